using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Tidewell.Desktop;

/// <summary>Turns sprites and glyphs into pixels, on any thread.</summary>
public sealed class Rasteriser(string assetFolder, Action<string> warn)
{
    const string kArtFolder = "Art";

    /// <summary>
    /// Only the recorded drawing is kept of each file: the parsed document and its model, some 70 MB for all the
    /// art, are garbage once it is made.
    /// </summary>
    readonly ConcurrentDictionary<string, Lazy<SKPicture?>> m_drawings = new();

    public IAssetSource Assets { get; } = new AssetFolder(assetFolder);
    public FontLibrary Fonts { get; } = new(assetFolder);

    /// <summary>Parses all the art in the background, so that a screen's first frame has only to paint it.</summary>
    public void WarmUp() =>
        Task.Run(() =>
        {
            foreach (
                var file in Directory.EnumerateFiles(
                    Path.Combine(assetFolder, kArtFolder),
                    "*.svg",
                    SearchOption.AllDirectories
                )
            )
                Drawing(Path.GetRelativePath(assetFolder, file).Replace('\\', '/'));
        });

    /// <summary>The sprite, stretched to fill a whole number of pixels.</summary>
    public Picture Draw(Sprite sprite, int width, int height) =>
        new Picture(width, height).Paint(canvas =>
        {
            if (Drawing(sprite.File) is not { } drawing)
                return;
            canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        });

    /// <summary>The glyph in white, with <paramref name="density"/> pixels to each of its own.</summary>
    public Picture Draw(Glyph glyph, float density)
    {
        using var shape = Fonts.Shape(glyph.Font, glyph.Character, glyph.Size * density);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            StrokeWidth = glyph.Outline * density * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var margin = glyph.Outline * density + 1;
        var box = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, margin, margin), outwards: true);
        var bounds = new Rect(new Vector2(box.Left, -box.Bottom) / density, new Vector2(box.Right, -box.Top) / density);
        return new Picture(box.Width, box.Height) { Bounds = bounds }.Paint(canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(shape, paint);
            paint.Style = SKPaintStyle.Stroke;
            if (glyph.Outline > 0)
                canvas.DrawPath(shape, paint);
        });
    }

    SKPicture? Drawing(string file) => m_drawings.GetOrAdd(file, _ => new Lazy<SKPicture?>(() => Parse(file))).Value;

    SKPicture? Parse(string file)
    {
        try
        {
            return SKSvg.CreateFromStream(new MemoryStream(Assets.Read(file))).Picture;
        }
        catch (Exception failure) when (failure is IOException or System.Xml.XmlException)
        {
            warn($"The picture {file} cannot be read: {failure.Message}");
            return null;
        }
    }
}
