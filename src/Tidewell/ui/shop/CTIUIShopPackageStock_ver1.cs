using TWCore;

/// <summary>A shop cell that gives gold for watching a video. Nothing in the game costs real money.</summary>
public sealed class CTIUIShopPackageStock_ver1 : ShopCell
{
    /// <summary>The one product that is on offer from the first stage on.</summary>
    public const int kStarterProduct = 7;
    public const int kUnlockStage = 30;
    public const int kGoldPerVideo = 50;

    public required Image m_currencyImage;
    public required Label m_priceAfter;
    public required SceneObject m_openLook;
    public required SceneObject m_lockedLook;

    bool IsUnlocked => IAPID == kStarterProduct || TWGameDataManager.Instance.MaxPlayAbleStage >= kUnlockStage;

    public void BuyPackage()
    {
        ROASoundManager_ver1.Instance.PlayFX(SoundType.TW_GAMEButtonTouched);
        if (IsUnlocked)
            CBEADManager_ver1.Instance.ShowRewardBasedVideoAd(() =>
                TWGameDataManager.Instance.OnSendReward(new() { Gold = kGoldPerVideo })
            );
    }

    protected override void OnEnable()
    {
        m_openLook.SetActive(IsUnlocked);
        m_lockedLook.SetActive(!IsUnlocked);
    }

    // Greyed while there is no video to watch, like every other advertisement button.
    protected override void OnLateUpdate() =>
        m_openLook.Require<Button>().Interactable = CBEADManager_ver1.Instance.isCanShowRewardBasedVideoAd();

    protected override void OnStart()
    {
        if (!IsProduct)
            ShowStockPrice(m_currencyImage, m_priceAfter);
        else if (Product is { } product)
            m_priceAfter.Text = $"+{(IAPID == kStarterProduct ? kGoldPerVideo : product.base_price)}";
    }
}
