/*
 * Turns a frame's quads, in list order, into vertices in one reused array and sends them to the
 * graphics device in batches. Draw fits its state to the viewport, resolves a picture region for
 * each quad, clears the device and hands each pair to Add. Add drops what the clip hides and calls
 * Flush when the batch changes or the array is full; Draw flushes the rest. Quads and clips
 * measure y upwards, vertices and the scissor rectangle downwards, so both are flipped on the way
 * out.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Tidewell.Desktop;

/// <summary>Draws a draw list into the device's viewport, one call for each run of quads that share a texture, a clip and a stencil use.</summary>
sealed class QuadRenderer : IDisposable
{
    /// <summary>
    /// The indices are shorts: 2048 quads use vertices 0 to 8191, below the limit of 32767.
    /// </summary>
    const int kBatchQuads = 2048;

    /// <summary>Pixels with no more alpha than this, out of 255, leave the stencil buffer alone.</summary>
    const int kTransparentAlpha = 8;

    readonly GraphicsDevice m_device;
    readonly PictureCache m_pictures;
    readonly SpriteEffect m_plain;
    readonly AlphaTestEffect m_cutOut;
    readonly BlendState m_noColor = new() { ColorWriteChannels = ColorWriteChannels.None };
    readonly RasterizerState m_clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    readonly Dictionary<StencilUse, DepthStencilState> m_stencilStates = [];
    readonly VertexPositionColorTexture[] m_vertices = new VertexPositionColorTexture[kBatchQuads * 4];
    /// <summary>
    /// The two triangles share the edge between corners 1 and 2; quad 1, for example, gets 4, 5, 6,
    /// 6, 5, 7.
    /// </summary>
    readonly short[] m_indices =
    [
        .. Enumerable
            .Range(0, kBatchQuads)
            .SelectMany(quad => new[] { 0, 1, 2, 2, 1, 3 }.Select(corner => (short)(quad * 4 + corner))),
    ];
    Rect m_screen;
    Batch m_batch;
    int m_quadCount;

    public QuadRenderer(GraphicsDevice device, Rasteriser rasteriser)
    {
        m_device = device;
        m_pictures = new PictureCache(device, rasteriser);
        m_plain = new SpriteEffect(device);
        m_cutOut = new AlphaTestEffect(device) { VertexColorEnabled = true, ReferenceAlpha = kTransparentAlpha };
    }

    /// <summary>Whether the last frame had to make any pictures.</summary>
    public bool MadePictures => m_pictures.MadePictures;

    /// <summary>How many draw calls the last frame took.</summary>
    public int DrawCalls { get; private set; }

    public void Draw(DrawList list)
    {
        // Goes before Resolve, because a new size empties the picture cache.
        FitViewport();
        var quads = list.Quads;
        var regions = m_pictures.Resolve(quads);

        DrawCalls = 0;
        m_device.RasterizerState = RasterizerState.CullNone;
        m_device.Clear(new Xna.Color(list.Background.R, list.Background.G, list.Background.B));
        m_device.RasterizerState = m_clipped;
        m_device.SamplerStates[0] = SamplerState.LinearClamp;
        for (var i = 0; i < quads.Length; i++)
            Add(quads[i], regions[i]);
        Flush();
    }

    public void Dispose()
    {
        IDisposable[] owned = [m_pictures, m_plain, m_cutOut, m_noColor, m_clipped, .. m_stencilStates.Values];
        Array.ForEach(owned, resource => resource.Dispose());
    }

    void FitViewport()
    {
        var size = new Vector2(m_device.Viewport.Width, m_device.Viewport.Height);
        if (size == m_screen.Size)
            return;
        m_screen = new Rect(Vector2.Zero, size);
        // Puts y 0 at the top, as the vertices expect. SpriteEffect works out its own projection
        // from the viewport.
        m_cutOut.Projection = Xna.Matrix.CreateOrthographicOffCenter(0, size.X, size.Y, 0, 0, -1);
        m_pictures.Clear();
    }

    void Add(in Quad quad, AtlasRegion region)
    {
        var (source, target) = quad.Sprite != null ? (quad.Source, quad.Target) : (Rect.Unit, region.Bounds);
        var clip = quad.Clip.Intersect(m_screen);
        if (clip.Width <= 0 || clip.Height <= 0 || !target.Transformed(quad.ToScreen).Overlaps(clip))
            return;
        var batch = new Batch(region.Texture!, clip, StencilUse.Of(quad.Material));
        // Flush reads m_batch, so it must run before the new one is stored. Only neighbours merge,
        // which keeps the draw order: textures A, A, B, A take three calls.
        if (batch != m_batch || m_quadCount == kBatchQuads)
            Flush();
        m_batch = batch;

        // Without colour writes the tint is dropped, so a faded quad marks the same stencil pixels
        // as an opaque one.
        var color = batch.Stencil.WritesColor ? Premultiplied(quad.Color, quad.Additive) : Xna.Color.White;
        for (var i = 0; i < 4; i++)
        {
            var corner = new Vector2(i & 1, i >> 1);
            var pixel = Vector2.Transform(target.PointAt(corner), quad.ToScreen);
            var texel = region.Coordinates.PointAt(source.PointAt(corner));
            m_vertices[m_quadCount * 4 + i] = new(new Xna.Vector3(pixel.X, m_screen.Height - pixel.Y, 0), color, texel);
        }
        m_quadCount++;
    }

    // A premultiplied colour without alpha only adds light, so additive quads need no batch of their own.
    static Xna.Color Premultiplied(Color color, bool additive)
    {
        // An alpha of 0.5 turns a red of 1 into 0.5, and AlphaBlend keeps half of what lies
        // beneath; an additive quad's alpha of 0 keeps all of it.
        var alpha = Math.Clamp(color.A, 0, 1);
        return new Xna.Color(color.R * alpha, color.G * alpha, color.B * alpha, additive ? 0 : alpha);
    }

    void Flush()
    {
        if (m_quadCount == 0)
            return;
        var (texture, clip, stencil) = m_batch;
        if (!m_stencilStates.TryGetValue(stencil, out var stencilState))
            m_stencilStates[stencil] = stencilState = stencil.CreateState();
        // Rounds the edges, not the size, so that clips sharing an edge still meet: 10.4 to 20.6
        // becomes 10 to 21, and a neighbour from 20.6 starts at 21.
        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        m_device.ScissorRectangle = new Xna.Rectangle(
            (int)min.X,
            (int)(m_screen.Height - max.Y),
            (int)(max.X - min.X),
            (int)(max.Y - min.Y)
        );
        m_device.DepthStencilState = stencilState;
        m_device.BlendState = stencil.WritesColor ? BlendState.AlphaBlend : m_noColor;
        // The alpha test discards nearly transparent pixels, so the stencil takes the picture's
        // shape and not the quad's whole rectangle.
        Effect effect = stencil.WritesStencil ? m_cutOut : m_plain;
        effect.CurrentTechnique.Passes[0].Apply();
        m_device.Textures[0] = texture;
        m_device.DrawUserIndexedPrimitives(
            PrimitiveType.TriangleList,
            m_vertices,
            0,
            m_quadCount * 4,
            m_indices,
            0,
            m_quadCount * 2
        );
        m_quadCount = 0;
        DrawCalls++;
    }

    readonly record struct Batch(Texture2D Texture, Rect Clip, StencilUse Stencil);
}
