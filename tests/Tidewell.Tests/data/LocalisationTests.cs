/*
 * Checks the texts of the two languages against the code and tables that use them. One test
 * collects text keys from the source files and data tables and looks each one up; another holds
 * labels to the names that RewardNames gives. Both run once per language in a started game. The
 * last compares the two plist files directly, without a game.
 */
using System.Text.RegularExpressions;
using Tidewell.Logic;
using Tidewell.Workbench;

namespace Tidewell.Tests;

public partial class LocalisationTests
{
    static JSYLogicDataManager_ver1 Tables => JSYLogicDataManager_ver1.Instance;

    /// <summary>A text key is a quoted lower-case word followed by dotted parts, such as "home.start"; a file name is not.</summary>
    [GeneratedRegex("\"([a-z][a-zA-Z0-9]*(?:\\.[a-zA-Z0-9]+)+)(?<!\\.(?:log|json|png|svg|ogg|wav|plist|bytes|txt))\"")]
    private static partial Regex KeyLiteral();

    [Theory]
    [InlineData("en")]
    [InlineData("zh-Hans")]
    public void Every_text_key_that_the_game_or_its_tables_name_has_a_text_in_both_languages(string language)
    {
        using var game = Managers.Start(host => host.Language = language);
        var texts = Tables.StringLocalize;
        // The sources are searched as plain text, so a key put together at run time is not found
        // here. A dotted lower-case literal that is no key is taken for one, unless it ends in one
        // of the file endings that KeyLiteral excludes. OfType drops tutorial rows without a
        // description.
        string[] keys =
        [
            .. Directory
                .EnumerateFiles(Path.Combine(Repository.Root, "src", "Tidewell"), "*.cs", SearchOption.AllDirectories)
                .SelectMany(file =>
                    KeyLiteral().Matches(File.ReadAllText(file)).Select(match => match.Groups[1].Value)
                ),
            .. Tables.TutorialDataStorage.TutorialDataPack.Values.Select(row => row.DescriptionID).OfType<string>(),
            .. Tables.IAPDataStorage.IAPDataDict.Values.Select(product => product.title),
        ];

        // GetString answers a missing key with kNotFound instead of throwing, hence the
        // comparison.
        Assert.All(keys.Distinct(), key => Assert.NotEqual(StringLocalize.kNotFound, texts.GetString(key)));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zh-Hans")]
    public void Every_label_that_names_a_reward_calls_it_by_the_reward_s_own_name(string language)
    {
        // The language is chosen before the start, so names and labels come from the same texts.
        using var game = Managers.Start(host => host.Language = language);
        var texts = Tables.StringLocalize;
        (string Name, string[] Labels)[] names =
        [
            (RewardNames.Of(RewardType.kGold, 0), ["result.getReward", "shop.short.title", "shop.package.gold"]),
            (RewardNames.Of(RewardType.kLife, 1), ["continue.heart", "hearts.video", "hearts.title"]),
            (RewardNames.Of(RewardType.kItem, (int)IngameItemType.missile), ["ad.fish.title", "tutorial.fish"]),
            (RewardNames.Of(RewardType.kItem, (int)IngameItemType.bomb), ["ad.puffer.title", "tutorial.puffer"]),
            (RewardNames.Of(RewardType.kItem, (int)IngameItemType.star), ["ad.pearl.title", "tutorial.pearl"]),
        ];

        // Each label is paired with its name so that a failure points to one label. The comparison
        // is ordinal, so a different capital letter counts as a different name.
        Assert.All(
            names.SelectMany(name => name.Labels.Select(label => (name.Name, Label: label))),
            pair => Assert.Contains(pair.Name, texts.GetString(pair.Label), StringComparison.Ordinal)
        );
        // Gold, gems, hearts and each item have names of their own.
        string[] all =
        [
            RewardNames.Of(RewardType.kGold, 0),
            RewardNames.Of(RewardType.kCash, 0),
            .. Enumerable
                .Range(1, (int)IngameItemType.Life)
                .Select(item => RewardNames.ItemKey(item))
                .Where(key => texts.GetString(key) != StringLocalize.kNotFound)
                .Select(key => texts.GetString(key)),
        ];
        // Item numbers run from 1 up to Life, and those without a text were left out above. Two
        // equal names would make the distinct count smaller.
        Assert.Equal(all.Length, all.Distinct().Count());
    }

    [Fact]
    public void Both_languages_have_the_same_keys_with_the_same_blanks_to_fill()
    {
        // Reduces a language file to sorted lines of a key and the numbers of its blanks. A text
        // with {1}, {0} and {0} again gives "0,1", so translations may reorder or repeat blanks
        // but not drop or add one.
        string[] Entries(string language) =>
            [
                .. Regex
                    .Matches(
                        File.ReadAllText(Path.Combine(Repository.Assets, "GameConfig", $"Localize.{language}.plist")),
                        "<key>([^<]+)</key>\\s*<string>([^<]*)</string>"
                    )
                    .Select(match =>
                        $"{match.Groups[1].Value} {string.Join(",", Regex.Matches(match.Groups[2].Value, "\\{(\\d)").Select(blank => blank.Groups[1].Value).Distinct().Order())}"
                    )
                    .Order(),
            ];
        var english = Entries("en");
        // Guards against a pattern that matches nothing, since two empty lists would pass the
        // comparison below.
        Assert.Contains("achievement.stars 0", english);
        Assert.Equal(english, Entries("zh-Hans"));
    }
}
