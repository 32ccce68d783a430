using System.Globalization;

namespace TWCore.Logic;

// Typed reading for table rows. There are no defaults: a missing or mistyped value is an error that names its key.
public sealed partial class PList
{
    public int GetInt(string key) => Get<int>(key, "an integer");

    public float GetFloat(string key) => Get<float>(key, "a real");

    public string GetString(string key) => Get<string>(key, "a string");

    public DateTime GetDateTime(string key) => DateTime.Parse(GetString(key), CultureInfo.InvariantCulture);

    public PList GetDict(string key) => Get<PList>(key, "a dict");

    public List<object> GetArray(string key) => Get<List<object>>(key, "an array");

    /// <summary>Reads a table whose keys are ids and whose values are dictionaries.</summary>
    public OrderedDictionary<int, TRow> ToRows<TRow>(Func<PList, TRow> load) => ToRows((_, row) => load(row));

    public OrderedDictionary<int, TRow> ToRows<TRow>(Func<int, PList, TRow> load) =>
        ById((id, key) => load(id, GetDict(key)));

    /// <summary>Reads a table whose keys are ids and whose values are arrays of dictionaries.</summary>
    public OrderedDictionary<int, TRow> ToListRows<TRow>(Func<IEnumerable<PList>, TRow> load) =>
        ById((_, key) => load(GetArray(key).Select(AsDict)));

    /// <summary>Reads a dictionary whose keys are ids; <paramref name="load"/> is given each id and its key.</summary>
    public OrderedDictionary<int, TRow> ById<TRow>(Func<int, string, TRow> load)
    {
        var rows = new OrderedDictionary<int, TRow>(Count);
        foreach (var key in Keys)
        {
            try
            {
                var id = ParseInt(key);
                if (!rows.TryAdd(id, load(id, key)))
                    throw new FormatException($"The id {id} is used twice.");
            }
            catch (Exception error) when (error is FormatException or OverflowException)
            {
                throw Under(key, error);
            }
        }
        return rows;
    }

    static PList AsDict(object entry) => entry as PList ?? throw new FormatException("Every entry must be a dict.");

    T Get<T>(string key, string kind)
    {
        if (!TryGetValue(key, out var value))
            throw new FormatException($"The key \"{key}\" is missing.");
        return value is T typed ? typed : throw new FormatException($"The key \"{key}\" must hold {kind}.");
    }
}
