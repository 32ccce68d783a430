/*
 * Lets simulated players loose on the game in parallel and turns what they report into tallies, a
 * summary and an exit code. The command's action packs the parsed options into a MonkeyOptions and
 * hands them to Run with the two console streams. Run gives each player its own seed and
 * MonkeyRun, gathers the results, and only after the last player ends adds them up. Screen counts
 * go to the output stream; progress, failures and the closing summary go to the error stream, so
 * the counts can be piped on their own.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Tidewell.Workbench;

/// <summary>The "monkey" command: careless players on every core, each for a stretch of game time, and the rules they must not break.</summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var runs = new Option<int>("--runs") { Description = "How many players.", DefaultValueFactory = _ => 8 };
        var minutes = new Option<double>("--minutes")
        {
            Description = "Game minutes a player plays.",
            DefaultValueFactory = _ => 10,
        };
        var seed = SeedOption.Create(
            "The first player's seed; player k has seed + k. Odd seeds start from an advanced player."
        );
        var verbose = new Option<bool>("--verbose") { Description = "Tell every action, on one core." };
        var command = new Command(
            "monkey",
            "Let careless players loose on the whole game, and check that it keeps its rules and its way home."
        )
        {
            runs,
            minutes,
            seed,
            verbose,
        };
        command.SetAction(given =>
            Run(
                new MonkeyOptions
                {
                    Runs = given.GetValue(runs),
                    Minutes = given.GetValue(minutes),
                    Seed = given.GetValue(seed),
                    Verbose = given.GetValue(verbose),
                },
                Console.Out,
                Console.Error
            )
        );
        return command;
    }

    /// <summary>Plays and reports; answers the exit code, which is not 0 when a rule broke.</summary>
    public static int Run(MonkeyOptions options, TextWriter output, TextWriter progress)
    {
        // Exit code 2 means nothing was played, which keeps a bad option apart from a broken rule,
        // code 1.
        if (options.Runs < 1 || options.Minutes <= 0)
        {
            progress.WriteLine("Nothing to play: give at least one run of some minutes.");
            return 2;
        }
        var clock = Stopwatch.StartNew();
        // Each player writes only the slot of its own index, so the parallel loop needs no lock
        // here and the results stay in seed order.
        var results = new MonkeyResult[options.Runs];
        var display = new PlaytestProgress(progress, options.Runs, "monkey", "runs", "clean");
        var log = options.Verbose ? progress : null;
        Parallel.For(
            0,
            options.Runs,
            new ParallelOptions { MaxDegreeOfParallelism = options.Verbose ? 1 : Environment.ProcessorCount },
            run =>
            {
                // Seeds run on from the first: with seed 5 and 3 runs the players get 5, 6 and 7,
                // of which 5 and 7 start advanced. A broken rule comes back in Broken instead of
                // being thrown, so the other players go on.
                results[run] = new MonkeyRun(options.Seed + run, options.Minutes, log).Play();
                display.Count(
                    results[run].Broken == null,
                    results[run].Broken != null,
                    results[run].Broken == null ? null : Describe(options, results[run])
                );
            }
        );
        display.Finish();

        // Sums the players' counts by screen name: 3 openings in one run and 2 in another give 5.
        var opened = results
            .SelectMany(result => result.Opened)
            .GroupBy(pair => pair.Key, pair => pair.Value)
            .ToDictionary(group => group.Key, group => group.Sum());
        foreach (var (screen, times) in opened.OrderByDescending(pair => pair.Value))
            output.WriteLine($"{screen} {times}");
        // Players count screens under the enum member's name, so the lookup must use the same
        // ToString text.
        var never = Enum.GetValues<TW_GAME_UIType>()
            .Where(type => type != TW_GAME_UIType.kInvalid && !opened.ContainsKey(type.ToString()))
            .ToList();
        output.WriteLine($"never opened: {(never.Count == 0 ? "none" : string.Join(' ', never))}");

        var broken = results.Count(result => result.Broken != null);
        var gameSeconds = results.Sum(result => result.GameSeconds);
        var wall = clock.Elapsed.TotalSeconds;
        // A core beyond the number of runs has no player, so 8 runs on 16 cores divide the speed
        // by 8.
        progress.WriteLine(
            $"{options.Runs} runs ({results.Count(result => !result.Advanced)} new, {results.Count(result => result.Advanced)} advanced players), "
                + $"{results.Sum(result => result.Actions)} actions, {gameSeconds / 3600:F2} game hours: {broken} broken, "
                + $"in {wall:F1} s, {gameSeconds / wall:F0} game s a wall s "
                + $"({gameSeconds / wall / Math.Min(Environment.ProcessorCount, options.Runs):F0} a core)"
        );
        return broken == 0 ? 0 : 1;
    }

    /// <summary>
    /// The replay names the player's own seed with one run, as run 0 adds nothing to it, and keeps
    /// the minutes so that the player lasts as long.
    /// </summary>
    static string Describe(MonkeyOptions options, MonkeyResult result) =>
        $"BROKEN with seed {result.Seed} ({(result.Advanced ? "advanced" : "new")} player), {result.Broken}\n"
        + $"  replay: dotnet run -c Release --project tools/Tidewell.Workbench -- monkey --runs 1 --seed {result.Seed} "
        + $"--minutes {options.Minutes} --verbose";
}
