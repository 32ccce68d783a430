/// <summary>Seconds of game time that a view counts down, frame by frame.</summary>
public struct Countdown(float seconds)
{
    /// <summary>
    /// Summed frame times miss a round duration by a rounding error. The engine's waits count that as reached, and so
    /// must a countdown, or it runs out a frame after the wait that was meant to outlast it.
    /// </summary>
    const float kRoundingSeconds = 1e-5f;

    public bool IsRunning { get; private set; } = true;

    /// <summary>True in the one frame in which the time runs out.</summary>
    public bool RunsOut()
    {
        if (!IsRunning)
            return false;
        seconds -= Time.Delta;
        IsRunning = seconds > kRoundingSeconds;
        return !IsRunning;
    }
}
