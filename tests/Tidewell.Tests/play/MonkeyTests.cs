using Tidewell.Workbench;

namespace Tidewell.Tests;

public sealed class MonkeyTests
{
    static WUPUIManager_ver1 UI => WUPUIManager_ver1.Instance;

    [Fact]
    public void A_seeded_sample_of_new_and_advanced_players_keeps_every_rule_and_plays_alike_on_any_number_of_cores()
    {
        var sample = new MonkeyOptions
        {
            Runs = 2,
            Minutes = 2,
            Seed = 1,
        };
        var (shared, code, log) = Monkey(sample);
        var (alone, _, _) = Monkey(sample with { Verbose = true });

        Assert.True(code == 0, log);
        Assert.Contains("(1 new, 1 advanced players)", log);
        Assert.Contains(shared, line => line.StartsWith("kMain "));
        Assert.StartsWith("never opened: ", shared[^1]);
        Assert.Equal(alone, shared);
    }

    [Theory]
    [InlineData("a stack of popups", false)]
    [InlineData("a stage, paused", false)]
    [InlineData("a cover", true)]
    public void The_way_home_goes_through_popups_and_stages_but_not_past_a_cover_left_up(string leftUp, bool blocked)
    {
        using var game = GameSession.Start();
        switch (leftUp)
        {
            case "a stack of popups":
                UI.Open(TW_GAME_UIType.kSetting);
                UI.Open(TW_GAME_UIType.kShopPopup);
                break;
            case "a stage, paused":
                game.Click("StartButton");
                game.Click("PlayButton");
                game.WaitUntil(() => UI.IsShown(TW_GAME_UIType.kGame), "the stage");
                game.Host.Run(5);
                game.Host.PressBackKey();
                break;
            default:
                UI.OnLoadingActive(true);
                break;
        }
        game.Host.Run(1);
        Assert.False(HomeWay.IsHome);

        var problem = HomeWay.Reach(game);

        Assert.Equal(blocked, problem != null);
        Assert.Equal(!blocked, HomeWay.IsHome);
        if (blocked)
            Assert.Contains("over the start button", problem);
    }

    // The lessons on a new special light the tiles that make it, but end only on the one they point at.
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(85)]
    public void The_way_home_ends_a_lesson_on_the_board_by_tapping_the_tile_it_points_at(int stage)
    {
        using var game = GameSession.Start();
        var player = TWGameDataManager.Instance;
        (player.LastClearedStage, player.MaxPlayAbleStage) = (stage - 1, stage);
        player.LastPlayedChapter = (stage - 1) / PFEStageManager_ver1.kStagesPerChapter + 1;
        game.Click("StartButton");
        game.Click("PlayButton");
        var lesson = UMFTutorialMananger_ver1.Instance;
        game.WaitUntil(
            () => lesson.IsShowingTutorial && Scene.Find("UITutorial/Finger") is { IsActiveInScene: true },
            "the lesson's pointer",
            10
        );

        var problem = HomeWay.Reach(game);

        Assert.True(problem == null, problem);
        Assert.True(HomeWay.IsHome);
        Assert.False(lesson.IsShowingTutorial);
    }

    public static TheoryData<string, PlayerSnapshot, string?> Snapshots =>
        new()
        {
            { "more of everything", Snapshot(gold: 900, hearts: 5, stars: 3, items: 4), null },
            { "spent down to nothing", Snapshot(gold: 0, hearts: 0, stars: 2, items: 0), null },
            { "gold owed", Snapshot(gold: -1), "-1 gold" },
            { "hearts owed", Snapshot(hearts: -1), "-1 hearts" },
            { "an item owed", Snapshot(items: -2), "-2 of item hammer" },
            { "a star lost", Snapshot(stars: 1), "stage 7 fell from 2 to 1 stars" },
            { "a clear lost", Snapshot(stars: 0), "the clear of kNormal stage 7 was lost" },
        };

    [Theory]
    [MemberData(nameof(Snapshots))]
    public void A_snapshot_of_the_player_finds_amounts_below_zero_and_clears_or_stars_lost(
        string _,
        PlayerSnapshot now,
        string? problem
    )
    {
        var before = Snapshot(gold: 300, hearts: 3, stars: 2, items: 1);

        var found = now.Problem(before);

        if (problem == null)
            Assert.Null(found);
        else
            Assert.Contains(problem, found);
    }

    /// <summary>A player with one item and stage 7 cleared with so many stars; none for no clear.</summary>
    static PlayerSnapshot Snapshot(int gold = 300, int hearts = 3, int stars = 2, int items = 1) =>
        new(
            gold,
            0,
            hearts,
            [((int)IngameItemType.hammer, items)],
            stars == 0
                ? new Dictionary<(TWCore.PlayType, int), int>()
                : new Dictionary<(TWCore.PlayType, int), int> { [(TWCore.PlayType.kNormal, 7)] = stars }
        );

    static (string[] Lines, int Code, string Log) Monkey(MonkeyOptions options)
    {
        var (output, log) = (new StringWriter(), new StringWriter());
        var code = MonkeyCommand.Run(options, output, log);
        return (output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries), code, log.ToString());
    }
}
