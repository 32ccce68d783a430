/*
 * Checks the play screen's layout against the board, the window and the popups that open over it.
 * The layout tests enter a stage built from a short text, find parts by name, turn them into world
 * rectangles and look for overlaps or for parts that leave the view. The popup tests go through
 * OverPlay, which prepares a stage one move from its end and runs the entry of kPopupsOverPlay
 * that leads to the wanted popup. Player data and the screen managers are reached through static
 * instances, so a session must be started before they are used.
 */
using Tidewell.Desktop;
using Tidewell.Workbench;
using static Tidewell.TW_GAME_UIType;

namespace Tidewell.Tests;

/// <summary>The play screen in windows of every shape.</summary>
public sealed class PlayLayoutTests
{
    /// <summary>
    /// Height kept free above the bottom of the view, in world units.
    /// </summary>
    const float kBannerRoom = 100;

    static WUPUIManager_ver1 UI => WUPUIManager_ver1.Instance;

    static readonly string[] kDisplayParts = ["TextLevel", "Target", "MovesInfo", "ProgressBar/Back"];
    static readonly string[] kBoosterParts = ["ItemToggle0", "ItemToggle4", "PauseButton"];

    /// <summary>
    /// The first row opens with two blues in every width used, and the tap at (0, 0) that ends the
    /// layout test lands on that pair.
    /// </summary>
    static readonly string[] kRows =
    [
        "B B G Y P O G Y P",
        "Y P O G B Y P O G",
        "G O B Y P G O B Y",
        "O Y P B G O Y P B",
    ];

    [Theory]
    [InlineData(750, 1334, 9, false, 2)]
    [InlineData(540, 1170, 5, true, 0)]
    [InlineData(400, 711, 9, false, 1)]
    [InlineData(1280, 720, 9, true, 2)]
    [InlineData(1280, 720, 9, true, 1)]
    [InlineData(1280, 720, 9, true, 0)]
    public void The_display_and_the_boosters_stay_on_screen_beside_the_board_and_a_tap_still_reaches_its_tiles(
        float width,
        float height,
        int columns,
        bool boardGrows,
        int lineClears
    )
    {
        // Each tile is one letter with a space between, so n columns take 2n - 1 characters: 5
        // columns keep "B B G Y P", which is 9.
        var tiles = string.Join("\n", kRows.Select(row => row[..(columns * 2 - 1)]));
        using var game = Play.Home($"moves: 30\ntiles:\n{tiles}", host => host.ScreenSize = new(width, height));
        // Line clears come from the wheel, and take a slot each only while owned.
        foreach (
            var lineClear in ((IngameItemType[])[IngameItemType.horizontalClear, IngameItemType.verticalClear])[
                ..lineClears
            ]
        )
            Player.AddUserItem(lineClear, 1);
        game.EnterStage();
        var view = Camera.Main!.View;
        // These are the centres of the top left and bottom right cells, so the board reaches half
        // a cell further on each side.
        var (first, last) = (GameSession.CellInWorld(0, 0), GameSession.CellInWorld(kRows.Length - 1, columns - 1));
        // The centres of 9 columns lie 8 cells apart, so dividing by columns - 1 gives one cell
        // and by 2 its half.
        var halfCell = (last.X - first.X) / (columns - 1) / 2;
        // Rows run downward while y grows upward, so the corners are sorted before they become a
        // rectangle.
        var board = new Rect(
            Vector2.Min(first, last) - new Vector2(halfCell),
            Vector2.Max(first, last) + new Vector2(halfCell)
        );

        // A board counts as grown only when its cells are more than a tenth wider than the
        // standard size.
        Assert.Equal(boardGrows, halfCell > 1.1f * BoardSpace.kCellSize / 2);
        foreach (var part in kDisplayParts.Concat(kBoosterParts).Select(name => WorldRect(Scene.Find(name)!)))
        {
            Assert.False(part.Overlaps(board), $"{part} covers the board at {board}");
            Assert.True(view.Intersect(part) == part, $"{part} leaves the view {view}");
            Assert.True(part.Min.Y >= view.Min.Y + kBannerRoom, $"{part} lies where the banner goes");
        }

        // Slots that are not in the scene are dropped, so the count below also proves that no slot
        // is shown for a line clear the player does not own.
        var slots = Enumerable
            .Range(0, MKYUIGame_ver1.Boosters.Count)
            .Select(i => Scene.Find($"ItemToggle{i}"))
            .OfType<SceneObject>()
            .Select(WorldRect)
            .ToList();
        Assert.Equal(MKYUIGame_ver1.kMainBoosters + lineClears, slots.Count);
        // Beside the board there is room for every booster at full size; the tall window stacks the line clears small.
        if (width > height)
        {
            // Sizes are compared as vectors with the first slot's, and less than one unit of
            // difference passes.
            foreach (var slot in slots)
                Assert.True(
                    Vector2.Distance(slot.Size, slots[0].Size) < 1,
                    $"a booster's slot {slot.Size} beside one {slots[0].Size}"
                );
        }
        Rect[] keys = [.. slots, WorldRect(Scene.Find("PauseButton")!)];
        // Each key is compared only with those after it, so a pair is tested once and a key never
        // with itself.
        foreach (var (key, i) in keys.Select((key, i) => (key, i)))
        foreach (var other in keys[(i + 1)..].Where(key.Overlaps))
            Assert.Fail($"{key} and {other} overlap");

        // Read before the tap: the drop by exactly one shows that the tap reached a tile and was
        // not caught by a part laid over the board.
        var moves = GameSession.Controller.RemainMoves;
        game.Tap(0, 0);
        game.WaitUntil(() => StageFlow.AwaitsTap, "the turn to end");
        Assert.Equal(moves - 1, GameSession.Controller.RemainMoves);
    }

    /// <summary>
    /// A lesson must not change the layout, so the same stage is measured with and without it, once
    /// in a wide and once in a tall window.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 1170)]
    public void A_stage_that_teaches_grows_its_board_as_a_stage_that_does_not(float width, float height)
    {
        var teaching = BoardOfTheFirstStage(new(width, height), taught: false);
        var taught = BoardOfTheFirstStage(new(width, height), taught: true);

        // Without this, two boards that both failed to grow would still be equal and pass.
        Assert.True(teaching.Cell > 1.1f * BoardSpace.kCellSize, $"a cell {teaching.Cell} wide");
        Assert.Equal(taught, teaching);
    }

    /// <summary>How wide a cell of the first stage is drawn and where its board lies, with its lesson or without.</summary>
    static (float Cell, Vector2 Place) BoardOfTheFirstStage(Vector2 size, bool taught)
    {
        using var game = GameSession.Start(prepare: host => host.ScreenSize = size);
        // With stage 1 already cleared its lesson does not come up, yet the same buttons still
        // lead to stage 1.
        TWGameDataManager.Instance.LastClearedStage = taught ? 1 : 0;
        game.Click("StartButton");
        game.Click("PlayButton");
        if (taught)
            game.WaitUntil(() => StageFlow.AwaitsTap, "the stage");
        else
            game.WaitUntil(() => UMFTutorialMananger_ver1.Instance.IsShowingTutorial, "the first lesson");
        // Guards the comparison: both runs must be in stage 1, and the lesson must show only in
        // the one that has not been taught.
        Assert.Equal(
            (1, !taught),
            (PFEStageManager_ver1.Instance.CurrentStageNum, UMFTutorialMananger_ver1.Instance.IsShowingTutorial)
        );
        // Neighbouring centres are one cell apart, so their difference is the width of a cell as
        // drawn, growth included.
        return (
            GameSession.CellInWorld(0, 1).X - GameSession.CellInWorld(0, 0).X,
            Scene.Find(MKYUIGame_ver1.kBoardPivotName)!.Position
        );
    }

    [Theory]
    [InlineData(750, 1334)]
    [InlineData(1280, 720)]
    public void A_picked_booster_darkens_the_sea_in_the_board_s_notches_as_round_the_board_and_leaves_every_tile_lit(
        float width,
        float height
    )
    {
        // The two ~ are the notches, at row 0 column 0 and row 2 column 4, so one lies at the top
        // left corner and the other at the bottom right.
        using var game = Play.Home(
            "moves: 30\ntiles:\n~ B G Y P\nB B G Y O\nG Y P O ~",
            host => host.ScreenSize = new(width, height)
        );
        // Boosters are open from stage 10.
        Player.MaxPlayAbleStage = 10;
        // With no hammer owned, a press on its slot would offer one for sale instead of picking
        // it, as the buy-item entry below relies on.
        Player.AddUserItem(IngameItemType.hammer, 1);
        game.EnterStage();
        var frame = Scene.Find("TileBoardPivot")!.Child("Frame");
        // Half a cell, the way from a cell's centre to its edge; adding the ring reaches the outer
        // edge of the frame.
        const float cell = BoardSpace.kCellSize / 2f;
        const float ring = BoardSpace.kFrameRing;
        // Offsets are in the board's own units from the centre of a cell, and ToWorld applies the
        // board's growth, so the same offsets serve both windows.
        Vector2 At(int row, int column, float right = 0, float up = 0) =>
            frame.ToWorld(BoardSpace.Cell(row, column) + new Vector2(right, up));
        // A point counts as shaded only under a Shade that is active, enabled and at least half
        // opaque, so one that is still fading in or is nearly gone does not count.
        bool Shaded(Vector2 point) =>
            frame.Children.Any(part =>
                part.Find("Shade") is { IsActiveInScene: true } shade
                && shade.Require<SpriteRenderer>() is { Enabled: true, Color.A: >= 0.5f }
                && SpriteRect(shade).Contains(point)
            );

        Assert.False(Shaded(At(0, 0)), "a notch is dark before a booster is picked");
        game.Click("ItemToggle0");
        // Lets time pass so that the shade can reach the opacity that Shaded asks for.
        game.Host.Run(0.5f);

        // The notches, and the frame's ring beside them out to the shade round the board.
        Vector2[] notches =
        [
            At(0, 0),
            At(0, 0, up: cell + ring - 1),
            At(0, 0, right: -(cell + ring - 1)),
            At(0, 0, right: -(cell + ring - 1), up: cell + ring - 1),
            At(2, 4),
            At(2, 4, right: cell + ring - 1),
            At(2, 4, up: -(cell + ring - 1)),
        ];
        foreach (var point in notches)
            Assert.True(Shaded(point), $"the sea at {point} in a notch is lit");
        // The tiles next to each notch and the two corners that are filled, where a shade drawn
        // too large would show first.
        foreach (var (row, column) in new[] { (0, 1), (0, 4), (1, 0), (1, 4), (2, 0), (2, 3) })
        {
            Assert.False(Shaded(At(row, column)), $"the tile at {row},{column} is darkened");
            // For row 0 the point moves up into the frame's ring above the tile; for other rows
            // the offset is 0 and the point is the tile's centre.
            Assert.False(
                Shaded(At(row, column, up: row == 0 ? cell + ring - 1 : 0)),
                "the frame by a tile is darkened"
            );
        }
        // Just past the board's rectangle, the shade round the board takes over without a lit seam,
        // and the notch's shade stops there, or the two would lay a darker band over the sea.
        Assert.False(Shaded(At(0, 0, up: cell + ring + 1)), "the notch's shade overlaps the shade round the board");
        // The shade round the board belongs to the canvas and not to the frame, so Shaded cannot
        // see it; a hit test at the same point on screen finds it by name.
        var beyond = Camera.Main!.WorldToScreen(At(0, 0, up: cell + ring + 1));
        Assert.True(Canvas.HitTest(beyond)?.Name is "Shade" or "ShadeAbove", "no shade just above the notch");

        game.Click("CancelButton");
        game.Host.Run(0.5f);
        Assert.False(Shaded(At(0, 0)), "a notch stays dark once the booster is put back");
    }

    /// <summary>
    /// A sprite's extent comes from its picture, zoom and pivot. The pivot is a fraction of the
    /// size: a width of 100 with pivot 0.5 spans -50..50, and with pivot 0 it spans 0..100. The
    /// corners are sorted after the change of space, as a flip would swap them.
    /// </summary>
    static Rect SpriteRect(SceneObject part)
    {
        var renderer = part.Require<SpriteRenderer>();
        var size = renderer.Sprite!.Size * renderer.Zoom;
        var (a, b) = (
            part.ToWorld(-size * renderer.Sprite.Pivot),
            part.ToWorld(size * (Vector2.One - renderer.Sprite.Pivot))
        );
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>Every popup that opens over a stage, reached as a player reaches it.</summary>
    static readonly Dictionary<string, (TW_GAME_UIType Popup, Action<GameSession> Reach)> kPopupsOverPlay = new()
    {
        ["continue"] = (kAddMove, game => Lose(game)),
        ["failed"] = (
            kPopUpResult,
            game =>
            {
                Lose(game);
                // Refusing the continue is what turns a lost stage into the failed result.
                game.Click("UIAddMovePopUp/BtCancel/CloseButton");
            }
        ),
        ["cleared"] = (kPopUpResult, game => game.Tap(0, 0)),
        ["pause"] = (kPausePopUp, game => game.Click("PauseButton")),
        ["stage"] = (kStagePopup, game => Retry(game, hearts: 2)),
        ["no-hearts"] = (kNoHeartLeft, game => Retry(game, hearts: 1)),
        ["shop"] = (
            kShopPopup,
            game =>
            {
                // Emptied first, because the press on AddMoveButton leads to the shop only when
                // the gold does not cover the price.
                Player.Gold = 0;
                Lose(game);
                game.Click("AddMoveButton");
            }
        ),
        ["buy-item"] = (
            kBuyItemPopUp,
            game =>
            {
                // The items are cleared and the counts on the screen refreshed, so that the press
                // below finds nothing to use and offers the booster for sale.
                Player.ItemInfos.Clear();
                ((MKYUIGame_ver1)UI.GetUI(kGame)!).UpdateItemCount();
                game.Click("ItemToggle0");
            }
        ),
    };

    static TWGameDataManager Player => TWGameDataManager.Instance;

    /// <summary>
    /// Needs the stage and the single remaining move that OverPlay sets up: the tile at (1, 0) is
    /// one of two yellows, so the tap spends the last move without collecting the blues.
    /// </summary>
    static void Lose(GameSession game)
    {
        game.Tap(1, 0);
        game.WaitUntil(() => UI.IsShown(kAddMove), "the continue");
        game.Host.Run(1);
    }

    /// <summary>
    /// The number of hearts chooses where Retry leads: 2 bring the stage popup and 1 brings the
    /// popup for having no heart left.
    /// </summary>
    static void Retry(GameSession game, int hearts)
    {
        Player.life = hearts;
        game.Click("PauseButton");
        game.Click("Retry");
    }

    /// <summary>
    /// Four windows, two languages and eight popups make 64 cases. Only a popup's name travels in
    /// the data; OverPlay looks up the steps that reach it.
    /// </summary>
    public static TheoryData<int, int, string, string> WindowsAndPopups() =>
        InEveryLanguage([(400, 711), (750, 1334), (540, 1170), (1280, 720)], kPopupsOverPlay.Keys);

    /// <summary>The popups over play that lift the gold bar above them, in a tall and a wide window.</summary>
    public static TheoryData<int, int, string, string> WindowsAndPopupsWithTheGoldBar() =>
        InEveryLanguage([(750, 1334), (1280, 720)], ["continue", "cleared", "shop", "no-hearts", "buy-item"]);

    /// <summary>
    /// Builds every combination of window, language and popup, since the length of a translated
    /// text changes what it may run into.
    /// </summary>
    static TheoryData<int, int, string, string> InEveryLanguage(
        (int Width, int Height)[] windows,
        IEnumerable<string> popups
    )
    {
        var cases = new TheoryData<int, int, string, string>();
        foreach (var (width, height) in windows)
        foreach (var language in (ReadOnlySpan<string>)["en", "zh-Hans"])
        foreach (var popup in popups)
            cases.Add(width, height, language, popup);
        return cases;
    }

    // Its pills are see-through, so a word under them shows through; the otter is no word, but hides as badly.
    [Theory]
    [MemberData(nameof(WindowsAndPopupsWithTheGoldBar))]
    public void The_gold_bar_over_a_popup_in_play_lies_over_no_word_of_the_display_or_the_popup_nor_the_otter(
        int width,
        int height,
        string language,
        string name
    )
    {
        using var game = OverPlay(width, height, language, name);
        game.WaitUntil(() => UI.IsShown(kCurrency), "the gold bar");
        game.Host.Run(1);

        var bar = ((Component)UI.GetUI(kCurrency)!).Owner;
        (string Name, Rect Area)[] pills =
        [
            .. bar.GetAllInChildren<Image>()
                .Where(image => image.Owner.IsActiveInScene && image.Sprite != null)
                .Where(image => image.Owner.Alpha > 0 && image.Color.A > 0)
                .Select(image => (image.Owner.Name, Area: WorldRect(image.Owner))),
        ];
        // With no pill found, the checks below would have nothing to compare and would pass.
        Assert.NotEmpty(pills);
        var view = Camera.Main!.View;
        foreach (var (pill, area) in pills)
            Assert.True(view.Intersect(area) == area, $"{pill} at {area.Min}..{area.Max} leaves the view {view}");
        // The popup's type comes from the same entry that opened it, so the words are read from
        // the screen that is really shown.
        var popup = ((Component)UI.GetUI(kPopupsOverPlay[name].Popup)!).Owner;
        var words = Scene
            .Find("UIGame")!
            .GetAllInChildren<Label>()
            .Concat(popup.GetAllInChildren<Label>())
            .Where(label => label.Owner.IsActiveInScene && label.Text != "")
            .Select(label => (Name: $"\"{label.Text}\"", Area: TextRect(label)))
            .Append((Name: "the otter", Area: WorldRect(Scene.Find("UIGame/Top/Otter")!)));
        // Every pair that overlaps is gathered before the assertion, so one run reports all of
        // them.
        string[] under =
        [
            .. from word in words
            from pill in pills
            where word.Area.Overlaps(pill.Area)
            select $"{word.Name} at {word.Area.Min}..{word.Area.Max} lies under {pill.Name} at {pill.Area.Min}..{pill.Area.Max}",
        ];
        Assert.True(under.Length == 0, string.Join("\n", under));
    }

    [Theory]
    [MemberData(nameof(WindowsAndPopups))]
    public void A_popup_over_play_and_the_gold_bar_over_it_leave_every_word_of_the_display_whole_or_wholly_hidden(
        int width,
        int height,
        string language,
        string name
    )
    {
        using var game = OverPlay(width, height, language, name);
        // The gold bar is awaited only for these two names; for the others it counts among the
        // covers if it is active when the rectangles are taken.
        var type = kPopupsOverPlay[name].Popup;
        if (name is "continue" or "cleared")
            game.WaitUntil(() => UI.IsShown(kCurrency), "the gold bar");
        game.Host.Run(1);

        // The popup's panel, ribbon and close button, whatever else it shows, and the gold bar lifted over it.
        (string Name, Rect Area)[] covers =
        [
            .. ((TW_GAME_UIType[])[kCurrency, type])
                .Select(cover => ((Component)UI.GetUI(cover)!).Owner)
                .SelectMany(cover => cover.GetAllInChildren<Image>())
                .Where(image => image.Owner.IsActiveInScene && image.Sprite != null && image.Owner.Alpha > 0)
                // A shade over the whole screen darkens the words without hiding them.
                .Where(image => image.Color.A == 1)
                .Select(image => (image.Owner.Name, Area: Clipped(image.Owner)))
                .Where(cover => cover.Area.Size is { X: > 0, Y: > 0 }),
        ];
        var words = Scene
            .Find("UIGame")!
            .GetAllInChildren<Label>()
            .Where(label => label.Owner.IsActiveInScene && label.Text != "")
            .ToList();
        Assert.NotEmpty(words);
        // A word passes if no cover touches it or if all of 15 sample points lie under covers: 5
        // across by 3 down, edges included. Several covers may hide a word together. The factor
        // 0.999 keeps the last points just inside the far edges: for a text from 0 to 100 they
        // fall at 0, about 25, 50 and 75, and 99.9. A count from 0 to 14 with a cover touching the
        // word marks it as half covered.
        string[] halfCovered =
        [
            .. from word in words
            let text = TextRect(word)
            let under = covers.Where(cover => text.Overlaps(cover.Area)).ToList()
            let hidden = (
                from i in Enumerable.Range(0, 5)
                from j in Enumerable.Range(0, 3)
                select text.Min + text.Size * new Vector2(i / 4f, j / 2f) * 0.999f
            ).Count(point => under.Any(cover => cover.Area.Contains(point)))
            where under.Count > 0 && hidden < 15
            select $"\"{word.Text}\" at {text.Min}..{text.Max} is half under {string.Join(", ", under.Select(cover => $"{cover.Name} at {cover.Area.Min}..{cover.Area.Max}"))}",
        ];
        Assert.True(halfCovered.Length == 0, string.Join("\n", halfCovered));
    }

    /// <summary>A stage in play with the popup open over it, reached as a player reaches it.</summary>
    static GameSession OverPlay(int width, int height, string language, string name)
    {
        // With one move left, a tap on the blues wins and one on the yellows loses.
        const string kStage = "goals: blue 3\nmoves: 5\nstars: 10 20 30\ntiles:\nB B B\nY Y O\nG O P";
        // The local kStage is this stage's text and hides the screen type of the same name within
        // the method.
        var game = Play.Home(
            kStage,
            host =>
            {
                host.ScreenSize = new(width, height);
                // Words are measured by their letters, so the fonts for the language must be in
                // place before the session lays out any text.
                ShippedFonts.Use(host, language);
            }
        );
        // The caller's using takes over only once the session is returned, so a failure on the way
        // must dispose of it here.
        try
        {
            // The boosters are offered for sale once they are unlocked; until then they show the level that unlocks them.
            if (name == "buy-item")
                Player.MaxPlayAbleStage = 99;
            game.EnterStage();
            // Set after the stage is entered, because it replaces the 5 moves the stage starts
            // with; the next tap then decides between winning and losing.
            GameSession.Controller.m_clearConditionChecker.RemainMoves = 1;
            var (type, reach) = kPopupsOverPlay[name];
            reach(game);
            // The play screen must still be shown as well, or the popup would not be lying over
            // it.
            game.WaitUntil(() => UI.IsShown(type) && UI.IsShown(kGame), $"the {name} popup over play");
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Where a label's letters lie at their full size.</summary>
    internal static Rect TextRect(Label label)
    {
        // Alignment is a fraction of the box, and the same fraction of the text is laid on that
        // point. In a box from 0 to 100 with alignment 0.5, a text 40 wide starts at 50 - 20 = 30
        // and ends at 70, and one 140 wide runs from -20 to 120. A text too large for its box is
        // thus measured where it sticks out.
        var box = label.Owner.Rect;
        var size = label.PreferredSize;
        var at = box.PointAt(label.Alignment) - size * label.Alignment;
        var (a, b) = (label.Owner.ToWorld(at), label.Owner.ToWorld(at + size));
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>What a mask lets show of a part, such as a row of a scrolling list.</summary>
    static Rect Clipped(SceneObject part)
    {
        // Each ancestor with a ClipRect narrows the area further, so nested masks add up. A part
        // scrolled out of sight is left without a positive size, and the caller drops it.
        var area = WorldRect(part);
        for (var mask = part.Parent; mask != null; mask = mask.Parent)
        {
            if (mask.Get<ClipRect>() != null)
                area = area.Intersect(WorldRect(mask));
        }
        return area;
    }

    /// <summary>
    /// Sorts the two corners after the change of space, so a flipped part still gives a proper
    /// rectangle; it holds only for parts that are not rotated.
    /// </summary>
    internal static Rect WorldRect(SceneObject part)
    {
        var (a, b) = (part.ToWorld(part.Rect.Min), part.ToWorld(part.Rect.Max));
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
