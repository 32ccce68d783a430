namespace Tidewell.Desktop.Tests;

public class StartUpTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_copy_on_the_same_data_folder_says_so_and_exits(bool lockFileDeleted)
    {
        using var data = new TempFolder();
        using (DataFolder.Open(data.Path))
        {
            // A player tidying the folder while the game runs.
            if (lockFileDeleted)
                File.Delete(data["tidewell.lock"]);
            var (exitCode, output) = DesktopProgram.RunToEnd(DesktopProgram.StartInfo(data.Path, display: null));
            Assert.NotEqual(0, exitCode);
            Assert.Equal(
                $"Tidewell cannot start. Another copy of the game is already running on {data.Path}.",
                output.Trim()
            );
        }
        using (DataFolder.Open(data.Path)) { }
    }

    [LinuxFact]
    public void Without_a_display_the_game_says_so_once_also_in_its_log_and_exits()
    {
        using var data = new TempFolder();
        var (exitCode, output) = DesktopProgram.RunToEnd(DesktopProgram.StartInfo(data.Path, display: null));

        Assert.NotEqual(0, exitCode);
        Assert.Equal(
            "Tidewell cannot start. There is no display to open a window on (is DISPLAY set?).",
            output.Trim()
        );
        Assert.EndsWith("Error: " + output.Trim(), File.ReadAllText(data[DataFolder.LogName]).Trim());
    }
}
