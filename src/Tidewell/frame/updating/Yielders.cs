/// <summary>Shared wait objects, one for each duration, so that a routine's wait allocates nothing.</summary>
public static class Yielders
{
    static readonly RunLocal<Dictionary<float, Wait>> _timeInterval = new(() => []);

    public static Wait EndOfFrame => Wait.EndOfFrame;

    public static Wait FixedUpdate => Wait.FixedStep;

    public static Wait WaitForSeconds(float seconds)
    {
        if (!_timeInterval.Value.TryGetValue(seconds, out var wait))
            _timeInterval.Value[seconds] = wait = Wait.Seconds(seconds);
        return wait;
    }
}
