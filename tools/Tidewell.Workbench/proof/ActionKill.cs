using System.Diagnostics;
using System.Globalization;
using Tidewell.Desktop;

namespace Tidewell.Workbench;

/// <summary>
/// Kills the real game, headless on its real save files, at each write of one player action: a stage's first clear, a
/// purchase, an achievement claim. A kill comes as the action begins, right before a write, in the middle of one or
/// right after it; the save must then load as it was before the action or as it is after it, never in between.
/// </summary>
public static class ActionKill
{
    public const string ChildCommand = "act-and-save";
    public static readonly string[] Actions = ["clear", "purchase", "claim"];

    // What the child says, each time waiting for a line on its input before it goes on.
    const string kReady = "ready";
    const string kWrite = "write ";
    const string kWrote = "wrote ";
    const string kActed = "acted";

    const string kStage = "goals: pink 4\ntiles:\nP P G\nP P B\nY G B";
    const int kStockId = 101;
    const int kGold = 1000;
    const int kSpins = 1000;

    static readonly TimeSpan kLongestStart = TimeSpan.FromSeconds(60);
    static readonly TimeSpan kLongestStep = TimeSpan.FromSeconds(30);

    /// <summary>Where a kill is aimed: at the action's start (write 0), or before, during or after one of its writes.</summary>
    public readonly record struct Aim(int Write, string Moment)
    {
        public override string ToString() => Write == 0 ? "as it begins" : $"{Moment} write {Write}";
    }

    /// <param name="Writes">How many writes each action made when nobody killed it.</param>
    public sealed record Outcome(List<string> Failures, Dictionary<string, int> Writes, int Hung);

    public static Outcome Run(int kills, int seed, Action<string>? progress = null)
    {
        var random = new Random(seed);
        List<string> failures = [];
        Dictionary<string, int> writes = [];
        Dictionary<string, (Dictionary<string, object> Before, Dictionary<string, object> After)> ends = [];
        Dictionary<string, List<Aim>> aims = [];
        Dictionary<string, TimeSpan> longestWrite = [];
        var hung = 0;
        foreach (var action in Actions)
        {
            var (before, _, _) = Kill(action, new Aim(0, "before"), TimeSpan.Zero, random);
            var (after, seen, took) = Kill(action, new Aim(int.MaxValue, "after"), TimeSpan.Zero, random);
            (writes[action], ends[action], longestWrite[action]) = (seen, (before, after), took);
            var changed = Differences(before, after);
            // Kills could tell nothing apart in an action that changes nothing.
            if (changed.Count == 0)
                failures.Add($"{action}: the save is the same after the action as before it.");
            aims[action] = [new Aim(0, "before")];
            for (var write = 1; write <= seen; write++)
                aims[action].AddRange([new(write, "before"), new(write, "during"), new(write, "after")]);
            progress?.Invoke(
                $"{action}: {seen} writes, the longest {took.TotalMilliseconds:0.0} ms; it changes {string.Join("; ", changed)}"
            );
        }

        for (var kill = 0; kill < kills; kill++)
        {
            var action = Actions[kill % Actions.Length];
            var round = kill / Actions.Length;
            var aim = aims[action][round % aims[action].Count];
            var said = $"kill {kill + 1}, {action} {aim}";
            try
            {
                var (loaded, _, _) = Kill(action, aim, longestWrite[action], random);
                var (before, after) = ends[action];
                var fromBefore = Differences(before, loaded);
                var fromAfter = Differences(after, loaded);
                var judged =
                    fromBefore.Count == 0 ? "as before"
                    : fromAfter.Count == 0 ? "as after"
                    : null;
                if (judged == null)
                    failures.Add(
                        $"{said}: the save is neither as before nor as after. From before: "
                            + $"{string.Join("; ", fromBefore)}. From after: {string.Join("; ", fromAfter)}"
                    );
                progress?.Invoke($"{said}: {judged ?? "between"}");
            }
            catch (TimeoutException stuck)
            {
                hung++;
                failures.Add($"{said}: {stuck.Message}");
            }
            catch (InvalidDataException damaged)
            {
                failures.Add($"{said}: {damaged.Message}");
            }
        }
        return new Outcome(failures, writes, hung);
    }

    /// <summary>
    /// Runs the action on a fresh folder and kills it at the aim; answers the save as the next start finds it, how
    /// many writes were seen and how long the longest took from its go to its end.
    /// </summary>
    static (Dictionary<string, object> Save, int Writes, TimeSpan LongestWrite) Kill(
        string action,
        Aim aim,
        TimeSpan longestWrite,
        Random random
    )
    {
        var folder = Directory.CreateTempSubdirectory("tidewell-actionkill-").FullName;
        try
        {
            var start = new ProcessStartInfo(ThisProgram.Dotnet)
            {
                ArgumentList = { ThisProgram.Assembly, ChildCommand, folder, action },
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            using var child = Process.Start(start)!;
            var errors = child.StandardError.ReadToEndAsync();
            var (writes, longest) = (0, TimeSpan.Zero);
            try
            {
                var line = Next(child, kLongestStart);
                while (true)
                {
                    if (line == kReady && aim.Write == 0 || line == kActed)
                        break;
                    var write = line.StartsWith(kWrite, StringComparison.Ordinal) ? Number(line, kWrite) : 0;
                    var wrote = line.StartsWith(kWrote, StringComparison.Ordinal) ? Number(line, kWrote) : 0;
                    writes = Math.Max(writes, write);
                    if (write == aim.Write && aim.Moment == "before" || wrote == aim.Write && aim.Moment == "after")
                        break;
                    var clock = Stopwatch.StartNew();
                    child.StandardInput.WriteLine();
                    if (write == aim.Write && aim.Moment == "during")
                    {
                        // Anywhere within the time a write took when nobody killed it.
                        var at = longestWrite * random.NextDouble();
                        while (clock.Elapsed < at)
                            Thread.SpinWait(10);
                        break;
                    }
                    line = Next(child, kLongestStep);
                    if (write > 0 && line.StartsWith(kWrote, StringComparison.Ordinal))
                        longest = clock.Elapsed > longest ? clock.Elapsed : longest;
                }
            }
            catch (TimeoutException)
            {
                child.Kill();
                child.WaitForExit();
                throw new TimeoutException($"the game hung. It wrote: {errors.Result.Trim()}");
            }
            child.Kill();
            child.WaitForExit();
            return (Load(folder), writes, longest);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static string Next(Process child, TimeSpan limit)
    {
        while (true)
        {
            var read = child.StandardOutput.ReadLineAsync();
            if (!read.Wait(limit))
                throw new TimeoutException($"nothing was said for {limit.TotalSeconds} s");
            if (read.Result is not { } line)
                throw new TimeoutException("the game ended before its action was done");
            if (line == kReady || line == kActed || line.StartsWith(kWrite) || line.StartsWith(kWrote))
                return line;
        }
    }

    static int Number(string line, string prefix) =>
        int.Parse(line.AsSpan(prefix.Length), CultureInfo.InvariantCulture);

    /// <summary>The save as the next start finds it; one that had to be set aside or recovered is a failure.</summary>
    static Dictionary<string, object> Load(string folder)
    {
        using var data = DataFolder.Open(folder);
        var values = data.Preferences.Load();
        if (data.Preferences.Recovery != null || Directory.GetFiles(folder, "*.damaged-*").Length > 0)
            throw new InvalidDataException(
                $"the save had to be recovered: {File.ReadAllText(Path.Combine(folder, DataFolder.LogName))}"
            );
        return values;
    }

    /// <summary>One line for each preference, and each member of a record, that differs.</summary>
    static List<string> Differences(Dictionary<string, object> expected, Dictionary<string, object> loaded)
    {
        var records = SavedRecords.Read(expected).Differences(SavedRecords.Read(loaded));
        var keys = expected
            .Keys.Union(loaded.Keys)
            .Where(key => !Equals(expected.GetValueOrDefault(key), loaded.GetValueOrDefault(key)))
            .ToList();
        return keys.Count == 0 ? []
            : records.Count > 0 ? records
            : [.. keys];
    }

    /// <summary>
    /// The process that is killed: the game, headless on the folder's real files, brought to the moment before the
    /// action, which it then takes; it says each step and each write, and waits for a line before it goes on.
    /// </summary>
    public static void ActAndSave(string folder, string action)
    {
        using var data = DataFolder.Open(folder);
        data.Preferences.Save(Prepared());
        var store = new AnnouncingStore(data.Preferences);
        var files = new Dictionary<string, byte[]>
        {
            ["GameStage/TWStageData.bytes"] = StageText.Encode(StageText.Parse(kStage)),
            ["GameConfig/GuideTutorialData.plist"] = "<plist><dict/></plist>"u8.ToArray(),
        };
        var game = GameSession.Start(prepare: host =>
        {
            host.Preferences = store;
            foreach (var (file, contents) in files)
                ((MemoryAssets)host.Assets).Files[file] = contents;
        });
        if (action == "clear")
            game.EnterStage();
        store.Say(kReady);
        store.IsAnnouncing = true;
        switch (action)
        {
            case "clear":
                game.Tap(0, 0);
                game.WaitUntil(() => WUPUIManager_ver1.Instance.IsShown(TW_GAME_UIType.kPopUpResult), "the result");
                break;
            case "purchase":
                ((MVNUIBuyItemPopUp_ver1)WUPUIManager_ver1.Instance.GetUI(TW_GAME_UIType.kBuyItemPopUp)!).BuyStock(
                    kStockId
                );
                break;
            case "claim":
                var achievements = TOGUserAchievementManager_ver1.Instance;
                var finished = achievements.UserAchievementList.First(each =>
                    each.IsAlreadyFinished && !achievements.IsAlreadyCleared(each.AchievementData.ID)
                );
                achievements.ClearAchievement(finished.AchievementData.ID);
                break;
            default:
                throw new ArgumentException($"No action is called {action}.");
        }
        game.Host.Run(1);
        store.Say(kActed);
        // Killed here, or let go by a parent that has gone: as a kill, nothing more is saved.
        game.Host.World.Abandon();
    }

    /// <summary>A player with gold to spend, a first stage to clear and achievements finished but not claimed.</summary>
    static Dictionary<string, object> Prepared() =>
        new()
        {
            [AQKUserManager_ver1.m_kUserKeyStr] = Stored(
                new UserProperty
                {
                    Gold = kGold,
                    LastPlayedChapter = 1,
                    LifeInfo = new(TWGameDataManager._Max_Client_Life_Count, 0),
                }
            ),
            [TOGUserAchievementManager_ver1.m_kUserAchievementKey] = Stored(
                new UserAchievementProperty { UseRoulette = kSpins }
            ),
        };

    static string Stored<T>(T record)
        where T : class => Convert.ToBase64String(BinaryUtil<T>.Serialize(record));

    /// <summary>The real store, with each write said before and after and held until the parent answers.</summary>
    sealed class AnnouncingStore(IPreferenceStore store) : IPreferenceStore
    {
        int m_writes;

        public bool IsAnnouncing { get; set; }

        public Dictionary<string, object> Load() => store.Load();

        public PreferenceRecovery? Recovery => store.Recovery;

        public string Place => store.Place;

        public Dictionary<string, object>? LoadBackup() => store.LoadBackup();

        public IReadOnlyList<string> KeepCopies() => store.KeepCopies();

        public void Save(IReadOnlyDictionary<string, object> values)
        {
            if (!IsAnnouncing)
            {
                store.Save(values);
                return;
            }
            m_writes++;
            Say(kWrite + m_writes);
            store.Save(values);
            Say(kWrote + m_writes);
        }

        public void Say(string line)
        {
            Console.WriteLine(line);
            Console.Out.Flush();
            // A parent that has gone answers nothing: end as a kill would.
            if (Console.ReadLine() == null)
                Environment.Exit(1);
        }
    }
}
