using System.Diagnostics;
using Tidewell.Workbench;

namespace Tidewell.Desktop.Tests;

[Collection(LoadedMachineCollection.Name)]
public sealed class QuitTests : IDisposable
{
    const int kQuits = 16;

    /// <summary>
    /// The game's bound, and a second for this test's own busy threads and the other tests beside it, which starve
    /// the thread that sees the process end; the workbench's startquit measures against the bound alone.
    /// </summary>
    static readonly TimeSpan kLongestSeenQuit = StartQuit.LongestQuit + TimeSpan.FromSeconds(1);

    readonly VirtualDisplay m_display = VirtualDisplay.Start();

    public void Dispose() => m_display.Dispose();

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
