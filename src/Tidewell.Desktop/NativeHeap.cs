using System.Runtime.InteropServices;

namespace Tidewell.Desktop;

/// <summary>
/// Keeps the C library's heap from growing a pool for every thread that draws pictures: on Linux each such thread
/// would otherwise keep megabytes it no longer uses. The runtime's own threads have each made a pool before the
/// program's first line (about six), so the limit below stops further pools rather than bringing them down to two.
/// </summary>
public static partial class NativeHeap
{
    const int kArenaMaxOption = -8;
    const int kArenas = 2;

    /// <summary>Best called first thing, before the game's own threads start. Elsewhere it does nothing.</summary>
    public static void ShareArenas()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(kArenaMaxOption, kArenas);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which sizes its heap its own way.
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int option, int value);
}
