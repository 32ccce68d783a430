namespace Tidewell.Engine;

/// <summary>What a renderer paints with: its place on the screen and all that it inherits from above.</summary>
public readonly struct Brush
{
    internal List<Quad> Quads { get; init; }
    internal Matrix3x2 ToScreen { get; init; }
    internal Matrix3x2 WorldToScreen { get; init; }
    internal Color Tint { get; init; }
    internal Rect Clip { get; init; }
    internal Material? Material { get; init; }
    internal bool Additive { get; init; }

    /// <summary>Pixels to a local unit while no clip is scaling the object.</summary>
    internal float PixelsPerUnit { get; init; }

    /// <summary>The rectangle of the renderer's object.</summary>
    internal Rect Rect { get; init; }

    /// <summary><paramref name="zoom"/> is how many times its natural size the sprite is shown.</summary>
    internal void Draw(Sprite sprite, Rect source, Rect target, Color color, float zoom)
    {
        if (target.Width <= 0 || target.Height <= 0 || sprite.Size == Vector2.Zero)
            return;
        Add(
            new Quad
            {
                Sprite = sprite,
                Source = source,
                Target = target,
                PixelsPerUnit = PixelsPerUnit * zoom,
                ToScreen = ToScreen,
            },
            color
        );
    }

    internal void Draw(Sprite sprite, Rect target, Color color)
    {
        var zoom = target.Size / sprite.Size;
        Draw(sprite, Rect.Unit, target, color, Math.Min(zoom.X, zoom.Y));
    }

    internal void Draw(Font font, char character, Vector2 pen, float size, float outline, Color color)
    {
        // Whole pixel sizes keep the number of rasterised glyphs small.
        var pixels = Math.Max(MathF.Round(size * PixelsPerUnit), 1);
        var glyph = new Glyph(font, character, pixels, MathF.Round(outline * PixelsPerUnit * 2) / 2);
        Add(
            new Quad { Glyph = glyph, ToScreen = SceneObject.Compose(new Vector2(size / pixels), 0, pen) * ToScreen },
            color
        );
    }

    void Add(Quad quad, Color color)
    {
        (quad.Color, quad.Additive, quad.Clip, quad.Material) = (color * Tint, Additive, Clip, Material);
        if (quad.Color.A > 0 || Material != null)
            Quads.Add(quad);
    }
}
