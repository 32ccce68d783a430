using ProtoBufClientData;

namespace TWCore;

/// <summary>A table of tiles with the sum of their weights, to draw from.</summary>
sealed class WeightedTiles
{
    readonly TileInfo[] m_entries;

    public WeightedTiles(IEnumerable<TileInfo> entries)
    {
        m_entries = [.. entries];
        SumOfProbability = m_entries.Sum(entry => entry.probability);
    }

    public static WeightedTiles Empty { get; } = new([]);

    public int Count => m_entries.Length;

    public int SumOfProbability { get; }

    /// <summary>An entry drawn by weight; uniformly when nothing has any; kind <c>none</c> from an empty table.</summary>
    public TileInfo Draw()
    {
        if (SumOfProbability > 0)
        {
            int roll = Rand.Range(0, SumOfProbability);
            foreach (var entry in m_entries)
            {
                roll -= entry.probability;
                if (roll < 0)
                    return entry;
            }
        }
        return Count > 0 ? Rand.Pick(m_entries) : default;
    }
}
