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

    /// <summary>The settings are a few hundred bytes.</summary>
    const int kLongestFileBytes = 1 << 20;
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
        byte[]? json;
        try
        {
            // A folder in its place is no file of settings, and is not taken for a missing one.
            json = Path.Exists(file) ? BoundedFile.Read(file, kLongestFileBytes) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            throw new StartupException($"{file} cannot be read: {failure.Message}", failure);
        }
        string? repeated;
        try
        {
            repeated = json != null ? ReadFile(json, values) : null;
        }
        catch (Exception failure) when (failure is JsonException or FormatException)
        {
            // The parser's own message may quote the file, and the file may hold keys.
            throw new StartupException($"{file} cannot be read as a JSON object.", failure);
        }
        // A key is no secret, and naming it shows the player which line to mend.
        if (repeated != null)
            throw new StartupException($"{file} gives the setting \"{repeated}\" twice.");
        return FromVariables(values, variablePrefix);
    }

    /// <summary>The environment's settings alone, such as the data folder, for when settings.json cannot be read.</summary>
    public static DesktopSettings WithoutFile(string variablePrefix = "TIDEWELL_") =>
        FromVariables(new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase), variablePrefix);

    static DesktopSettings FromVariables(Dictionary<string, string> values, string variablePrefix)
    {
        foreach (DictionaryEntry variable in Environment.GetEnvironmentVariables())
        {
            if (variable.Key is string name && name.StartsWith(variablePrefix, StringComparison.OrdinalIgnoreCase))
                values[name[variablePrefix.Length..].Replace(kVariableNesting, kNesting)] =
                    variable.Value as string ?? "";
        }
        return new DesktopSettings(values);
    }

    /// <summary>Reads the file's settings into <paramref name="values"/>; answers the first key given twice, if any.</summary>
    static string? ReadFile(byte[] json, Dictionary<string, string> values)
    {
        using var document = JsonDocument.Parse(json, kReading);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new FormatException("The settings are not an object.");
        return Flatten(document.RootElement, "", values);
    }

    static string? Flatten(JsonElement element, string key, Dictionary<string, string> values)
    {
        var prefix = key.Length > 0 ? key + kNesting : "";
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                return element
                    .EnumerateObject()
                    .Select(entry => Flatten(entry.Value, prefix + entry.Name, values))
                    .FirstOrDefault(repeated => repeated != null);
            case JsonValueKind.Array:
                return element
                    .EnumerateArray()
                    .Index()
                    .Select(item =>
                        Flatten(item.Item, prefix + item.Index.ToString(CultureInfo.InvariantCulture), values)
                    )
                    .FirstOrDefault(repeated => repeated != null);
            default:
                var value = element.ValueKind switch
                {
                    JsonValueKind.String => element.GetString()!,
                    JsonValueKind.Null => "",
                    _ => element.GetRawText(),
                };
                return values.TryAdd(key, value) ? null : key;
        }
    }
}
