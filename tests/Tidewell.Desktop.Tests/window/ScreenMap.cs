using Tidewell.Workbench;

namespace Tidewell.Desktop.Tests;

/// <summary>
/// Where things of the first stage lie in a window of a given size, found by playing the same game headless at that
/// size. Points are pixels from the window's top left.
/// </summary>
sealed class ScreenMap
{
    const float kPopupSettleSeconds = 1.5f;

    public required Vector2 StartButton { get; init; }

    /// <summary>A point on the Start button clear of its text, where the button's own green shows.</summary>
    public required Vector2 StartButtonFace { get; init; }

    /// <summary>A point of the beach below the home screen's buttons.</summary>
    public required Vector2 Beach { get; init; }
    public required Vector2 PlayButton { get; init; }
    public required Vector2 PlayButtonFace { get; init; }

    /// <summary>The centre of each cell of the board, by row and column.</summary>
    public required Vector2[,] Cells { get; init; }
    public required float CellPixels { get; init; }

    public static ScreenMap Of(Vector2 windowSize)
    {
        using var game = GameSession.Start(prepare: host => host.ScreenSize = windowSize);
        Vector2 Pixel(Vector2 world)
        {
            var screen = Camera.Main!.WorldToScreen(world);
            return new Vector2(screen.X, windowSize.Y - screen.Y);
        }
        Vector2 On(string name, float x = 0.5f, float y = 0.5f)
        {
            var target = Scene.Find(name) ?? throw new InvalidOperationException($"{name} is not in the scene.");
            return Pixel(target.ToWorld(target.Rect.PointAt(new Vector2(x, y))));
        }

        var (start, face, beach) = (On("StartButton"), On("StartButton", 0.12f), On("UIMain", 0.2f, 0.03f));
        game.Click("StartButton");
        game.Host.Run(kPopupSettleSeconds);
        var (play, playFace) = (On("PlayButton"), On("PlayButton", 0.12f));
        game.Click("PlayButton");
        game.WaitUntil(() => GameSession.Controller.m_currentStageSpec != null, "the first stage");

        var stage = BoardSpace.Stage;
        var pivot = Scene.Find("TileBoardPivot")!;
        var cells = new Vector2[stage.Row, stage.Column];
        for (var row = 0; row < stage.Row; row++)
        {
            for (var column = 0; column < stage.Column; column++)
                cells[row, column] = Pixel(pivot.ToWorld(BoardSpace.Cell(row, column)));
        }
        return new ScreenMap
        {
            StartButton = start,
            StartButtonFace = face,
            Beach = beach,
            PlayButton = play,
            PlayButtonFace = playFace,
            Cells = cells,
            CellPixels = Camera.Main!.PixelsPerUnit * BoardSpace.kCellSize,
        };
    }
}
