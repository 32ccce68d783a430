namespace Tidewell.Engine;

/// <summary>A value at a moment, and the ease by which it is reached (smooth at both ends unless given).</summary>
public readonly record struct Key(float Time, float Value, Ease? Ease = null)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);

    internal static float Sample(Key[] keys, float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(
                    from.Value,
                    to.Value,
                    (to.Ease ?? Eases.InOutSine)((time - from.Time) / (to.Time - from.Time))
                );
        }
        return keys[^1].Value;
    }
}
