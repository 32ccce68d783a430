using System.Diagnostics;
using Tidewell.Workbench;

namespace Tidewell.Desktop.Tests;

[Collection(LoadedMachineCollection.Name)]
public sealed class QuitTests : IDisposable
{
    const int kQuits = 16;
    const int kHeartRefillSeconds = AQKUserManager_ver1.kHeartRefillSeconds;

    /// <summary>
    /// The game's bound, and a second for this test's own busy threads and the other tests beside it, which starve
    /// the thread that sees the process end; the workbench's startquit measures against the bound alone.
    /// </summary>
    static readonly TimeSpan kLongestSeenQuit = StartQuit.LongestQuit + TimeSpan.FromSeconds(1);

    static readonly TimeSpan kLongestStart = TimeSpan.FromSeconds(30);

    /// <summary>How long the game plays between its window opening and the quit.</summary>
    static readonly TimeSpan kPlay = TimeSpan.FromSeconds(6);

    readonly VirtualDisplay m_display = VirtualDisplay.Start();
    readonly TempFolder m_data = new();

    public void Dispose()
    {
        m_display.Dispose();
        m_data.Dispose();
    }

    [WindowFact]
    public void A_quit_at_any_moment_of_a_start_on_a_loaded_machine_ends_in_time_and_the_next_start_goes_on_its_save()
    {
        var outcome = StartQuit.Run(
            DesktopProgram.Folder,
            m_display.Name,
            kQuits,
            seed: 5,
            longestQuit: kLongestSeenQuit
        );

        Assert.Empty(outcome.Failures);
        Assert.InRange(outcome.LongestQuit, TimeSpan.Zero, kLongestSeenQuit);
        // Some quits came late enough in the start for the game to have counted the start, and saved it.
        Assert.InRange(outcome.Saved, 1, kQuits);
        Assert.True(outcome.ExitCodes.GetValueOrDefault(0) > 0, "No quit came after the window was up.");
    }

    // A heart due a few seconds into play, and unlimited time that runs down in play.
    [WindowTheory]
    [InlineData(1, 3, 0)]
    [InlineData(5, 0, 600)]
    public void What_the_heart_clocks_gave_in_play_is_in_the_save_after_the_system_asks_the_game_to_quit(
        int hearts,
        int secondsToHeart,
        int unlimitedSeconds
    )
    {
        var started = DateTime.Now;
        var heartDue = started.AddSeconds(secondsToHeart);
        var moment =
            hearts < TWGameDataManager._Max_Client_Life_Count
                ? heartDue.AddSeconds(-kHeartRefillSeconds).Ticks
                : started.Ticks;
        var save = new PreferenceFile(m_data["preferences.json"], _ => { });
        save.Save(
            new Dictionary<string, object>
            {
                [AQKUserManager_ver1.m_kUserKeyStr] = Convert.ToBase64String(
                    BinaryUtil<UserProperty>.Serialize(
                        new UserProperty
                        {
                            Gold = 200,
                            LastPlayedChapter = 1,
                            LifeInfo = new(hearts, moment),
                            UnlimitedLife = unlimitedSeconds,
                        }
                    )
                ),
            }
        );

        using var window = GameWindow.Open(
            m_display,
            DesktopProgram.StartInfo(m_data.Path, m_display.Name),
            kLongestStart
        );
        Thread.Sleep(kPlay);
        var asked = DateTime.Now;
        Assert.True(asked > heartDue, "The window took so long to open that the heart came before it.");
        Assert.Equal(0, window.Close());

        var saved = BinaryUtil<UserProperty>.Deserialize(
            Convert.FromBase64String((string)save.Load()[AQKUserManager_ver1.m_kUserKeyStr])
        )!;
        if (unlimitedSeconds == 0)
        {
            // The heart came back, and the wait for the next one began then.
            Assert.Equal(hearts + 1, saved.LifeInfo!.Value);
            Assert.InRange(new DateTime(saved.LifeInfo.LastRefreshTime), heartDue, asked);
        }
        else
        {
            // The unlimited time ran only while the game ran, and every second of it that ran is gone.
            var ran = (asked - started).TotalSeconds;
            Assert.InRange(saved.UnlimitedLife, unlimitedSeconds - (long)Math.Ceiling(ran), unlimitedSeconds - 1);
            Assert.Equal((hearts, moment), (saved.LifeInfo!.Value, saved.LifeInfo.LastRefreshTime));
        }
    }

    [WindowFact]
    public void A_quit_asked_for_before_a_recovered_save_is_told_leaves_the_notice_to_the_next_start()
    {
        using var data = new TempFolder();
        var file = data["preferences.json"];
        GameSession StartOnTheFolder() =>
            GameSession.Start(prepare: host => host.Preferences = new PreferenceFile(file, _ => { }));
        // Two starts of play leave the player in the save and in the one before it; then the newest is cut short.
        for (var start = 0; start < 2; start++)
        {
            using (StartOnTheFolder())
            {
                TWGameDataManager.Instance.Gold = 4321;
                AQKUserManager_ver1.Instance.SaveClientData();
            }
        }
        File.WriteAllText(file, "{\"Bgm\": 1");

        using (var game = Process.Start(DesktopProgram.StartInfo(data.Path, m_display.Name))!)
        {
            var output = game.StandardOutput.ReadToEndAsync();
            var errors = game.StandardError.ReadToEndAsync();
            // The start sets the damaged save aside and soon writes a new one: the quit comes at once after.
            var clock = Stopwatch.StartNew();
            while (!(File.Exists(file + ".damaged-1") && File.Exists(file)) && clock.Elapsed < TimeSpan.FromSeconds(30))
                Thread.Sleep(5);
            using (var signal = Process.Start("kill", ["-TERM", game.Id.ToString()]))
                signal.WaitForExit();
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(15)), "The game did not end after the quit.");
            Assert.Equal(0, game.ExitCode);
            Assert.Equal("", (output.Result + errors.Result).Trim());
        }

        string? Notice() =>
            WUPUIManager_ver1.Instance.GetUI(TW_GAME_UIType.kMessagePopUp)
                is EUCUIMessagePopUp_ver1 { Owner.IsActive: true } dialog
                ? dialog.m_message.Text
                : null;
        using (StartOnTheFolder())
        {
            Assert.Equal(4321, TWGameDataManager.Instance.Gold);
            Assert.Equal(
                "The newest save could not be read, so your progress came back from the backup save before it.",
                Notice()
            );
        }
        using (StartOnTheFolder())
            Assert.Null(Notice());
    }
}
