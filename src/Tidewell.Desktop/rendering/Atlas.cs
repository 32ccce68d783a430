using Microsoft.Xna.Framework.Graphics;

namespace Tidewell.Desktop;

/// <summary>Packs pictures in a few shared textures. A very large picture gets a texture of its own.</summary>
sealed class Atlas(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// A board's pictures split over several pages make the quads change texture a hundred times a frame. Packed on
    /// a skyline, the pictures of a screen and a board fit in one page of this size, which the software driver holds
    /// as 32 MB.
    /// </summary>
    public const int PageWidth = 4096;
    public const int PageHeight = 2048;
    const int kLargestShared = PageHeight / 2;

    readonly List<Texture2D> m_textures = [];
    Texture2D? m_page;
    Skyline? m_room;

    public long PixelCount { get; private set; }

    /// <summary>Uploads a picture that has been <see cref="Picture.Extruded"/>.</summary>
    public void Add(Picture picture, AtlasRegion region)
    {
        var (width, height) = (picture.Width, picture.Height);
        var (texture, x, y) =
            height > kLargestShared || width > PageWidth ? (NewTexture(width, height), 0, 0) : FindRoom(width, height);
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
        (m_page, m_room, PixelCount) = (null, null, 0);
    }

    public void Dispose() => Clear();

    (Texture2D Page, int X, int Y) FindRoom(int width, int height)
    {
        if (m_page == null || m_room!.Place(width, height) is not { } place)
        {
            (m_page, m_room) = (NewTexture(PageWidth, PageHeight), new Skyline(PageWidth, PageHeight));
            place = m_room.Place(width, height)!.Value;
        }
        return (m_page, place.X, place.Y);
    }

    Texture2D NewTexture(int width, int height)
    {
        PixelCount += width * height;
        m_textures.Add(new Texture2D(device, width, height));
        return m_textures[^1];
    }
}
