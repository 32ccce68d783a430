/*
 * Answers two questions about object trees by walking them with reflection: where two records
 * differ, and which members a sample record leaves at their defaults. Differences starts Compare,
 * which adds a line to a shared list at each mismatch; Unset starts Walk, which fills two shared
 * sets of paths. Both treat plain values as leaves, go through dictionaries and lists by entry,
 * and take other objects apart with Members. Neither remembers visited objects, so a record must
 * not refer back to itself.
 */
using System.Collections;
using System.Reflection;

namespace Tidewell.Workbench;

/// <summary>
/// Compares records member by member, lists and dictionaries entry by entry. The members are found by reflection, so
/// that one added to a record later is compared too without anyone having to name it.
/// </summary>
public static class RecordComparer
{
    /// <summary>One line for each member whose values differ, named by its path from <paramref name="path"/>.</summary>
    public static List<string> Differences(object? expected, object? actual, string path)
    {
        List<string> found = [];
        Compare(expected, actual, path, found);
        return found;
    }

    /// <summary>
    /// The path of each member that holds its type's default (0, nothing, an empty list) in every entry: the entries of a
    /// list or dictionary share one path, so a member counts as set when any entry sets it.
    /// </summary>
    public static List<string> Unset(object? record, string path)
    {
        HashSet<string> all = [];
        HashSet<string> set = [];
        Walk(record, path, all, set);
        // A path seen but never set is what remains, so one entry with a value clears the member
        // for all entries.
        return [.. all.Except(set)];
    }

    static void Compare(object? expected, object? actual, string path, List<string> found)
    {
        // Past this point both values exist and share one type, which the casts of actual below
        // rely on. Two nulls are equal and add nothing, while null against an empty list is a
        // difference.
        if (expected is null || actual is null || expected.GetType() != actual.GetType())
        {
            if (!Equals(expected, actual))
                found.Add($"{path}: {Show(expected)} saved, {Show(actual)} loaded");
            return;
        }
        switch (expected)
        {
            // Must come before the IEnumerable case, or a string would be compared character by
            // character.
            case var _ when IsPlain(expected.GetType()):
                if (!expected.Equals(actual))
                    found.Add($"{path}: {Show(expected)} saved, {Show(actual)} loaded");
                return;
            case IDictionary saved:
                var loaded = (IDictionary)actual;
                // The union of keys finds entries missing on either side. With key 1 saved and key
                // 2 loaded, [1] is reported as loaded nothing and [2] as saved nothing.
                foreach (var key in saved.Keys.Cast<object>().Union(loaded.Keys.Cast<object>()))
                    Compare(
                        saved.Contains(key) ? saved[key] : null,
                        loaded.Contains(key) ? loaded[key] : null,
                        $"{path}[{key}]",
                        found
                    );
                return;
            case IEnumerable saved:
                var savedEntries = saved.Cast<object?>().ToList();
                var loadedEntries = ((IEnumerable)actual).Cast<object?>().ToList();
                if (savedEntries.Count != loadedEntries.Count)
                    found.Add($"{path}: {savedEntries.Count} entries saved, {loadedEntries.Count} loaded");
                // Entries are matched by position, up to the shorter list. Saved 1, 2, 3 against
                // loaded 2, 3 gives the count line and also differences at [0] and [1].
                for (var i = 0; i < Math.Min(savedEntries.Count, loadedEntries.Count); i++)
                    Compare(savedEntries[i], loadedEntries[i], $"{path}[{i}]", found);
                return;
        }
        foreach (var (name, read) in Members(expected.GetType()))
            Compare(read(expected), read(actual), $"{path}.{name}", found);
    }

    static void Walk(object? value, string path, HashSet<string> all, HashSet<string> set)
    {
        // Noted before the value is looked at, so that a default value is known as a path too. For
        // scores 0 and 5 in two entries, the path ending in [].Score is noted twice and set once,
        // and so is not reported.
        all.Add(path);
        switch (value)
        {
            // These count as unset and are not entered, so the members of an empty list's entries
            // get no paths of their own; only the list is reported.
            case null:
            case string { Length: 0 }:
            case ICollection { Count: 0 }:
            case var _ when value.GetType().IsValueType && value.Equals(Activator.CreateInstance(value.GetType())):
                return;
            case var _ when IsPlain(value.GetType()):
                set.Add(path);
                return;
            case IDictionary dictionary:
                set.Add(path);
                foreach (DictionaryEntry entry in dictionary)
                    Walk(entry.Value, path + "[]", all, set);
                return;
            case IEnumerable entries:
                set.Add(path);
                foreach (var entry in entries)
                    Walk(entry, path + "[]", all, set);
                return;
        }
        // An object that is not null counts as set itself, even when all its members are defaults.
        set.Add(path);
        foreach (var (name, read) in Members(value.GetType()))
            Walk(read(value), $"{path}.{name}", all, set);
    }

    static bool IsPlain(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal);

    /// <summary>
    /// Indexers are left out because reading them needs arguments.
    /// </summary>
    static IEnumerable<(string Name, Func<object, object?> Read)> Members(Type type) =>
        type.GetProperties(BindingFlags.Instance | BindingFlags.Public)
            .Where(property => property.CanRead && property.GetIndexParameters().Length == 0)
            .Select(property => (property.Name, (Func<object, object?>)property.GetValue))
            .Concat(
                type.GetFields(BindingFlags.Instance | BindingFlags.Public)
                    .Select(field => (field.Name, (Func<object, object?>)field.GetValue))
            );

    /// <summary>
    /// Strings are matched before IEnumerable so that they print as quoted text and not as a list
    /// of characters.
    /// </summary>
    static string Show(object? value) =>
        value switch
        {
            null => "nothing",
            string text => $"\"{text}\"",
            IEnumerable entries => $"[{string.Join(", ", entries.Cast<object?>().Select(Show))}]",
            _ when IsPlain(value.GetType()) => value.ToString()!,
            _ => value.GetType().Name,
        };
}
