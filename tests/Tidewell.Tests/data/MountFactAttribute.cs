/*
 * Skips a test unless a trial mount and unmount of a tiny tmpfs succeeds, a trial that runs once
 * at most per process because the attributes share one lazy result.
 */
using System.Diagnostics;

namespace Tidewell.Tests;

/// <summary>A test that mounts a small file system of its own, which only a Linux user allowed to mount can run.</summary>
sealed class MountFactAttribute : FactAttribute
{
    static readonly Lazy<bool> s_canMount = new(TryMount);

    public MountFactAttribute()
    {
        if (!s_canMount.Value)
            Skip = "Mounting a file system needs Linux and the right to mount.";
    }

    static bool TryMount()
    {
        // Even a privileged process may be refused a mount, as in a container, so passing this
        // check only leads on to the real trial.
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
            return false;
        var folder = Directory.CreateTempSubdirectory("tidewell-mount-");
        try
        {
            return Succeeds("mount", "-t", "tmpfs", "-o", "size=64k", "tidewell-test", folder.FullName)
                && Succeeds("umount", folder.FullName);
        }
        finally
        {
            folder.Delete();
        }
    }

    static bool Succeeds(string command, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(
                new ProcessStartInfo(command, arguments) { RedirectStandardError = true, RedirectStandardOutput = true }
            )!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Thrown when the command cannot be started, for example because it is not installed;
            // that counts as no right to mount.
            return false;
        }
    }
}
