using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tidewell.Desktop;

/// <summary>
/// A lock on a folder itself, which the system holds for the process and lets go when it ends, however it ends.
/// Unlike a lock file's, it stays held when someone deletes the files in the folder. It locks a file as well, which it
/// opens without waiting, so that a pipe in the file's place cannot hold the start, and it opens a file to add to in
/// that way too.
/// </summary>
sealed partial class FolderLock : SafeHandle
{
    const string kLibrary = "libc";
    const int kReadOnly = 0;
    const int kWriteOnly = 1;
    const int kLinuxNonBlocking = 0x800;
    const int kMacNonBlocking = 0x4;
    const int kExclusive = 2;
    const int kWithoutWaiting = 4;
    const int kLinuxCloseOnExec = 0x80000;
    const int kMacCloseOnExec = 0x1000000;
    const int kLinuxWouldBlock = 11;
    const int kMacWouldBlock = 35;

    /// <summary>Whether this system holds such a lock; Windows keeps an open lock file from being deleted instead.</summary>
    public static bool IsOffered => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>
    /// Takes the lock on <paramref name="folder"/>, or on a file that exists; null when another process holds it.
    /// Throws an <see cref="IOException"/> when it cannot be locked at all.
    /// </summary>
    public static FolderLock? TryTake(string folder)
    {
        var handle = new FolderLock(OpenWithoutWaiting(folder, kReadOnly));
        if (handle.IsInvalid)
            throw new IOException($"{folder} cannot be opened: {Marshal.GetLastPInvokeErrorMessage()}");
        if (flock(handle, kExclusive | kWithoutWaiting) == 0)
            return handle;
        var error = Marshal.GetLastPInvokeError();
        var message = Marshal.GetLastPInvokeErrorMessage();
        handle.Dispose();
        return error == (OperatingSystem.IsMacOS() ? kMacWouldBlock : kLinuxWouldBlock)
            ? null
            : throw new IOException($"{folder} cannot be locked: {message}");
    }

    /// <summary>A file that exists, opened to write at its end; an <see cref="IOException"/> when it cannot be.</summary>
    public static FileStream OpenToAppend(string file)
    {
        var handle = new SafeFileHandle(OpenWithoutWaiting(file, kWriteOnly), ownsHandle: true);
        if (handle.IsInvalid)
            throw new IOException($"{file} cannot be opened: {Marshal.GetLastPInvokeErrorMessage()}");
        var stream = new FileStream(handle, FileAccess.Write);
        if (stream.CanSeek)
            stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    /// <summary>
    /// Close-on-exec: a program the game starts, such as a browser for a link, must not keep the descriptor after
    /// it. Without waiting: opening a pipe waits for something at its other end.
    /// </summary>
    static int OpenWithoutWaiting(string path, int access) =>
        open(
            path,
            access
                | (
                    OperatingSystem.IsMacOS()
                        ? kMacCloseOnExec | kMacNonBlocking
                        : kLinuxCloseOnExec | kLinuxNonBlocking
                )
        );

    FolderLock(int descriptor)
        : base(-1, ownsHandle: true) => SetHandle(descriptor);

    public override bool IsInvalid => handle < 0;

    protected override bool ReleaseHandle() => close((int)handle) == 0;

    [LibraryImport(kLibrary, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport(kLibrary, SetLastError = true)]
    private static partial int flock(SafeHandle descriptor, int operation);

    [LibraryImport(kLibrary)]
    private static partial int close(int descriptor);
}
