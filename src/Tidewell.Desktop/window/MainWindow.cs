using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Tidewell.Desktop;

/// <summary>The game's window: each frame it ticks the world, draws what the world painted, and sleeps.</summary>
sealed class MainWindow : Xna.Game
{
    const float kWidthToHeight = 750f / 1334;

    /// <summary>The share of the display's height that leaves room for a title bar.</summary>
    const float kShareOfDisplay = 0.9f;

    /// <summary>
    /// The least size the window may be given or opens at: half the reference screen, below which the smallest words
    /// of the popups, the lessons and the display beside a wide board no longer read, in Chinese first.
    /// </summary>
    const int kLeastWidth = 375;
    const int kLeastHeight = 667;
    const int kIconPixels = 128;

    readonly GameDefinition m_game;
    readonly DataFolder m_data;
    readonly Rasteriser m_rasteriser;
    readonly AudioDevice m_audio;
    readonly DesktopHost m_host;
    readonly InputWatcher m_input;
    readonly PosixSignalRegistration[] m_stopSignals;
    readonly DrawList m_drawList = new();
    readonly FrameCap m_frameCap = new();
    readonly MemorySettler m_settler = new();
    QuadRenderer? m_renderer;

    /// <summary>Where the window was left last time, brought onto a display; nothing for a first start or a tool's size.</summary>
    readonly WindowPlace? m_restored;
    readonly bool m_keepsPlace;

    /// <summary>Drawn while the window is being made, and set at the first frame after it is ready.</summary>
    Task<Picture>? m_icon;
    World? m_world;
    bool? m_keepsScreenAwake;

    /// <param name="assets">What the game reads instead of the shipped files, for our tools; the art is always shipped.</param>
    /// <param name="size">The back buffer's size instead of the one kept from last time or one that fits the display; such a window's place is not kept.</param>
    public MainWindow(
        GameDefinition game,
        DesktopSettings settings,
        DataFolder data,
        IAssetSource? assets = null,
        (int Width, int Height)? size = null
    )
    {
        var assetFolder = Path.Combine(AppContext.BaseDirectory, "assets");
        m_game = game;
        m_data = data;
        m_rasteriser = new Rasteriser(assetFolder, data.Warn);
        m_rasteriser.WarmUp();
        m_icon = Task.Run(() => m_rasteriser.Draw(Sprite.Named("icon"), kIconPixels, kIconPixels));
        m_audio = new AudioDevice(assetFolder, data.Warn);
        m_host = new DesktopHost(settings, data, m_audio, m_rasteriser, assets ?? m_rasteriser.Assets);
        m_input = new InputWatcher(m_host);
        // Each way the system ends a program is a quit, with its save: Ctrl+C, the system's stop at log-out or
        // shut-down, the terminal that started the game closing, and Ctrl+\.
        m_stopSignals =
        [
            QuitOn(PosixSignal.SIGINT),
            QuitOn(PosixSignal.SIGTERM),
            QuitOn(PosixSignal.SIGHUP),
            QuitOn(PosixSignal.SIGQUIT),
        ];

        m_keepsPlace = size == null;
        if (m_keepsPlace)
            m_restored = WindowPlace.Restore(
                data.ReadText(WindowPlace.FileName),
                Sdl.UsableDisplays(),
                kLeastWidth,
                kLeastHeight
            );
        var room = Sdl.UsableDisplaySize() * kShareOfDisplay;
        var height = Math.Min(room.Y, room.X / kWidthToHeight);
        _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = size?.Width ?? m_restored?.Width ?? (int)MathF.Round(height * kWidthToHeight),
            PreferredBackBufferHeight = size?.Height ?? m_restored?.Height ?? (int)height,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        // MonoGame's own fixed step spins through the end of each frame.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = "Tidewell";
    }

    /// <summary>Why the world's last save did not reach the disk; nothing when it did.</summary>
    public string? SaveFailure => m_world?.SaveFailure;

    /// <summary>The game has reached its home screen; a failure before then is a failed start.</summary>
    public bool HasStarted => m_world is { IsStartingUp: false };

    /// <summary>Looks on at each frame, for the bench; nothing watches in play.</summary>
    public IFrameWatcher? Watcher { get; init; }

    /// <summary>Bounds a quit that the system asks for; the tools' windows go without.</summary>
    public QuitWatchdog? Watchdog { get; init; }

    Vector2 BackBufferSize =>
        new(
            GraphicsDevice.PresentationParameters.BackBufferWidth,
            GraphicsDevice.PresentationParameters.BackBufferHeight
        );

    protected override void Initialize()
    {
        base.Initialize();
        Sdl.SetMinimumSize(Window.Handle, kLeastWidth, kLeastHeight);
        if (m_restored is { } place)
            Sdl.SetWindowPosition(Window.Handle, place.X, place.Y);
        m_renderer = new QuadRenderer(GraphicsDevice, m_rasteriser);
        m_host.ScreenSize = BackBufferSize;
        m_world = new World(m_host, m_game);
    }

    protected override void Update(Xna.GameTime time)
    {
        // A quit that the system asked for between frames ends the run before another tick, which on the way to the
        // home screen can be a long one.
        if (QuitIfAsked())
            return;
        m_frameCap.Wait(m_world!.TargetFrameRate);
        if (m_icon is { IsCompleted: true } icon)
        {
            if (icon.IsCompletedSuccessfully)
                Sdl.SetIcon(Window.Handle, icon.Result);
            m_icon = null;
        }
        m_host.ScreenSize = BackBufferSize;
        Watcher?.BeforeTick(m_world);
        m_world.Tick((float)time.ElapsedGameTime.TotalSeconds, m_input.IsMinimised ? null : m_drawList);
        Watcher?.AfterTick(m_world);
        m_audio.Update();
        KeepScreenAwake(m_world.KeepScreenAwake);
        if (m_input.IsMinimised)
            SuppressDraw();
        QuitIfAsked();
    }

    /// <summary>Ends the loop, without drawing a frame nobody will see, when the game or the system wants to quit.</summary>
    bool QuitIfAsked()
    {
        if (!m_host.WantsToQuit)
            return false;
        SuppressDraw();
        Exit();
        return true;
    }

    protected override void Draw(Xna.GameTime time)
    {
        m_renderer!.Draw(m_drawList);
        Watcher?.AfterDraw(m_renderer.DrawCalls);
        m_settler.AfterFrame(m_renderer.MadePictures);
    }

    protected override void EndRun()
    {
        KeepPlace();
        m_world?.Dispose();
    }

    /// <summary>
    /// Ends the run as a quit after the display has gone, with the world's last save; answers why that save failed, or
    /// nothing. Where the window was is not asked, since any word with the display would fail again.
    /// </summary>
    public string? EndWithoutDisplay()
    {
        m_world?.Dispose();
        return SaveFailure;
    }

    /// <summary>Writes where the window is and how big, for the next start; a minimised window keeps the last.</summary>
    void KeepPlace()
    {
        if (!m_keepsPlace || m_input.IsMinimised)
            return;
        var (x, y) = Sdl.WindowPosition(Window.Handle);
        var size = BackBufferSize;
        var place = new WindowPlace(x, y, (int)size.X, (int)size.Y);
        m_data.Write(WindowPlace.FileName, System.Text.Encoding.UTF8.GetBytes(place + "\n"));
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            Array.ForEach(m_stopSignals, signal => signal.Dispose());
            m_input.Dispose();
            m_audio.Dispose();
            m_renderer?.Dispose();
        }
        base.Dispose(disposing);
    }

    PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = true;
                Watchdog?.Arm();
                m_host.Quit();
            }
        );

    void KeepScreenAwake(bool awake)
    {
        if (awake == m_keepsScreenAwake)
            return;
        m_keepsScreenAwake = awake;
        if (awake)
            Sdl.DisableScreenSaver();
        else
            Sdl.EnableScreenSaver();
    }
}
