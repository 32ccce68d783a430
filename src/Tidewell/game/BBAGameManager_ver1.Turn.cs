// The course of a turn, and the steps that all kinds of turn share.
public sealed partial class BBAGameManager_ver1
{
    int m_currentUsedMoveCountForServer;

    IEnumerator MatchProcess(Tile tapped, List<Tile> group, float preDelay, int destroySequence)
    {
        var turn = new Turn();
        m_inputable = false;
        yield return Yielders.WaitForSeconds(preDelay);

        var makesSpecial = MatchDestroyProcess(tapped, group, destroySequence);
        if (makesSpecial)
        {
            yield return MatchViewProcessWhenItemCreated(tapped, group, turn.Underlays);
            OnUpdateScore(group);
            Hud?.OnUpdateStarScore();
        }
        else
        {
            yield return MatchViewProcess(group, turn.Underlays);
        }

        Collect(group, turn);
        UseMove();
        if (tapped.m_kind == TileKind.special_bombmissile)
            GoalPanel.Refresh();
        if (makesSpecial)
        {
            var special = m_tileBoard.CreateItem(tapped, ValidTileCountInList(group));
            m_tileBoardView.CreateItem(special, special.m_colorInfo);
        }
        turn.Spawned = Refill();
        ShowMatchResult(group.Count);

        yield return Settle();
        yield return CollectToysAndTreasures();
        yield return LocationChangeProcess();
        yield return FinishTurn(turn);
    }

    IEnumerator CollectToysAndTreasures()
    {
        yield return ToyMatchProcess();
        yield return UnderlayerObjectRevealProcess();
    }

    /// <summary>The obstacle chain from the belts on. It leaves the gate closed when the stage is won or lost.</summary>
    IEnumerator FinishTurn(Turn turn)
    {
        yield return m_switchOn ? ConveyorBeltMovementProcessReverse() : ConveyorBeltMovementProcess();
        if (OnCheckStageWin())
            yield break;

        if (!turn.BrokeIce)
            yield return IceGenerateProcess();
        if (!turn.BrokeHoney)
            yield return HoneyGenerateProcess();
        UpdateColorChanger(turn.Spawned);
        yield return SwitchTileProcess();
        yield return GeneratorTileProcess();

        if (!UpdateTimeBomb(turn.Spawned, out var timedOut))
            GameOver(turn.Spawned, timedOut);
        else if (!OnChecStageFailed())
            yield return ShuffleThen(OpenGate);
    }

    void OpenGate()
    {
        // The display catches up with the goals on its own, without shaking slots that nothing reached.
        UpdateTileOverlayState();
        m_inputable = true;
    }

    void ResumePlay()
    {
        OpenGate();
        m_gameState = GameState.Playing;
    }

    void UseMove()
    {
        m_clearConditionChecker.MoveForward();
        m_currentUsedMoveCountForServer++;
        Hud?.UpdateMoveText();
    }

    /// <summary>Takes destroyed tiles off the board and counts them; true when they advanced a goal.</summary>
    bool Collect(List<Tile> tiles, Turn? turn = null)
    {
        turn?.BrokeIce |= tiles.Exists(tile => tile.OnCheckMakeIceFrozen());
        TakeOffBoard(tiles);
        return m_clearConditionChecker.AddMatchedTileResult(tiles);
    }

    void TakeOffBoard(List<Tile> tiles)
    {
        // The board leaves a moving object on, which is right only for one whose flight will switch it off.
        foreach (var tile in tiles)
        {
            if (!tile.IsFlying && tile.m_linkedGameObject is { } shown)
                Tweens.Kill(shown);
        }

        // A nest's cell is listed once for each hit that it took.
        m_tileBoard.RemoveTiles([.. tiles.Distinct()]);
        foreach (var tile in tiles)
            tile.m_linkedGameObject = null;
    }

    /// <summary>Lets the tiles fall, brings in new ones and sets the pipes going. Answers the new tiles.</summary>
    List<Tile> Refill(bool exceptItem = false)
    {
        var moved = m_tileBoard.FillEmptyPlace();
        foreach (var tile in moved)
            Tweens.Kill(tile.m_linkedGameObject!);
        m_tileBoardView.FillTiles(moved);
        UpdateTileOverlayStateOnDrop();

        var spawned = m_tileBoard.SpawnNewTiles();
        m_tileBoardView.SpawnTiles(spawned);
        OnSpawnTileSpawner(spawned, exceptItem);
        return spawned;
    }

    /// <summary>The wait after a refill. Without portals the tiles slide on while the turn continues.</summary>
    IEnumerator Settle(float secondsWithoutPortals = 0)
    {
        if (!m_currentStageSpec.HasPortal)
            yield return Yielders.WaitForSeconds(secondsWithoutPortals);
        yield return WaitForArrivals();
    }

    /// <summary>Waits for the pipes to finish and for the tiles that fall through portals to land.</summary>
    IEnumerator WaitForArrivals()
    {
        while (m_fillingBlockMakers > 0 || Array.Exists(m_tileBoard.m_tiles, tile => tile is { IsFalling: true }))
            yield return null;
    }

    /// <summary>How many of the tiles count towards a special.</summary>
    public int ValidTileCountInList(List<Tile> tiles) => tiles.Count(tile => tile.CanMix() && !HasFixingWrapper(tile));

    /// <summary>Marks each group with the special that it would make, and lights up specials that would combine.</summary>
    public void UpdateTileOverlayState()
    {
        m_tileBoardView.SetOverlayOff(m_tileBoard);
        foreach (var group in m_tileBoard.MatchedList)
        {
            var loose = ValidTileCountInList(group);
            if (group[0].IsNormalTile())
                m_tileBoardView.SetItemOverlay(group, loose);
            else if (loose > 1 && !group[0].HasUniqueOverlay())
                m_tileBoardView.SetHighlightOverlay(group);
        }
    }

    void UpdateTileOverlayStateOnDrop()
    {
        m_tileBoard.FindMatchTiles();
        m_tileBoardView.SetOverlayOffIfCantBeItem(m_tileBoard);
    }
}
