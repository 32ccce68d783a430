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
}
