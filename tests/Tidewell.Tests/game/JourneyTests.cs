/*
 * Drives whole play sessions through clicks and taps, from the home screen through a stage to its
 * result, and checks gold, hearts, moves and saved progress. Each test starts its own campaign
 * from a stage drawn as text, enters it with Start, then plays with Turn or PlayUntilOffered. The
 * game runs on only while a test waits or runs it, so each click is followed by a wait for the
 * screen or state that the next step needs. The game's state is reached through static properties,
 * which hold for the session that is running.
 */
using Tidewell.Workbench;
using static Tidewell.TW_GAME_UIType;

namespace Tidewell.Tests;

/// <summary>A new player's way through the game, with the mouse alone.</summary>
public sealed class JourneyTests
{
    // Five pinks make a line missile, and firing it meets the second goal.
    const string kFirst = """
        goals: pink 5, missile 1
        moves: 21
        stars: 500 1000 1500
        tiles:
        P P P P P
        G Y G Y G
        Y G B B O
        """;

    const string kSecond = "goals: blue 999\ntiles:\nB B G\nY Y O\nG O P";

    // The timer in the corner cannot be grouped with anything, so it runs out after one turn.
    const string kTimed = """
        goals: blue 999
        moves: 30
        tiles:
        Oti1 X ? ? ?
        X    ? ? ? ?
        ?    ? ? ? ?
        ?    ? ? ? ?
        """;

    /// <summary>
    /// Looked up anew at each use, so after a restart it gives the controller of the new session.
    /// </summary>
    static BBAGameManager_ver1 Controller => GameSession.Controller;
    static WUPUIManager_ver1 UI => WUPUIManager_ver1.Instance;
    static TWGameDataManager Player => TWGameDataManager.Instance;

    [Fact]
    public void A_new_player_wins_the_first_stage_with_specials_and_finds_it_won_after_a_restart()
    {
        // Outlives the first session and is handed to the second, so whatever the second finds
        // there was saved by the first.
        var saved = new MemoryPreferenceStore();
        using (var game = Play.Campaign([kFirst, kSecond], host => host.Preferences = saved))
        {
            var gold = Player.Gold;
            Assert.Equal("Level 1", HomeText());
            Start(game, "Lv. 1");

            game.Turn(0, 0);
            var missile = Assert.Single(Controller.m_tileBoard.FindTiles(tile => tile.IsItem()));
            Assert.Equal(TileKind.special_vertical, missile.m_kind);
            game.Tap(missile.m_row, missile.m_column);
            game.WaitUntil(() => Controller.GameState == GameState.Clear, "the clear");
            // The board opens with four moves fewer than the stage text draws, 17 for 21 here, and
            // the two taps leave 15. The 30 drawn for the timed stage likewise opens as 26.
            Assert.Equal(15, Controller.RemainMoves);
            game.WaitUntil(() => UI.IsShown(kPopUpResult), "the result");
            game.Host.Run(2);

            Assert.True(Controller.m_tileBoard.FindTiles(tile => tile.IsItem()).Count == 0);
            Assert.Equal(3, Controller.CurrentStarRate);
            Assert.All(
                Enumerable.Range(0, 3),
                star => Assert.True(Scene.Find($"UIResultPopUp/ClearSet/Stars/Star/Star/Star{star}")!.IsActive)
            );
            // Read from the chapter's data, so the test holds whatever the reward is. The exact
            // sum below also shows that the clear pays nothing beyond it.
            var chapterGold = JSYLogicDataManager_ver1.Instance.ChapterDataStorage.ChapterDataDict[1].rewardGold;
            Assert.Equal(gold + chapterGold, Player.Gold);
            // The first-clear box names the gold that the chapter paid.
            var firstClear = Scene.Find("UIResultPopUp")!.Child("ClearSet/ResultBG/FirstClear");
            Assert.Equal((true, $"{chapterGold}"), (firstClear.IsActive, firstClear.Child<Label>("Text").Text));
            Assert.True(UI.IsShown(kCurrency));

            game.Click("ClearSet/NextButton");
            game.WaitUntil(() => UI.IsShown(kMain) && !UI.IsShown(kGame), "the home screen");
            Assert.Equal("Level 2", HomeText());
            // The second stage is entered and left unfinished when the session ends, so the
            // restart must still show Level 2 and count a single clear.
            Start(game, "Lv. 2");
        }

        using (Play.Campaign([kFirst, kSecond], host => host.Preferences = saved))
        {
            Assert.Equal("Level 2", HomeText());
            Assert.Equal(3, Player.GetStarTier(PlayType.kNormal, 1));
            // The clear counts for the achievements: five pinks, then the fish's column of three, and one special made.
            var won = TOGUserAchievementManager_ver1.Instance;
            Assert.Equal(
                (1, 1, 0, 8, 5, 1, 0),
                (
                    won.ClearLevelTimes,
                    won.GetThreeStarTimes,
                    won.ClearLevelLastTouch,
                    won.BrokenBlocks,
                    won.BrokenBlocksOneTouch,
                    won.CreatedPowerBlocks,
                    won.UseItems
                )
            );
        }
    }

    [Fact]
    public void A_player_who_runs_out_continues_for_gold_then_gives_up_and_tries_again()
    {
        using var game = Play.Campaign([kTimed]);
        // Enough gold for a continue, set before play so that the button can be used as soon as
        // the offer comes.
        Player.Gold = 1000;
        var hearts = Player.life;
        Start(game, "Lv. 1");

        PlayUntilOffered(game);
        // The gold held just before buying. The test needs it only to fall, so it does not depend
        // on what a continue costs.
        var price = Player.Gold;
        game.Click("UIAddMovePopUp/AddMoveBack/AddMoveButton");
        game.WaitUntil(() => StageFlow.AwaitsTap, "play to go on");
        Assert.True(Player.Gold < price);
        // The one turn took the moves from 26 to 25, and the continue gave none back: it wound the
        // timer up to 5 instead.
        Assert.Equal((25, 5), (Controller.RemainMoves, Timer().m_count));

        // Five turns this time, since the timer now stands at 5. With 25 moves in hand, it is
        // again the timer that ends play.
        PlayUntilOffered(game);
        game.Click("UIAddMovePopUp/BtCancel/CloseButton");
        game.WaitUntil(() => UI.IsShown(kPopUpResult), "the result");
        Assert.True(Scene.Find("UIResultPopUp/FailSet")!.IsActive);
        // Giving up costs one heart. Since the count was taken before the stage began, this also
        // shows that the paid continue cost none.
        Assert.Equal(hearts - 1, Player.life);

        game.Click("FailSet/TryAgainButton");
        game.WaitUntil(() => UI.IsShown(kStagePopup), "the stage popup");
        game.Click("UIStagePopUp/PlayButton");
        game.WaitForTheBoard();
        Assert.Equal((26, 1), (Controller.RemainMoves, Timer().m_count));

        // A new attempt's first continue costs the first price again, not twice it.
        PlayUntilOffered(game);
        var firstPrice = JSYLogicDataManager_ver1
            .Instance
            .GameConstantsDataStorage
            .GameConstantsData
            .StageContinuePrice;
        Assert.Equal(
            $"{firstPrice}",
            Scene.Find("UIAddMovePopUp/AddMoveBack/AddMoveButton/TextCount")!.Require<Label>().Text
        );
    }

    [Fact]
    public void The_first_tap_after_a_popup_closes_reaches_the_board()
    {
        using var game = Play.Campaign([kSecond]);
        Start(game, "Lv. 1");
        game.Click("PauseButton");
        game.Click("PlayOn");
        // WaitForTheBoard will not do here: it waits until nothing covers the cell, so it would
        // hide a dimmer that takes the tap.
        game.WaitUntil(() => !UI.IsShown(kPausePopUp) && StageFlow.AwaitsTap, "the pause popup to go");

        // The dimmer is still fading out here, and must not take the tap.
        Assert.True(Scene.Find("PopUpTouchDisableBackground") is { IsActive: true });
        // A null hit means that no canvas element lies over the corner cell, so a tap there goes
        // to the board.
        Assert.Null(Canvas.HitTest(Camera.Main!.WorldToScreen(BoardSpace.Cell(0, 0))));
    }

    [Fact]
    public void A_player_pauses_plays_on_retries_and_quits()
    {
        using var game = Play.Campaign([kSecond]);
        var hearts = Player.life;
        Start(game, "Lv. 1");

        game.Click("PauseButton");
        Assert.True(UI.IsShown(kPausePopUp));
        game.Click("PlayOn");
        game.WaitForTheBoard();
        game.Turn(0, 0);
        game.Host.Run(1);
        // The tap takes the two blues in the top row, so two are collected and the moves go from
        // 26 to 25.
        Assert.Equal((25, 2), (Controller.RemainMoves, ((MKYUIGame_ver1)UI.GetUI(kGame)!).GoalSlots[0].Collected));

        game.Click("PauseButton");
        game.Click("Retry");
        game.WaitUntil(() => UI.IsShown(kStagePopup), "the stage popup");
        Assert.Equal(hearts - 1, Player.life);
        // The slot is fetched before the new attempt and read again after it, so the count of 2
        // must be cleared for the reset to show as 0.
        var goal = ((MKYUIGame_ver1)UI.GetUI(kGame)!).GoalSlots[0];
        var icon = goal.Back.Child("Item").Require<Animator>();
        game.Click("UIStagePopUp/PlayButton");
        // Checked right after the click, before any waiting, because a shake that played briefly
        // on the reset would be over by the time the board is ready.
        Assert.NotEqual("Shake", icon.CurrentState()?.Name);
        game.WaitForTheBoard();
        Assert.Equal((26, 0, 999), (Controller.RemainMoves, goal.Collected, goal.Target));

        game.Click("PauseButton");
        game.Click("Quit");
        game.WaitUntil(() => UI.IsShown(kMain) && !UI.IsShown(kGame), "the home screen");
        // Retrying cost the first heart and quitting the second.
        Assert.Equal(hearts - 2, Player.life);
        Assert.False(Player.IsClearedStage(PlayType.kNormal, 1));
    }

    static string HomeText() => ((LHTUIMain_ver1)UI.GetUI(kMain)!).m_stageText.Text;

    static Tile Timer() => Controller.m_tileBoard.GetTileAt(0, 0)!;

    /// <summary>
    /// Needs the home screen to be up. It returns only when the board takes taps, so callers can
    /// tap or pause straight away.
    /// </summary>
    static void Start(GameSession game, string title)
    {
        game.Click("StartButton");
        game.WaitUntil(() => UI.IsShown(kStagePopup), "the stage popup");
        Assert.Equal(title, Scene.Find("UIStagePopUp/Title/Text")!.Require<Label>().Text);
        game.Click("UIStagePopUp/PlayButton");
        game.WaitForTheBoard();
    }

    /// <summary>Taps plain groups, as a player who looks at the board would, until more moves are offered.</summary>
    static void PlayUntilOffered(GameSession game)
    {
        // The limit of ten turns stops a stage that never offers more moves from looping for ever;
        // the check after the loop then fails the test.
        for (var turn = 0; turn < 10 && !UI.IsShown(kAddMove); turn++)
        {
            var board = Controller.m_tileBoard;
            // The list of groups has to be brought up to date after each turn, since tiles have
            // fallen and new ones have come in.
            board.FindMatchTiles();
            // Groups of specials and any group with the timer are passed over, so that the timer
            // stays to run out. First throws if no other group is left.
            var group = board.MatchedList.First(group => group[0].IsNormalTile() && !group.Contains(Timer()));
            game.Tap(group[0].m_row, group[0].m_column);
            game.WaitUntil(() => StageFlow.AwaitsTap || UI.IsShown(kAddMove), "the turn to end");
            game.Host.Run(1);
        }
        Assert.True(UI.IsShown(kAddMove));
    }
}
