/*
 * Builds the savekill command and two hidden commands that serve as its child processes. The plain
 * run repeats kills on one temporary folder through SaveKill, which starts this same program again
 * with the keep-saving command; with --aimed, RunAimed hands the work to ActionKill. Both ways
 * print the failures and a summary with the seed, and exit with 1 if anything failed.
 */
using System.CommandLine;

namespace Tidewell.Workbench;

/// <summary>The "savekill" command, and the hidden process that it kills.</summary>
public static class SaveKillCommand
{
    public static IEnumerable<Command> Create()
    {
        var kills = new Option<int>("--kills")
        {
            Description = "How many times to kill.",
            DefaultValueFactory = _ => 200,
        };
        var seed = SeedOption.Create("Draws the moments of the kills.");
        var verbose = new Option<bool>("--verbose") { Description = "Print each kill." };
        var aimed = new Option<bool>("--aimed")
        {
            Description = "Kill the game instead at each write of a stage's first clear, a purchase and a claim.",
        };
        var command = new Command(
            "savekill",
            "Kill a process that keeps saving the player record, and load it each time."
        )
        {
            kills,
            seed,
            verbose,
            aimed,
        };
        command.SetAction(given =>
        {
            // Leaves before the temporary folder is made, as ActionKill.Run is given none.
            if (given.GetValue(aimed))
                return RunAimed(given.GetValue(kills), given.GetValue(seed), given.GetValue(verbose));
            // One folder serves all the kills, so each child carries on from the record that the
            // last kill left: if gold 41 loads, the next child saves 42 first.
            var folder = Directory.CreateTempSubdirectory("tidewell-savekill-").FullName;
            try
            {
                var failures = SaveKill.Run(
                    folder,
                    given.GetValue(kills),
                    given.GetValue(seed),
                    given.GetValue(verbose) ? Console.WriteLine : null
                );
                failures.ForEach(Console.WriteLine);
                Console.WriteLine(
                    $"{given.GetValue(kills)} kills, {failures.Count} failed (seed {given.GetValue(seed)})"
                );
                return failures.Count == 0 ? 0 : 1;
            }
            finally
            {
                // Runs also when SaveKill.Run throws, as it does when a child does not start.
                Directory.Delete(folder, recursive: true);
            }
        });
        yield return command;

        var folderArgument = new Argument<string>("folder");
        // SaveKill starts the child with this name and the folder as its only argument, so both
        // must stay in step with KillWhileSaving.
        var child = new Command(SaveKill.ChildCommand, "The process that savekill kills.") { folderArgument };
        child.Hidden = true;
        child.SetAction(given => SaveKill.KeepSaving(given.GetValue(folderArgument)!));
        yield return child;

        var actionFolder = new Argument<string>("folder");
        var action = new Argument<string>("action");
        // Arguments are matched by position in the order they are added here: the folder, then the
        // action.
        var actor = new Command(ActionKill.ChildCommand, "The game that savekill --aimed kills.")
        {
            actionFolder,
            action,
        };
        actor.Hidden = true;
        actor.SetAction(given => ActionKill.ActAndSave(given.GetValue(actionFolder)!, given.GetValue(action)!));
        yield return actor;
    }

    /// <summary>
    /// Hung runs are counted in the summary apart from the failures; the exit code looks at the
    /// failures alone.
    /// </summary>
    static int RunAimed(int kills, int seed, bool verbose)
    {
        var outcome = ActionKill.Run(kills, seed, verbose ? Console.WriteLine : null);
        outcome.Failures.ForEach(Console.WriteLine);
        Console.WriteLine(
            $"{kills} aimed kills, {outcome.Failures.Count} failed, {outcome.Hung} hung; writes of one action: "
                + string.Join(", ", outcome.Writes.Select(each => $"{each.Key} {each.Value}"))
                + $" (seed {seed})"
        );
        return outcome.Failures.Count == 0 ? 0 : 1;
    }
}
