/*
 * Paints one sprite into the brush's rectangle in one of four ways. A sprite with a border is
 * always drawn as nine slices, whatever Fit says; otherwise Fit chooses between fitting it whole,
 * stretching it, and repeating it sideways at full height.
 */
namespace Tidewell.Engine;

/// <summary>Draws a sprite in its object's rectangle.</summary>
public sealed class Image : Renderer
{
    public Sprite? Sprite { get; set; }
    public ImageFit Fit { get; set; }

    /// <summary>Stops clicks from reaching what lies behind, also without a sprite. Controls always do.</summary>
    public bool BlocksPointer { get; set; }

    public void SetNativeSize() => Owner.Size = Sprite?.Size ?? Owner.Size;

    internal override void Paint(in Brush brush)
    {
        // A sprite given by the pose goes before the image's own; one without width is not drawn.
        if ((Owner.Pose.Sprite ?? Sprite) is not { Size.X: > 0 } sprite)
            return;
        var zoom = brush.Rect.Size / sprite.Size;
        if (sprite.Border != Vector4.Zero)
            PaintSliced(brush, sprite);
        else if (Fit == ImageFit.Contain)
            brush.Draw(sprite, Rect.Around(brush.Rect.Centre, sprite.Size * Math.Min(zoom.X, zoom.Y)), Color);
        else if (Fit == ImageFit.Stretch)
            brush.Draw(sprite, Rect.Unit, brush.Rect, Color, 1);
        else if (zoom.Y > 0)
        {
            var size = sprite.Size * zoom.Y;
            // Copies go out from the centre to both sides until the width is covered: 100 wide in
            // 350 gives 2 a side, five in all, and the outer ones stick out.
            var copies = (int)(brush.Rect.Width / size.X / 2 + 0.5f);
            for (var i = -copies; i <= copies; i++)
                brush.Draw(sprite, Rect.Around(brush.Rect.Centre + new Vector2(i * size.X, 0), size), Color);
        }
    }

    void PaintSliced(in Brush brush, Sprite sprite)
    {
        var rect = brush.Rect;
        var (near, far) = (
            new Vector2(sprite.Border.X, sprite.Border.W),
            new Vector2(sprite.Border.Z, sprite.Border.Y)
        );
        // Edges shrink together when the rectangle has no room for them.
        var room = rect.Size / Vector2.Max(near + far, Vector2.One);
        // Borders of 30 and 30 in a width of 30 give 0.5, so each edge takes 15. One factor serves
        // both axes, which keeps the corners' proportions.
        var shrink = Math.Min(1, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> targets = [rect.Min, rect.Min + near * shrink, rect.Max - far * shrink, rect.Max];
        // Sources are fractions of the sprite and do not shrink, so squeezed edges still show
        // their whole border.
        ReadOnlySpan<Vector2> sources =
        [
            Vector2.Zero,
            near / sprite.Size,
            Vector2.One - far / sprite.Size,
            Vector2.One,
        ];
        // Cells run row by row: cell 5 is column 2, row 1.
        for (var cell = 0; cell < 9; cell++)
            brush.Draw(sprite, Cell(sources, cell % 3, cell / 3), Cell(targets, cell % 3, cell / 3), Color, 1);
    }

    static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
        new(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));
}
