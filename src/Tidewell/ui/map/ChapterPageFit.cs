/// <summary>Keeps a chapter's page in its own proportions and as high as its parent, so that a window taller than the
/// page shows it larger, cut at the sides, rather than stretched. The sea beside the page shows only when the window
/// is wider than the page, so that a narrow one never draws it.</summary>
public sealed class ChapterPageFit : Component
{
    // Less than any pixel, so that a window just as wide as the page leaves the sides off.
    const float kSliver = 0.01f;

    public required float WidthPerHeight { get; init; }
    public required SceneObject[] Sides { get; init; }

    protected override void OnEnable() => Fit();

    protected override void OnLateUpdate() => Fit();

    void Fit()
    {
        Owner.SizeDelta = Owner.SizeDelta with { X = Owner.Size.Y * WidthPerHeight };
        var wider = Owner.Parent is { } window && window.Size.X > Owner.Size.X + kSliver;
        foreach (var side in Sides)
            if (side.IsActive != wider)
                side.SetActive(wider);
    }
}
