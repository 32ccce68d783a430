/*
 * Checks how Sdl.Wrapped lays out a message box's text: long lines are broken between words, while
 * text that already fits comes back unchanged.
 */
namespace Tidewell.Desktop.Tests;

public class MessageBoxTextTests
{
    const int kLineWidth = 72;

    [Theory]
    [InlineData("Tidewell cannot start. Another copy of the game is already running on /home/player/.config/Tidewell.")]
    [InlineData(
        "Tidewell cannot start. /a/path/that/is/longer/than/one/line/of/the/box/by/itself/and/then/some/settings.json gives the setting \"language\" twice."
    )]
    public void A_boxs_text_keeps_every_word_in_order_on_lines_that_fit_unless_a_word_alone_is_longer(string line)
    {
        var wrapped = Sdl.Wrapped(line);

        // Splitting at both spaces and breaks must give back the same words, so a wrap may only
        // put a break in a space's place.
        Assert.Equal(line.Split(' '), wrapped.Split([' ', '\n']));
        Assert.True(wrapped.Split('\n').Length > 1);
        // The second case's path has 85 characters and no space, so its row may pass 72.
        Assert.All(wrapped.Split('\n'), row => Assert.True(row.Length <= kLineWidth || !row.Contains(' '), row));
    }

    [Fact]
    public void Short_lines_and_the_texts_own_line_breaks_stay_as_they_are()
    {
        const string kStop =
            "Tidewell has stopped. System.InvalidOperationException: a fault\n   at Game.Deep() in a file";

        Assert.Equal(kStop, Sdl.Wrapped(kStop));
    }
}
