/*
 * Checks that a clip's events fire once each and in time order, at frames far shorter and longer
 * than the clip.
 */
namespace Tidewell.Engine.Tests;

public sealed class AnimatorTests
{
    [Theory]
    [InlineData(0.001f)]
    [InlineData(0.1f)]
    public void Events_fire_once_however_long_the_frame(float frameSeconds)
    {
        using var host = new HeadlessHost().Start();
        var fired = new List<float>();
        var clip = new AnimationClip(0.05f);
        foreach (var time in (float[])[0, 0.02f, 0.05f])
            clip.Event<Animator>(time, _ => fired.Add(time));
        var controller = new AnimatorController().State("Idle").State("Go", clip, next: "Idle").OnTrigger("Go", "Go");
        var animator = SceneObject.Create().Add(new Animator { Controller = controller });

        animator.SetTrigger(Animator.Hash("Go"));
        // An unknown state must not disturb the pending trigger.
        animator.Play("Missing");
        // At 0.001 s the 0.05 s clip spans about 50 frames; at 0.1 s one frame passes all three
        // events.
        for (var frame = 0; frame < 200; frame++)
            host.Step(frameSeconds);

        Assert.Equal([0, 0.02f, 0.05f], fired);
        Assert.Equal("Idle", animator.CurrentState()?.Name);
    }
}
