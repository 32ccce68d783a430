using Microsoft.Xna.Framework.Graphics;

namespace Tidewell.Desktop;

/// <summary>Packs pictures on shelves in a few shared textures. A very large picture gets a texture of its own.</summary>
sealed class Atlas(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// A board's pictures split over pages of 2048 made the quads change texture a hundred times a frame; on pages of
    /// 4096 they mostly share one, for a third of the draw calls and half the frame, at 64 MB a page.
    /// </summary>
    public const int PageSize = 4096;
    const int kLargestShared = PageSize / 3;

    /// <summary>Shelf heights are multiples of this, so that pictures of nearly one height share a shelf.</summary>
    const int kShelfStep = 16;

    readonly List<Texture2D> m_textures = [];
    readonly Dictionary<int, (Texture2D Page, int X, int Y)> m_openShelves = [];
    Texture2D? m_page;
    int m_pageUsed;

    public long PixelCount { get; private set; }

    /// <summary>Uploads a picture that has been <see cref="Picture.Extruded"/>.</summary>
    public void Add(Picture picture, AtlasRegion region)
    {
        var (width, height) = (picture.Width, picture.Height);
        var (texture, x, y) =
            height > kLargestShared || width > PageSize ? (NewTexture(width, height), 0, 0) : FindRoom(width, height);
        texture.SetData(0, new Xna.Rectangle(x, y, width, height), picture.Pixels, 0, picture.Pixels.Length);
        var size = new Vector2(texture.Width, texture.Height);
        region.Texture = texture;
        region.Coordinates = new Rect(
            new Vector2(x + 1, y + height - 1) / size,
            new Vector2(x + width - 1, y + 1) / size
        );
        region.Bounds = picture.Bounds;
    }

    public void Clear()
    {
        m_textures.ForEach(texture => texture.Dispose());
        m_textures.Clear();
        m_openShelves.Clear();
        (m_page, PixelCount) = (null, 0);
    }

    public void Dispose() => Clear();

    (Texture2D Page, int X, int Y) FindRoom(int width, int height)
    {
        var shelfHeight = (height + kShelfStep - 1) / kShelfStep * kShelfStep;
        if (!m_openShelves.TryGetValue(shelfHeight, out var place) || place.X + width > PageSize)
        {
            if (m_page == null || m_pageUsed + shelfHeight > PageSize)
                (m_page, m_pageUsed) = (NewTexture(PageSize, PageSize), 0);
            place = (m_page, 0, m_pageUsed);
            m_pageUsed += shelfHeight;
        }
        m_openShelves[shelfHeight] = place with { X = place.X + width };
        return place;
    }

    Texture2D NewTexture(int width, int height)
    {
        PixelCount += width * height;
        m_textures.Add(new Texture2D(device, width, height));
        return m_textures[^1];
    }
}
