/*
 * Tries the game on damaged input, many cases at once, and sorts each into a FuzzOutcome. Run
 * hands case numbers to parallel workers while its own thread watches the time and memory they
 * take. RunCase draws the input from the seed and the number alone, then Start loads it, starts a
 * session and plays, in a temporary folder that is deleted afterwards. Checks report a broken rule
 * by throwing FuzzFault, which RunCase turns into a failure, as it does other exceptions. Because
 * drawing repeats exactly, a case can be named or run again from its number.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;
using Tidewell.Desktop;

namespace Tidewell.Workbench;

/// <summary>
/// Starts the game on damaged preferences, saved records, tables and stage files, and plays a damaged stage a little.
/// Each input must load, be set aside with a word in the log, or stop the start with a message that names the file.
/// None may hang or take without bound: each has a time and the whole run a memory limit. With
/// <paramref name="values"/>, the records and preferences stay well-formed and only their values are wrong instead.
/// </summary>
public sealed partial class Fuzz(FuzzInputs inputs, int seed, bool values = false)
{
    /// <summary>
    /// Both name arrays and the switches in Draw and DrawValues rest on this count: a case's
    /// remainder picks its target, and remainder 3 falls to the default arm.
    /// </summary>
    public const int TargetCount = 4;
    const float kStartSeconds = 60;
    const float kTurnSeconds = 120;
    const int kTaps = 3;
    /// <summary>
    /// Real time by a Stopwatch, counted from before the input is drawn until RunCase returns.
    /// </summary>
    static readonly TimeSpan kLongestCase = TimeSpan.FromSeconds(20);
    /// <summary>
    /// 4 * 1,073,741,824 = 4,294,967,296 bytes. The L matters, as the same shift on an int would
    /// give 0.
    /// </summary>
    const long kMostBytes = 4L << 30;

    /// <summary>
    /// The order is that of the arms in Draw: case 5 has remainder 1 and damages a record.
    /// </summary>
    public static readonly string[] TargetNames = ["preferences", "records", "tables", "stages"];

    /// <summary>What each of the targets is, in this run's kind.</summary>
    public IReadOnlyList<string> Targets => values ? ValueTargetNames : TargetNames;

    /// <summary>Runs the cases on every core; answers each outcome and the failures found.</summary>
    public (int[,] Counts, List<string> Failures) Run(IEnumerable<int> cases, int jobs, Action<string>? progress = null)
    {
        var counts = new int[TargetCount, Enum.GetValues<FuzzOutcome>().Length];
        var failures = new ConcurrentBag<(int Case, string What)>();
        var running = new ConcurrentDictionary<int, Stopwatch>();
        var done = 0;
        // Parallel.ForEach blocks its caller, so it runs in a task and leaves this thread free to
        // watch the clocks and the memory.
        var work = Task.Run(() =>
            Parallel.ForEach(
                cases,
                new ParallelOptions { MaxDegreeOfParallelism = jobs },
                index =>
                {
                    running[index] = Stopwatch.StartNew();
                    var (outcome, why) = RunCase(index);
                    running.TryRemove(index, out _);
                    // Cases of the same target can end at the same moment on different threads, so
                    // a plain increment could lose one.
                    Interlocked.Increment(ref counts[index % TargetCount, (int)outcome]);
                    if (outcome == FuzzOutcome.Failed)
                        failures.Add((index, why));
                    // Testing the value that Increment returns lets exactly one worker see each
                    // multiple of 1000.
                    if (Interlocked.Increment(ref done) % 1000 == 0)
                        progress?.Invoke($"{done} inputs tried");
                }
            )
        );
        // A case that never ends, or a run that grows without bound, is named and ends the run.
        while (!work.Wait(TimeSpan.FromMilliseconds(200)))
        {
            // A ConcurrentDictionary may be enumerated while workers add and remove entries, so no
            // lock is needed here.
            foreach (var (index, clock) in running)
            {
                if (clock.Elapsed > kLongestCase)
                    return Abandoned(
                        counts,
                        failures,
                        $"case {index}: {Describe(index)} still runs after {kLongestCase.TotalSeconds} s"
                    );
            }
            // Counts the managed heap without forcing a collection, so garbage not yet collected
            // is included.
            if (GC.GetTotalMemory(forceFullCollection: false) > kMostBytes)
                return Abandoned(
                    counts,
                    failures,
                    $"the run holds over {kMostBytes >> 30} GB with cases {string.Join(", ", running.Keys)} running"
                );
        }
        work.Wait();
        return (
            counts,
            [.. failures.OrderBy(failure => failure.Case).Select(failure => $"case {failure.Case}: {failure.What}")]
        );
    }

    /// <summary>
    /// Reports what was found so far, with the reason for stopping last. Cases still in progress
    /// are not waited for, since one of them may never end.
    /// </summary>
    static (int[,], List<string>) Abandoned(
        int[,] counts,
        ConcurrentBag<(int Case, string What)> failures,
        string why
    ) =>
        (
            counts,
            [
                .. failures.OrderBy(failure => failure.Case).Select(failure => $"case {failure.Case}: {failure.What}"),
                why,
            ]
        );

    /// <summary>Which input a case damages, for the report.</summary>
    public string Describe(int index) => DrawInput(index).Name;

    DamagedInput DrawInput(int index) => values ? DrawValues(index) : Draw(index);

    (FuzzOutcome, string) RunCase(int index)
    {
        // Drawn outside the try: an exception here is no verdict on the game and ends the run
        // through the task instead of counting as a failed case.
        var input = DrawInput(index);
        var folder = Directory.CreateTempSubdirectory("tidewell-fuzz-").FullName;
        try
        {
            var outcome = Start(input, folder);
            return (outcome, "");
        }
        catch (FuzzFault fault)
        {
            return (FuzzOutcome.Failed, $"{input.Name}: {fault.Message}");
        }
        catch (Exception failure)
        {
            // An exception no check threw on purpose says little by its message alone, so its type
            // and first stack frames go along.
            return (
                FuzzOutcome.Failed,
                $"{input.Name}: {failure.GetType().Name}: {failure.Message}\n{Frames(failure)}"
            );
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Answers Refused when a StartupException stops the load or the start, Recovered when a
    /// warning or a log file tells of a repair, and Loaded when neither does. Other exceptions pass
    /// through to RunCase.
    /// </summary>
    FuzzOutcome Start(DamagedInput input, string folder)
    {
        using var data = DataFolder.Open(folder);
        // Only a damaged preferences file needs the real store on disk; the other inputs are
        // handed over as values in memory.
        IPreferenceStore store = new MemoryPreferenceStore();
        if (input.PreferencesFile is { } file)
        {
            File.WriteAllBytes(Path.Combine(folder, "preferences.json"), file);
            store = data.Preferences;
            try
            {
                store.Load();
            }
            catch (StartupException)
            {
                return FuzzOutcome.Refused;
            }
        }
        else
        {
            store.Save(input.Preferences ?? inputs.Preferences);
        }

        GameSession game;
        try
        {
            game = GameSession.Start(
                seed,
                host =>
                {
                    // Set before the session reads them, so the damaged assets replace the ones it
                    // would have started with.
                    host.Preferences = store;
                    foreach (var (asset, bytes) in input.Assets)
                        ((MemoryAssets)host.Assets).Files[asset] = bytes;
                }
            );
        }
        catch (StartupException refusal)
        {
            // Only inputs with damaged assets are held to this. For GameStage/TWStageData.bytes
            // the message must contain TWStageData, in that case; folder and extension are not
            // asked for.
            if (
                input.Assets.Count > 0
                && !input.Assets.Keys.Any(asset => refusal.Message.Contains(Path.GetFileNameWithoutExtension(asset)))
            )
                throw new FuzzFault($"the refusal does not name the file: {refusal.Message}");
            return FuzzOutcome.Refused;
        }
        using (game)
        {
            CheckPlayer();
            if (input.Tours)
                Tour(game, new Random(seed));
            if (input.PlaysStage is { } number)
                PlayStage(game, number, new Random(seed));
            CheckPlayer();
            // Settled before StartsAgainUnmended, which abandons this game and judges the second
            // start by that start's own log.
            var told =
                game.Host.Logged.Any(entry => entry.Level == LogLevel.Warning)
                || File.Exists(Path.Combine(folder, DataFolder.LogName));
            if (input.Tours)
                StartsAgainUnmended(game, store);
            return told ? FuzzOutcome.Recovered : FuzzOutcome.Loaded;
        }
    }

    static void CheckPlayer()
    {
        var player = TWGameDataManager.Instance;
        if (player.Gold < 0 || player.Cash < 0 || player.life < 0 || player.ItemInfos.Any(item => item.Count < 0))
            throw new FuzzFault(
                $"a negative amount: gold {player.Gold}, cash {player.Cash}, hearts {player.life}, items {string.Join(' ', player.ItemInfos.Select(item => item.Count))}"
            );
    }

    /// <summary>Plays a few taps of the stage; <paramref name="mayTeach"/> lets its tutorial take the first ones.</summary>
    static void PlayStage(GameSession game, int number, Random random, bool mayTeach = false)
    {
        // The damage may have changed the stage's number: then there is nothing to play.
        if (PFEStageManager_ver1.Instance.GetStageSpec(number, PlayType.kNormal) is null)
            return;
        var ui = WUPUIManager_ver1.Instance;
        // Filled whatever the input saved, so that play does not depend on the hearts left. The
        // hearts CheckPlayer sees afterwards therefore start from this value.
        TWGameDataManager.Instance.life = TWGameDataManager._Max_Client_Life_Count;
        ui.Close(TW_GAME_UIType.kMain);
        PFEStageManager_ver1.Instance.SetCurrentStageNum(PlayType.kNormal, number);
        ui.Open(TW_GAME_UIType.kStagePopup);
        game.Click("PlayButton");
        game.WaitUntil(
            () => StageFlow.AwaitsTap || (mayTeach && UMFTutorialMananger_ver1.Instance is { IsShowingTutorial: true }),
            "the stage to start",
            kStartSeconds
        );
        var stage = BoardSpace.Stage;
        // Ends early once a result or an offer of more moves is open, or a tutorial holds the
        // stage, as no tap is awaited then.
        for (var tap = 0; tap < kTaps && StageFlow.AwaitsTap; tap++)
        {
            game.Host.Click(
                BBAGameManager_ver1.Instance.m_tileBoardView.Owner.ToWorld(
                    BoardSpace.Cell(random.Next(stage.Row), random.Next(stage.Column))
                )
            );
            game.WaitUntil(
                () =>
                    StageFlow.AwaitsTap
                    || GameSession.IsOpen(TW_GAME_UIType.kPopUpResult)
                    || GameSession.IsOpen(TW_GAME_UIType.kAddMove),
                "the turn to end",
                kTurnSeconds
            );
        }
    }

    /// <summary>The input of a case: the same seed and case always damage the same file the same way.</summary>
    DamagedInput Draw(int index)
    {
        // Seed 2 and case 5 give 2,000,011. Seed 3000 passes the int range and wraps to a negative
        // number, which Random accepts. Adding or reordering draws below changes what existing
        // case numbers mean.
        var random = new Random(unchecked(seed * 1_000_003 + index));
        switch (index % TargetCount)
        {
            case 0:
                return new(
                    $"preferences.json",
                    PreferencesFile: Mutator.Mutate(inputs.PreferencesFile, random, isText: true)
                );
            case 1:
            {
                var (key, bytes) = inputs.Records[random.Next(inputs.Records.Count)];
                // A copy, because cases running at the same time share inputs.Preferences.
                var preferences = new Dictionary<string, object>(inputs.Preferences)
                {
                    [key] = Convert.ToBase64String(Mutator.Mutate(bytes, random, isText: false)),
                };
                return new($"the record {key}", Preferences: preferences);
            }
            case 2:
            {
                var (file, bytes) = inputs.Tables[random.Next(inputs.Tables.Count)];
                return new(file, Assets: new() { [file] = Mutator.Mutate(bytes, random, isText: true) });
            }
            default:
            {
                // Half damage a whole stage file; half a file of one stage, which is then played.
                if (random.Next(2) == 0)
                {
                    var (file, bytes) = inputs.StageFiles[random.Next(inputs.StageFiles.Count)];
                    return new(file, Assets: new() { [file] = Mutator.Mutate(bytes, random, isText: false) });
                }
                // Each case reads its own copy, as the game changes a stage it loads.
                var stages = inputs.ReadStages();
                var stage = stages[random.Next(stages.Count)];
                var name = $"stage {stage.Number} alone";
                // Renumbered because it is now the only stage in its file. The name is taken
                // first, so stage 37 is reported as "stage 37 alone" but played as stage 1.
                stage.Number = 1;
                var single = StageText.Encode(stage);
                return new(
                    name,
                    Assets: new() { [inputs.StageFiles[0].File] = Mutator.Mutate(single, random, isText: false) },
                    PlaysStage: stage.Number
                );
            }
        }
    }

    /// <summary>
    /// The first six frames at most; an exception without a trace gives one blank line.
    /// </summary>
    static string Frames(Exception failure) =>
        string.Join("\n", (failure.StackTrace ?? "").Split('\n').Take(6).Select(line => "    " + line.Trim()));

    sealed record DamagedInput(
        string Name,
        byte[]? PreferencesFile = null,
        Dictionary<string, object>? Preferences = null,
        Dictionary<string, byte[]?> Assets = null!,
        int? PlaysStage = null,
        bool Tours = false
    )
    {
        /// <summary>
        /// A parameter's default cannot be a new dictionary, so null stands for none and becomes an
        /// empty one here. Start can then count and loop without a null check.
        /// </summary>
        public Dictionary<string, byte[]?> Assets { get; init; } = Assets ?? [];
    }

    sealed class FuzzFault(string message) : Exception(message);
}
