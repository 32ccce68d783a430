/*
 * Sells five moves or lets the player give up, and can offer a heart for watching an ad.
 * SetAddMovePopUp supplies the price and the two callbacks that carry the outcome back. Giving up
 * calls m_onClose at once, while a purchase waits for the moves to fly to the counter before
 * PlayOn calls m_onAddMove. The two choice buttons are switched together, and their state also
 * tells whether a choice is still open.
 */
using Tidewell;
using TWCore;

/// <summary>Offers five more moves for gold when a stage is lost, at a price that doubles each time.</summary>
public sealed class VCKUIAddMovePopUp_ver1 : UEBUIPopupBase_ver1
{
    /// <summary>How long the five moves take to fly to the counter.</summary>
    public const float kAddMoveSeconds = 1.87f;

    GoalRow m_goals = null!;
    Button m_addMoveButton = null!;
    Button m_closeButton = null!;
    Button m_heartButton = null!;
    int m_continuePrice;
    Action? m_onAddMove;
    Action? m_onClose;

    public override void Initialize()
    {
        m_heartButton = Owner.Child<Button>("HeartButton");
        m_goals = new GoalRow(Owner.Child("Grid"));
        m_addMoveButton = Owner.Child<Button>("AddMoveBack/AddMoveButton");
        m_closeButton = Owner.Child<Button>("BtCancel/CloseButton");
    }

    public override TW_GAME_UIType GetUIType() => TW_GAME_UIType.kAddMove;

    public override void Open()
    {
        base.Open();
        OpenAnimationPopup(m_animator, m_kPlayPopupHashID);
        LiftGoldBar();
        // Stays false through a purchase until PlayOn sets it, whereas Close sets it before its
        // closing animation starts.
        m_disableWhenAnimationComplete = false;
        AllowChoice(true);
        m_goals.ShowMarks("Check", "FailX");
    }

    /// <summary>Gives up.</summary>
    public override void Close()
    {
        m_disableWhenAnimationComplete = true;
        AllowChoice(false);
        m_onClose?.Invoke();
        ClosePopUp(m_animator);
        ReturnGoldBar();
    }

    /// <summary>
    /// After a choice the close button is off, so the back key is swallowed here and cannot give up
    /// during a paid continue.
    /// </summary>
    public override bool OnBackPressed() => !m_closeButton.Interactable || base.OnBackPressed();

    public void SetButtonDescText() => Owner.Child<Label>("AddMoveBack/FiveText").Text = "Move +5";

    public void SetAddMovePopUp(int continueCount, Action onAddMove, Action onClose)
    {
        (m_onAddMove, m_onClose) = (onAddMove, onClose);
        // Each earlier continue doubles the price: a base of 10 costs 10, 20 and 40 for counts 0,
        // 1 and 2. The cast drops any fraction.
        m_continuePrice = (int)(
            Tables.GameConstantsDataStorage.GameConstantsData.StageContinuePrice * MathF.Pow(2, continueCount)
        );
        m_addMoveButton.Owner.Child<Label>("TextCount").Text = $"{m_continuePrice}";
    }

    public void OnAddMoveClick()
    {
        // When the gold is not taken, the shop opens and this popup keeps its buttons and
        // callbacks, so the player can try again.
        if (!Player.DecreaseCurrency(CurrencyType.kGold, m_continuePrice))
        {
            UI.Open(TW_GAME_UIType.kShopPopup);
            return;
        }
        // Switched off before the wait, so a second click cannot pay again.
        AllowChoice(false);
        (UI.GetUI(TW_GAME_UIType.kGame) as MKYUIGame_ver1)?.ShowMoveCountPlusEffect();
        Sound.PlayFX(SoundType.TW_GAMEContinue);
        ClosePopUp(m_animator);
        // Stays up while the moves fly; PlayOn must take it down again.
        UI.OnLoadingActive(true);
        ReturnGoldBar();
        UI.StartRoutine(MYKNQUtillity_ver1.SleepEndEvent(PlayOn, kAddMoveSeconds));
    }

    public void OnClickInfinityHeart()
    {
        // Full hearts would take nothing from the video, so it is neither shown nor counted.
        if (!HeartsShort)
            return;
        // A rewarded video is preferred and a rewarded interstitial is the fallback; with neither
        // ready the click does nothing.
        var ads = CBEADManager_ver1.Instance;
        if (ads.isCanShowRewardBasedVideoAd())
            ads.ShowRewardBasedVideoAd(GiveHeart);
        else if (ads.isRewardInterstitialLoaded)
            ads.ShowRewardInterstitial(GiveHeart);
    }

    protected override void OnLateUpdate() =>
        m_heartButton.Interactable = HeartsShort && StageFlow.CanWatchAdvertisement;

    static bool HeartsShort => Player.life < TWGameDataManager._Max_Client_Life_Count;

    static void GiveHeart() => Player.OnSendReward(new RewardResultInfo { Life = 1 });

    void PlayOn()
    {
        UI.OnLoadingActive(false);
        // Hidden first: playing on can end in another loss, which opens this popup again.
        m_disableWhenAnimationComplete = true;
        aniEventDisableObject();
        m_onAddMove?.Invoke();
    }

    void AllowChoice(bool allowed) => m_addMoveButton.Interactable = m_closeButton.Interactable = allowed;
}
