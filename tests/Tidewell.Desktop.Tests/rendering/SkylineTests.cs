namespace Tidewell.Desktop.Tests;

public class SkylineTests
{
    /// <summary>
    /// Rectangles of mixed sizes, as a screen's pictures and glyphs come, land inside the page without overlapping,
    /// and fill most of what they reach before the page says it is full.
    /// </summary>
    [Fact]
    public void Rectangles_land_inside_the_page_apart_and_close_packed_until_it_is_full()
    {
        const int kWidth = 512;
        const int kHeight = 256;
        var random = new Random(7);
        var skyline = new Skyline(kWidth, kHeight);
        List<(int X, int Y, int Across, int Down)> placed = [];
        while (true)
        {
            var (across, down) = (random.Next(1, 90), random.Next(1, 60));
            if (skyline.Place(across, down) is not { } place)
                break;
            Assert.InRange(place.X, 0, kWidth - across);
            Assert.InRange(place.Y, 0, kHeight - down);
            Assert.DoesNotContain(
                placed,
                other =>
                    place.X < other.X + other.Across
                    && other.X < place.X + across
                    && place.Y < other.Y + other.Down
                    && other.Y < place.Y + down
            );
            placed.Add((place.X, place.Y, across, down));
        }
        Assert.True(placed.Sum(rect => rect.Across * rect.Down) > 0.6 * kWidth * kHeight);
    }

    [Fact]
    public void A_rectangle_as_large_as_the_page_fills_it()
    {
        var skyline = new Skyline(64, 32);
        Assert.Equal((0, 0), skyline.Place(64, 32));
        Assert.Null(skyline.Place(1, 1));
    }
}
