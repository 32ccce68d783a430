/*
 * Shows the stage's goal counts and closes on a touch or after four seconds, whichever comes
 * first. Both ways lead through Close, which starts the closing animation and waits kCloseSeconds.
 * HandOver then picks the game state, starts the stage and takes the popup down.
 */
using Tidewell;
using Tutorial;

/// <summary>Shows the goals over the fresh board for a moment, then hands the stage to the controller.</summary>
public sealed class DQGUIStartGoalPopUp_ver1 : UEBUIPopupBase_ver1
{
    const float kShowSeconds = 4;
    const float kCloseSeconds = 1.1f;

    GoalRow m_goals = null!;
    bool isClosed;

    protected override bool IsSilent => true;

    public override void Initialize() => m_goals = new GoalRow(Owner.Child("PanelBack/Grid"));

    public override TW_GAME_UIType GetUIType() => TW_GAME_UIType.kStartGoalPopUp;

    public override void Open()
    {
        base.Open();
        m_goals.ShowCounts(StageFlow.Goals);
        StartRoutine(CloseUnasked());
        isClosed = false;
    }

    public override void Close()
    {
        // The touch and the timer can both arrive; only the first passes, so HandOver does not
        // start the stage twice.
        if (isClosed)
            return;
        isClosed = true;
        m_animator.SetTrigger(m_kCloseTriggerHashID);
        StartRoutine(MYKNQUtillity_ver1.SleepEndEvent(HandOver, kCloseSeconds));
    }

    public override bool OnBackPressed() => true;

    public void OnClickScreen() => Close();

    IEnumerator CloseUnasked()
    {
        yield return Yielders.WaitForSeconds(kShowSeconds);
        Close();
    }

    void HandOver()
    {
        var tutorials = UMFTutorialMananger_ver1.Instance;
        var teaches = tutorials.CheckTutorial(Catalogue.CurrentStageNum, CheckType.kGameStart);
        // With a lesson due, the stage stays in Tutorial until the tutorial manager moves it on to
        // StartItemSetting; otherwise it goes there at once.
        Controller.m_gameState = teaches ? GameState.Tutorial : GameState.StartItemSetting;
        if (teaches)
            tutorials.ShowTutorial();
        Controller.PlayCharacterAnimation(Animator.Hash("Hello"));
        Controller.StageStart();
        ClosePopUp(null, isSpecialCase: true);
        UI.ClearPopUpList();
        Owner.SetActive(false);
    }
}
