/*
 * Tests the screens around one attempt at a stage: the display with its goals, boosters and moves
 * alert, the pause popup, and the result. Playing() starts a session and brings it to the first
 * tap of the stage, and a test then changes the player or the attempt, acts, and checks the
 * screens, the hearts or the controller's state. Tests change the attempt directly where playing
 * up to that point would take many moves.
 */
using Tidewell.Workbench;
using static Tidewell.TW_GAME_UIType;

namespace Tidewell.Tests;

public class AttemptScreenTests
{
    const int kStage = 54;
    const int kAlertMoves = 5;
    const int kMovesAfterContinue = 10;

    static WUPUIManager_ver1 UI => WUPUIManager_ver1.Instance;
    static TWGameDataManager Player => TWGameDataManager.Instance;

    [Fact]
    public void The_display_names_the_stage_played_and_catches_up_with_the_goals()
    {
        using var game = Playing();
        var hud = (MKYUIGame_ver1)UI.GetUI(kGame)!;
        // The goal is changed in the model, not on the display, so the slot can read 1 after one
        // frame if it follows the model by itself.
        StageFlow.Goals.SetAt(0, 1);
        game.Host.Step();

        Assert.Equal($"Level {kStage}", Scene.Find("TextLevel")!.Require<Label>().Text);
        Assert.Equal(1, hud.GoalSlots[0].Remaining);
    }

    [Fact]
    public void A_line_clear_shows_while_owned_and_the_back_key_puts_it_down()
    {
        using var game = Playing();
        // The toggle doesn't exist until the player owns the item, so finding it after the reward
        // shows that the display adds it during play.
        Assert.Null(Scene.Find("ItemToggle5"));
        Player.OnSendReward(new() { ItemInfos = { new((int)IngameItemType.horizontalClear, 1) } });

        game.Click("ItemToggle5");
        Assert.Equal(GameState.UseItem, GameSession.Controller.GameState);
        game.Host.PressBackKey();

        // The back key is used up by putting the item down: the board waits for a tap again and no
        // pause popup opens.
        Assert.True(StageFlow.AwaitsTap);
        Assert.False(UI.IsPopupOpened());
    }

    [Fact]
    public void A_booster_the_player_lacks_is_offered_for_sale_and_stays_off()
    {
        using var game = Playing();
        // The count is emptied behind the display's back, so the display has to be told before the
        // click.
        Player.ItemInfos.Clear();
        ((MKYUIGame_ver1)UI.GetUI(kGame)!).UpdateItemCount();

        game.Click("ItemToggle0");
        game.Host.Run(1);

        var hammer = Scene.Find("ItemToggle0")!.Require<Toggle>();
        Assert.Equal(
            (true, false, GameState.Playing),
            (UI.IsShown(kBuyItemPopUp), hammer.IsOn, GameSession.Controller.GameState)
        );
    }

    /// <summary>
    /// Retry needs two hearts, one for the attempt given up and one for the next. With 2 it leaves
    /// 1, and with 1 it takes nothing and opens the hearts popup. Quit can spend the last heart.
    /// </summary>
    [Theory]
    [InlineData("Retry", 2, 1, kStagePopup)]
    [InlineData("Retry", 1, 1, kNoHeartLeft)]
    [InlineData("Quit", 1, 0, kMain)]
    public void Leaving_from_the_pause_popup_costs_a_heart(string button, int hearts, int left, TW_GAME_UIType next)
    {
        using var game = Playing();
        Player.life = hearts;

        game.Click("PauseButton");
        game.Click(button);
        game.WaitUntil(() => UI.IsShown(next), $"{next}", 5);

        Assert.Equal(left, Player.life);
    }

    [Theory]
    [InlineData(0, kMain)]
    [InlineData(1, kStagePopup)]
    public void Trying_again_from_the_result_needs_one_heart_or_goes_home(int hearts, TW_GAME_UIType next)
    {
        using var game = Playing();
        Player.life = hearts;
        // The result is opened directly, without an attempt having ended, so the hearts stay as
        // set and trying again must not take one.
        UI.Open(kPopUpResult);
        game.Host.Run(1);

        game.Click("FailSet/TryAgainButton");
        game.WaitUntil(() => UI.IsShown(next), $"{next}", 5);

        Assert.Equal(hearts, Player.life);
    }

    [Fact]
    public void Leaving_the_game_pauses_it_only_while_the_board_waits_for_a_tap()
    {
        using var game = Playing();
        // A hammer in hand is the first state that must hold the pause back. An open popup over
        // the board is the second.
        Player.OnSendReward(new() { ItemInfos = { new((int)IngameItemType.hammer, 1) } });
        game.Click("ItemToggle0");
        UI.ONApplicationPause(true);
        Assert.False(UI.IsShown(kPausePopUp));
        game.Host.PressBackKey();

        UI.Open(kBuyItemPopUp);
        UI.ONApplicationPause(true);
        Assert.False(UI.IsShown(kPausePopUp));
        UI.Close(kBuyItemPopUp);
        game.Host.Run(1);

        // The item is down and the popup closed, so the board waits for a tap, and the call made
        // on return opens the pause popup.
        UI.ONApplicationPause(false);
        Assert.True(UI.IsShown(kPausePopUp));
    }

    [Fact]
    public void The_moves_alert_comes_on_once_at_five_moves_left_stays_on_below_and_goes_when_a_continue_adds_moves()
    {
        using var game = Playing();
        var hud = (MKYUIGame_ver1)UI.GetUI(kGame)!;
        var moves = GameSession.Controller.m_clearConditionChecker;
        var alert = hud.Owner.Child("RemainMoveAlert");
        var sounds = game.Host.AudioChannels[1].Played;
        // Seven moves make the three turns end at 6, 5 and 4: one above the limit, one on it and
        // one below it.
        moves.RemainMoves = kAlertMoves + 2;
        sounds.Clear();
        // A move taken as a turn takes it, with time enough between two for a sound to play again.
        bool AfterAMove()
        {
            moves.MoveForward();
            hud.UpdateMoveText();
            game.Host.Run(1);
            return alert.IsActive;
        }

        Assert.Equal([false, true, true], new[] { AfterAMove(), AfterAMove(), AfterAMove() });
        Assert.Single(sounds, clip => clip.File.EndsWith("/tw_game_ingame_move_alert.ogg", StringComparison.Ordinal));
        // Four moves are left here, so six are added to reach 10, which must switch the alert off
        // at once, without another turn.
        GameSession.Controller.AddMove(kMovesAfterContinue - moves.RemainMoves);
        Assert.Equal((kMovesAfterContinue, false), (moves.RemainMoves, alert.IsActive));
    }

    /// <summary>
    /// The stage is chosen before its popup opens, because the popup is not told which stage to
    /// show. One stage more is playable, so stage 54 counts as open. The caller owns the returned
    /// session and disposes it.
    /// </summary>
    static GameSession Playing()
    {
        var game = GameSession.Start();
        Player.MaxPlayAbleStage = kStage + 1;
        UI.Close(kMain);
        PFEStageManager_ver1.Instance.SetCurrentStageNum(PlayType.kNormal, kStage);
        UI.Open(kStagePopup);
        game.Click("PlayButton");
        game.WaitUntil(() => StageFlow.AwaitsTap, "the first tap");
        return game;
    }
}
