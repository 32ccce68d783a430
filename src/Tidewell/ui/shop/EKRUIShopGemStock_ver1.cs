/*
 * Fills a shop cell from a product row or a stock row, depending on whether IAPID is above zero.
 * OnStart switches to the matching price layout, then writes either the product's price or the
 * whole stock offer. The container setters let a caller write rewards into the cell, and all of
 * them go through Fill. No payment happens here: OnClickBuy hands TEMPSTOCKID to the buy popup,
 * which looks the row up.
 */
using Tidewell;

/// <summary>A shop cell that sells one stock row.</summary>
public sealed class EKRUIShopGemStock_ver1 : ShopCell
{
    public required Label m_nameText;
    public required Image m_itemContainerImage;
    public required Label m_itemContainerText;
    public required SceneObject m_CurrencyLayout;
    public required Image m_currencyType;
    public required Label m_currencyText;

    // Parts that a plain offer does without.
    public SceneObject? m_bonusContainer;
    public Image? m_bonusContainerImage;
    public Label? m_bonusContainerText;
    public SceneObject? m_bonusTimeContainer;
    public Image? m_bonusTimeContainerImage;
    public Label? m_bonusTimeContainerText;
    public SceneObject? m_RealCashCurrencyLayout;
    public Label? m_realcashCurrencyText;

    public void Initialize() { }

    /// <summary>
    /// Only fetches the popup and does not open it; if the cast gives null, the click does nothing.
    /// </summary>
    public void OnClickBuy() =>
        (WUPUIManager_ver1.Instance.GetUI(TW_GAME_UIType.kBuyItemPopUp) as MVNUIBuyItemPopUp_ver1)?.BuyStock(
            TEMPSTOCKID
        );

    /// <summary>
    /// Passes no part to Fill, so kInvalid does not hide this container as it does the bonus ones.
    /// </summary>
    public void SetItemContainer(RewardType type, int count) =>
        Fill(null, m_itemContainerImage, m_itemContainerText, type, $"{count}");

    public void SetBonusContainer(RewardType type, int count) =>
        Fill(m_bonusContainer, m_bonusContainerImage, m_bonusContainerText, type, $"{count}");

    public void SetBonusTimeContainer(RewardType type, int count) =>
        Fill(m_bonusTimeContainer, m_bonusTimeContainerImage, m_bonusTimeContainerText, type, $"{count}h");

    public void SetPrice(string price) => m_realcashCurrencyText?.Text = price;

    protected override void OnStart()
    {
        m_CurrencyLayout.SetActive(!IsProduct);
        m_RealCashCurrencyLayout?.SetActive(IsProduct);
        if (!IsProduct)
            ShowStock();
        else if (Product is { } product)
            SetPrice(product.price_en);
    }

    void ShowStock()
    {
        // An unknown stock id leaves the name, picture, amount and price as they were.
        if (StockRow?.reward is not { } reward)
            return;
        var type = (RewardType)reward.RewardType;
        m_nameText.Text = RewardNames.Of(type, reward.RewardId);
        m_itemContainerImage.Sprite = KJESpriteManager_ver1.Instance.GetRewardSprite(type, reward.RewardId);
        m_itemContainerText.Text = $"x{reward.RewardAmount}";
        ShowStockPrice(m_currencyType, m_currencyText);
    }

    static void Fill(SceneObject? part, Image? image, Label? label, RewardType type, string text)
    {
        // The part is optional, and so are its picture and label: a plain offer passes null and
        // that step is skipped.
        part?.SetActive(type != RewardType.kInvalid);
        image?.Sprite = KJESpriteManager_ver1.Instance.GetRewardSprite(type, 0, false);
        label?.Text = text;
    }
}
