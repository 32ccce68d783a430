using System.Text.Json;

namespace Tidewell.Desktop;

/// <summary>The preferences as one flat JSON object, replaced atomically, with the save before it kept as a backup.</summary>
public sealed class PreferenceFile(string path, Action<string> warn) : IPreferenceStore
{
    readonly string m_backup = path + ".bak";
    readonly string m_draft = path + ".tmp";

    public Dictionary<string, object> Load()
    {
        try
        {
            return Read(path) ?? Read(m_backup) ?? [];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Playing on from nothing would overwrite progress that may be whole.
            throw new StartupException($"{path} cannot be read: {failure.Message}", failure);
        }
    }

    public void Save(IReadOnlyDictionary<string, object> values)
    {
        using (var stream = File.Create(m_draft))
        {
            Write(stream, values);
            stream.Flush(flushToDisk: true);
        }
        if (File.Exists(path))
            File.Replace(m_draft, path, m_backup);
        else
            File.Move(m_draft, path);
    }

    static void Write(Stream stream, IReadOnlyDictionary<string, object> values)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            if (value is int number)
                json.WriteNumber(key, number);
            else
                json.WriteString(key, (string)value);
        }
        json.WriteEndObject();
    }

    Dictionary<string, object>? Read(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            using var stream = File.OpenRead(file);
            using var json = JsonDocument.Parse(stream);
            var values = new Dictionary<string, object>();
            foreach (var entry in json.RootElement.EnumerateObject())
                values[entry.Name] =
                    entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetInt32();
            return values;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
        {
            SetAside(file);
            return null;
        }
    }

    void SetAside(string file)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => $"{file}.damaged-{number}")
            .First(name => !File.Exists(name));
        File.Move(file, aside);
        warn($"{Path.GetFileName(file)} is damaged and has been set aside as {Path.GetFileName(aside)}.");
    }
}
