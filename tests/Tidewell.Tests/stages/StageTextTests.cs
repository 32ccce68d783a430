using ProtoBufClientData;
using Tidewell.Workbench;
using static TileColorInfo;
using static TileKind;

namespace Tidewell.Tests;

public class StageTextTests
{
    [Fact]
    public void The_header_fills_the_record()
    {
        var stage = StageText.Parse(
            """
            moves: 21 // a comment
            goals: pink 5, any crate 4, turtle 3, cube 2
            spawn: blue, green 7, green crate1 2, turtle 1
            gifts: bomb 3, timer9
            quotas: turtle board 1 total 3, missile total 4
            columns 0: nothing
            columns 1-2: except turtle, green
            columns 3: turtle
            stars: 10 20 30 45
            . . . .
            """,
            number: 12
        );

        Assert.Equal((12, 1, 4, 21), (stage.Number, stage.Row, stage.Column, stage.MoveLimit));
        Assert.Equal((10, 20, 30, 45), (stage.Star1Score, stage.Star2Score, stage.Star3Score, stage.StarMaxScore));
        Assert.Equal(
            [(105, 5), (1001, 4), (1406, 3), (800, 2)],
            stage.clearCondition!.m_clearConditionDictionary.Select(goal => (goal.Key, goal.Value))
        );
        Assert.Equal(
            [(normal, Blue, 0, 10), (normal, Green, 0, 7), (TWDiceObject, Green, 1, 2), (DropItemObject, Purple, 0, 1)],
            Rows(stage.SpawnableTileInfos!)
        );
        Assert.Equal(
            [(special_bomb, TileColorInfo.none, 0, 3), (normal_timebomb, random, 9, 10)],
            Rows(stage.MagicHatTileInfos!)
        );
        Assert.Equal(
            [(DropItemObject, 1, 3), (etc_missile, 0, 4)],
            stage.SpawnTileLimits!.Select(quota => (quota.kind, quota.maxInBoard, quota.maxInStage))
        );
        Assert.Equal([null, [0, 2], [0, 2], [3]], stage.SpawnableTileInfoIndexByColumn!.Values);
    }

    [Fact]
    public void The_grids_fill_the_presets_and_objects()
    {
        var stage = StageText.Parse(
            """
            ~    .     Vne3 Vne3
            B#   _%2   Vne3 Vne3
            cnv  ?fl/a cr2  Y
            under:
            ~ .  . .
            . .  . g
            . .  s s1
            whirlpools:
            ~   out1+in2 . .
            in1 .        . .
            .   out2     . .
            treasures:
            . . .  .
            . . .  .
            . . a2 a2
            """
        );

        Assert.Equal([0, 98, 22, 22, 1, 1, 22, 22, 41, 16, 10, 1], stage.TileKindPreset!);
        Assert.Equal([0, 0, 6, 6, 2, 0, 6, 6, 0, 1, 0, 7], stage.TileColorPreset!);
        Assert.Equal([0, 0, 1, 1, 0, 0, 1, 1, 3, 0, 2, 0], stage.TileCountPreset!);
        Assert.Equal([0, 0, 0, 0, 21, 20, 0, 0, 0, 0, 0, 0], stage.TileWrapperPreset!);
        Assert.Equal([0, 0, 0, 0, 0, 2, 0, 0, 0, 0, 0, 0], stage.TileWrapperCountPreset!);
        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 40, 0, 47, 34, 34], stage.TileUnderlayPreset!);
        Assert.Equal(1, stage.TileUnderlayCountPreset![11]);
        Assert.Equivalent(
            new MultiTile
            {
                ID = 1,
                Count = 3,
                TopLeftColumn = 2,
                BottomRightRow = 1,
                BottomRightColumn = 3,
            },
            Assert.Single(stage.MultiTiles!)
        );
        Assert.Equivalent(
            new
            {
                TopLeftRow = 2,
                TopLeftColumn = 2,
                BottomRightRow = 2,
                BottomRightColumn = 3,
                SizeID = 1,
                SpriteID = 2,
            },
            Assert.Single(stage.UnderlayObjects!)
        );
        Assert.Equal(
            ["Out1 0,1", "In2 0,1", "In1 1,0", "Out2 2,1"],
            stage.PortalList!.Select(end => $"{end.PortalType}{end.ID} {end.Row},{end.Column}")
        );
    }

    [Theory]
    [InlineData("./> ./> ./v\n./^ ./< ./<", "DR Right LD RU Left UL")]
    [InlineData("./v ./<\n./> ./^", "RD DL UR LU")]
    public void Currents_get_the_bends_that_join_them(string grid, string directions) =>
        Assert.Equal(
            directions,
            string.Join(
                ' ',
                StageText.Parse(grid).TileUnderlayCountPreset!.Select(count => (ConveyorBeltDirection)count)
            )
        );

    [Theory]
    [InlineData("ti", normal_timebomb, random, 10)]
    [InlineData("Gti3", normal_timebomb, Green, 3)]
    [InlineData("ba", DurableLightObject, TileColorInfo.none, 1)]
    [InlineData("tu", DropItemObject, Purple, 0)]
    [InlineData("cn^", ItemMaker, TileColorInfo.none, 2)]
    [InlineData("le1", Lever, TileColorInfo.none, 1)]
    [InlineData("sw", Switch, TileColorInfo.none, 0)]
    [InlineData("Bne", BigMultilayeredObject, Blue, 1)] // the count of a nest's cell is its object's id
    public void A_piece_takes_its_default_colour_and_count_unless_they_are_written(
        string symbol,
        TileKind kind,
        TileColorInfo color,
        int count
    )
    {
        var stage = StageText.Parse(symbol.EndsWith("ne") ? $"{symbol} {symbol}\n{symbol} {symbol}" : symbol);
        Assert.Equal(
            ((byte)kind, (byte)color, (byte)count),
            (stage.TileKindPreset![0], stage.TileColorPreset![0], stage.TileCountPreset![0])
        );
    }

    [Theory]
    [InlineData("B le2", 1, "from 0 to 1")]
    [InlineData("B B\nB B B", 2, "ragged grid")]
    [InlineData("B B\nB B\nover:\n# .", 4, "ragged grid")]
    [InlineData("B B\n\nB Q", 3, "unknown symbol 'Q'")]
    [InlineData("B B\nover:\n. B", 3, "unknown symbol 'B'")]
    [InlineData("B B B B B B B B B B", 1, "over 9 x 9")]
    [InlineData("B\nB\nB\nB\nB\nB\nB\nB\nB\nB", 1, "over 9 x 9")]
    [InlineData("moves: 5\ngoals: B 1, G 1, Y 1, P 1, O 1\nB", 2, "one to four goals")]
    [InlineData("B B\nwhirlpools:\nin1 out2", 3, "unpaired whirlpool")]
    [InlineData("B B\nwhirlpools:\nin1 in1", 3, "unpaired whirlpool")]
    [InlineData("B/> B/>1", 1, "unpaired gate")]
    [InlineData("B cr3", 1, "from 0 to 2")]
    [InlineData("B ba0", 1, "from 1 to 3")]
    [InlineData("B B%3", 1, "from 0 to 2")]
    [InlineData("B Bbu", 1, "takes no colour")]
    [InlineData("B ~/s", 1, "outside the board")]
    [InlineData("B ne\nne ne", 1, "square of 2 x 2")]
    [InlineData("B B\nB B\ntreasures:\na a\na .", 4, "must be a rectangle")]
    [InlineData("spawn: blue\ncolumns 0: green\nB", 2, "not in the spawn list")]
    [InlineData("stars: 3 2 1\nB", 1, "rising")]
    [InlineData("move: 3\nB", 1, "unknown heading")]
    public void Broken_notation_is_refused_with_its_line_and_reason(string text, int line, string reason)
    {
        var refusal = Assert.Throws<StageTextException>(() => StageText.Parse(text, file: "7.stage"));
        Assert.StartsWith($"7.stage:{line}: ", refusal.Message);
        Assert.Contains(reason, refusal.Reason);
    }

    [Theory]
    [InlineData("yellow 1", ". .", "nothing on the stage can supply the goal 'yellow'")]
    [InlineData("any 5", ". .", "nothing on the stage can supply")]
    [InlineData("crate 1", ". . Bcr", "nothing on the stage can supply the goal 'crate'")]
    [InlineData("rock 1", ". . X", "nothing on the stage can supply")]
    [InlineData("clam 1", "gifts: clam\n. .", "nothing on the stage can supply")]
    [InlineData("ice 2", ". . ic im", "can supply only 1")]
    [InlineData("turtle 4", "quotas: turtle total 3\n. .", "can supply only 3")]
    [InlineData("nest 5", ". . ne4 ne4\n. . ne4 ne4", "can supply only 4")]
    [InlineData("blue 1", "B G\nG B", "never start with a move")]
    [InlineData("treasure 1", ". .\ntreasures:\na .", "wholly under sand")]
    [InlineData("any crate 1, buoy 9, bubble 9, well 9", ". . Bcr ca oc we", null)]
    [InlineData("clam 9, yellow 1, bomb 3, turtle 9", "gifts: clam\n. . pi Ycg", null)]
    public void A_stage_ships_only_when_it_can_be_played_and_won(string goals, string rest, string? reason)
    {
        string text = $"idea: x\nmoves: 20\nstars: 1 2 3\nspawn: blue, green, turtle 1\ngoals: {goals}\n{rest}";
        var refusal = Record.Exception(() => StageText.ParseAndReview(text));
        if (reason == null)
            Assert.Null(refusal);
        else
            Assert.Contains(reason, Assert.IsType<StageTextException>(refusal).Reason);
    }

    [Fact]
    public void The_guide_lists_every_piece_and_its_example_is_a_sound_stage()
    {
        string guide = File.ReadAllText(Path.Combine(Repository.Stages, "README.md"));
        StageText.ParseAndReview(guide.Split("```")[1]);
        Assert.All(
            Legend.Tiles.Concat(Legend.Wrappers).Concat(Legend.Underlays),
            piece => Assert.Contains($"| `{piece.Symbol}` | `{piece.Word}` |", guide.Replace(@"\|", "|"))
        );
    }

    static IEnumerable<(TileKind, TileColorInfo, int, int)> Rows(List<TileInfo> table) =>
        table.Select(entry => (entry.kind, entry.color, (int)entry.count, entry.probability));
}
