/*
 * Plays short stages to their end and checks what the ending leaves behind: score, stars, gold,
 * records, moves and popups. Most tests stage a board through Play, tap a known group and wait for
 * a popup or a game state; the star test works on a bare BoardModel instead. The number of moves
 * is often set after staging, so that one or two taps reach the end. SecondsUntil turns host
 * frames into time where a delay matters, and TapAGroup finds a group once a refill has changed
 * the board.
 */
using Tidewell.Workbench;
using static Tidewell.TW_GAME_UIType;

namespace Tidewell.Tests;

/// <summary>How an attempt ends: the clear with its bonus and cascade, the records, and the losses.</summary>
public sealed class StageEndTests
{
    /// <summary>
    /// The four pinks touch and the goal is four, so a single tap at row 0, column 0 wins. Tests
    /// that use this board rely on that.
    /// </summary>
    const string kWin = "goals: pink 4\ntiles:\nP P G\nP P B\nY G B";

    static BBAGameManager_ver1 Controller => GameSession.Controller;
    static WUPUIManager_ver1 UI => WUPUIManager_ver1.Instance;
    static TWGameDataManager Player => TWGameDataManager.Instance;
    static PFEStageManager_ver1 Catalogue => PFEStageManager_ver1.Instance;

    [Fact]
    public void Each_move_left_at_a_clear_becomes_a_special_and_a_bonus_after_the_banner()
    {
        using var game = Play.Stage(kWin);
        // The winning tap takes one of the four moves, which leaves three for the bonus.
        Controller.m_clearConditionChecker.RemainMoves = 4;
        game.Tap(0, 0);
        game.WaitUntil(() => Controller.GameState == GameState.Clear, "the clear");
        // Read at the clear, before any bonus is added, so that the difference below is the bonus
        // alone.
        var score = Controller.CurrentScore;

        var seconds = SecondsUntil(game, () => Controller.RemainMoves == 1);

        // The sum is half a second, 2.175 seconds and two steps of 0.3, or 3.275 seconds in all;
        // up to a tenth more is accepted.
        Assert.InRange(seconds, 0.5f + 2.175f + 2 * 0.3f, 0.5f + 2.175f + 2 * 0.3f + 0.1f);
        // Going from three moves to one spends two, worth 550 for the first and 600 for the
        // second, and each has put one special on the board.
        Assert.Equal(score + 550 + 600, Controller.CurrentScore);
        Assert.Equal(2, Controller.m_tileBoard.FindTiles(tile => tile.IsItem()).Count);
    }

    [Fact]
    public void The_bonus_of_a_move_left_rises_from_550_and_levels_off_at_1000()
    {
        var first = "550 600 650 700 740 780 810 840 870 890 910 920 940 950 960 960 970 970 980 980 980"
            .Split(' ')
            .Select(int.Parse);
        // Index 0 holds the bonus of move 1. The slices below therefore cover moves 1 to 21, 22 to
        // 77, and 78 to 100.
        var bonuses = Enumerable.Range(1, 100).Select(BBAGameManager_ver1.RemainMoveBonus).ToList();

        Assert.Equal(first, bonuses[..21]);
        Assert.All(bonuses[21..77], bonus => Assert.Equal(990, bonus));
        Assert.All(bonuses[77..], bonus => Assert.Equal(1000, bonus));
        // Totals guard against a table that is right in places but shifted: 550 + 600 + 650 is
        // 1800, and the first ten add up to 7430.
        Assert.Equal((1800, 7430), (bonuses[..3].Sum(), bonuses[..10].Sum()));
    }

    // The stars of the stage are at 100, 200 and 300; a clear is worth one star at the least.
    [Theory]
    [InlineData(99, 0, 0, 100)]
    [InlineData(100, 0, 1, 100)]
    [InlineData(199, 0, 1, 199)]
    [InlineData(200, 0, 2, 200)]
    [InlineData(299, 0, 2, 299)]
    [InlineData(300, 0, 3, 300)]
    [InlineData(99, 2, 2, 99)]
    public void A_score_earns_each_star_from_exactly_its_star_score_and_a_clear_at_least_the_first(
        int score,
        int starsBefore,
        int stars,
        int clearedScore
    )
    {
        using var model = new BoardModel("stars: 100 200 300\nB");
        // Score and stars are set directly, so a case can start with more stars than its score
        // would earn. In the last one 99 points keep the two stars already held.
        var controller = model.Controller;
        (controller.CurrentScore, controller.m_currentStarRate) = (score, starsBefore);

        controller.OnUpdateStarScore();
        // Taken between the two calls, because the second one may raise the rate. With 99 points
        // and no star it is 0 here, and afterwards the stage has one star and 100 points.
        var earned = controller.CurrentStarRate;
        controller.SetCurrentScoreToMinimumStarRate();

        Assert.Equal(
            (stars, Math.Max(stars, 1), clearedScore),
            (earned, controller.CurrentStarRate, controller.CurrentScore)
        );
    }

    [Fact]
    public void A_clear_on_the_last_move_still_fires_the_specials_on_the_board()
    {
        using var game = Play.Stage("goals: pink 4\ntiles:\nP P G Y\nP P B *\nY G B O");
        // The tap spends the only move, so no bonus specials are made and the one on the board has
        // to be fired by the cascade itself.
        Controller.m_clearConditionChecker.RemainMoves = 1;
        game.Tap(0, 0);
        game.WaitUntil(() => UI.IsShown(kPopUpResult), "the result");

        Assert.Empty(Controller.m_tileBoard.FindTiles(tile => tile.IsItem()));
    }

    [Fact]
    public void A_clear_below_the_first_star_is_raised_to_it()
    {
        // The first star lies far above what four pinks can score, so a score of exactly 100000
        // can only come from the raise. The best score must record the raised value.
        using var game = Play.Stage("stars: 100000 200000 300000\n" + kWin);
        game.Tap(0, 0);
        game.WaitUntil(() => UI.IsShown(kPopUpResult), "the result");

        Assert.Equal((100000, 1), (Controller.CurrentScore, Controller.CurrentStarRate));
        Assert.Equal(100000, Player.GetBestScore(PlayType.kNormal, 1));
    }

    [Fact]
    public void The_cascade_ends_even_when_chests_keep_turning_into_bombs()
    {
        // New tiles are chests and the gift is a bomb, so the cascade can keep feeding itself. The
        // test passes if the result appears within the long limit.
        using var game = Play.Stage("goals: pink 4\nspawn: chest\ngifts: bomb\ntiles:\nP P ch ch\nP P ch *\nY G ch ch");
        game.Tap(0, 0);
        game.WaitUntil(() => UI.IsShown(kPopUpResult), "the result", limitSeconds: 600);
    }

    [Fact]
    public void A_stage_cleared_again_gives_no_more_gold_and_keeps_the_frontier()
    {
        // The sixteenth stage is the second chapter's first, and that chapter pays other gold than the first.
        using var game = Play.Campaign([.. Enumerable.Repeat(kWin, 16)]);
        (Player.MaxPlayAbleStage, Player.LastClearedStage, Player.LastPlayedChapter) = (16, 15, 2);
        var before = Player.Gold;
        PlayFromTheStagePopup(game, PlayType.kNormal, 16);
        Assert.Equal(before + ChapterGold(2), Player.Gold);
        // If both chapters paid the same, the check above could not tell which chapter's gold was
        // given.
        Assert.NotEqual(ChapterGold(1), ChapterGold(2));
        // Taken after the first clear, so the replay is measured against the state that clear
        // left.
        var (gold, frontier) = (Player.Gold, Player.MaxPlayAbleStage);

        game.Click("ClearSet/TryAgainButton");
        game.Click("UIStagePopUp/PlayButton");
        game.WaitForTheBoard();
        game.Tap(0, 0);
        game.WaitUntil(() => UI.IsShown(kPopUpResult), "the result");

        // The literal 17 proves that the first win did move the frontier; without it, a frontier
        // stuck at 16 would pass as kept.
        Assert.Equal((gold, frontier, 17), (Player.Gold, Player.MaxPlayAbleStage, frontier));
        Assert.False(Scene.Find("UIResultPopUp")!.Child("ClearSet/ResultBG/FirstClear").IsActive);
    }

    [Fact]
    public void Only_a_normal_clear_moves_the_frontier()
    {
        // The campaign holds one normal and one bonus stage on the same board, so the type of the
        // stage is what differs.
        using var game = Play.Home(kWin, Play.Bonus(kWin));
        Player.MaxPlayAbleStage = 1;
        var gold = Player.Gold;
        PlayFromTheStagePopup(game, PlayType.kBonus, 1);

        Assert.True(Player.IsClearedStage(PlayType.kBonus, 1));
        // The bonus clear is recorded under its own type, while the frontier stays at 1 and no
        // normal stage counts as cleared.
        Assert.Equal((1, 0), (Player.MaxPlayAbleStage, Player.LastClearedStage));
        // Its first clear pays the gold of its chapter all the same.
        Assert.Equal(gold + ChapterGold(1), Player.Gold);
    }

    /// <summary>Opens the stage's popup over the home screen, plays it and wins with the pinks.</summary>
    static void PlayFromTheStagePopup(GameSession game, PlayType type, int stage)
    {
        Catalogue.SetCurrentStageNum(type, stage);
        UI.Close(kMain);
        UI.Open(kStagePopup);
        game.Click("UIStagePopUp/PlayButton");
        game.WaitForTheBoard();
        // The stage must have a group at row 0, column 0 that meets its goal, as kWin has;
        // otherwise the wait for the result fails.
        game.Tap(0, 0);
        game.WaitUntil(() => UI.IsShown(kPopUpResult), "the result");
    }

    /// <summary>
    /// Reads the reward from the game's own data, so the tests follow a change of the amounts as
    /// long as the first two chapters differ.
    /// </summary>
    static int ChapterGold(int chapter) =>
        JSYLogicDataManager_ver1.Instance.ChapterDataStorage.ChapterDataDict[chapter].rewardGold;

    [Fact]
    public void After_the_last_stage_is_cleared_start_offers_the_last_stage_again()
    {
        // The only stage is also the last one, so winning it leaves no later stage to offer.
        using var game = Play.Stage(kWin);
        game.Tap(0, 0);
        game.WaitUntil(() => UI.IsShown(kPopUpResult), "the result");
        game.Click("ClearSet/NextButton");
        game.WaitUntil(() => UI.IsShown(kMain), "the home screen");

        game.Click("StartButton");
        game.WaitUntil(() => UI.IsShown(kStagePopup), "the stage popup");

        Assert.Equal("Lv. 1", Scene.Find("UIStagePopUp/Title/Text")!.Require<Label>().Text);
        Assert.Equal((PlayType.kNormal, 1), (Player.NextPlayStageType, Player.NextPlayStageNum));
    }

    [Fact]
    public void A_board_that_no_shuffle_can_mend_loses_the_stage_at_once()
    {
        // The tap removes both blues, and the columns refill with one pink and one yellow. Two
        // single tiles of different colours make no group in any order.
        using var game = Play.Stage("spawn: pink, yellow\ncolumns 0: pink\ncolumns 1: yellow\ntiles:\nB B");
        var hearts = Player.life;
        var sounds = game.Host.AudioChannels[1].Played;
        // One move is left after the tap, and more moves would not mend the board.
        Controller.m_clearConditionChecker.RemainMoves = 2;
        game.Tap(0, 0);

        var seconds = SecondsUntil(game, () => UI.IsShown(kPopUpResult));

        // The offer of more moves must not appear, as the comment on the remaining move explains;
        // the attempt ends with a lost heart instead.
        Assert.False(UI.IsShown(kAddMove));
        // The relocation sound counts the shuffles: three are tried before the stage is given up.
        Assert.Equal(3, sounds.Count(clip => clip.File.EndsWith("/tw_block_relocate_action.ogg")));
        Assert.Equal(GameState.GameOver, Controller.GameState);
        Assert.Equal(hearts - 1, Player.life);
        Assert.True(seconds > 0.3f + 2.175f);
    }

    // The last move is played like any other; each continue after it costs twice the one before.
    [Fact]
    public void Out_of_moves_a_continue_gives_five_more_and_play_goes_on()
    {
        // A goal of 999 blues keeps the stage from being won, so the moves alone decide when it
        // stops.
        using var game = Play.Stage("goals: blue 999\ntiles:\nB B G\nY Y O\nY Y O");
        Player.Gold = 1000;
        Controller.m_clearConditionChecker.RemainMoves = 2;
        game.Turn(0, 0);
        Assert.Equal((GameState.Playing, 1), (Controller.GameState, Controller.RemainMoves));
        // The first turn has refilled the board, so a group must be looked up rather than tapped
        // at a fixed cell.
        TapAGroup(game);
        game.WaitUntil(() => UI.IsShown(kAddMove), "the offer of more moves");
        Assert.Equal((GameState.GameOver, 0), (Controller.GameState, Controller.RemainMoves));

        game.Click("UIAddMovePopUp/AddMoveBack/AddMoveButton");
        game.WaitUntil(() => StageFlow.AwaitsTap, "play to go on");

        // The first continue costs 100 of the 1000 gold and the second 200, which gives 900 here
        // and 700 at the end.
        Assert.Equal((5, 900), (Controller.RemainMoves, Player.Gold));
        Assert.False(UI.IsShown(kPopUpResult));

        // Cuts the five new moves to one, so that a single tap leads to the second offer.
        Controller.m_clearConditionChecker.RemainMoves = 1;
        TapAGroup(game);
        game.WaitUntil(() => UI.IsShown(kAddMove), "the second offer");
        game.Click("UIAddMovePopUp/AddMoveBack/AddMoveButton");
        game.WaitUntil(() => StageFlow.AwaitsTap, "play to go on again");

        Assert.Equal((5, 700), (Controller.RemainMoves, Player.Gold));
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(2, 5)]
    [InlineData(3, 5)]
    [InlineData(4, 5)]
    [InlineData(5, 0)]
    public void A_continue_after_a_timer_runs_out_adds_five_moves_below_five_and_five_to_each_timer_below_five(
        int left,
        int added
    )
    {
        // The tap takes one move; the yellow timer then runs out, the green one falls to 4 and the orange one to 5.
        using var game = Play.Stage("goals: blue 999\ntiles:\nB B G\nYti1 Gti5 Oti6\nY O P");
        Player.Gold = 1000;
        // One more than the case names, because the tap takes a move before the yellow timer ends
        // the attempt.
        Controller.m_clearConditionChecker.RemainMoves = left + 1;
        game.Tap(0, 0);
        game.WaitUntil(() => UI.IsShown(kAddMove), "the offer of more moves");
        Assert.Equal(left, Controller.RemainMoves);

        game.Click("UIAddMovePopUp/AddMoveBack/AddMoveButton");
        game.WaitUntil(() => StageFlow.AwaitsTap, "play to go on");
        game.AssertSettled();

        // With 4 moves left the continue gives 9; with 5 it gives none.
        Assert.Equal(left + added, Controller.RemainMoves);
        // The yellow timer goes from 0 to 5 and the green from 4 to 9, while the orange is already
        // at 5 and stays there.
        Assert.Equal(
            [5, 9, 5],
            Enumerable.Range(0, 3).Select(column => Controller.m_tileBoard.GetTileAt(1, column)!.m_count)
        );
        Assert.Null(new PlaytestRules().Check());
    }

    static void TapAGroup(GameSession game)
    {
        var board = Controller.m_tileBoard;
        // The list is rebuilt first, so that the group comes from the board as it stands now.
        board.FindMatchTiles();
        // A group led by a special is passed over, since tapping it would fire the special. First
        // throws if no plain group exists.
        var group = board.MatchedList.First(group => group[0].IsNormalTile());
        game.Tap(group[0].m_row, group[0].m_column);
    }

    static float SecondsUntil(GameSession game, Func<bool> condition)
    {
        var frames = 0;
        // The condition is tested before the first step, so one that already holds gives zero
        // seconds. The cap of 3600 frames stops an endless wait, and the assertion after the loop
        // turns it into a failure.
        while (!condition() && frames < 3600)
        {
            game.Host.Step();
            frames++;
        }
        Assert.True(condition());
        return frames * HeadlessHost.FrameSeconds;
    }
}
