/*
 * Builds the wrapper, underlay and tile layers of the board from a stage, cell by cell. Initialize
 * empties the side lists first, because the build adds silos, switches and makers to them again
 * and a second build would otherwise list them twice. Random start colours are drawn against the
 * quotas, and each tile made is then counted there.
 */
using TWCore;

public sealed partial class TileBoard
{
    /// <summary>How often a random tile or colour is drawn before the quotas are given up on.</summary>
    const int kMaxDraws = 100;

    /// <summary>Builds the layers from the stage, over whatever an earlier build left in the cells.</summary>
    public void Initialize(StageSpec stage)
    {
        Reset();
        RollRegeneration();
        m_tilePresetData = stage.TileKindPreset;
        m_columnLines = MakeColumnLines();
        for (int row = 0; row < m_rows; row++)
        {
            for (int column = 0; column < m_columns; column++)
            {
                BuildWrapper(stage, row, column);
                BuildUnderlay(stage, row, column);
                BuildTile(stage, row, column);
            }
        }
    }

    /// <summary>Empties the side lists; the layers stay.</summary>
    public void Reset()
    {
        m_siloList.Clear();
        m_onOffSwitchList.Clear();
        m_generatorLikeMagicHatList.Clear();
        m_etcTileSpawner.Clear();
    }

    static void RollRegeneration()
    {
        // The nearer the current value is to the maximum, the likelier it is to be set to 0. At 0
        // it stays there, since no draw from 0 upwards is below it.
        if (
            Rand.Range(0, Controller.m_tileBoardInitializeRetryProbabMax)
            < Controller.m_tileBoardInitializeRetryProbCurrent
        )
            Controller.m_tileBoardInitializeRetryProbCurrent = 0;
    }

    void BuildWrapper(StageSpec stage, int row, int column)
    {
        var kind = stage.GetTileWrapper(row, column, out int count);
        // An absent wrapper is removed rather than skipped, because an earlier build may have left
        // one in the cell.
        if (kind == TileKind.none)
            RemoveTileWrapper(row, column);
        else
            AddWrapperAt(kind, row, column, count);
    }

    void BuildUnderlay(StageSpec stage, int row, int column)
    {
        var kind = stage.GetTileUnderlay(row, column, out int count);
        if (kind == TileKind.none)
        {
            RemoveTileUnderlay(row, column);
            return;
        }
        var underlay = CreateTileUnderlay(kind, TileColorInfo.none, count, row, column);
        if (kind == TileKind.UnderlayerItemMaker)
            m_siloList.Add(underlay);
    }

    void BuildTile(StageSpec stage, int row, int column)
    {
        var info = stage.GetTileInfo(row, column);
        // Kind none leaves the tile layer of this cell untouched; the empty playable cell below
        // clears it instead.
        if (info.kind == TileKind.none)
            return;
        // A plain tile without a colour is how a stage draws a playable cell that starts empty.
        if (info is { kind: TileKind.normal, color: TileColorInfo.none })
        {
            // The object is hidden before RemoveTile, while the tile can still be found through
            // its cell.
            GetTileAt(row, column)?.m_linkedGameObject?.SetActive(false);
            RemoveTile(row, column);
            return;
        }

        var color = info.color == TileColorInfo.random ? DrawStartColor(stage, info.kind) : info.color;
        var tile = CreateTile(info.kind, color, info.count, row, column);
        // The tile and its multi-tile must end with the same colour. A multi-tile without one
        // takes the colour chosen here; one that has its own passes it to the tile. The quota
        // below then counts the agreed colour.
        if (tile.FindMultiTile() is { } big)
        {
            if (big.Color == TileColorInfo.none)
                big.SetColor(color);
            tile.m_colorInfo = big.Color;
        }
        SideListOf(tile.m_kind)?.Add(tile);
        Quotas.AddSpawn(tile.m_kind, tile.m_colorInfo);
    }

    List<Tile>? SideListOf(TileKind kind) =>
        kind switch
        {
            TileKind.Switch => m_onOffSwitchList,
            TileKind.ItemMaker => m_generatorLikeMagicHatList,
            TileKind.BlockMaker => m_etcTileSpawner,
            _ => null,
        };

    /// <summary>A colour that the quotas allow, or the last one drawn when they allow none.</summary>
    static TileColorInfo DrawStartColor(StageSpec stage, TileKind kind)
    {
        var color = TileColorInfo.none;
        var weightsOf = kind;
        for (int draw = 0; draw < kMaxDraws; draw++)
        {
            // When the stage has no colour for the kind, a colour changer switches to the weights
            // of normal tiles for all later draws. Other kinds that follow normal colours borrow
            // one for this draw only and ask for their own again next time. The quota is still
            // asked about the real kind, not the borrowed one.
            if (!stage.GetRandomColorBasedOnSpawnableInfo(weightsOf, out color))
            {
                if (kind == TileKind.normal_colorchanger)
                    weightsOf = TileKind.normal;
                if (kind == TileKind.normal_colorchanger || Tile.FollowNormalTileColor(kind))
                    stage.GetRandomColorBasedOnSpawnableInfo(TileKind.normal, out color);
            }
            if (Quotas.CanSpawn(kind, color, ignoreRandom: true))
                break;
        }
        return color;
    }
}
