/*
 * Lets the window library drive a loop that does nothing but draw sprites, and writes its figures
 * as lines of name and value for BenchCommand to read. Update takes the time from one call to the
 * next, and Draw paints the board and counts the frame in m_frame. That counter decides when the
 * warm-up is over and when Update reports and exits.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Tidewell.Workbench;

/// <summary>
/// The floor that the game is measured against: a bare loop of the same window library, in a window of the same
/// size, that draws a background and a full board's 243 sprites (tile, wrapper and underlay of 81 cells) each frame.
/// </summary>
sealed class FloorLoop : Xna.Game
{
    const int kSprites = 243;
    const int kCellsAcross = 9;
    const int kSpritePixels = 56;
    const int kWarmUpFrames = 60;
    const int kMeasuredFrames = 600;

    readonly List<double> m_frameMilliseconds = [];
    readonly Stopwatch m_frameClock = new();
    readonly TextWriter m_output;
    SpriteBatch? m_batch;
    Texture2D? m_background;
    Texture2D[] m_sprites = [];
    int m_frame;

    public FloorLoop(int width, int height, TextWriter output)
    {
        m_output = output;
        // The manager registers itself with the game it is given, so no reference needs to be
        // kept.
        _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
        };
        // Without a fixed step, one Update goes with one Draw, so the time between two updates is
        // a whole frame. The zero sleep keeps a window without focus at full speed.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    protected override void LoadContent()
    {
        m_batch = new SpriteBatch(GraphicsDevice);
        m_background = Filled(GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height, new(40, 150, 210));
        m_sprites =
        [
            Filled(kSpritePixels, kSpritePixels, new(230, 200, 140)),
            Filled(kSpritePixels, kSpritePixels, new(60, 120, 230)),
            Filled(kSpritePixels, kSpritePixels, new(250, 250, 250, 120)),
        ];
    }

    protected override void Update(Xna.GameTime time)
    {
        // The first time is taken at frame 61 and the last at 660, which gives exactly 600
        // samples.
        if (m_frame > kWarmUpFrames)
            m_frameMilliseconds.Add(m_frameClock.Elapsed.TotalMilliseconds);
        m_frameClock.Restart();
        if (m_frame == kWarmUpFrames + kMeasuredFrames)
        {
            Report();
            Exit();
        }
    }

    protected override void Draw(Xna.GameTime time)
    {
        GraphicsDevice.Clear(Xna.Color.Black);
        m_batch!.Begin(blendState: BlendState.AlphaBlend);
        m_batch.Draw(m_background, Xna.Vector2.Zero, Xna.Color.White);
        // Centres the board: at a width of 540, (540 - 9 * 56) / 2 = 18.
        var left = (GraphicsDevice.Viewport.Width - kCellsAcross * kSpritePixels) / 2;
        for (var sprite = 0; sprite < kSprites; sprite++)
        {
            // Sprite 100 has texture 100 / 81 = 1 and cell 19, thus column 1 and row 2; with left
            // at 18 it lands at 74, 312.
            var cell = sprite % (kCellsAcross * kCellsAcross);
            var position = new Xna.Vector2(
                left + cell % kCellsAcross * kSpritePixels,
                200 + cell / kCellsAcross * kSpritePixels
            );
            m_batch.Draw(m_sprites[sprite / (kCellsAcross * kCellsAcross)], position, Xna.Color.White);
        }
        m_batch.End();
        // Printed after the first drawing alone, and counted from the start of the process, so
        // loading the runtime is included.
        if (m_frame++ == 0)
            m_output.WriteLine(
                FormattableString.Invariant(
                    $"first_frame_ms {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0}"
                )
            );
    }

    void Report()
    {
        m_output.WriteLine(FormattableString.Invariant($"frame_ms {Stats.Median(m_frameMilliseconds):F3}"));
        m_output.WriteLine(FormattableString.Invariant($"rss_mb {Stats.ResidentMegabytes():F1}"));
    }

    Texture2D Filled(int width, int height, Xna.Color color)
    {
        var texture = new Texture2D(GraphicsDevice, width, height);
        // SetData needs one colour for each pixel of the texture, hence width * height copies.
        texture.SetData(Enumerable.Repeat(color, width * height).ToArray());
        return texture;
    }
}
