/*
 * Merges the specials that touch a tapped one into a single stronger effect and runs the turn it
 * causes. Combine counts the specials, Gather slides them together and turns all but the tapped
 * one into husks, and PrepareCombination picks the effect, marks the board and returns a routine.
 * Two or more cubes lead to OnSuperCubeMatchProcess, one cube with a bomb or missile to
 * iESeqMatchProcess, and the rest to MatchProcess. The husk list is passed on as the turn's group,
 * and the super cube's turn hits, collects and scores that same list.
 */
using TWCore;
using static TileKind;

// Specials that touch each other go off together, as one stronger special.
public sealed partial class BBAGameManager_ver1
{
    const float kGatherSeconds = 0.5f;
    /// <summary>
    /// Takes the place of kGatherSeconds for the bomb combinations, so that the blast waits for
    /// their wind-up animation and not just for the slide.
    /// </summary>
    const float kBigBlastWindUpSeconds = 2.3f;

    /// <summary>
    /// Length of the whole swallowing. The pauses in SwallowRings are taken out of it, not added to
    /// it.
    /// </summary>
    const float kSuperCubeSeconds = 3.75f;
    const int kSwallowedPerPause = 5;
    const float kSwallowPauseSeconds = 0.14f;
    const float kSwallowSeconds = 0.35f;
    const float kSwallowBend = 100;

    const float kBetweenBoltsSeconds = 0.1f;
    const float kAfterBoltsSeconds = 0.5f;

    void Combine(Tile tapped, List<Tile> touching)
    {
        PlayCharacterAnimation(AnimatorHash.Like);
        Cue.Play(SoundType.TW_SpecialMerged);

        var specials = touching.FindAll(IsLooseSpecial);
        // The counts and colours have to be read before Gather, which turns every special but the
        // tapped one into a normal tile.
        var missiles = specials.Count(tile => Tile.IsLineMissile(tile.m_kind));
        var bombs = specials.Count(tile => tile.m_kind == special_bomb);
        var cubes = specials.FindAll(tile => tile.m_kind == special_item).ConvertAll(cube => cube.m_colorInfo);

        // Gather runs first, as an argument, so the husks are normal before the tapped tile gets
        // its new kind. PrepareCombination is no iterator: it marks the board right here, while
        // the cube turns it returns do nothing until StartRoutine.
        var turn = PrepareCombination(tapped, Gather(specials, tapped), missiles, bombs, cubes);
        // Credits the specials by the counts taken above, since on the board the husks no longer
        // show what they were.
        m_clearConditionChecker.AddMatchedItemResult(bombs, missiles, cubes.Count);
        GoalPanel.Refresh();
        Hud?.OnUpdateStarScore();
        m_tileSpawnChecker.RemoveOnBoardBySpecialItemCreation(missiles, bombs, cubes.Count);
        StartRoutine(turn);
    }

    /// <summary>Slides the specials into the tapped one, and answers the husks that they leave to be destroyed.</summary>
    List<Tile> Gather(List<Tile> specials, Tile tapped)
    {
        foreach (var special in specials)
        {
            special.View?.SetHighlight(false);
            special.SlideTo(CellPosition(tapped), kGatherSeconds);
        }
        // The tapped tile stays out of the husks because it carries the combined effect.
        var husks = specials.FindAll(special => special != tapped);
        foreach (var husk in husks)
        {
            husk.Become(normal);
            husk.waitForDestroy = true;
        }
        return husks;
    }

    /// <summary>Makes the tapped tile the combined special, marks what it takes and answers the turn to run.</summary>
    IEnumerator PrepareCombination(Tile tapped, List<Tile> group, int missiles, int bombs, List<TileColorInfo> cubes)
    {
        // The first matching case wins, so cubes outrank bombs and bombs outrank missiles. One
        // cube, two bombs and three missiles make a bomb cube; two bombs and a missile make a
        // super bomb.
        switch (cubes.Count, bombs, missiles)
        {
            case (>= 2, _, _):
                tapped.m_kind = special_supercube;
                m_tileBoard.UseSuperCube(tapped, group, 0);
                return OnSuperCubeMatchProcess(tapped, group, kGatherSeconds);
            case (1, > 0, _):
                tapped.m_kind = special_bombcube;
                m_tileBoard.UseBombCube(tapped, group, cubes[0], 0);
                return iESeqMatchProcess(tapped, group, kGatherSeconds);
            case (1, _, > 0):
                tapped.m_kind = special_missilecube;
                m_tileBoard.UseMissileCube(tapped, group, cubes[0], 0);
                return iESeqMatchProcess(tapped, group, kGatherSeconds);
            case (0, >= 2, _):
                tapped.m_kind = special_superbomb;
                m_tileBoard.UseSuperBomb(tapped, group, 0);
                Cue.Show(EffectType.SuperBombAnimation, tapped.Position);
                Cue.Play(SoundType.TW_ComboBomb);
                return MatchProcess(tapped, group, kBigBlastWindUpSeconds, 0);
            case (0, 1, > 0):
                tapped.m_kind = special_bombmissile;
                m_tileBoard.UseBombMissile(tapped, group, 0);
                Cue.Show(EffectType.BombMissileAnimation, tapped.Position);
                Cue.Play(SoundType.TW_ComboMissileBomb);
                return MatchProcess(tapped, group, kBigBlastWindUpSeconds, 0);
            // The one case that leaves the tapped tile's kind as it is.
            case (0, 0, >= 2):
                m_tileBoard.UseCrossMissile(tapped, group, 0);
                Cue.Show(EffectType.MissileMissileAnimation, tapped.Position);
                break;
        }
        return MatchProcess(tapped, group, kGatherSeconds, 0);
    }

    /// <summary>The turn of two colour cubes, which swallow the board ring by ring.</summary>
    IEnumerator OnSuperCubeMatchProcess(Tile cube, List<Tile> group, float preDelay)
    {
        var turn = new Turn();
        // Hits writes broken underlays straight into the turn's list, which FinishTurn receives.
        // The SuperOrb cause makes a chest report its goal through AdvancedGoal instead of sending
        // its own trail.
        var hits = new Hits(group, turn.Underlays, DestroyBy.SuperOrb);
        m_inputable = false;
        yield return Yielders.WaitForSeconds(preDelay);

        var centre = cube.Position;
        Cue.Show(EffectType.SuperNova, centre);
        Cue.Play(SoundType.TW_ComboStar);
        ShakeBoard(AnimatorHash.RainbowHole);
        // SwallowRings skips the cube, so the wrapper and underlay of its cell have to be hit
        // here.
        HitLayers(cube, hits);
        cube.Destroy(DestroyBy.Default);
        yield return SwallowRings(cube, centre, hits);

        // Hit fills the survivor list during the swallowing, so this has to come after it and
        // before the group is scored and collected.
        hits.ReleaseSurvivors();
        OnUpdateScore(group);
        // Collect stands first because it must run even when AdvancedGoal is already set; the
        // other way round, the || would skip it.
        if (Collect(group, turn) || hits.AdvancedGoal)
            GoalPanel.Fly(
                Cue.Show(EffectType.TrailParticleAfterBlackhole, centre),
                GoalPanel.Centre,
                EffectType.GoalEffectAfterBlackhole
            );
        UseMove();
        Hud?.OnUpdateStarScore();
        turn.Spawned = Refill();
        ShowMatchResult(group.Count);

        yield return Settle();
        yield return CollectToysAndTreasures();
        yield return FinishTurn(turn);
    }

    /// <summary>
    /// Hits the group's tiles in square rings around the cube. The distance is the larger of the
    /// row and column gaps, so from a cube at (4, 4) the tile at (6, 5) lies in ring 2. The sort
    /// reads all tiles before the first hit, so a nest that adds cells to the group does not
    /// disturb the loop.
    /// </summary>
    IEnumerator SwallowRings(Tile cube, Vector2 centre, Hits hits)
    {
        var tiles = m_tileBoard.FindTiles(tile => tile != cube && hits.Group.Contains(tile));
        var (reached, secondsLeft) = (0, kSuperCubeSeconds);
        foreach (
            var tile in tiles.OrderBy(tile =>
                Math.Max(Math.Abs(tile.m_row - cube.m_row), Math.Abs(tile.m_column - cube.m_column))
            )
        )
        {
            var outcome = Hit(tile, hits);
            if (outcome == HitOutcome.Destroyed)
                Swallow(tile, centre);
            // Tiles that withstood or ignored the hit do not count towards a pause. With 12 tiles
            // reached, the loop pauses after the 5th and the 10th, which leaves 3.75 - 0.28 = 3.47
            // seconds.
            if (outcome is HitOutcome.Destroyed or HitOutcome.Damaged && ++reached % kSwallowedPerPause == 0)
            {
                secondsLeft -= kSwallowPauseSeconds;
                yield return Yielders.WaitForSeconds(kSwallowPauseSeconds);
            }
        }
        // Waits out the rest, so a small group takes as long as a large one. From 27 pauses on
        // nothing is left to wait for.
        if (secondsLeft > 0)
            yield return Wait.Seconds(secondsLeft);
    }

    static void Swallow(Tile tile, Vector2 centre)
    {
        // A gathered cube already lies at the centre, and has no direction to bend away from.
        var way = centre - tile.Position;
        // A unit vector at right angles to the way. From (0, 0) to a centre at (200, 0) it is (0,
        // -1), and the path bends through (100, -100).
        var sideways = way == Vector2.Zero ? way : Vector2.Normalize(new(way.Y, -way.X));
        Cue.Carry(tile.m_linkedGameObject!, [centre - way / 2 + sideways * kSwallowBend, centre], kSwallowSeconds);
    }

    /// <summary>The turn of a colour cube with a bomb or a missile: its colour turns into specials that fire one by one.</summary>
    IEnumerator iESeqMatchProcess(Tile cube, List<Tile> combination, float preDelay)
    {
        var turn = new Turn();
        m_inputable = false;
        // Paid once, before the loop, however many blasts follow.
        UseMove();
        yield return Yielders.WaitForSeconds(preDelay);

        // Gather has made the husks normal, so they are not in this list and fall into the first
        // group below.
        var converted = combination.FindAll(IsLooseSpecial);
        var light = Cue.Show(EffectType.Light, cube.Position);
        yield return OnResetSprites(cube, converted);
        light?.SetActive(false);

        // The cube and the gathered specials go with the first blast, or alone when nothing was converted.
        var group = combination.Except(converted).ToList();
        var destroyed = 0;
        // Each round fires the first converted special not yet waiting for destruction, so those
        // caught in an earlier blast get no round of their own. The loop ends when all of them
        // carry that mark; a special that Fire left unmarked would be found again and again.
        do
        {
            if (converted.Find(tile => !tile.waitForDestroy) is { } special)
                Fire(special, group);
            yield return DestroyInWaves(group, turn.Underlays);

            Collect(group, turn);
            Hud?.OnUpdateStarScore();
            turn.Spawned = Refill();
            OnUpdateStarScore();
            // Has to be added before the group is cleared. The clearing keeps the next round from
            // destroying and collecting the same tiles again.
            destroyed += group.Count;
            group.Clear();
            yield return Settle();
            yield return CollectToysAndTreasures();
        } while (converted.Exists(tile => !tile.waitForDestroy));

        ShowMatchResult(destroyed);
        yield return LocationChangeProcess();
        yield return FinishTurn(turn);
    }

    /// <summary>Strikes each converted tile with a bolt, on whose arrival it shows its new kind.</summary>
    IEnumerator OnResetSprites(Tile cube, List<Tile> converted)
    {
        List<SceneObject> bolts = [];
        var travelSeconds = 0f;
        foreach (var tile in converted)
        {
            if (Cue.Show(EffectType.LightningSource, cube.Position) is { } bolt)
            {
                bolts.Add(bolt);
                var shooter = bolt.GetInChildren<XQIParticleShooter_ver1>()!;
                shooter.m_target = tile.m_linkedGameObject;
                shooter.Shoot();
                travelSeconds = shooter.TravelTime;
                yield return Yielders.WaitForSeconds(kBetweenBoltsSeconds);
            }
            // Runs beside this loop, so tiles change while later bolts are still being shot.
            // Without a bolt the last known travel time is used, or zero if there was none yet.
            StartRoutine(DelayedSetSprite(tile, travelSeconds, affectsGoals: true));
        }
        // The last conversion has just started and takes travelSeconds, so this wait outlasts it
        // by half a second.
        yield return Wait.Seconds(travelSeconds + kAfterBoltsSeconds);
        bolts.ForEach(bolt => bolt.SetActive(false));
    }

    IEnumerator DelayedSetSprite(Tile tile, float delay, bool affectsGoals)
    {
        yield return Wait.Seconds(delay);
        // The tile already holds its new kind and colour. Handing them to Become at this moment is
        // what delays the change on screen until the bolt has arrived.
        tile.Become(tile.m_kind, tile.m_colorInfo);
        ShowConversion(tile);
        if (!affectsGoals)
            yield break;
        // Goals are credited with what the tile was before the conversion, not with the special it
        // became.
        m_clearConditionChecker.AddMatchedTile(tile.m_prevKind, tile.m_prevColorInfo, 1);
        GoalPanel.Refresh();
        Hud?.OnUpdateStarScore();
    }
}
