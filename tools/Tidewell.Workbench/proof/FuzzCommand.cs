/*
 * Sets up the options of the fuzz command and the action behind them. The action makes the sound
 * inputs, hands them with the seed to a Fuzz, and lets it run the numbered cases on several jobs.
 * It then prints one line of outcome counts for each target, the failures, and a summary with the
 * seed, which is what a later run needs to repeat them.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Tidewell.Workbench;

/// <summary>The "fuzz" command: damaged inputs, each of which must load, be set aside, or be refused clearly.</summary>
public static class FuzzCommand
{
    public static Command Create()
    {
        var runs = new Option<int>("--runs")
        {
            Description = "How many damaged inputs.",
            DefaultValueFactory = _ => 10_000,
        };
        var seed = SeedOption.Create("The same seed damages the same way.");
        var only = new Option<int?>("--case") { Description = "Try this one case of the seed alone, to look into it." };
        var values = new Option<bool>("--values")
        {
            Description =
                "Well-formed records and preferences with values out of range, then a round of the home screen, map, wheel, shop, hearts, achievements and a stage; in place of damaged bytes.",
        };
        var jobs = new Option<int>("--jobs")
        {
            Description = "How many at once.",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        var command = new Command(
            "fuzz",
            "Start the game on damaged preferences, saved records, tables and stage files; each must load, be set aside, or be refused with a clear message."
        )
        {
            runs,
            seed,
            only,
            values,
            jobs,
        };
        command.SetAction(given =>
        {
            // The inputs are made before the clock starts, so the seconds in the summary leave
            // that work out.
            var fuzz = new Fuzz(FuzzInputs.Make(), given.GetValue(seed), given.GetValue(values));
            var clock = Stopwatch.StartNew();
            // A nullable option tells "not given" from case 0, so --case 0 runs just that case,
            // and --runs is then ignored. The sequence is gone through again by Count() below,
            // which both forms allow.
            var cases = given.GetValue(only) is { } one ? [one] : Enumerable.Range(0, given.GetValue(runs));
            var (counts, failures) = fuzz.Run(cases, given.GetValue(jobs), Console.Error.WriteLine);
            for (var target = 0; target < Fuzz.TargetCount; target++)
            {
                // The outcome's numeric value is the column in the counts, so the members of
                // FuzzOutcome must keep values that fit that array.
                Console.WriteLine(
                    $"{fuzz.Targets[target], -12} "
                        + string.Join(
                            ", ",
                            Enum.GetValues<FuzzOutcome>()
                                .Select(outcome =>
                                    $"{counts[target, (int)outcome]} {outcome.ToString().ToLowerInvariant()}"
                                )
                        )
                );
            }
            failures.ForEach(Console.WriteLine);
            Console.WriteLine(
                $"{cases.Count()} inputs, {failures.Count} failed (seed {given.GetValue(seed)}) in {clock.Elapsed.TotalSeconds:0} s"
            );
            // Only failed cases make the exit code 1; refused and recovered inputs count as good
            // results.
            return failures.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
