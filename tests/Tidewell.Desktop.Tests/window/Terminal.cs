using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tidewell.Desktop.Tests;

/// <summary>
/// A terminal of the test's own, in which a program runs as it does when a player starts it from a shell: the
/// terminal is its controlling one and its standard streams. Closing the terminal hangs it up, as closing its window
/// does: the system sends the program SIGHUP, and every write to the terminal fails from then on.
/// </summary>
sealed partial class Terminal : IDisposable
{
    const int kReadWrite = 2;
    const int kNoControllingTerminal = 0x100;
    const int kNonBlocking = 0x800;
    const int kCloseOnExec = 0x80000;
    const int kSetFlags = 4;
    static readonly TimeSpan kReadAgain = TimeSpan.FromMilliseconds(20);

    readonly int m_master;
    readonly Thread m_reader;
    volatile bool m_closing;
    bool m_closed;

    Terminal(int master, string name)
    {
        (m_master, Name) = (master, name);
        // What the program writes is read away, so that a full terminal never holds it. The reads never wait, so
        // that nothing but this terminal holds it open once it is closed.
        m_reader = new Thread(ReadAway) { IsBackground = true };
        m_reader.Start();
    }

    /// <summary>Such as "/dev/pts/3".</summary>
    public string Name { get; }

    public static Terminal Open()
    {
        // Kept from the programs the tests start, or theirs would hold the terminal open after it is closed.
        var fd = posix_openpt(kReadWrite | kNoControllingTerminal | kCloseOnExec);
        if (fd < 0 || grantpt(fd) != 0 || unlockpt(fd) != 0 || fcntl(fd, kSetFlags, kNonBlocking) != 0)
            throw new IOException("No terminal could be opened.");
        return new Terminal(fd, Marshal.PtrToStringUTF8(ptsname(fd))!);
    }

    /// <summary>The start, run in a session of its own with this terminal as its controlling one and its console.</summary>
    public ProcessStartInfo Around(ProcessStartInfo start)
    {
        var inTerminal = new ProcessStartInfo("sh")
        {
            ArgumentList = { "-c", "tty=$1; shift; exec setsid --ctty \"$@\" <>\"$tty\" >&0 2>&0", "sh", Name },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        inTerminal.ArgumentList.Add(start.FileName);
        foreach (var argument in start.ArgumentList)
            inTerminal.ArgumentList.Add(argument);
        inTerminal.Environment.Clear();
        foreach (var (name, value) in start.Environment)
            inTerminal.Environment[name] = value;
        return inTerminal;
    }

    /// <summary>Closes the terminal, as a player closes the window it runs in.</summary>
    public void Dispose()
    {
        if (m_closed)
            return;
        m_closed = true;
        m_closing = true;
        m_reader.Join();
        close(m_master);
    }

    unsafe void ReadAway()
    {
        var buffer = stackalloc byte[4096];
        while (!m_closing)
        {
            if (read(m_master, buffer, 4096) <= 0)
                Thread.Sleep(kReadAgain);
        }
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int posix_openpt(int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int grantpt(int fd);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int unlockpt(int fd);

    [LibraryImport("libc")]
    private static partial IntPtr ptsname(int fd);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fcntl(int fd, int command, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static unsafe partial nint read(int fd, byte* buffer, nint count);

    [LibraryImport("libc")]
    private static partial int close(int fd);
}
