namespace Tidewell.Engine;

/// <summary>The game's random draws. The same seed gives the same run.</summary>
public static class Rand
{
    /// <summary>From <paramref name="min"/> towards <paramref name="max"/>, which is excluded unless they are equal.</summary>
    public static int Range(int min, int max)
    {
        var random = World.Current.Host.Random;
        return min <= max ? random.Next(min, max) : min - random.Next(min - max);
    }

    public static float Range(float min, float max) => float.Lerp(min, max, World.Current.Host.Random.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Removes a random item from the list and returns it.</summary>
    public static T Take<T>(IList<T> items)
    {
        var index = Range(0, items.Count);
        var item = items[index];
        items.RemoveAt(index);
        return item;
    }
}
