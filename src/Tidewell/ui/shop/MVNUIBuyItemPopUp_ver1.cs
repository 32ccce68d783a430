/*
 * Offers one reward singly and as a pack of five, and passes the clicked offer to BuyStock.
 * SetItemInfo must run first, because it finds the stock rows and keeps them in the two fields
 * that OnClickBuytem chooses from. FinishPurchase compares the bought row with the same fields to
 * decide whether this popup should close. Hearts take this path without any display: only the
 * single row is set and no label is written.
 */
using Tidewell;
using TWCore.Logic;

/// <summary>Sells a booster or start item, singly or as a pack, and runs every purchase from the stock table.</summary>
public sealed partial class MVNUIBuyItemPopUp_ver1 : GoldBarPopup
{
    public const int kSingleOffer = 1;
    public const int kPackAmount = 5;

    public required Image m_imageItem;
    public required Image m_imageSingleItem;
    public required Image m_imageMutipleItem;
    public required Label m_textName;
    public required Label m_textDescription;
    public required Label m_textSingleStockCount;
    public required Label m_textSingleStockPrice;
    public required Label m_textMultipleStockCount;
    public required Label m_textMultipleStockPrice;
    public required Label m_textMultipleStockPriceBeforeSale;

    StoreItemData? m_currentStockData;
    StoreItemData? m_currentMultipleStockData;

    static IReadOnlyDictionary<int, StoreItemData> Stock => Tables.StoreStockDataStorage.StoreStockDataDict;

    /// <summary>The first stock row that sells this reward, in the given amount if one is given.</summary>
    public static StoreItemData? FindStock(RewardType type, int rewardId, int? amount = null) =>
        Stock.Values.FirstOrDefault(row =>
            row.reward.RewardType == (int)type
            && row.reward.RewardId == rewardId
            && row.amount == (amount ?? row.amount)
        );

    public override TW_GAME_UIType GetUIType() => TW_GAME_UIType.kBuyItemPopUp;

    public void SetItemInfo(RewardType rType, int rewardId, TW_GAME_UIType uType)
    {
        var sellsHearts = rType == RewardType.kLife;
        // Hearts are looked up as a refill of five but kept as the single offer, so the caller
        // buys them with kSingleOffer.
        var single = m_currentStockData = FindStock(rType, rewardId, sellsHearts ? kPackAmount : 1);
        if (sellsHearts)
            return;
        var pack = m_currentMultipleStockData = FindStock(rType, rewardId, kPackAmount);

        m_textName.Text = RewardNames.Of(rType, rewardId);
        m_textDescription.Text = single == null ? "" : Say(single.description);
        m_textSingleStockCount.Text = $"x {single?.amount}";
        m_textSingleStockPrice.Text = $"{single?.priceValue:N0}";
        m_textMultipleStockCount.Text = $"x {pack?.amount}";
        m_textMultipleStockPrice.Text = $"{pack?.priceValue:N0}";
        // The price of five singles, to set against the pack's: at 100 each it reads 500. Without
        // a single row the product is null and the label stays empty.
        m_textMultipleStockPriceBeforeSale.Text = $"{single?.priceValue * kPackAmount:N0}";
        if (rType == RewardType.kItem)
            m_imageItem.Sprite =
                m_imageSingleItem.Sprite =
                m_imageMutipleItem.Sprite =
                    KJESpriteManager_ver1.Instance.GetItemSprite((IngameItemType)rewardId);
    }

    /// <summary>
    /// Any value other than kSingleOffer means the pack. Heart rows pass the closing check, as the
    /// no-hearts popup buys them without opening this one.
    /// </summary>
    public void OnClickBuytem(int value)
    {
        var offer = value == kSingleOffer ? m_currentStockData : m_currentMultipleStockData;
        // A second click while the popup slides away must not buy again.
        if (offer == null || (m_closeAnimationStart && !SellsHearts(offer)))
            return;
        // BuyStock wants the table key, which the row is searched for here. First throws when
        // nothing matches, so the offer must come from this same table.
        BuyStock(Stock.First(row => row.Value == offer).Key);
    }
}
