/*
 * Runs the fixtures that react to hits or to switches. A hit on a switch or lever lands in
 * SwitchTileMatchProcess, and once all switches are on, SwitchTileProcess turns them off and lets
 * silos and conches put new tiles on the board. A hit on a generator lands in
 * GeneratorTileMatchProcess, which pays out a well at once but only charges cannons and octopuses;
 * GeneratorTileProcess later fires the full ones. The tile's m_count holds the state throughout:
 * on or off, the charge, or the side a conch pours to.
 */
using TWCore;

// Levers and switches, and the fixtures that produce things: geysers, conches, wells, cannons and octopuses.
public sealed partial class BBAGameManager_ver1
{
    const float kSmokeSeconds = 1;
    const float kConchPourSeconds = 0.5f;

    const int kFullCharge = 3;
    const int kShotsPerVolley = 3;
    const float kBeforeVolleySeconds = 0.3f;
    const float kShotSeconds = 1;
    const float kBubbleHiddenSeconds = 2;

    /// <summary>
    /// Levers share the list but are passed over. Without any switch the answer is true, so silos
    /// and conches then work whenever SwitchTileProcess runs.
    /// </summary>
    public bool IsSwitchAllOn() =>
        m_tileBoard.m_onOffSwitchList.TrueForAll(tile => tile.m_kind != TileKind.Switch || tile.m_count != 0);

    /// <summary>
    /// A lever flips with every hit and copies its state to m_switchOn. A switch can only be hit
    /// on; SwitchAllOff is what turns it off again.
    /// </summary>
    void SwitchTileMatchProcess(Tile tile)
    {
        if (tile.m_kind == TileKind.Lever)
        {
            m_switchOn = tile.m_count == 0;
            SetSwitch(tile, m_switchOn);
        }
        else if (tile.m_count == 0)
        {
            SetSwitch(tile, true);
        }
    }

    void SwitchAllOff()
    {
        foreach (var tile in m_tileBoard.m_onOffSwitchList.Where(tile => tile.m_kind == TileKind.Switch))
            SetSwitch(tile, false);
    }

    static void SetSwitch(Tile tile, bool on)
    {
        tile.m_count = on ? 1 : 0;
        tile.RefreshSprite();
    }

    IEnumerator SwitchTileProcess()
    {
        var (hasSilos, hasItemMakers) = (
            m_tileBoard.m_siloList.Count > 0,
            m_tileBoard.m_generatorLikeMagicHatList.Count > 0
        );
        // Without a silo or conch the switches are left on, as there is nothing for them to set
        // off.
        if (!(hasSilos || hasItemMakers) || !IsSwitchAllOn())
            yield break;

        // Turned off before the tiles are made, so the next round needs every switch to be hit
        // again.
        SwitchAllOff();
        if (hasSilos)
            yield return SiloGenerateProcess();
        if (hasItemMakers)
            yield return GeneratorLikeMagicHatGenerateProcess();
    }

    IEnumerator SiloGenerateProcess()
    {
        foreach (var silo in m_tileBoard.m_siloList)
            Cue.Show(EffectType.SiloSmoke, CellWorldPosition(silo.m_row, silo.m_column));
        yield return Yielders.WaitForSeconds(kSmokeSeconds);

        foreach (var silo in m_tileBoard.m_siloList)
        {
            // Looked up after the smoke, so that it is the tile then in the cell. An empty cell
            // gets a new tile, while an existing one is changed in place.
            var tile = m_tileBoard.GetTileAt(silo.m_row, silo.m_column);
            if (tile != null && StaysPut(tile))
                continue;

            var drawn = DrawFromMagicHat();
            if (tile == null)
                tile = MakeTile(drawn, silo.m_row, silo.m_column, CellPosition(silo.m_row, silo.m_column));
            else // A count means something else for each kind, so it carries over only within one.
                Unwrap(tile, drawn.kind, drawn.color, tile.m_kind == drawn.kind ? tile.m_count : drawn.count);
            tile.Animator?.Play(AnimatorHash.OutFromPortal);
        }
    }

    IEnumerator GeneratorLikeMagicHatGenerateProcess()
    {
        foreach (var conch in m_tileBoard.m_generatorLikeMagicHatList)
            Cue.Show(EffectType.SiloSmoke, conch.Position);
        yield return Yielders.WaitForSeconds(kSmokeSeconds);

        // Loops over a copy, because DestroyOnTheSpot removes tiles from this very list and that
        // would break the enumeration.
        foreach (var conch in m_tileBoard.m_generatorLikeMagicHatList.ToArray())
            PourFromConch(conch);
    }

    void PourFromConch(Tile conch)
    {
        // A conch keeps its direction in m_count. A value past Down, or one without a step, pours
        // nothing.
        var side = (ConveyorBeltDirection)conch.m_count;
        if (side > ConveyorBeltDirection.Down || TileUnderlay.StepOf(side) is not { } step)
            return;

        var (row, column) = (conch.m_row + step.Rows, conch.m_column + step.Columns);
        var inTheWay = m_tileBoard.GetTileAt(row, column);
        // Checked before anything is destroyed or drawn, so a blocked conch leaves its neighbour
        // and the spawn table alone.
        if (!m_tileBoard.IsValidTileLocation(row, column) || (inTheWay != null && StaysPut(inTheWay)))
            return;
        if (inTheWay != null)
            DestroyOnTheSpot(inTheWay);

        // The tile belongs to the neighbouring cell from the start but is placed over the conch,
        // from where it slides to its own cell.
        var tile = MakeTile(DrawFromMagicHat(), row, column, CellPosition(conch));
        tile.Animator?.Play(AnimatorHash.OutFromPortal);
        tile.SlideTo(CellPosition(tile), kConchPourSeconds);
    }

    /// <summary>Hits a generator; false for a well that no goal needs.</summary>
    bool GeneratorTileMatchProcess(Tile generator)
    {
        if (generator.m_kind == TileKind.ObjectMaker)
            return DrawFromWell(generator);
        // An ItemMaker takes the hit unchanged. The others gain a charge, which may rise past
        // kFullCharge before they fire.
        if (generator.m_kind != TileKind.ItemMaker)
        {
            Cue.Show(EffectType.NormalExplosion, generator.Position);
            SetCharge(generator, generator.m_count + 1);
        }
        return true;
    }

    bool DrawFromWell(Tile well)
    {
        // False makes HitShield answer Ignored, so a well that is no longer needed gives neither a
        // flight nor points.
        if (!m_clearConditionChecker.NeedThisTile(well))
            return false;
        Cue.Show(EffectType.ToasterOverlayAnimation, well.Position);
        Cue.Play(SoundType.TW_BlockBankCoin);
        m_clearConditionChecker.AddGeneratedCount(well, 1);
        GoalPanel.Fly(Cue.Show(EffectType.FlyingToast, well.Position), GoalPanel.IconOf(well));
        return true;
    }

    static void SetCharge(Tile generator, int charge)
    {
        generator.m_count = charge;
        generator.View?.SetCount(charge);
    }

    /// <summary>Fires the cannons and octopuses that are fully charged.</summary>
    IEnumerator GeneratorTileProcess()
    {
        // Compares with >= because several hits in one turn can overcharge a maker. The surplus is
        // lost: one with 5 charges fires one volley and starts again at 0.
        var charged = m_tileBoard
            .GetGeneratorTiles()
            .FindAll(tile => tile is { m_kind: TileKind.BalloonMaker or TileKind.WrapMaker, m_count: >= kFullCharge });
        if (charged.Count == 0)
            yield break;

        yield return Yielders.WaitForSeconds(kBeforeVolleySeconds);
        // The volleys overlap, so the wait is that of the longest: 1 second for cannons alone, 2
        // as soon as an octopus takes part.
        var longest = 0f;
        foreach (var maker in charged)
        {
            SetCharge(maker, 0);
            longest = Math.Max(longest, maker.m_kind == TileKind.BalloonMaker ? ShootBuoys(maker) : BlowBubbles(maker));
        }
        yield return Yielders.WaitForSeconds(longest);
    }

    /// <summary>Answers how long the volley takes.</summary>
    float ShootBuoys(Tile cannon)
    {
        // The candidates are fetched anew for each cannon, after the earlier ones have already
        // changed their targets.
        foreach (var tile in DrawTargets(m_tileBoard.GetTransformableTiles()))
        {
            // The tile changes kind at once, but its sprite follows when the shot lands after
            // kShotSeconds.
            tile.Become(TileKind.NormalLightObject);
            tile.View?.SetSpriteAfter(kShotSeconds, tile);
            Shoot(cannon, tile, rowsAbove: 1, Eases.OutQuad);
        }
        return kShotSeconds;
    }

    /// <summary>Answers how long the volley takes.</summary>
    float BlowBubbles(Tile octopus)
    {
        Cue.Play(SoundType.TW_BlockBubbleFire);
        foreach (var tile in DrawTargets(m_tileBoard.GetWrapperlessTiles()))
        {
            // The wrapper is on the board from now on and merely hidden, so the volley's length is
            // the hidden time and not the shorter flight.
            AddNewWrapper(TileKind.UpperlayerWrap, TileColorInfo.none, 0, tile.m_row, tile.m_column)
                .View?.HideSprite(kBubbleHiddenSeconds);
            Shoot(octopus, tile, rowsAbove: 0, Eases.InOutCubic);
        }
        return kBubbleHiddenSeconds;
    }

    /// <summary>
    /// Gives at most three targets, fewer when the candidates run out and none for an empty list.
    /// Being an iterator, it draws the next target only after the caller has dealt with the last.
    /// </summary>
    static IEnumerable<Tile> DrawTargets(List<Tile> candidates)
    {
        for (var shot = 0; shot < kShotsPerVolley && candidates.Count > 0; shot++)
            yield return Rand.Take(candidates);
    }

    void Shoot(Tile maker, Tile target, int rowsAbove, Ease ease)
    {
        // Only the flight is dropped here; the caller changes the target in any case.
        if (Cue.Show(EffectType.FlyingBubble, maker.Position) is not { } shot)
            return;
        // The path bends at a random row between the two, raised by rowsAbove, and at the middle
        // column rounded down: columns 2 and 5 give 3.
        var bend = CellWorldPosition(
            Rand.Range(maker.m_row, target.m_row) - rowsAbove,
            (maker.m_column + target.m_column) / 2
        );
        Cue.Carry(shot, [bend, CellWorldPosition(target.m_row, target.m_column)], kShotSeconds).Eased(ease);
    }
}
