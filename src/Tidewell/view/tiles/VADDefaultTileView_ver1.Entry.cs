// The board's mask cuts a tile only while it comes in from above the board, so that it appears from behind the top
// of its column; a tile that moves between cells, across open water or not, is always shown whole.
public sealed partial class VADDefaultTileView_ver1
{
    /// <summary>Below every tile on the board, whose orders start at 0.</summary>
    const int kEnteringOrder = -3;

    public required RRVSkipMasking_ver1 m_unmasked;

    public override bool IsMasked => !m_unmasked.Enabled;

    public override void EnterFromAbove()
    {
        m_unmasked.Enabled = false;
        PJPSpriteMask_ver1.updateFor(Owner);
        Sort();
    }

    public override void Unmask()
    {
        if (m_unmasked.Enabled)
            return;
        m_unmasked.Enabled = true;
        DrawUnmasked(Owner);
        Sort();
    }

    // The tiles that come in are drawn together, under those on the board, so that the mask parts them from the
    // rest in one batch and not in one for each of them. Those behind a pipe keep their place among the cells.
    void Sort()
    {
        var entering = IsMasked && m_baseSpriteRenderer.SortingLayer == SortingLayers.Tile;
        m_baseSpriteRenderer.SortingOrder = entering ? kEnteringOrder : 2 * (column + row * BoardSpace.Stage.Column);
        m_overlaySpriteRenderer.SortingOrder = m_countdownText.SortingOrder = m_baseSpriteRenderer.SortingOrder + 1;
    }

    static void DrawUnmasked(SceneObject shown)
    {
        shown.Renderer?.Material = null;
        foreach (var child in shown.Children)
            DrawUnmasked(child);
    }
}
