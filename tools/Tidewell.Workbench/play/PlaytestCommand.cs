/*
 * Plays each chosen stage several times, in parallel, and reports on it. Create turns the command
 * line into PlaytestOptions; Run finds the stages, lets each attempt fill its own slot of an
 * array, then reads the array back stage by stage. The stage lines go to one writer, while the
 * counter, the findings and the closing summary go to another, so the report can be redirected
 * alone. Each broken rule is told with a command that replays just that attempt.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Tidewell.Workbench;

/// <summary>The "playtest" command: bots play stages through the real game, on every core, and check its rules.</summary>
public static class PlaytestCommand
{
    public static Command Create()
    {
        var stages = new Option<string?>("--stages")
        {
            Description = "Stages to play: 7, 1-20, b1-b3 (bonus), or a comma list. All by default.",
        };
        var runs = new Option<int>("--runs") { Description = "Attempts at each stage.", DefaultValueFactory = _ => 10 };
        var seed = SeedOption.Create("The first attempt's seed; attempt k has seed + k.");
        var bot = new Option<string>("--bot")
        {
            Description = "greedy or random.",
            DefaultValueFactory = _ => "greedy",
        };
        // Refuses other names while parsing. Run does not check the name itself, so an unknown bot
        // passed to it directly would show up as a broken rule in each attempt.
        bot.AcceptOnlyFromAmong("greedy", "random");
        var boosters = new Option<bool>("--boosters") { Description = "Also use boosters and start items at random." };
        var stageFile = new Option<string?>("--stage-file")
        {
            Description = "A stage text, a folder of them or a compiled stage file, in place of the shipped stages.",
        };
        var json = new Option<bool>("--json") { Description = "One line of JSON a stage." };
        var verbose = new Option<bool>("--verbose") { Description = "Tell every move, on one core." };
        var command = new Command("playtest", "Play stages with a bot through the whole game, and check its rules.")
        {
            stages,
            runs,
            seed,
            bot,
            boosters,
            stageFile,
            json,
            verbose,
        };
        command.SetAction(given =>
        {
            var options = new PlaytestOptions
            {
                Stages = given.GetValue(stages),
                Runs = given.GetValue(runs),
                Seed = given.GetValue(seed),
                Bot = given.GetValue(bot)!,
                Boosters = given.GetValue(boosters),
                StageFile = given.GetValue(stageFile),
                Json = given.GetValue(json),
                Verbose = given.GetValue(verbose),
            };
            return Run(options, Console.Out, Console.Error);
        });
        return command;
    }

    /// <summary>Plays and reports; answers the exit code, which is not 0 when a rule broke.</summary>
    public static int Run(PlaytestOptions options, TextWriter output, TextWriter progress)
    {
        PlaytestStages catalogue;
        List<StageRef> chosen;
        try
        {
            catalogue = options.StageFile is { } file ? PlaytestStages.FromFile(file) : PlaytestStages.Shipped();
            chosen = options.Stages is { } text ? StageChoice.Parse(text, catalogue.All) : catalogue.All;
        }
        catch (Exception refused) when (refused is FormatException or StageTextException or IOException)
        {
            // Input that cannot be used is answered with its message alone; exceptions of other
            // types pass through to the caller.
            progress.WriteLine(refused.Message);
            return 2;
        }
        if (chosen.Count == 0 || options.Runs < 1)
        {
            progress.WriteLine("Nothing to play: no such stage, or no run.");
            return 2;
        }

        var clock = Stopwatch.StartNew();
        // Ordered by stage and then by run, which the slicing below relies on: with 10 runs, the
        // third stage owns slots 20 to 29.
        var attempts = (
            from stage in chosen
            from run in Enumerable.Range(0, options.Runs)
            select (stage, run)
        ).ToList();
        // Each attempt writes only its own slot, so the workers need no lock here and may finish
        // in any order.
        var results = new AttemptResult[attempts.Count];
        var display = new PlaytestProgress(progress, attempts.Count);
        var log = options.Verbose ? progress : null;
        // Verbose keeps to one attempt at a time, since the moves of several would mix in the
        // shared log.
        Parallel.For(
            0,
            attempts.Count,
            new ParallelOptions { MaxDegreeOfParallelism = options.Verbose ? 1 : Environment.ProcessorCount },
            i =>
            {
                var (stage, run) = attempts[i];
                // Seeds start again for each stage: with seed 5 and 3 runs, every stage is played
                // with 5, 6 and 7.
                log?.WriteLine($"stage {stage}, seed {options.Seed + run}");
                results[i] = new PlaytestAttempt(
                    catalogue,
                    stage,
                    options.Seed + run,
                    options.Bot,
                    options.Boosters,
                    log
                ).Play();
                // Called from the workers, so a finding is told as soon as its attempt ends; Count
                // takes a lock, which keeps the lines whole.
                display.Count(results[i], results[i].Broken is { } rule ? Describe(options, rule) : null);
            }
        );
        display.Finish();

        var broken = results.Select(result => result.Broken).OfType<BrokenRule>().ToList();
        foreach (var (stage, i) in chosen.Select((stage, i) => (stage, i)))
        {
            // Taken by position, not by completion, so the report follows the order of the chosen
            // stages.
            var played = results.AsSpan(i * options.Runs, options.Runs).ToArray();
            output.WriteLine(options.Json ? StageLine.Json(stage, played) : StageLine.Text(stage, played));
        }
        var wins = results.Count(result => result.Won);
        progress.WriteLine(
            $"{attempts.Count} attempts at {chosen.Count} stage(s): {wins} won, {broken.Count} broken, in {clock.Elapsed.TotalSeconds:F1} s"
        );
        // Lost attempts do not affect the exit code: 1 means a broken rule, while 2 is kept for
        // the refusals above.
        return broken.Count == 0 ? 0 : 1;
    }

    static string Describe(PlaytestOptions options, BrokenRule rule) =>
        $"BROKEN at stage {rule.Stage}, seed {rule.Seed}, move {rule.Move}: {rule.Rule}\n  replay: {ReplayCommand(options, rule)}";

    /// <summary>
    /// Repeats the options that shape an attempt and leaves out those that only shape the report.
    /// The rule holds the attempt's own seed, so one run is enough: run 4 of a playtest with seed 1
    /// is replayed with --seed 5 --runs 1.
    /// </summary>
    static string ReplayCommand(PlaytestOptions options, BrokenRule rule) =>
        "dotnet run -c Release --project tools/Tidewell.Workbench -- playtest"
        + (options.StageFile is { } file ? $" --stage-file {file}" : "")
        + $" --stages {rule.Stage} --seed {rule.Seed} --runs 1 --bot {options.Bot}"
        + (options.Boosters ? " --boosters" : "")
        + " --verbose";
}
