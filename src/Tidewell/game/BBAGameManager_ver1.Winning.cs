/*
 * Runs the end of a won stage. OnCheckStageWin starts a routine of its own that turns leftover
 * moves into specials, fires the specials on the board in rounds, settles the score and stars,
 * records the clear and opens the result popup. The input gate stays closed throughout. The
 * leftover moves are copied into m_remainMovesForAnalytics before they are spent, because the
 * achievement report needs that count at the end.
 */
using Tidewell;
using TWCore;

// From the last goal to the result popup.
public sealed partial class BBAGameManager_ver1
{
    const float kBeforeBannerSeconds = 0.5f;
    const float kBannerSeconds = 2.175f;
    const float kMoveTrailSeconds = 0.3f;
    const float kCascadeSettleSeconds = 0.35f;
    const int kLastStageWithoutRatingPrompt = 14;
    const int kRatingPromptPercent = 100;

    /// <summary>Chests that keep coming and keep holding specials could otherwise feed the cascade for ever.</summary>
    const int kMaxCascadeRounds = 20;

    int m_remainMovesForAnalytics;

    /// <summary>
    /// More than a query: when the goals are met it also starts the win sequence, so a caller must
    /// end its turn on true, as FinishTurn does.
    /// </summary>
    public bool OnCheckStageWin()
    {
        Hud?.OnUpdateStarScore();
        if (!m_clearConditionChecker.IsCleared())
            return false;
        StageWinClear();
        return true;
    }

    public void StageWinClear()
    {
        m_needTileBoardInitializeRetryProbReset = true;
        m_gameState = GameState.Clear;
        PlayCharacterAnimation(AnimatorHash.Happy);
        Hud?.SetMoveAlert(false);
        UI.TouchDisable();
        m_tileBoardView.SetOverlayOffAndSetAnimatorParam(m_tileBoard, AnimatorHash.Clear, true);
        // The sequence runs separately from the turn that won, which can end while this goes on.
        StartRoutine(OnRemainMoveToItem());
    }

    /// <summary>Turns each move left over into points and a special.</summary>
    IEnumerator OnRemainMoveToItem()
    {
        // StageWinClear leaves the gate alone, so it is closed here for a win that did not come
        // out of a turn.
        m_inputable = false;
        yield return Yielders.WaitForSeconds(kBeforeBannerSeconds);
        GoalPanel.Refresh();
        Cue.Show(EffectType.StageClear);
        Cue.Play(SoundType.TW_GAMELevelClear);
        yield return Yielders.WaitForSeconds(kBannerSeconds);

        // Drawn once for the whole win: either each special is a bomb, or DrawMissile picks the
        // kind anew for each move.
        var makesBombs = Rand.Range(0, 2) == 1;
        var candidates = m_tileBoard.GetTransformableTiles();
        List<Tile> converted = [];
        // MoveForward is called in each pass, so the loop needs a bound that was fixed beforehand.
        m_remainMovesForAnalytics = RemainMoves;
        for (var move = 1; move <= m_remainMovesForAnalytics; move++)
        {
            // A move that finds no candidate makes no special but still scores and is spent.
            if (candidates.Count > 0)
            {
                converted.Add(Rand.Take(candidates));
                yield return TurnMoveIntoSpecial(converted[^1], makesBombs ? TileKind.special_bomb : DrawMissile());
            }
            OnUpdateRemainMoveScore(move);
            m_clearConditionChecker.MoveForward();
            Hud?.OnUpdateStarScore();
            Hud?.UpdateMoveText();
        }
        yield return FinalMatchProcess(converted);
    }

    IEnumerator TurnMoveIntoSpecial(Tile tile, TileKind kind)
    {
        Cue.Send(EffectType.TrailParticle, Hud?.GetRemainMovePos() ?? default, tile.Position, kMoveTrailSeconds)
            ?.Eased(Eases.OutSine);
        Cue.Play(SoundType.TW_SpecialCreated);
        // Matches the flight time of the trail, so the tile changes as the trail reaches it.
        yield return Yielders.WaitForSeconds(kMoveTrailSeconds);
        Convert(tile, kind);
        tile.RefreshSprite();
        Cue.Show(EffectType.NormalExplosion, tile.Position);
    }

    /// <summary>Fires every special on the board, the converted ones first, and hands over the result.</summary>
    IEnumerator FinalMatchProcess(List<Tile> converted)
    {
        // Union keeps the converted tiles in front and drops the second mention of those that the
        // board search finds too.
        var specials = converted.Union(m_tileBoard.FindTiles(IsLooseSpecial)).ToList();
        for (var round = 0; round < kMaxCascadeRounds && specials.Count > 0; round++)
        {
            // The filter is evaluated as the loop advances, so a special that an earlier one has
            // caught in this round is skipped.
            foreach (var special in specials.Where(special => !special.waitForDestroy))
                yield return FireInCascade(special);
            // Searches again because the refills may have brought new specials. After the last
            // allowed round, any that remain stay unfired.
            specials = m_tileBoard.FindTiles(IsLooseSpecial);
        }

        // Both steps must precede RecordClear, which stores the score and the star rate as they
        // stand.
        OnUpdateStarScore();
        SetCurrentScoreToMinimumStarRate();
        // The clear, its counts and its gold reach the disk together, or a kill between could keep the one alone.
        using (Preferences.OneWrite())
        {
            var isFirstClear = RecordClear();
            OnSendGameClearEvent(() => ShowClearResult(isFirstClear));
        }
    }

    IEnumerator FireInCascade(Tile special)
    {
        List<Tile> group = [];
        Fire(special, group);
        yield return DestroyInWaves(group, underlays: []);

        // Unlike Collect, this counts nothing towards the goals, which are already met.
        TakeOffBoard(group);
        Hud?.OnUpdateStarScore();
        SetAnimatorParamToTiles(Refill(exceptItem: true), AnimatorHash.Clear, true);
        OnUpdateStarScore();
        // The 0.35 seconds apply only to stages without portals; the wait for pipes and falling
        // tiles applies to both.
        yield return Settle(kCascadeSettleSeconds);
    }

    /// <summary>Writes the clear into the player's record; true when it is the stage's first.</summary>
    bool RecordClear()
    {
        var (type, number) = (Catalogue.CurrentStageType, Catalogue.CurrentStageNum);

        // Bonus stages are numbered by chapter, so their numbers say nothing about the frontier.
        if (type == PlayType.kNormal && number == Player.MaxPlayAbleStage)
        {
            Player.MaxPlayAbleStage = number + 1;
            Player.LastClearedStage = number;
            Player.SetNextPlayStage(number);
        }
        Player.SetStartGameProperty(false);
        var isFirstClear = Player.SetStageClearInfo(type, number, m_currentScore, m_currentStarRate);

        // Keeps the next stage inside the catalogue: with 300 stages, a next number of 301 goes
        // back to 300 and its popup is suppressed.
        if (Player.NextPlayStageType == PlayType.kNormal && Player.NextPlayStageNum > Catalogue.TotalStages)
            (Player.NextPlayStageNum, Player.IsShowNextStagePopup) = (Catalogue.TotalStages, false);
        return isFirstClear;
    }

    void OnSendGameClearEvent(Action onEnd)
    {
        ProcessAchievementProgress(cleared: true);
        // Called before this method returns, so the gold is still granted inside the caller's
        // single write. Deferring it would separate the two.
        onEnd();
    }

    void ShowClearResult(bool isFirstClear)
    {
        var isBonus = Catalogue.CurrentStageType == PlayType.kBonus;
        var number = m_currentStageSpec.Number;
        // A normal stage qualifies from number 15 on, and only with three stars; a bonus stage
        // qualifies with any rating.
        if (isBonus || (number > kLastStageWithoutRatingPrompt && m_currentStarRate == kStarMaxNum))
            UI.OnRaiseRatingPopupPercent(kRatingPromptPercent);

        var popup = UI.Open(TW_GAME_UIType.kPopUpResult, 0) as CQUUIResultPopUp_ver1;
        popup?.OnSetFirstClearStage(isFirstClear);
        // A repeated clear ends here, with neither gold nor event.
        if (!isFirstClear)
            return;

        if (UI.GetUI(TW_GAME_UIType.kCurrency) is QLCUICurrency_ver1 goldBar && popup != null)
        {
            goldBar.Owner.SetActive(true);
            goldBar.SetLastSibling(popup.Owner);
        }
        var chapters = JSYLogicDataManager_ver1.Instance.ChapterDataStorage.ChapterDataDict;
        // A chapter without an entry gives a reward of 0 gold.
        Player.OnSendReward(new() { Gold = chapters.GetValueOrDefault(Catalogue.CurrentChapter)?.rewardGold ?? 0 });
        CBEADManager_ver1.Instance?.OnSendEvent(isBonus ? number * PFEStageManager_ver1.kStagesPerChapter : number);
    }

    void ProcessAchievementProgress(bool cleared)
    {
        // Has to come first, since the achievements below are updated from the log it returns.
        var log = ANOMissionManager_ver1.Instance.ReportProgressToServer(
            m_currentUsedMoveCountForServer,
            m_remainMovesForAnalytics
        );
        var achievements = TOGUserAchievementManager_ver1.Instance;
        achievements.UpdateByPlay(
            cleared,
            log.BrokenBlocks,
            log.ClearLevelLastTouch,
            log.ClearLevelTouchNumber,
            log.CreatedPowerBlocks,
            log.BrokenBlocksOneTouch,
            BoostersUsed + m_startItemsPlaced
        );
        achievements.SaveAchievementData();
    }
}
