/*
 * Paints a world into a texture and copies the pixels back as a Picture. The constructor sets up a
 * graphics device through a Game that runs a single frame; each Draw then refills the shared draw
 * list, which Cost reads afterwards.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Tidewell.Desktop;

/// <summary>The game's renderer drawing into pictures. It needs a display, but shows no window; one to a process, on one thread.</summary>
public sealed class OffscreenRenderer : IDisposable
{
    readonly Xna.Game m_deviceOwner;
    readonly QuadRenderer m_renderer;
    readonly DrawList m_drawList = new();

    public OffscreenRenderer(Rasteriser rasteriser)
    {
        Sdl.OpenDisplay();
        m_deviceOwner = new Xna.Game();
        // The manager registers itself with the game, so no reference to it is needed here.
        _ = new Xna.GraphicsDeviceManager(m_deviceOwner) { GraphicsProfile = GraphicsProfile.HiDef };
        // The device is created as the game starts up, so this must come before GraphicsDevice is
        // read below.
        m_deviceOwner.RunOneFrame();
        m_renderer = new QuadRenderer(m_deviceOwner.GraphicsDevice, rasteriser);
    }

    /// <summary>What the last picture took.</summary>
    public (int Quads, int DrawCalls) Cost => (m_drawList.Quads.Length, m_renderer.DrawCalls);

    public Picture Draw(World world)
    {
        var device = m_deviceOwner.GraphicsDevice;
        var picture = new Picture((int)world.Host.ScreenSize.X, (int)world.Host.ScreenSize.Y);
        using var target = new RenderTarget2D(
            device,
            picture.Width,
            picture.Height,
            false,
            SurfaceFormat.Color,
            DepthFormat.Depth24Stencil8
        );
        world.Paint(m_drawList);
        device.SetRenderTarget(target);
        m_renderer.Draw(m_drawList);
        // The target is unbound before it is read, as a texture's data cannot be fetched while it
        // is being drawn to.
        device.SetRenderTarget(null);
        target.GetData(picture.Pixels);
        return picture;
    }

    public void Dispose()
    {
        m_renderer.Dispose();
        m_deviceOwner.Dispose();
    }
}
