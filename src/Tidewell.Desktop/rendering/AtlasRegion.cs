using Microsoft.Xna.Framework.Graphics;

namespace Tidewell.Desktop;

/// <summary>Where a rasterised sprite or glyph lies in the atlas.</summary>
sealed class AtlasRegion
{
    public Texture2D? Texture { get; set; }

    /// <summary>Texture coordinates, from the picture's bottom left to its top right.</summary>
    public Rect Coordinates { get; set; }

    /// <summary>See <see cref="Picture.Bounds"/>.</summary>
    public Rect Bounds { get; set; }
}
