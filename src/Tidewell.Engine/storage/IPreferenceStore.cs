namespace Tidewell.Engine;

/// <summary>Where preferences last between runs. Every value is an <see cref="int"/> or a <see cref="string"/>.</summary>
public interface IPreferenceStore
{
    Dictionary<string, object> Load();

    /// <summary>Replaces the stored contents, or throws an <see cref="IOException"/> and leaves them whole.</summary>
    void Save(IReadOnlyDictionary<string, object> values);
}
