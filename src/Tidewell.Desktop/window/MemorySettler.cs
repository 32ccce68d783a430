using System.Runtime.InteropServices;

namespace Tidewell.Desktop;

/// <summary>
/// Gives back to the system what making a screen's pictures left free: the managed heap's empty space and the free
/// blocks of the native heaps that the picture makers used. At rest the game allocates nothing, so no collection
/// would ever come to do it. It waits until no picture has been made for a while, so as not to fall inside a screen's
/// opening.
/// </summary>
sealed partial class MemorySettler(Action? settle = null)
{
    public const int kQuietFrames = 60;

    /// <summary>Frames since a picture was last made; null when all is settled.</summary>
    int? m_quietFrames;
    bool m_canTrim = OperatingSystem.IsLinux();

    public void AfterFrame(bool madePictures)
    {
        if (madePictures)
            m_quietFrames = 0;
        else if (m_quietFrames is { } quiet)
            m_quietFrames = quiet + 1;
        if (m_quietFrames is not { } frames || frames < kQuietFrames)
            return;
        m_quietFrames = null;
        (settle ?? Settle)();
    }

    void Settle()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeaps();
    }

    void TrimNativeHeaps()
    {
        if (!m_canTrim)
            return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library other than the usual one may keep its free blocks.
            m_canTrim = false;
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint keep);
}
