using System.Text.RegularExpressions;
using Tidewell.Workbench;
using TWCore.Logic;

namespace Tidewell.Tests;

/// <summary>What the shipped texts tell the player, held against the rules as the game plays them.</summary>
public class ShippedTextTests
{
    static IEnumerable<(string Key, string Text)> Texts(string language)
    {
        var table = new PList(
            System.Xml.XmlReader.Create(
                Path.Combine(Repository.Assets, "GameConfig", $"Localize.{language}.plist"),
                PList.ReaderSettings
            )
        );
        return table.Keys.Select(key => (key, table.GetString(key)));
    }

    // The game is played with a mouse.
    [Fact]
    public void Every_English_text_calls_the_player_s_press_a_click()
    {
        var tapping = new Regex(@"\b(tap|taps|tapped|tapping)\b", RegexOptions.IgnoreCase);

        Assert.Equal([], Texts("en").Where(text => tapping.IsMatch(text.Text)).Select(text => text.Key));
        Assert.Contains(Texts("en"), text => text.Key == "tutorial.tap" && text.Text.StartsWith("Click "));
    }

    [Fact]
    public void The_free_spin_is_written_one_way_in_every_English_text()
    {
        var spellings = Texts("en")
            .SelectMany(text => Regex.Matches(text.Text, @"(?<=\w )free spin", RegexOptions.IgnoreCase))
            .Select(match => match.Value)
            .Distinct();

        Assert.Equal(["free spin"], spellings);
    }

    /// <summary>Each special's name in a language, and the group sizes that the board makes it from; none above is open.</summary>
    public static TheoryData<string, string, int, int?> Specials() =>
        new()
        {
            { "en", "(?<!puffer)fish", BBAGameManager_ver1.MissileMinCount, BBAGameManager_ver1.MissileMaxCount },
            { "en", "puffer", BBAGameManager_ver1.BombMinCount, BBAGameManager_ver1.BombMaxCount },
            { "en", "pearl", BBAGameManager_ver1.BombMaxCount + 1, null },
            { "zh-Hans", "飞鱼", BBAGameManager_ver1.MissileMinCount, BBAGameManager_ver1.MissileMaxCount },
            { "zh-Hans", "河豚", BBAGameManager_ver1.BombMinCount, BBAGameManager_ver1.BombMaxCount },
            { "zh-Hans", "珍珠", BBAGameManager_ver1.BombMaxCount + 1, null },
        };

    // Chinese runs its words together, so its numbers stand without word boundaries.
    static readonly Dictionary<string, (string[] Numbers, string OrMore)> kCounting = new()
    {
        ["en"] = ([@"\bfive\b", @"\bsix\b", @"\bseven\b", @"\beight\b", @"\bnine\b"], "or more"),
        ["zh-Hans"] = (["五", "六", "七", "八", "九"], "或更多"),
    };

    [Theory]
    [MemberData(nameof(Specials))]
    public void A_text_that_counts_the_tiles_of_a_special_counts_from_the_least_group_that_makes_it_to_the_most(
        string language,
        string special,
        int least,
        int? most
    )
    {
        var (numbers, orMore) = kCounting[language];
        const int kFirstNumber = 5;
        var wrong = new List<string>();
        foreach (
            var (key, text) in Texts(language).Where(text => Regex.IsMatch(text.Text, special, RegexOptions.IgnoreCase))
        )
        {
            var counted = numbers
                .Select(
                    (number, i) =>
                        (Count: kFirstNumber + i, Found: Regex.IsMatch(text, number, RegexOptions.IgnoreCase))
                )
                .Where(number => number.Found)
                .Select(number => number.Count)
                .ToList();
            if (counted.Count == 0)
                continue;
            if (counted.Min() != least || counted.Any(count => count > (most ?? int.MaxValue)))
                wrong.Add($"{key} counts {string.Join(", ", counted)}: \"{text}\"");
            if (text.Contains(orMore, StringComparison.OrdinalIgnoreCase) != (most == null))
                wrong.Add($"{key} says \"{orMore}\" or leaves it out wrongly: \"{text}\"");
        }
        Assert.Equal([], wrong);
    }

    // A bubble breaks only with the tile in its own cell, never from beside; a line missile takes a row or a column;
    // a conch blows only while its switches are on; a net is cut and its tile stays; the mirror ball needs a tile.
    [Theory]
    [InlineData("en", "conch", @"\bevery move\b", @"\bswitch")]
    [InlineData("zh-Hans", "海螺", "每走一步", "开关")]
    [InlineData("en", @"\bnets?\b", @"\b(Pop it|Clear it|Clear a group with the tile)\b", "")]
    [InlineData("zh-Hans", "渔网", "消除它", "")]
    [InlineData("en", "shuffle", @"\bClick the board\b", "")]
    [InlineData("zh-Hans", "重新排列", "点击棋盘", "")]
    [InlineData("en", "bubble", @"\b(beside|next to|around)\b", "")]
    [InlineData("zh-Hans", "泡泡", "旁", "")]
    [InlineData("en", "(?<!puffer)fish", @"\brow\b", @"\bcolumn\b")]
    [InlineData("zh-Hans", "飞鱼", "整行", "整列")]
    public void A_text_that_says_how_a_thing_is_hit_or_what_it_takes_says_it_as_the_board_does(
        string language,
        string thing,
        string saying,
        string needs
    )
    {
        var wrong = Texts(language)
            .Where(text => Regex.IsMatch(text.Text, thing, RegexOptions.IgnoreCase))
            .Where(text => Regex.IsMatch(text.Text, saying) && (needs == "" || !Regex.IsMatch(text.Text, needs)))
            .Select(text => $"{text.Key}: \"{text.Text}\"");

        Assert.Equal([], wrong);
    }

    // The hammer refuses specials and rocks, and the boosters break barrels and catch crabs as specials do.
    [Theory]
    [InlineData("en", @"\bany tile\b", "")]
    [InlineData("zh-Hans", "任意方块", "")]
    [InlineData("en", @"\bOnly specials\b", "booster")]
    [InlineData("zh-Hans", "只有特殊方块", "道具")]
    public void No_text_claims_more_or_less_for_the_boosters_than_they_do(string language, string claim, string needs)
    {
        var wrong = Texts(language)
            .Where(text => Regex.IsMatch(text.Text, claim) && (needs == "" || !text.Text.Contains(needs)))
            .Select(text => $"{text.Key}: \"{text.Text}\"");

        Assert.Equal([], wrong);
    }
}
