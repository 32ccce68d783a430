using System.Diagnostics;
using System.Reflection;

namespace Tidewell.Desktop.Tests;

/// <summary>The real desktop build, started from its own folder as a player would start it.</summary>
static class DesktopProgram
{
    const string kSettingPrefix = "TIDEWELL_";
    static readonly TimeSpan kLongestRefusal = TimeSpan.FromSeconds(30);

    public static string Folder { get; } =
        typeof(DesktopProgram)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(attribute => attribute.Key == "DesktopProgramFolder")
            .Value!;

    /// <summary>A start on its own data folder, with none of the caller's game settings.</summary>
    public static ProcessStartInfo StartInfo(string dataFolder, string? display, string? programFolder = null)
    {
        var start = new ProcessStartInfo(Dotnet)
        {
            ArgumentList = { Path.Combine(programFolder ?? Folder, "Tidewell.Desktop.dll") },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var name in start.Environment.Keys.Where(name => name.StartsWith(kSettingPrefix)).ToList())
            start.Environment.Remove(name);
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("DISPLAY");
        if (display != null)
            start.Environment["DISPLAY"] = display;
        start.Environment[kSettingPrefix + "DATADIR"] = dataFolder;
        start.Environment[kSettingPrefix + "LANGUAGE"] = "en";
        // No audio device, on every machine alike: the game must warn once and run silent.
        start.Environment["ALSOFT_DRIVERS"] = "none";
        return start;
    }

    /// <summary>Runs a start that is expected to end by itself, and answers its exit code and what it wrote.</summary>
    public static (int ExitCode, string Output) RunToEnd(ProcessStartInfo start)
    {
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(kLongestRefusal))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"The game was still running after {kLongestRefusal.TotalSeconds} s.");
        }
        return (process.ExitCode, output.Result + errors.Result);
    }

    /// <summary>The same program as the one running the tests, so that the right runtime runs the game.</summary>
    public static string Dotnet =>
        Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath! : "dotnet";
}
