using Tidewell;
using TWCore;
using TWCore.Logic;

// Currencies, hearts, items and the rewards that bring them.
public sealed partial class TWGameDataManager
{
    public int life;

    /// <summary>Seconds of unlimited hearts left.</summary>
    public long unlimitedLife;

    /// <summary>The local tick count the heart clock counts from; 0 when not set.</summary>
    public long lastRefreshTime;

    public int Gold { get; set; }
    public int Cash { get; set; }
    public List<ItemInfo> ItemInfos { get; private set; } = [];
    public DateTime LastDailyRewardClaimTime { get; set; }

    /// <summary>When the next free spin becomes available; the calendar's last tick when that lies beyond it.</summary>
    public DateTime DailyRewardExpireTime =>
        TimeUtility.CalculateNextHourResetTime(LastDailyRewardClaimTime, DailyRefreshHour);

    public int GetCurrency(CurrencyType type) =>
        type switch
        {
            CurrencyType.kGold => Gold,
            CurrencyType.kCash => Cash,
            _ => 0,
        };

    public bool CheckBuyAbleCurrency(CurrencyType type, int amount) =>
        type is not (CurrencyType.kGold or CurrencyType.kCash) || GetCurrency(type) >= amount;

    public bool DecreaseCurrency(CurrencyType type, int amount)
    {
        if (!CheckBuyAbleCurrency(type, amount))
            return false;
        if (type == CurrencyType.kGold)
            Gold -= amount;
        else if (type == CurrencyType.kCash)
            Cash -= amount;
        RefreshGoldBar();
        Save();
        return true;
    }

    public int GetUserItemCount(IngameItemType type) => FindItem((int)type)?.Count ?? 0;

    public int GetItemCount(IngameItemType type) => GetUserItemCount(type);

    public bool HasFreeGachaCoupon() =>
        GetItemCount(IngameItemType.NormalCoupon) > 0 || GetItemCount(IngameItemType.PremiumCoupon) > 0;

    public void AddUserItem(IngameItemType type, int count)
    {
        if (type == IngameItemType.Life)
            life = Math.Max(life + count, 0);
        else
            AddItem((int)type, count);
        Save();
    }

    public bool UseUserItem(IngameItemType type)
    {
        if (type == IngameItemType.Life)
        {
            SpendHeart();
            return true;
        }
        if (FindItem((int)type) is not { Count: > 0 } item)
            return false;
        item.Count--;
        Save();
        return true;
    }

    public bool OnSendReward(RewardResultInfo? result)
    {
        if (result is null)
            return false;
        Gold = Saturating.Add(Gold, result.Gold);
        Cash = Saturating.Add(Cash, result.Cash);
        life = Math.Clamp(Saturating.Add(life, result.Life), 0, _Max_Client_Life_Count);
        unlimitedLife = Saturating.Add(unlimitedLife, result.UnlimitedLife);
        foreach (var item in result.ItemInfos)
            AddItem(item.ItemID, item.Count);

        if (result.Gold > 0 || result.Cash > 0)
            RefreshGoldBar();
        RefreshBoosterCounts();
        Save();
        return true;
    }

    public bool IsDailyRewardFree() =>
        LastDailyRewardClaimTime <= TimeUtility.CalculateLastHourResetTime(Time.LocalNow, DailyRefreshHour);

    /// <summary>
    /// Pays and saves a prize of the wheel. Without <paramref name="showNow"/> the gold bar and the booster counts keep
    /// what they show until <see cref="ShowWallet"/>, so that a wheel still turning does not give its prize away.
    /// </summary>
    public bool GiveDailyReward(DailyRewardData? prize, bool showNow = true)
    {
        if (prize is null)
            return false;
        if (prize.rewardType == (int)RewardType.kGold)
            Gold = Saturating.Add(Gold, prize.amount);
        else
            AddItem(prize.rewardID, prize.amount);
        if (showNow)
            ShowWallet();
        Save();
        return true;
    }

    /// <summary>Brings the gold bar and the booster counts up to what the player owns.</summary>
    public void ShowWallet()
    {
        RefreshGoldBar();
        RefreshBoosterCounts();
    }

    /// <summary>What a table's reward comes to, packages unpacked; null for a negative amount or an unknown package.</summary>
    public RewardResultInfo? GetIAPRewardResult(RewardData reward) =>
        (RewardType)reward.RewardType switch
        {
            _ when reward.RewardAmount < 0 => null,
            RewardType.kGold => new() { Gold = reward.RewardAmount },
            RewardType.kCash => new() { Cash = reward.RewardAmount },
            RewardType.kLife => new() { Life = reward.RewardAmount },
            RewardType.kItem => new() { ItemInfos = { new(reward.RewardId, reward.RewardAmount) } },
            RewardType.kPackage => Unpack(reward),
            _ => new(),
        };

    RewardResultInfo? Unpack(RewardData reward)
    {
        if (!Tables.PackageTableDataStorage.PackageTableDataDict.TryGetValue(reward.RewardId, out var package))
            return null;
        var total = new RewardResultInfo();
        foreach (var line in package.rewardList)
        {
            if (
                GetIAPRewardResult(line with { RewardAmount = line.RewardAmount * reward.RewardAmount }) is not { } part
            )
                return null;
            total.Add(part);
        }
        return total;
    }

    void SpendHeart()
    {
        if (unlimitedLife > 0)
            return;
        // A full bar does not refill, so its clock starts with the first heart spent.
        if (life == _Max_Client_Life_Count || lastRefreshTime == 0)
            lastRefreshTime = Time.LocalNow.Ticks;
        life = Math.Max(life - 1, 0);
        Save();
    }

    ItemInfo? FindItem(int id) => ItemInfos.Find(item => item.ItemID == id);

    void AddItem(int id, int count)
    {
        if (FindItem(id) is { } item)
            item.Count = Saturating.Add(item.Count, count);
        else
            ItemInfos.Add(new(id, count));
    }

    static int DailyRefreshHour => Tables.GameConstantsDataStorage.GameConstantsData.DailyRefreshTime;

    static void RefreshGoldBar()
    {
        if (WUPUIManager_ver1.Instance?.GetUI(TW_GAME_UIType.kCurrency) is QLCUICurrency_ver1 bar && bar.IsActive())
            bar.UpdateCurrency(false);
    }

    static void RefreshBoosterCounts()
    {
        if (SJBSceneManager_ver1.Instance?.CurrentScene == SceneType.kGameScreen)
            (WUPUIManager_ver1.Instance?.GetUI(TW_GAME_UIType.kGame) as MKYUIGame_ver1)?.UpdateSetItemInfo();
    }
}
