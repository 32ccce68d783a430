using Tidewell.Workbench;

namespace Tidewell.Tests.Proof;

public class SaveKillTests
{
    const int kKills = 20;

    [Fact]
    public void A_player_record_killed_while_saving_loads_as_the_last_save_or_the_one_before()
    {
        var folder = Directory.CreateTempSubdirectory("tidewell-savekill-").FullName;
        try
        {
            Assert.Empty(SaveKill.Run(folder, kKills, seed: 3));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_clear_a_purchase_and_a_claim_killed_at_their_write_load_as_before_or_as_after_never_between()
    {
        // As each action begins, and before, during and after its one write.
        var outcome = ActionKill.Run(kills: 12, seed: 3);

        Assert.Empty(outcome.Failures);
        Assert.Equal(0, outcome.Hung);
        Assert.Equal(ActionKill.Actions.Select(action => (action, 1)), outcome.Writes.Select(w => (w.Key, w.Value)));
    }
}
