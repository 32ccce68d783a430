using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Tidewell.Desktop;

/// <summary>
/// settings.json beside the program, overridden by environment variables that begin with TIDEWELL_. Keys are read
/// whatever their case; a nested object's keys are joined to its own with a colon, which a variable writes as "__".
/// </summary>
public sealed class DesktopSettings
{
    const string kFileName = "settings.json";
    const string kNesting = ":";
    const string kVariableNesting = "__";

    static readonly JsonDocumentOptions kReading = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    readonly Dictionary<string, string> m_values;

    DesktopSettings(Dictionary<string, string> values) => m_values = values;

    /// <summary>A setting, whatever the case of its key; null when it is missing or empty.</summary>
    public string? this[string key] => m_values.GetValueOrDefault(key) is { Length: > 0 } value ? value : null;

    public string DataFolder =>
        this[SettingNames.DataDir]
        ?? Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Tidewell"
        );

    public string Language =>
        (this[SettingNames.Language] ?? CultureInfo.CurrentUICulture.Name).StartsWith(
            "zh",
            StringComparison.OrdinalIgnoreCase
        )
            ? "zh-Hans"
            : "en";

    public static DesktopSettings Load(string folder, string variablePrefix = "TIDEWELL_")
    {
        var file = Path.Combine(folder, kFileName);
        var values = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        try
        {
            if (File.Exists(file))
                ReadFile(File.ReadAllBytes(file), values);
        }
        catch (Exception failure)
            when (failure is JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            // The parser's own message may quote the file, and the file may hold keys.
            throw new StartupException($"{file} cannot be read as a JSON object.", failure);
        }
        foreach (DictionaryEntry variable in Environment.GetEnvironmentVariables())
        {
            if (variable.Key is string name && name.StartsWith(variablePrefix, StringComparison.OrdinalIgnoreCase))
                values[name[variablePrefix.Length..].Replace(kVariableNesting, kNesting)] =
                    variable.Value as string ?? "";
        }
        return new DesktopSettings(values);
    }

    static void ReadFile(byte[] json, Dictionary<string, string> values)
    {
        using var document = JsonDocument.Parse(json, kReading);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new FormatException("The settings are not an object.");
        Flatten(document.RootElement, "", values);
    }

    static void Flatten(JsonElement element, string key, Dictionary<string, string> values)
    {
        var prefix = key.Length > 0 ? key + kNesting : "";
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var entry in element.EnumerateObject())
                    Flatten(entry.Value, prefix + entry.Name, values);
                break;
            case JsonValueKind.Array:
                foreach (var (index, item) in element.EnumerateArray().Index())
                    Flatten(item, prefix + index.ToString(CultureInfo.InvariantCulture), values);
                break;
            default:
                var value = element.ValueKind switch
                {
                    JsonValueKind.String => element.GetString()!,
                    JsonValueKind.Null => "",
                    _ => element.GetRawText(),
                };
                if (!values.TryAdd(key, value))
                    throw new FormatException("A setting is given twice.");
                break;
        }
    }
}
