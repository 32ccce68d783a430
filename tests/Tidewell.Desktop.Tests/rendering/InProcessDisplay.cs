using System.Runtime.InteropServices;

namespace Tidewell.Desktop.Tests;

/// <summary>A display server for the renderer inside this test process, started once and kept to the end.</summary>
static class InProcessDisplay
{
    static readonly Lazy<VirtualDisplay> kDisplay = new(Start);

    public static void Ensure() => _ = kDisplay.Value;

    /// <summary>The display, started if it was not.</summary>
    public static VirtualDisplay Display => kDisplay.Value;

    static VirtualDisplay Start()
    {
        var display = VirtualDisplay.Start();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => display.Dispose();
        // The window library reads the process's own environment, which the runtime's copy does not reach.
        setenv("DISPLAY", display.Name, 1);
        Environment.SetEnvironmentVariable("DISPLAY", display.Name);
        return display;
    }

#pragma warning disable SYSLIB1054 // A plain import needs no unsafe code in the tests.
    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);
#pragma warning restore SYSLIB1054
}
