using Tidewell;

// The reward popup, the toast, error messages and the rating prompt.
public sealed partial class WUPUIManager_ver1
{
    const int kCertain = 100;

    /// <summary>The render layer of the dialog, which a camera of its own draws last of all.</summary>
    public const int kNoticeLayer = 10;

    WXGUIRewardItemPopup_ver1? m_rewardItemPopup;
    XOVUIToastMessage_ver1? m_toastMessage;
    int m_ratingPopupPercent;

    public void OpenRewardItemPopup(Sprite? sprite, string text)
    {
        m_rewardItemPopup?.Owner.SetActive(true);
        m_rewardItemPopup?.SetReward(sprite, text);
    }

    public void ShowToastMessage(string text) => m_toastMessage?.ShowToast(text);

    public void OpenErrorMessage(string title, string message, string okText, Action? retry) =>
        (Open(TW_GAME_UIType.kMessagePopUp) as EUCUIMessagePopUp_ver1)?.SetMassegePopUp(
            NQMessageType.kOk,
            title,
            message,
            okText.Length > 0 ? okText : "OK",
            "Cancel",
            "No",
            false,
            retry,
            null,
            null,
            MessageXButtonType.kOk,
            false,
            null
        );

    public void OnRaiseRatingPopupPercent(int percent) =>
        m_ratingPopupPercent = Math.Clamp(m_ratingPopupPercent + percent, 0, kCertain);

    /// <summary>Whether to ask for a rating now. A yes is used up for the day.</summary>
    public bool OnCheckRatingMsgPopup()
    {
        var player = TWGameDataManager.Instance;
        if (!StorePage.IsSet || player.IsAlreadyRatePopUpToday())
            return false;
        if (Rand.Range(0, kCertain) >= m_ratingPopupPercent || IsPopupOpened())
            return false;
        m_ratingPopupPercent = 0;
        player.OnSaveRateDateTime();
        return true;
    }
}
