using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tidewell.Workbench;

/// <summary>
/// This program built as players get the game: self-contained and compiled ahead, in a scratch folder of its own. The bench's
/// game and its floor both run from it, so that neither is timed compiling itself while the other is not.
/// </summary>
sealed class PlayersBuild : IDisposable
{
    static readonly TimeSpan kLongestPublish = TimeSpan.FromMinutes(10);
    readonly string m_folder;

    PlayersBuild(string folder) => m_folder = folder;

    /// <summary>The program to start, with the hidden command as its first argument.</summary>
    public string Program =>
        Path.Combine(m_folder, "out", OperatingSystem.IsWindows() ? "Tidewell.Workbench.exe" : "Tidewell.Workbench");

    public static PlayersBuild Publish()
    {
        // Inside the checkout, which the headless host looks for above itself, among the folders git ignores.
        var folder = Path.Combine(Repository.Root, "obj", "bench-" + Path.GetRandomFileName());
        Directory.CreateDirectory(folder);
        var start = new ProcessStartInfo(ThisProgram.Dotnet)
        {
            // The build's own intermediate folders, so that the running build's files are left alone.
            ArgumentList =
            {
                "publish",
                Path.Combine(Repository.Root, "tools", "Tidewell.Workbench"),
                "-c",
                "Release",
                "-r",
                RuntimeInformation.RuntimeIdentifier,
                "--self-contained",
                "-p:PublishReadyToRun=true",
                "-p:PublishReadyToRunComposite=true",
                "--artifacts-path",
                Path.Combine(folder, "artifacts"),
                "-o",
                Path.Combine(folder, "out"),
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.Environment["DOTNET_NOLOGO"] = "1";
        start.Environment["DOTNET_CLI_TELEMETRY_OPTOUT"] = "1";
        Console.Error.WriteLine("Publishing the players' build to measure...");
        using var publish = Process.Start(start)!;
        var output = publish.StandardOutput.ReadToEndAsync();
        var errors = publish.StandardError.ReadToEndAsync();
        if (!publish.WaitForExit(kLongestPublish) || publish.ExitCode != 0)
        {
            if (!publish.HasExited)
                publish.Kill(entireProcessTree: true);
            Directory.Delete(folder, recursive: true);
            throw new InvalidOperationException($"The players' build failed: {output.Result}{errors.Result}");
        }
        return new PlayersBuild(folder);
    }

    public void Dispose() => Directory.Delete(m_folder, recursive: true);
}
