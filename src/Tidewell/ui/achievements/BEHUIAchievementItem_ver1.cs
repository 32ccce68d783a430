/*
 * Shows one achievement in a list and lets the player claim it. SetData stores the achievement and
 * draws nothing; RefreshData then fills the texts and the bar, sets the button, and decides
 * whether the row is visible. TryGetReward clears a finished achievement and asks the enclosing
 * popup to refresh its rows, so this one hides and a row that was waiting for it can appear.
 */
using TWCore;

/// <summary>One row of the achievements list, with its progress and its claim button.</summary>
public sealed class BEHUIAchievementItem_ver1 : Component
{
    const int kFirstStageWithInterstitial = 11;

    public required Label m_textMissionDescription;
    public required Label m_textRewardValue;
    public required Label m_textCurrentMissionProgress;
    public required SceneObject m_progressFill;
    public required Button m_buttonGetReward;
    public required SceneObject m_getButton;

    /// <summary>The button's look while the goal is still to be completed.</summary>
    public required SceneObject m_completeButton;

    UserAchievement? m_userAchievement;

    static TOGUserAchievementManager_ver1 Achievements => TOGUserAchievementManager_ver1.Instance;

    public void SetData(UserAchievement achievement) => m_userAchievement = achievement;

    public void RefreshData()
    {
        // A row that was never given an achievement stays as it is.
        if (m_userAchievement is not { } achievement)
            return;
        var (progress, goal) = (achievement.CurrentProgress, achievement.MaxProgress);
        m_textMissionDescription.Text = achievement.AchievementData.GetDescriptionString();
        m_textRewardValue.Text = $"{achievement.AchievementData.reward.RewardAmount}";
        m_textCurrentMissionProgress.Text = $"{progress}/{goal}";
        m_progressFill.SetActive(progress > 0);
        // 3 of 10 puts the right anchor at 0.3. Reaching or passing the goal gives exactly 1,
        // which caps the bar and keeps a goal of 0 out of the division.
        m_progressFill.AnchorMax = m_progressFill.AnchorMax with { X = progress >= goal ? 1 : (float)progress / goal };
        OnEnableButton(progress, goal);
        CheckOnNextAchievement();
    }

    public void OnEnableButton(int progress, int goal)
    {
        m_getButton.SetActive(m_buttonGetReward.Interactable = progress >= goal);
        m_completeButton.SetActive(progress < goal);
    }

    /// <summary>
    /// A prerequisite of 0 means none. A row whose prerequisite is 7 stays hidden until 7 is
    /// cleared, and hides for good once its own ID is.
    /// </summary>
    public void CheckOnNextAchievement() =>
        Owner.SetActive(
            m_userAchievement?.AchievementData is { } data
                && !Achievements.IsAlreadyCleared(data.ID)
                && (data.prerequisiteID == 0 || Achievements.IsAlreadyCleared(data.prerequisiteID))
        );

    public void TryGetReward()
    {
        if (m_userAchievement is not { IsAlreadyFinished: true })
            return;
        ROASoundManager_ver1.Instance.PlayFX(SoundType.TW_GAMEButtonTouched);
        // Clearing comes before the refresh, because the rows choose their visibility from what is
        // already cleared.
        Achievements.ClearAchievement(m_userAchievement.AchievementData.ID);
        Owner.GetInParents<KWFUIAchievementPopup_ver1>()?.Refresh();
        // This row has just been hidden, so the routine runs on the ads manager.
        if (TWGameDataManager.Instance.LastClearedStage >= kFirstStageWithInterstitial)
            CBEADManager_ver1.Instance.StartRoutine(CBEADManager_ver1.Instance.DelayShowInterstital());
    }
}
