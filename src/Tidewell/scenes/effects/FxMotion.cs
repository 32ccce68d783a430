/// <summary>Keys for one part of an effect, timed from the moment it is switched on. Keys of the same kind combine.</summary>
public static class FxMotion
{
    /// <summary>Longer than any effect lasts.</summary>
    const float kForever = 60;
    const float kBlink = 0.02f;

    public static SceneObject Scaling(this SceneObject part, params Key[] keys) =>
        part.Keyed(clip => clip.Scale("", keys));

    public static SceneObject Widening(this SceneObject part, params Key[] keys) =>
        part.Keyed(clip => clip.ScaleX("", keys));

    public static SceneObject Squashing(this SceneObject part, params Key[] keys) =>
        part.Keyed(clip => clip.ScaleY("", keys));

    public static SceneObject Sliding(this SceneObject part, params Key[] keys) =>
        part.Keyed(clip => clip.MoveX("", keys));

    public static SceneObject Rising(this SceneObject part, params Key[] keys) =>
        part.Keyed(clip => clip.MoveY("", keys));

    public static SceneObject Turning(this SceneObject part, params Key[] keys) =>
        part.Keyed(clip => clip.Turn("", keys));

    public static SceneObject Fading(this SceneObject part, params Key[] keys) =>
        part.Keyed(clip => clip.Fade("", keys));

    public static SceneObject Spinning(this SceneObject part, float degreesPerSecond) =>
        part.Turning((0, 0), (kForever, kForever * degreesPerSecond, Eases.Linear));

    /// <summary>Grows in with an overshoot, and shrinks away so as to be gone at <paramref name="until"/>.</summary>
    public static SceneObject Popping(this SceneObject part, float from = 0, float until = kForever) =>
        part.Scaling((from, 0), (from + 0.28f, 1, Fx.Overshoot), (until - 0.2f, 1), (until, 0, Eases.InQuad));

    /// <summary>Fades in, and out again so as to be gone at <paramref name="until"/>.</summary>
    public static SceneObject Showing(this SceneObject part, float from, float until, float fade = 0.15f) =>
        part.Fading((from, 0), (from + fade, 1), (until - fade, 1), (until, 0));

    /// <summary>Appears at once, then grows to full size while it fades.</summary>
    public static SceneObject Swelling(this SceneObject part, float seconds, float at, float from) =>
        part.Scaling((at, from), (at + seconds, 1, Eases.OutCubic))
            .Fading((at - kBlink, 0), (at, 1), (at + seconds, 0, Eases.InQuad));

    /// <summary>Keys that swing round a resting value and end on it.</summary>
    public static Key[] Swing(float from, float until, float period, float amount, float rest = 0)
    {
        var swings = (int)((until - from) / period * 2);
        return
        [
            (from, rest),
            .. Enumerable
                .Range(0, swings)
                .Select(i => new Key(from + (i + 0.5f) * period / 2, rest + (i % 2 == 0 ? amount : -amount))),
            (until, rest),
        ];
    }

    static SceneObject Keyed(this SceneObject part, Action<AnimationClip> addTrack)
    {
        var animator =
            part.Get<Animator>()
            ?? part.Add(
                new Animator { Controller = new AnimatorController().State("Play", new AnimationClip(kForever)) }
            );
        addTrack(animator.CurrentState()!.Clip);
        return part;
    }
}
