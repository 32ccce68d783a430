using System.Diagnostics;

namespace Tidewell.Workbench;

/// <summary>How the real desktop build is started from its own folder, as a player would start it.</summary>
public static class DesktopStart
{
    const string kSettingPrefix = "TIDEWELL_";

    /// <summary>A start on its own data folder, with none of the caller's game settings, on the display if one is given.</summary>
    public static ProcessStartInfo Of(string programFolder, string dataFolder, string? display)
    {
        var start = new ProcessStartInfo(ThisProgram.Dotnet)
        {
            ArgumentList = { Path.Combine(programFolder, "Tidewell.Desktop.dll") },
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
}
