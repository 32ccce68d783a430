using System.Runtime.InteropServices;

namespace Tidewell.Desktop;

/// <summary>
/// Ends the process on the spot, as the system would kill it: no finaliser, exit handler or library teardown runs,
/// so nothing left hanging can hold the end up.
/// </summary>
static partial class NativeExit
{
    public static void Now(int exitCode)
    {
        if (OperatingSystem.IsWindows())
            TerminateProcess(GetCurrentProcess(), (uint)exitCode);
        else
            _exit(exitCode);
    }

    [LibraryImport("libc")]
    private static partial void _exit(int status);

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool TerminateProcess(nint process, uint exitCode);

    [LibraryImport("kernel32")]
    private static partial nint GetCurrentProcess();
}
