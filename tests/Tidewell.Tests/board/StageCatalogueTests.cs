/*
 * Checks how stages are read and what they hand out. The first tests load encoded stage files into
 * PFEStageManager_ver1, or start the whole game on them, to see that stages are found by number
 * and that damaged data is refused with a clear message. The later ones check what a loaded stage
 * does with its content: eased goals, weighted draws of tiles and colours, and gifts. StageText
 * turns readable text into the encoded stages.
 */
using Tidewell.Workbench;

namespace Tidewell.Tests;

public class StageCatalogueTests
{
    [Fact]
    public void Stages_are_found_by_their_own_number_and_a_missing_one_is_a_warning()
    {
        using var host = BoardModel.StartWithTables();
        var catalogue = new PFEStageManager_ver1();
        // Stage 16 stands before stage 2, so finding a stage by its position in the file would go
        // wrong.
        catalogue.LoadPBData(File(16, 2), PlayType.kNormal);
        catalogue.LoadPBData(File(1, 2, 3), PlayType.kBonus);

        Assert.Equal(3, catalogue.GetStageSpec(3, PlayType.kBonus)!.Number);
        Assert.Equal(2, catalogue.GetStageSpec(2, PlayType.kNormal)!.Number);
        Assert.Null(catalogue.GetStageSpec(45, PlayType.kBonus));
        // Reads the last entry of the log, so it has to follow the failed lookup directly.
        Assert.Equal((LogLevel.Warning, "stage Num : 45 doesn't exists!"), host.Logged[^1]);

        int ChapterOf(PlayType type, int number)
        {
            // The chapter belongs to the current stage, which has to be set before it is read.
            // Normal stages 15 and 16 fall into chapters 1 and 2, while bonus stage 4 gives 4.
            catalogue.SetCurrentStageNum(type, number);
            return catalogue.CurrentChapter;
        }
        Assert.Equal(
            [1, 2, 4],
            [ChapterOf(PlayType.kNormal, 15), ChapterOf(PlayType.kNormal, 16), ChapterOf(PlayType.kBonus, 4)]
        );
    }

    [Fact]
    public void The_shipped_stages_load_and_every_stage_on_offer_is_there()
    {
        using var host = BoardModel.StartWithTables();
        var catalogue = PFEStageManager_ver1.Create();
        Assert.NotNull(catalogue.GetStageSpec(1, PlayType.kBonus));
        // Without this check a total of zero would let the loop below pass without testing a
        // stage.
        Assert.NotEqual(0, catalogue.TotalStages);
        Assert.All(
            Enumerable.Range(1, catalogue.TotalStages),
            number => Assert.NotNull(catalogue.GetStageSpec(number, PlayType.kNormal))
        );
    }

    [Fact]
    public void A_damaged_file_is_refused_or_still_gives_a_board_of_the_size_of_its_data()
    {
        using var host = BoardModel.StartWithTables();
        byte[] sound = StageText.Encode(
            StageText.Parse("columns 0: blue\nB# ne ne\nB/s ne ne\nwhirlpools:\nin1 . .\nout1 . .")
        );
        var truncated = Enumerable.Range(0, sound.Length).Select(length => sound[..length]);
        // Together with the cuts this makes five variants for each byte: one file that ends before
        // it and four that replace it.
        var altered =
            from index in Enumerable.Range(0, sound.Length)
            from value in new byte[] { 0x00, 0x7F, 0x80, 0xFF }
            select (byte[])[.. sound[..index], value, .. sound[(index + 1)..]];

        // Three outcomes are allowed: an InvalidDataException, no stage 1 at all, or a stage 1
        // that keeps its two rows, three columns and six cells. Each variant gets a new catalogue,
        // so nothing from an earlier one can answer.
        foreach (byte[] damaged in truncated.Concat(altered))
        {
            var catalogue = new PFEStageManager_ver1();
            if (Record.Exception(() => catalogue.LoadPBData(new("damaged", damaged), PlayType.kNormal)) is { } refusal)
                Assert.IsType<InvalidDataException>(refusal);
            else if (catalogue.GetStageSpec(1, PlayType.kNormal) is { } stage)
                Assert.Equal((2, 3, 6), (stage.Row, stage.Column, stage.TileKindPreset.Length));
        }
    }

    const string kOutside = "cannot be read. The stage data is corrupted: stage 1 has an object outside its board.";

    [Theory]
    [InlineData(
        PFEStageManager_ver1.kNormalStagesPath,
        "cut",
        "cannot be read. The stage data is truncated or corrupted."
    )]
    [InlineData(PFEStageManager_ver1.kBonusStagesPath, "short", "cannot be read. The stage data is corrupted: stage 1")]
    [InlineData(PFEStageManager_ver1.kNormalStagesPath, "below", kOutside)]
    [InlineData(PFEStageManager_ver1.kNormalStagesPath, "right", kOutside)]
    [InlineData(PFEStageManager_ver1.kBonusStagesPath, "missing", "is missing.")]
    public void The_game_does_not_start_on_a_damaged_or_missing_stage_file(string path, string damage, string reason)
    {
        // Two rows of three, so that a whirlpool one step past the last row is still within as many columns.
        var stage = StageText.Parse("B B B\nB B B");
        // Encoded before Damaged can run, because Damaged changes this same stage object.
        byte[] sound = StageText.Encode(stage);
        byte[] Damaged(Action<ProtoBufClientData.StageSpec> damage)
        {
            damage(stage);
            return StageText.Encode(stage);
        }
        // Rows run from 0 to 1 and columns from 0 to 2, so each whirlpool lies one step outside in
        // one direction only. A null leaves the file missing.
        byte[]? damaged = damage switch
        {
            "cut" => sound[..9],
            "short" => Damaged(record => record.TileCountPreset = [0]),
            "below" => Damaged(record => record.PortalList = [new() { Row = 2, Column = 2 }]),
            "right" => Damaged(record => record.PortalList = [new() { Row = 1, Column = 3 }]),
            _ => null,
        };

        // The callback swaps the file before the managers read it. Dispose runs only if the start
        // succeeds, in which case the test fails.
        var refusal = Assert.Throws<StartupException>(() =>
            Managers.Start(host => ((MemoryAssets)host.Assets).Files[path + ".bytes"] = damaged).Dispose()
        );
        Assert.StartsWith($"The stage file {path} {reason}", refusal.Message);
    }

    /// <summary>
    /// Normal stage 60 keeps its goal of 12 and stage 61 drops to 9, but a goal of 1 stays at 1.
    /// Outside the launch window bonus stage 12 is halved from 25 ads on, and at 24 it keeps its
    /// 40.
    /// </summary>
    [Theory]
    [InlineData(true, 0, PlayType.kNormal, 60, 12, 12)]
    [InlineData(true, 0, PlayType.kNormal, 61, 12, 9)]
    [InlineData(true, 0, PlayType.kNormal, 61, 1, 1)]
    [InlineData(true, 0, PlayType.kNormal, 181, 12, 12)]
    [InlineData(true, 0, PlayType.kBonus, 5, 100, 80)]
    [InlineData(false, 0, PlayType.kNormal, 5, 100, 100)]
    [InlineData(false, 0, PlayType.kBonus, 9, 100, 75)]
    [InlineData(false, 0, PlayType.kBonus, 5, 39, 39)]
    [InlineData(false, 24, PlayType.kBonus, 12, 40, 40)]
    [InlineData(false, 25, PlayType.kBonus, 12, 40, 20)]
    [InlineData(false, 25, PlayType.kBonus, 15, 40, 40)]
    public void Early_goals_are_eased(bool launchWindow, int ads, PlayType type, int number, int written, int eased)
    {
        using var host = new HeadlessHost().Start();
        (CBEADManager_ver1._isInAlphaDateTime, CBEADManager_ver1._totalAdsCount) = (launchWindow, ads);
        var stage = new TWCore.StageSpec(StageText.Parse($"goals: blue {written}\nB", number));
        // The goals are eased in this call, so the two static values above have to be set before
        // it. They outlive a test, which is why each case sets both.
        stage.Initialize(type);
        // The goal written as blue is kept under key 102.
        Assert.Equal(eased, stage.ClearCondition.m_clearConditionDictionary[102]);
    }

    /// <summary>
    /// The running weights are 10, 10 and 40. A roll of 9 is below the first and gives blue; a roll
    /// of 10 is not, passes green as well because its weight of 0 adds nothing, and lands on
    /// yellow.
    /// </summary>
    [Theory]
    [InlineData(9, TileColorInfo.Blue)]
    [InlineData(10, TileColorInfo.Yellow)]
    [InlineData(39, TileColorInfo.Yellow)]
    public void A_draw_takes_the_first_entry_whose_running_weight_exceeds_the_roll(int roll, TileColorInfo color)
    {
        using var model = new BoardModel("spawn: blue 10, green 0, yellow 30\nX");
        model.Host.Random = new FixedRoll(roll);
        Assert.Equal(color, model.Stage.GetRandomSpawnableTileType(0, out _).color);
    }

    [Fact]
    public void Draws_answer_only_from_what_the_stage_and_its_columns_offer()
    {
        using var model = new BoardModel(
            "spawn: blue, any changer 5, green 0\ncolumns 0: nothing\ncolumns 1: green\nX X X"
        );
        var stage = model.Stage;

        Assert.Equal((TileKind.none, true), Drawn(0));
        // The flag is also true for column 1, where a green tile is drawn, so by itself it does
        // not mean that the column stays empty.
        Assert.Equal((TileKind.normal, true), Drawn(1));
        Assert.Equal(TileColorInfo.Green, stage.GetRandomSpawnableTileType(1, out _).color);
        Assert.False(Drawn(2).CantSpawn);

        Assert.True(stage.GetRandomColorBasedOnSpawnableInfo(TileKind.normal, out var color));
        Assert.Equal(TileColorInfo.Blue, color); // green has no weight
        // The stage offers changers in any colour and so names none. The answer is false, but the
        // colour is still a usable one, as it is for a kind the stage does not offer at all.
        Assert.False(stage.GetRandomColorBasedOnSpawnableInfo(TileKind.normal_colorchanger, out color));
        Assert.InRange(color, TileColorInfo.Blue, TileColorInfo.Yellow);
        Assert.False(stage.GetRandomColorBasedOnSpawnableInfo(TileKind.StarLightObject, out color));
        Assert.InRange(color, TileColorInfo.Blue, TileColorInfo.Yellow);

        // Cells outside the board answer none instead of throwing, whereas X inside it is Blank.
        Assert.Equal(TileKind.none, stage.GetTileInfo(-1, 0).kind);
        Assert.Equal(TileKind.none, stage.GetTileInfo(0, stage.Column).kind);
        Assert.Equal(TileKind.Blank, stage.GetTileInfo(0, 2).kind);

        (TileKind Kind, bool CantSpawn) Drawn(int column) =>
            (stage.GetRandomSpawnableTileType(column, out bool cantSpawn).kind, cantSpawn);
    }

    [Fact]
    public void Gifts_take_the_stage_colours_and_come_from_the_default_table_when_the_stage_has_none()
    {
        using (var model = new BoardModel("spawn: pink changer\ngifts: any timer7\nX"))
        {
            var gift = model.Stage.GetRandomTileInfoCreatedByBlockMaker(exceptItem: false);
            // The gift names no colour, so it takes pink, the one colour the stage spawns. The 7
            // is the count written after the timer.
            Assert.Equal((TileKind.normal_timebomb, TileColorInfo.Pink, 7), (gift.kind, gift.color, (int)gift.count));
            // Leaving out items rules out the timer, the only gift listed, and a plain tile comes
            // instead.
            Assert.Equal(TileKind.normal, model.Stage.GetRandomTileInfoCreatedByBlockMaker(exceptItem: true).kind);
        }
        using (var model = new BoardModel("X"))
        {
            var table = JSYLogicDataManager_ver1.Instance.TWGMHConfigStorage.MagicHatSpawnTable.Values;
            // The draw is random here, so the test asks only that the kind appears in the table.
            Assert.Contains(model.Stage.GetRandomTileInfoCreatedByMagicHat().kind, table.Select(row => row.TileKind));
        }
    }

    /// <summary>
    /// Encodes one small stage for each number into a single file, in the order given.
    /// </summary>
    static TextAsset File(params int[] numbers) =>
        new("stages", StageText.Encode(numbers.Select(number => StageText.Parse("B B", number))));

    /// <summary>
    /// Returns the same roll whatever the bounds, so a test has to choose one below the total
    /// weight. Other methods of Random keep their usual behaviour.
    /// </summary>
    sealed class FixedRoll(int roll) : Random
    {
        public override int Next(int minValue, int maxValue) => roll;
    }
}
