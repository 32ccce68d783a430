/// <summary>What lies over a cell's tile: a net that pins it, or a bubble.</summary>
public sealed partial class TileWrapper
{
    public int m_column;
    public int m_row;
    public TileKind m_kind;
    public TileColorInfo m_colorInfo;
    public int m_count;
    public SceneObject? m_linkedGameObject;

    public bool IsMoveFixer() => m_kind == TileKind.Fence;

    public bool HasMultiLife() => m_kind == TileKind.UpperlayerWrap && m_count > 0;

    public void DecreaseLife()
    {
        m_count--;
        ShowLifeLost();
    }

    partial void ShowLifeLost();
}
