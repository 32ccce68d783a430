using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Tidewell.Workbench;

/// <summary>
/// Changes a few values of a well-formed record in place: its numbers to the edges of their type, of the calendar and
/// of the game's ranges, and its lists by repeating an entry. The record stays readable; only its values are wrong.
/// </summary>
public static class ValueMutator
{
    const int kMostChanges = 4;

    static readonly int[] kInts = [0, -1, 1, int.MinValue, int.MaxValue, 5, 6, 100_000_000];

    static readonly long[] kLongs =
    [
        0,
        -1,
        1,
        long.MinValue,
        long.MaxValue,
        int.MaxValue,
        922_337_203_686,
        DateTime.MaxValue.Ticks,
        DateTime.MaxValue.Ticks - TimeSpan.TicksPerHour,
        DateTime.MinValue.Ticks + TimeSpan.TicksPerHour,
    ];

    /// <summary>Changes 1 to 4 values; answers what was changed, for the report.</summary>
    public static List<string> Mutate(object record, DateTime now, Random random)
    {
        List<string> changes = [];
        for (var count = 1 + random.Next(kMostChanges); count > 0; count--)
        {
            var slots = Slots(record, "").ToList();
            if (slots.Count == 0)
                break;
            var (name, type, change) = slots[random.Next(slots.Count)];
            changes.Add($"{name} = {change(Pick(type, now, random))}");
        }
        return changes;
    }

    /// <summary>A number of the type at one of its edges, or a moment around now for a tick count.</summary>
    public static object Pick(Type type, DateTime now, Random random)
    {
        if (type == typeof(int))
            return kInts[random.Next(kInts.Length)];
        return random.Next(3) == 0
            ? now.AddDays(random.Next(2) == 0 ? 1 : -400).Ticks
            : kLongs[random.Next(kLongs.Length)];
    }

    /// <summary>
    /// Each place a value can be changed: every number, every number in a list, and every list (an entry repeated, or
    /// a new one added to a map). The change takes the value picked and answers what it did.
    /// </summary>
    static IEnumerable<(string Name, Type Type, Func<object, string> Change)> Slots(object owner, string path)
    {
        if (owner is IDictionary map)
        {
            var keys = map.Keys.Cast<object>().ToList();
            yield return (
                $"{path}[new key]",
                typeof(int),
                key =>
                {
                    map[key] = keys.Count > 0 ? Copy(map[keys[0]]!) : Activator.CreateInstance(ValueType(map))!;
                    return $"a copy under {Text(key)}";
                }
            );
            foreach (var key in keys)
            {
                foreach (var slot in Slots(map[key]!, $"{path}[{Text(key)}]"))
                    yield return slot;
            }
            yield break;
        }
        if (owner is IList list)
        {
            if (list.Count > 0)
            {
                yield return (
                    $"{path}[repeated]",
                    typeof(int),
                    _ =>
                    {
                        list.Add(Copy(list[0]!));
                        return "its first entry once more";
                    }
                );
            }
            for (var i = 0; i < list.Count; i++)
            {
                var at = i;
                if (list[at] is int or long)
                    yield return ($"{path}[{at}]", list[at]!.GetType(), value => Text(list[at] = value));
                else if (list[at] is { } entry)
                {
                    foreach (var slot in Slots(entry, $"{path}[{at}]"))
                        yield return slot;
                }
            }
            yield break;
        }
        foreach (var property in owner.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (!property.CanWrite)
                continue;
            var name = path.Length == 0 ? property.Name : $"{path}.{property.Name}";
            if (property.PropertyType == typeof(int) || property.PropertyType == typeof(long))
            {
                yield return (
                    name,
                    property.PropertyType,
                    value =>
                    {
                        property.SetValue(owner, value);
                        return Text(value);
                    }
                );
            }
            else if (property.GetValue(owner) is { } inner)
            {
                foreach (var slot in Slots(inner, name))
                    yield return slot;
            }
        }
    }

    static Type ValueType(IDictionary map) => map.GetType().GetGenericArguments()[1];

    /// <summary>A shallow copy of an entry: a number as it is, a list or a record member by member.</summary>
    static object Copy(object entry) =>
        entry switch
        {
            int or long => entry,
            IList list => Activator.CreateInstance(list.GetType(), list)!,
            _ => s_memberwiseClone.Invoke(entry, null)!,
        };

    static readonly MethodInfo s_memberwiseClone = typeof(object).GetMethod(
        "MemberwiseClone",
        BindingFlags.NonPublic | BindingFlags.Instance
    )!;

    static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
