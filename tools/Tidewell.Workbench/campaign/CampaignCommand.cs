/*
 * Turns the command line into CampaignOptions, plays the campaign in a game session of its own and
 * prints how it went. Run turns any failure of the start or the play into a report and exit code
 * 1, then disposes the game either way.
 */
using System.CommandLine;

namespace Tidewell.Workbench;

/// <summary>The "campaign" command: the greedy bot plays as a new player through the shipped campaign.</summary>
public static class CampaignCommand
{
    public static Command Create()
    {
        var stages = new Option<int?>("--stages")
        {
            Description = "Stop once this normal stage and the bonus stages before it are won. All by default.",
        };
        var seed = SeedOption.Create("The game's and the bot's seed.");
        var command = new Command(
            "campaign",
            "Start as a new player and play the campaign by the screens, tutorials and map, waiting for hearts."
        )
        {
            stages,
            seed,
        };
        // Without --stages the limit is int.MaxValue, which the player cuts down to the stages
        // there are.
        command.SetAction(given =>
            Run(
                new CampaignOptions { Stages = given.GetValue(stages) ?? int.MaxValue, Seed = given.GetValue(seed) },
                Console.Out
            )
        );
        return command;
    }

    /// <summary>Plays and reports; answers the exit code, which is not 0 when it got stuck or a rule broke.</summary>
    public static int Run(CampaignOptions options, TextWriter output)
    {
        GameSession? game = null;
        CampaignPlayer? player = null;
        try
        {
            game = GameSession.Start(options.Seed);
            player = new CampaignPlayer(game, options, output);
            player.Play();
            output.WriteLine(Summary(player));
            return 0;
        }
        catch (Exception failure)
        {
            // A broken rule explains itself by its message; any other exception is printed whole,
            // with its stack trace.
            output.WriteLine(
                failure is BrokenRuleException ? $"stopped: {failure.Message}" : $"stopped by an exception: {failure}"
            );
            // The start itself may have failed, so each part of the report needs what it reads to
            // exist.
            if (game != null)
                output.WriteLine($"seen: {CampaignPlayer.Seen()}");
            if (player != null)
                output.WriteLine(Summary(player));
            return 1;
        }
        finally
        {
            // A failure while disposing must not replace the report and exit code already settled,
            // so it is swallowed and the world abandoned instead.
            try
            {
                game?.Dispose();
            }
            catch (Exception)
            {
                game?.Host.World.Abandon();
            }
        }
    }

    /// <summary>
    /// Reads the running game's data, so it is called before the finally block disposes the game.
    /// </summary>
    static string Summary(CampaignPlayer player) =>
        player.Progress.Summary(TWGameDataManager.Instance.LastClearedStage, player.BonusesCleared);
}
