/*
 * Moves objects with tweens and checks where they are when a tween is killed, delayed or finished.
 */
namespace Tidewell.Engine.Tests;

public sealed class TweenTests
{
    [Fact]
    public void A_killed_tween_stays_where_it_is_and_does_not_complete()
    {
        using var host = new HeadlessHost().Start();
        var (target, completed) = (SceneObject.Create(), false);
        Tweens.LocalMove(target, new Vector2(100, 0), 1).OnComplete(() => completed = true);
        host.Run(0.5f);
        Tweens.Kill(target);
        host.Run(1);
        // Half the time covers 75 of 100 under the default easing, as in 1 - 0.5² = 0.75.
        Assert.Equal(75, target.LocalPosition.X, 0.1);
        Assert.False(completed || Tweens.IsTweening(target));
    }

    [Fact]
    public void A_delayed_path_goes_through_its_world_points()
    {
        using var host = new HeadlessHost().Start();
        var target = SceneObject.Create(parent: SceneObject.Create().Scaled(2));
        Tweens.Path(target, [new(100, 100), new(200, 0)], 1).Eased(Eases.Linear).Delayed(0.5f);
        // After the 0.5 s delay, half of the path is done; its two legs are equally long, so that
        // is the first point.
        host.Run(1);
        Assert.InRange(Vector2.Distance(target.Position, new Vector2(100, 100)), 0, 1);
        host.Run(0.5f);
        Assert.Equal(new Vector2(200, 0), target.Position);
    }
}
