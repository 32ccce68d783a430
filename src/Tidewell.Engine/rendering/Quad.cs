namespace Tidewell.Engine;

/// <summary>One thing to draw: a part of a sprite, or else a glyph.</summary>
public struct Quad
{
    public Sprite? Sprite;

    /// <summary>The pixels to a sprite unit at which the sprite is worth rasterising.</summary>
    public float PixelsPerUnit;

    /// <summary>The part of the sprite, as fractions of its size from the bottom left.</summary>
    public Rect Source;

    /// <summary>Where that part goes, before <see cref="ToScreen"/>.</summary>
    public Rect Target;

    /// <summary>Drawn when there is no sprite: in its own pixels, y up, with the pen at the origin.</summary>
    public Glyph Glyph;

    /// <summary>To screen pixels, y up from the bottom left.</summary>
    public Matrix3x2 ToScreen;
    public Color Color;
    public bool Additive;

    /// <summary>In screen pixels; <see cref="Rect.Everything"/> when nothing is cut.</summary>
    public Rect Clip;
    public Material? Material;
}
