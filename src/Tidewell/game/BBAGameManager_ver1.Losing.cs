/*
 * Ends an attempt, by offering a continue or by failing it, and tries to make a board without a
 * group playable again. GameOver opens the add-move popup, whose two answers run Continue or Fail.
 * Continue tops up bombs and moves, then goes through the shuffle routines before play resumes; if
 * their shuffles find no group, they lead back to GameOver. GameQuit bypasses Fail and shares only
 * OnSendGameOverEvent with it.
 */
using Tidewell;
using TWCore;

// Running out of moves, of time or of groups; the continue; quitting.
public sealed partial class BBAGameManager_ver1
{
    const int kContinueMoves = 5;
    const int kMaxShuffles = 3;
    const float kBeforeShuffleSeconds = 0.3f;

    int m_addMoveCount;
    /// <summary>
    /// Carries the outcome of a shuffle to ShuffleThen, because an iterator cannot return a value
    /// to the routine that waits for it.
    /// </summary>
    bool m_shuffleFailed;

    public bool OnChecStageFailed()
    {
        if (!m_clearConditionChecker.IsGameOver())
            return false;
        GameOver(null, null);
        return true;
    }

    /// <summary>Offers a continue, unless the board itself is stuck and more moves would not help.</summary>
    public void GameOver(List<Tile>? spawnedTiles, List<Tile>? timedOutBombs)
    {
        m_needTileBoardInitializeRetryProbReset = false;
        m_gameState = GameState.GameOver;
        OnUpdateStarScore();

        var timedOut = timedOutBombs?.FirstOrDefault();
        // With 7 moves left and no timed-out bomb this is false, so the popup is not even opened
        // and the attempt fails at once.
        var canContinue = timedOut != null || RemainMoves == 0;
        if (!canContinue || UI.Open(TW_GAME_UIType.kAddMove, 0) is not VCKUIAddMovePopUp_ver1 popup)
        {
            Fail(timedOut, cry: false);
            return;
        }
        popup.SetButtonDescText();
        popup.SetAddMovePopUp(m_addMoveCount, Continue, () => Fail(timedOut, cry: true));
    }

    /// <summary>Ends the attempt for the pause popup, which takes the heart and shows the rest itself.</summary>
    public void GameQuit(bool retry, Action? onEnd)
    {
        m_gameState = GameState.GameOver;
        m_inputable = false;
        OnSendGameOverEvent(retry, onEnd);
    }

    void Continue()
    {
        // Bombs below 5 gain 5: one at 0 goes to 5 and one at 4 to 9, while one at 5 stays.
        AddCountToAllTimeBomb(kContinueMoves, null);
        m_addMoveCount++;
        // A bomb can end the attempt with moves to spare: 12 left stay 12, but 3 become 8.
        if (RemainMoves < kContinueMoves)
            AddMove(kContinueMoves);
        StartRoutine(OnIEAddMoveAction());
    }

    IEnumerator OnIEAddMoveAction() => ShuffleThen(ResumePlay);

    void Fail(Tile? timedOutBomb, bool cry)
    {
        // The attempt's counts and the heart it costs reach the disk together.
        using var write = Preferences.OneWrite();
        OnSendGameOverEvent(retry: false, null);
        if (timedOutBomb != null)
            Cue.Show(EffectType.TimebombExplosion, timedOutBomb.Position);
        if (cry)
            PlayCharacterAnimation(AnimatorHash.Cry);
        Hud?.SetMoveAlert(false);
        Cue.Show(EffectType.AppleDecreaseEffect);
        Cue.Play(SoundType.TW_GAMELevelFail);
        StartRoutine(MYKNQUtillity_ver1.SleepEndEvent(() => UI.Open(TW_GAME_UIType.kPopUpResult, 0), kBannerSeconds));
        Player.UseUserItem(IngameItemType.Life);
    }

    void OnSendGameOverEvent(bool retry, Action? onEnd)
    {
        ProcessAchievementProgress(cleared: false);
        Player.SetStartGameProperty(false);
        AQKUserManager_ver1.Instance.SaveClientData();
        onEnd?.Invoke();
    }

    /// <summary>Makes sure of a group to tap and goes on, or loses the stage.</summary>
    IEnumerator ShuffleThen(Action goOn)
    {
        yield return ShuffleProcess();
        if (!m_shuffleFailed)
            goOn();
    }

    IEnumerator ShuffleProcess()
    {
        m_shuffleFailed = false;
        // A board that already has a group is left as it is, and the flag stays false so that
        // ShuffleThen goes on.
        if (m_tileBoard.FindMatchTiles())
            yield break;

        yield return Yielders.WaitForSeconds(kBeforeShuffleSeconds);
        yield return ShuffleUntilPlayable(() =>
        {
            m_tileBoard.Shuffle();
            Cue.Play(SoundType.TW_BlockRealocateAction);
        });
    }

    IEnumerator ShuffleUntilPlayable(Action shuffle)
    {
        m_shuffleFailed = false;
        for (var attempt = 0; attempt < kMaxShuffles; attempt++)
        {
            shuffle();
            m_tileBoardView.SetOverlayOff(m_tileBoard);
            yield return m_tileBoardView.Shuffle(m_tileBoard);
            if (m_tileBoard.FindMatchTiles())
                yield break;
        }
        // After three shuffles without a group, the flag keeps ShuffleThen from resuming play.
        // GameOver gets no bomb here, so it offers a continue only at 0 moves.
        m_shuffleFailed = true;
        GameOver(null, null);
    }
}
