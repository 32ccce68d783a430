/*
 * Feeds pointer and key input to a headless host, steps frames, and checks what the controls and
 * Pointer report. Input takes effect on a step, so the number of steps between two calls is part
 * of what is checked. The text tests paint a label through PaintWrapped instead and read its lines
 * back from the quads.
 */
namespace Tidewell.Engine.Tests;

public sealed class InterfaceTests
{
    [Fact]
    public void The_back_key_counts_as_held_only_while_it_is_down()
    {
        using var host = new HeadlessHost().Start();
        host.Input.BackKey(true);
        host.Step(0.3f);
        Assert.True(Pointer.BackKeyHeld);
        // Its release arrives a slow frame later: that frame must not read as a key still held.
        host.Input.BackKey(false);
        host.Step();
        Assert.False(Pointer.BackKeyHeld);

        // Pressed and released before one step: the key must still read as held for that frame, or
        // a quick tap would be lost.
        host.Input.BackKey(true);
        host.Input.BackKey(false);
        host.Step();
        Assert.True(Pointer.BackKeyHeld);
        // A new press follows the tap at once; the tap's release must not end it in either later
        // frame.
        host.Input.BackKey(true);
        host.Step();
        host.Step();
        Assert.True(Pointer.BackKeyHeld);
    }

    [Fact]
    public void Each_click_within_one_frame_reaches_the_topmost_control_alone()
    {
        using var host = new HeadlessHost().Start();
        var clicks = new List<string>();
        SceneObject Cover(string name)
        {
            var cover = new SceneObject(name).Filling();
            // A clicked cover switches itself off, which bares the control below it for the next
            // click.
            return cover.With(new Button { Clicked = () => clicks.Add(cover.Inactive().Name) });
        }
        // Later children lie on top, and the canvas of order 1 lies above the other, so the order
        // from the top is over, under, behind.
        SceneObject.Create().With(new Canvas { SortingOrder = 1 }).Holding(Cover("under"), Cover("over"));
        SceneObject.Create().With(new Canvas()).Holding(Cover("behind"));

        for (var click = 0; click < 2; click++)
        {
            host.Input.Press(new Vector2(10, 10));
            host.Input.Release(new Vector2(10, 10));
        }
        host.Step();
        // Two clicks are waiting, but one step delivers only the first. The second comes in a
        // later frame, when over is gone, and so reaches under.
        Assert.Equal(["over"], clicks);
        Assert.True(Pointer.PressBeganOnInterface);
        host.Run(0.1f);
        Assert.Equal(["over", "under"], clicks);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_and_clicks_nothing()
    {
        using var host = new HeadlessHost().Start();
        var clicked = false;
        var content = new SceneObject()
            .Anchored(Anchor.Top, Anchor.Top)
            .Sized(200, 600)
            .With(new Button { Clicked = () => clicked = true });
        var list = new ScrollView { Content = content };
        SceneObject
            .Create()
            .With(new Canvas())
            .Holding(new SceneObject().Sized(200, 200).With(list, new ClipRect()).Holding(content));

        host.Input.Press(new Vector2(375, 600));
        host.Input.Release(new Vector2(375, 700));
        host.Step();

        // The content is 600 tall in a 200 tall list, so 400 can scroll, and the drag of 100 gives
        // 100 / 400 = 0.25.
        Assert.Equal(0.25f, list.Progress);
        Assert.False(clicked);
        // The clip must cut hits too: the content's button reaches beyond the list, but the
        // pointer must not find it there.
        Assert.Null(Canvas.HitTest(new Vector2(375, 500)));
    }

    [Fact]
    public void Wrapped_text_shrinks_into_its_rectangle_and_keeps_its_coloured_runs()
    {
        using var host = new HeadlessHost().Start();
        var letters = PaintWrapped(host, new Vector2(200, 80), "aaa bbb <color=#ff0000>ccc</color> ddd eee fff", 60);
        Assert.Equal("aaabbbcccdddeeefff", string.Concat(letters.Select(quad => quad.Glyph.Character)));
        // The rectangle is one unit larger than the label each way, which leaves half a unit of
        // slack on each side.
        Assert.All(
            letters,
            quad =>
                Assert.True(Rect.Around(host.ScreenSize / 2, new Vector2(201, 81)).Contains(quad.ToScreen.Translation))
        );
        Assert.All(letters, quad => Assert.Equal(quad.Glyph.Character == 'c', quad.Color == Color.Hex(0xff0000)));
    }

    // Letters are 11 wide: the first four words take 165.
    [Theory]
    [InlineData(170, "aaa bbb ccc ddd e", "aaabbb cccddde")] // The last word is not left alone.
    [InlineData(165, "aaa bbb ccc ddd", "aaabbbcccddd")] // Exactly as wide as the line.
    [InlineData(165, "aaa bbb ccc dddd", "aaabbb cccdddd")] // One letter wider.
    public void Wrapped_lines_share_their_words_instead_of_leaving_one_alone(int width, string text, string lines)
    {
        using var host = new HeadlessHost().Start();
        // Quads of one line share a Y, and GroupBy keeps the order in which the lines were
        // painted. The height of 0 does not shrink the text.
        var painted = PaintWrapped(host, new Vector2(width, 0), text, 20)
            .GroupBy(quad => quad.ToScreen.Translation.Y)
            .Select(line => string.Concat(line.Select(quad => quad.Glyph.Character)));
        Assert.Equal(lines, string.Join(' ', painted));
    }

    [Fact]
    public void A_path_too_long_for_a_line_wraps_after_its_separators_instead_of_shrinking()
    {
        using var host = new HeadlessHost().Start();
        // Letters are 11 wide: the path's 23 take 253, and only 15 fit in 170.
        var letters = PaintWrapped(host, new Vector2(170, 0), "in /aaaa/bbbb\\cccc/dddd", 20);
        var lines = letters
            .GroupBy(quad => quad.ToScreen.Translation.Y)
            .Select(line => string.Concat(line.Select(quad => quad.Glyph.Character)))
            .ToArray();
        // The first line holds 14 characters with its space, 154 wide; adding cccc/ would make 19,
        // or 209.
        Assert.Equal(["in/aaaa/bbbb\\", "cccc/dddd"], lines);
        Assert.All(
            letters,
            quad => Assert.InRange(quad.ToScreen.Translation.X, host.ScreenSize.X / 2 - 85, host.ScreenSize.X / 2 + 85)
        );
    }

    /// <summary>
    /// Paints the whole world without a step, so the quads are the label's alone only while nothing
    /// else in the scene draws.
    /// </summary>
    static Quad[] PaintWrapped(HeadlessHost host, Vector2 size, string text, float fontSize)
    {
        SceneObject
            .Create()
            .Sized(size.X, size.Y)
            .Add(
                new Label
                {
                    Text = text,
                    FontSize = fontSize,
                    Wrap = true,
                }
            );
        var picture = new DrawList();
        host.World.Paint(picture);
        return picture.Quads.ToArray();
    }
}
