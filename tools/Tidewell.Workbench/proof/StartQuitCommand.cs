/*
 * Builds the `startquit` command: its action opens a virtual display, passes the parsed options to
 * `StartQuit.Run` and prints what comes back. The failures come first, then a summary that ends
 * with the seed, so that the same delays can be drawn again.
 */
using System.CommandLine;

namespace Tidewell.Workbench;

/// <summary>The "startquit" command.</summary>
public static class StartQuitCommand
{
    public static Command Create()
    {
        var quits = new Option<int>("--quits")
        {
            Description = "How many starts to quit.",
            DefaultValueFactory = _ => 200,
        };
        var seed = SeedOption.Create("Draws the moments of the quits.");
        var verbose = new Option<bool>("--verbose") { Description = "Print each quit." };
        var command = new Command(
            "startquit",
            "Quit the game in its window at random moments of its start, on a loaded machine, and check each quit."
        )
        {
            quits,
            seed,
            verbose,
        };
        command.SetAction(given =>
        {
            // Each game window opens on this display by name, so it must stay open until the run
            // is over.
            using var display = VirtualDisplay.Open();
            var outcome = StartQuit.Run(
                AppContext.BaseDirectory,
                display.Name,
                given.GetValue(quits),
                given.GetValue(seed),
                given.GetValue(verbose) ? Console.WriteLine : null
            );
            outcome.Failures.ForEach(Console.WriteLine);
            // The failed count is of messages, not of quits: one quit that is both late and leaves
            // a warning adds two.
            Console.WriteLine(
                $"{given.GetValue(quits)} quits, {outcome.Failures.Count} failed, the longest took "
                    + $"{outcome.LongestQuit.TotalMilliseconds:0} ms, {outcome.Saved} saved a change, exit codes "
                    + string.Join(", ", outcome.ExitCodes.Select(code => $"{code.Key}: {code.Value}"))
                    + $" (seed {given.GetValue(seed)})"
            );
            return outcome.Failures.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
