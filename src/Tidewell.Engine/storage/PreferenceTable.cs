namespace Tidewell.Engine;

/// <summary>The preferences of a run, whether the store has seen them yet, and whether the last save reached it.</summary>
sealed class PreferenceTable(IHost host)
{
    readonly Dictionary<string, object> m_values = host.Preferences.Load();
    Dictionary<string, object>? m_backup;
    IReadOnlyList<string>? m_keptCopies;
    bool m_unsaved;

    // Saves asked for while one action is under way, and so written once at its end.
    int m_openActions;
    bool m_saveHeld;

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

    /// <summary>Why the last save did not reach the store; nothing when it did or none was needed.</summary>
    public string? SaveFailure => SaveError?.Message;

    public Exception? SaveError { get; private set; }

    public object? Backup(string key) => (m_backup ??= host.Preferences.LoadBackup() ?? []).GetValueOrDefault(key);

    /// <summary>Copies the store's files aside, once a run: a second recovery finds its files kept already.</summary>
    public IReadOnlyList<string> KeepCopies() => m_keptCopies ??= host.Preferences.KeepCopies();

    public void Save()
    {
        if (m_openActions > 0)
            m_saveHeld = true;
        else
            SaveNow();
    }

    /// <summary>Holds back the saves asked for until the returned scope ends, and then writes once.</summary>
    public OneWrite HoldSaves()
    {
        m_openActions++;
        return new OneWrite(this);
    }

    internal void EndAction()
    {
        if (--m_openActions > 0 || !m_saveHeld)
            return;
        m_saveHeld = false;
        SaveNow();
    }

    /// <summary>Writes what has changed, whatever action is under way: the quit's save.</summary>
    public void SaveNow()
    {
        m_saveHeld = false;
        if (!m_unsaved)
            return;
        try
        {
            host.Preferences.Save(m_values);
            m_unsaved = false;
            if (SaveFailure != null)
                host.Log(LogLevel.Information, "The preferences are saved again.");
            SaveError = null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Every retry fails the same way while the disk stays full; one line says it.
            if (SaveFailure != failure.Message)
                host.Log(
                    LogLevel.Warning,
                    $"The preferences could not be saved and will be tried again: {failure.Message}"
                );
            SaveError = failure;
        }
    }
}
