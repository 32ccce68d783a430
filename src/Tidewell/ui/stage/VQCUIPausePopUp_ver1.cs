using Tidewell;
using TWCore;

/// <summary>Play on, or retry or quit at the cost of a heart; and the music and sound switches.</summary>
public sealed class VQCUIPausePopUp_ver1 : UEBUIPopupBase_ver1
{
    const float kHeartLossSeconds = 2.175f;

    // One for this attempt, and one to start the next with.
    const int kHeartsToRetry = 2;

    bool m_alreadyButtonPressed;

    public override TW_GAME_UIType GetUIType() => TW_GAME_UIType.kPausePopUp;

    public override void Open()
    {
        base.Open();
        OpenAnimationPopup(m_animator, m_kPlayPopupHashID);
        m_alreadyButtonPressed = false;
        Owner.Child<Toggle>("Music/Switch").IsOn = Sound.IsBGMOn();
        Owner.Child<Toggle>("Sound/Switch").IsOn = Sound.IsFXOn();
    }

    public override void Close() => ClosePopUp(m_animator);

    public void OnClickPlayOn() => Choose();

    public void OnClickRetry()
    {
        if (!Choose())
            return;
        Time.Scale = 1;
        if (StageFlow.HasHearts(kHeartsToRetry))
            Abandon(retry: true, () => UI.Open(TW_GAME_UIType.kStagePopup));
        else
            UI.Open(TW_GAME_UIType.kNoHeartLeft);
    }

    public void OnClickQuit()
    {
        if (Choose())
            Abandon(retry: false, StageFlow.GoHome);
    }

    public void OnClickBGM() => Switch(() => Sound.SetBGM(!Sound.IsBGMOn()));

    public void OnClickFX() => Switch(() => Sound.SetFX(!Sound.IsFXOn()));

    static void Switch(Action change)
    {
        Sound.PlayFX(SoundType.TW_GAMEButtonTouched, playAnyway: true);
        change();
        Player.OnSaveSetting();
    }

    static void Abandon(bool retry, Action afterwards)
    {
        // The heart and the attempt's counts reach the disk together.
        using var write = Preferences.OneWrite();
        Player.UseUserItem(IngameItemType.Life);
        Controller.GameQuit(
            retry,
            () =>
            {
                OMPEffectManager_ver1.Instance.ShowEffect(EffectType.AppleDecreaseEffect, Vector2.Zero);
                Sound.PlayFX(SoundType.TW_GAMELevelFail);
                UI.StartRoutine(MYKNQUtillity_ver1.SleepEndEvent(Leave, kHeartLossSeconds));
            }
        );

        void Leave()
        {
            CBEADManager_ver1.Instance.ShowInterstitial();
            afterwards();
        }
    }

    /// <summary>Closes the popup, unless a choice was made already.</summary>
    bool Choose()
    {
        if (m_alreadyButtonPressed)
            return false;
        m_alreadyButtonPressed = true;
        Close();
        return true;
    }
}
