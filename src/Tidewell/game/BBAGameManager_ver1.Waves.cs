/*
 * Resolves a group of tiles in two stages. MatchDestroyProcess gives each tile a wave number and
 * lets specials draw more tiles into the group, then MatchViewProcess hits the waves in ascending
 * order, scoring each and pausing after it. When a tap makes a special instead, no waves are
 * marked and MatchViewProcessWhenItemCreated runs in its place. The group list is shared and
 * altered throughout: marking can lengthen it, and both view methods end by removing the
 * survivors, so that callers can take what is left off the board.
 */
using TWCore;
using static TileKind;

// Resolving a group into destroy waves or into a new special, and showing it.
public sealed partial class BBAGameManager_ver1
{
    const float kWaveSeconds = 0.2f;
    const float kBombMissileTurnSeconds = 0.3f;
    const float kAfterBombMissileSeconds = 0.2f;
    const float kAfterSuperBombSeconds = 0.4f;

    /// <summary>Gives every tile its wave and adds what the group's specials take; true when it makes a special instead.</summary>
    public bool MatchDestroyProcess(Tile? tapped, List<Tile> group, int destroySequence)
    {
        // Returns before any mark is set. Five tiles with one held by a fixing wrapper count as
        // four, so they go through the waves instead.
        if (tapped?.IsNormalTile() == true && ValidTileCountInList(group) >= MinimumItemCount)
            return true;

        // A tile that is already waiting keeps the wave it was given earlier.
        foreach (var tile in group.Where(tile => !tile.waitForDestroy))
            (tile.waitForDestroy, tile.destroySequence) = (true, destroySequence);
        // Loops over a copy because Fire adds tiles to the group, and changing a list during its
        // own foreach throws.
        foreach (var tile in group.ToArray())
        {
            // Fire sets touchedByOtherItem, so a special goes off once here. In a group marked
            // with wave 0, it moves to wave 1 together with its area.
            if (tile != tapped && !tile.touchedByOtherItem && IsLooseSpecial(tile))
                Fire(tile, group, tile.destroySequence + 1);
        }
        return false;
    }

    public bool MatchDestroyProcess(List<TileWrapper> wrappers)
    {
        wrappers.ForEach(wrapper => DestroyWrapper(wrapper, DestroyBy.Default));
        return true;
    }

    /// <summary>
    /// Matching on the cube's own wave keeps apart the targets of cubes that fire in different
    /// waves.
    /// </summary>
    public static List<Tile> DetectDestroyedByCube(Tile cube, List<Tile> tiles) =>
        tiles.FindAll(tile => tile != cube && tile.destroyByCube && tile.cubeSequenceNum == cube.destroySequence);

    bool IsLooseSpecial(Tile tile) =>
        tile.m_kind is special_horizontal or special_vertical or special_bomb or special_item
        && !HasFixingWrapper(tile);

    /// <summary>Sets a special off in a wave, adding its area to the group. False for a kind that takes nothing.</summary>
    bool Fire(Tile special, List<Tile> group, int wave = 0)
    {
        Action<Tile, List<Tile>, int>? markArea = special.m_kind switch
        {
            special_horizontal or special_vertical or special_cross => m_tileBoard.UseSpecialMissile,
            special_bomb => m_tileBoard.UseSpecialBomb,
            special_item => m_tileBoard.UseColorCube,
            _ => null,
        };
        // Leaves before the marks below are set, so an unsupported kind stays untouched.
        if (markArea == null)
            return false;

        (special.waitForDestroy, special.touchedByOtherItem, special.destroySequence) = (true, true, wave);
        markArea(special, group, wave);
        return true;
    }

    /// <summary>Resolves and destroys tiles that no tap chose.</summary>
    IEnumerator DestroyInWaves(List<Tile> group, List<TileUnderlay> underlays, int destroySequence = 0)
    {
        // The result can be ignored, since without a tapped tile it is false. This method is no
        // iterator, so the marks are set at the call, before the first wave is played.
        MatchDestroyProcess(null, group, destroySequence);
        return MatchViewProcess(group, underlays);
    }

    /// <summary>Plays the waves in order. Afterwards the group holds only the tiles that are gone.</summary>
    IEnumerator MatchViewProcess(List<Tile> group, List<TileUnderlay> underlays)
    {
        var hits = new Hits(group, underlays, DestroyBy.Default);
        var (firedBombMissile, firedSuperBomb) = (false, false);
        // The list fixes the waves before the first hit, so later changes to the group or to wave
        // numbers do not disturb the order.
        foreach (var wave in group.GroupBy(tile => tile.destroySequence).OrderBy(wave => wave.Key).ToList())
        {
            List<Tile> scored = [];
            foreach (var tile in wave)
            {
                // Counting a missile for the goals makes it forget its direction.
                var kind = tile.m_kind;
                var outcome = Hit(tile, hits);
                // A tile that was hit but still stands scores as well; only a destroyed special
                // goes on to show its firing.
                if (outcome != HitOutcome.Ignored)
                    scored.Add(tile);
                if (outcome != HitOutcome.Destroyed || !tile.IsItem())
                    continue;

                firedBombMissile |= kind == special_bombmissile;
                firedSuperBomb |= kind == special_superbomb;
                // Holds back the rest of the wave: a bombmissile delays the tiles after it by 0.3
                // seconds.
                yield return ShowFiring(tile, kind, group);
            }
            OnUpdateScore(scored);
            Hud?.OnUpdateStarScore();
            yield return Yielders.WaitForSeconds(kWaveSeconds);
        }

        hits.ReleaseSurvivors();
        // These waits come once, however many such specials fired, and add up to 0.6 seconds when
        // both kinds did.
        if (firedBombMissile)
            yield return Yielders.WaitForSeconds(kAfterBombMissileSeconds);
        if (firedSuperBomb)
            yield return Yielders.WaitForSeconds(kAfterSuperBombSeconds);
    }

    IEnumerator ShowFiring(Tile special, TileKind kind, List<Tile> group)
    {
        switch (kind)
        {
            case special_horizontal or special_vertical or special_cross:
                // A cross is neither of the two kinds tested, so it plays both effects.
                if (kind != special_horizontal)
                    PlaySpecialVerticalEffect(special);
                if (kind != special_vertical)
                    PlaySpecialHorizontalEffect(special);
                Cue.Play(SoundType.TW_SpecialMissileUsed);
                break;
            case special_bomb:
                PlaySpecialBombEffect(special);
                break;
            case special_superbomb:
                PlaySpecialSuperBombEffect(special);
                break;
            case special_bombmissile:
                PlaySpecialBombMissileHorizontalEffect(special);
                yield return Yielders.WaitForSeconds(kBombMissileTurnSeconds);
                PlaySpecialBombMissileVerticalEffect(special);
                break;
            // A cube without targets matches no case, so it shows nothing and costs no wait.
            case special_item when DetectDestroyedByCube(special, group) is { Count: > 0 } targets:
                PlayColorCubeEffect(special, targets);
                yield return Yielders.WaitForSeconds(kCubeTrailSeconds);
                break;
        }
    }

    /// <summary>Slides a group together into the tapped cell, where its special is about to appear.</summary>
    IEnumerator MatchViewProcessWhenItemCreated(Tile tapped, List<Tile> group, List<TileUnderlay> underlays)
    {
        var hits = new Hits(group, underlays, DestroyBy.ItemCreation);
        foreach (var tile in group.ToArray())
        {
            if (Hit(tile, hits) == HitOutcome.Destroyed && !tile.IsDestroyWithoutMove())
                tile.SlideTo(CellPosition(tapped), kSlideTogetherSeconds)?.Eased(Eases.OutSine);
        }

        var cell = CellWorldPosition(tapped.m_row, tapped.m_column);
        Cue.Show(EffectType.NormalTileToItem, cell);
        Cue.Play(SoundType.TW_SpecialCreated);
        // Must come before the caller counts the group for the new special, so that survivors do
        // not enlarge it.
        hits.ReleaseSurvivors();
        // Lasts as long as the slide, so the tiles have met before the caller takes them off the
        // board.
        yield return Yielders.WaitForSeconds(kSlideTogetherSeconds);

        if (m_clearConditionChecker.NeedThisTile(tapped))
            GoalPanel.Fly(Cue.Show(EffectType.TrailParticleAfterBlackhole, cell), GoalPanel.IconOf(tapped));
    }
}
