using System.Diagnostics;
using System.Globalization;

namespace Tidewell.Desktop.Tests;

public class FrameCapTests
{
    const double kClockTicksPerSecond = 100;

    [LinuxFact]
    public void The_frame_cap_holds_sixty_frames_a_second_by_sleeping()
    {
        const int kFrames = 30;
        var cap = new FrameCap();
        var (clock, busy) = (Stopwatch.StartNew(), ThreadBusySeconds());
        for (var frame = 0; frame < kFrames; frame++)
            cap.Wait(60);
        var (wall, used) = (clock.Elapsed.TotalSeconds, ThreadBusySeconds() - busy);

        Assert.InRange(wall, 0.9 * kFrames / 60, 2.0 * kFrames / 60);
        // A cap that spun would keep this thread busy all the while.
        Assert.InRange(used, 0, 0.2 * wall);
    }

    /// <summary>The processor time that this thread has used, as the system counts it.</summary>
    static double ThreadBusySeconds()
    {
        var stat = File.ReadAllText("/proc/thread-self/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        // After the name come the state and ten more fields, then the user and the system time.
        return (
                long.Parse(fields[11], CultureInfo.InvariantCulture)
                + long.Parse(fields[12], CultureInfo.InvariantCulture)
            ) / kClockTicksPerSecond;
    }
}
