using Tidewell.Desktop;
using Tidewell.Workbench;
using static Tidewell.TW_GAME_UIType;

namespace Tidewell.Tests;

/// <summary>The play screen in windows of every shape.</summary>
public sealed class PlayLayoutTests
{
    const float kBannerRoom = 100;

    static WUPUIManager_ver1 UI => WUPUIManager_ver1.Instance;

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

    public static TheoryData<int, int, string, bool> WindowsAndPopups()
    {
        var cases = new TheoryData<int, int, string, bool>();
        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(400, 711), (750, 1334), (540, 1170), (1280, 720)])
        foreach (var language in (ReadOnlySpan<string>)["en", "zh-Hans"])
        foreach (var won in (ReadOnlySpan<bool>)[false, true])
            cases.Add(width, height, language, won);
        return cases;
    }

    [Theory]
    [MemberData(nameof(WindowsAndPopups))]
    public void The_gold_bar_over_the_continue_and_the_result_leaves_every_word_of_the_display_whole_or_wholly_hidden(
        int width,
        int height,
        string language,
        bool won
    )
    {
        // With one move left, a tap on the blues wins and one on the yellows loses.
        const string kStage = "goals: blue 3\nmoves: 5\nstars: 10 20 30\ntiles:\nB B B\nY Y O\nG O P";
        using var game = Play.Home(
            kStage,
            host =>
            {
                (host.ScreenSize, host.Language) = (new(width, height), language);
                host.Fonts = new FontLibrary(Repository.Assets);
            }
        );
        game.EnterStage();
        GameSession.Controller.m_clearConditionChecker.RemainMoves = 1;
        game.Tap(won ? 0 : 1, 0);
        game.WaitUntil(() => UI.IsShown(won ? kPopUpResult : kAddMove) && UI.IsShown(kCurrency), "the gold bar");
        game.Host.Run(1);

        Rect[] bar =
        [
            .. Scene
                .Find("UICurrency")!
                .GetAllInChildren<Image>()
                .Where(image => image.Owner.IsActiveInScene && image.Sprite != null && image.Owner.Alpha > 0)
                .Select(image => WorldRect(image.Owner)),
        ];
        var words = Scene
            .Find("UIGame")!
            .GetAllInChildren<Label>()
            .Where(label => label.Owner.IsActiveInScene && label.Text != "")
            .ToList();
        Assert.NotEmpty(words);
        foreach (var word in words)
        {
            var text = TextRect(word);
            Vector2[] points =
            [
                .. from i in Enumerable.Range(0, 5)
                from j in Enumerable.Range(0, 3)
                select text.Min + text.Size * new Vector2(i / 4f, j / 2f) * 0.999f,
            ];
            var hidden = points.Count(point => bar.Any(piece => piece.Contains(point)));
            Assert.True(
                (hidden == 0 && !bar.Any(text.Overlaps)) || hidden == points.Length,
                $"\"{word.Text}\" at {text} is half under the gold bar's {string.Join(", ", bar.Where(text.Overlaps))}"
            );
        }
    }

    /// <summary>Where a label's letters lie at their full size.</summary>
    static Rect TextRect(Label label)
    {
        var box = label.Owner.Rect;
        var size = label.PreferredSize;
        var at = box.PointAt(label.Alignment) - size * label.Alignment;
        var (a, b) = (label.Owner.ToWorld(at), label.Owner.ToWorld(at + size));
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    static Rect WorldRect(SceneObject part)
    {
        var (a, b) = (part.ToWorld(part.Rect.Min), part.ToWorld(part.Rect.Max));
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
