namespace Tidewell.Engine;

/// <summary>Game time, which follows <see cref="Scale"/>, and the wall clock, which does not.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>Game seconds that this frame covers.</summary>
    public static float Delta => World.Current.Delta;

    /// <summary>Game seconds since the start.</summary>
    public static double Elapsed => World.Current.Elapsed;

    public static long Frame => World.Current.Frame;

    /// <summary>1 is normal speed, 0 a pause.</summary>
    public static float Scale
    {
        get => World.Current.TimeScale;
        set => World.Current.TimeScale = value;
    }

    public static DateTime LocalNow => World.Current.Host.Now.DateTime;

    public static DateTime UtcNow => World.Current.Host.Now.UtcDateTime;

    /// <summary>Unscaled seconds since the start. Unlike the wall clock, nobody can set it back.</summary>
    public static double RealElapsed => World.Current.RealElapsed;
}
