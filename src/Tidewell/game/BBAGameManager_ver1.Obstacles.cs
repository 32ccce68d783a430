using TWCore;

// What turtles, treasures, crabs, ice, algae, colour changers and time bombs do after a turn.
public sealed partial class BBAGameManager_ver1
{
    const float kToyLandingSeconds = 0.35f;
    const float kRevealSeconds = 0.1f;
    const float kChangePlacesSeconds = 0.5f;
    const float kIceMakerWindUpSeconds = 0.5f;
    const float kSpreadSeconds = 0.3f;
    const float kPuffScale = 1.5f;
    const int kMaxColorDraws = 100;

    /// <summary>A board whose refill brings nothing but toys would otherwise be collected for ever.</summary>
    const int kMaxToyPasses = 50;

    /// <summary>A chest has just given ice, which stands in for the next spread.</summary>
    bool m_iceTileCreatedByMagicHat;

    IEnumerator ToyMatchProcess()
    {
        // A refill can drop another toy to the bottom, so look again until none is left.
        for (var pass = 0; pass < kMaxToyPasses && m_tileBoard.CheckToyApproachAtBottom() is { } toys; pass++)
        {
            yield return Yielders.WaitForSeconds(kToyLandingSeconds);
            toys.ForEach(toy => toy.Destroy(DestroyBy.Default));
            Collect(toys);
            Cue.Play(SoundType.TW_BlockJewel);
            Hud?.OnUpdateStarScore();
            Refill();
            yield return WaitForArrivals();
        }
    }

    IEnumerator UnderlayerObjectRevealProcess()
    {
        foreach (var treasure in m_underlayObjectDict.Values)
        {
            if (treasure.IsRevealed || Array.Exists(m_tileBoard.m_tileUnderlays, treasure.LiesUnder))
                continue;
            treasure.Reveal();
            yield return Yielders.WaitForSeconds(kRevealSeconds);
            m_clearConditionChecker.AddUnderlayCount(TileKind.UnderlayerObject);
        }
    }

    IEnumerator LocationChangeProcess()
    {
        var changers = m_tileBoard.FindTiles(tile =>
            tile.m_kind is TileKind.obstacle_locationChanger or TileKind.normal_locationChanger
        );
        if (changers.Count == 0 || m_tileBoard.GetTransformableTiles() is not { Count: > 0 } candidates)
            yield break;

        m_tileBoardView.SetOverlayOff(m_tileBoard);
        foreach (var changer in changers.Take(candidates.Count))
        {
            var partner = Rand.Take(candidates);
            changer.Swap(partner);
            foreach (var tile in (Tile[])[changer, partner])
            {
                MoveTile(tile, tile.m_row, tile.m_column, kChangePlacesSeconds);
                tile.View?.TurnOnEffect();
            }
        }
        yield return Yielders.WaitForSeconds(kChangePlacesSeconds);
    }

    /// <summary>Stores a tile in a cell and slides its object there.</summary>
    Tween? MoveTile(Tile tile, int row, int column, float seconds)
    {
        (tile.m_row, tile.m_column) = (row, column);
        m_tileBoard.SetTileAt(tile);
        tile.View?.Initialize(tile.m_kind, tile.m_colorInfo, row, column);
        return tile.SlideTo(CellPosition(tile), seconds);
    }

    IEnumerator IceGenerateProcess()
    {
        var skips = m_iceTileCreatedByMagicHat;
        m_iceTileCreatedByMagicHat = false;
        if (skips || m_tileBoard.GetIceableTiles() is not { Count: > 0 } cells)
            yield break;

        var occupied = cells.FindAll(cell => cell.tile != null);
        var (row, column, ice) = Rand.Pick(occupied.Count > 0 ? occupied : cells);
        if (ice != null)
        {
            m_tileSpawnChecker.RemoveOnBoard(ice.m_kind, ice.m_colorInfo);
            ice.Become(TileKind.Ice);
        }
        else
        {
            ice = m_tileBoard.CreateTile(TileKind.Ice, TileColorInfo.none, 0, row, column);
            m_tileBoardView.Place(ice).HideBaseRenderer();
        }
        m_clearConditionChecker.IncreaseIceCount();
        GoalPanel.Refresh(TileKind.Ice);
        Hud?.OnUpdateStarScore();

        yield return ShowIceEffect(row, column);
        yield return Yielders.WaitForSeconds(kSpreadSeconds);
        ice.View?.ShowBaseRenderer();
        ice.RefreshSprite();
    }

    IEnumerator ShowIceEffect(int row, int column)
    {
        if (m_tileBoard.FindNearIceTile(row, column) is not { } source)
            yield break;
        if (source.View is EYHAnimationTileView_ver1)
        {
            source.Animator?.SetTrigger(AnimatorHash.Action);
            yield return Yielders.WaitForSeconds(kIceMakerWindUpSeconds);
        }
        ShowPuff(source.m_row, source.m_column, row, column);
        Cue.Play(SoundType.TW_BlockIceSpread);
    }

    IEnumerator HoneyGenerateProcess()
    {
        if (m_tileBoard.GetHoneyableTiles() is not { Count: > 0 } cells)
            yield break;

        var (row, column, _) = Rand.Pick(cells);
        var honey = m_tileBoard.CreateTileUnderlay(TileKind.UnderlayerHoney, TileColorInfo.none, 0, row, column);
        var view = m_tileUnderlayBoardView.Place(honey);
        view.HideBaseRenderer();
        m_clearConditionChecker.IncreaseHoneyCount();
        GoalPanel.Refresh(TileKind.UnderlayerHoney);
        Hud?.OnUpdateStarScore();
        Cue.Play(SoundType.TW_BlockIceSpread);
        ShowHoneyEffect(row, column);

        yield return Yielders.WaitForSeconds(kSpreadSeconds);
        view.ShowBaseRenderer();
    }

    void ShowHoneyEffect(int row, int column)
    {
        if (m_tileBoard.FindNearHoneyTile(row, column) is { } source)
            ShowPuff(source.m_row, source.m_column, row, column);
    }

    void ShowPuff(int fromRow, int fromColumn, int toRow, int toColumn)
    {
        var degrees =
            toRow < fromRow ? 0
            : toRow > fromRow ? 180
            : toColumn < fromColumn ? 90
            : -90;
        Cue.Show(EffectType.Icemoke2, CellWorldPosition(fromRow, fromColumn))?.Scaled(kPuffScale).Turned(degrees);
    }

    /// <summary>Gives every colour changer that was on the board before the last refill another colour.</summary>
    public void UpdateColorChanger(List<Tile> spawned)
    {
        // A changer entry of any colour has its say too; only a stage with none leaves it to the plain tiles.
        var weightsOf = m_currentStageSpec.HasSpawnableTiles(TileKind.normal_colorchanger)
            ? TileKind.normal_colorchanger
            : TileKind.normal;
        foreach (var tile in TilesOfKind(TileKind.normal_colorchanger).Except(spawned))
        {
            if (DrawOtherColor(weightsOf, tile.m_colorInfo) is not { } color)
                continue;
            tile.Become(tile.m_kind, color);
            tile.RefreshSprite();
            tile.View?.ShowPinkBoom();
        }
    }

    /// <summary>Another colour by the spawn weights of a kind, or null when they keep offering the same one.</summary>
    TileColorInfo? DrawOtherColor(TileKind weightsOf, TileColorInfo own)
    {
        for (var draw = 0; draw < kMaxColorDraws; draw++)
        {
            // A draw the weights have no say in still leaves a random colour, which will do.
            m_currentStageSpec.GetRandomColorBasedOnSpawnableInfo(weightsOf, out var color);
            if (color != own)
                return color;
        }
        return null;
    }

    /// <summary>Counts down the bombs that were there before this turn; false when one has run out.</summary>
    bool UpdateTimeBomb(List<Tile> spawned, out List<Tile> timedOut)
    {
        var ticking = TilesOfKind(TileKind.normal_timebomb).Except(spawned).Where(bomb => bomb.m_count > 0).ToList();
        ticking.ForEach(bomb => WindTimeBomb(bomb, -1));
        timedOut = ticking.FindAll(bomb => bomb.m_count == 0);
        return timedOut.Count == 0;
    }

    void AddCountToAllTimeBomb(int threshold, List<Tile>? excepted)
    {
        foreach (
            var bomb in TilesOfKind(TileKind.normal_timebomb)
                .Except(excepted ?? [])
                .Where(bomb => bomb.m_count < threshold)
        )
            WindTimeBomb(bomb, kContinueMoves);
    }

    static void WindTimeBomb(Tile bomb, int moves)
    {
        bomb.m_count += moves;
        bomb.View?.SetCountdownText(bomb.m_count, TileColorInfo.none);
    }
}
