namespace Tidewell.Engine;

/// <summary>The usual shapes of a motion.</summary>
public static class Eases
{
    public static readonly Ease Linear = t => t;

    /// <summary>Stays at the start until the time is up.</summary>
    public static readonly Ease Step = t => t < 1 ? 0 : 1;
    public static readonly Ease InQuad = t => t * t;
    public static readonly Ease OutQuad = t => 1 - (1 - t) * (1 - t);
    public static readonly Ease OutCubic = t => 1 - MathF.Pow(1 - t, 3);
    public static readonly Ease OutQuart = t => 1 - MathF.Pow(1 - t, 4);
    public static readonly Ease OutSine = t => float.SinPi(t / 2);
    public static readonly Ease InOutSine = t => (1 - float.CosPi(t)) / 2;
    public static readonly Ease InOutCubic = InOut(3);
    public static readonly Ease InOutQuart = InOut(4);

    /// <summary>Shoots past the end and comes back.</summary>
    public static Ease OutBack(float overshoot = 1.7f) =>
        t => 1 + (t - 1) * (t - 1) * ((overshoot + 1) * (t - 1) + overshoot);

    static Ease InOut(int power) => t => t < 0.5f ? MathF.Pow(2 * t, power) / 2 : 1 - MathF.Pow(2 - 2 * t, power) / 2;
}
