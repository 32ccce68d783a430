using Tidewell;
using TWCore.Logic;

/// <summary>Shows the hearts and the wait for the next, and offers one for a video or a refill for gold.</summary>
public sealed class EGCUINoHeartLeft_ver1 : GoldBarPopup
{
    const int kHeartRewardId = 1;

    public required Label m_textCurrentHeartValue;
    public required Label m_textSecond;
    public required Label m_textCurrencyValue;
    public required Label m_textDiableCurrencyValue;
    public required SceneObject m_buttonBuyItemGo;
    public required SceneObject m_buttonDisableItemGo;

    /// <summary>Greyed while there is no video to watch or no room for a heart, so that it never promises one.</summary>
    public required Button m_buttonAdHeart;

    StoreItemData? m_storeStockData;
    int m_shownHearts = -1;

    static bool HeartsShort => Player.life < TWGameDataManager._Max_Client_Life_Count;

    bool CanRefill => m_storeStockData != null && HeartsShort;

    static bool CanWatch => HeartsShort && CBEADManager_ver1.Instance.isCanShowRewardBasedVideoAd();

    public override TW_GAME_UIType GetUIType() => TW_GAME_UIType.kNoHeartLeft;

    public override void Initialize()
    {
        m_storeStockData = MVNUIBuyItemPopUp_ver1.FindStock(RewardType.kLife, kHeartRewardId);
        if (m_storeStockData != null)
            m_textCurrencyValue.Text = m_textDiableCurrencyValue.Text = $"{m_storeStockData.priceValue:N0}";
    }

    public override void Open()
    {
        if (IsShopShowing())
            return;
        base.Open();
        OnRefreshLifeValue();
    }

    // The manager displays whatever it opens, also when the opening was declined.
    public override void Display(int screenType)
    {
        if (!IsShopShowing())
            base.Display(screenType);
    }

    public void OnRefreshLifeValue()
    {
        if (m_shownHearts != Player.life)
            m_textCurrentHeartValue.Text = $"{m_shownHearts = Player.life}";
        m_textSecond.Text = AQKUserManager_ver1.Instance.GetCurCoolTime();
        m_buttonBuyItemGo.SetActive(CanRefill);
        m_buttonDisableItemGo.SetActive(!CanRefill);
        m_buttonAdHeart.Interactable = CanWatch;
    }

    public void OnClickADHeart()
    {
        // Full hearts would take nothing from the video, so it is neither shown nor counted.
        if (!HeartsShort)
            return;
        PlayButtonSound();
        CBEADManager_ver1.Instance.ShowRewardBasedVideoAd(() =>
        {
            // The clock may have filled the hearts while the video played; then there is no heart to announce.
            var paid = HeartsShort;
            Player.OnSendReward(new() { Life = 1 });
            if (paid)
                UI.OpenRewardItemPopup(
                    KJESpriteManager_ver1.Instance.Life,
                    WXGUIRewardItemPopup_ver1.Received(RewardNames.Of(RewardType.kLife, kHeartRewardId), 1)
                );
            OnRefreshLifeValue();
        });
    }

    public void OnClickBuyHeart()
    {
        PlayButtonSound();
        if (m_storeStockData == null || !CanRefill || m_closeAnimationStart)
            return;
        if (!Player.CheckBuyAbleCurrency(m_storeStockData.priceType, m_storeStockData.priceValue))
        {
            UI.Open(TW_GAME_UIType.kShopPopup);
            return;
        }
        Close();
        if (UI.GetUI(TW_GAME_UIType.kBuyItemPopUp) is not MVNUIBuyItemPopUp_ver1 till)
            return;
        till.SetItemInfo(RewardType.kLife, kHeartRewardId, GetUIType());
        till.OnClickBuytem(MVNUIBuyItemPopUp_ver1.kSingleOffer);
    }

    protected override void OnFixedUpdate() => OnRefreshLifeValue();

    protected override void OnLateUpdate() => m_buttonAdHeart.Interactable = CanWatch;

    static bool IsShopShowing() => UI.IsShown(TW_GAME_UIType.kShopPopup);
}
