using System.Diagnostics;

namespace Tidewell.Desktop.Tests;

/// <summary>An X display server of the test's own, on a display number that the server picks free.</summary>
sealed class VirtualDisplay : IDisposable
{
    const string kScreen = "1366x768x24";
    static readonly TimeSpan kLongestStart = TimeSpan.FromSeconds(15);

    readonly Process m_server;
    bool m_stopped;

    VirtualDisplay(Process server, string name) => (m_server, Name) = (server, name);

    /// <summary>Such as ":12".</summary>
    public string Name { get; }

    public static VirtualDisplay Start()
    {
        // The server writes its display number to standard output once it takes connections.
        var server = Process.Start(
            new ProcessStartInfo("Xvfb")
            {
                ArgumentList = { "-displayfd", "1", "-screen", "0", kScreen, "-nolisten", "tcp" },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            }
        )!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLineAsync();
        if (!number.Wait(kLongestStart) || number.Result is not { Length: > 0 } display)
        {
            server.Kill();
            server.Dispose();
            throw new TimeoutException("Xvfb did not start.");
        }
        return new VirtualDisplay(server, ":" + display.Trim());
    }

    /// <summary>Runs an X client on this display to its end and answers what it wrote.</summary>
    public byte[] Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        arguments.ToList().ForEach(start.ArgumentList.Add);
        start.Environment["DISPLAY"] = Name;
        using var client = Process.Start(start)!;
        var output = new MemoryStream();
        var copy = client.StandardOutput.BaseStream.CopyToAsync(output);
        var errors = client.StandardError.ReadToEndAsync();
        if (!client.WaitForExit(kLongestStart))
        {
            client.Kill();
            throw new TimeoutException($"{program} {string.Join(' ', arguments)} did not end.");
        }
        copy.Wait();
        if (client.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed: {errors.Result}");
        return output.ToArray();
    }

    public string RunText(string program, params string[] arguments) =>
        System.Text.Encoding.UTF8.GetString(Run(program, arguments));

    /// <summary>
    /// The system's message boxes with this title that are open now. They are told from the game's window, which has
    /// the same title, by their lack of a window class; xdotool cannot read their title.
    /// </summary>
    public List<string> MessageBoxes(string title) =>
        [
            .. RunText("xwininfo", "-root", "-children")
                .Split('\n')
                .Select(line => line.Trim().Split(' ', 3))
                .Where(words => words is [_, var name, var rest] && name == $"\"{title}\":" && rest.StartsWith("()"))
                .Select(words => words[0]),
        ];

    /// <summary>A window's picture once it has been drawn: the same in two captures one after the other.</summary>
    public Frame Capture(string window)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (var last = Dump(window); ; )
        {
            Thread.Sleep(100);
            var now = Dump(window);
            if (now.IsSameAs(last) || clock.Elapsed > kLongestStart)
                return now;
            last = now;
        }
    }

    Frame Dump(string window) => Frame.FromWindowDump(Run("xwd", "-silent", "-id", window));

    /// <summary>Closes a message box as a player would, with the Return key once it has the keyboard.</summary>
    public void Dismiss(string box) => Run("xdotool", "windowfocus", box, "key", "Return");

    /// <summary>Stops the server, as the end of a session does, under whatever still has a window on it.</summary>
    public void Dispose()
    {
        if (m_stopped)
            return;
        m_stopped = true;
        m_server.Kill();
        m_server.WaitForExit();
        m_server.Dispose();
    }
}
