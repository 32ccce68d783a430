using System.Text.Json;

namespace Tidewell.Desktop.Tests;

public sealed class DesktopSettingsTests : IDisposable
{
    const string kPrefix = "TIDEWELL_TEST_";

    readonly TempFolder m_folder = new();

    public void Dispose()
    {
        m_folder.Dispose();
        foreach (var name in SettingNames.Frame)
            Environment.SetEnvironmentVariable(kPrefix + name.ToUpperInvariant(), null);
    }

    DesktopSettings Load(string json)
    {
        File.WriteAllText(m_folder["settings.json"], json);
        return DesktopSettings.Load(m_folder.Path, kPrefix);
    }

    [Fact]
    public void A_variable_overrides_the_file_and_what_neither_sets_takes_its_default()
    {
        var defaults = Load("{}");
        Assert.EndsWith("Tidewell", defaults.DataFolder);
        Assert.Contains(defaults.Language, new[] { "en", "zh-Hans" });

        Environment.SetEnvironmentVariable(kPrefix + "DATADIR", "/saves/here");
        Environment.SetEnvironmentVariable(kPrefix + "STORELINKPREFIX", "https://store.example/app/");
        var settings = Load("""{ "DataDir": "/saves/there", "StoreLinkPrefix": "", "Language": "zh-Hans" }""");

        Assert.Equal("/saves/here", settings.DataFolder);
        Assert.Equal("https://store.example/app/", settings[SettingNames.StoreLinkPrefix]);
        Assert.Equal("zh-Hans", settings.Language);
        Assert.Null(settings[SettingNames.PassPhrase]);
    }

    [Fact]
    public void Numbers_flags_and_nested_keys_are_read_as_text_under_any_case()
    {
        Environment.SetEnvironmentVariable(kPrefix + "ADS__BANNER", "from-variable");
        var settings = Load(
            """
            {
              // a comment, and a trailing comma, as hand-edited files have
              "Volume": 0.5, "Muted": true, "Nothing": null,
              "Ads": { "Banner": "from-file", "Tags": ["a", "b"] },
            }
            """
        );

        Assert.Equal("0.5", settings["volume"]);
        Assert.Equal("true", settings["MUTED"]);
        Assert.Null(settings["Nothing"]);
        Assert.Equal("from-variable", settings["ads:banner"]);
        Assert.Equal("b", settings["Ads:Tags:1"]);
        Environment.SetEnvironmentVariable(kPrefix + "ADS__BANNER", null);
    }

    [Theory]
    [InlineData("""{ "PassPhrase": "tide-secret" """)]
    [InlineData("""["PassPhrase", "tide-secret"]""")]
    public void A_malformed_file_is_named_but_none_of_its_contents_are_repeated(string json)
    {
        var refusal = Assert.Throws<StartupException>(() => Load(json));
        Assert.Equal($"{m_folder["settings.json"]} cannot be read as a JSON object.", refusal.Message);
        Assert.DoesNotContain("tide-secret", refusal.ToString());
    }

    [Theory]
    [InlineData("""{ "PassPhrase": "tide-secret", "Language": "en", "passphrase": "other-secret" }""", "passphrase")]
    [InlineData("""{ "Ads": { "Banner": "tide-secret" }, "ads": { "banner": "other-secret" } }""", "ads:banner")]
    [InlineData("""{ "Tags": ["tide-secret", "b"], "Tags:1": "other-secret" }""", "Tags:1")]
    public void A_setting_given_twice_is_named_but_neither_of_its_values_is(string json, string key)
    {
        var refusal = Assert.Throws<StartupException>(() => Load(json));
        Assert.Equal($"{m_folder["settings.json"]} gives the setting \"{key}\" twice.", refusal.Message);
        Assert.DoesNotContain("secret", refusal.ToString());
    }

    [Fact]
    public void The_shipped_file_lists_the_settings_and_holds_no_key_or_pass_phrase()
    {
        using var shipped = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(DesktopProgram.Folder, "settings.json")));
        var values = shipped
            .RootElement.EnumerateObject()
            .ToDictionary(entry => entry.Name, entry => entry.Value.GetString());

        Assert.Superset(new HashSet<string>(SettingNames.Frame.Concat(SettingNames.Secrets)), values.Keys.ToHashSet());
        Assert.All(SettingNames.Secrets, name => Assert.Equal("", values[name]));
    }
}
