namespace Tidewell.Engine;

/// <summary>What a routine yields to pause. It holds no progress, so routines can share one.</summary>
public sealed class Wait
{
    public static readonly Wait EndOfFrame = new(RoutinePhase.EndOfFrame, 0);
    public static readonly Wait FixedStep = new(RoutinePhase.FixedStep, 0);

    Wait(RoutinePhase phase, float duration) => (Phase, Duration) = (phase, duration);

    public float Duration { get; }
    internal RoutinePhase Phase { get; }

    /// <summary>Seconds of game time, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(RoutinePhase.Update, seconds);
}
