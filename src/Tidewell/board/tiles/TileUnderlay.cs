using static ConveyorBeltDirection;

/// <summary>What lies under a cell's tile: sand, algae, a geyser, or a cell of a current.</summary>
public sealed partial class TileUnderlay
{
    /// <summary>A belt portal's count is its pair number times this, plus its direction.</summary>
    public const int kCountsPerPortalPair = 10;

    public int m_column;
    public int m_row;
    public TileKind m_kind;
    public TileColorInfo m_colorInfo;
    public int m_count;
    public SceneObject? m_linkedGameObject;
    public bool m_alreadyChecked;
    public TileUnderlay? m_nextUnderlay;
    public TileUnderlay? m_prevUnderlay;

    public bool IsBeltPortal => m_kind == TileKind.ConveyorBeltPortal;

    public int PortalPair => m_count / kCountsPerPortalPair;

    public ConveyorBeltDirection Direction =>
        (ConveyorBeltDirection)(IsBeltPortal ? m_count % kCountsPerPortalPair : m_count);

    public bool IsBelt => m_kind is TileKind.ConveyorBelt or TileKind.ConveyorBeltPortal;

    /// <summary>The step to the cell that a direction leads to, or null for a value that is no direction.</summary>
    public static (int Rows, int Columns)? StepOf(ConveyorBeltDirection direction) =>
        direction switch
        {
            Right or UR or DR => (0, 1),
            Left or UL or DL => (0, -1),
            Up or RU or LU => (-1, 0),
            Down or RD or LD => (1, 0),
            _ => null,
        };

    public bool HasMultiLife() => m_count > 0;

    public bool CanDestroy() => !IsBelt && m_kind != TileKind.UnderlayerItemMaker;

    public bool CanMakeHoney() => Tile.OnCheckMakeHoney(m_kind);

    public bool IsOpposite(TileUnderlay next) =>
        ((ConveyorBeltDirection)m_count, (ConveyorBeltDirection)next.m_count)
            is
                (Right, Left)
                or
                (Left, Right)
                or
                (Up, Down)
                or
                (Down, Up);

    public void DecreaseLife()
    {
        m_count--;
        ShowLifeLost();
    }

    /// <summary>Links the belt chain from this cell on, noting a cell that nothing leads to as a chain's head.</summary>
    public void FindNextUnderlay(TileBoard board, List<TileUnderlay> chainHeads)
    {
        var current = this;
        while (current.IsBelt && current.FindUnlinkedNext(board, chainHeads) is { } next)
        {
            current.m_nextUnderlay = next;
            next.m_prevUnderlay = current;
            current = next;
        }
    }

    TileUnderlay? FindUnlinkedNext(TileBoard board, List<TileUnderlay> chainHeads)
    {
        if (IsBeltPortal && m_prevUnderlay is { IsBeltPortal: false })
            return BBAGameManager_ver1.Instance.FindLinkedPortal(this, PortalPair);
        if (m_nextUnderlay != null)
            return null;
        if (m_prevUnderlay == null)
            chainHeads.Add(this);
        if (StepOf(Direction) is not { } step)
            return null;
        var next = board.GetTileUnderlayAt(m_row + step.Rows, m_column + step.Columns);
        return next == null || IsOpposite(next) ? null : next;
    }

    partial void ShowLifeLost();
}
