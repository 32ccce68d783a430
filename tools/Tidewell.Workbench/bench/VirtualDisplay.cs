/*
 * Names an X display for the bench. Open borrows the one that DISPLAY names, or starts Xvfb and
 * owns that process until Dispose; a null server marks a borrowed display, which Dispose leaves
 * alone.
 */
using System.Diagnostics;

namespace Tidewell.Workbench;

/// <summary>The display that the bench's windows open on: the one in use, or a virtual one of our own.</summary>
sealed class VirtualDisplay : IDisposable
{
    static readonly TimeSpan kLongestStart = TimeSpan.FromSeconds(10);
    readonly Process? m_server;

    VirtualDisplay(string name, Process? server) => (Name, m_server) = (name, server);

    public string Name { get; }

    public static VirtualDisplay Open()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } current)
            return new VirtualDisplay(current, null);
        var start = new ProcessStartInfo("Xvfb")
        {
            ArgumentList = { "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        var server = Process.Start(start)!;
        // With -displayfd 1 Xvfb picks a free number itself and writes it to standard output once
        // it is ready, so this one line gives both the name and the signal to go on.
        var number = server.StandardOutput.ReadLineAsync();
        if (!number.Wait(kLongestStart) || number.Result is not { Length: > 0 } display)
        {
            server.Kill();
            throw new InvalidOperationException("No virtual display could be started (is Xvfb installed?).");
        }
        // Xvfb writes the bare number: 99 becomes ":99".
        return new VirtualDisplay(":" + display.Trim(), server);
    }

    public void Dispose()
    {
        if (m_server is null)
            return;
        m_server.Kill();
        m_server.WaitForExit();
        m_server.Dispose();
    }
}
