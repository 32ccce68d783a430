/*
 * Checks that an action of the player's costs the preference store exactly one write, and that
 * this write holds all the action changed. The main test brings the game to the brink of an
 * action, takes a snapshot and the write count, acts, then restarts from the store and compares.
 * The snapshot is read through the managers' static instances, so the same call serves before and
 * after the restart. Two more tests cover a write that fails and a prize that is saved before it
 * is shown.
 */
using System.Globalization;
using Tidewell.Ads;
using Tidewell.Workbench;
using static Tidewell.TW_GAME_UIType;

namespace Tidewell.Tests;

/// <summary>Whatever one action of the player's changes reaches the disk in one write, and is all there after a crash.</summary>
public sealed class OneWriteTests
{
    /// <summary>
    /// A tap at (0, 0) takes the four pinks, which is the whole goal, so one tap wins. A tap at (1,
    /// 2) takes the two blues of the last column and leaves the goal unmet.
    /// </summary>
    const string kWin = "goals: pink 4\ntiles:\nP P G\nP P B\nY G B";
    const int kHammerStock = 101;
    const int kHammerPrice = 80;
    const int kFirstChapterGold = 25;
    /// <summary>
    /// The scripted random answers every draw with this, and the wheel then gives one star item.
    /// </summary>
    const int kStarRoll = 99;
    const int kStartItemsUnlock = 8;
    const int kVideoGold = 50;

    /// <summary>
    /// Looked up at each use and not kept in a field, so that after a restart the values come from
    /// the game now running.
    /// </summary>
    static TWGameDataManager Player => TWGameDataManager.Instance;
    static TOGUserAchievementManager_ver1 Achievements => TOGUserAchievementManager_ver1.Instance;
    static WUPUIManager_ver1 UI => WUPUIManager_ver1.Instance;
    static BBAGameManager_ver1 Controller => BBAGameManager_ver1.Instance;

    /// <summary>The store the game saves to, counting its writes; one that fails refuses as a full disk does.</summary>
    sealed class CountingStore : IPreferenceStore
    {
        public MemoryPreferenceStore Kept { get; } = new();
        public int Writes { get; private set; }
        public bool Fails { get; set; }

        public Dictionary<string, object> Load() => Kept.Load();

        public void Save(IReadOnlyDictionary<string, object> values)
        {
            // Counted before the refusal, so a failed attempt is a write too; the test of the
            // failing purchase expects exactly one.
            Writes++;
            // Thrown before anything is kept, so the values of the last good save stay as they
            // were.
            if (Fails)
                throw new PreferenceSaveException(SaveFailureCause.DiskFull, "the disk is full", new IOException());
            Kept.Save(values);
        }
    }

    /// <summary>What the actions change, as the game holds it.</summary>
    sealed record Kept(
        int Gold,
        int Hearts,
        int Hammers,
        int Missiles,
        int Bombs,
        int Stars,
        int Spins,
        int Clears,
        int Broken,
        int Ads
    )
    {
        /// <summary>
        /// Records compare by value, so one assertion checks all the fields. The expected record
        /// names only the fields that should differ, and a stray change in another one fails the
        /// test as well.
        /// </summary>
        public static Kept Now() =>
            new(
                Player.Gold,
                Player.life,
                Player.GetItemCount(IngameItemType.hammer),
                Player.GetItemCount(IngameItemType.missile),
                Player.GetItemCount(IngameItemType.bomb),
                Player.GetItemCount(IngameItemType.star),
                Achievements.UseRoulette,
                Achievements.ClearLevelTimes,
                Achievements.BrokenBlocks,
                CBEADManager_ver1._totalAdsCount
            );
    }

    /// <summary>
    /// The text picks the setup, the action and the expected change in three separate switches. A
    /// new case needs its own arm in the last one, where an unknown text is taken for the shop
    /// video.
    /// </summary>
    [Theory]
    [InlineData("a first clear")]
    [InlineData("a purchase")]
    [InlineData("a claim")]
    [InlineData("a spin of the wheel")]
    [InlineData("a lost attempt")]
    [InlineData("a quit from the pause")]
    [InlineData("placing start items")]
    [InlineData("a shop video")]
    public void One_action_is_one_write_that_keeps_all_it_changed(string action)
    {
        var store = new CountingStore();
        using var game = Play.Home(
            kWin,
            host =>
            {
                host.Preferences = store;
                // The wheel's draw lands on a start item, which no other action changes.
                if (action == "a spin of the wheel")
                    host.Random = new ScriptedRandom(_ => kStarRoll);
                if (action == "a shop video")
                    AdNetworks.Set(host, mediation: true, direct: true);
            }
        );
        // Does all that must come before the action, so that writes made on the way are not
        // counted against it.
        switch (action)
        {
            case "a first clear":
                game.EnterStage();
                break;
            case "a lost attempt":
            case "a quit from the pause":
                game.EnterStage();
                // The two blues, on the last move for the loss: the attempt's count of broken blocks.
                if (action == "a lost attempt")
                    Controller.m_clearConditionChecker.RemainMoves = 1;
                game.Tap(1, 2);
                // With one move left the tap ends in the offer of more moves; otherwise the board
                // waits for the next tap.
                game.WaitUntil(
                    () => action == "a lost attempt" ? UI.IsShown(kAddMove) : StageFlow.AwaitsTap,
                    "the turn to end"
                );
                game.Host.Run(1);
                break;
            case "placing start items":
                Player.MaxPlayAbleStage = kStartItemsUnlock;
                UI.Open(kStagePopup);
                game.Host.Run(1);
                game.Click("UIStagePopUp/BoostItem/BoostItem0");
                game.Click("UIStagePopUp/BoostItem/BoostItem2");
                game.Click("UIStagePopUp/PlayButton");
                // The chosen items are still in stock while the goals are shown. They are taken
                // between here and the first tap, so for this case the later wait is the action
                // itself.
                game.WaitUntil(() => UI.IsShown(kStartGoalPopUp), "the stage's goals");
                break;
            case "a shop video":
                game.WaitUntil(() => StageFlow.CanWatchAdvertisement, "an advertisement");
                UI.Open(kShopPopup);
                game.Host.Run(1);
                break;
        }
        // The two blues tapped above are not in this count of broken blocks yet: an attempt's
        // blocks are added when it ends, which is why the expected record still adds 2.
        var before = Kept.Now();
        var writes = store.Writes;

        switch (action)
        {
            case "a first clear":
                game.Tap(0, 0);
                game.WaitUntil(() => UI.IsShown(kPopUpResult), "the result");
                break;
            case "a purchase":
                ((MVNUIBuyItemPopUp_ver1)UI.GetUI(kBuyItemPopUp)!).BuyStock(kHammerStock);
                break;
            case "a claim":
                Achievements.ClearAchievement(Achievements.UserAchievementList[0].AchievementData.ID);
                break;
            case "a spin of the wheel":
                // Opening the wheel falls within the counted span, so a write made by the opening
                // alone would fail the test.
                var wheel = (LQEUIDailyReward_ver1)UI.Open(kDailyReward)!;
                game.Host.Run(1);
                wheel.m_ButtonStart.Click();
                break;
            case "a lost attempt":
                game.Click("UIAddMovePopUp/BtCancel/CloseButton");
                break;
            case "a quit from the pause":
                game.Click("PauseButton");
                game.Click("UIPausePopUp/Quit");
                break;
            case "placing start items":
                game.WaitUntil(() => StageFlow.AwaitsTap, "the first tap");
                break;
            case "a shop video":
                Scene
                    .Find($"Package{CTIUIShopPackageStock_ver1.kStarterProduct}")!
                    .Require<CTIUIShopPackageStock_ver1>()
                    .BuyPackage();
                // Lets the advertisement play past its reward time, with a second to spare on
                // either side, before it is closed.
                game.Host.Run(1 + AdScreen.kRewardSeconds + 1);
                AdScreen.Current.Close();
                break;
        }
        // Leaves time for a late second write to show itself; the exact count then fails on two
        // writes as well as on none.
        game.Host.Run(5);
        Assert.Equal(writes + 1, store.Writes);

        // The restart abandons the running world, so no closing save can fill in what the single
        // write missed.
        using var later = game.Host.Restart();
        var claim = Achievements.UserAchievementList[0].AchievementData;
        Assert.Equal(
            action switch
            {
                "a first clear" => before with
                {
                    Gold = before.Gold + kFirstChapterGold,
                    Clears = before.Clears + 1,
                    Broken = before.Broken + 4,
                },
                "a purchase" => before with { Gold = before.Gold - kHammerPrice, Hammers = before.Hammers + 1 },
                "a claim" => before with { Gold = before.Gold + claim.reward.RewardAmount },
                "a spin of the wheel" => before with { Stars = before.Stars + 1, Spins = before.Spins + 1 },
                "a lost attempt" or "a quit from the pause" => before with
                {
                    Hearts = before.Hearts - 1,
                    Broken = before.Broken + 2,
                },
                "placing start items" => before with { Missiles = before.Missiles - 1, Stars = before.Stars - 1 },
                _ => before with { Gold = before.Gold + kVideoGold, Ads = before.Ads + 1 },
            },
            Kept.Now()
        );
        // Checked for every action: the claim and the used spin must be stored in their own case
        // and absent in the others.
        Assert.Equal(action == "a claim", Achievements.IsAlreadyCleared(claim.ID));
        Assert.Equal(action == "a spin of the wheel", !Player.IsDailyRewardFree());
    }

    [Fact]
    public void An_action_whose_write_fails_is_told_as_unsaved_and_reaches_the_disk_with_the_quit_s_save()
    {
        var store = new CountingStore();
        // Not a using declaration, because closing the game is a step of this test.
        var game = Play.Home(kWin, host => host.Preferences = store);
        var gold = Player.Gold;
        store.Fails = true;
        var writes = store.Writes;

        ((MVNUIBuyItemPopUp_ver1)UI.GetUI(kBuyItemPopUp)!).BuyStock(kHammerStock);
        game.Host.Run(2);
        Assert.Equal((writes + 1, "the disk is full"), (store.Writes, Preferences.SaveFailure));
        // Told once the purchase's own notice is answered.
        SaveNotices.Answer(game);
        Assert.Contains("could not be saved", SaveNotices.Notice());

        // The store must work again before the game is closed: the save made on closing carries
        // the purchase, and the next start reads the same store.
        store.Fails = false;
        game.Dispose();
        using var later = Managers.Start(host => host.Preferences = store);
        // The hammers are the three of a new player and the one bought.
        Assert.Equal((gold - kHammerPrice, 4), (Player.Gold, Player.GetItemCount(IngameItemType.hammer)));
    }

    [Fact]
    public void The_wheel_s_prize_is_saved_as_the_wheel_starts_to_turn_and_shown_on_the_gold_bar_when_it_stops()
    {
        var store = new CountingStore();
        // The first prize of the wheel's table, its gold.
        using var game = Play.Home(
            kWin,
            host =>
            {
                host.Preferences = store;
                host.Random = new ScriptedRandom(_ => 0);
            }
        );
        var prize = JSYLogicDataManager_ver1.Instance.DailyRewardDataStorage.GetRewardList()[0];
        // Fails here, with a clear cause, if the table's first prize is no longer gold; the sums
        // below rest on it.
        Assert.Equal((int)RewardType.kGold, prize.rewardType);
        var gold = Player.Gold;
        var shown = ((QLCUICurrency_ver1)UI.GetUI(kCurrency)!).m_textGold;
        var wheel = (LQEUIDailyReward_ver1)UI.Open(kDailyReward)!;
        game.Host.Run(1);

        var writes = store.Writes;
        wheel.m_ButtonStart.Click();
        // One second in, the wheel is still turning: the gold is already added and written, while
        // the bar must go on showing the old sum so as not to give the prize away.
        game.Host.Run(1);
        Assert.Equal((writes + 1, gold + prize.amount), (store.Writes, Player.Gold));
        Assert.Equal(Shown(gold), shown.Text);

        game.WaitUntil(() => Scene.Find("UIRewardItemPopup") is { IsActiveInScene: true }, "the prize");
        Assert.Equal(Shown(gold + prize.amount), shown.Text);
    }

    /// <summary>
    /// The invariant culture fixes the separator, so 1250 is \"1,250\" whatever the machine's
    /// settings.
    /// </summary>
    static string Shown(int gold) => gold.ToString("N0", CultureInfo.InvariantCulture);
}
