using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tidewell.Tests;

/// <summary>A test that draws with the real renderer. It runs when TIDEWELL_WINDOW_TESTS is 1.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("TIDEWELL_WINDOW_TESTS") != "1")
            Skip = "Draws on a display: set TIDEWELL_WINDOW_TESTS=1.";
    }
}

/// <summary>The display that window tests draw on: the one in DISPLAY, or else a virtual one started for them.</summary>
static class TestDisplay
{
    const int kFirstNumber = 180;
    const int kWaitMilliseconds = 5000;
    static readonly Lock kStarting = new();
    static Process? s_server;

    public static void Ensure()
    {
        lock (kStarting)
        {
            if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
                return;
            var number = kFirstNumber + Environment.ProcessId % 100;
            s_server = Process.Start(
                new ProcessStartInfo("Xvfb", $":{number} -screen 0 800x600x24 -nolisten tcp")
                {
                    RedirectStandardError = true,
                }
            );
            AppDomain.CurrentDomain.ProcessExit += (_, _) =>
            {
                s_server?.Kill();
                s_server?.WaitForExit(kWaitMilliseconds);
            };
            var socket = $"/tmp/.X11-unix/X{number}";
            var waited = Stopwatch.StartNew();
            while (!File.Exists(socket) && waited.ElapsedMilliseconds < kWaitMilliseconds)
                Thread.Sleep(20);
            // The window library reads the process's own environment, which the runtime's copy does not reach.
            setenv("DISPLAY", $":{number}", 1);
            Environment.SetEnvironmentVariable("DISPLAY", $":{number}");
        }
    }

#pragma warning disable SYSLIB1054 // A plain import needs no unsafe code in the tests.
    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);
#pragma warning restore SYSLIB1054
}
