namespace Tidewell.Desktop.Tests;

public class StartUpTests
{
    const string kNoDisplay = "Tidewell cannot start. There is no display to open a window on (is DISPLAY set?).";

    [LinuxFact]
    public void Without_a_display_the_game_says_so_once_also_in_its_log_and_exits()
    {
        using var data = new TempFolder();
        var (exitCode, output) = DesktopProgram.RunToEnd(DesktopProgram.StartInfo(data.Path, display: null));

        Assert.Equal(1, exitCode);
        Assert.Equal(kNoDisplay, output.Trim());
        Assert.EndsWith("Error: " + output.Trim(), File.ReadAllText(data[DataFolder.LogName]).Trim());
    }

    /// <summary>
    /// Whatever stands in the place of the folder's lock file or log, the start takes the folder without waiting on
    /// it; a log that cannot be written leaves the console to tell.
    /// </summary>
    [LinuxTheory]
    [InlineData("tidewell.lock", "pipe")]
    [InlineData("tidewell.lock", "link to a pipe")]
    [InlineData("tidewell.lock", "endless")]
    [InlineData(DataFolder.LogName, "pipe")]
    [InlineData(DataFolder.LogName, "link to a pipe")]
    public void The_start_is_not_held_by_whatever_stands_in_the_place_of_the_folders_lock_file_or_log(
        string file,
        string kind
    )
    {
        using var data = new TempFolder();
        Assert.True(StandIn.Make(kind, data[file]));

        // A start that outlasts its bound is killed, and fails the test.
        var (exitCode, output) = DesktopProgram.RunToEnd(DesktopProgram.StartInfo(data.Path, display: null));

        Assert.Equal(1, exitCode);
        Assert.Equal(kNoDisplay, output.Split('\n')[0].Trim());
    }

    /// <summary>
    /// The data folder is the one set, or Tidewell in the system's folder for settings, however the system spells
    /// it: XDG_CONFIG_HOME may end in a slash, and one that is not absolute is passed over, as the system's own rule
    /// says, for ~/.config. The start without a display writes its log there and nowhere else.
    /// </summary>
    [LinuxTheory]
    [InlineData(null, null, "home/.config/Tidewell")]
    [InlineData(null, "", "home/.config/Tidewell")]
    [InlineData(null, "/config/", "config/Tidewell")]
    [InlineData(null, "config", "home/.config/Tidewell")]
    [InlineData("/saves/", "/config", "saves")]
    public void The_data_folder_is_the_one_set_or_the_systems_however_it_is_spelt(
        string? dataDir,
        string? configHome,
        string folder
    )
    {
        using var root = new TempFolder();
        Directory.CreateDirectory(root["home"]);
        var start = DesktopProgram.StartInfo("", display: null);
        // A folder that is not absolute would be taken from here.
        start.WorkingDirectory = root.Path;
        start.Environment["HOME"] = root["home"];
        if (dataDir == null)
            start.Environment.Remove("TIDEWELL_DATADIR");
        else
            start.Environment["TIDEWELL_DATADIR"] = root.Path + dataDir;
        if (configHome == null)
            start.Environment.Remove("XDG_CONFIG_HOME");
        else
            start.Environment["XDG_CONFIG_HOME"] = configHome.StartsWith('/') ? root.Path + configHome : configHome;

        var (exitCode, output) = DesktopProgram.RunToEnd(start);

        Assert.Equal(1, exitCode);
        Assert.Equal(kNoDisplay, output.Trim());
        Assert.Equal(
            [Path.Combine(root.Path, folder, DataFolder.LogName)],
            Directory.GetFiles(root.Path, DataFolder.LogName, SearchOption.AllDirectories)
        );
    }

    [Fact]
    public void A_data_folder_that_is_a_file_is_refused_in_one_line_and_nothing_is_made_beside_it()
    {
        using var outer = new TempFolder();
        File.WriteAllText(outer["data"], "a file a player made");

        var (exitCode, output) = DesktopProgram.RunToEnd(DesktopProgram.StartInfo(outer["data"], display: null));

        Assert.Equal(1, exitCode);
        Assert.StartsWith($"Tidewell cannot start. The data folder {outer["data"]} cannot be used: ", output.Trim());
        Assert.Single(output.Trim().Split('\n'));
        Assert.Equal([outer["data"]], Directory.GetFileSystemEntries(outer.Path));
    }

    /// <summary>
    /// A settings file that cannot be used refuses the start at once, with no display needed, in one line that names
    /// it and says why; one exactly as large as a settings file may be is read, and the start goes on to the display.
    /// </summary>
    [LinuxTheory]
    [InlineData("twice", "gives the setting \"language\" twice.")]
    [InlineData("malformed", "cannot be read as a JSON object.")]
    [InlineData("pipe", "cannot be read: It is empty, or a folder, a pipe or a device rather than a file.")]
    [InlineData("endless", "cannot be read: It is empty, or a folder, a pipe or a device rather than a file.")]
    [InlineData("folder", "cannot be read: It is empty, or a folder, a pipe or a device rather than a file.")]
    [InlineData("largest", null)]
    [InlineData("too large", "cannot be read: It is larger than 1 MB, which no file of the game's reaches.")]
    public void A_settings_file_that_cannot_be_used_is_refused_at_once_naming_it_also_in_the_log(
        string kind,
        string? cause
    )
    {
        const string kSettings = """{ "Language": "en", "StoreLinkPrefix": "" }""";
        using var program = new TempFolder();
        using var data = new TempFolder();
        DesktopProgram.CopyTo(program.Path);
        var file = program["settings.json"];
        File.Delete(file);
        if (!StandIn.Make(kind, file, kSettings))
            File.WriteAllText(
                file,
                kind == "twice"
                    ? """{ "Language": "en", "StoreLinkPrefix": "", "language": "zh-Hans" }"""
                    : """{ "Language": "en", """
            );

        // A start that outlasts its bound is killed, and fails the test.
        var (exitCode, output) = DesktopProgram.RunToEnd(
            DesktopProgram.StartInfo(data.Path, display: null, program.Path)
        );

        Assert.Equal(1, exitCode);
        Assert.Equal(cause == null ? kNoDisplay : $"Tidewell cannot start. {file} {cause}", output.Trim());
        Assert.EndsWith("Error: " + output.Trim(), File.ReadAllText(data[DataFolder.LogName]).Trim());
    }
}
