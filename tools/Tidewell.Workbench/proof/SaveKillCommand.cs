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
        var command = new Command(
            "savekill",
            "Kill a process that keeps saving the player record, and load it each time."
        )
        {
            kills,
            seed,
            verbose,
        };
        command.SetAction(given =>
        {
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
                Directory.Delete(folder, recursive: true);
            }
        });
        yield return command;

        var folderArgument = new Argument<string>("folder");
        var child = new Command(SaveKill.ChildCommand, "The process that savekill kills.") { folderArgument };
        child.Hidden = true;
        child.SetAction(given => SaveKill.KeepSaving(given.GetValue(folderArgument)!));
        yield return child;
    }
}
