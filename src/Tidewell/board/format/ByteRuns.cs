namespace ProtoBufClientData;

/// <summary>
/// Gathers the runs of the bytes fields of one message, which join when a field occurs again. Joining once at the end
/// keeps a file of many small runs from being copied over and over.
/// </summary>
sealed class ByteRuns
{
    readonly Dictionary<int, List<byte[]>> m_runs = [];

    public void Add(int number, byte[] run)
    {
        if (!m_runs.TryGetValue(number, out var runs))
            m_runs[number] = runs = [];
        runs.Add(run);
    }

    /// <summary>The runs of a field joined in order, or null when the field did not occur.</summary>
    public byte[]? Joined(int number) =>
        m_runs.TryGetValue(number, out var runs)
            ? runs is [var only]
                ? only
                : [.. runs.SelectMany(run => run)]
            : null;
}
