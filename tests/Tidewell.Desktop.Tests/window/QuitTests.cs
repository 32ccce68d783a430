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
}
