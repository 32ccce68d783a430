/*
 * Drives whole attempts through the game's own screens and controller, without a display, and
 * checks the state left behind. Play.Home starts at the home screen, so a test can choose start
 * items by clicking, while Play.Stage opens a board directly. The tests share the static
 * GameSession.Controller and the UI and player singletons, so what a player owns is set after the
 * game has started and before the stage is entered. Time moves on only when a test runs, steps or
 * waits on the host.
 */
using Tidewell.Workbench;
using static Tidewell.TW_GAME_UIType;

namespace Tidewell.Tests;

/// <summary>Setting up an attempt: its moves, its board and its start items, and what an attempt leaves behind.</summary>
public sealed class AttemptTests
{
    static BBAGameManager_ver1 Controller => GameSession.Controller;
    static WUPUIManager_ver1 UI => WUPUIManager_ver1.Instance;
    static TWGameDataManager Player => TWGameDataManager.Instance;

    /// <summary>
    /// The result depends on type, stage number and written moves together: 30 written moves stay
    /// 30 in bonus stage 5 but become 26 in bonus stage 15. It can also exceed what was written, as
    /// 15 becomes 17.
    /// </summary>
    [Theory]
    [InlineData(PlayType.kNormal, 12, 30, 26)]
    [InlineData(PlayType.kNormal, 12, 45, 40)]
    [InlineData(PlayType.kNormal, 12, 15, 17)]
    [InlineData(PlayType.kNormal, 400, 20, 17)]
    [InlineData(PlayType.kBonus, 5, 30, 30)]
    [InlineData(PlayType.kBonus, 15, 50, 42)]
    [InlineData(PlayType.kBonus, 15, 30, 26)]
    [InlineData(PlayType.kBonus, 25, 60, 42)]
    [InlineData(PlayType.kBonus, 25, 45, 37)]
    [InlineData(PlayType.kBonus, 25, 26, 25)]
    [InlineData(PlayType.kBonus, 40, 40, 33)]
    public void The_moves_of_a_stage_are_its_written_ones_less_a_cut(
        PlayType type,
        int stage,
        int written,
        int moves
    ) => Assert.Equal(moves, MoveLimits.Cut(type, stage, written));

    /// <summary>
    /// The cut has to start from the written 30 at each load and restart. Applied to a limit that
    /// was already cut to 26, it would show up here as a different number.
    /// </summary>
    [Fact]
    public void A_stage_opened_again_is_given_as_many_moves_as_the_first_time()
    {
        using var game = Play.Stage("moves: 30\ntiles:\nB B G\nY P O");
        Assert.Equal(26, Controller.RemainMoves);

        Controller.SetGameStateInvaild();
        Assert.True(Controller.OnLoadStage());
        Assert.True(Controller.OnLoadStage());
        Controller.OnRestartGameStage();

        Assert.Equal((26, 26), (Controller.RemainMoves, Controller.CurrentStage.MoveLimit));
    }

    [Fact]
    public void A_stage_that_never_has_a_group_leads_home_at_no_cost()
    {
        using var game = Play.Home("B G\nG B");
        // Read before the clicks, to show that neither a heart nor gold is missing afterwards. The
        // bomb is selected below for the same reason: it must still be owned at the end.
        var (hearts, gold) = (Player.life, Player.Gold);
        OwnBomb();

        game.Click("StartButton");
        game.Click("UIStagePopUp/BoostItem/BoostItem1");
        game.Click("UIStagePopUp/PlayButton");
        game.Host.Run(1);

        Assert.True(UI.IsShown(kMain));
        Assert.False(UI.IsShown(kGame) || UI.IsShown(kStartGoalPopUp));
        Assert.Equal((hearts, gold, 1), (Player.life, Player.Gold, Player.GetUserItemCount(IngameItemType.bomb)));
        Assert.Contains(game.Host.Logged, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void A_start_item_counts_against_the_quota_of_its_kind()
    {
        using var game = Play.Home("quotas: bomb board 1\ntiles:\nB B G\nY P O");
        OwnBomb();
        // The quota has to be open at first, or the refusal at the end would not prove that the
        // placed bomb filled it.
        Assert.True(Controller.m_tileSpawnChecker.CanSpawn(TileKind.special_bomb, TileColorInfo.none, false));

        game.Click("StartButton");
        game.Click("UIStagePopUp/BoostItem/BoostItem1");
        game.Click("UIStagePopUp/PlayButton");
        game.WaitUntil(() => StageFlow.AwaitsTap, "the first tap");

        Assert.Single(Controller.m_tileBoard.FindTiles(tile => tile.m_kind == TileKind.special_bomb));
        Assert.False(Controller.m_tileSpawnChecker.CanSpawn(TileKind.special_bomb, TileColorInfo.none, false));
    }

    // Start items open up over the first stages.
    static void OwnBomb()
    {
        Player.MaxPlayAbleStage = 50;
        // AddUserItem takes a difference, so this ends at exactly one bomb whatever was owned
        // before.
        Player.AddUserItem(IngameItemType.bomb, 1 - Player.GetUserItemCount(IngameItemType.bomb));
    }

    [Fact]
    public void An_attempt_broken_off_in_mid_turn_does_not_play_on_into_the_next()
    {
        using var game = Play.Stage("moves: 30\ntiles:\nB B G\nY P O");
        game.Tap(0, 0);
        // Input is still locked, so the turn is under way when the next attempt begins. If it
        // played on, it would show in the moves or in the tapped tile below.
        Assert.False(Controller.Inputable);

        StageFlow.Begin();
        game.WaitUntil(() => UI.IsShown(kStartGoalPopUp), "the goals");
        game.Host.Run(3);

        Assert.Equal(26, Controller.RemainMoves);
        Assert.Equal(TileKind.normal, Controller.m_tileBoard.GetTileAt(0, 0)?.m_kind);
    }

    [Fact]
    public void Start_items_are_placed_while_tiles_last_and_only_those_placed_are_spent()
    {
        // Three start items meet only two plain tiles here, so one item finds no place.
        using var game = Play.Home("tiles:\nB B\nX X");
        Player.MaxPlayAbleStage = 50;
        foreach (var item in BYHUIStagePopUp_ver1.StartItems)
            Player.AddUserItem(item, 1 - Player.GetUserItemCount(item));

        game.Click("StartButton");
        foreach (var slot in new[] { 0, 1, 2 })
            game.Click($"UIStagePopUp/BoostItem/BoostItem{slot}");
        game.Click("UIStagePopUp/PlayButton");
        // The frame count must begin when the items start to be placed; two items at half a second
        // each give the lower bound of one second.
        game.WaitUntil(() => Controller.GameState == GameState.StartItemSetting, "the start items");
        var frames = 0;
        for (; !StageFlow.AwaitsTap; frames++)
            game.Host.Step();

        // Half a second for each item placed.
        Assert.InRange(frames * HeadlessHost.FrameSeconds, 1, 1.05f);
        var kinds = Controller.m_tileBoard.FindTiles(tile => tile.IsItem()).Select(tile => tile.m_kind).ToList();
        Assert.Contains(TileKind.special_bomb, kinds);
        Assert.Contains(kinds, Tile.IsLineMissile);
        Assert.Equal(
            [0, 0, 1],
            BYHUIStagePopUp_ver1.StartItems.Select(item => Player.GetUserItemCount(item)).ToArray()
        );

        // The attempt's end counts the two items used for the achievements, not the third that was kept.
        game.Click("PauseButton");
        game.Click("Quit");
        game.WaitUntil(() => UI.IsShown(kMain), "the home screen");
        Assert.Equal(2, TOGUserAchievementManager_ver1.Instance.UseItems);
    }

    [Fact]
    public void A_stage_with_whirlpools_marks_them_and_the_next_load_takes_the_marks_away()
    {
        using var game = Play.Stage("tiles:\nB B G\nY Y O\nY Y O\nwhirlpools:\n. out1 .\n. . .\n. in1 .");
        // Copied before the next load, so that the old markers can still be checked after it.
        var markers = Controller.PortalList.ToList();

        Assert.Equal(
            [Controller.CellPosition(0, 1) + new Vector2(0, 10), Controller.CellPosition(2, 1) - new Vector2(0, 10)],
            markers.Select(marker => marker.LocalPosition).Order(new ByHeight()).ToArray()
        );
        Controller.SetGameStateInvaild();
        Controller.OnLoadStage();
        game.Host.Step();
        Assert.All(markers, marker => Assert.True(marker.IsDestroyed));
    }

    sealed class ByHeight : IComparer<Vector2>
    {
        /// <summary>
        /// Arguments are swapped to put the higher marker first, which is the one in row 0.
        /// </summary>
        public int Compare(Vector2 a, Vector2 b) => b.Y.CompareTo(a.Y);
    }
}
