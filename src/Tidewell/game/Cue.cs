using TWCore;

/// <summary>The sounds and pooled effects of a stage, in a word each.</summary>
static class Cue
{
    public static void Play(SoundType sound) => ROASoundManager_ver1.Instance?.PlayFX(sound);

    /// <summary>Shows an effect at a world position. Null for an effect that has no template.</summary>
    public static SceneObject? Show(EffectType effect, Vector2 position = default)
    {
        var shown = OMPEffectManager_ver1.Instance?.ShowEffect(effect, position);

        // An effect that switched itself off in mid-flight comes out of the pool still flying.
        if (shown != null)
            Tweens.Kill(shown);
        return shown;
    }

    /// <summary>Sends an effect along a straight line and gives it back to its pool at the end.</summary>
    public static Tween? Send(EffectType effect, Vector2 from, Vector2 to, float seconds) =>
        Show(effect, from) is { } shown
            ? Tweens.Move(shown, to, seconds).OnComplete(() => shown.SetActive(false))
            : null;

    /// <summary>Carries a pooled object along a curve and gives it back to its pool at the end.</summary>
    public static Tween Carry(SceneObject shown, Vector2[] path, float seconds)
    {
        Tweens.Kill(shown);
        return Tweens.Path(shown, path, seconds).OnComplete(() => shown.SetActive(false));
    }
}
