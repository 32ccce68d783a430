/// <summary>Keeps a chapter's page in its own proportions and as high as its parent, so that a window taller than the
/// page shows it larger, cut at the sides, rather than stretched.</summary>
public sealed class ChapterPageFit : Component
{
    public required float WidthPerHeight { get; init; }

    protected override void OnEnable() => Fit();

    protected override void OnLateUpdate() => Fit();

    void Fit() => Owner.SizeDelta = Owner.SizeDelta with { X = Owner.Size.Y * WidthPerHeight };
}
