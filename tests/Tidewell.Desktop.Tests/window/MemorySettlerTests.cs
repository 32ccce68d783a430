/*
 * Feeds one MemorySettler runs of frames, with and without new pictures, and reads the callback
 * count after each run. Settler and count last through the whole test, so each expected number is
 * a running total and the runs depend on their order.
 */
namespace Tidewell.Desktop.Tests;

public class MemorySettlerTests
{
    /// <summary>Each run of new pictures is settled once, a quiet while after its last; rest alone settles nothing.</summary>
    [Fact]
    public void Memory_is_settled_once_a_quiet_while_after_pictures_were_made()
    {
        var settled = 0;
        var settler = new MemorySettler(() => settled++);
        int Frames(int count, bool madePictures)
        {
            for (var frame = 0; frame < count; frame++)
                settler.AfterFrame(madePictures);
            return settled;
        }

        Assert.Equal(0, Frames(200, madePictures: false));
        Assert.Equal(0, Frames(3, madePictures: true));
        // Stops one frame short of the quiet span, so the single frame after it must be the one
        // that settles.
        Assert.Equal(0, Frames(MemorySettler.kQuietFrames - 1, madePictures: false));
        Assert.Equal(1, Frames(1, madePictures: false));
        Assert.Equal(1, Frames(200, madePictures: false));
        Assert.Equal(1, Frames(1, madePictures: true));
        Assert.Equal(2, Frames(MemorySettler.kQuietFrames, madePictures: false));
    }
}
