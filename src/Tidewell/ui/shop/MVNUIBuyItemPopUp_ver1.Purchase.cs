using Tidewell;
using TWCore;
using TWCore.Logic;

// Paying for a stock row and granting its reward. None of this needs the popup to be open.
public sealed partial class MVNUIBuyItemPopUp_ver1
{
    /// <summary>Buys a stock row, or sends a player who cannot pay to the shop.</summary>
    public void BuyStock(int stockId)
    {
        PlayButtonSound();
        if (!Stock.TryGetValue(stockId, out var row))
            return;
        if (Player.CheckBuyAbleCurrency(row.priceType, row.priceValue))
        {
            // What is bought and its price reach the disk together.
            using var write = Preferences.OneWrite();
            TryStoreStockBuy(stockId, () => FinishPurchase(row), EUCUIMessagePopUp_ver1.ShowNotice);
        }
        else if (UI.IsShown(TW_GAME_UIType.kShopPopup))
            EUCUIMessagePopUp_ver1.ShowNotice(Say("shop.short.title"), Say("shop.short"));
        else
            UI.Open(TW_GAME_UIType.kShopPopup);
    }

    /// <summary>Grants the row's reward and reports success; a reward that would give nothing fails with a title and a reason.</summary>
    public static void TryStoreStockBuy(
        int stockId,
        Action storeStockBuySuccess,
        Action<string, string>? storeStockBuyFail
    )
    {
        if (!Stock.TryGetValue(stockId, out var row))
            return;
        var result = generateRewardResult(row.reward);
        if (GivesSomething(result))
        {
            Player.OnSendReward(result);
            storeStockBuySuccess();
        }
        else
            storeStockBuyFail?.Invoke(
                Say("shop.refused.title"),
                Say(SellsHearts(row) ? "hearts.full" : "shop.refused")
            );
    }

    public static RewardInfo generateRewardInfo(RewardData reward) =>
        new((TWCore.RewardType)reward.RewardType, reward.RewardId, reward.RewardAmount);

    public static RewardResultInfo? generateRewardResult(RewardData reward) =>
        generateRewardResult(generateRewardInfo(reward));

    public static RewardResultInfo? generateRewardResult(RewardInfo reward) => generateRewardResult([reward]);

    /// <summary>Sums reward lines, packages unpacked; null when any amount is negative or any package unknown.</summary>
    public static RewardResultInfo? generateRewardResult(IEnumerable<RewardInfo> rewards)
    {
        var total = new RewardResultInfo();
        foreach (var line in rewards)
        {
            var part = line.RewardType switch
            {
                _ when line.Amount < 0 => null,
                TWCore.RewardType.kUnlimitedLife => new RewardResultInfo { UnlimitedLife = line.Amount },
                TWCore.RewardType.kPackage => Unpack(line),
                _ => Player.GetIAPRewardResult(new RewardData((int)line.RewardType, line.TypeID, line.Amount)),
            };
            if (part == null)
                return null;
            // Merging replaces the unlimited time, which a line without any must not do.
            if (part.UnlimitedLife == 0)
                part.UnlimitedLife = total.UnlimitedLife;
            total.Add(part);
        }
        return total;
    }

    static RewardResultInfo? Unpack(RewardInfo packs) =>
        Tables.PackageTableDataStorage.PackageTableDataDict.TryGetValue(packs.TypeID, out var package)
            ? generateRewardResult(
                package.rewardList.Select(line =>
                    generateRewardInfo(line) with
                    {
                        Amount = line.RewardAmount * packs.Amount,
                    }
                )
            )
            : null;

    static bool SellsHearts(StoreItemData row) => row.reward.RewardType == (int)global::RewardType.kLife;

    static bool GivesSomething(RewardResultInfo? result) =>
        result != null
        && (
            result is { Gold: > 0 } or { Cash: > 0 } or { UnlimitedLife: > 0 }
            || result.ItemInfos.Exists(item => item.Count > 0)
            || (result.Life > 0 && Player.life < TWGameDataManager._Max_Client_Life_Count)
        );

    void FinishPurchase(StoreItemData row)
    {
        Player.DecreaseCurrency(row.priceType, row.priceValue);
        GoldBar?.UpdateCurrency(true);
        if (
            IsActive()
            && !m_closeAnimationStart
            && (row == m_currentStockData || row == m_currentMultipleStockData)
            && !SellsHearts(row)
        )
            Close();
        EUCUIMessagePopUp_ver1.ShowNotice("Purchase Success", "Your purchase was successful.");
    }
}
