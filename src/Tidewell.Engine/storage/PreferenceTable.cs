namespace Tidewell.Engine;

/// <summary>The preferences of a run, and whether the store has seen them yet.</summary>
sealed class PreferenceTable(IHost host)
{
    readonly Dictionary<string, object> m_values = host.Preferences.Load();
    bool m_unsaved;

    public object? this[string key]
    {
        get => m_values.GetValueOrDefault(key);
        set
        {
            m_unsaved |= !Equals(this[key], value);
            if (value == null)
                m_values.Remove(key);
            else
                m_values[key] = value;
        }
    }

    public IEnumerable<string> Keys => m_values.Keys;

    public void Save()
    {
        if (!m_unsaved)
            return;
        try
        {
            host.Preferences.Save(m_values);
            m_unsaved = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            host.Log(
                LogLevel.Warning,
                $"The preferences could not be saved and will be tried again: {failure.Message}"
            );
        }
    }
}
