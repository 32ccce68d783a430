namespace Tidewell.Engine;

/// <summary>Where preferences last between runs. Every value is an <see cref="int"/> or a <see cref="string"/>.</summary>
public interface IPreferenceStore
{
    /// <summary>The newest save; the one before it when the newest cannot be read.</summary>
    Dictionary<string, object> Load();

    /// <summary>Replaces the stored contents, or throws an <see cref="IOException"/> and leaves them whole.</summary>
    void Save(IReadOnlyDictionary<string, object> values);

    /// <summary>What the last <see cref="Load"/> met: nothing when it found the newest save whole, or none at all.</summary>
    PreferenceRecovery? Recovery => null;

    /// <summary>The folder the store keeps its files in, as a person would look for it.</summary>
    string Place => "";

    /// <summary>
    /// The save before the one that <see cref="Load"/> gave, for a value that one cannot give back; nothing when there
    /// is no older save or it cannot be read.
    /// </summary>
    Dictionary<string, object>? LoadBackup() => null;

    /// <summary>
    /// Copies the store's files aside under names that no save reuses, so that the saves after a recovery cannot
    /// rotate a readable copy away. Gives the copies' names.
    /// </summary>
    IReadOnlyList<string> KeepCopies() => [];
}
