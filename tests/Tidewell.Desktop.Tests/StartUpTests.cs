namespace Tidewell.Desktop.Tests;

public class StartUpTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_copy_on_the_same_data_folder_says_so_also_in_the_log_and_exits(bool lockFileDeleted)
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
            Assert.EndsWith("Error: " + output.Trim(), File.ReadAllText(data[DataFolder.LogName]).Trim());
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

    [Fact]
    public void A_data_folder_that_is_a_file_is_refused_in_one_line_and_nothing_is_made_beside_it()
    {
        using var outer = new TempFolder();
        File.WriteAllText(outer["data"], "a file a player made");

        var (exitCode, output) = DesktopProgram.RunToEnd(DesktopProgram.StartInfo(outer["data"], display: null));

        Assert.NotEqual(0, exitCode);
        Assert.StartsWith($"Tidewell cannot start. The data folder {outer["data"]} cannot be used: ", output.Trim());
        Assert.Single(output.Trim().Split('\n'));
        Assert.Equal([outer["data"]], Directory.GetFileSystemEntries(outer.Path));
    }

    [Fact]
    public void A_settings_file_that_gives_a_setting_twice_is_refused_naming_it_also_in_the_log()
    {
        using var program = new TempFolder();
        using var data = new TempFolder();
        DesktopProgram.CopyTo(program.Path);
        File.WriteAllText(
            program["settings.json"],
            """{ "Language": "en", "StoreLinkPrefix": "", "language": "zh-Hans" }"""
        );

        var (exitCode, output) = DesktopProgram.RunToEnd(
            DesktopProgram.StartInfo(data.Path, display: null, program.Path)
        );

        Assert.NotEqual(0, exitCode);
        Assert.Equal(
            $"Tidewell cannot start. {program["settings.json"]} gives the setting \"language\" twice.",
            output.Trim()
        );
        Assert.EndsWith("Error: " + output.Trim(), File.ReadAllText(data[DataFolder.LogName]).Trim());
    }
}
