/*
 * Checks how DesktopSettings combines settings.json, environment variables and defaults, and how
 * it refuses a file it cannot use. Most tests go through the Load helper, which writes the given
 * text to a temporary folder and loads it with a variable prefix used for tests. Variables belong
 * to the whole process and outlive a test, so whatever a test sets must be removed again, by
 * Dispose or by the test itself. The last test reads the shipped settings file directly instead.
 */
using System.Globalization;
using System.Text.Json;

namespace Tidewell.Desktop.Tests;

public sealed class DesktopSettingsTests : IDisposable
{
    const string kPrefix = "TIDEWELL_TEST_";

    readonly TempFolder m_folder = new();

    public void Dispose()
    {
        m_folder.Dispose();
        // Setting a variable to null deletes it. Only the names in SettingNames.Frame are covered,
        // so a test that sets any other variable has to clear it itself.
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
        // Loaded before any variable is set, so that the empty object shows the defaults. The
        // default language follows the machine's, which is why either one passes.
        var defaults = Load("{}");
        Assert.EndsWith("Tidewell", defaults.DataFolder);
        Assert.Contains(defaults.Language, new[] { "en", "zh-Hans" });

        Environment.SetEnvironmentVariable(kPrefix + "DATADIR", "/saves/here");
        Environment.SetEnvironmentVariable(kPrefix + "STORELINKPREFIX", "https://store.example/app/");
        // DataDir is given in both places and the variable wins, Language comes from the file
        // alone, and PassPhrase is in neither and so reads as null.
        var settings = Load("""{ "DataDir": "/saves/there", "StoreLinkPrefix": "", "Language": "zh-Hans" }""");

        Assert.Equal("/saves/here", settings.DataFolder);
        Assert.Equal("https://store.example/app/", settings[SettingNames.StoreLinkPrefix]);
        Assert.Equal("zh-Hans", settings.Language);
        Assert.Null(settings[SettingNames.PassPhrase]);
    }

    /// <summary>
    /// The language that a setting names, or the system's, however it is spelt. The system's comes as the runtime
    /// names the locale: LANG=zh_CN.UTF-8 is "zh-CN", zh_Hans_CN is "zh-Hans-CN", and C, POSIX or C.UTF-8 is "".
    /// </summary>
    [Theory]
    [InlineData(null, "zh-CN", "zh-Hans")]
    [InlineData(null, "zh-Hans-CN", "zh-Hans")]
    [InlineData(null, "zh-TW", "zh-Hans")]
    [InlineData(null, "en-GB", "en")]
    [InlineData(null, "", "en")]
    [InlineData(null, "fr-FR", "en")]
    [InlineData("zh_CN.UTF-8", "en-US", "zh-Hans")]
    [InlineData("ZH-HANS", "", "zh-Hans")]
    [InlineData("en_GB", "zh-CN", "en")]
    [InlineData("C", "zh-CN", "en")]
    public void The_language_is_the_settings_or_the_systems_however_it_is_spelt(
        string? setting,
        string system,
        string language
    )
    {
        var outer = CultureInfo.CurrentUICulture;
        // A null setting removes the variable and leaves the choice to the system's culture. When
        // both are given the setting decides: "C" on a zh-CN system gives "en".
        Environment.SetEnvironmentVariable(kPrefix + "LANGUAGE", setting);
        try
        {
            CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(system);
            Assert.Equal(language, Load("{}").Language);
        }
        finally
        {
            CultureInfo.CurrentUICulture = outer;
        }
    }

    [Fact]
    public void Numbers_flags_and_nested_keys_are_read_as_text_under_any_case()
    {
        // The double underscore stands for the colon between nested keys, so this overrides
        // Ads:Banner in the file.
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

        // Values keep their JSON spelling, so the flag below is "true" and not .NET's "True".
        // Array items are keyed by their index from zero, which makes Ads:Tags:1 the second tag,
        // "b".
        Assert.Equal("0.5", settings["volume"]);
        Assert.Equal("true", settings["MUTED"]);
        Assert.Null(settings["Nothing"]);
        Assert.Equal("from-variable", settings["ads:banner"]);
        Assert.Equal("b", settings["Ads:Tags:1"]);
        Environment.SetEnvironmentVariable(kPrefix + "ADS__BANNER", null);
    }

    /// <summary>
    /// The first text lacks its closing brace; the second is valid JSON, but an array. Both must
    /// give the same message.
    /// </summary>
    [Theory]
    [InlineData("""{ "PassPhrase": "tide-secret" """)]
    [InlineData("""["PassPhrase", "tide-secret"]""")]
    public void A_malformed_file_is_named_but_none_of_its_contents_are_repeated(string json)
    {
        var refusal = Assert.Throws<StartupException>(() => Load(json));
        Assert.Equal($"{m_folder["settings.json"]} cannot be read as a JSON object.", refusal.Message);
        // ToString also includes inner exceptions, so a parser error that quoted the file would be
        // caught here too.
        Assert.DoesNotContain("tide-secret", refusal.ToString());
    }

    /// <summary>
    /// Keys are compared without regard to case and after flattening: the array yields Tags:0 and
    /// Tags:1, so a literal "Tags:1" repeats its second item. The message names the later spelling.
    /// </summary>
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
        // GetString throws on a number, flag, object or array, so a shipped value of such a kind
        // fails the test here.
        var values = shipped
            .RootElement.EnumerateObject()
            .ToDictionary(entry => entry.Name, entry => entry.Value.GetString());

        // The first set must lie within the second, so the file may list further settings. Names
        // are compared with their case.
        Assert.Superset(new HashSet<string>(SettingNames.Frame.Concat(SettingNames.Secrets)), values.Keys.ToHashSet());
        Assert.All(SettingNames.Secrets, name => Assert.Equal("", values[name]));
    }
}
