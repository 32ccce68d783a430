using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Tidewell.Desktop.Tests;

/// <summary>The desktop build running in its window on a virtual display, clicked and watched from outside.</summary>
sealed class GameWindow : IDisposable
{
    static readonly TimeSpan kLongestExit = TimeSpan.FromSeconds(15);

    readonly VirtualDisplay m_display;
    readonly Process m_game;
    readonly StringBuilder m_output;
    readonly string m_id;

    GameWindow(VirtualDisplay display, Process game, StringBuilder output, string id)
    {
        (m_display, m_game, m_output, m_id) = (display, game, output, id);
        var geometry = Geometry(display, id);
        (Left, Top, Width, Height) = (geometry["X"], geometry["Y"], geometry["WIDTH"], geometry["HEIGHT"]);
    }

    public int Left { get; private set; }
    public int Top { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }
    public Vector2 Size => new(Width, Height);

    /// <summary>What the game wrote to its console so far.</summary>
    public string Output
    {
        get
        {
            lock (m_output)
                return m_output.ToString();
        }
    }

    public static GameWindow Open(VirtualDisplay display, ProcessStartInfo start, TimeSpan limit)
    {
        var game = Process.Start(start)!;
        var output = new StringBuilder();
        DataReceivedEventHandler keep = (_, line) =>
        {
            lock (output)
                output.AppendLine(line.Data);
        };
        game.OutputDataReceived += keep;
        game.ErrorDataReceived += keep;
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        var deadline = Stopwatch.StartNew();
        while (deadline.Elapsed < limit && !game.HasExited)
        {
            // A search that finds nothing fails, and a window may go while it is asked about; either way the window
            // is not there yet. It opens at a size of its own and takes the game's size a moment later.
            var found = Try(() => display.RunText("xdotool", "search", "--name", "^Tidewell$"));
            if (
                found?.Split('\n', StringSplitOptions.RemoveEmptyEntries) is [var id, ..]
                && Try(() => Geometry(display, id.Trim())) is { } geometry
                && geometry["HEIGHT"] > geometry["WIDTH"]
            )
                return new GameWindow(display, game, output, id.Trim());
            Thread.Sleep(200);
        }
        // A message box is shown by a process of its own that the game forks, which would keep the output open.
        game.Kill(entireProcessTree: true);
        game.WaitForExit();
        lock (output)
            throw new TimeoutException($"No window opened within {limit.TotalSeconds} s. The game wrote: {output}");
    }

    static Dictionary<string, int> Geometry(VirtualDisplay display, string id) =>
        display
            .RunText("xdotool", "getwindowgeometry", "--shell", id)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));

    /// <summary>The window's picture as it is now.</summary>
    public Frame Capture() =>
        Frame.FromWindowDump(m_display.Run("xwd", "-silent", "-root")).Crop(Left, Top, Width, Height);

    /// <summary>Captures until a frame passes the test, and answers it.</summary>
    public Frame WaitFor(Func<Frame, bool> test, string what, TimeSpan limit)
    {
        var deadline = Stopwatch.StartNew();
        for (var frame = Capture(); ; frame = Capture())
        {
            if (test(frame))
                return frame;
            if (deadline.Elapsed > limit || m_game.HasExited)
                throw new TimeoutException(
                    $"Waited {limit.TotalSeconds} s in vain for {what}; the last frame is {frame.Save(what.Replace(' ', '-'))}. "
                        + $"The game wrote: {Output}"
                );
            Thread.Sleep(150);
        }
    }

    /// <summary>A real click of the left button at a pixel of the window, counted from its top left.</summary>
    public void Click(Vector2 pixel) =>
        m_display.Run(
            "xdotool",
            "mousemove",
            "--window",
            m_id,
            ((int)pixel.X).ToString(CultureInfo.InvariantCulture),
            ((int)pixel.Y).ToString(CultureInfo.InvariantCulture),
            "click",
            "1"
        );

    /// <summary>Resizes the window as a player dragging its corner would, and waits until it has the new size.</summary>
    public void Resize(int width, int height)
    {
        var (widthText, heightText) = (
            width.ToString(CultureInfo.InvariantCulture),
            height.ToString(CultureInfo.InvariantCulture)
        );
        m_display.Run("xdotool", "windowsize", m_id, widthText, heightText);
        var deadline = Stopwatch.StartNew();
        for (var geometry = Geometry(m_display, m_id); ; geometry = Geometry(m_display, m_id))
        {
            (Left, Top, Width, Height) = (geometry["X"], geometry["Y"], geometry["WIDTH"], geometry["HEIGHT"]);
            if ((Width, Height) == (width, height))
                return;
            if (deadline.Elapsed > kLongestExit)
                throw new TimeoutException($"The window stayed {Width} x {Height} instead of {width} x {height}.");
            Thread.Sleep(100);
        }
    }

    /// <summary>Moves the window as a player dragging its title would, and waits until it is there.</summary>
    public void Move(int left, int top)
    {
        m_display.Run(
            "xdotool",
            "windowmove",
            m_id,
            left.ToString(CultureInfo.InvariantCulture),
            top.ToString(CultureInfo.InvariantCulture)
        );
        WaitForPlace(left, top, Width, Height, kLongestExit);
    }

    /// <summary>Waits until the window has this place and size; false when it still has another after the time.</summary>
    public bool WaitForPlace(int left, int top, int width, int height, TimeSpan limit)
    {
        var deadline = Stopwatch.StartNew();
        for (var geometry = Geometry(m_display, m_id); ; geometry = Geometry(m_display, m_id))
        {
            (Left, Top, Width, Height) = (geometry["X"], geometry["Y"], geometry["WIDTH"], geometry["HEIGHT"]);
            if ((Left, Top, Width, Height) == (left, top, width, height))
                return true;
            if (deadline.Elapsed > limit)
                return false;
            Thread.Sleep(100);
        }
    }

    /// <summary>
    /// A real press and release of a key, such as "Escape". Without a window manager the keyboard follows the pointer,
    /// so the pointer is put into the window first.
    /// </summary>
    public void Press(string key)
    {
        m_display.Run("xdotool", "mousemove", "--window", m_id, "1", "1");
        m_display.Run("xdotool", "key", key);
    }

    /// <summary>
    /// Asks the game to end by a real signal, as the system does at log-out (TERM), Ctrl+C does (INT) or a closed
    /// terminal does (HUP), and answers its exit code.
    /// </summary>
    public int Close(string signal = "TERM")
    {
        Process.Start("kill", ["-" + signal, m_game.Id.ToString(CultureInfo.InvariantCulture)])!.WaitForExit();
        return Ended();
    }

    /// <summary>The exit code of a game that has been asked to end in some other way.</summary>
    public int Ended()
    {
        if (!m_game.WaitForExit(kLongestExit))
            throw new TimeoutException($"The game did not end within {kLongestExit.TotalSeconds} s of being asked to.");
        m_game.WaitForExit();
        return m_game.ExitCode;
    }

    public void Dispose()
    {
        if (!m_game.HasExited)
            m_game.Kill(entireProcessTree: true);
        m_game.WaitForExit();
        m_game.Dispose();
    }

    static T? Try<T>(Func<T> run)
        where T : class
    {
        try
        {
            return run();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
