using System.Diagnostics;
using Tidewell.Desktop;

namespace Tidewell.Workbench;

/// <summary>
/// Kills a process that saves the player record over and over, at random moments, and checks after every kill that
/// the record still loads and is the last one saved or the one before it.
/// </summary>
public static class SaveKill
{
    public const string ChildCommand = "keep-saving";
    const string kSavedLine = "saved ";
    const int kClearedStages = 300;
    const int kLongestKillDelayMilliseconds = 60;
    static readonly TimeSpan kLongestChildStart = TimeSpan.FromSeconds(30);
    static readonly TimeSpan kLongestChildLife = TimeSpan.FromMinutes(1);

    /// <summary>Answers the failures, none when every kill left a record that loads and is recent.</summary>
    public static List<string> Run(string folder, int kills, int seed, Action<string>? progress = null)
    {
        var random = new Random(seed);
        List<string> failures = [];
        for (var kill = 1; kill <= kills; kill++)
        {
            var lastSaved = KillWhileSaving(folder, random.Next(kLongestKillDelayMilliseconds));
            var (loaded, warnings) = LoadRecord(folder);
            if (loaded is null)
                failures.Add($"kill {kill}: no record loads after save {lastSaved}. {string.Join(" ", warnings)}");
            else if (loaded.Gold != lastSaved && loaded.Gold != lastSaved + 1)
                failures.Add($"kill {kill}: save {loaded.Gold} loaded, but {lastSaved} or the one after it was due.");
            else if (warnings.Count > 0)
                failures.Add($"kill {kill}: {string.Join(" ", warnings)}");
            progress?.Invoke($"kill {kill}: saved {lastSaved}, loaded {loaded?.Gold.ToString() ?? "nothing"}");
        }
        return failures;
    }

    /// <summary>
    /// The process that is killed: saves ever newer records, each with one more gold, until it dies. Should nobody kill
    /// it, it ends by itself.
    /// </summary>
    public static void KeepSaving(string folder)
    {
        var (record, _) = LoadRecord(folder);
        using var data = DataFolder.Open(folder);
        using var host = new HeadlessHost { Preferences = data.Preferences }.Start();
        record ??= Player(0);
        var alive = Stopwatch.StartNew();
        for (var gold = record.Gold + 1; alive.Elapsed < kLongestChildLife; gold++)
        {
            record.Gold = gold;
            // As the game saves its record after a change.
            PlayerPrefsSerializer.SetData(AQKUserManager_ver1.m_kUserKeyStr, record, isProtected: false);
            Preferences.Save();
            Console.WriteLine(kSavedLine + gold);
        }
    }

    /// <summary>Kills the saving process after the delay; answers the last save it said was done.</summary>
    static int KillWhileSaving(string folder, int delayMilliseconds)
    {
        var start = new ProcessStartInfo(ThisProgram.Dotnet)
        {
            ArgumentList = { ThisProgram.Assembly, ChildCommand, folder },
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        using var child = Process.Start(start)!;
        var firstLine = child.StandardOutput.ReadLineAsync();
        if (!firstLine.Wait(kLongestChildStart) || firstLine.Result is not { } line || !line.StartsWith(kSavedLine))
        {
            child.Kill();
            throw new InvalidOperationException($"The saving process did not start: {firstLine.Result}");
        }
        Thread.Sleep(delayMilliseconds);
        child.Kill();
        var output = line + "\n" + child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        // What follows the last line break may be a number cut short by the kill.
        var lastWhole = output[..output.LastIndexOf('\n')].Split('\n')[^1];
        return int.Parse(lastWhole.AsSpan(kSavedLine.Length));
    }

    /// <summary>The record as the game loads it at start, and what the loading warned of.</summary>
    static (UserProperty? Record, List<string> Warnings) LoadRecord(string folder)
    {
        List<string> warnings = [];
        if (!Directory.Exists(folder))
            return (null, warnings);
        using var data = DataFolder.Open(folder);
        using var host = new HeadlessHost { Preferences = data.Preferences }.Start();
        var record = PlayerPrefsSerializer.LoadAndMigrate<UserProperty>(AQKUserManager_ver1.m_kUserKeyStr);
        warnings.AddRange(host.Logged.Where(entry => entry.Level >= LogLevel.Warning).Select(entry => entry.Message));
        // Each kill is judged alone: what an earlier one damaged is told once.
        foreach (var damaged in Directory.GetFiles(folder, "*.damaged-*"))
        {
            warnings.Add($"{Path.GetFileName(damaged)} was set aside.");
            File.Delete(damaged);
        }
        return (record, warnings);
    }

    /// <summary>An advanced player, so that a save writes as much as a real one does.</summary>
    static UserProperty Player(int gold) =>
        new()
        {
            Gold = gold,
            LastClearedStage = kClearedStages,
            ItemInfos = [.. Enumerable.Range(1, 8).Select(item => new UserItemInfo(item, item * 3))],
            StageClearInfos =
            [
                .. Enumerable
                    .Range(1, kClearedStages)
                    .Select(stage => new UserStageClearInfo(stage, stage * 1000, 3, 0, 0)),
            ],
            LifeInfo = new(5, 0),
        };
}
