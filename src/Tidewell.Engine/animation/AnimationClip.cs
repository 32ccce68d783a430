namespace Tidewell.Engine;

/// <summary>
/// Tracks that pose objects below an animator, by path ("" is the animator's own object). A pose is added to the
/// object's placement for drawing only: it never moves the object for code or clicks, and it ends with its state.
/// </summary>
public sealed class AnimationClip(float length, bool loop = false)
{
    internal delegate void Poser(ref Pose pose, float time);

    internal readonly List<(string Path, Poser Apply)> Tracks = [];
    internal readonly List<(float Time, Action<SceneObject> Fire)> Events = [];

    public float Length => length;
    public bool Loop => loop;

    public AnimationClip MoveX(string path, params Key[] keys) =>
        Track(path, (ref pose, time) => pose.Offset.X += Key.Sample(keys, time));

    public AnimationClip MoveY(string path, params Key[] keys) =>
        Track(path, (ref pose, time) => pose.Offset.Y += Key.Sample(keys, time));

    public AnimationClip Scale(string path, params Key[] keys) =>
        Track(path, (ref pose, time) => pose.Scale *= Key.Sample(keys, time));

    public AnimationClip ScaleX(string path, params Key[] keys) =>
        Track(path, (ref pose, time) => pose.Scale.X *= Key.Sample(keys, time));

    public AnimationClip ScaleY(string path, params Key[] keys) =>
        Track(path, (ref pose, time) => pose.Scale.Y *= Key.Sample(keys, time));

    public AnimationClip Turn(string path, params Key[] keys) =>
        Track(path, (ref pose, time) => pose.Rotation += Key.Sample(keys, time));

    /// <summary>Drives the opacity, in place of the object's own alpha.</summary>
    public AnimationClip Fade(string path, params Key[] keys) =>
        Track(path, (ref pose, time) => pose.Alpha = (pose.Alpha ?? 1) * Key.Sample(keys, time));

    /// <summary>Shows another sprite from one moment until another.</summary>
    public AnimationClip Show(string path, Sprite sprite, float from = 0, float until = float.MaxValue) =>
        Track(path, (ref pose, time) => pose.Sprite = time >= from && time < until ? sprite : pose.Sprite);

    /// <summary>Calls a component on or above the animator's object, once each time the moment passes.</summary>
    public AnimationClip Event<T>(float time, Action<T> action)
        where T : class
    {
        Events.Add((time, owner => action(owner.GetInParents<T>() ?? owner.Require<T>())));
        return this;
    }

    AnimationClip Track(string path, Poser apply)
    {
        Tracks.Add((path, apply));
        return this;
    }
}
