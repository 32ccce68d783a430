/// <summary>What stands in one cell of the tile layer, with the marks of the turn being resolved.</summary>
public sealed partial class Tile
{
    public int m_row;
    public int m_column;
    public TileKind m_kind;
    public TileColorInfo m_colorInfo;

    /// <summary>Lives, charge, countdown, direction or object id, depending on the kind.</summary>
    public int m_count;

    public bool waitForDestroy;

    /// <summary>The destroy wave the tile goes in, 0 first.</summary>
    public int destroySequence;
    public bool destroyByCube;

    /// <summary>The wave of the colour cube that marked the tile.</summary>
    public int cubeSequenceNum;
    public SceneObject? m_linkedGameObject;

    /// <summary>A special that a chain reaction has already reached.</summary>
    public bool touchedByOtherItem;
    public TileKind m_prevKind;
    public TileColorInfo m_prevColorInfo;
    public bool m_alreadyChecked;

    /// <summary>The direction of the missile that marked the tile, if one did.</summary>
    public TileKind destroyedBy;

    public static TileColorInfo GetRandomColor() =>
        (TileColorInfo)Rand.Range((int)TileColorInfo.Blue, (int)TileColorInfo.Yellow + 1);

    /// <summary>A part of the stage's machinery, or of a nest: nothing may push it away or replace it.</summary>
    public bool IsFixture =>
        IsGenerator()
        || IsSwitch()
        || IsMultiTile()
        || m_kind is TileKind.BlockMaker or TileKind.IceMaker or TileKind.Blank;

    /// <summary>Forgets a turn that the tile has survived.</summary>
    public void ClearTurnMarks()
    {
        (waitForDestroy, destroyByCube, touchedByOtherItem) = (false, false, false);
        (destroySequence, cubeSequenceNum, destroyedBy) = (0, 0, TileKind.none);
    }

    public void Check() => m_alreadyChecked = true;

    public void Uncheck() => m_alreadyChecked = false;

    public bool AlreadyChecked() => m_alreadyChecked;

    /// <summary>Exchanges the rows and columns only; the caller stores both tiles in the board again.</summary>
    public void Swap(Tile other)
    {
        (m_row, other.m_row) = (other.m_row, m_row);
        (m_column, other.m_column) = (other.m_column, m_column);
    }

    public void RecordCurrentState()
    {
        m_prevKind = m_kind;
        m_prevColorInfo = m_colorInfo;
    }

    public override string ToString() => $"{m_kind} {m_colorInfo} {m_count} at ({m_row}, {m_column})";
}
