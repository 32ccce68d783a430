/*
 * Drives widgets through a headless host, with no window or real pointer: nested scroll lists
 * under a scripted drag, the drag threshold for a given screen density, and the pause overlay with
 * and without a game session. The results are read from shared statics such as Camera.Main,
 * Pointer.DragThreshold and Time.Scale, so each test starts its own host and disposes of it at the
 * end. NestedLists builds the scene for the drag test, with Viewport making the frame of each
 * list.
 */
using Tidewell.Workbench;

namespace Tidewell.Tests;

public class WidgetTests
{
    /// <summary>
    /// The inner list scrolls up and down and the outer one sideways, so the longer axis of the
    /// drag decides which moves: (-200, 20) goes to the outer list and (20, 200) to the inner. On a
    /// tie, as in (-150, 150), the inner list keeps the drag.
    /// </summary>
    [Theory]
    [InlineData(-200, 20, true, false)]
    [InlineData(20, 200, false, true)]
    [InlineData(-150, 150, false, true)]
    public void A_list_inside_a_sideways_list_hands_it_the_drags_across_its_own_axis(
        float dx,
        float dy,
        bool outerMoves,
        bool innerMoves
    )
    {
        using var host = new HeadlessHost().Start();
        var (outer, inner) = NestedLists();
        host.Step();
        var centre = Camera.Main!.WorldToScreen(Vector2.Zero);

        host.Input.Press(centre);
        // The drag is spread over ten frames, so the lists see it grow: for (-200, 20) the pointer
        // is at (-100, 10) from the centre after step 5.
        for (var step = 1; step <= 10; step++)
        {
            host.Input.Move(centre + new Vector2(dx, dy) * step / 10);
            host.Step();
        }
        host.Input.Release(centre + new Vector2(dx, dy));
        host.Step();

        Assert.Equal((outerMoves, innerMoves), (outer.Progress > 0, inner.Progress > 0));
    }

    /// <summary>
    /// Half a centimetre is 0.5 / 2.54 inch: 31.496 pixels at 160 dots per inch and 62.99 at 320.
    /// The expected 31 and 62 show that the fraction is cut off, not rounded.
    /// </summary>
    [Theory]
    [InlineData(160, 31)]
    [InlineData(320, 62)]
    public void A_drag_starts_after_half_a_centimetre_on_any_screen(float dotsPerInch, int pixels)
    {
        using var host = new HeadlessHost { DotsPerInch = dotsPerInch }.Start();
        SceneObject.Create().Add<HLFEventSystemTouchSensitivity_ver1>();
        Assert.Equal(pixels, Pointer.DragThreshold);
    }

    [Fact]
    public void The_pause_overlay_stops_time_only_in_the_loaded_game_scene()
    {
        // This host has managers but no game session: the overlay still shows itself, yet time
        // keeps running at 1. The block disposes of it before the session below starts its own.
        using (var boot = Managers.Start())
        {
            var early = SceneObject.Create().Add<FSGForcePause_ver1>();
            early.Pause(true);
            Assert.Equal((1f, true), (Time.Scale, early.Owner.IsActive));
        }
        using var game = GameSession.Start();
        var overlay = SceneObject.Create().Add<FSGForcePause_ver1>();
        overlay.Pause(true);
        Assert.Equal((0f, true), (Time.Scale, overlay.Owner.IsActive));
        overlay.Pause(false);
        Assert.Equal((1f, false), (Time.Scale, overlay.Owner.IsActive));
    }

    /// <summary>A list that scrolls up and down, at the start of one that scrolls sideways; both fill the view.</summary>
    static (ScrollView Outer, ScrollView Inner) NestedLists()
    {
        // Content 1200 high in a view of 400 leaves 800 to scroll. The outer content is 1200 wide,
        // so the inner view, 400 wide and set 400 left of the middle, fills its leftmost third,
        // the part in view at the start.
        var innerContent = new SceneObject("InnerContent").Sized(400, 1200).Anchored(Anchor.Top, Anchor.Top);
        var innerView = Viewport("Inner", innerContent);
        var inner = innerView.Add(new JPWScrollRectNested_ver1 { Content = innerContent });
        var outerContent = new SceneObject("OuterContent")
            .Sized(1200, 400)
            .Anchored(Anchor.Left, Anchor.Left)
            .Holding(innerView.At(-400, 0));
        var outerView = new SceneObject("Outer").Sized(400, 400).Holding(Viewport("Viewport", outerContent));
        var outer = outerView.Add(new ScrollView { Content = outerContent, Vertical = false });
        SceneObject.Create("Canvas").With(new Canvas()).Holding(outerView);
        return (outer, inner);
    }

    static SceneObject Viewport(string name, SceneObject content) =>
        new SceneObject(name).Sized(400, 400).With(new Image { BlocksPointer = true }, new ClipRect()).Holding(content);
}
