/*
 * Measures the curve once, as running distances at ten samples per segment, so that At can turn a
 * share of the length into a sample position.
 */
namespace Tidewell.Engine;

/// <summary>A curve through points, walked at an even speed.</summary>
sealed class CatmullRomPath
{
    const int kSamplesPerSegment = 10;

    readonly Vector2[] m_points;
    readonly float[] m_distances;

    public CatmullRomPath(Vector2[] points)
    {
        // A path that starts on its own first point would have an empty first segment; two points
        // at least must remain.
        m_points = points.Length > 2 && points[0] == points[1] ? points[1..] : points;
        m_distances = new float[(m_points.Length - 1) * kSamplesPerSegment + 1];
        for (var i = 1; i < m_distances.Length; i++)
            m_distances[i] = m_distances[i - 1] + Vector2.Distance(AtSample(i - 1), AtSample(i));
    }

    /// <summary>The point at a fraction of the curve's length.</summary>
    public Vector2 At(float fraction)
    {
        var distance = Math.Max(fraction, 0) * m_distances[^1];
        for (var i = 1; i < m_distances.Length; i++)
        {
            // The strict comparison keeps the divisor above zero. With distances 8 and 10 at
            // samples 4 and 5, distance 9 gives sample 4.5.
            if (distance < m_distances[i])
                return AtSample(i - (m_distances[i] - distance) / (m_distances[i] - m_distances[i - 1]));
        }
        return m_points[^1];
    }

    Vector2 AtSample(float sample)
    {
        var segment = (int)(sample / kSamplesPerSegment);
        var t = sample / kSamplesPerSegment - segment;
        var (a, b, c, d) = (Point(segment - 1), Point(segment), Point(segment + 1), Point(segment + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>
    /// The end points stand in for the missing neighbours of the first and last segments.
    /// </summary>
    Vector2 Point(int index) => m_points[Math.Clamp(index, 0, m_points.Length - 1)];
}
