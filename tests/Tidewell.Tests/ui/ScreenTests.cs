/*
 * Drives whole screens through the screen manager and checks what is shown, what is charged and
 * what comes back when something closes. Most tests start a session, set the player's data, open
 * screens or click named buttons, let the game run so that slides and closings finish, and then
 * read the state. The data has to be set before the screen that reads it opens. The last tests
 * turn from the flow between screens to the play screen's boosters and goals and to the sprites of
 * the campaign.
 */
using Tidewell.Workbench;
using static Tidewell.TW_GAME_UIType;

namespace Tidewell.Tests;

public class ScreenTests
{
    static WUPUIManager_ver1 UI => WUPUIManager_ver1.Instance;
    static TWGameDataManager Player => TWGameDataManager.Instance;

    /// <summary>
    /// The campaign has 120 stages, so a frontier of 121 means that all are cleared and the offer
    /// stays at 120.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(15, 15)]
    [InlineData(121, 120)]
    public void Start_offers_the_frontier_as_a_normal_stage_and_never_one_beyond_the_last(int frontier, int offered)
    {
        using var game = GameSession.Start();
        (Player.MaxPlayAbleStage, Player.LastPlayedChapter) = (frontier, 8);
        // Home is opened again after the player's data is set, so that its label is filled from
        // the new frontier.
        var home = (LHTUIMain_ver1)UI.Open(kMain)!;
        Assert.Equal($"Level {offered}", home.m_stageText.Text);

        game.Click("StartButton");
        game.WaitUntil(() => UI.IsShown(kStagePopup), "the stage popup");

        Assert.Equal($"Lv. {offered}", Scene.Find("UIStagePopUp/Title/Text")!.Require<Label>().Text);
        Assert.False(UI.IsShown(kCurrency));
    }

    [Fact]
    public void The_gold_bar_ends_above_the_top_screen_however_popups_open_and_close()
    {
        using var game = GameSession.Start();
        var bar = (QLCUICurrency_ver1)UI.GetUI(kCurrency)!;
        // Siblings later in the list lie above earlier ones, so the one just before the bar is the
        // screen that it covers.
        string UnderBar()
        {
            game.Host.Run(0.5f);
            return bar.Owner.Parent!.Children[bar.Owner.SiblingIndex - 1].Name;
        }

        // Opened twice on purpose: the repeat must leave no second entry in the bar's history,
        // which the final count of 1 confirms.
        UI.Open(kNoHeartLeft);
        UI.Open(kNoHeartLeft);
        // Opening home beneath the popup must not pull the bar down from it.
        UI.Open(kMain);
        Assert.Equal("UINoHeartLeft", UnderBar());
        UI.Open(kSetting);
        UI.Close(kSetting);
        Assert.Equal("UINoHeartLeft", UnderBar());
        UI.Close(kNoHeartLeft);

        Assert.Equal(("UIMain", 1, true), (UnderBar(), bar.HistoryCount, bar.IsActive()));
    }

    [Fact]
    public void The_gold_bar_follows_a_lost_stage_through_the_shop_and_back_to_home()
    {
        using var game = GameSession.Start();
        var bar = (QLCUICurrency_ver1)UI.GetUI(kCurrency)!;
        // Gives null while the bar is hidden, so one check covers both whether it shows and what
        // it lies on.
        string? UnderBar()
        {
            game.Host.Run(0.5f);
            return bar.IsActive() ? bar.Owner.Parent!.Children[bar.Owner.SiblingIndex - 1].Name : null;
        }
        UI.Close(kMain);
        // With no gold, the press on AddMoveButton below leads to the shop instead of buying
        // moves.
        Player.Gold = 0;
        var offer = (VCKUIAddMovePopUp_ver1)UI.Open(kAddMove)!;
        offer.SetAddMovePopUp(0, () => { }, () => UI.Open(kPopUpResult));
        Assert.Equal("UIAddMovePopUp", UnderBar());

        game.Click("AddMoveButton");
        Assert.Equal("UIShopPopup", UnderBar());
        UI.Close(kShopPopup);
        Assert.Equal("UIAddMovePopUp", UnderBar());
        offer.Close();
        // The bar stays hidden once the offer is gone, and returns only when closing the result
        // popup leads back to home.
        Assert.Null(UnderBar());
        ((CQUUIResultPopUp_ver1)UI.GetUI(kPopUpResult)!).OnClickClose();

        Assert.Equal(("UIMain", 1), (UnderBar(), bar.HistoryCount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_back_key_at_home_asks_before_the_game_ends(bool answerExit)
    {
        using var game = GameSession.Start();
        game.Host.PressBackKey();
        game.Host.Run(1);
        Assert.Equal("Exit from game?", Scene.Find("UIMessagePopUp/Panel/Message")!.Require<Label>().Text);

        // A second back key answers no: the question closes, the game goes on and home stays. Only
        // Ok ends the game.
        if (answerExit)
            game.Click("UIMessagePopUp/Panel/Answers/Ok");
        else
            game.Host.PressBackKey();
        game.Host.Run(1);

        Assert.Equal((answerExit, false, true), (game.Host.HasQuit, UI.IsShown(kMessagePopUp), UI.IsShown(kMain)));
    }

    [Fact]
    public void The_back_key_closes_a_popup_that_is_still_dropping_and_leaves_touches_free()
    {
        using var game = GameSession.Start();
        UI.Open(kPausePopUp);
        // The game has not run since the popup was opened, so it is still dropping and holds
        // touches off; closing it now must release that hold.
        Assert.True(UI.IsTouchDisabled());

        game.Host.PressBackKey();
        game.Host.Run(1);

        Assert.False(UI.IsShown(kPausePopUp) || UI.IsPopupOpened() || UI.IsTouchDisabled());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(60, false)]
    public void The_stage_popup_comes_back_after_offering_a_start_item_and_needs_a_heart_or_unlimited_time_to_play(
        int unlimitedSeconds,
        bool refused
    )
    {
        using var game = GameSession.Start();
        (Player.MaxPlayAbleStage, Player.LastPlayedChapter) = (20, 2);
        // With no start items owned, the click on BoostItem0 offers one for sale, which hides the
        // stage popup.
        Player.ItemInfos.Clear();
        (Player.life, Player.unlimitedLife) = (0, unlimitedSeconds);
        game.Click("StartButton");
        game.Click("BoostItem0");
        game.Host.Run(1);
        Assert.Equal((false, true), (UI.IsShown(kStagePopup), UI.IsShown(kBuyItemPopUp)));

        // The back key closes only the offer; the next click works because the stage popup has
        // come back.
        game.Host.PressBackKey();
        game.Click("UIStagePopUp/PlayButton");
        game.Host.Run(1);

        // No heart and no unlimited time leaves home with the no-heart popup over it; 60 seconds
        // of unlimited time start the stage even with no heart.
        Assert.Equal((refused, refused, !refused), (UI.IsShown(kNoHeartLeft), UI.IsShown(kMain), UI.IsShown(kGame)));
    }

    [Fact]
    public void The_stage_popup_comes_back_when_the_popups_over_it_close_in_any_order()
    {
        using var game = GameSession.Start();
        (Player.MaxPlayAbleStage, Player.LastPlayedChapter) = (20, 2);
        Player.ItemInfos.Clear();
        game.Click("StartButton");
        game.Click("BoostItem0");
        game.Host.Run(1);
        UI.Open(kShopPopup);
        game.Host.Run(1);

        // The buy-item popup goes while the shop still covers it, and then the shop goes.
        UI.Close(kBuyItemPopUp);
        game.Host.Run(1);
        // The stage popup must not come back yet, since the shop is still open.
        Assert.True(UI.IsShown(kShopPopup));
        UI.Close(kShopPopup);
        game.Host.Run(1);

        Assert.True(UI.IsShown(kStagePopup));
        game.Host.PressBackKey();
        game.Host.Run(1);
        // One back key is enough to leave no popup and no hold on touches, so the odd order of
        // closing left nothing behind.
        Assert.False(UI.IsPopupOpened() || UI.IsTouchDisabled());
    }

    [Fact]
    public void A_certain_rating_prompt_waits_for_the_popups_to_close_and_comes_once_a_day()
    {
        using var game = GameSession.Start(prepare: host => host.Settings[SettingNames.StoreLinkPrefix] = "https://x/");
        // A chance of 100 takes luck out of the test: a refusal can then come only from an open
        // popup or from a prompt already given that day.
        UI.OnRaiseRatingPopupPercent(100);
        UI.Open(kSetting);
        Assert.False(UI.OnCheckRatingMsgPopup());
        UI.Close(kSetting);
        game.Host.Run(1);

        Assert.True(UI.OnCheckRatingMsgPopup());
        UI.OnRaiseRatingPopupPercent(100);
        Assert.False(UI.OnCheckRatingMsgPopup());
    }

    /// <summary>
    /// At 1500 the margin is 1500 - 1334 = 166, while a height of 1335 still gives 0.
    /// </summary>
    [Theory]
    [InlineData(1335, 0)]
    [InlineData(1500, 166)]
    public void Only_a_screen_taller_than_the_reference_lowers_the_tutorial_text(float height, float margin)
    {
        using var game = GameSession.Start(prepare: host => host.ScreenSize = new(750, height));
        Assert.Equal(margin, UI.ResoultionMargin, 2);
    }

    [Fact]
    public void The_stage_popup_s_figure_goes_once_the_popup_has_slid_away()
    {
        using var game = GameSession.Start();
        var popup = (BYHUIStagePopUp_ver1)UI.Open(kStagePopup)!;
        var figure = SceneObject.Create();
        // A stand-alone object takes the figure's place, so the test can follow when the popup
        // destroys it.
        popup.m_currentCharacterGo = figure;
        game.Host.Run(1);

        game.Host.PressBackKey();
        // Right after the key the popup is still sliding away, and its figure has to stay until
        // that ends.
        Assert.False(figure.IsDestroyed);
        game.Host.Run(1);

        Assert.Equal((true, false), (figure.IsDestroyed, UI.IsShown(kStagePopup)));
    }

    [Fact]
    public void A_screen_that_says_it_is_done_hands_back_to_the_one_opened_before_it()
    {
        using var game = GameSession.Start();
        UI.Close(kMain);
        UI.Open(kStage);
        // Closing the map does not bring home back by itself; the closed event below does.
        UI.Close(kStage);

        WDBUIBase_ver1.SendClosedEvent();
        Assert.Equal((true, false), (UI.IsShown(kMain), UI.IsShown(kStage)));

        // Nothing was opened before the home screen, so nothing comes back.
        UI.Close(kMain);
        WDBUIBase_ver1.SendClosedEvent();
        // Sent a second time to show that a further event with nothing to return to changes
        // nothing.
        WDBUIBase_ver1.SendClosedEvent();
        Assert.False(UI.IsShown(kMain));
    }

    /// <summary>
    /// The factor is 2 to the power of the continues already bought: 1, 2, 4 and 8 for 0 to 3. One
    /// coin short of the price is enough to be sent to the shop.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, false)]
    [InlineData(1, 2, 0, false)]
    [InlineData(2, 4, 0, false)]
    [InlineData(2, 4, -1, true)]
    [InlineData(3, 8, 0, false)]
    public void Each_continue_costs_twice_the_one_before_or_leads_to_the_shop(
        int earlier,
        int times,
        int spareGold,
        bool tooPoor
    )
    {
        using var game = GameSession.Start();
        // Taken from the game's own constants, so the test still holds when the base price
        // changes.
        var price =
            times * JSYLogicDataManager_ver1.Instance.GameConstantsDataStorage.GameConstantsData.StageContinuePrice;
        Player.Gold = price + spareGold;
        var continued = false;
        ((VCKUIAddMovePopUp_ver1)UI.Open(kAddMove)!).SetAddMovePopUp(
            earlier,
            () => continued = true,
            () => Assert.Fail("Gave up.")
        );
        Assert.Equal($"{price}", Scene.Find("AddMoveButton/TextCount")!.Require<Label>().Text);

        game.Click("AddMoveButton");
        game.Host.Run(2);

        // When too poor, the gold must be untouched at price - 1 and the shop open; otherwise the
        // gold is spent to 0 and the callback has run.
        Assert.Equal((tooPoor ? price - 1 : 0, !tooPoor, tooPoor), (Player.Gold, continued, UI.IsShown(kShopPopup)));
    }

    [Fact]
    public void A_booster_pressed_while_the_gate_is_closed_stays_off()
    {
        using var game = GameSession.Start();
        var hud = (MKYUIGame_ver1)UI.GetUI(kGame)!;
        var hammer = hud.Owner.Child<Toggle>("Bottom/ItemLayOut/ItemToggle0");
        // The play screen is switched on directly, without entering a stage, so the gate that lets
        // boosters be picked is still closed.
        hud.Owner.SetActive(true);

        hammer.Click();

        Assert.False(hammer.IsOn);
    }

    [Fact]
    public void Spreading_raises_a_goal_s_target_and_takes_nothing_collected_away()
    {
        using var game = GameSession.Start();
        var hud = (MKYUIGame_ver1)UI.GetUI(kGame)!;
        var slot = new GoalSlot(hud.Owner.Child("Top/TopContent/MoveTarget/Target/ItemsAmount0"));
        // From a target of 5, 6 remaining lifts the target to 6 with 0 collected. Then 4 remaining
        // means 2 collected. When 5 remain again, the 2 are kept and the target becomes 2 + 5 = 7.
        slot.Fill(1100, 5);

        slot.ShowRemaining(6);
        Assert.Equal((0, 6), (slot.Collected, slot.Target));
        slot.ShowRemaining(4);
        slot.ShowRemaining(5);
        Assert.Equal((2, 7), (slot.Collected, slot.Target));
    }

    [Fact]
    public void Every_goal_of_the_campaign_has_an_icon_and_every_icon_is_drawn()
    {
        using var game = GameSession.Start();
        var (sprites, stages) = (KJESpriteManager_ver1.Instance, PFEStageManager_ver1.Instance);
        var goals = Enumerable
            .Range(1, stages.TotalStages)
            .SelectMany(stage =>
                stages.GetStageSpec(stage, PlayType.kNormal)!.ClearCondition.m_clearConditionDictionary.Keys
            );
        // The range leaves out the first and the last value of the enum, so icons are asked for
        // only the values between them.
        var items = Enum.GetValues<IngameItemType>()[1..^1].Select(item => sprites.GetItemSprite(item)!);

        Assert.All(goals, key => Assert.NotNull(sprites.GetClearTileSprite(key)));
        // Sprites are checked for a width above 0 as well as for being there, and the sprite's
        // file is named when one fails.
        Assert.All(
            sprites.ClearTileDictionary.Values.Concat(items),
            sprite => Assert.True(sprite.Size.X > 0, sprite.File)
        );
    }
}
