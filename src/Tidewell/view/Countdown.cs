/// <summary>Seconds of game time that a view counts down, frame by frame.</summary>
public struct Countdown(float seconds)
{
    public bool IsRunning { get; private set; } = true;

    /// <summary>True in the one frame in which the time runs out.</summary>
    public bool RunsOut()
    {
        if (!IsRunning)
            return false;
        seconds -= Time.Delta;
        IsRunning = seconds > 0;
        return !IsRunning;
    }
}
