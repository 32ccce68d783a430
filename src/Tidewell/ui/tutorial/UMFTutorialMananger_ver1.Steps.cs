using Tidewell;
using Tutorial;
using TWCore.Logic;

// One step: waiting for the touch that ends it, then its follow-up or the end of the tutorial.
public sealed partial class UMFTutorialMananger_ver1
{
    const float kWaitTimeSeconds = 3;

    /// <summary>A longer pause than this fades the darkness out before the next step.</summary>
    const float kFadeOutPause = 0.5f;

    IEnumerator TutorialStep(TutorialData row)
    {
        var elapsed = 0f;
        var screen = App.ScreenSize;
        m_isShowingTutorial = true;
        // The release that opened this step is not the one that ends it.
        while (true)
        {
            yield return null;
            elapsed += Time.Delta;
            if (App.ScreenSize != screen)
            {
                screen = App.ScreenSize;
                yield return FollowTheLayout(row);
            }
            if (m_skipTutorial || (row.EndType == EndType.kWaitTime && elapsed >= kWaitTimeSeconds))
                break;
            // A click on the dialog above the lesson answers the dialog alone.
            if (
                Pointer.WasReleased
                && !WUPUIManager_ver1.Instance.IsShown(TW_GAME_UIType.kMessagePopUp)
                && EndsStep(row)
            )
                break;
        }

        m_isSameOverObject = false;
        if (m_skipTutorial)
        {
            yield return RestoreTarget(row);
            Finish();
            yield break;
        }
        Overlay?.DisableTutorialTouch(false, row.DisableTouchTime > kFadeOutPause);

        if (row.NextTutorialID != 0 && Rows.GetValueOrDefault(row.NextTutorialID) is { } next)
        {
            if (next.OverObjectName == row.OverObjectName && row.DisableTouchTime == 0)
            {
                m_isSameOverObject = true;
                yield return null;
            }
            else
            {
                yield return RestoreTarget(row);
                yield return Yielders.WaitForSeconds(row.DisableTouchTime);
            }
            // A step on the board lights the tiles where the last move has left them, and its tap must be played.
            while (next.ObjectType is ObjectType.kBlock or ObjectType.kBlocks && IsTurnRunning())
                yield return null;
            Overlay?.Close();
            m_currentTutorialData = next;
            ShowTutorial();
            yield break;
        }
        yield return Yielders.WaitForSeconds(row.DisableTouchTime);
        Overlay?.Close();
        yield return RestoreTarget(row);
        Finish();
    }

    /// <summary>
    /// Does this release end the step? A tap on a lifted tile is played as a move. A step on one tile that lights
    /// the whole group around it takes a tap on any of them as the tap on its tile, so that a special forms where the
    /// pointer shows.
    /// </summary>
    bool EndsStep(TutorialData row)
    {
        if (row.EndType == EndType.kAnyTouch)
            return true;
        if (row.EndType is not (EndType.kObjectClick or EndType.kWaitTime) || Camera.Main is not { } camera)
            return false;
        if (Physics.OverlapPoint(camera.ScreenToWorld(Pointer.Position)) is { } hit && IsLifted(hit.Owner))
        {
            if (row.ObjectType is not (ObjectType.kBlock or ObjectType.kBlocks))
                return true;
            if (!m_currentBlockList.Contains(hit.Owner))
                return false;
            var tap =
                row.ObjectType == ObjectType.kBlock && m_currentGameObject is { } pointed
                    ? camera.WorldToScreen(pointed.Position)
                    : Pointer.Position;
            BBAGameManager_ver1.Instance.OnInputEnd(tap);
            return true;
        }
        return row.ObjectType == ObjectType.kUI && IsUnderPointer(m_currentGameObject);
    }

    static bool IsTurnRunning() =>
        BBAGameManager_ver1.Exists
        && BBAGameManager_ver1.Instance
            is { Inputable: false, m_gameState: not (GameState.Clear or GameState.GameOver) };

    static bool IsLifted(SceneObject shown) => shown.Layer == KtutorialLayerNumber;

    static bool IsUnderPointer(SceneObject? target)
    {
        if (target == null)
            return false;
        List<SceneObject> hits = [];
        Canvas.HitTest(Pointer.Position, hits);
        return target.Tree().Intersect(hits).Any();
    }

    void Finish()
    {
        saveTutorialRepeatType();
        Overlay?.Close();
        if (BBAGameManager_ver1.Exists)
            StartRoutine(HandOverTheStage(BBAGameManager_ver1.Instance));
        TutorialCamera?.SetActive(false);
        m_isShowingTutorial = false;
    }

    /// <summary>
    /// Lets the stage place its start items and go on. A move made during the tutorial may have ended the stage
    /// already, and a booster picked on its last step is left to be used first.
    /// </summary>
    static IEnumerator HandOverTheStage(BBAGameManager_ver1 controller)
    {
        while (
            controller.m_gameState
                is GameState.UseItem
                    or GameState.ItemWaiting
                    or GameState.ItemProcessing
                    or GameState.ItemDisplaying
        )
            yield return null;
        if (controller.m_gameState is not (GameState.Clear or GameState.GameOver))
            controller.m_gameState = GameState.StartItemSetting;
    }
}
