using Tidewell;
using TWCore;

/// <summary>The home screen: starts the next stage, and leads to everything round the stages.</summary>
public sealed class LHTUIMain_ver1 : WDBUIBase_ver1
{
    public required SceneObject m_achievementAlertIcon;
    public required SceneObject m_dailyRewardAlertIcon;
    public required Label m_stageText;

    /// <summary>The wait for the next free spin, shown in place of the wheel's caption while the free spin is used.</summary>
    public SceneObject? m_dailyRewardCountdown;
    public SceneObject? m_dailyRewardCaption;

    // Once every stage is cleared, the frontier lies beyond the last.
    static int OfferedStage => Math.Min(Player.MaxPlayAbleStage, Catalogue.TotalStages);

    public override void Initialize() { }

    public override void Dispose() { }

    public override TW_GAME_UIType GetUIType() => TW_GAME_UIType.kMain;

    public override void Open()
    {
        StageFlow.CloseMap();
        Sound.PlayBGM(SoundType.BGMLevel);
        m_stageText.Text = $"Level {OfferedStage}";
        LiftGoldBar();
        UpdateAlarmStatus();
    }

    public override void Close()
    {
        Owner.SetActive(false);
        ReturnGoldBar();
    }

    public override bool OnBackPressed()
    {
        (UI.Open(TW_GAME_UIType.kMessagePopUp) as EUCUIMessagePopUp_ver1)?.SetMassegePopUp(
            NQMessageType.kOk,
            "Exit",
            "Exit from game?",
            "Exit",
            "",
            "",
            isOver: false,
            actionOk: App.Quit,
            actionCancel: UI.CloseLastPopUp,
            actionNo: null,
            MessageXButtonType.kCancel,
            XbuttonHide: false,
            actionXButton: null
        );
        return true;
    }

    public void UpdateAlarmStatus()
    {
        var free = Player.IsDailyRewardFree();
        m_dailyRewardAlertIcon.SetActive(free);
        m_dailyRewardCountdown?.SetActive(!free);
        m_dailyRewardCaption?.SetActive(free);
        m_achievementAlertIcon.SetActive(HasCompletedAchievement());
    }

    /// <summary>An achievement is finished and its reward not yet claimed.</summary>
    public bool HasCompletedAchievement()
    {
        var achievements = TOGUserAchievementManager_ver1.Instance;
        return achievements.UserAchievementList.Any(each =>
            each.IsAlreadyFinished && !achievements.IsAlreadyCleared(each.AchievementData.ID)
        );
    }

    public void OnClickStart() =>
        Leave(() =>
        {
            PlayButtonSound();
            // A frontier in a chapter not yet opened is offered where it is opened, or Start would skip the price.
            if ((OfferedStage - 1) / HHKUIStage_ver1.kChatperStageMax >= Player.LastPlayedChapter)
            {
                ((HHKUIStage_ver1?)UI.Open(TW_GAME_UIType.kStage))?.ShowLockedChapter();
                return;
            }
            Catalogue.SetCurrentStageNum(PlayType.kNormal, OfferedStage);
            UI.Open(TW_GAME_UIType.kStagePopup);
        });

    public void OnClickMap() => Leave(() => UI.Open(TW_GAME_UIType.kStage));

    public void OnClickDailyReward() => UI.Open(TW_GAME_UIType.kDailyReward);

    public void OnClickAchievement() => UI.Open(TW_GAME_UIType.kAchievementPopup);

    public void OnClickShop() => UI.Open(TW_GAME_UIType.kShopPopup);

    public void OnClickSetting() => UI.Open(TW_GAME_UIType.kSetting);

    public void OnClickKitewing() => StorePage.Open();

    void Leave(Action openNext)
    {
        PlayButtonSound();
        UI.StartLoadingBackAnimation(() =>
        {
            Close();
            openNext();
        });
    }
}
