using System.Diagnostics;
using System.Reflection;
using Tidewell.Workbench;

namespace Tidewell.Desktop.Tests;

/// <summary>The real desktop build, started from its own folder as a player would start it.</summary>
static class DesktopProgram
{
    const string kBoxTitle = "Tidewell";
    static readonly TimeSpan kLongestRefusal = TimeSpan.FromSeconds(30);
    static readonly TimeSpan kBoxLook = TimeSpan.FromSeconds(0.2);

    public static string Folder { get; } =
        typeof(DesktopProgram)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(attribute => attribute.Key == "DesktopProgramFolder")
            .Value!;

    /// <summary>A start on its own data folder, with none of the caller's game settings.</summary>
    public static ProcessStartInfo StartInfo(string dataFolder, string? display, string? programFolder = null) =>
        DesktopStart.Of(programFolder ?? Folder, dataFolder, display);

    /// <summary>Runs a start that is expected to end by itself, and answers its exit code and what it wrote.</summary>
    public static (int ExitCode, string Output) RunToEnd(ProcessStartInfo start)
    {
        var (exitCode, output, _) = RunToEnd(start, display: null);
        return (exitCode, output);
    }

    /// <summary>
    /// As above, on a display: each message box that the game opens on it is closed with Return once the game has
    /// been seen waiting on it, and the answer also counts the boxes. <paramref name="seen"/> is given each box's
    /// picture before it is closed.
    /// </summary>
    public static (int ExitCode, string Output, int Boxes) RunToEnd(
        ProcessStartInfo start,
        VirtualDisplay? display,
        Action<Frame>? seen = null
    )
    {
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        HashSet<string> closed = [];
        var clock = Stopwatch.StartNew();
        while (!process.WaitForExit(kBoxLook))
        {
            if (clock.Elapsed > kLongestRefusal)
            {
                process.Kill(entireProcessTree: true);
                Assert.Fail($"The game was still running after {kLongestRefusal.TotalSeconds} s.");
            }
            foreach (var box in display?.MessageBoxes(kBoxTitle).Where(closed.Add) ?? [])
            {
                // The box holds the game until the player closes it.
                Assert.False(process.WaitForExit(kBoxLook), "The game ended while its message box was open.");
                seen?.Invoke(display!.Capture(box));
                display!.Dismiss(box);
            }
        }
        return (process.ExitCode, output.Result + errors.Result, closed.Count);
    }

    /// <summary>
    /// The picture of the box that shows the player this line, as the game shows it: drawn in this process on a
    /// display of its own, and closed.
    /// </summary>
    public static Frame BoxOf(string line)
    {
        var display = InProcessDisplay.Display;
        var shown = Task.Run(() => Sdl.ShowError(kBoxTitle, line));
        var clock = Stopwatch.StartNew();
        List<string> boxes;
        while ((boxes = display.MessageBoxes(kBoxTitle)).Count == 0)
        {
            Assert.True(clock.Elapsed < kLongestRefusal, "No box was shown.");
            Thread.Sleep(kBoxLook);
        }
        var box = Assert.Single(boxes);
        var picture = display.Capture(box);
        display.Dismiss(box);
        Assert.True(shown.Wait(kLongestRefusal), "The box stayed after it was closed.");
        return picture;
    }

    /// <summary>Copies the desktop build to a folder of its own, so that a test may change what ships beside it.</summary>
    public static void CopyTo(string to)
    {
        foreach (var folder in Directory.GetDirectories(Folder, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(Folder, folder)));
        foreach (var file in Directory.GetFiles(Folder, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(Folder, file)));
    }
}
