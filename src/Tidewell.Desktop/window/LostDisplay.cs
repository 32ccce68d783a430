using System.Runtime.InteropServices;

namespace Tidewell.Desktop;

/// <summary>
/// The display going away under the game (the session ends, the display server stops) ends it as a quit. Left to
/// itself, the X library ends the process on the spot, with no save after a save that failed.
/// </summary>
static unsafe partial class LostDisplay
{
    static Action? s_lost;

    /// <summary>
    /// Runs <paramref name="lost"/> on the thread that finds the display gone, which must end the process: the X
    /// library ends it as soon as this returns. Only where the window stands on an X display.
    /// </summary>
    public static void Watch(Action lost)
    {
        if (!OperatingSystem.IsLinux() || !Sdl.IsOnX11)
            return;
        s_lost = lost;
        XSetIOErrorHandler(&OnLost);
    }

    [UnmanagedCallersOnly]
    static int OnLost(nint display)
    {
        try
        {
            s_lost?.Invoke();
        }
        catch (Exception)
        {
            // Nothing is left to tell it to.
        }
        return 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);
}
