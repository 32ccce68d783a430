namespace Tidewell.Engine;

/// <summary>One white character at a size in pixels; with an outline width, the character grown by that much all round.</summary>
public readonly record struct Glyph(Font Font, char Character, float Size, float Outline);
