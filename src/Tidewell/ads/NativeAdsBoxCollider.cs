/// <summary>Notes a tap on the native panel. Nothing in the game acts on it.</summary>
public sealed class NativeAdsBoxCollider : Control
{
    public const string kPanelName = "nativeAds";

    public bool isAdClick;

    protected override void OnStart() => isAdClick = false;

    protected override void OnUpdate()
    {
        if (Pointer.WasReleased && Canvas.HitTest(Pointer.Position)?.Name == kPanelName)
            isAdClick = true;
    }

    protected override void OnClick() => isAdClick = true;
}
