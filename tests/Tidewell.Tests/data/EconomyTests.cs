using TWCore.Logic;

namespace Tidewell.Tests;

/// <summary>
/// The gold budget of a player who averages two stars and never watches an advertisement, worked out from the shipped
/// tables as assets/GameConfig/README.md explains it.
/// </summary>
public class EconomyTests
{
    const int kStarsPerStage = 2;
    const int kStagesPerChapter = PFEStageManager_ver1.kStagesPerChapter;

    /// <summary>A chapter's fifteen stages and its bonus stage each pay their first clear.</summary>
    const int kPaidStagesPerChapter = kStagesPerChapter + 1;

    /// <summary>A continue within so many stages' gold.</summary>
    const int kStagesPerContinue = 4;

    /// <summary>Any single booster or start item within so many stages' gold.</summary>
    const int kStagesPerItem = 5;

    static JSYLogicDataManager_ver1 Tables => JSYLogicDataManager_ver1.Instance;

    [Fact]
    public void A_two_star_player_opens_every_chapter_by_stars_and_could_buy_each_with_the_gold_of_the_one_before()
    {
        using var game = Managers.Start();
        var chapters = Tables.ChapterDataStorage.ChapterDataDict;
        var campaign = Tables.GameConstantsDataStorage.GameConstantsData.LastStage / kStagesPerChapter;

        Assert.Equal(Enumerable.Range(1, campaign), chapters.Keys.Order());
        Assert.Equal(0, chapters[1].needStar);
        foreach (var chapter in Enumerable.Range(2, campaign - 1))
        {
            // Bonus stars are left out: the bonus stage is optional.
            Assert.InRange(chapters[chapter].needStar, 1, kStarsPerStage * kStagesPerChapter * (chapter - 1));
            Assert.InRange(chapters[chapter].unlockGold, 1, Income(chapter - 1));
        }
    }

    [Fact]
    public void Every_chapter_pays_for_a_continue_every_four_stages_and_for_any_item_every_five()
    {
        using var game = Managers.Start();
        var continuePrice = Tables.GameConstantsDataStorage.GameConstantsData.StageContinuePrice;
        var singles = Tables
            .StoreStockDataStorage.StoreStockDataDict.Values.Where(row =>
                row.reward.RewardType == (int)RewardType.kItem && row.amount == 1
            )
            .ToList();
        Assert.All(singles, row => Assert.Equal(global::CurrencyType.kGold, row.priceType));
        Assert.Equal(
            Tables.ItemInfoDataStorage.ItemInfoDataPack.Keys.Order(),
            singles.Select(row => row.reward.RewardId).Order()
        );

        foreach (var chapter in Tables.ChapterDataStorage.ChapterDataDict.Keys)
        {
            var perStage = (float)Income(chapter) / kPaidStagesPerChapter;
            Assert.InRange(continuePrice, 1, kStagesPerContinue * perStage);
            Assert.All(singles, row => Assert.InRange(row.priceValue, 1, kStagesPerItem * perStage));
        }
    }

    [Fact]
    public void A_pack_of_five_costs_less_than_five_singles()
    {
        using var game = Managers.Start();
        var stock = Tables.StoreStockDataStorage.StoreStockDataDict.Values.ToList();
        foreach (var pack in stock.Where(row => row.amount == MVNUIBuyItemPopUp_ver1.kPackAmount))
        {
            var single = stock.SingleOrDefault(row =>
                row.amount == 1
                && (row.reward.RewardType, row.reward.RewardId) == (pack.reward.RewardType, pack.reward.RewardId)
            );
            if (single != null)
                Assert.InRange(pack.priceValue, 1, MVNUIBuyItemPopUp_ver1.kPackAmount * single.priceValue - 1);
        }
    }

    /// <summary>
    /// The gold that a chapter pays a two-star player: first clears, and the achievements of stars, clears and
    /// stages reached that fall due within it. The wheel and the other achievements come on top.
    /// </summary>
    static int Income(int chapter) =>
        kPaidStagesPerChapter * Tables.ChapterDataStorage.ChapterDataDict[chapter].rewardGold
        + AchievementGoldBy(chapter)
        - AchievementGoldBy(chapter - 1);

    static int AchievementGoldBy(int chapter) =>
        Tables
            .AchievementDataStorage.AchievementDataDict.Values.Where(row =>
                row.reward.RewardType == (int)RewardType.kGold
                && row.goalType switch
                {
                    GoalType.getStars => row.goalCount <= kStarsPerStage * kPaidStagesPerChapter * chapter,
                    GoalType.clearLevelTimes => row.goalCount <= kPaidStagesPerChapter * chapter,
                    GoalType.clearLevelNumber => row.objectValue <= kStagesPerChapter * chapter,
                    _ => false,
                }
            )
            .Sum(row => row.reward.RewardAmount);
}
