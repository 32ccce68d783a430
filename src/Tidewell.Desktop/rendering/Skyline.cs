namespace Tidewell.Desktop;

/// <summary>
/// Places rectangles on a page, each as low as it goes on the outline of those before it, the leftmost of equals.
/// </summary>
sealed class Skyline(int width, int height)
{
    /// <summary>From left to right: where each stretch of the outline starts, and how high the page is filled there.</summary>
    readonly List<(int X, int Y)> m_stretches = [(0, 0)];

    /// <summary>Where the rectangle's top left goes, y down; null when there is no room left.</summary>
    public (int X, int Y)? Place(int across, int down)
    {
        if (Lowest(across, down) is not { } place)
            return null;
        Raise(place.X, across, place.Y + down);
        return place;
    }

    (int X, int Y)? Lowest(int across, int down)
    {
        (int X, int Y)? lowest = null;
        for (var i = 0; i < m_stretches.Count && m_stretches[i].X + across <= width; i++)
        {
            var (x, y) = m_stretches[i];
            for (var j = i + 1; j < m_stretches.Count && m_stretches[j].X < x + across; j++)
                y = Math.Max(y, m_stretches[j].Y);
            if (y + down <= height && (lowest == null || y < lowest.Value.Y))
                lowest = (x, y);
        }
        return lowest;
    }

    /// <summary>Fills the outline up to <paramref name="top"/> from the start of a stretch, over a width.</summary>
    void Raise(int x, int across, int top)
    {
        var end = x + across;
        var first = m_stretches.FindIndex(stretch => stretch.X == x);
        var after = first;
        while (after < m_stretches.Count && m_stretches[after].X < end)
            after++;
        // Where the rectangle ends part-way along a stretch, the rest of that stretch keeps its height.
        var rest = end < width && (after == m_stretches.Count || m_stretches[after].X > end);
        var restHeight = m_stretches[after - 1].Y;
        m_stretches.RemoveRange(first, after - first);
        m_stretches.Insert(first, (x, top));
        if (rest)
            m_stretches.Insert(first + 1, (end, restHeight));
        // Neighbours of one height are one stretch.
        for (var i = Math.Max(first, 1); i <= Math.Min(first + 2, m_stretches.Count - 1); i++)
        {
            if (m_stretches[i].Y == m_stretches[i - 1].Y)
                m_stretches.RemoveAt(i--);
        }
    }
}
