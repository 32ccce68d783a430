using Tidewell;

/// <summary>Switches the music and the sound effects, and links to the game's store page.</summary>
public sealed class AACUISettingPopup_ver1 : UEBUIPopupBase_ver1
{
    public required Toggle m_musicToggle;
    public required Toggle m_soundToggle;

    public override TW_GAME_UIType GetUIType() => TW_GAME_UIType.kSetting;

    public override void Open()
    {
        base.Open();
        OpenAnimationPopup(m_animator, m_kPlayPopupHashID);
        m_musicToggle.IsOn = Sound.IsBGMOn();
        m_soundToggle.IsOn = Sound.IsFXOn();
    }

    public override void Close()
    {
        ClosePopUp(m_animator);
        Player.OnSaveSetting();
    }

    /// <summary>Follows the position that the music switch has stored.</summary>
    public void OnClickBGM(bool check)
    {
        ClickIfShown();
        Sound.SetBGM(Preferences.GetInt(NIIMusicManager_ver1.kMusicOnKey) > 0);
    }

    public void OnClickFX(bool check)
    {
        ClickIfShown();
        Sound.SetFX(check);
    }

    public void OnClickPush(bool check) => ClickIfShown();

    public static void OnClickContract()
    {
        PlayButtonSound();
        StorePage.Open();
    }

    void ClickIfShown()
    {
        if (IsActive())
            PlayButtonSound();
    }
}
