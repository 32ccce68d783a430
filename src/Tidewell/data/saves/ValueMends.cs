/// <summary>
/// Brings the values of one record that was read back into their ranges, noting the name of each one changed, so that
/// the record is reported once.
/// </summary>
public sealed class ValueMends
{
    readonly List<string> m_names = [];

    public bool Any => m_names.Count > 0;

    public int Within(string name, int value, int least, int most) =>
        Noted(name, value, Math.Clamp(value, least, most));

    public long Within(string name, long value, long least, long most) =>
        Noted(name, value, Math.Clamp(value, least, most));

    /// <summary>A tick count that is no date reads as "never"; a date further ahead than a clock may go back, as now.</summary>
    public long Moment(string name, long ticks, long now) =>
        Noted(
            name,
            ticks,
            ticks < 0 || ticks > DateTime.MaxValue.Ticks ? 0
                : ticks - now > SavedValues.kLongestClockShift.Ticks ? now
                : ticks
        );

    /// <summary>The entries that are kept, in order: each is kept when it is valid and its key is not taken yet.</summary>
    public List<T>? Kept<T, TKey>(string name, List<T>? entries, Func<T, bool> isValid, Func<T, TKey> key)
        where T : class
    {
        if (entries is null)
            return null;
        HashSet<TKey> seen = [];
        List<T> kept = [];
        foreach (var entry in entries)
        {
            if (entry is not null && isValid(entry) && seen.Add(key(entry)))
                kept.Add(entry);
        }
        if (kept.Count != entries.Count)
            m_names.Add(name);
        return kept;
    }

    /// <summary>The ids in order, each once.</summary>
    public List<int>? Distinct(string name, List<int>? ids)
    {
        if (ids is null)
            return null;
        var once = ids.Distinct().ToList();
        if (once.Count != ids.Count)
            m_names.Add(name);
        return once;
    }

    /// <summary>Notes a mend made by the caller.</summary>
    public void Note(string name) => m_names.Add(name);

    /// <summary>One warning for the record, naming what was mended; nothing when all was in range.</summary>
    public void Report(string key)
    {
        if (Any)
            Log.Warning(
                $"The saved \"{key}\" had values out of range, now mended: {string.Join(", ", m_names.Distinct())}."
            );
    }

    T Noted<T>(string name, T value, T mended)
        where T : IEquatable<T>
    {
        if (!value.Equals(mended))
            m_names.Add(name);
        return mended;
    }
}
