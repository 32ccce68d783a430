/// <summary>
/// Sums of what the player owns and counts, which stop at the type's most where they would turn negative, and moments
/// moved in time, which stop at the calendar's first or last tick.
/// </summary>
public static class Saturating
{
    public static int Add(int have, int more) => (int)Math.Min((long)have + more, int.MaxValue);

    public static long Add(long have, long more) => more > long.MaxValue - have ? long.MaxValue : have + more;

    public static DateTime Add(DateTime moment, TimeSpan span) =>
        new(moment.Ticks + Math.Clamp(span.Ticks, -moment.Ticks, DateTime.MaxValue.Ticks - moment.Ticks), moment.Kind);
}
