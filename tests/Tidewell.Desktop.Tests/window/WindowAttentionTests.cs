/*
 * Plays sequences of window changes into a fresh WindowAttention and checks the pause state after
 * each one. The two strings of a case are paired word by word, so they need equally many words.
 */
namespace Tidewell.Desktop.Tests;

public sealed class WindowAttentionTests
{
    [Theory]
    [InlineData("FocusLost FocusGained", "paused playing")]
    [InlineData("Minimised Restored", "paused playing")]
    // Restored but still without focus: the pause goes on until the player comes back.
    [InlineData("FocusLost Minimised Restored FocusGained", "paused paused paused playing")]
    [InlineData("Minimised FocusLost FocusGained", "paused paused playing")]
    [InlineData("Maximised FocusGained", "playing playing")]
    public void Losing_focus_or_minimising_is_the_application_pause(string changes, string states)
    {
        var attention = new WindowAttention();
        var wasPaused = false;
        foreach (var (change, state) in changes.Split(' ').Zip(states.Split(' ')))
        {
            var paused = state == "paused";
            // Take answers whether the pause state flipped, not what it is: for "paused paused
            // paused playing" it must give true, false, false, true.
            Assert.Equal(paused != wasPaused, attention.Take(Enum.Parse<SdlEvent.WindowChange>(change)));
            Assert.Equal(paused, attention.IsPaused);
            wasPaused = paused;
        }
    }
}
