using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tidewell.Desktop;

/// <summary>Premultiplied RGBA pixels, top row first.</summary>
public sealed class Picture(int width, int height)
{
    public int Width { get; } = Math.Max(width, 1);
    public int Height { get; } = Math.Max(height, 1);
    public uint[] Pixels { get; } = new uint[Math.Max(width, 1) * Math.Max(height, 1)];

    /// <summary>For a glyph, where the picture lies about the pen, y up.</summary>
    public Rect Bounds { get; init; }

    SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public unsafe Picture Paint(Action<SKCanvas> paint)
    {
        fixed (uint* pixels = Pixels)
        {
            using var surface = SKSurface.Create(Info, (nint)pixels);
            paint(surface.Canvas);
        }
        return this;
    }

    /// <summary>A copy with its outermost pixels repeated all round, so that filtering at an edge finds no neighbour and no gap.</summary>
    public Picture Extruded()
    {
        var copy = new Picture(Width + 2, Height + 2) { Bounds = Bounds };
        for (var y = 0; y < copy.Height; y++)
        {
            var from = Pixels.AsSpan(Math.Clamp(y - 1, 0, Height - 1) * Width, Width);
            var to = copy.Pixels.AsSpan(y * copy.Width, copy.Width);
            from.CopyTo(to[1..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }
        return copy;
    }

    public unsafe uint[] ToStraightAlpha()
    {
        var straight = new uint[Pixels.Length];
        using var image = ToImage();
        fixed (uint* pixels = straight)
            image.ReadPixels(Info.WithAlphaType(SKAlphaType.Unpremul), (nint)pixels);
        return straight;
    }

    public byte[] ToPng()
    {
        using var image = ToImage();
        using var png = image.Encode();
        return png.ToArray();
    }

    SKImage ToImage() => SKImage.FromPixelCopy(Info, MemoryMarshal.AsBytes(Pixels.AsSpan()));
}
