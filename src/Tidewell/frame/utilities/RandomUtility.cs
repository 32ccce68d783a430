/// <summary>Common kinds of random draw. They use the game's own source, so a seed still gives the same run.</summary>
public static class RandomUtility
{
    const string kNameCharacters = "abcdefghijklmnopqrstuvwxyz0123456789";
    const int kNameLength = 11;

    /// <summary>True when a draw below <paramref name="max"/> is at most <paramref name="prob"/>.</summary>
    public static bool GenerateProbResult(int prob, int max) => prob >= Rand.Range(0, max);

    public static int GenerateRange(int min, int max) => Rand.Range(min, max);

    public static T GenerateProbResult<T>(IReadOnlyList<T> list) => Rand.Pick(list);

    /// <summary>The first key whose running weight reaches a draw below the total weight.</summary>
    public static T? GenerateProbResult<T>(IReadOnlyList<KeyValuePair<T, int>> weighted)
    {
        var draw = Rand.Range(0, weighted.Sum(entry => entry.Value));
        return weighted.FirstOrDefault(entry => (draw -= entry.Value) <= 0).Key;
    }

    /// <summary>So many different entries of the list, in the order drawn.</summary>
    public static List<T> GenerateProbResult<T>(IReadOnlyList<T> list, int count)
    {
        var left = list.ToList();
        return [.. Enumerable.Range(0, count).Select(_ => Rand.Take(left))];
    }

    public static string GetRandomString() =>
        string.Concat(
            Enumerable.Range(0, kNameLength).Select(_ => kNameCharacters[Rand.Range(0, kNameCharacters.Length)])
        );
}
