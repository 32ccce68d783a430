using Tidewell.Workbench;

namespace Tidewell.Tests;

/// <summary>The play screen in windows of every shape.</summary>
public sealed class PlayLayoutTests
{
    const float kBannerRoom = 100;

    static readonly string[] kDisplayParts = ["TextLevel", "Target", "MovesInfo", "ProgressBar/Back"];
    static readonly string[] kBoosterParts = ["ItemToggle0", "ItemToggle4", "PauseButton"];

    static readonly string[] kRows =
    [
        "B B G Y P O G Y P",
        "Y P O G B Y P O G",
        "G O B Y P G O B Y",
        "O Y P B G O Y P B",
    ];

    [Theory]
    [InlineData(750, 1334, 9, false)]
    [InlineData(540, 1170, 5, true)]
    [InlineData(400, 711, 9, false)]
    [InlineData(1280, 720, 9, true)]
    public void The_display_and_the_boosters_stay_on_screen_beside_the_board_and_a_tap_still_reaches_its_tiles(
        float width,
        float height,
        int columns,
        bool boardGrows
    )
    {
        var tiles = string.Join("\n", kRows.Select(row => row[..(columns * 2 - 1)]));
        using var game = Play.Home($"moves: 30\ntiles:\n{tiles}", host => host.ScreenSize = new(width, height));
        game.EnterStage();
        var view = Camera.Main!.View;
        var (first, last) = (GameSession.CellInWorld(0, 0), GameSession.CellInWorld(kRows.Length - 1, columns - 1));
        var halfCell = (last.X - first.X) / (columns - 1) / 2;
        var board = new Rect(
            Vector2.Min(first, last) - new Vector2(halfCell),
            Vector2.Max(first, last) + new Vector2(halfCell)
        );

        Assert.Equal(boardGrows, halfCell > 1.1f * BoardSpace.kCellSize / 2);
        foreach (var part in kDisplayParts.Concat(kBoosterParts).Select(name => WorldRect(Scene.Find(name)!)))
        {
            Assert.False(part.Overlaps(board), $"{part} covers the board at {board}");
            Assert.True(view.Intersect(part) == part, $"{part} leaves the view {view}");
            Assert.True(part.Min.Y >= view.Min.Y + kBannerRoom, $"{part} lies where the banner goes");
        }

        var moves = GameSession.Controller.RemainMoves;
        game.Tap(0, 0);
        game.WaitUntil(() => StageFlow.AwaitsTap, "the turn to end");
        Assert.Equal(moves - 1, GameSession.Controller.RemainMoves);
    }

    [Fact]
    public void A_stage_that_still_teaches_keeps_its_board_where_the_lesson_s_texts_expect_it()
    {
        using var game = GameSession.Start(prepare: host => host.ScreenSize = new(1280, 720));
        game.Click("StartButton");
        game.Click("PlayButton");
        game.WaitUntil(() => UMFTutorialMananger_ver1.Instance.IsShowingTutorial, "the first lesson");

        Assert.Equal(BoardSpace.kCellSize, GameSession.CellInWorld(0, 1).X - GameSession.CellInWorld(0, 0).X, 0.01f);
        Assert.Equal(Vector2.Zero, Scene.Find(MKYUIGame_ver1.kBoardPivotName)!.Position);
    }

    static Rect WorldRect(SceneObject part)
    {
        var (a, b) = (part.ToWorld(part.Rect.Min), part.ToWorld(part.Rect.Max));
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
