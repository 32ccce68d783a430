using static TileKind;

public sealed partial class TileBoard
{
    List<List<Tile>> m_matchList = [];

    /// <summary>The groups that the last <see cref="FindMatchTiles"/> found, each with its anchor first.</summary>
    public List<List<Tile>> MatchedList => m_matchList;

    /// <summary>Lists every group that a tap would clear; true when there is one.</summary>
    public bool FindMatchTiles()
    {
        UncheckAllTiles();
        m_matchList = [];
        List<Tile> group = [];
        for (int row = 0; row < m_rows; row++)
        {
            for (int column = 0; column < m_columns; column++)
            {
                int fenced = 0;
                int count = CheckMatched(group, row, column, false, false, ref fenced);
                if (count - fenced > 1 || (count > 0 && group[0].IsItem()))
                    m_matchList.Add(group.FindAll(static tile => tile.CanMix()));
                group.Clear();
            }
        }
        return m_matchList.Count > 0;
    }

    public List<Tile>? GetAvailableTileHint() => m_matchList.Count > 0 ? Rand.Pick(m_matchList) : null;

    /// <summary>
    /// Collects the group around a cell, with the obstacles that it touches, and answers how many tiles belong to the
    /// group itself. Of those, <paramref name="jailTileCount"/> are fenced. Marked tiles are passed over.
    /// </summary>
    public int CheckMatched(
        List<Tile> matchedTiles,
        int row,
        int column,
        bool isItemCombo,
        bool isMergeObject,
        ref int jailTileCount
    )
    {
        if (GetTileAt(row, column) is not { m_alreadyChecked: false } tile)
            return 0;
        bool fenced = HasFixingWrapper(row, column);
        if (matchedTiles.Count == 0)
        {
            if (fenced || !tile.CanMix())
                return 0;
            isItemCombo = tile.IsItem();
            isMergeObject = tile.m_kind == MergeObject;
        }
        else if (!tile.CanMix())
        {
            TouchObstacle(matchedTiles, tile, fenced);
            return 0;
        }
        else
        {
            var anchor = matchedTiles[0];
            bool joins =
                isMergeObject ? tile.m_kind == MergeObject && tile.m_count == anchor.m_count
                : isItemCombo ? tile.IsItem() && !fenced
                : tile.IsNormalTile() && tile.m_colorInfo == anchor.m_colorInfo;
            if (!joins)
                return 0;
        }

        matchedTiles.Add(tile);
        tile.Check();
        if (fenced)
        {
            jailTileCount++;
            return 1;
        }
        int count = 1;
        foreach (var step in s_neighbours)
            count += CheckMatched(
                matchedTiles,
                row + step.Rows,
                column + step.Columns,
                isItemCombo,
                isMergeObject,
                ref jailTileCount
            );
        return count;
    }

    /// <summary>Lists an obstacle beside the group when a group of this colour hits it.</summary>
    static void TouchObstacle(List<Tile> group, Tile obstacle, bool fenced)
    {
        bool sameColor = obstacle.m_colorInfo == group[0].m_colorInfo;
        bool colorFits = sameColor || obstacle.m_colorInfo == TileColorInfo.none;
        switch (obstacle.m_kind)
        {
            case BlockMaker or IceMaker:
                obstacle.Check();
                break;
            case BigMultilayeredObject or obstacle_testboss when colorFits:
                // Left unmarked, so that every tile of the group beside it costs it a layer.
                group.Add(obstacle);
                break;
            case NormalLightObject or Ice when !fenced:
            case StarLightObject when !fenced && sameColor:
            case TWDiceObject or GiftBoxItem or MultiFruitObject or OneLayerItemObject when !fenced && colorFits:
            case var _ when obstacle.IsGenerator() || obstacle.IsSwitch():
                group.Add(obstacle);
                obstacle.Check();
                break;
        }
    }
}
