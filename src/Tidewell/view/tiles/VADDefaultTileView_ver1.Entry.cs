// The board's mask cuts a tile only while it comes in from above the board, so that it appears from behind the top
// of its column; a tile that moves between cells, across open water or not, is always shown whole.
public sealed partial class VADDefaultTileView_ver1
{
    public required RRVSkipMasking_ver1 m_unmasked;

    public override bool IsMasked => !m_unmasked.Enabled;

    public override void EnterFromAbove()
    {
        m_unmasked.Enabled = false;
        PJPSpriteMask_ver1.updateFor(Owner);
    }

    public override void Unmask()
    {
        if (m_unmasked.Enabled)
            return;
        m_unmasked.Enabled = true;
        DrawUnmasked(Owner);
    }

    static void DrawUnmasked(SceneObject shown)
    {
        shown.Renderer?.Material = null;
        foreach (var child in shown.Children)
            DrawUnmasked(child);
    }
}
