using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Tidewell.Desktop;

/// <summary>Finds the pixels for each quad, and rasterises at the screen's own scale whatever is new.</summary>
sealed class PictureCache(GraphicsDevice device, Rasteriser rasteriser) : IDisposable
{
    const int kLongestSide = 4096;
    const long kPixelBudget = 4L * Atlas.PageWidth * Atlas.PageHeight;

    /// <summary>Small things get two texels to a pixel, which keeps them crisp when they lie between pixels.</summary>
    const float kFineDensity = 2;
    const float kLargestFineSprite = 160;
    const float kLargestFineGlyph = 48;

    /// <summary>A sprite seen at more sizes than this is changing size, and is then rasterised in coarse steps.</summary>
    const int kExactSizes = 6;

    readonly Atlas m_atlas = new(device);
    readonly Dictionary<Key, AtlasRegion> m_regions = [];
    readonly Dictionary<Sprite, int> m_sizeCounts = [];
    readonly List<(Key Key, AtlasRegion Region)> m_missing = [];
    readonly List<AtlasRegion> m_found = [];

    /// <summary>Whether the last call had to make any pictures.</summary>
    public bool MadePictures { get; private set; }

    /// <summary>One region for each quad, good until the next call.</summary>
    public ReadOnlySpan<AtlasRegion> Resolve(ReadOnlySpan<Quad> quads)
    {
        FindAll(quads);
        MadePictures = m_missing.Count > 0;
        if (m_missing.Count > 0 && m_atlas.PixelCount > kPixelBudget)
        {
            Clear();
            FindAll(quads);
        }
        if (m_missing.Count > 0)
            RasteriseMissing();
        return CollectionsMarshal.AsSpan(m_found);
    }

    public void Clear()
    {
        m_atlas.Clear();
        m_regions.Clear();
        m_sizeCounts.Clear();
        m_missing.Clear();
    }

    public void Dispose() => m_atlas.Dispose();

    void FindAll(ReadOnlySpan<Quad> quads)
    {
        m_found.Clear();
        foreach (ref readonly var quad in quads)
            m_found.Add(
                quad.Sprite is { } sprite ? Find(sprite, quad.PixelsPerUnit) : Find(new Key(null, 0, 0, quad.Glyph))
            );
    }

    AtlasRegion Find(Sprite sprite, float pixelsPerUnit)
    {
        var key = KeyOf(sprite, pixelsPerUnit);
        if (m_regions.TryGetValue(key, out var region))
            return region;
        ref var sizes = ref CollectionsMarshal.GetValueRefOrAddDefault(m_sizeCounts, sprite, out _);
        if (sizes < kExactSizes)
            sizes++;
        else
            key = KeyOf(sprite, MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixelsPerUnit) * 2) / 2));
        return Find(key);
    }

    AtlasRegion Find(in Key key)
    {
        if (!m_regions.TryGetValue(key, out var region))
            m_missing.Add((key, m_regions[key] = region = new AtlasRegion()));
        return region;
    }

    static Key KeyOf(Sprite sprite, float pixelsPerUnit)
    {
        var size = sprite.Size * pixelsPerUnit;
        if (Math.Max(size.X, size.Y) <= kLargestFineSprite)
            size *= kFineDensity;
        size = Vector2.Clamp(Vector2.Round(size), Vector2.One, new Vector2(kLongestSide - 2));
        return new Key(sprite, (int)size.X, (int)size.Y, default);
    }

    void RasteriseMissing()
    {
        var pictures = new Picture[m_missing.Count];
        Parallel.For(0, pictures.Length, i => pictures[i] = Rasterise(m_missing[i].Key).Extruded());
        for (var i = 0; i < pictures.Length; i++)
            m_atlas.Add(pictures[i], m_missing[i].Region);
        m_missing.Clear();
    }

    Picture Rasterise(Key key) =>
        key.Sprite != null
            ? rasteriser.Draw(key.Sprite, key.Width, key.Height)
            : rasteriser.Draw(key.Glyph, key.Glyph.Size <= kLargestFineGlyph ? kFineDensity : 1);

    /// <summary>A sprite at a size in pixels, or else a glyph.</summary>
    readonly record struct Key(Sprite? Sprite, int Width, int Height, Glyph Glyph);
}
