/// <summary>
/// Gives a button a grey face and a faded icon while it cannot be pressed, with its caption still outlined to be read.
/// </summary>
public sealed class GreyedButton : Component
{
    public const float kGreyedIconAlpha = 0.5f;

    public required Sprite Face { get; init; }
    public required Sprite GreyFace { get; init; }
    public required Color Outline { get; init; }
    public required Color GreyOutline { get; init; }

    protected override void OnEnable() => Show();

    protected override void OnLateUpdate() => Show();

    void Show()
    {
        var greyed = Owner.Get<Button>() is { Interactable: false } or { Enabled: false };
        Owner.Require<Image>().Sprite = greyed ? GreyFace : Face;
        if (Owner.Find("Text")?.Get<Label>() is { } caption)
            caption.OutlineColor = greyed ? GreyOutline : Outline;
        if (Owner.Find("Icon") is { } icon)
            icon.Alpha = greyed ? kGreyedIconAlpha : 1;
    }
}
