/*
 * Builds tweens for the common properties of an object and adds them to the current world's
 * running list, which TweenRunner advances. Between serves every property that goes from one value
 * to another, while Path supplies a curve of its own. Both defer reading the target until the
 * tween begins, so a delayed tween starts from wherever the target is by then.
 */
namespace Tidewell.Engine;

/// <summary>
/// Starts and stops tweens. They run in game time, also while their target is inactive, and end with a destroyed one.
/// </summary>
public static class Tweens
{
    static List<Tween> Running => World.Current.Tweens.Running;

    /// <summary>Makes room for so many tweens at once; needing more grows it.</summary>
    public static void Reserve(int capacity) => Running.EnsureCapacity(capacity);

    public static Tween Move(SceneObject target, Vector2 to, float seconds) =>
        Between(target, seconds, () => target.Position, to, value => target.Position = value);

    public static Tween LocalMove(SceneObject target, Vector2 to, float seconds) =>
        Between(target, seconds, () => target.LocalPosition, to, value => target.LocalPosition = value);

    public static Tween Scale(SceneObject target, Vector2 to, float seconds) =>
        Between(target, seconds, () => target.LocalScale, to, value => target.LocalScale = value);

    /// <summary>
    /// A single number travels in both components of a vector, so that Between can serve it too; X
    /// is read back.
    /// </summary>
    public static Tween Fade(SceneObject target, float alpha, float seconds) =>
        Between(target, seconds, () => new Vector2(target.Alpha), new Vector2(alpha), value => target.Alpha = value.X);

    /// <summary>
    /// Degrees are interpolated as plain numbers, without seeking the shorter way: from 350 to 10
    /// the target turns back through 340 degrees.
    /// </summary>
    public static Tween Turn(SceneObject target, float degrees, float seconds) =>
        Between(
            target,
            seconds,
            () => new Vector2(target.Rotation),
            new Vector2(degrees),
            value => target.Rotation = value.X
        );

    /// <summary>Moves along a smooth curve from where the target is through world points.</summary>
    public static Tween Path(SceneObject target, Vector2[] points, float seconds) =>
        Start(
            target,
            seconds,
            () =>
            {
                var path = new CatmullRomPath([target.Position, .. points]);
                return t => target.Position = path.At(t);
            }
        );

    public static bool IsTweening(SceneObject target) => target.TweenCount > 0;

    public static void Kill(SceneObject target)
    {
        // Tweens are only marked here and stay in the list until the runner's clean-up, so this
        // may be called from a tween's callback. The count ends the search early.
        for (var i = 0; target.TweenCount > 0 && i < Running.Count; i++)
        {
            if (Running[i].Target == target)
                Running[i].Kill();
        }
    }

    static Tween Between(SceneObject target, float seconds, Func<Vector2> read, Vector2 to, Action<Vector2> write) =>
        Start(
            target,
            seconds,
            () =>
            {
                var from = read();
                // At 1 the exact goal is written, free of rounding. An ease may go beyond 1, and
                // Lerp follows: from 0 to 10, 1.1 gives 11.
                return t => write(t == 1 ? to : Vector2.Lerp(from, to, t));
            }
        );

    /// <summary>
    /// Tweens already running on the target are left alone; when two write the same property, the
    /// later in the list wins.
    /// </summary>
    static Tween Start(SceneObject target, float seconds, Func<Action<float>> begin)
    {
        var tween = new Tween(target, seconds, begin);
        Running.Add(tween);
        return tween;
    }
}
