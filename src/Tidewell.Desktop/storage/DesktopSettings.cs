using System.Globalization;
using Microsoft.Extensions.Configuration;

namespace Tidewell.Desktop;

/// <summary>settings.json beside the program, overridden by environment variables that begin with TIDEWELL_.</summary>
public sealed class DesktopSettings
{
    const string kFileName = "settings.json";

    readonly IConfiguration m_values;

    DesktopSettings(IConfiguration values) => m_values = values;

    /// <summary>A setting, whatever the case of its key; null when it is missing or empty.</summary>
    public string? this[string key] => m_values[key] is { Length: > 0 } value ? value : null;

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
        try
        {
            var builder = new ConfigurationBuilder();
            if (File.Exists(file))
                builder.AddJsonStream(new MemoryStream(File.ReadAllBytes(file)));
            return new DesktopSettings(builder.AddEnvironmentVariables(variablePrefix).Build());
        }
        catch (Exception failure)
            when (failure
                    is System.Text.Json.JsonException
                        or FormatException
                        or IOException
                        or UnauthorizedAccessException
            )
        {
            // The parser's own message may quote the file, and the file may hold keys.
            throw new StartupException($"{file} cannot be read as a JSON object.", failure);
        }
    }
}
