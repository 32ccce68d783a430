/*
 * Starts routines on a probe and steps a headless host to check when they resume and what ends
 * them.
 */
using System.Collections;

namespace Tidewell.Engine.Tests;

public sealed class RoutineTests
{
    [Fact]
    public void A_routine_runs_at_once_and_an_awaited_one_hands_back_in_the_same_frame()
    {
        using var host = new HeadlessHost().Start();
        var probe = SceneObject.Create().Add(new Probe());
        var frames = new List<long>();
        IEnumerator Inner(float seconds)
        {
            yield return Wait.Seconds(seconds);
            frames.Add(Time.Frame);
        }
        IEnumerator Outer()
        {
            frames.Add(Time.Frame);
            yield return Inner(0);
            yield return probe.StartRoutine(Inner(0.2f));
            frames.Add(Time.Frame);
        }
        probe.StartRoutine(Outer());
        host.Run(1);
        // Outer starts in frame 0 and the zero wait ends in frame 1. The 0.2 s wait takes 12
        // frames of 1/60 s, so Inner writes 13, and Outer goes on in that same frame.
        Assert.Equal([0, 1, 13, 13], frames);
    }

    [Fact]
    public void Switching_an_object_off_ends_its_routines_for_good()
    {
        using var host = new HeadlessHost().Start();
        var probe = SceneObject.Create().Add(new Probe());
        var resumed = false;
        IEnumerator Later()
        {
            yield return null;
            resumed = true;
        }
        probe.StartRoutine(Later());
        // Switching the object straight back on must not revive the routine that was waiting for
        // the next frame.
        probe.Owner.Inactive().SetActive(true);
        host.Run(1);
        Assert.False(resumed);
    }
}
