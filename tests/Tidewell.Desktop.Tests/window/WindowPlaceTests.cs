/*
 * Checks how a window's place, kept as text of left, top, width and height, is read back and
 * fitted to the displays at hand. Restore picks a display, then bounds the size and moves the
 * window inside it; text it cannot use gives null.
 */
namespace Tidewell.Desktop.Tests;

public class WindowPlaceTests
{
    const int kLeastWidth = 240;
    const int kLeastHeight = 426;

    // A laptop's screen, and a larger one to its right.
    static readonly WindowPlace[] kDisplays = [new(0, 0, 1366, 768), new(1366, 0, 1920, 1080)];

    [Theory]
    [InlineData("100 50 500 700", "100 50 500 700")]
    [InlineData("  100\t50 500 700\n", "100 50 500 700")]
    [InlineData("1500 200 800 600", "1500 200 800 600")]
    [InlineData("-40 -30 500 700", "0 0 500 700")]
    [InlineData("100 500 500 700", "100 68 500 700")]
    [InlineData("1300 100 500 700", "1366 100 500 700")]
    [InlineData("-5000 9000 500 700", "0 68 500 700")]
    [InlineData("0 0 1300 3000", "0 0 1300 768")]
    [InlineData("0 0 3000 3000", "1366 0 1920 1080")]
    [InlineData("10 10 100 100", "10 10 240 426")]
    public void A_kept_place_opens_whole_on_the_display_it_overlaps_most(string stored, string opened)
    {
        // At "1300 100 500 700" the window has 66 columns on the left display and 434 on the
        // right, so it moves to 1366. At "100 500 500 700" the top becomes 768 - 700 = 68. A place
        // that touches no display lands on the first.
        Assert.Equal(opened, WindowPlace.Restore(stored, kDisplays, kLeastWidth, kLeastHeight)?.ToString());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("a window")]
    [InlineData("100 50 500")]
    [InlineData("100 50 500 700 1")]
    [InlineData("100 50 0 700")]
    [InlineData("100 50 500 -700")]
    [InlineData("100.5 50 500 700")]
    [InlineData("1e3 50 500 700")]
    [InlineData("99999999999 50 500 700")]
    [InlineData("100,50,500,700")]
    public void A_damaged_kept_place_opens_the_window_at_its_first_size(string? stored)
    {
        // Four whole numbers that fit an int are required, with width and height above zero.
        Assert.Null(WindowPlace.Restore(stored, kDisplays, kLeastWidth, kLeastHeight));
    }

    [Fact]
    public void A_place_is_kept_as_it_was_and_without_a_display_nothing_is_restored()
    {
        var place = new WindowPlace(-1200, 35, 480, 853);

        // Parse keeps the negative left edge; only Restore fits a place to displays.
        Assert.Equal(place, WindowPlace.Parse(place.ToString()));
        Assert.Null(WindowPlace.Restore(place.ToString(), [], kLeastWidth, kLeastHeight));
    }
}
