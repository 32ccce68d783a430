namespace Tidewell.Engine;

/// <summary>Preferences that last as long as this object. Hand it to a second host to restart a game.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    public Dictionary<string, object> Values { get; private set; } = [];

    public Dictionary<string, object> Load() => new(Values);

    public void Save(IReadOnlyDictionary<string, object> values) => Values = new(values);
}
