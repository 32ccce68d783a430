namespace TWCore.Logic;

/// <summary>The prizes of the daily wheel, by lottery id.</summary>
public sealed class DailyRewardDataStorage : LogicDataStorageBase
{
    const string m_kPlistFileName = "LotteryReward";

    public DailyRewardDataStorage(string path, bool useLocalData) => LoadTable(path, m_kPlistFileName, useLocalData);

    public int CurrentDailyRewardID => 1;
    public IReadOnlyDictionary<int, List<DailyRewardData>> DailyRewardDataListDict { get; private set; } = null!;

    public override void Load(PList plist) =>
        DailyRewardDataListDict = plist.ToListRows(rows =>
        {
            var prizes = rows.Select(DailyRewardData.LoadFromPlist).ToList();
            // Checked here so that the draw's sum can neither overflow nor fall below 0.
            Weights.Total(prizes.Select(prize => prize.probSelect), "probSelect");
            return prizes;
        });

    public List<DailyRewardData> GetRewardList() => DailyRewardDataListDict[CurrentDailyRewardID];

    /// <summary>Draws a prize by weight; null when no prize has any.</summary>
    public DailyRewardData? GetReward()
    {
        var prizes = GetRewardList();
        var roll = Rand.Range(0, prizes.Sum(prize => prize.probSelect));
        foreach (var prize in prizes)
        {
            roll -= prize.probSelect;
            if (roll < 0)
                return prize;
        }
        return null;
    }
}
