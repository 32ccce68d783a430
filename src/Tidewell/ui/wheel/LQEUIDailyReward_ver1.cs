using Tidewell;
using TWCore;
using TWCore.Logic;

/// <summary>The prize wheel: one free spin a day, and further spins for a video each.</summary>
public sealed class LQEUIDailyReward_ver1 : UEBUIPopupBase_ver1
{
    const float kSecondsToPrize = 3;

    public required Button m_ButtonStart;
    public required Button m_ButtonStartAD;
    public required SceneObject m_ButtonDisabled;
    public required Button m_ButtonClose;
    public required UYGUIDailyRewardItem_ver1[] m_dailyRewardItems;
    public required SceneObject m_description;
    public required SceneObject m_descriptionWithText;
    public required PrizeWheel spinWheel;

    bool IsSpinning => !m_ButtonClose.Interactable;

    static CBEADManager_ver1 Ads => CBEADManager_ver1.Instance;

    public static void InitRoulette() => UI.Open(TW_GAME_UIType.kDailyReward);

    public override TW_GAME_UIType GetUIType() => TW_GAME_UIType.kDailyReward;

    // The wheel stays off the popup stack, and so brings a dimmer of its own.
    public override void Open()
    {
        Sound.PlayFX(SoundType.TW_GAMEPopupOpened);
        DropWithoutBlocking();
        m_ButtonClose.Interactable = true;
        SetRewardItemImage();
        onRefreshDailyRewardState();
    }

    public override void Close() => ClosePopUp(m_animator);

    public override bool OnBackPressed()
    {
        if (!IsSpinning && IsActive())
            Close();
        return IsActive();
    }

    public override void aniEventDisableObject()
    {
        base.aniEventDisableObject();
        UI.ClosePopUp(this, forceLast: true);
    }

    public void OnClickSpinStart(bool isAd)
    {
        if (IsSpinning || m_closeAnimationStart)
            return;
        if (!isAd && Player.IsDailyRewardFree())
        {
            Player.LastDailyRewardClaimTime = Time.LocalNow;
            StartSpin();
        }
        else if (isAd && Ads.isCanShowRewardBasedVideoAd())
            Ads.ShowRewardBasedVideoAd(StartSpin);
        else
            OnClickOk();
    }

    public void OnClickOk()
    {
        m_ButtonClose.Interactable = true;
        onRefreshDailyRewardState();
        UI.TouchEnable();
    }

    public void SetButtonInteractable(bool interactable) =>
        m_ButtonStart.Interactable = m_ButtonStartAD.Interactable = m_ButtonClose.Interactable = interactable;

    public void onRefreshDailyRewardState()
    {
        if (IsSpinning)
            return;
        var free = Player.IsDailyRewardFree();
        var video = !free && Ads.isCanShowRewardBasedVideoAd();
        m_ButtonStart.Owner.SetActive(m_ButtonStart.Interactable = free);
        m_ButtonStartAD.Owner.SetActive(m_ButtonStartAD.Interactable = video);
        m_ButtonDisabled.SetActive(!free && !video);
        m_description.SetActive(free);
        m_descriptionWithText.SetActive(!free);
    }

    public void GetDailyReward()
    {
        if (Tables.DailyRewardDataStorage.GetReward() is not { } prize)
        {
            OnClickOk();
            return;
        }
        onSetRewardInfo(prize);
        // The spin, its count and its prize reach the disk together as the wheel starts to turn, so that a quit or a
        // kill while it turns keeps the spin with what it won; the gold bar shows the prize when the wheel stops.
        using (Preferences.OneWrite())
        {
            TOGUserAchievementManager_ver1.Instance.UpdateRouletteCount();
            Player.GiveDailyReward(prize, showNow: false);
        }
    }

    public void onSetRewardInfo(DailyRewardData prize)
    {
        var sprites = KJESpriteManager_ver1.Instance;
        var type = (RewardType)prize.rewardType;
        var (sprite, name) = type switch
        {
            RewardType.kItem => (
                sprites.GetItemSprite((IngameItemType)prize.rewardID),
                RewardNames.Of(type, prize.rewardID)
            ),
            RewardType.kGold => (sprites.DailyRewardItemGold, RewardNames.Of(type, prize.rewardID)),
            _ => (null, ""),
        };
        var cell = FindMatchedItem(type, prize.rewardID, prize.amount);
        StartRoutine(rouletteAnimation(cell, sprite, WXGUIRewardItemPopup_ver1.Received(name, prize.amount)));
    }

    public int FindMatchedItem(RewardType type, int typeId, int amount) =>
        Array.FindIndex(m_dailyRewardItems, cell => cell.IsEqual(type, typeId, amount));

    // A video may finish loading while the wheel is open.
    protected override void OnFixedUpdate() => onRefreshDailyRewardState();

    void SetRewardItemImage()
    {
        foreach (var (cell, row) in m_dailyRewardItems.Zip(Tables.DailyRewardDataStorage.GetRewardList()))
            cell.SetInformation(row);
    }

    void StartSpin()
    {
        // The reward of a video comes a moment after the video, by when the wheel may have been closed.
        if (!IsActive() || m_closeAnimationStart)
            InitRoulette();
        SetButtonInteractable(false);
        UI.TouchDisable();
        GetDailyReward();
        (UI.GetUI(TW_GAME_UIType.kMain) as LHTUIMain_ver1)?.UpdateAlarmStatus();
    }

    IEnumerator rouletteAnimation(int resultValue, Sprite? rewardSprite, string rewardText)
    {
        yield return null;
        Sound.PlayFX(SoundType.TW_GAMEWheelSpin);
        spinWheel.Spin(PrizeWheel.kFullTurn + PrizeWheel.kCellDegrees * resultValue);
        yield return Yielders.WaitForSeconds(kSecondsToPrize);

        UI.OpenRewardItemPopup(rewardSprite, rewardText);
        Player.ShowWallet();
        Sound.PlayFX(SoundType.TW_GAMEGainItem);
        OnClickOk();
    }
}
