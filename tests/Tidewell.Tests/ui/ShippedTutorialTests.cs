/*
 * Plays the tutorial table that ships, on the stages that ship, and checks texts, lit targets and
 * taps. The theory data is read straight from the plist files, before any game runs, while the
 * tests themselves use the rows the running game has loaded. Most tests open a session with
 * AtFrontier, click StartButton, Walk the steps over the stage popup, click PlayButton and Walk
 * the steps on the board. Walk follows NextTutorialID from the first row of a check point, and can
 * stop short of a given row so that a test can act on that step itself.
 */
using Tidewell.Desktop;
using Tidewell.Workbench;
using Tutorial;
using TWCore.Logic;
using static Tidewell.TW_GAME_UIType;

namespace Tidewell.Tests;

/// <summary>The shipped tutorial, played on the shipped stages by the real screens.</summary>
public class ShippedTutorialTests
{
    const string kTextPath = "TextPanel/PanelBack/BgGroup/Text";

    static WUPUIManager_ver1 UI => WUPUIManager_ver1.Instance;
    static UMFTutorialMananger_ver1 Tutorials => UMFTutorialMananger_ver1.Instance;
    static JSYLogicDataManager_ver1 Tables => JSYLogicDataManager_ver1.Instance;
    static SceneObject Overlay => ((LNIUITutorial_ver1)UI.GetUI(kTutorial)!).Owner;
    static IReadOnlyDictionary<int, TutorialData> Rows => Tables.TutorialDataStorage.TutorialDataPack;

    /// <summary>Every stage with a tutorial, read from the shipped table.</summary>
    public static TheoryData<int> TutorialStages() =>
        StagesWith(row => (CheckType)row.GetInt("CheckType") != CheckType.kInvaild);

    /// <summary>The stages with a step that lifts an element of the interface and ends on any touch.</summary>
    public static TheoryData<int> StagesLiftingAnElement() =>
        StagesWith(row =>
            (ObjectType)row.GetInt("ObjectType") == ObjectType.kUI
            && (EndType)row.GetInt("EndType") == EndType.kAnyTouch
        );

    /// <summary>The steps whose English text asks the player to tap or pick something, with their stages.</summary>
    public static TheoryData<int, int> StepsAskingForATap()
    {
        // The texts live in another table, so each row's DescriptionID is looked up among the
        // English strings before the pattern is tried on it.
        var (table, texts) = (Shipped("GuideTutorialData"), Shipped("Localize.en"));
        var steps = new TheoryData<int, int>();
        foreach (var id in table.Keys)
        {
            var row = table.GetDict(id);
            if (kAsksForATap.IsMatch(texts.GetString(row.GetString("DescriptionID"))))
                steps.Add(row.GetInt("StageNum"), int.Parse(id));
        }
        return steps;
    }

    /// <summary>
    /// Matching is by case and whole word: "Click the tile" counts, while "click" or "Clicked" does
    /// not. A new lesson worded in another way would drop out of the theory without failing
    /// anything.
    /// </summary>
    static readonly System.Text.RegularExpressions.Regex kAsksForATap = new(@"\b(Click|Try it|Pick)\b");

    static TheoryData<int> StagesWith(Func<PList, bool> wanted)
    {
        var table = Shipped("GuideTutorialData");
        // Several rows of one stage may match, so Distinct keeps the stage from being tested twice
        // under the same name.
        return [.. table.Keys.Select(table.GetDict).Where(wanted).Select(row => row.GetInt("StageNum")).Distinct()];
    }

    static PList Shipped(string table) =>
        new(
            System.Xml.XmlReader.Create(
                Path.Combine(Repository.Assets, "GameConfig", $"{table}.plist"),
                PList.ReaderSettings
            )
        );

    [Theory]
    [InlineData("en")]
    [InlineData("zh-Hans")]
    public void Every_tutorial_text_fits_its_speech_bubble_at_full_size(string language)
    {
        using var game = ShippedFonts.Start(language);
        // One label serves as the ruler for every text. Its owner's size is the room available,
        // and each key's text is put into it in turn to read the preferred size.
        var text = Overlay.Child<Label>(kTextPath);
        var room = text.Owner.Size;

        // The query is lazy and runs inside the assertion, while the session is still open. Rows
        // without a description are dropped by OfType, and a key is kept when its text is too wide
        // or too high, so a failure names the keys.
        var overflowing = Rows
            .Values.Select(row => row.DescriptionID)
            .OfType<string>()
            .Where(key =>
            {
                text.Text = Tables.StringLocalize.GetString(key);
                var size = text.PreferredSize;
                return size.X > room.X || size.Y > room.Y;
            });

        Assert.Equal([], overflowing);
    }

    [Theory]
    [MemberData(nameof(TutorialStages))]
    public void Every_step_shows_its_text_lifts_its_target_and_hands_the_stage_over(int stage)
    {
        using var game = AtFrontier(stage);

        game.Click("StartButton");
        // Steps over the popup have to be finished before PlayButton is clicked, and those of
        // kGameStart can only be walked after it.
        Walk(game, stage, CheckType.kAfterStagePopup);
        game.Click("PlayButton");
        Walk(game, stage, CheckType.kGameStart);

        game.WaitUntil(() => StageFlow.AwaitsTap && !Tutorials.IsShowingTutorial, "the stage after its tutorial", 10);
        // Nothing may be left behind: lifted elements must have gone from OverUI, and the tiles
        // must be back on layer 0 instead of the tutorial's layer.
        Assert.Empty(Overlay.Child("OverUI").Children);
        Assert.All(
            GameSession.Controller.m_tileBoard.m_tiles.OfType<Tile>(),
            tile => Assert.Equal(0, tile.m_linkedGameObject!.Layer)
        );
    }

    // Taps on a booster or a start item pick it as well, and those are left picked.
    [Theory]
    [MemberData(nameof(StagesLiftingAnElement))]
    public void A_tap_on_the_lifted_element_ends_a_step_that_any_touch_ends(int stage)
    {
        using var game = AtFrontier(stage);

        game.Click("StartButton");
        Walk(game, stage, CheckType.kAfterStagePopup, onLifted: true);
        game.Click("PlayButton");
        Walk(game, stage, CheckType.kGameStart, onLifted: true);

        game.WaitUntil(() => !Tutorials.IsShowingTutorial, "the end of the tutorial", 10);
        Assert.Empty(Overlay.Child("OverUI").Children);
    }

    [Theory]
    [MemberData(nameof(StepsAskingForATap))]
    public void A_step_that_asks_for_a_tap_lights_its_target_and_plays_the_tap_that_ends_it(int stage, int id)
    {
        using var game = AtFrontier(stage);
        // The range takes the second to the ninth enum value in numeric order and leaves out the
        // first. Three of each are added.
        foreach (var item in Enum.GetValues<IngameItemType>()[1..9])
            TWGameDataManager.Instance.AddUserItem(item, 3);
        var asked = Rows[id];
        // Only the first step of a lesson carries a check point; its follow-ups hold kInvaild. To
        // learn which screen the asked step appears on, the chains of this stage are searched for
        // the one that contains it, and Single fails if there is none or more than one.
        var check = Rows
            .Values.Single(first =>
                first.CheckType != CheckType.kInvaild && first.StageNum == stage && Steps(first).Contains(asked)
            )
            .CheckType;

        game.Click("StartButton");
        if (check == CheckType.kGameStart)
        {
            Walk(game, stage, CheckType.kAfterStagePopup);
            game.Click("PlayButton");
        }
        // Walk stops in front of the asked step without tapping it, so the tap below is this
        // test's own.
        Walk(game, stage, check, until: asked);
        var text = Tables.StringLocalize.GetString(asked.DescriptionID!);
        game.WaitUntil(() => ShowsStep(text), $"the step that says \"{text}\"", 10);
        game.Host.Run(0.5f);

        // Each kind of target has its own proof that the tap took effect: a move spent on the
        // board, or a toggle switched on in the interface.
        Func<bool> played;
        switch (asked.ObjectType)
        {
            case ObjectType.kBlock or ObjectType.kBlocks:
                var pointed = PointedTile(asked);
                Assert.True(
                    pointed.m_linkedGameObject!.Layer == UMFTutorialMananger_ver1.KtutorialLayerNumber,
                    $"\"{text}\" does not light cell {asked.BlockArrowPosition}"
                );
                // The count is read before the tap, since the proof is that exactly one move has
                // gone.
                var moves = GameSession.Controller.RemainMoves;
                game.Tap(pointed.m_row, pointed.m_column);
                played = () => GameSession.Controller.RemainMoves == moves - 1;
                break;
            case ObjectType.kUI:
                // A lifted element may hold several toggles. The first one that is off and can be
                // used is taken, because clicking one already on could not show that the tap
                // switched it on.
                var toggle = Overlay
                    .Child("OverUI")
                    .Tree(activeOnly: true)
                    .Select(part => part.Get<Toggle>())
                    .First(toggle => toggle is { IsOn: false, Interactable: true })!;
                game.Host.Click(GameSession.CentreOf(toggle.Owner));
                played = () => toggle.IsOn;
                break;
            default:
                Assert.Fail($"\"{text}\" asks for a tap but lights nothing");
                // C# does not let a switch section run off its end, and returning here also means
                // played is set wherever the waits below are reached.
                return;
        }
        // Two things are awaited in turn: the step's text has to go, and the same tap must also
        // have reached the game. A tap that merely dismissed the lesson would fail at the second
        // wait.
        game.WaitUntil(() => !ShowsStep(text), $"the tap to end \"{text}\"", 5);
        game.WaitUntil(played, $"the tap on \"{text}\" to be played", 10);
    }

    /// <summary>The steps on the board that light more than the tile their pointer shows, with their stages.</summary>
    public static TheoryData<int, int> StepsLightingAGroup()
    {
        var table = Shipped("GuideTutorialData");
        var steps = new TheoryData<int, int>();
        foreach (var id in table.Keys)
        {
            var row = table.GetDict(id);
            // The object name lists cell numbers parted by commas or spaces, so "6,7" gives two
            // parts and is kept, while "7" gives one and is not.
            if (
                (ObjectType)row.GetInt("ObjectType") is ObjectType.kBlock or ObjectType.kBlocks
                && row.GetString("OverObjectName").Split(',', ' ').Length > 1
            )
                steps.Add(row.GetInt("StageNum"), int.Parse(id));
        }
        return steps;
    }

    // The tile tapped is the one farthest across from the pointer, so that a special formed there would stand
    // elsewhere than where the next step points.
    [Theory]
    [MemberData(nameof(StepsLightingAGroup))]
    public void A_tap_on_any_lit_tile_plays_the_tap_the_step_points_at(int stage, int id)
    {
        using var game = AtFrontier(stage);
        var asked = Rows[id];
        game.Click("StartButton");
        game.Click("PlayButton");
        Walk(game, stage, CheckType.kGameStart, until: asked);
        var text = Tables.StringLocalize.GetString(asked.DescriptionID!);
        game.WaitUntil(() => ShowsStep(text), $"the step that says \"{text}\"", 10);
        game.Host.Run(0.5f);

        var pointed = PointedTile(asked);
        // Tuples compare by their first item, so distance in columns decides and distance in rows
        // only breaks ties. A lit tile three columns away and in the same row beats one two
        // columns away and four rows off.
        var other = GameSession
            .Controller.m_tileBoard.m_tiles.OfType<Tile>()
            .Where(tile => tile.m_linkedGameObject!.Layer == UMFTutorialMananger_ver1.KtutorialLayerNumber)
            .MaxBy(tile => (Math.Abs(tile.m_column - pointed.m_column), Math.Abs(tile.m_row - pointed.m_row)))!;
        // If the pointed tile were the only one lit, it would itself be the farthest, and the test
        // would prove nothing.
        Assert.NotEqual(pointed, other);
        var moves = GameSession.Controller.RemainMoves;
        game.Tap(other.m_row, other.m_column);

        game.WaitUntil(() => GameSession.Controller.RemainMoves == moves - 1, $"the tap on \"{text}\" to be played", 5);
        // Only a follow-up that also points at the board can be checked for a special; with
        // another target, or no next row, the test ends after the move.
        if (
            Rows.GetValueOrDefault(asked.NextTutorialID) is { ObjectType: ObjectType.kBlock or ObjectType.kBlocks } next
        )
        {
            var nextText = Tables.StringLocalize.GetString(next.DescriptionID!);
            game.WaitUntil(() => ShowsStep(nextText), $"the step that says \"{nextText}\"", 10);
            Assert.True(PointedTile(next).IsItem(), $"\"{nextText}\" points at no special");
        }
    }

    /// <summary>The stages with a step that lights something.</summary>
    public static TheoryData<int> StagesLightingATarget() =>
        StagesWith(row => (ObjectType)row.GetInt("ObjectType") != ObjectType.kInvaild);

    [Theory]
    [MemberData(nameof(StagesLightingATarget))]
    public void A_lesson_text_stays_on_screen_and_off_what_its_step_lights_in_a_tall_and_a_wide_window(int stage)
    {
        // Each window shape gets a fresh session, since walking the lessons uses up the stage's
        // steps.
        foreach (var size in (Vector2[])[new(750, 1334), new(1280, 720)])
        {
            using var game = AtFrontier(stage, size);
            foreach (var item in Enum.GetValues<IngameItemType>()[1..9])
                TWGameDataManager.Instance.AddUserItem(item, 3);

            game.Click("StartButton");
            // The callback runs while the step is showing and before Walk taps it away, which is
            // when the lit tiles and the text can be compared.
            Walk(game, stage, CheckType.kAfterStagePopup, atEachStep: row => AssertTextKeepsClear(row, size));
            game.Click("PlayButton");
            Walk(game, stage, CheckType.kGameStart, atEachStep: row => AssertTextKeepsClear(row, size));
        }
    }

    [Fact]
    public void A_lesson_text_keeps_off_its_lit_tiles_when_the_window_changes_shape_during_the_step()
    {
        const int kStage = 2;
        using var game = AtFrontier(kStage);
        game.Click("StartButton");
        game.Click("PlayButton");
        // Single also guards the choice of stage: stage 2 must have exactly one lesson that begins
        // at kGameStart.
        var row = Rows.Values.Single(row => row.StageNum == kStage && row.CheckType == CheckType.kGameStart);
        game.WaitUntil(() => ShowsStep(Tables.StringLocalize.GetString(row.DescriptionID!)), "the first step", 10);
        game.Host.Run(0.5f);
        AssertTextKeepsClear(row, game.Host.ScreenSize);

        // The step is never ended between the shapes, so the same text has to move clear each
        // time. The last size is tall again, which covers the way back from a wide window.
        foreach (var size in (Vector2[])[new(1280, 720), new(540, 1170), new(750, 1334)])
        {
            game.Host.ScreenSize = size;
            game.Host.Run(0.5f);
            AssertTextKeepsClear(row, size);
        }
    }

    /// <summary>The speech bubble and the otter beside it lie in view and cover nothing that the step lights.</summary>
    static void AssertTextKeepsClear(TutorialData row, Vector2 size)
    {
        var text = Tables.StringLocalize.GetString(row.DescriptionID!);
        var panel = Union(["TextPanel/PanelBack", "TextPanel/Otter"], part => WorldRect(Overlay.Child(part)));
        var view = Camera.Main!.View;
        // The strip at the bottom is the banner's.
        var room = new Rect(
            view.Min + new Vector2(0, Tidewell.Ads.AdScreen.kStripHeight * Overlay.LocalToWorld.M11),
            view.Max
        );
        // The overlap with the room equals the panel itself only if no part of the panel sticks
        // out.
        Assert.True(
            room.Intersect(panel) == panel,
            $"\"{text}\" at {size}: {panel} leaves the view above the banner's strip, {room}"
        );
        // What is lit depends on the kind of step. Board tiles are recognised by their layer, a
        // step without a target lights nothing, and for the rest the active parts under OverUI are
        // used, leaving out those with no area.
        var lit = row.ObjectType switch
        {
            ObjectType.kBlock or ObjectType.kBlocks => GameSession
                .Controller.m_tileBoard.m_tiles.OfType<Tile>()
                .Where(tile => tile.m_linkedGameObject!.Layer == UMFTutorialMananger_ver1.KtutorialLayerNumber)
                .Select(tile => CellRect(tile.m_row, tile.m_column)),
            ObjectType.kInvaild => [],
            _ => Overlay
                .Child("OverUI")
                .Children.SelectMany(lifted => lifted.Tree(activeOnly: true))
                .Where(part => part.Size is { X: > 0, Y: > 0 })
                .Select(WorldRect),
        };
        foreach (var covered in lit.Where(panel.Overlaps))
            Assert.Fail($"\"{text}\" at {size}: {panel} covers {covered}, which its step lights");
        // Once the stage popup has gone, the board is in play, and none of it may lie under the words.
        if (!GameSession.IsOpen(kStagePopup) && BoardRect() is var board && panel.Overlaps(board))
            Assert.Fail($"\"{text}\" at {size}: {panel} covers part of the board, {board}");
    }

    /// <summary>The cells of the board, from corner to corner.</summary>
    static Rect BoardRect()
    {
        var board = GameSession.Controller.m_tileBoard;
        // Joining the first and the last cell is enough, since the cells between them lie inside
        // that rectangle.
        return CellRect(0, 0).Union(CellRect(board.Rows - 1, board.Columns - 1));
    }

    static Rect CellRect(int row, int column)
    {
        // The distance to the next column gives the cell's width, and the single-value Vector2
        // uses it for the height too, so cells are taken as square. For the last column the
        // neighbour lies off the board, and just its position is asked for.
        var (centre, next) = (GameSession.CellInWorld(row, column), GameSession.CellInWorld(row, column + 1));
        return Rect.Around(centre, new Vector2(Math.Abs(next.X - centre.X)));
    }

    static Rect WorldRect(SceneObject part) => part.Rect.Transformed(part.LocalToWorld);

    /// <summary>
    /// Aggregate has no starting value here, so the list of parts must not be empty.
    /// </summary>
    static Rect Union(IEnumerable<string> parts, Func<string, Rect> rect) =>
        parts.Select(rect).Aggregate((a, b) => a.Union(b));

    static IEnumerable<TutorialData> Steps(TutorialData first)
    {
        // The chain ends at the first NextTutorialID that has no row in the table. Ids that led
        // back to an earlier row would make it endless.
        for (TutorialData? row = first; row != null; row = Rows.GetValueOrDefault(row.NextTutorialID))
            yield return row;
    }

    /// <summary>
    /// The label can hold the text while its panel is hidden, so the panel must be active in the
    /// scene as well. A label that is not found counts as not showing.
    /// </summary>
    static bool ShowsStep(string text) =>
        Tutorials.IsShowingTutorial
        && Overlay.Child("TextPanel").IsActiveInScene
        && Scene.Find(kTextPath)?.Require<Label>().Text == text;

    static Tile PointedTile(TutorialData row)
    {
        var board = GameSession.Controller.m_tileBoard;
        // Cells are numbered row by row from 0. On a board of 9 columns, position 20 is row 20 / 9
        // = 2 and column 20 % 9 = 2.
        return board.GetTileAt(row.BlockArrowPosition / board.Columns, row.BlockArrowPosition % board.Columns)!;
    }

    static GameSession AtFrontier(int stage, Vector2? size = null)
    {
        // Without a size the host keeps the one it already has.
        var game = GameSession.Start(prepare: host => host.ScreenSize = size ?? host.ScreenSize);
        var player = TWGameDataManager.Instance;
        (player.LastClearedStage, player.MaxPlayAbleStage) = (stage - 1, stage);
        // Stages count from 1, so one is taken off before dividing. With 20 stages to a chapter,
        // stage 20 gives 19 / 20 + 1 = 1 and stage 21 gives 20 / 20 + 1 = 2.
        player.LastPlayedChapter = (stage - 1) / PFEStageManager_ver1.kStagesPerChapter + 1;
        return game;
    }

    /// <summary>
    /// Goes through the steps of a check point as a player would: a tap where it points, or on its text, or on the
    /// lifted element.
    /// </summary>
    static void Walk(
        GameSession game,
        int stage,
        CheckType check,
        bool onLifted = false,
        TutorialData? until = null,
        Action<TutorialData>? atEachStep = null
    )
    {
        // A stage without a lesson at this check point leaves the loop at once, which lets callers
        // walk both check points without asking first. The row given as until is not waited for or
        // tapped.
        for (
            var row = Rows.Values.FirstOrDefault(row => row.StageNum == stage && row.CheckType == check);
            row != null && row != until;
            row = Rows.GetValueOrDefault(row.NextTutorialID)
        )
        {
            var text = Tables.StringLocalize.GetString(row.DescriptionID!);
            game.WaitUntil(
                () => Tutorials.IsShowingTutorial && Scene.Find(kTextPath)?.Require<Label>().Text == text,
                $"the step that says \"{text}\"",
                10
            );
            game.Host.Run(0.5f);
            atEachStep?.Invoke(row);
            switch (row.ObjectType)
            {
                case ObjectType.kBlock or ObjectType.kBlocks:
                    var pointed = PointedTile(row);
                    // The tile must be lit before it is tapped, or the walk could get through a
                    // lesson whose target stayed dark.
                    Assert.Equal(UMFTutorialMananger_ver1.KtutorialLayerNumber, pointed.m_linkedGameObject!.Layer);
                    game.Tap(pointed.m_row, pointed.m_column);
                    break;
                case ObjectType.kUI:
                    // Exactly one lifted child must match. The table may name the element by a
                    // path, so the row's name has to end with the child's name rather than equal
                    // it.
                    var lifted = Assert.Single(
                        Overlay.Child("OverUI").Children,
                        lifted => row.OverObjectName!.EndsWith(lifted.Name)
                    );
                    // A tap on the text will do for a step that any touch ends. With onLifted the
                    // click goes to a point on the element, and the test fails if PointOn finds
                    // none.
                    game.Host.Click(
                        onLifted ? Assert.NotNull(GameSession.PointOn(lifted)) : Overlay.Child("TextPanel").Position
                    );
                    break;
                default:
                    game.Host.Click(Overlay.Child("TextPanel").Position);
                    break;
            }
        }
    }
}
