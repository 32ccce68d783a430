/*
 * Plays the screens outside a stage in a headless game: the chapter map, the shop and hearts
 * popups, the daily wheel, the achievements, notices and settings. A test starts a GameSession,
 * puts the player's state in place through the shared singletons, and then acts by clicks, drags
 * or direct calls to a screen. Game time moves on when the test runs the host, so a wait or a run
 * stands between an action and the check of its result. State is set after the session starts and
 * before the step that reads it. Static helpers open the achievements, drag the pointer, read a
 * notice's title and clear the first chapter.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Tidewell.Scenes;
using Tidewell.Workbench;
using static Tidewell.TW_GAME_UIType;

namespace Tidewell.Tests;

/// <summary>The chapter map and the popups round the stages.</summary>
public class AroundScreenTests
{
    /// <summary>
    /// These are properties rather than fields, so they look the singleton up at every use. A test
    /// that starts several sessions in turn therefore doesn't hold on to an instance from an
    /// earlier one.
    /// </summary>
    static WUPUIManager_ver1 UI => WUPUIManager_ver1.Instance;
    static TWGameDataManager Player => TWGameDataManager.Instance;
    static PFEStageManager_ver1 Catalogue => PFEStageManager_ver1.Instance;

    /// <summary>
    /// The stage popup lies over the map, and both ways out of it must take the map along: play
    /// leads to the game, close leads to the home screen.
    /// </summary>
    [Theory]
    [InlineData("UIStagePopUp/PlayButton", kGame)]
    [InlineData("UIStagePopUp/BtCancel/CloseButton", kMain)]
    public void The_map_closes_when_a_stage_picked_on_it_starts_or_the_home_screen_opens(
        string button,
        TW_GAME_UIType next
    )
    {
        using var game = GameSession.Start();
        game.Click("MapButton");
        game.Click("Stage (0)/Open");
        game.WaitUntil(() => UI.IsShown(kStagePopup), "the stage popup");

        game.Click(button);
        game.WaitUntil(() => UI.IsShown(next), $"{next}");
        // The next screen may count as shown while the map is still on its way out, so the map
        // gets one more second to go.
        game.Host.Run(1);

        Assert.False(UI.IsShown(kStage));
    }

    [Fact]
    public void After_a_first_clear_the_map_offers_the_next_stage_once()
    {
        using var game = GameSession.Start();
        (Player.MaxPlayAbleStage, Player.IsShowNextStagePopup) = (2, true);
        // Three values make up the state after a first clear of stage 1: stage 2 is playable, the
        // flag asks for the popup, and stage 2 is the one queued for it.
        Player.SetNextPlayStage(2);
        game.Click("MapButton");
        game.WaitUntil(() => UI.IsShown(kStagePopup), "the stage popup");

        Assert.Equal("Lv. 2", Scene.Find("UIStagePopUp/Title/Text")!.Require<Label>().Text);
        // Opening the map has used the flag up, which is what keeps the offer from coming a second
        // time.
        Assert.False(Player.IsShowNextStagePopup);
    }

    [Fact]
    public void The_clear_that_ends_a_chapter_and_opens_the_next_offers_the_next_stage_and_then_the_bonus_stage()
    {
        // The board is won in one move: the goal is three blue and the first row holds three B
        // tiles side by side, so the single tap at (0, 0) below ends the stage.
        const string won = "goals: blue 3\nmoves: 5\nstars: 10 20 30\ntiles:\nB B B\nY G O\nG O P";
        // Thirty copies of the board fill two chapters of fifteen, so that stage 16 exists to be
        // offered after the first chapter ends.
        using var game = Play.Campaign([.. Enumerable.Repeat(won, 30)], Play.Bonus(won));
        // The bound is exclusive: stages 1 to 14 are recorded as cleared and stage 15 becomes the
        // highest playable one, left to be won by the tap.
        for (var stage = 1; stage < HHKUIStage_ver1.kChatperStageMax; stage++)
        {
            (Player.LastClearedStage, Player.MaxPlayAbleStage) = (stage, stage + 1);
            // A score of 30 reaches the last of the board's star marks, 10 20 30, and so agrees
            // with the 3 stars.
            Player.SetStageClearInfo(PlayType.kNormal, stage, 30, 3);
        }
        game.EnterStage();
        game.Tap(0, 0);
        game.WaitUntil(() => UI.IsShown(kPopUpResult), "the result");
        game.Click("ClearSet/NextButton");
        // The home screen can be up while the game screen is still shown, so the wait asks for
        // both conditions.
        game.WaitUntil(() => UI.IsShown(kMain) && !UI.IsShown(kGame), "the home screen");
        Assert.Equal(2, Player.LastPlayedChapter);

        string Offered()
        {
            // A popup that is closing still counts as shown. Without the IsClosing test, the
            // second call would read the offer that was just dismissed.
            game.WaitUntil(
                () => UI.IsShown(kStagePopup) && UI.GetUI(kStagePopup) is UEBUIPopupBase_ver1 { IsClosing: false },
                "an offer"
            );
            // The chapter comes from the number on the map's first icon: 16 gives (16 - 1) / 15 +
            // 1 = 2, and 1 gives 0 / 15 + 1 = 1.
            var first = Scene.Find("UIStage/StageLayout/Stage (0)")!.Require<GJBStageIcon_ver1>().StageNumber;
            return $"{StageFlow.Title} on chapter {(first - 1) / HHKUIStage_ver1.kChatperStageMax + 1}";
        }
        game.Click("MapButton");
        Assert.Equal("Lv. 16 on chapter 2", Offered());
        game.Click("UIStagePopUp/BtCancel/CloseButton");
        Assert.Equal("Reward on chapter 1", Offered());
        game.Click("UIStagePopUp/BtCancel/CloseButton");
        game.WaitUntil(() => UI.IsShown(kMain), "the home screen");
        // A second passes after the home screen returns, so that a third offer would have had time
        // to appear.
        game.Host.Run(1);
        Assert.False(UI.IsShown(kStagePopup));
    }

    /// <summary>
    /// A new player has stage 1 open and no bonus stage. Fifteen cleared stages put the highest
    /// playable one at 16, beyond this page, so the whole page and the bonus stage are open.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(15, 16, true)]
    public void The_map_opens_a_new_player_s_first_stage_and_the_bonus_stage_once_the_chapter_is_cleared(
        int cleared,
        int open,
        bool bonus
    )
    {
        using var game = GameSession.Start();
        if (cleared > 0)
            ClearChapterOne(stars: 2);
        var map = (HHKUIStage_ver1)UI.Open(kStage)!;
        bool IsOpen(string stone) => map.Owner.Child($"StageLayout/{stone}/Open").IsActive;

        // Stages count from 1 and icons from 0, so stage 1 is compared with "Stage (0)". Comparing
        // whole sequences also catches a stage that is open out of turn.
        Assert.Equal(
            Enumerable.Range(1, 15).Select(stage => stage <= open),
            Enumerable.Range(0, 15).Select(i => IsOpen($"Stage ({i})"))
        );
        Assert.Equal(bonus, IsOpen("BonusStage"));
        if (bonus)
        {
            game.Click("BonusStage/Open");
            // The click must select the stage in the catalogue, and by its type too: bonus stage 1
            // and normal stage 1 share a number.
            Assert.Equal((PlayType.kBonus, 1), (Catalogue.CurrentStageType, Catalogue.CurrentStageNum));
        }
    }

    /// <summary>
    /// The first row turns the page. The others each break one condition: there is no page before
    /// chapter 1, exactly 100 pixels is not more than 100, and 0.6 seconds is too slow.
    /// </summary>
    [Theory]
    [InlineData(-200, 0.2f, 2)]
    [InlineData(200, 0.2f, 1)]
    [InlineData(-100, 0.2f, 1)]
    [InlineData(-200, 0.6f, 1)]
    public void A_quick_swipe_of_more_than_100_pixels_turns_the_page_and_presses_no_stage(
        float pixels,
        float seconds,
        int chapter
    )
    {
        using var game = GameSession.Start();
        var map = (HHKUIStage_ver1)UI.Open(kStage)!;
        game.Host.Run(0.5f);
        // The drag starts on a stage icon on purpose, because a swipe taken for a click would open
        // that stage's popup. Input works in screen coordinates, so the icon's world position is
        // converted first.
        var start = Camera.Main!.WorldToScreen(map.Owner.Child("StageLayout/Stage (0)").Position);

        Drag(game.Host, start, start + new Vector2(pixels, 0), seconds);
        game.Host.Run(1);

        Assert.Equal($"Chapter {chapter}", map.m_chapterText.Text);
        Assert.False(UI.IsShown(kStagePopup));
    }

    [Fact]
    public void Start_leads_to_the_unlock_on_the_map_while_the_next_chapter_is_shut()
    {
        using var game = GameSession.Start();
        (Player.MaxPlayAbleStage, Player.LastPlayedChapter) = (16, 1);
        game.Click("StartButton");
        game.Host.Run(1);

        // The map was opened by the Start button and not by the test, so it is fetched with GetUI.
        // Opening it here would hide a Start that led elsewhere.
        var map = (HHKUIStage_ver1)UI.GetUI(kStage)!;
        Assert.Equal((true, false), (UI.IsShown(kStage), UI.IsShown(kStagePopup)));
        // Stage 16 is the first of chapter 2, so the map must turn to that page although chapter 1
        // was the last one played.
        Assert.Equal("Chapter 2", map.m_chapterText.Text);
    }

    [Fact]
    public void Start_offers_a_queued_bonus_stage_over_its_own_chapter_and_then_turns_to_the_shut_chapter_s_unlock()
    {
        using var game = GameSession.Start();
        ClearChapterOne(stars: 1);
        // With the chapter's fifteen stages cleared, queuing its last stage is what makes the next
        // Start offer the bonus stage, whose popup has the title "Reward".
        Player.SetNextPlayStage(HHKUIStage_ver1.kChatperStageMax);
        // The map is fetched before it is first shown, and the same object is read through Page()
        // until the end of the test.
        var map = (HHKUIStage_ver1)UI.GetUI(kStage)!;
        string Page() =>
            $"{map.m_chapterText.Text}, {(map.m_unlockAbleChapterBackGo.IsActive ? "unlockable" : "open")}";

        game.Click("StartButton");
        // Being shown is not enough here: the popup must also be active and not closing before its
        // title and the page behind it are read.
        game.WaitUntil(
            () => UI.GetUI(kStagePopup) is UEBUIPopupBase_ver1 { IsClosing: false } popup && popup.IsActive(),
            "the offer"
        );
        Assert.Equal(("Reward", "Chapter 1, open"), (StageFlow.Title, Page()));

        game.Click("UIStagePopUp/BtCancel/CloseButton");
        game.Host.Run(1);
        // Closing this offer leaves the player on the map instead of going home, since the unlock
        // of chapter 2 is still to be shown.
        Assert.Equal((true, false, false), (UI.IsShown(kStage), UI.IsShown(kStagePopup), UI.IsShown(kMain)));
        Assert.Equal("Chapter 2, unlockable", Page());

        // Nothing is left queued: the next Start goes straight to the unlock.
        game.Click("UIStage/Back");
        game.WaitUntil(() => UI.IsShown(kMain), "the home screen");
        game.Click("StartButton");
        game.Host.Run(1);
        Assert.Equal((true, false), (UI.IsShown(kStage), UI.IsShown(kStagePopup)));
        Assert.Equal("Chapter 2, unlockable", Page());
    }

    [Fact]
    public void The_achievements_scroll_by_drag_and_by_mouse_wheel()
    {
        using var game = GameSession.Start();
        var list = OpenAchievements(game);
        var middle = Camera.Main!.WorldToScreen(list.Owner.Position);

        // The pointer must lie over the list before the wheel turns, so that the list is what the
        // wheel acts on.
        game.Host.Input.Move(middle);
        game.Host.Input.Wheel(-2);
        game.Host.Run(0.5f);
        var wheeled = list.Progress;
        Drag(game.Host, middle, middle + new Vector2(0, 300), 0.3f);
        game.Host.Run(0.5f);

        // The wheel has to move the list but stop short of its end. Had it reached the end, the
        // drag could not raise Progress any further and the last check would fail.
        Assert.InRange(wheeled, 0.01f, 0.99f);
        Assert.True(list.Progress > wheeled);
    }

    [Fact]
    public void A_list_s_lower_edge_fades_while_more_rows_lie_below_it_and_clears_at_its_end()
    {
        using var game = GameSession.Start();
        var list = OpenAchievements(game);
        var fade = list.Owner.Child("EndFade");

        // The value is copied before the list moves, because the fade object is live and shows 0
        // once the end is reached.
        var atStart = fade.Alpha;
        list.Progress = 1;
        // The fade follows the list's position when frames run, so a short run is needed between
        // setting Progress and reading Alpha.
        game.Host.Run(0.1f);

        Assert.Equal((1f, 0f), (atStart, fade.Alpha));
    }

    static ScrollView OpenAchievements(GameSession game)
    {
        UI.Open(kAchievementPopup);
        // The popup gets a second to open, so that the list is in place when callers take its
        // position or scroll it.
        game.Host.Run(1);
        return Scene.Find("UIAchievementPopup")!.GetInChildren<ScrollView>()!;
    }

    /// <summary>Presses, moves in even steps over so many seconds, and releases.</summary>
    static void Drag(HeadlessHost host, Vector2 from, Vector2 to, float seconds)
    {
        // A drag of -200 pixels in 0.2 seconds becomes ten moves of 20 pixels, each followed by
        // 0.02 seconds of game time.
        const int kSteps = 10;
        host.Input.Press(from);
        for (var step = 1; step <= kSteps; step++)
        {
            // The cast matters: whole-number division would give 0 for steps 1 to 9 and put the
            // entire movement into the last one. Step 10 gives exactly 1, so the pointer ends on
            // the target.
            host.Input.Move(Vector2.Lerp(from, to, (float)step / kSteps));
            host.Run(seconds / kSteps);
        }
        host.Input.Release(to);
        // One more frame lets the game handle the release before the caller goes on.
        host.Step();
    }

    /// <summary>
    /// With 0 the player has exactly the price of the chapter. With 1 the gold would cover a second
    /// purchase, so a refusal then can't come from a lack of gold.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Paying_opens_the_chapter_on_the_map_at_once_and_it_cannot_be_bought_twice(int sparePrices)
    {
        using var game = GameSession.Start();
        ClearChapterOne(stars: 1);
        // The price is read from the chapter table, so the test holds when the table's figure
        // changes.
        var price = JSYLogicDataManager_ver1.Instance.ChapterDataStorage.ChapterDataDict[2].unlockGold;
        var spare = sparePrices * price;
        Player.Gold = price + spare;
        game.Click("MapButton");
        game.Click("UIStage/Next");
        game.Click("Unlockable/Notice/Unlock");
        game.Click("UIUnlockChapterPopup/Panel/Unlock");
        game.Host.Run(1);

        var map = (HHKUIStage_ver1)UI.GetUI(kStage)!;
        // What is left must be exactly the spare amount: the price was taken once, and the shop
        // did not open over the map.
        Assert.Equal((2, spare, false), (Player.LastPlayedChapter, Player.Gold, UI.IsShown(kShopPopup)));
        Assert.True(map.m_enableChapterBackGo.IsActive && !map.m_unlockAbleChapterBackGo.IsActive);
        Assert.True(map.Owner.Child("StageLayout/Stage (0)/Open").IsActive);

        ((MWUUIUnlockChapterPopup_ver1)UI.Open(kUnlockChapterPopup)!).OnClickUnlockChapter();
        // The handler was called directly on a reopened popup, past the map's own button, so the
        // popup itself has to refuse a chapter that is already open.
        Assert.Equal((2, spare), (Player.LastPlayedChapter, Player.Gold));
    }

    [Fact]
    public void A_shop_shelf_sells_its_own_stock_row()
    {
        using var game = GameSession.Start();
        Player.Gold = 1000;
        // The shelf's name carries the key of its stock row. Price and reward are both taken from
        // row 206, and the click goes to "Stock206", so a shelf wired to another row shows up as a
        // wrong sum or count.
        var row = JSYLogicDataManager_ver1.Instance.StoreStockDataStorage.StoreStockDataDict[206];
        var before = Player.GetItemCount(IngameItemType.missile);
        UI.Open(kShopPopup);
        game.Host.Run(1);

        game.Click("Stock206/Buy");
        game.Host.Run(1);

        Assert.Equal(
            (1000 - row.priceValue, before + row.reward.RewardAmount),
            (Player.Gold, Player.GetItemCount(IngameItemType.missile))
        );
        Assert.Equal("Purchase Success", NoticeTitle());
    }

    [Fact]
    public void Hearts_bought_on_the_hearts_popup_are_paid_once_with_only_the_notice_left_open()
    {
        using var game = GameSession.Start();
        (Player.Gold, Player.life) = (1000, 0);
        // FindStock takes the reward's type, its id and the amount, and the price of five hearts
        // comes from the row it finds.
        var row = MVNUIBuyItemPopUp_ver1.FindStock(RewardType.kLife, 1, 5)!;
        UI.Open(kNoHeartLeft);
        game.Host.Run(1);

        game.Click("UINoHeartLeft/Panel/Refill/Buy");
        game.Host.Run(1);

        // The player starts with no hearts, so five bought make exactly 5. A second payment would
        // show in the gold.
        Assert.Equal((1000 - row.priceValue, 5), (Player.Gold, Player.life));
        Assert.False(UI.IsShown(kNoHeartLeft) || UI.IsShown(kBuyItemPopUp));
        Assert.Equal("Purchase Success", NoticeTitle());
    }

    [Fact]
    public void The_hearts_popup_stays_away_while_the_shop_shows()
    {
        using var game = GameSession.Start();
        UI.Open(kShopPopup);
        game.Host.Run(1);

        // The request is made while the shop is up. It must have no effect on either popup, even
        // after a second.
        UI.Open(kNoHeartLeft);
        game.Host.Run(1);

        Assert.Equal((true, false), (UI.IsShown(kShopPopup), UI.IsShown(kNoHeartLeft)));
    }

    /// <summary>
    /// In the first row the hearts are already at 5, so the purchase is refused with a notice. In
    /// the second no notice is expected at all, which null stands for.
    /// </summary>
    [Theory]
    [InlineData(301, 5, "shop.refused.title")]
    [InlineData(999, 1, null)]
    public void A_purchase_that_would_give_nothing_takes_no_gold_and_reports_no_success(
        int stock,
        int hearts,
        string? refusal
    )
    {
        using var game = GameSession.Start();
        (Player.Gold, Player.life) = (1000, hearts);
        // The popup is fetched without being opened, and BuyStock is called on it directly, so its
        // own checks are tested without a button in between.
        var till = (MVNUIBuyItemPopUp_ver1)UI.GetUI(kBuyItemPopUp)!;

        till.BuyStock(stock);
        game.Host.Run(1);

        Assert.Equal((1000, hearts), (Player.Gold, Player.life));
        // Kit.Say turns the key into the text on screen. NoticeTitle gives null when no message is
        // active, so one comparison covers both rows.
        Assert.Equal(refusal == null ? null : Kit.Say(refusal), NoticeTitle());
    }

    [Fact]
    public void A_reward_with_an_unknown_package_is_empty_and_grants_nothing()
    {
        using var game = GameSession.Start();
        var unknown = new TWCore.RewardInfo(TWCore.RewardType.kPackage, 999, 1);
        var gold = new TWCore.RewardInfo(TWCore.RewardType.kGold, 0, 100);

        // One unknown entry voids the whole list: the valid 100 gold beside it is not granted
        // either, and the result is null rather than a partial reward.
        Assert.Null(MVNUIBuyItemPopUp_ver1.generateRewardResult([gold, unknown]));
    }

    // The shipped lottery weighs its prizes out of a hundred: 50 gold up to 23, a hammer from 24, 100 gold up to 62.
    [Theory]
    [InlineData(0, RewardType.kGold, 0, 50)]
    [InlineData(24, RewardType.kItem, (int)IngameItemType.hammer, 1)]
    [InlineData(62, RewardType.kGold, 0, 100)]
    [InlineData(99, RewardType.kItem, (int)IngameItemType.star, 1)]
    public void The_wheel_stops_with_the_prize_it_grants_under_the_pointer(
        int roll,
        RewardType type,
        int id,
        int amount
    )
    {
        // The scripted source answers every draw with the same roll, which fixes the prize before
        // the wheel turns.
        using var game = GameSession.Start(prepare: host => host.Random = new ScriptedRandom(_ => roll));
        var prizes = JSYLogicDataManager_ver1.Instance.DailyRewardDataStorage.GetRewardList();
        // Gold is counted in the purse and any other prize by its id among the items, so one
        // function measures all the prizes in the list.
        int Owned(TWCore.Logic.DailyRewardData prize) =>
            prize.rewardType == (int)RewardType.kGold
                ? Player.Gold
                : Player.GetItemCount((IngameItemType)prize.rewardID);
        // ToList takes the counts now. Left lazy, they would be read after the spin, and no prize
        // would show a gain.
        var before = prizes.Select(Owned).ToList();
        var spins = TOGUserAchievementManager_ver1.Instance.UseRoulette;
        var wheel = (LQEUIDailyReward_ver1)UI.Open(kDailyReward)!;
        game.Host.Run(1);

        wheel.m_ButtonStart.Click();
        game.Host.Run(4);

        // A prize counts as won when its stock grew by exactly its amount. After 50 gold, the 50
        // gold entry matches and the 100 gold entry does not, although both read the same purse.
        var won = prizes.Where((prize, i) => Owned(prize) - before[i] == prize.amount).ToList();
        // The pointer stands at the top of the wheel, so the cell whose image has the greatest Y
        // after four seconds is the one under it.
        var top = wheel.m_dailyRewardItems.MaxBy(cell => cell.ItemImage.Owner.Position.Y)!;
        Assert.Equal(
            [(type, id, amount)],
            won.Select(prize => ((RewardType)prize.rewardType, prize.rewardID, prize.amount))
        );
        Assert.True(top.IsEqual(type, id, amount));
        Assert.False(Player.IsDailyRewardFree());
        Assert.Equal(spins + 1, TOGUserAchievementManager_ver1.Instance.UseRoulette);
    }

    [Fact]
    public void Home_shows_both_badges_until_the_spin_and_the_claim_and_a_claimed_row_makes_way()
    {
        using var game = GameSession.Start();
        ClearChapterOne(stars: 1);
        // Progress is counted when an attempt ends.
        TOGUserAchievementManager_ver1.Instance.UpdateByPlay(false, 0, 0, 0, 0, 0, 0);
        var home = (LHTUIMain_ver1)UI.Open(kMain)!;
        Assert.True(home.m_achievementAlertIcon.IsActive && home.m_dailyRewardAlertIcon.IsActive);

        game.Click("AchievementButton");
        game.Host.Run(1);
        var rows = ((KWFUIAchievementPopup_ver1)UI.GetUI(kAchievementPopup)!)
            .Owner.GetAllInChildren<BEHUIAchievementItem_ver1>()
            .ToList();
        // A row is ready when it is visible and its button can be pressed. The list is fixed here,
        // before the claims change both.
        var ready = rows.Where(row => row.Owner.IsActive && row.m_buttonGetReward.Interactable).ToList();
        // At least two are needed to show that the badge outlasts the first claim.
        Assert.True(ready.Count > 1);
        // The rows stand in the achievements' order; those that name a ready one as prerequisite wait for its claim.
        var achievements = TOGUserAchievementManager_ver1.Instance.UserAchievementList;
        var readyIds = ready.Select(row => achievements[rows.IndexOf(row)].AchievementData.ID).ToHashSet();
        var next = rows.Where((_, i) => readyIds.Contains(achievements[i].AchievementData.prerequisiteID)).ToList();
        // Assert.All passes on an empty list, so this check keeps the two that use next from
        // proving nothing.
        Assert.NotEmpty(next);
        Assert.All(next, row => Assert.False(row.Owner.IsActive));
        // Each claim pays the gold that its row names.
        var paid = Player.Gold + ready.Sum(row => int.Parse(row.m_textRewardValue.Text));
        // The expected total above was summed from the rows' texts. This ties those texts to the
        // achievement data, so that the payment check doesn't merely compare the screen with
        // itself.
        Assert.Equal(
            ready.Select(row => achievements[rows.IndexOf(row)].AchievementData.reward.RewardAmount),
            ready.Select(row => int.Parse(row.m_textRewardValue.Text))
        );
        foreach (var row in ready)
        {
            // Checked before each claim, the last included: the badge must stay while even one
            // reward is unclaimed.
            Assert.True(home.m_achievementAlertIcon.IsActive);
            row.m_buttonGetReward.Click();
            // The reward shows above everything; a click puts it away.
            game.Host.Run(1);
            UI.OnBackPressed();
        }
        Assert.Equal(paid, Player.Gold);
        Assert.All(ready, row => Assert.False(row.Owner.IsActive));
        // Claiming the prerequisites brings out the rows that waited for them, while the claimed
        // rows have left the list.
        Assert.All(next, row => Assert.True(row.Owner.IsActive));
        Assert.False(home.m_achievementAlertIcon.IsActive);

        UI.OnBackPressed();
        game.Host.Run(1);
        ((LQEUIDailyReward_ver1)UI.Open(kDailyReward)!).m_ButtonStart.Click();
        game.Host.Run(1);
        Assert.False(home.m_dailyRewardAlertIcon.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_notice_s_close_button_and_the_back_key_answer_it_once_as_its_button_would(bool backKey)
    {
        using var game = GameSession.Start();
        var answers = 0;
        var message = (EUCUIMessagePopUp_ver1)UI.Open(kMessagePopUp)!;
        // With kOk as its type, the close button has to run the same action as the OK button,
        // which adds one to the count.
        message.SetMassegePopUp(
            NQMessageType.kOk,
            "Title",
            "Text",
            "OK",
            actionOk: () => answers++,
            xType: MessageXButtonType.kOk
        );
        game.Host.Run(1);

        if (backKey)
            game.Host.PressBackKey();
        else
            message.OnclickXbutton();
        // The OK button is pressed again right after the first answer, before any more time runs,
        // so a notice that is still closing must ignore it.
        message.OnClickOk();
        game.Host.Run(1);

        Assert.Equal(1, answers);
        Assert.False(UI.IsShown(kMessagePopUp));
    }

    [Theory]
    [InlineData(IngameItemType.hammer, "Pack", 5)]
    [InlineData(IngameItemType.bomb, "Single", 1)]
    public void A_pack_of_five_shows_five_single_prices_struck_out_and_its_own_price_and_each_offer_sells_its_own(
        IngameItemType item,
        string offer,
        int amount
    )
    {
        using var game = GameSession.Start();
        var till = (MVNUIBuyItemPopUp_ver1)UI.Open(kBuyItemPopUp)!;
        till.SetItemInfo(RewardType.kItem, (int)item, kMain);
        // The single and the pack are separate rows in the stock and have separate prices, so the
        // pack's price can't be worked out from the single one.
        var single = MVNUIBuyItemPopUp_ver1.FindStock(RewardType.kItem, (int)item, 1)!;
        var pack = MVNUIBuyItemPopUp_ver1.FindStock(RewardType.kItem, (int)item, 5)!;

        // N0 writes group separators and no decimals in the current culture, and the popup must
        // format its prices in the same way.
        Assert.Equal($"{5 * single.priceValue:N0}", till.m_textMultipleStockPriceBeforeSale.Text);
        Assert.Equal(
            ($"{pack.priceValue:N0}", "x 5"),
            (till.m_textMultipleStockPrice.Text, till.m_textMultipleStockCount.Text)
        );

        const int kGold = 10_000;
        (Player.Gold, var owned) = (kGold, Player.GetItemCount(item));
        game.Host.Run(1);
        game.Click($"UIBuyItemPopUp/Panel/{offer}/Buy");
        game.Host.Run(1);
        // The offer clicked decides the row: "Single" pays the single price for one item, and
        // "Pack" pays the pack's price for five.
        var price = amount == 1 ? single.priceValue : pack.priceValue;
        Assert.Equal((kGold - price, owned + amount), (Player.Gold, Player.GetItemCount(item)));
    }

    [Fact]
    public void Home_counts_down_on_the_wheel_to_the_next_reset_while_the_free_spin_is_used_and_then_shows_the_badge()
    {
        // The tables reset the day at four in the morning.
        using var game = GameSession.Start(prepare: host => host.Now = new(2026, 6, 15, 3, 59, 0, TimeSpan.Zero));
        // The free spin is marked as used at 3:59, one minute before the reset, without turning
        // the wheel.
        Player.LastDailyRewardClaimTime = Time.LocalNow;
        var home = (LHTUIMain_ver1)UI.Open(kMain)!;
        var label = Scene.Find("DailyRewardButton/Countdown/Time")!.Require<Label>();
        var caption = home.m_dailyRewardCaption!;
        // The format takes hours up to 23, which is enough here: just after a reset, the wait for
        // the next one is slightly under a day.
        TimeSpan Shown() => TimeSpan.ParseExact(label.Text, @"hh\:mm\:ss", null);
        var reset = new DateTime(2026, 6, 15, 4, 0, 0);
        // The label is written once a second.
        void ShowsTheWaitFor(DateTime next)
        {
            Assert.Equal(
                (true, false, false),
                (label.Owner.IsActiveInScene, caption.IsActive, home.m_dailyRewardAlertIcon.IsActive)
            );
            Assert.InRange(next - Time.LocalNow - Shown(), TimeSpan.FromSeconds(-1), TimeSpan.FromSeconds(1));
        }

        game.Host.Run(2);
        ShowsTheWaitFor(reset);

        // The clock now stands just past four, so the free spin is back and the badge and caption
        // take the countdown's place.
        game.Host.Run(60);
        Assert.True(home.m_dailyRewardAlertIcon.IsActive && caption.IsActive);
        Assert.False(label.Owner.IsActiveInScene);

        game.Click("DailyRewardButton");
        game.Click("UIDailyReward/Spin");
        game.Host.Run(1.5f);
        // This spin came after today's reset, so the wait runs to four o'clock tomorrow.
        ShowsTheWaitFor(reset.AddDays(1));
    }

    // The tables reset the day at four in the morning, and a spin's free one comes back at the first reset after it:
    // also when the clock was set back a day since, and at the calendar's end, which that reset would lie beyond.
    [Theory]
    [InlineData("2026-06-15T20:19:00", "2026-06-14T20:19:00", "2026-06-16T04:00:00")]
    [InlineData("2026-06-15T03:59:59.9999999", "2026-06-15T03:59:00", "2026-06-15T04:00:00")]
    [InlineData("9999-12-31T04:30:00", "9999-12-31T10:00:00", "9999-12-31T23:59:59.9999999")]
    public void Home_and_the_wheel_count_down_one_wait_for_the_next_free_spin_in_each_start_after_a_spin(
        string spin,
        string later,
        string free
    )
    {
        DateTimeOffset At(string moment) => new(DateTime.Parse(moment, CultureInfo.InvariantCulture), TimeSpan.Zero);
        // One store serves the three sessions of a row, so the time of the spin survives the end
        // of the session that made it.
        var saved = new MemoryPreferenceStore();
        GameSession StartAt(string moment) =>
            GameSession.Start(prepare: host => (host.Preferences, host.Now) = (saved, At(moment)));
        using (var first = StartAt(spin))
        {
            first.Click("DailyRewardButton");
            first.Host.Run(1);
            // The click's frame brings the clock to the moment of the spin.
            first.Host.Now = At(spin) - TimeSpan.FromSeconds(HeadlessHost.FrameSeconds);
            first.Click("UIDailyReward/Spin");
            first.Host.Run(4);
            UI.OnBackPressed();
        }

        // The labels are written once a second.
        void ShowsTheWait(string where, string text)
        {
            // Hours may have more than two digits' worth of a day: from 20:19 on the 14th to 4:00
            // on the 16th is 31:41:00. The parts are therefore read one by one instead of with a
            // time format that stops at 23.
            var shown = Regex.Match(text, @"(\d+):(\d\d):(\d\d)$");
            Assert.True(shown.Success, $"{where} shows \"{text}\"");
            var wait =
                new TimeSpan(int.Parse(shown.Groups[1].Value), int.Parse(shown.Groups[2].Value), 0)
                + TimeSpan.FromSeconds(int.Parse(shown.Groups[3].Value));
            Assert.InRange(At(free) - Time.LocalNow - wait, TimeSpan.FromSeconds(-1), TimeSpan.FromSeconds(1));
        }
        // The second start repeats the checks to show that the first one left the saved time as it
        // was.
        for (var start = 0; start < 2; start++)
        {
            using var game = StartAt(later);
            // The saved time must match to the last fraction: a spin at 3:59:59.9999999 that was
            // rounded up would fall on the reset and wait a day longer.
            Assert.Equal(At(spin).DateTime, Player.LastDailyRewardClaimTime);
            var home = (LHTUIMain_ver1)UI.GetUI(kMain)!;
            game.Host.Run(1.5f);
            Assert.False(home.m_dailyRewardAlertIcon.IsActive);
            ShowsTheWait("home", Scene.Find("DailyRewardButton/Countdown/Time")!.Require<Label>().Text);

            game.Click("DailyRewardButton");
            game.Host.Run(1.5f);
            // While the wait runs, the wheel hides its spin button and shows the countdown.
            Assert.False(((LQEUIDailyReward_ver1)UI.GetUI(kDailyReward)!).m_ButtonStart.Owner.IsActiveInScene);
            ShowsTheWait("the wheel", Scene.Find("UIDailyReward/Wait")!.Require<Label>().Text);
            // The save needed no mending; a failure in a frame fails the headless run itself.
            Assert.DoesNotContain(game.Host.Logged, line => line.Level == LogLevel.Warning);
        }
    }

    [Fact]
    public void The_wait_for_the_next_free_spin_stops_at_zero()
    {
        using var game = GameSession.Start();
        var fired = 0;
        var label = new SceneObject("Countdown").With(new Label());
        label.Add(
            new JJJUIDailyMissionTimer_ver1
            {
                stringBagKey = "wheel.nextFree",
                timerType = JJJUIDailyMissionTimer_ver1.TimerType.Roulette,
                refreshAction = () => fired++,
            }
        );
        // The claim is dated three days back before the label joins the scene, so the timer meets
        // a reset that has long passed and would otherwise count below zero.
        Player.LastDailyRewardClaimTime = Time.LocalNow.AddDays(-3);
        label.SetParent(Scene.Find("UIMain"));
        game.Host.Run(2.5f);

        var text = label.Require<Label>().Text;
        Assert.Contains("0:00:00", text);
        Assert.DoesNotContain("-", text);
        // In 2.5 seconds the action must run at least twice, so a timer that has reached zero goes
        // on asking for a refresh.
        Assert.True(fired >= 2);
    }

    [Fact]
    public void A_new_player_s_switches_open_showing_that_music_and_sounds_play()
    {
        using var game = GameSession.Start();
        var settings = (AACUISettingPopup_ver1)UI.Open(kSetting)!;
        Assert.True(ROASoundManager_ver1.Instance.IsBGMOn());
        Assert.True(settings.m_musicToggle.IsOn && settings.m_soundToggle.IsOn);

        game.Click("UISettingPopup/Lines/Music/Switch");
        // The switch and the sound manager must change together, as either could be off while the
        // other still says on.
        Assert.False(ROASoundManager_ver1.Instance.IsBGMOn() || settings.m_musicToggle.IsOn);
        UI.Close(kSetting);
        game.Host.Run(1);
        UI.Open(kSetting);
        // The popup is closed and opened again, and the switch must still show what the player
        // chose instead of going back to on.
        Assert.False(settings.m_musicToggle.IsOn);
    }

    /// <summary>The title of the message on screen, if one is.</summary>
    static string? NoticeTitle() =>
        UI.GetUI(kMessagePopUp) is EUCUIMessagePopUp_ver1 { Owner.IsActive: true } message
            ? message.m_title.Text
            : null;

    /// <summary>Clears the fifteen stages of the first chapter with this many stars each.</summary>
    static void ClearChapterOne(int stars)
    {
        // After the last round, stage 15 is the last one cleared and 16 the highest playable.
        // Chapter 2 is thus reached but still shut, the state that the unlock tests start from.
        for (var stage = 1; stage <= HHKUIStage_ver1.kChatperStageMax; stage++)
        {
            var spec = PFEStageManager_ver1.Instance.GetStageSpec(stage, PlayType.kNormal)!;
            (Player.LastClearedStage, Player.MaxPlayAbleStage) = (stage, stage + 1);
            // The score is the stage's mark for one star whatever the argument says, so the
            // recorded stars come from the argument and not from the score.
            Player.SetStageClearInfo(PlayType.kNormal, stage, spec.Star1Score, stars);
        }
    }
}
