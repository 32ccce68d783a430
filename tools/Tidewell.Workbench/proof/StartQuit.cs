using System.Diagnostics;
using System.Globalization;
using Tidewell.Desktop;

namespace Tidewell.Workbench;

/// <summary>
/// Starts the game in its window again and again on one data folder, while busy threads load every core, and asks it
/// to quit at a random moment of each start, as the system does at log-out. Each quit must end the process within
/// the bound, leave a save that loads without a warning, and let the next start take the folder.
/// </summary>
public static class StartQuit
{
    public static readonly TimeSpan LongestQuit = TimeSpan.FromSeconds(2);
    const int kLatestSignalMilliseconds = 1600;

    /// <summary>
    /// The system's code for a process that a signal ended: a quit before the window listens for one ends at once,
    /// with nothing of this start to save yet.
    /// </summary>
    const int kEndedBySignal = 128 + 15;

    /// <summary>Past this a quit is taken for hung, and the process is killed so that the run goes on.</summary>
    static readonly TimeSpan kHung = TimeSpan.FromSeconds(15);

    /// <param name="programFolder">The desktop build's folder.</param>
    /// <param name="display">The X display to open the windows on.</param>
    /// <param name="longestQuit">The bound each quit must keep; <see cref="LongestQuit"/> unless given.</param>
    public static StartQuitOutcome Run(
        string programFolder,
        string display,
        int quits,
        int seed,
        Action<string>? progress = null,
        TimeSpan? longestQuit = null
    )
    {
        var bound = longestQuit ?? LongestQuit;
        var random = new Random(seed);
        var folder = Directory.CreateTempSubdirectory("tidewell-startquit-").FullName;
        using var load = new BusyCores();
        List<string> failures = [];
        var longest = TimeSpan.Zero;
        var saved = 0;
        SortedDictionary<int, int> ended = [];
        try
        {
            for (var quit = 1; quit <= quits; quit++)
            {
                var delay = random.Next(kLatestSignalMilliseconds);
                var before = SaveOf(folder);
                var (took, exitCode, output) = QuitWhileStarting(programFolder, display, folder, delay);
                longest = took > longest ? took : longest;
                // A start that got as far as counting itself saves a new launch count.
                saved += SaveOf(folder).SequenceEqual(before) ? 0 : 1;
                var warnings = LoadSave(folder);
                var said = $"quit {quit} at {delay} ms: ended after {took.TotalMilliseconds:0} ms with {exitCode}";
                progress?.Invoke(said);
                if (took > bound)
                    failures.Add($"{said}, later than {bound.TotalSeconds} s.");
                ended[exitCode] = ended.GetValueOrDefault(exitCode) + 1;
                if (exitCode is not (0 or kEndedBySignal))
                    failures.Add($"{said}. The game wrote: {output.Trim()}");
                else if (output.Contains("cannot start", StringComparison.Ordinal))
                    failures.Add($"{said}, but the start was refused: {output.Trim()}");
                if (warnings.Count > 0)
                    failures.Add($"{said}, and the save warned: {string.Join(" ", warnings)}");
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        return new StartQuitOutcome(failures, longest, saved, ended);
    }

    /// <summary>Starts the game, signals it after the delay, and answers how long it took from there to its end.</summary>
    static (TimeSpan Took, int ExitCode, string Output) QuitWhileStarting(
        string programFolder,
        string display,
        string folder,
        int delayMilliseconds
    )
    {
        using var game = Process.Start(DesktopStart.Of(programFolder, folder, display))!;
        var output = game.StandardOutput.ReadToEndAsync();
        var errors = game.StandardError.ReadToEndAsync();
        Thread.Sleep(delayMilliseconds);
        var clock = Stopwatch.StartNew();
        using (var signal = Process.Start("kill", ["-TERM", game.Id.ToString(CultureInfo.InvariantCulture)]))
            signal.WaitForExit();
        if (!game.WaitForExit(kHung))
        {
            game.Kill();
            game.WaitForExit();
        }
        var took = clock.Elapsed;
        return (took, game.ExitCode, output.Result + errors.Result);
    }

    static byte[] SaveOf(string folder)
    {
        var file = Path.Combine(folder, "preferences.json");
        return File.Exists(file) ? File.ReadAllBytes(file) : [];
    }

    /// <summary>Opens the folder as the next start would, and loads every record in the save; answers the warnings.</summary>
    static List<string> LoadSave(string folder)
    {
        List<string> warnings = [];
        try
        {
            using var data = DataFolder.Open(folder);
            using var host = new HeadlessHost { Preferences = data.Preferences }.Start();
            PlayerPrefsSerializer.LoadAndMigrate<UserProperty>(AQKUserManager_ver1.m_kUserKeyStr);
            warnings.AddRange(
                host.Logged.Where(entry => entry.Level >= LogLevel.Warning).Select(entry => entry.Message)
            );
        }
        catch (StartupException refused)
        {
            warnings.Add($"The next start was refused: {refused.Message}");
        }
        foreach (var damaged in Directory.GetFiles(folder, "*.damaged-*"))
        {
            warnings.Add($"{Path.GetFileName(damaged)} was set aside.");
            File.Delete(damaged);
        }
        return warnings;
    }
}
