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

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 1170)]
    public void A_stage_that_teaches_grows_its_board_as_a_stage_that_does_not(float width, float height)
    {
        var teaching = BoardOfTheFirstStage(new(width, height), taught: false);
        var taught = BoardOfTheFirstStage(new(width, height), taught: true);

        Assert.True(teaching.Cell > 1.1f * BoardSpace.kCellSize, $"a cell {teaching.Cell} wide");
        Assert.Equal(taught, teaching);
    }

    /// <summary>How wide a cell of the first stage is drawn and where its board lies, with its lesson or without.</summary>
    static (float Cell, Vector2 Place) BoardOfTheFirstStage(Vector2 size, bool taught)
    {
        using var game = GameSession.Start(prepare: host => host.ScreenSize = size);
        TWGameDataManager.Instance.LastClearedStage = taught ? 1 : 0;
        game.Click("StartButton");
        game.Click("PlayButton");
        if (taught)
            game.WaitUntil(() => StageFlow.AwaitsTap, "the stage");
        else
            game.WaitUntil(() => UMFTutorialMananger_ver1.Instance.IsShowingTutorial, "the first lesson");
        Assert.Equal(
            (1, !taught),
            (PFEStageManager_ver1.Instance.CurrentStageNum, UMFTutorialMananger_ver1.Instance.IsShowingTutorial)
        );
        return (
            GameSession.CellInWorld(0, 1).X - GameSession.CellInWorld(0, 0).X,
            Scene.Find(MKYUIGame_ver1.kBoardPivotName)!.Position
        );
    }

    static Rect WorldRect(SceneObject part)
    {
        var (a, b) = (part.ToWorld(part.Rect.Min), part.ToWorld(part.Rect.Max));
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
