using System.Text.RegularExpressions;
using Tidewell.Workbench;

namespace Tidewell.Tests;

public sealed partial class PlaytestTests
{
    static BBAGameManager_ver1 Game => GameSession.Controller;

    [Fact]
    public void A_seeded_sample_of_shipped_and_generated_stages_keeps_every_rule_on_any_number_of_cores()
    {
        var generated = Directory.CreateTempSubdirectory();
        try
        {
            GenerateCommand.Write(generated.FullName, count: 4, seed: 5);
            var sample = new PlaytestOptions
            {
                Stages = "1,45,79,b2",
                Runs = 1,
                Json = true,
            };
            var (shipped, shippedCode, shippedLog) = Playtest(sample);
            var (alone, _, _) = Playtest(sample with { Verbose = true });
            var (mixed, mixedCode, mixedLog) = Playtest(
                new()
                {
                    StageFile = generated.FullName,
                    Runs = 2,
                    Boosters = true,
                    Bot = "random",
                    Seed = 9,
                }
            );

            Assert.True(shippedCode == 0, shippedLog);
            Assert.True(mixedCode == 0, mixedLog);
            Assert.Equal(4, shipped.Length);
            Assert.All(shipped, line => Assert.Matches(JsonLine(), line));
            Assert.Contains("\"stage\":2,\"bonus\":true,\"runs\":1,", shipped[^1]);
            Assert.Equal(4, mixed.Length);
            // Games side by side on all cores play exactly as one game alone does.
            Assert.Equal(alone, shipped);
        }
        finally
        {
            generated.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_broken_rule_names_its_stage_seed_and_move_and_fails_the_run()
    {
        var stage = Path.GetTempFileName() + ".stage";
        // No group and no special: the board can never be played, and the game may not open its gate on it.
        File.WriteAllText(stage, "B G\nG B");
        try
        {
            var (lines, code, log) = Playtest(
                new()
                {
                    StageFile = stage,
                    Runs = 1,
                    Seed = 3,
                    Json = true,
                }
            );

            Assert.Equal(1, code);
            Assert.Equal(
                """{"stage":1,"bonus":false,"runs":1,"wins":0,"stars":[0,0,0],"broken":1,"scores":[],"moves":[]}""",
                lines.Single()
            );
            Assert.Contains("BROKEN at stage 1, seed 3, move 0", log);
            Assert.Contains($"--stage-file {stage} --stages 1 --seed 3 --runs 1", log);
        }
        finally
        {
            File.Delete(stage);
        }
    }

    [Fact]
    public void A_win_takes_the_same_moves_whatever_the_limit_above_it_so_one_playtest_tells_every_lower_limit()
    {
        // The bot cannot see the limit, but the game could let it steer a turn: spawns, ice that spreads, the end.
        const string kStage = """
            goals: blue 25, ice 2
            spawn: blue, green, yellow
            tiles:
            .  .  .  .  .
            .  .  .  .  .
            .  .  .  .  .
            .  .  .  .  .
            ic ic .  .  .
            """;
        var stage = Path.GetTempFileName() + ".stage";
        try
        {
            string MovesOfWins(int limit)
            {
                File.WriteAllText(stage, $"moves: {limit}\n{kStage}");
                var (lines, code, log) = Playtest(
                    new()
                    {
                        StageFile = stage,
                        Runs = 4,
                        Json = true,
                    }
                );
                Assert.True(code == 0, log);
                return lines.Single().Split("\"moves\":")[1];
            }

            var raised = MovesOfWins(60);
            Assert.Equal(MovesOfWins(40), raised);
            Assert.NotEqual("[]}", raised);
        }
        finally
        {
            File.Delete(stage);
        }
    }

    [Fact]
    public void A_folder_of_stage_texts_is_numbered_by_the_names_of_its_files()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            // In the order of the names, 10 comes before 9.
            File.WriteAllText(Path.Combine(folder.FullName, "9.stage"), "B B\nG G");
            File.WriteAllText(Path.Combine(folder.FullName, "10.stage"), "B B\nG G");

            Assert.Equal(
                [new StageRef(9, false), new StageRef(10, false)],
                PlaytestStages.FromFile(folder.FullName).All
            );
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Each case spoils the picture or the display behind the game's back; the rules must see it.</summary>
    public static TheoryData<string, Action> Spoilers =>
        new()
        {
            {
                "is hidden",
                () => TileAt(0, 0).m_linkedGameObject!.Require<VADDefaultTileView_ver1>().m_look.SetActive(false)
            },
            { "off its cell", () => TileAt(0, 1).m_linkedGameObject!.LocalPosition += new Vector2(40, 0) },
            {
                "shows",
                () =>
                    TileAt(1, 0).m_linkedGameObject!.Require<VADDefaultTileView_ver1>().m_baseSpriteRenderer.Sprite =
                        null
            },
            { "no tile of the board has it", () => Game.m_tileBoardView.Pop().SetActive(true) },
            { "UpperlayerWrap 0 at (1, 1) shows no picture", () => WrapperPicture(1, 1).Enabled = false },
            {
                "no record of the board has it",
                () =>
                    Game.m_tileWrapperBoardView.Place(
                        new TileWrapper
                        {
                            m_kind = TileKind.Fence,
                            m_row = 0,
                            m_column = 2,
                        }
                    )
            },
            { "keeps the marks of a turn", () => TileAt(2, 2).destroySequence = 2 },
            { "moves, but", () => Game.m_clearConditionChecker.RemainMoves++ },
            { "remain", () => Game.m_clearConditionChecker.m_clearCondition.m_clearConditionDictionary[GoalKey] = 3 },
            {
                "on the board but not on show",
                () => Game.m_multiTileDict.Values.First().m_linkedGameObject!.SetActive(false)
            },
        };

    [Theory]
    [MemberData(nameof(Spoilers))]
    public void The_rules_hold_on_a_fresh_board_and_see_what_is_spoiled(string found, Action spoil)
    {
        using var game = Play.Stage(
            """
            goals: blue 20
            tiles:
            B  B  G  Y  ne2 ne2
            P  .% Y  G  ne2 ne2
            G  P  B  B  Y   G
            """
        );
        game.WaitUntil(PlaytestRules.MotionIsOver, "the board to settle");
        var rules = new PlaytestRules();
        Assert.Null(rules.Check());

        spoil();

        Assert.Contains(found, rules.Check());
    }

    static int GoalKey => StageFlow.Goals.Keys.First();

    static Tile TileAt(int row, int column) => Game.m_tileBoard.GetTileAt(row, column)!;

    static SpriteRenderer WrapperPicture(int row, int column) =>
        Game
            .m_tileBoard.GetTileWrapperAt(row, column)!
            .m_linkedGameObject!.Require<SYJTileWrapperView_ver1>()
            .m_baseSpriteRenderer;

    static (string[] Lines, int Code, string Log) Playtest(PlaytestOptions options)
    {
        var (output, log) = (new StringWriter(), new StringWriter());
        var code = PlaytestCommand.Run(options, output, log);
        return (output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries), code, log.ToString());
    }

    [GeneratedRegex(
        """^\{"stage":\d+,"bonus":(true|false),"runs":1,"wins":[01],"stars":\[[01],[01],[01]\],"broken":0,"scores":\[(\d+(,\d+){4})?\],"moves":\[(\d+)?\]\}$"""
    )]
    private static partial Regex JsonLine();
}
