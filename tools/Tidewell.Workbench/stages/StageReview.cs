/*
 * Tests a parsed stage for required lines, an opening move, reachable goals and covered treasures,
 * in that order, and throws a StageTextException at the first failure. StageText.ParseAndReview
 * builds it once the record is filled, then calls Check. The source supplies the positions for
 * faults, while the record and its m_stage wrapper supply the content. For each goal, Supply works
 * out an upper bound that the goal must not exceed.
 */
using ProtoBufClientData;
using static TileKind;

namespace Tidewell.Workbench;

/// <summary>Refuses a stage that reads well but is not fit to ship: a line missing, no first move, a goal out of reach.</summary>
sealed class StageReview(StageSource source, StageSpec record)
{
    const int kEndless = int.MaxValue;

    static readonly string[] s_requiredLines = ["idea", "moves", "goals", "spawn", "stars"];

    readonly TWCore.StageSpec m_stage = new(record);

    IEnumerable<(int Row, int Column)> Cells =>
        from row in Enumerable.Range(0, record.Row)
        from column in Enumerable.Range(0, record.Column)
        select (row, column);

    IEnumerable<TileInfo> DrawnTiles => Cells.Select(cell => m_stage.GetTileInfoForEditor(cell.Row, cell.Column));

    /// <summary>The spawn entries that can come up: by their weight, or because a column names them.</summary>
    IEnumerable<TileInfo> Spawned =>
        m_stage.SpawnableTileInfos.Where(
            (entry, index) =>
                entry.probability > 0
                || record.SpawnableTileInfoIndexByColumn?.Values.Any(choice => choice?.Contains(index) == true) == true
        );

    public void Check()
    {
        // An absent line and one with an empty value are both refused; gifts and quotas may be
        // left out.
        if (s_requiredLines.FirstOrDefault(name => source[name] is not { Text.Length: > 0 }) is { } missing)
            throw source.Start.Fault($"the '{missing}' line is missing");
        if (!Cells.Any(cell => CanOpen(cell.Row, cell.Column)))
            throw source.Cells("tiles")[0].Fault("the board can never start with a move");

        var goalsLine = source["goals"]!.Value;
        foreach (var (key, count) in m_stage.ClearCondition.m_clearConditionDictionary)
        {
            var (kind, color) = (ClearCondition.GetKind(key), ClearCondition.GetColorInfo(key));
            int supply = Supply(kind, color);
            if (supply == 0)
                throw goalsLine.Fault($"nothing on the stage can supply the goal '{Legend.NameOf(kind, color)}'");
            // With 3 buoys drawn and no other source of them, a goal of 5 is refused here.
            if (supply < count)
                throw goalsLine.Fault(
                    $"the goal '{Legend.NameOf(kind, color)}' asks for {count}, but the stage can supply only {supply}"
                );
        }
        foreach (var (index, cell) in source.Marks("treasures"))
        {
            // The index runs row by row in both the grid and the preset. A stage without underlays
            // gives null, which fails the pattern and is refused too.
            if ((TileKind?)record.TileUnderlayPreset?[index] is not (UnderlayerBoard or UnderlayerHoney))
                throw cell.Fault($"treasure '{cell}' must lie wholly under sand or algae");
        }
    }

    /// <summary>Whether some build puts a special here, or two tiles that join here and to the right or below.</summary>
    bool CanOpen(int row, int column) =>
        LooseTilesAt(row, column)
            .Any(tile =>
                Tile.IsItem(tile.kind)
                || LooseTilesAt(row, column + 1)
                    .Concat(LooseTilesAt(row + 1, column))
                    .Any(other => CanJoin(tile, other))
            );

    /// <summary>
    /// A netted cell yields nothing, so it cannot take part in a first move. An etc_allrandom cell
    /// yields every spawnable entry, so two such neighbours can join if any pair of entries does,
    /// even one entry with itself.
    /// </summary>
    IEnumerable<TileInfo> LooseTilesAt(int row, int column)
    {
        var tile = m_stage.GetTileInfoForEditor(row, column);
        return m_stage.GetTileWrapper(row, column, out _) == Fence ? []
            : tile.kind == etc_allrandom ? Spawned
            : [tile];
    }

    static bool CanJoin(TileInfo one, TileInfo other)
    {
        static bool IsColored(TileInfo tile) =>
            new Tile { m_kind = tile.kind }.IsNormalTile() && tile.color != TileColorInfo.none;
        // Sandcastles join at equal counts. Otherwise both tiles must be coloured, and random
        // matches any colour: blue joins random but not green.
        return one.kind == MergeObject
            ? other.kind == MergeObject && one.count == other.count
            : IsColored(one)
                && IsColored(other)
                && (
                    one.color == other.color || one.color == TileColorInfo.random || other.color == TileColorInfo.random
                );
    }

    /// <summary>The most that a goal could ever collect here.</summary>
    int Supply(TileKind kind, TileColorInfo color)
    {
        bool Counts(TileInfo tile) => CountsFor(tile, kind, color);
        int drawn =
            DrawnTiles.Count(Counts) + Layer(record.TileWrapperPreset, kind) + Layer(record.TileUnderlayPreset, kind);
        bool given =
            HasGiver() && record.MagicHatTileInfos?.Exists(gift => gift.probability > 0 && Counts(gift)) == true;
        // The first fitting arm wins, so order matters. A lever goal gets 0 even with levers
        // drawn, and Check refuses it. A buoy without a cannon falls through to the gift and spawn
        // arms. In the last arm a quota is not added to what is drawn: 4 drawn and a quota of 10
        // give 10.
        return kind switch
        {
            etc_missile or special_bomb or special_item => kEndless,
            NormalLightObject when Has(BalloonMaker) => kEndless,
            UpperlayerWrap when Has(WrapMaker) => kEndless,
            ObjectMaker when Has(ObjectMaker) => kEndless,
            Blank
            or IceMaker
            or BalloonMaker
            or WrapMaker
            or ItemMaker
            or UnderlayerItemMaker
            or BlockMaker
            or Lever
            or Switch => 0,
            UnderlayerObject => record.UnderlayObjects?.Count ?? 0,
            BigMultilayeredObject or obstacle_testboss => (record.MultiTiles ?? [])
                .Where(big => Counts(m_stage.GetTileInfoForEditor(big.TopLeftRow, big.TopLeftColumn)))
                .Sum(big => big.Count),
            // Ice that spreads or comes as a gift raises its goal too, and so supplies nothing.
            not Ice when given => kEndless,
            _ => Spawned.Any(Counts) ? Math.Max(drawn, TotalQuota(kind, color)) : drawn,
        };
    }

    static bool CountsFor(TileInfo tile, TileKind kind, TileColorInfo color)
    {
        if (color == TileColorInfo.random)
            return tile.kind == kind && tile.color != TileColorInfo.none && ClearConditionChecker.HasAnyColorGoal(kind);
        // A colour changer counts towards a goal for plain tiles, but not the reverse. A random
        // tile counts for any named colour, yet not for a goal without colour.
        bool kindFits = tile.kind == kind || (kind, tile.kind) is (normal, normal_colorchanger);
        return kindFits && (tile.color == color || (tile.color == TileColorInfo.random && color != TileColorInfo.none));
    }

    /// <summary>
    /// The geyser lies in the underlay preset, which Has does not search, so it is looked up there.
    /// </summary>
    bool HasGiver() =>
        Has(GiftBoxItem)
        || Has(ItemMaker)
        || Has(BlockMaker)
        || Layer(record.TileUnderlayPreset, UnderlayerItemMaker) > 0;

    bool Has(TileKind kind) => DrawnTiles.Concat(Spawned).Any(tile => tile.kind == kind);

    /// <summary>
    /// The colour must match exactly, so a blue quota puts no limit on an 'any' goal. The first
    /// match with a positive maximum is used; without one the spawn is endless.
    /// </summary>
    int TotalQuota(TileKind kind, TileColorInfo color) =>
        (record.SpawnTileLimits ?? [])
            .Where(quota => quota.kind == kind && quota.color == color && quota.maxInStage > 0)
            .Select(quota => quota.maxInStage)
            .FirstOrDefault(kEndless);

    static int Layer(byte[]? preset, TileKind kind) => preset?.Count(cell => cell == (byte)kind) ?? 0;
}
