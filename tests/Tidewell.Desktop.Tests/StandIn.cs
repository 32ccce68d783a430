using System.Diagnostics;

namespace Tidewell.Desktop.Tests;

/// <summary>What a player or another program may leave in the place of one of the game's small files.</summary>
static class StandIn
{
    /// <summary>The most that the game reads of a small file such as settings.json or window.txt.</summary>
    public const int LargestSmallFile = 1 << 20;

    /// <summary>
    /// Puts one in the file's place: a "pipe" that nothing ever writes to, so that opening it to read waits for good;
    /// a "link to a pipe"; an "endless" link to a device that never ends; an "empty" file; a "folder"; or the contents padded to
    /// the "largest" a small file may be, or to one byte more, "too large". False for any other kind.
    /// </summary>
    public static bool Make(string kind, string file, string contents = "")
    {
        switch (kind)
        {
            case "pipe":
                MakePipe(file);
                return true;
            case "link to a pipe":
                MakePipe(file + ".elsewhere");
                File.CreateSymbolicLink(file, file + ".elsewhere");
                return true;
            case "endless":
                File.CreateSymbolicLink(file, "/dev/zero");
                return true;
            case "empty":
                File.WriteAllText(file, "");
                return true;
            case "folder":
                Directory.CreateDirectory(file);
                return true;
            case "largest" or "too large":
                var size = LargestSmallFile + (kind == "largest" ? 0 : 1);
                File.WriteAllText(file, contents.PadRight(size));
                Assert.Equal(size, new FileInfo(file).Length);
                return true;
            default:
                return false;
        }
    }

    static void MakePipe(string file)
    {
        using var make = Process.Start("mkfifo", [file])!;
        make.WaitForExit();
        Assert.Equal(0, make.ExitCode);
    }
}
