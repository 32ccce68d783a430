/*
 * Plays game sessions on a headless host and checks what advertisements cover, pay and count.
 * Ready starts a session with advertisements on offer and waits until one can be watched; Playing
 * goes on from there to the first tap of a stage. Tests then open a popup, click its video button
 * and let the host's time run: Watch expects an advertisement, while ClickAndWatchIfShown also
 * accepts that none appears and returns which it was. Game state is reached through static
 * instances, so the session must be started first.
 */
using Tidewell.Ads;
using Tidewell.Workbench;
using static Tidewell.TW_GAME_UIType;

namespace Tidewell.Tests;

public class AdButtonTests
{
    const int kStage = 54;
    /// <summary>
    /// One second past the reward, so that an advertisement closed after this wait counts as
    /// watched to its end.
    /// </summary>
    const float kWatched = AdScreen.kRewardSeconds + 1;

    /// <summary>
    /// These are properties, not fields, so that each use looks up the instance of the session now
    /// running.
    /// </summary>
    static WUPUIManager_ver1 UI => WUPUIManager_ver1.Instance;
    static TWGameDataManager Player => TWGameDataManager.Instance;
    static BBAGameManager_ver1 Controller => BBAGameManager_ver1.Instance;
    static IngameItemType[] StartItems => [IngameItemType.missile, IngameItemType.bomb, IngameItemType.star];

    [Fact]
    public void A_full_screen_advertisement_takes_every_click_and_the_back_key_which_closes_it()
    {
        using var game = Playing();
        var score = Controller.CurrentScore;
        CBEADManager_ver1.Instance.ShowInterstitial();
        game.Host.Run(1.1f);
        Assert.True(AdScreen.IsCoveringScreen);

        // A click that got through would open the pause popup, and taps on the first two rows of
        // six cells could score; both are checked below.
        game.Host.Click(Scene.Find("PauseButton")!.Position);
        for (var cell = 0; cell < 12; cell++)
            game.Tap(row: cell / 6, column: cell % 6);
        game.Host.PressBackKey();

        Assert.False(AdScreen.IsCoveringScreen);
        Assert.False(UI.IsPopupOpened());
        Assert.Equal(score, Controller.CurrentScore);
        // Now the key reaches the game again.
        game.Host.Run(0.3f);
        game.Host.PressBackKey();
        Assert.True(UI.IsShown(kPausePopUp));
    }

    [Fact]
    public void A_free_boost_watched_to_its_reward_always_gives_a_start_item_even_on_the_lowest_roll()
    {
        // Every draw gives its lower bound. That roll must still give an item, here the missile.
        using var game = Ready(host => host.Random = new ScriptedRandom(lowest => lowest));
        UI.Open(kStagePopup);
        game.Click("FreeBoostButton");
        game.Host.Run(kWatched);
        AdScreen.Current.Close();
        game.WaitUntil(() => StageFlow.AwaitsTap, "the first tap");

        Assert.True(Controller.m_useStartItemMissile);
        // The stock reads 3 of each, so the boost's item was placed without being taken from it.
        Assert.All(StartItems, item => Assert.Equal(3, Player.GetItemCount(item)));
    }

    /// <summary>
    /// The roll decides the item: 0 to 49 gives the missile, 50 to 94 the bomb, 95 and up the
    /// colour cube. The cases sit on both sides of each border, as 49 and 50, or 94 and 95.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(49)]
    [InlineData(50)]
    [InlineData(60)]
    [InlineData(94)]
    [InlineData(95)]
    [InlineData(99)]
    public void Trying_with_a_helper_places_an_item_that_the_advertisement_gave(int roll)
    {
        using var game = Playing(host => host.Random = new ScriptedRandom(_ => roll));
        UI.Open(kPopUpResult);
        game.Click("HelpButton");
        game.Host.Run(kWatched);
        AdScreen.Current.Close();
        game.WaitUntil(() => StageFlow.AwaitsTap, "the first tap of the new attempt");

        Assert.Equal(
            [roll < 50, roll is >= 50 and < 95, roll >= 95],
            [Controller.m_useStartItemMissile, Controller.m_useStartItemBomb, Controller.m_useStartItemColorCube]
        );
        Assert.All(StartItems, item => Assert.Equal(3, Player.GetItemCount(item)));
    }

    [Fact]
    public void Get_reward_pays_fifty_gold_once_an_opening_and_a_heart_for_an_advertisement_keeps_the_continue_open()
    {
        using var game = Playing();
        // Below the full 5 hearts, so that the video has a heart to pay.
        Player.life = 2;
        var (gold, hearts) = (Player.Gold, Player.life);
        // Goals at zero make the result popup show its cleared side, which holds GetRewardButton.
        // The keys are copied first because the loop writes to the collection that it walks.
        foreach (var goal in StageFlow.Goals.Keys.ToList())
            StageFlow.Goals[goal] = 0;
        UI.Open(kPopUpResult);
        Watch(game, "GetRewardButton");
        Assert.Equal(gold + 50, Player.Gold);
        Assert.False(Scene.Find<CQUUIResultPopUp_ver1>()!.Owner.Child<Button>("ClearSet/GetRewardButton").Interactable);

        UI.Close(kPopUpResult);
        game.Host.Run(6);
        var offer = (VCKUIAddMovePopUp_ver1)UI.Open(kAddMove)!;
        offer.SetAddMovePopUp(0, () => { }, () => { });
        Watch(game, "HeartButton");
        Assert.Equal(hearts + 1, Player.life);
        Assert.True(UI.IsShown(kAddMove));
    }

    /// <summary>
    /// Package 1 pays nothing one stage before the unlock stage and 50 at it; the starter package
    /// pays even with the frontier at stage 1.
    /// </summary>
    [Theory]
    [InlineData(CTIUIShopPackageStock_ver1.kStarterProduct, 1, 50)]
    [InlineData(1, CTIUIShopPackageStock_ver1.kUnlockStage - 1, 0)]
    [InlineData(1, CTIUIShopPackageStock_ver1.kUnlockStage, 50)]
    public void A_shop_video_pays_fifty_gold_for_the_starter_package_at_once_and_for_the_others_from_stage_30(
        int product,
        int frontier,
        int paid
    )
    {
        using var game = Ready();
        // Set after Ready, which itself moves the frontier to stage 55.
        Player.MaxPlayAbleStage = frontier;
        var gold = Player.Gold;
        UI.Open(kShopPopup);
        game.Host.Run(1);

        Scene.Find($"Package{product}")!.Require<CTIUIShopPackageStock_ver1>().BuyPackage();
        // BuyPackage takes the place of the click, so no button is named.
        ClickAndWatchIfShown(game, null);

        Assert.Equal(gold + paid, Player.Gold);
    }

    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void A_loss_shows_its_score_and_leaving_it_shows_an_interstitial_only_once_seven_stages_are_cleared(
        int lastCleared,
        bool shown
    )
    {
        using var game = Playing();
        Player.LastClearedStage = lastCleared;
        // The stage's goals are still open, so the popup shows its FailSet side.
        UI.Open(kPopUpResult);
        game.Host.Run(1);
        var sheet = Scene.Find("UIResultPopUp")!.Child("FailSet");
        Assert.Equal(
            (true, $"Score : {Controller.CurrentScore:N0}"),
            (sheet.IsActive, sheet.Child<Label>("TextScore").Text)
        );

        // The back key leaves the loss; the interstitial, if one is due, must cover the screen
        // within the next 1.5 s.
        game.Host.PressBackKey();
        game.Host.Run(1.5f);

        Assert.Equal(shown, AdScreen.IsCoveringScreen);
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    public void Claiming_an_achievement_shows_an_interstitial_only_once_eleven_stages_are_cleared(
        int lastCleared,
        bool shown
    )
    {
        using var game = Ready();
        // Long enough for an interstitial to have loaded.
        game.Host.Run(10);
        Player.LastClearedStage = lastCleared;
        // The huge second argument takes an achievement to its goal, so that a row has a reward to
        // claim; First throws if no row does.
        TOGUserAchievementManager_ver1.Instance.UpdateByPlay(false, int.MaxValue, 0, 0, 0, 0, 0);
        UI.Open(kAchievementPopup);
        game.Host.Run(1);
        var row = Scene
            .Find("UIAchievementPopup")!
            .GetAllInChildren<BEHUIAchievementItem_ver1>()
            .First(row => row.Owner.IsActive && row.m_buttonGetReward.Interactable);

        row.m_buttonGetReward.Click();
        game.Host.Run(1.5f);

        Assert.Equal(shown, AdScreen.IsCoveringScreen);
    }

    [Theory]
    [InlineData(5, 5, false)]
    [InlineData(4, 5, true)]
    public void The_continue_s_heart_video_pays_one_heart_and_with_full_hearts_is_grey_and_shows_nothing(
        int hearts,
        int after,
        bool shows
    )
    {
        using var game = Playing();
        game.WaitUntil(() => StageFlow.CanWatchAdvertisement, "an advertisement");
        Player.life = hearts;
        ((VCKUIAddMovePopUp_ver1)UI.Open(kAddMove)!).SetAddMovePopUp(0, () => { }, () => { });
        game.Host.Run(1);
        var ready = Scene.Find<VCKUIAddMovePopUp_ver1>()!.Owner.Child<Button>("HeartButton").Interactable;

        // The click is made even when the button is grey, to show that it then has no effect.
        var shown = ClickAndWatchIfShown(game, "HeartButton");

        Assert.Equal((shows, shows, after), (ready, shown, Player.life));
        // With nothing watched the key must be missing, not zero.
        Assert.Equal(shows ? 1 : null, game.Host.Preferences.Load().GetValueOrDefault("sum_count_"));
    }

    /// <summary>
    /// A null announcement also marks the case where no video may show. Going from 3 to 4 shows
    /// that one heart is paid, not a full refill; in the last case only the item's name is
    /// translated.
    /// </summary>
    [Theory]
    [InlineData(5, 5, "en", null)]
    [InlineData(4, 5, "en", "Heart x1 RECEIVED!")]
    [InlineData(3, 4, "en", "Heart x1 RECEIVED!")]
    [InlineData(4, 5, "zh-Hans", "爱心 x1 RECEIVED!")]
    public void The_hearts_popup_video_pays_one_heart_and_with_full_hearts_shows_and_counts_nothing(
        int hearts,
        int after,
        string language,
        string? announced
    )
    {
        using var game = GameSession.Start(prepare: host =>
        {
            AdNetworks.Set(host, mediation: true, direct: true);
            host.Language = language;
        });
        game.WaitUntil(() => StageFlow.CanWatchAdvertisement, "an advertisement");
        Player.life = hearts;
        UI.Open(kNoHeartLeft);
        game.Host.Run(1);

        var shown = ClickAndWatchIfShown(game, "UINoHeartLeft/Panel/Video");

        Assert.Equal((announced != null, after), (shown, Player.life));
        // When nothing was paid the reward popup is absent, and the conditional read gives the
        // expected null.
        Assert.Equal(announced, Scene.Find<WXGUIRewardItemPopup_ver1>()?.m_rewardItemText.Text);
        Assert.Equal(announced == null ? null : 1, game.Host.Preferences.Load().GetValueOrDefault("sum_count_"));
        Assert.Equal(
            announced == null ? 0 : 1,
            game.Host.Sent("event").Count(name => name.StartsWith("ShowRewardBasedVideoAd", StringComparison.Ordinal))
        );
    }

    [Fact]
    public void A_heart_that_the_clock_brings_while_the_video_plays_leaves_the_video_nothing_to_announce()
    {
        using var game = GameSession.Start(prepare: host => AdNetworks.Set(host, mediation: true, direct: true));
        game.WaitUntil(() => StageFlow.CanWatchAdvertisement, "an advertisement");
        Player.life = 4;
        UI.Open(kNoHeartLeft);
        game.Host.Run(1);

        game.Click("UINoHeartLeft/Panel/Video");
        game.Host.Run(1.1f);
        Assert.True(AdScreen.IsCoveringScreen);
        // The clock may move only once the video covers the screen; with 5 hearts beforehand the
        // button would be grey. The refill takes the hearts from 4 to 5, so the reward has no room
        // left.
        game.Host.Now += TimeSpan.FromSeconds(AQKUserManager_ver1.kHeartRefillSeconds);
        game.Host.Run(kWatched);
        AdScreen.Current?.Close();
        game.Host.Run(1);

        Assert.Equal(5, Player.life);
        Assert.Null(Scene.Find<WXGUIRewardItemPopup_ver1>());
    }

    [Fact]
    public void The_hearts_popup_video_greys_out_when_the_clock_fills_the_hearts_while_it_is_open()
    {
        using var game = GameSession.Start(prepare: host => AdNetworks.Set(host, mediation: true, direct: true));
        game.WaitUntil(() => StageFlow.CanWatchAdvertisement, "an advertisement");
        Player.life = 4;
        var popup = (EGCUINoHeartLeft_ver1)UI.Open(kNoHeartLeft)!;
        game.Host.Run(1);
        Assert.True(popup.m_buttonAdHeart.Interactable);

        // One refill period brings the fifth heart, and the run lets the open popup notice it.
        game.Host.Now += TimeSpan.FromSeconds(AQKUserManager_ver1.kHeartRefillSeconds);
        game.Host.Run(1);

        Assert.Equal(5, Player.life);
        Assert.False(popup.m_buttonAdHeart.Interactable);
    }

    /// <summary>Clicks a video button, if one is named, and, if an advertisement covers the screen, watches it to the end.</summary>
    static bool ClickAndWatchIfShown(GameSession game, string? button)
    {
        if (button != null)
            game.Click(button);
        game.Host.Run(1.1f);
        // Read before the close below, after which it would no longer tell. When no advertisement
        // came, the waits only pass time and the null check skips the close.
        var shown = AdScreen.IsCoveringScreen;
        game.Host.Run(kWatched);
        AdScreen.Current?.Close();
        game.Host.Run(1);
        return shown;
    }

    /// <summary>
    /// For cases where the video must show: it waits until one can be watched, and Close has no
    /// null check, so a missing advertisement fails the test instead of passing unseen.
    /// </summary>
    static void Watch(GameSession game, string button)
    {
        game.WaitUntil(() => StageFlow.CanWatchAdvertisement, "an advertisement");
        game.Click(button);
        game.Host.Run(kWatched);
        AdScreen.Current.Close();
        game.Host.Run(1);
    }

    [Theory]
    [InlineData(false, "grey", GreyedButton.kGreyedIconAlpha)]
    [InlineData(true, "purple", 1)]
    public void A_video_button_is_grey_with_a_caption_outlined_in_grey_and_a_faded_icon_while_no_video_is_ready(
        bool fill,
        string face,
        float iconAlpha
    )
    {
        using var game = GameSession.Start(prepare: host => AdNetworks.Set(host, mediation: fill, direct: fill));
        // Without fill no advertisement becomes ready, so only the filled case waits for one.
        // Ready waits in both, which is why the session is started directly here.
        if (fill)
            game.WaitUntil(() => StageFlow.CanWatchAdvertisement, "an advertisement");
        UI.Open(kStagePopup);
        game.Host.Run(1);

        var button = Scene.Find("FreeBoostButton")!;
        var outline = fill ? Scenes.Palette.Purple.Outline : Scenes.Palette.Grey.Outline;
        Assert.Equal(fill, button.Require<Button>().Interactable);
        Assert.Equal(Sprite.Named($"Kit/button_{face}"), button.Require<Image>().Sprite);
        Assert.Equal(outline, button.Child<Label>("Text").OutlineColor);
        Assert.Equal(iconAlpha, button.Child("Icon").Alpha);
    }

    /// <summary>
    /// Starts a session at stage 54, with the frontier one past it. prepare runs after the networks
    /// are set, so it can override them. The caller owns the session and disposes it.
    /// </summary>
    static GameSession Ready(Action<HeadlessHost>? prepare = null)
    {
        var game = GameSession.Start(prepare: host =>
        {
            AdNetworks.Set(host, mediation: true, direct: true);
            prepare?.Invoke(host);
        });
        Player.MaxPlayAbleStage = kStage + 1;
        UI.Close(kMain);
        PFEStageManager_ver1.Instance.SetCurrentStageNum(PlayType.kNormal, kStage);
        game.WaitUntil(() => StageFlow.CanWatchAdvertisement, "an advertisement");
        return game;
    }

    /// <summary>
    /// Adds to Ready the way into a stage: the popup, its PlayButton, and a wait until the game
    /// accepts a tap. Tests set values such as life or LastClearedStage after this returns.
    /// </summary>
    static GameSession Playing(Action<HeadlessHost>? prepare = null)
    {
        var game = Ready(prepare);
        UI.Open(kStagePopup);
        game.Click("PlayButton");
        game.WaitUntil(() => StageFlow.AwaitsTap, "the first tap");
        return game;
    }
}
