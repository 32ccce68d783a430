using System.Diagnostics;
using System.Text.Json;

namespace Tidewell.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    const int kResizedWidth = 560;
    const int kResizedHeight = 700;
    const string kSecret = "a-pass-phrase-never-to-be-logged";
    static readonly TimeSpan kLongestStart = TimeSpan.FromSeconds(30);
    static readonly TimeSpan kLongestStage = TimeSpan.FromSeconds(120);
    static readonly TimeSpan kTurn = TimeSpan.FromSeconds(0.25);
    static readonly TimeSpan kPopupSettle = TimeSpan.FromSeconds(1.5);

    readonly VirtualDisplay m_display = VirtualDisplay.Start();
    readonly TempFolder m_data = new();

    public void Dispose()
    {
        m_display.Dispose();
        m_data.Dispose();
    }

    [WindowTheory]
    [InlineData("ItemInfoData", null, "The table GameConfig/ItemInfoData.plist is missing.")]
    [InlineData(
        "ChapterConfig",
        "<plist><dict><key>1</key><date/></dict></plist>",
        "The table GameConfig/ChapterConfig.plist is malformed. Unsupported"
    )]
    [InlineData(
        "TWMHDataConfig",
        "<plist><dict><key>1</key><dict><key>TileKind</key><int>1</int><key>TileColor</key><int>1</int>"
            + "<key>TileCount</key><int>1</int><key>Probability</key><int>2147483647</int></dict>"
            + "<key>2</key><dict><key>TileKind</key><int>4</int><key>TileColor</key><int>0</int>"
            + "<key>TileCount</key><int>1</int><key>Probability</key><int>1</int></dict></dict></plist>",
        "The table GameConfig/TWMHDataConfig.plist is malformed. The weights \"Probability\" add up past 2147483647."
    )]
    public void A_missing_or_malformed_table_stops_the_game_with_one_message_naming_it(
        string table,
        string? contents,
        string cause
    )
    {
        using var program = new TempFolder();
        DesktopProgram.CopyTo(program.Path);
        var file = Path.Combine(program.Path, "assets", "GameConfig", table + ".plist");
        if (contents == null)
            File.Delete(file);
        else
            File.WriteAllText(file, contents);

        var (exitCode, output, boxes) = DesktopProgram.RunToEnd(
            DesktopProgram.StartInfo(m_data.Path, m_display.Name, program.Path),
            m_display
        );

        Assert.Equal(1, exitCode);
        Assert.StartsWith($"Tidewell cannot start. {cause}", output.Trim());
        Assert.Single(output.Trim().Split('\n'));
        Assert.Equal(1, boxes);
    }

    [WindowFact]
    public void A_fault_that_no_check_foresaw_on_the_way_in_stops_the_game_with_one_message_and_a_failed_exit()
    {
        using var program = new TempFolder();
        DesktopProgram.CopyTo(program.Path);
        // A well-formed scene table whose initialiser is a method of another shape: calling it throws.
        var scenes = Path.Combine(program.Path, "assets", "GameConfig", "SceneConfig.plist");
        File.WriteAllText(
            scenes,
            File.ReadAllText(scenes).Replace("<string>GameSceneInitialize</string>", "<string>StartRoutine</string>")
        );

        var (exitCode, output, boxes) = DesktopProgram.RunToEnd(
            DesktopProgram.StartInfo(m_data.Path, m_display.Name, program.Path),
            m_display
        );

        Assert.Equal(1, exitCode);
        Assert.StartsWith(
            "Tidewell cannot start. It failed on its way to the home screen: ArgumentException: ",
            output.Trim()
        );
        Assert.Single(output.Trim().Split('\n'));
        Assert.Equal(1, boxes);
        var log = File.ReadAllText(m_data[DataFolder.LogName]).Trim();
        Assert.EndsWith("Error: " + output.Trim(), log);
        Assert.Contains("at VTTSceneTransition_ver1.Initialize", log);
    }

    [WindowFact]
    public void A_refused_start_shows_its_line_in_a_box_that_holds_the_game_until_the_player_closes_it()
    {
        using var first = DataFolder.Open(m_data.Path);
        var clock = Stopwatch.StartNew();

        List<Frame> seen = [];
        var (exitCode, output, boxes) = DesktopProgram.RunToEnd(
            DesktopProgram.StartInfo(m_data.Path, m_display.Name),
            m_display,
            seen.Add
        );

        var line = $"Tidewell cannot start. Another copy of the game is already running on {m_data.Path}.";
        Assert.Equal(1, exitCode);
        Assert.Equal(1, boxes);
        Assert.Equal(line, output.Trim());
        Assert.InRange(clock.Elapsed, TimeSpan.Zero, kLongestStart);
        // The box's words are the line's: its picture is that of a box showing just the line.
        var expected = DesktopProgram.BoxOf(line);
        if (!Assert.Single(seen).IsSameAs(expected))
            Assert.Fail($"The box {seen[0].Save("box")} does not show the words of {expected.Save("expected-box")}.");
    }

    /// <summary>
    /// Every way a desktop ends a program is a quit (each signal, the terminal closing, the display going away): the
    /// save that failed in play is tried once more, and the exit code says whether it reached the disk.
    /// </summary>
    [WindowTheory]
    [InlineData("TERM", true)]
    [InlineData("HUP", true)]
    [InlineData("HUP", false)]
    [InlineData("INT", false)]
    [InlineData("QUIT", true)]
    [InlineData("QUIT", false)]
    [InlineData("closed terminal", true)]
    [InlineData("lost display", true)]
    [InlineData("lost display", false)]
    public void Each_way_a_desktop_ends_the_game_tries_the_failed_save_again_and_says_on_standard_error_and_in_the_log_if_it_fails(
        string signal,
        bool stillInTheWay
    )
    {
        // A folder in the way of the backup: every save fails, from the start's first one on.
        File.WriteAllText(m_data["preferences.json"], "{}");
        Directory.CreateDirectory(m_data["preferences.json.bak"]);
        // Started from a terminal that the player then closes: the hang-up ends the game, and the terminal refuses
        // what the game would tell it.
        var start = DesktopProgram.StartInfo(m_data.Path, m_display.Name);
        using var terminal = signal == "closed terminal" ? Terminal.Open() : null;
        using var window = GameWindow.Open(m_display, terminal?.Around(start) ?? start, kLongestStart);
        // The player is told at once, over the home screen: the dialog's pale panel reaches across the window.
        window.WaitFor(
            frame =>
                IsPale(frame.Around(window.Size * new Vector2(0.1f, 0.5f)))
                && IsPale(frame.Around(window.Size * new Vector2(0.9f, 0.5f))),
            "the notice that the game cannot save",
            kLongestStart
        );
        // Or the player makes room before quitting.
        if (!stillInTheWay)
            Directory.Delete(m_data["preferences.json.bak"]);

        terminal?.Dispose();
        // Or the session ends under the game and takes the display with it.
        if (signal == "lost display")
            m_display.Dispose();
        var exitCode = signal is "closed terminal" or "lost display" ? window.Ended() : window.Close(signal);
        var told = $"Tidewell could not save the player's progress in {m_data.Path} on quitting: ";
        if (stillInTheWay)
        {
            Assert.Equal(2, exitCode);
            if (terminal == null)
                Assert.Contains(told, window.Output);
            Assert.Contains("Error: " + told, File.ReadAllText(m_data[DataFolder.LogName]));
            Assert.Equal("{}", File.ReadAllText(m_data["preferences.json"]));
        }
        else
        {
            Assert.Equal(0, exitCode);
            Assert.DoesNotContain(told, window.Output);
            using var saved = JsonDocument.Parse(File.ReadAllBytes(m_data["preferences.json"]));
            Assert.True(saved.RootElement.TryGetProperty("UserProperty", out _), saved.RootElement.ToString());
            // The quit kept where the window was, too, where the display was there to say.
            if (signal != "lost display")
                Assert.Equal(
                    new WindowPlace(window.Left, window.Top, window.Width, window.Height),
                    WindowPlace.Parse(File.ReadAllText(m_data[WindowPlace.FileName]))
                );
        }
    }

    [WindowFact]
    public void The_window_opens_on_the_home_screen_and_a_stage_is_won_with_real_clicks()
    {
        var start = DesktopProgram.StartInfo(m_data.Path, m_display.Name);
        start.Environment["TIDEWELL_PASSPHRASE"] = kSecret;
        using var window = GameWindow.Open(m_display, start, kLongestStart);

        // Portrait, and room to spare on a display of 1366 x 768.
        Assert.InRange(window.Height, window.Width * 1.5, 768);
        var map = ScreenMap.Of(window.Size);
        var home = window.WaitFor(
            frame => IsGreen(frame.Around(map.StartButtonFace)),
            "the home screen",
            kLongestStart
        );
        Assert.InRange(home.DistinctColours(), 2000, int.MaxValue);
        var (r, g, b) = home.Around(map.Beach);
        Assert.True(r > 170 && r > b + 40 && g > b, $"The beach is ({r}, {g}, {b}).");
        // A wider window shows more of the beach and keeps the screen's middle where it was.
        window.Resize(kResizedWidth, kResizedHeight);
        map = ScreenMap.Of(window.Size);
        window.WaitFor(frame => IsGreen(frame.Around(map.StartButtonFace)), "the resized home screen", kLongestStart);

        // Escape is the back key: it closes the stage popup, which covers the Start button.
        window.Click(map.StartButton);
        window.WaitFor(
            frame => IsGreen(frame.Around(map.PlayButtonFace)) && !IsGreen(frame.Around(map.StartButtonFace)),
            "the stage popup",
            kLongestStart
        );
        // While a popup drops in, the key is not taken; a player reads the popup first.
        Thread.Sleep(kPopupSettle);
        window.Press("Escape");
        window.WaitFor(
            frame => IsGreen(frame.Around(map.StartButtonFace)),
            "the home screen after Escape",
            kLongestStart
        );
        window.Click(map.StartButton);
        window.WaitFor(frame => IsGreen(frame.Around(map.PlayButtonFace)), "the stage popup again", kLongestStart);
        window.Click(map.PlayButton);
        PlayUntilCleared(window, map);
        // The sheet, which keeps between the gold bar below the display and the boosters and so shrinks in a short
        // window, covers all but the board's two outer columns on either side; its ribbon, stars, goals' pictures and
        // gold may read as tiles there.
        var reader = new BoardReader(map);
        window.WaitFor(
            frame =>
            {
                var looks = reader.Read(frame);
                var (rows, columns) = (looks.GetLength(0), looks.GetLength(1));
                var middle = (
                    from row in Enumerable.Range(0, rows)
                    from column in Enumerable.Range(2, columns - 4)
                    select looks[row, column]
                ).ToList();
                return middle.Count(look => look != BoardReader.Look.Other) < middle.Count / 2
                    && IsPale(frame.Around(window.Size / 2));
            },
            "the result popup over the board",
            kLongestStart
        );

        Assert.Equal(0, window.Close());
        Assert.Equal(1, SavedPlayer().LastClearedStage);
        var log = File.ReadAllText(m_data[DataFolder.LogName]);
        Assert.Single(log.Split('\n'), line => line.Contains("There is no audio device; the game runs silent."));
        Assert.DoesNotContain(kSecret, log + window.Output);
    }

    [WindowFact]
    public void The_window_opens_again_where_it_was_left_and_as_big_but_never_off_the_display()
    {
        var start = DesktopProgram.StartInfo(m_data.Path, m_display.Name);
        using (var first = GameWindow.Open(m_display, start, kLongestStart))
        {
            first.Resize(kResizedWidth, kResizedHeight);
            first.Move(130, 40);
            WaitForHome(first);
            Assert.Equal(0, first.Close());
        }

        using (var again = GameWindow.Open(m_display, start, kLongestStart))
        {
            Assert.True(
                again.WaitForPlace(130, 40, kResizedWidth, kResizedHeight, kPopupSettle),
                $"The window opened at {again.Left}, {again.Top}, {again.Width} x {again.Height}."
            );
            WaitForHome(again);
            Assert.Equal(0, again.Close());
        }

        // Kept on a larger display that is no longer there, say, or written over by hand.
        File.WriteAllText(m_data[WindowPlace.FileName], "3000 2000 480 2400");
        using (var moved = GameWindow.Open(m_display, start, kLongestStart))
        {
            // The display is 1366 x 768.
            Assert.True(
                moved.WaitForPlace(1366 - 480, 0, 480, 768, kPopupSettle),
                $"The window opened at {moved.Left}, {moved.Top}, {moved.Width} x {moved.Height}."
            );
            WaitForHome(moved);
            Assert.Equal(0, moved.Close());
        }

        // Too small for any word to read: it opens at the least size, where every screen still does.
        File.WriteAllText(m_data[WindowPlace.FileName], "10 10 200 200");
        using var grown = GameWindow.Open(m_display, start, kLongestStart);
        Assert.True(
            grown.WaitForPlace(10, 10, 375, 667, kPopupSettle),
            $"The window opened at {grown.Left}, {grown.Top}, {grown.Width} x {grown.Height}."
        );
    }

    [WindowTheory]
    [InlineData("pipe")]
    [InlineData("endless")]
    public void A_kept_place_that_cannot_be_read_opens_the_window_where_a_new_players_would_and_is_kept_anew(
        string kind
    )
    {
        using var newPlayer = new TempFolder();
        int width,
            height;
        // The window's first size on this display, which a new player's start shows.
        using (
            var first = GameWindow.Open(
                m_display,
                DesktopProgram.StartInfo(newPlayer.Path, m_display.Name),
                kLongestStart
            )
        )
            (width, height) = (first.Width, first.Height);
        var file = m_data[WindowPlace.FileName];
        Assert.True(StandIn.Make(kind, file));

        using var window = GameWindow.Open(
            m_display,
            DesktopProgram.StartInfo(m_data.Path, m_display.Name),
            kLongestStart
        );
        Assert.Equal((width, height), (window.Width, window.Height));
        WaitForHome(window);

        Assert.Equal(0, window.Close());
        Assert.Single(
            File.ReadAllLines(m_data[DataFolder.LogName]),
            line => line.Contains($"Warning: {WindowPlace.FileName} could not be read: ")
        );
        Assert.Equal(
            new WindowPlace(window.Left, window.Top, width, height),
            WindowPlace.Parse(File.ReadAllText(file))
        );
    }

    /// <summary>The game is quit from its home screen, as a player quits it, not while it is still starting.</summary>
    static void WaitForHome(GameWindow window)
    {
        var map = ScreenMap.Of(window.Size);
        window.WaitFor(frame => IsGreen(frame.Around(map.StartButtonFace)), "the home screen", kLongestStart);
    }

    void PlayUntilCleared(GameWindow window, ScreenMap map)
    {
        var reader = new BoardReader(map);
        var clock = Stopwatch.StartNew();
        var (last, tapped) = ("", "");
        HashSet<(int, int)> refused = [];
        while (SavedPlayer().LastClearedStage < 1)
        {
            var frame = window.Capture();
            var looks = reader.Read(frame);
            if (clock.Elapsed > kLongestStage)
                Assert.Fail(
                    $"The stage was not won within {kLongestStage.TotalSeconds} s; the last frame is {frame.Save("stage")}, "
                        + $"read as\n{BoardReader.Describe(looks)}"
                );
            // A board read twice alike has stopped moving; one that is still as it was when tapped refused the tap.
            var seen = BoardReader.Describe(looks);
            if (seen != last)
                last = seen;
            else
            {
                if (seen != tapped)
                    refused.Clear();
                if (reader.Choose(looks, refused) is var (row, column))
                {
                    window.Click(map.Cells[row, column]);
                    refused.Add((row, column));
                    (last, tapped) = ("", seen);
                }
            }
            Thread.Sleep(kTurn);
        }
    }

    UserProperty SavedPlayer()
    {
        try
        {
            using var saved = JsonDocument.Parse(File.ReadAllBytes(m_data["preferences.json"]));
            return saved.RootElement.TryGetProperty("UserProperty", out var record)
                ? BinaryUtil<UserProperty>.Deserialize(Convert.FromBase64String(record.GetString()!)) ?? new()
                : new();
        }
        catch (FileNotFoundException)
        {
            return new();
        }
    }

    static bool IsPale((float R, float G, float B) colour) => colour.R > 220 && colour.G > 200 && colour.B > 160;

    static bool IsGreen((float R, float G, float B) colour) => colour.G > colour.R + 40 && colour.G > colour.B + 20;
}
