/*
 * Measures the chapter map as it is laid out in tall, narrow and wide windows. Each test starts a
 * session, with the window size set through the prepare hook where it matters, opens the map, and
 * turns scene parts into world rectangles with WorldRect, Find or MarkRect. The rectangles are
 * then compared with each other and with the main camera's view. World y grows upward, so the
 * banner's strip lies at the view's lowest y.
 */
using Tidewell.Ads;
using Tidewell.Workbench;
using static Tidewell.TW_GAME_UIType;

namespace Tidewell.Tests;

/// <summary>The chapter map in windows of every shape.</summary>
public sealed class MapLayoutTests
{
    const int kStones = HHKUIStage_ver1.kChatperStageMax;
    /// <summary>
    /// The otter's rectangle is stretched upward by this much to cover its whole bob.
    /// </summary>
    const float kBob = 5;

    static readonly string[] kMarks = ["Number", "Socket0", "Socket1", "Socket2"];

    static WUPUIManager_ver1 UI => WUPUIManager_ver1.Instance;

    /// <summary>
    /// The page is 750 to 1334, or 0.5622. A window of 400 by 711 is 0.5626, just wide enough to
    /// need the sides, while 540 by 1170 is narrower and needs none.
    /// </summary>
    [Theory]
    [InlineData(750, 1334, false)]
    [InlineData(540, 1170, false)]
    [InlineData(400, 711, true)]
    [InlineData(1280, 720, true)]
    public void The_page_fills_the_window_in_its_own_proportions_and_no_label_or_button_covers_another_or_a_stone(
        float width,
        float height,
        bool sidesShow
    )
    {
        using var game = GameSession.Start(prepare: host => host.ScreenSize = new(width, height));
        UI.Close(kMain);
        UI.Open(kStage);
        game.Host.Run(1);
        var view = Camera.Main!.View;

        var page = WorldRect(Scene.Find("UIStage/SwipeSurface/Page1/Scenery")!);
        // The last argument is a number of decimal places, so the proportions may differ by
        // rounding only.
        Assert.Equal(750f / 1334, page.Width / page.Height, 3);
        // Sides that are not in the scene come back as null and OfType drops them, so a length
        // above 1 means that a side was found.
        Rect[] sea =
        [
            page,
            .. new[] { "LeftSide", "RightSide" }.Select(Scene.Find).OfType<SceneObject>().Select(WorldRect),
        ];
        var covered = new Rect(
            sea.Select(part => part.Min).Aggregate(Vector2.Min),
            sea.Select(part => part.Max).Aggregate(Vector2.Max)
        );
        // An intersection equal to the view itself means that the view lies wholly inside the
        // covered rectangle.
        Assert.True(covered.Intersect(view) == view, $"the page and its sides {covered} leave some of {view} bare");
        Assert.Equal(sidesShow, sea.Length > 1);

        Rect[] labels =
        [
            .. new[] { "Open/Title", "Previous", "Next", "ChapterStars", "TotalStars", "Back" }.Select(Find),
        ];
        // A stone is measured by its Open child, or by Locked when no Open is found.
        Rect[] stones =
        [
            .. Enumerable
                .Range(0, kStones)
                .Select(i => $"Stage ({i})")
                .Append("BonusStage")
                .Select(stone => WorldRect(Scene.Find($"{stone}/Open") ?? Scene.Find($"{stone}/Locked")!)),
        ];
        foreach (var label in labels)
        {
            Assert.True(view.Intersect(label) == label, $"{label} leaves the view {view}");
            // A label overlaps itself, so exactly one match means that it touches no other.
            Assert.Single(labels, other => other.Overlaps(label));
            Assert.DoesNotContain(stones, stone => stone.Overlaps(label));
        }
    }

    [Fact]
    public void The_otter_on_the_current_stone_hides_no_other_stone_s_number_or_stars()
    {
        using var game = GameSession.Start();
        UI.Close(kMain);
        var layout = ((HHKUIStage_ver1)UI.Open(kStage)!).Owner.Child("StageLayout");

        for (var current = 0; current < kStones; current++)
        {
            // Wherever its bob takes it.
            var rest = WorldRect(layout.Child($"Stage ({current})/Open/New/Otter"));
            // Only Max moves: the rectangle then holds the otter at rest, at the top of its bob
            // and everywhere between.
            var otter = rest with { Max = rest.Max + new Vector2(0, kBob) };
            // The index one past the last stone stands for the bonus stage. The current stone is
            // not skipped, so the otter must leave its own number and stars clear too.
            for (var other = 0; other <= kStones; other++)
            {
                var stone = layout.Child(other == kStones ? "BonusStage/Open" : $"Stage ({other})/Open");
                foreach (var mark in kMarks.Select(name => MarkRect(stone.Child(name))))
                    Assert.False(otter.Overlaps(mark), $"the otter on stone {current} covers {mark} of stone {other}");
            }
        }
    }

    [Theory]
    [InlineData(750, 1334)]
    [InlineData(540, 1170)]
    [InlineData(400, 711)]
    [InlineData(1280, 720)]
    public void A_stage_popup_opened_on_the_map_lies_below_its_title_arrows_and_star_counts_and_above_the_banner(
        float width,
        float height
    )
    {
        using var game = GameSession.Start(prepare: host => host.ScreenSize = new(width, height));
        // The popup is reached through the map as a player would, so the header it is compared
        // with is really on screen behind it.
        game.Click("MapButton");
        game.Click("Stage (0)/Open");
        game.WaitUntil(() => UI.IsShown(kStagePopup), "the stage popup");
        game.Host.Run(1);
        var view = Camera.Main!.View;

        Rect[] header = [.. new[] { "Open/Title", "Previous", "Next", "ChapterStars", "TotalStars" }.Select(Find)];
        foreach (
            var part in new[] { "Panel", "Title", "BtCancel/CloseButton" }.Select(name => Find($"UIStagePopUp/{name}"))
        )
        {
            Assert.True(view.Intersect(part) == part, $"{part} leaves the view {view}");
            // The part's lower edge must clear the strip measured up from the bottom of the view.
            Assert.True(part.Min.Y >= view.Min.Y + AdScreen.kStripHeight, $"{part} lies where the banner goes");
            Assert.DoesNotContain(header, above => above.Overlaps(part));
        }
    }

    /// <summary>A number by the size of its text, a star by its picture.</summary>
    static Rect MarkRect(SceneObject mark) =>
        mark.Get<Label>() is { } number ? Rect.Around(mark.Position, number.PreferredSize) : WorldRect(mark);

    /// <summary>
    /// A name that is not in the scene fails here with a null reference, not with a failed
    /// assertion.
    /// </summary>
    static Rect Find(string name) => WorldRect(Scene.Find(name)!);

    /// <summary>
    /// The two corners are sorted after the change of space, because a negative scale would swap
    /// them. Two corners are enough only while the part is not rotated.
    /// </summary>
    static Rect WorldRect(SceneObject part)
    {
        var (a, b) = (part.ToWorld(part.Rect.Min), part.ToWorld(part.Rect.Max));
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
