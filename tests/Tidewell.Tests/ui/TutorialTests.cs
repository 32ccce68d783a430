/*
 * Tries the tutorial's rules on small made-up boards and tables, so that each test holds just the
 * steps it needs. A Step record describes one row, Rows writes the rows as a plist into the host's
 * in-memory assets, and Play.Home receives that as its preparation. AtStart then goes through the
 * start screens until a board step shows, while OnTheHammerStep does the same for a booster. Tests
 * of steps over the stage popup call Play.Home themselves and stop before PlayButton. After that
 * they tap, wait, and look at layers, parents, goals and the game state.
 */
using Tidewell.Workbench;
using Tutorial;
using static Tidewell.TW_GAME_UIType;

namespace Tidewell.Tests;

public class TutorialTests
{
    /// <summary>
    /// Cells are numbered row by row from the top left, so the pink pair in the first row is cells
    /// 0 and 1. A tap on it takes the goal from 10 to 8.
    /// </summary>
    const string kBoard = "goals: pink 10\ntiles:\nP P G\nB Y B\nY G B";

    static WUPUIManager_ver1 UI => WUPUIManager_ver1.Instance;
    static UMFTutorialMananger_ver1 Tutorials => UMFTutorialMananger_ver1.Instance;
    static BBAGameManager_ver1 Controller => GameSession.Controller;

    [Fact]
    public void A_board_step_darkens_lifts_its_tiles_and_plays_only_a_tap_on_them()
    {
        using var game = AtStart(
            kBoard,
            new Step(1, 11, CheckType.kGameStart, ObjectType.kBlocks, "0,1", Next: 12, Pointer: ArrowDirection.kBlock),
            new Step(1, 12, CheckType.kInvaild, Text: "tutorial.goals")
        );
        var overlay = UI.GetUI(kTutorial)!;
        var lifted = Enumerable
            .Range(0, 2)
            .Select(column => Controller.m_tileBoard.GetTileAt(0, column)!.m_linkedGameObject!);
        Assert.True(overlay.IsActive() && Tutorials.TutorialCamera!.IsActive && Scene.Find("Finger") != null);
        Assert.All(lifted, tile => Assert.Equal(UMFTutorialMananger_ver1.KtutorialLayerNumber, tile.Layer));

        // The yellow tile at row 2 is not among the lit cells, so a second later the goal must
        // still stand at 10.
        game.Tap(row: 2, column: 0);
        game.Host.Run(1);
        Assert.Equal(10, StageFlow.Goals.Values.Single());

        game.Tap(row: 0, column: 1);
        WaitForTheGoalsStep(game);
        game.WaitUntil(() => StageFlow.Goals.Values.Single() == 8, "the tap to be played", 5);
        // The same tile that was refused before now ends the lesson, because the second step has
        // no target and so ends on any touch.
        game.Tap(row: 2, column: 0);
        game.WaitUntil(() => StageFlow.AwaitsTap, "the end of the tutorial", 5);

        // The manager, the overlay and the tutorial camera must all be off; the tiles' layers are
        // checked separately below.
        Assert.False(Tutorials.IsShowingTutorial || overlay.IsActive() || Tutorials.TutorialCamera!.IsActive);
        Assert.All(
            Controller.m_tileBoard.m_tiles.OfType<Tile>(),
            tile => Assert.Equal(0, tile.m_linkedGameObject!.Layer)
        );
    }

    [Fact]
    public void A_step_on_the_tiles_a_move_brings_waits_for_them_to_land_and_plays_the_tap_on_them()
    {
        // Cells 6 and 7 are the pink pair in the bottom row. Once they are cleared, columns 0 and
        // 1 drop by one and the bottom row reads Y G G. Cell 7 of the second step is therefore a
        // green that was at row 1 when the stage began, now next to the green at cell 8.
        using var game = AtStart(
            "goals: green 10\ntiles:\nG B Y\nY G B\nP P G",
            new Step(1, 11, CheckType.kGameStart, ObjectType.kBlocks, "6,7", Next: 12, Pointer: ArrowDirection.kBlock),
            new Step(
                1,
                12,
                CheckType.kInvaild,
                ObjectType.kBlock,
                "7",
                Pointer: ArrowDirection.kBlock,
                At: 7,
                Text: "tutorial.goals",
                Ends: EndType.kObjectClick
            )
        );
        var moves = Controller.RemainMoves;
        game.Tap(row: 2, column: 0);
        WaitForTheGoalsStep(game);
        game.Host.Step();

        // The green that fell into the lit cell and its neighbour are cleared.
        game.Tap(row: 2, column: 1);
        game.WaitUntil(() => !Tutorials.IsShowingTutorial, "the end of the tutorial", 5);
        game.WaitUntil(() => StageFlow.AwaitsTap, "the second move", 5);
        // Two moves are spent, one for each tap, and only the second clears greens, which takes
        // the goal from 10 to 8.
        Assert.Equal((moves - 2, 8), (Controller.RemainMoves, StageFlow.Goals.Values.Single()));
    }

    [Fact]
    public void A_scene_object_is_lifted_to_the_tutorial_s_layer_with_all_below_it_and_put_back()
    {
        using var game = AtStart(kBoard, new Step(1, 11, CheckType.kGameStart, ObjectType.kGameObject, "Frame"));
        // The step names just "Frame", while the test finds the object by its longer path.
        // Checking the whole tree shows that children change layer along with their parent.
        var frame = Scene.Find("TileBoardPivot/Frame")!;
        Assert.All(frame.Tree(), part => Assert.Equal(UMFTutorialMananger_ver1.KtutorialLayerNumber, part.Layer));

        // The step has no end type of its own and its target is not kBlocks, so it ends on any
        // touch, even one away from the frame.
        game.Tap(row: 2, column: 0);
        game.WaitUntil(() => StageFlow.AwaitsTap, "the end of the tutorial", 5);
        Assert.All(frame.Tree(), part => Assert.Equal(0, part.Layer));
    }

    [Fact]
    public void A_step_whose_target_is_missing_ends_instead_of_blocking_the_stage()
    {
        // With kObjectClick the step waits for a click on its element, and no element has this
        // name. No tap is made, so the step has to give up by itself for the stage to become
        // playable.
        using var game = AtStart(
            kBoard,
            new Step(1, 11, CheckType.kGameStart, ObjectType.kUI, "NoSuchButton", Ends: EndType.kObjectClick)
        );
        game.WaitUntil(() => StageFlow.AwaitsTap, "the stage to be playable", 5);
        Assert.False(Tutorials.IsShowingTutorial);
    }

    [Fact]
    public void A_move_that_wins_during_a_step_is_not_undone_by_the_end_of_the_tutorial()
    {
        // The goal of two pinks is exactly the lit pair, so the first tap wins the stage. When the
        // tutorial then closes, it must leave the Clear state as it is and not set the stage back
        // to play.
        using var game = AtStart(
            "goals: pink 2\ntiles:\nP P G\nB Y B\nY G B",
            new Step(1, 11, CheckType.kGameStart, ObjectType.kBlocks, "0,1", Pointer: ArrowDirection.kBlock, Pause: 3)
        );
        game.Tap(row: 0, column: 0);
        game.WaitUntil(() => !Tutorials.IsShowingTutorial, "the end of the tutorial", 10);
        Assert.Equal(GameState.Clear, Controller.m_gameState);
    }

    [Fact]
    public void A_booster_picked_on_its_step_is_still_picked_when_the_tutorial_ends_and_smashes_the_next_tile()
    {
        using var game = OnTheHammerStep();

        game.Click("ItemToggle0");
        game.WaitUntil(() => !Tutorials.IsShowingTutorial, "the end of the step", 5);
        // The extra second gives the closing tutorial time to reset the state, so the check would
        // catch a pick that is lost late.
        game.Host.Run(1);
        Assert.Equal(GameState.UseItem, Controller.m_gameState);
        // Bright above the shade that dims the other boosters, as a booster picked in play is.
        Assert.True(GameSession.IsUncovered(Scene.Find("ItemToggle0")!), "the picked hammer is dimmed");
        Assert.False(GameSession.IsUncovered(Scene.Find("ItemToggle1")!), "the other boosters are not dimmed");

        // The count is taken after the pick and before the tile is tapped, so the drop of one
        // belongs to the smash and not to the picking.
        var hammers = TWGameDataManager.Instance.GetItemCount(IngameItemType.hammer);
        game.Tap(row: 0, column: 0);
        game.WaitUntil(() => StageFlow.AwaitsTap, "the hammer", 10);
        Assert.Equal(hammers - 1, TWGameDataManager.Instance.GetItemCount(IngameItemType.hammer));
    }

    /// <summary>Waits for the step that follows the first tap in these lessons.</summary>
    static void WaitForTheGoalsStep(GameSession game) =>
        game.WaitUntil(
            () =>
                Scene.Find("TextPanel/PanelBack/BgGroup/Text")?.Require<Label>().Text
                    is "Collect these goals before your moves run out.",
            "the second step"
        );

    /// <summary>A stage whose lesson lifts the hammer and points at it, with hammers to pick, as the step shows.</summary>
    static GameSession OnTheHammerStep()
    {
        // The step has no end type, so any touch ends it; a click on the hammer both picks it and
        // closes the lesson.
        var game = Play.Home(
            kBoard,
            Rows(new Step(1, 11, CheckType.kGameStart, ObjectType.kUI, "ItemToggle0", Pointer: ArrowDirection.kDown))
        );
        try
        {
            TWGameDataManager.Instance.MaxPlayAbleStage = 10;
            TWGameDataManager.Instance.AddUserItem(IngameItemType.hammer, 3);
            game.Click("StartButton");
            game.Click("PlayButton");
            game.WaitUntil(() => Tutorials.IsShowingTutorial, "the step");
            game.Host.Run(0.5f);
            return game;
        }
        catch
        {
            // The caller disposes the session, but it never receives one if a wait here fails, so
            // it is disposed on the way out and the exception goes on.
            game.Dispose();
            throw;
        }
    }

    [Fact]
    public void A_lifted_booster_and_its_pointer_follow_the_layout_when_the_window_changes_shape()
    {
        using var game = OnTheHammerStep();

        game.Host.ScreenSize = new(1280, 720);
        game.Host.Run(0.5f);
        // The booster is measured while it is still lifted, then clicked so that the step ends and
        // it returns to its parent. Both rectangles are in world units, so they can be compared
        // although the parent has changed.
        var booster = Scene.Find("ItemToggle0")!;
        var lifted = booster.Rect.Transformed(booster.LocalToWorld);
        var pointer = Scene.Find("Finger")!.Position;
        game.Host.Click(lifted.Centre);
        game.WaitUntil(() => !Tutorials.IsShowingTutorial, "the end of the step", 5);
        game.Host.Run(0.5f);

        // Where the layout puts the booster once it is back in its place.
        var placed = booster.Rect.Transformed(booster.LocalToWorld);
        Assert.Equal(placed.Centre.X, lifted.Centre.X, 0.5f);
        Assert.Equal(placed.Centre.Y, lifted.Centre.Y, 0.5f);
        Assert.Equal(placed.Size.X, lifted.Size.X, 0.5f);
        // The pointer stands just above the booster and points down at it.
        Assert.InRange(pointer.X, placed.Min.X, placed.Max.X);
        // The pointer may stand anywhere from the booster's middle up to one booster height above
        // its top edge.
        Assert.InRange(pointer.Y, placed.Centre.Y, placed.Max.Y + placed.Height);
        Assert.Equal(GameState.UseItem, Controller.m_gameState);
    }

    [Theory]
    [InlineData(PlayType.kNormal, RepeatType.kOnce, true, false)]
    [InlineData(PlayType.kNormal, RepeatType.kAlways, true, true)]
    [InlineData(PlayType.kBonus, RepeatType.kAlways, false, false)]
    public void A_step_over_the_stage_popup_shows_once_a_run_and_never_on_a_bonus_stage(
        PlayType type,
        RepeatType repeat,
        bool first,
        bool again
    )
    {
        // The step is of the popup kind, so CheckTutorial can be asked directly, without clicking
        // through to the popup.
        using var game = Play.Home(kBoard, Rows(new Step(1, 11, CheckType.kAfterStagePopup, Repeat: repeat)));
        PFEStageManager_ver1.Instance.SetCurrentStageNum(type, 1);
        // The answer also prepares the step: ShowTutorial takes no arguments and shows what this
        // check found, so the two are called in this order.
        Assert.Equal(first, Tutorials.CheckTutorial(1, CheckType.kAfterStagePopup));

        if (first)
        {
            Tutorials.ShowTutorial();
            game.Host.Run(0.5f);
            game.Host.Click(Vector2.Zero);
            game.WaitUntil(() => !Tutorials.IsShowingTutorial, "the end of the step", 5);
        }
        // The second question comes in the same run. A kOnce step that has been shown is refused,
        // a kAlways step is offered again, and on a bonus stage the answer stays no.
        Assert.Equal(again, Tutorials.CheckTutorial(1, CheckType.kAfterStagePopup));
    }

    [Fact]
    public void An_element_is_lifted_above_the_darkness_keeps_the_back_key_and_goes_back_in_its_place()
    {
        using var game = Play.Home(
            kBoard,
            Rows(new Step(1, 11, CheckType.kAfterStagePopup, ObjectType.kUI, "BoostItem"))
        );
        var items = ((BYHUIStagePopUp_ver1)UI.GetUI(kStagePopup)!).Owner.Child("BoostItem");
        // Parent, sibling index and position are noted before the popup opens, because the step
        // moves the element under OverUI.
        var (parent, index, place) = (items.Parent, items.SiblingIndex, items.Position);
        game.Click("StartButton");
        game.WaitUntil(() => Tutorials.IsShowingTutorial, "the step");
        game.Host.Run(0.5f);

        Assert.Equal("OverUI", items.Parent!.Name);
        // The key must neither end the step nor close the popup beneath it.
        game.Host.PressBackKey();
        game.Host.Run(0.5f);
        Assert.True(Tutorials.IsShowingTutorial && UI.IsShown(kStagePopup));

        // The click is aimed away from the centre of the screen; the step ends on any touch, so it
        // need not hit the element.
        game.Host.Click(new Vector2(0, -600));
        game.WaitUntil(() => !Tutorials.IsShowingTutorial, "the end of the step", 5);
        Assert.Equal((parent, index, place), (items.Parent, items.SiblingIndex, items.Position));
    }

    [Fact]
    public void A_timed_step_ends_by_itself_after_three_seconds()
    {
        using var game = Play.Home(kBoard, Rows(new Step(1, 11, CheckType.kAfterStagePopup, Ends: EndType.kWaitTime)));
        game.Click("StartButton");
        game.WaitUntil(() => Tutorials.IsShowingTutorial, "the step");

        // The step has three seconds. It must still show at about 2.8 and be gone at about 3.2,
        // which leaves room for the frames that the wait before it may have used.
        game.Host.Run(2.8f);
        Assert.True(Tutorials.IsShowingTutorial);
        game.Host.Run(0.4f);
        Assert.False(Tutorials.IsShowingTutorial);
    }

    [Fact]
    public void A_follow_up_on_the_same_element_keeps_it_lifted_throughout()
    {
        // Both rows name the same element, and the first leads to the second through Next.
        using var game = Play.Home(
            kBoard,
            Rows(
                new Step(1, 11, CheckType.kAfterStagePopup, ObjectType.kUI, "BoostItem", Next: 12),
                new Step(1, 12, CheckType.kInvaild, ObjectType.kUI, "BoostItem", Text: "tutorial.goals")
            )
        );
        var items = ((BYHUIStagePopUp_ver1)UI.GetUI(kStagePopup)!).Owner.Child("BoostItem");
        game.Click("StartButton");
        game.WaitUntil(() => Tutorials.IsShowingTutorial, "the step");
        game.Host.Run(0.5f);

        game.Host.Click(new Vector2(0, -600));
        // The parent is checked before each of ten single frames. An element put back between the
        // two steps and lifted again would be caught even if it was away for one frame.
        for (var frame = 0; frame < 10; frame++)
        {
            Assert.Equal("OverUI", items.Parent!.Name);
            game.Host.Step();
        }
        // This shows that the second step really took over during those frames; otherwise the loop
        // would only have watched the first.
        Assert.Equal(
            "Collect these goals before your moves run out.",
            Scene.Find("TextPanel/PanelBack/BgGroup/Text")!.Require<Label>().Text
        );
    }

    static GameSession AtStart(string board, params Step[] steps)
    {
        // The table goes in as part of the preparation, so it is in the assets for the game to
        // read. The steps must hold one for kGameStart on stage 1, or the wait below runs out.
        var game = Play.Home(board, Rows(steps));
        game.Click("StartButton");
        game.Click("PlayButton");
        game.WaitUntil(() => Tutorials.IsShowingTutorial, "the first step");
        game.Host.Run(0.5f);
        return game;
    }

    /// <summary>A tutorial table of these steps.</summary>
    static Action<HeadlessHost> Rows(params Step[] steps) =>
        host =>
            ((MemoryAssets)host.Assets).Files["GameConfig/GuideTutorialData.plist"] =
                System.Text.Encoding.UTF8.GetBytes(
                    $"<plist><dict>{string.Concat(steps.Select(step => step.ToPlist()))}</dict></plist>"
                );

    /// <summary>One row of the tutorial table.</summary>
    sealed record Step(
        int Stage,
        int Id,
        CheckType Check,
        ObjectType Target = ObjectType.kInvaild,
        string Over = "",
        int Next = 0,
        ArrowDirection Pointer = ArrowDirection.kInvaild,
        RepeatType Repeat = RepeatType.kAlways,
        float Pause = 0,
        int At = 0,
        string Text = "tutorial.tap",
        EndType? Ends = null
    )
    {
        /// <summary>
        /// A step on a group of tiles ends when they are tapped, and other targets end on any
        /// touch, unless the test names an end type.
        /// </summary>
        EndType End => Ends ?? (Target == ObjectType.kBlocks ? EndType.kObjectClick : EndType.kAnyTouch);

        /// <summary>
        /// Enums are written as their numbers, which is how the table stores them. Over and Text go
        /// in as they are, so they must not hold characters that XML reserves. Fields that no test
        /// varies, such as TextPanelPos, have fixed values.
        /// </summary>
        public string ToPlist() =>
            $"""
                <key>{Id}</key><dict>
                <key>StageNum</key><integer>{Stage}</integer><key>CheckType</key><integer>{(int)Check}</integer>
                <key>ObjectType</key><integer>{(int)Target}</integer><key>OverObjectName</key><string>{Over}</string>
                <key>BlockArrowPosition</key><integer>{At}</integer><key>NextTutorialID</key><integer>{Next}</integer>
                <key>EndType</key><integer>{(int)End}</integer><key>AnimationPrefabName</key><string></string>
                <key>ArrowDirection</key><integer>{(int)Pointer}</integer><key>ArrowSpriteID</key><integer>2</integer>
                <key>TextPanelPos</key><integer>300</integer><key>CharacterSpriteType</key><integer>0</integer>
                <key>RepeatType</key><integer>{(int)Repeat}</integer><key>SkipEnable</key><integer>0</integer>
                <key>DisableTouchTime</key><real>{Pause}</real><key>DescriptionID</key><string>{Text}</string>
                </dict>
                """;
    }
}
