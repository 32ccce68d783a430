namespace TWCore.Logic;

/// <summary>The weights of a table's draw, checked as the table loads.</summary>
public static class Weights
{
    /// <summary>The sum of the weights, which a draw rolls below.</summary>
    /// <exception cref="FormatException">A weight is below 0, or the weights add up past what a draw can roll.</exception>
    public static int Total(IEnumerable<int> weights, string key)
    {
        long total = 0;
        foreach (var weight in weights)
        {
            if (weight < 0)
                throw new FormatException($"A weight \"{key}\" is below 0.");
            total += weight;
            if (total > int.MaxValue)
                throw new FormatException($"The weights \"{key}\" add up past {int.MaxValue}.");
        }
        return (int)total;
    }
}
