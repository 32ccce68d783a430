/*
 * Checks how property-list tables are read and how the game refuses to start on a bad one. Parse
 * hands rows, wrapped by Document, straight to a PList, while StartWithTable puts them in place of
 * one file in the host's in-memory assets, so that start-up itself reads them. The tests of bad
 * tables expect a StartupException whose message holds both the file's path and the cause. Tests
 * that look at values the game has loaded go through Tables, which needs a started host that has
 * not yet been disposed.
 */
using System.Globalization;
using System.Text;
using System.Xml;
using Tidewell.Logic;
using Tidewell.Workbench;
using TWCore.Logic;

namespace Tidewell.Tests;

public class TableTests
{
    /// <summary>
    /// A chapter row with the three values filled in, so that in the cases that use it the fault
    /// lies in the key around it: "one" is no number, and "1" and "01" are both id 1.
    /// </summary>
    const string kChapter =
        "<dict><key>needStar</key><int>0</int><key>rewardGold</key><int>1</int><key>unlockGold</key><int>2</int></dict>";

    /// <summary>
    /// Looked up afresh at each use, so a test sees the manager of the game it has just started and
    /// not one kept from an earlier run.
    /// </summary>
    static JSYLogicDataManager_ver1 Tables => JSYLogicDataManager_ver1.Instance;

    [Fact]
    public void Every_kind_of_value_is_read_and_a_repeated_key_keeps_its_place()
    {
        var list = Parse(
            """
            <key>a</key><integer>1</integer>
            <key>empty</key><array><integer/><real></real><string/></array>
            <key>mixed</key><array><String>x</String><Int32>7</Int32><Single>1.5</Single><true/><false/></array>
            <key>a</key><dict><key>b</key><int>-2</int></dict>
            """
        );

        // The second "a" replaces the integer 1 with a dict but stays in the first position, so
        // the order is a, empty, mixed and not empty, mixed, a.
        Assert.Equal(["a", "empty", "mixed"], list.Keys);
        Assert.Equal(-2, list.GetDict("a").GetInt("b"));
        // Elements without content are not errors: an integer reads as 0, a real as 0f and a
        // string as "", whether written as one closed tag or as an empty pair.
        Assert.Equal([0, 0f, ""], list.GetArray("empty"));
        // String, Int32 and Single are accepted as tag names beside string, integer and real, and
        // a boolean is given by the tag itself, without content.
        Assert.Equal(["x", 7, 1.5f, true, false], list.GetArray("mixed"));
    }

    [Fact]
    public void A_decimal_comma_locale_changes_neither_what_is_read_nor_how_numbers_are_shown()
    {
        // The culture belongs to the running thread and outlives the test, so it is kept here and
        // put back in the finally block even when an assertion fails.
        var outer = CultureInfo.CurrentCulture;
        // The separators are exchanged by hand, so the test needs no particular locale data on the
        // machine: under this culture 1500.5 in format N1 reads 1.500,5.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };
        try
        {
            Assert.Equal(1.5f, Parse("<key>a</key><real>1.5</real>").GetFloat("a"));
            // The comma must be refused outright. Taken as a group separator it would turn 1,5
            // into 15 without any error.
            Assert.Throws<FormatException>(() => Parse("<key>a</key><real>1,5</real>"));

            using (StartWithTable("Localize.en", "<key>a</key><string>{0:N1}</string>"))
            {
                Assert.Equal("1,500.5", Tables.StringLocalize.GetString("a", 1500.5f));
                // Whatever the game formats without naming a culture.
                Assert.Equal("1,500.5", 1500.5f.ToString("N1"));
            }
            // Disposing the host has brought back the culture that stood before the start, so the
            // exchanged separators show again. Inside the block above, plain ToString used the
            // point for decimals.
            Assert.Equal("1.500,5", 1500.5f.ToString("N1"));
        }
        finally
        {
            CultureInfo.CurrentCulture = outer;
        }
    }

    [Fact]
    public void A_document_type_is_accepted_but_nothing_it_names_is_fetched_or_expanded()
    {
        // The file named here does not exist, so an attempt to fetch it would fail. The single
        // entry shows that the declaration was passed over and the rows after it were read.
        Assert.Single(Parse("<key>a</key><true/>", """<!DOCTYPE plist SYSTEM "file:///no/such.dtd">"""));

        // This has to be a file that exists: otherwise the exception could come from a failed
        // fetch and would not show that the entity itself is refused. The second entity carries
        // its text inline, so it needs no file at all.
        var readable = new Uri(Path.Combine(Workbench.Repository.Root, ".gitignore"));
        foreach (var entity in new[] { $"SYSTEM \"{readable}\"", "\"inner\"" })
            Assert.Throws<XmlException>(() =>
                Parse("<key>a</key><string>&e;</string>", $"<!DOCTYPE plist [<!ENTITY e {entity}>]>")
            );
    }

    /// <summary>
    /// Each case replaces the whole chapter table, and null takes the file away. "Under" in a
    /// message gives the path to the fault, one step for each level: 7.5 as needStar of chapter 3
    /// is reported as Under "3": Under "needStar". The last case is a well-formed number that
    /// exceeds 2147483647, the largest int.
    /// </summary>
    [Theory]
    [InlineData(null, "missing")]
    [InlineData("<key>1</key><dict>", "does not match the end tag")]
    [InlineData("<key>1</key><date/>", "Unsupported")]
    [InlineData("<key>1</key>", "\"1\" has no value")]
    [InlineData("<key>1</key><array/>", "must hold a dict")]
    [InlineData("<key>one</key>" + kChapter, "\"one\"")]
    [InlineData("<key>1</key>" + kChapter + "<key>01</key>" + kChapter, "id 1 is used twice")]
    [InlineData("<key>3</key><dict/>", "Under \"3\": The key \"needStar\" is missing")]
    [InlineData("<key>3</key><dict><key>needStar</key><string>5</string></dict>", "must hold an integer")]
    [InlineData("<key>3</key><dict><key>needStar</key><int>7.5</int></dict>", "Under \"3\": Under \"needStar\"")]
    [InlineData("<key>3</key><int>99999999999</int>", "Under \"3\"")]
    public void A_bad_table_stops_start_up_with_its_file_and_the_cause(string? rows, string cause)
    {
        // Dispose matters only if the start wrongly succeeds: the host is then closed before the
        // assertion fails, and does not stay behind for the next test.
        var error = Assert.Throws<StartupException>(() => StartWithTable("ChapterConfig", rows).Dispose());
        Assert.Contains("GameConfig/ChapterConfig.plist", error.Message);
        Assert.Contains(cause, error.Message);
    }

    /// <summary>
    /// A tutorial step for stage 4 with CheckType 3, which the expected message calls kGameStart.
    /// Its fields are filled in so that the clash between two such steps is what gets reported.
    /// </summary>
    const string kLesson = """
        <dict>
          <key>StageNum</key><integer>4</integer> <key>CheckType</key><integer>3</integer>
          <key>ObjectType</key><integer>0</integer> <key>OverObjectName</key><string></string>
          <key>BlockArrowPosition</key><integer>0</integer> <key>NextTutorialID</key><integer>0</integer>
          <key>EndType</key><integer>1</integer> <key>AnimationPrefabName</key><string></string>
          <key>ArrowDirection</key><integer>0</integer> <key>ArrowSpriteID</key><integer>0</integer>
          <key>TextPanelPos</key><integer>0</integer> <key>CharacterSpriteType</key><integer>0</integer>
          <key>RepeatType</key><integer>1</integer> <key>SkipEnable</key><integer>0</integer>
          <key>DisableTouchTime</key><real>0</real> <key>DescriptionID</key><string>tutorial.tap</string>
        </dict>
        """;
    /// <summary>
    /// The ids differ, so this is no repeated key. What clashes is the stage together with the
    /// check point, which must lead to one step at most.
    /// </summary>
    const string kTwoLessons = "<key>1</key>" + kLesson + "<key>2</key>" + kLesson;

    /// <summary>
    /// Hours run from 0 to 23, so 24 is the first value out of range. The other constants are given
    /// to keep a missing key from being reported in its place.
    /// </summary>
    const string kLateReset = """
        <key>LastStage</key><integer>120</integer> <key>DailyRefreshTime</key><integer>24</integer>
        <key>StageContinuePrice</key><integer>100</integer> <key>StageContinuePriceType</key><integer>1</integer>
        <key>TileBoardInitializeRetryProbMax</key><integer>100</integer>
        <key>TileBoardInitializeRetryProbPerPlay</key><integer>10</integer>
        """;

    /// <summary>
    /// Each weight fits an int, but 2000000000 + 2000000000 = 4000000000 does not, so the check has
    /// to look at the sum and not at single rows.
    /// </summary>
    const string kHeavyHats = """
        <key>1</key><dict><key>TileKind</key><int>1</int><key>TileColor</key><int>1</int>
          <key>TileCount</key><int>1</int><key>Probability</key><int>2000000000</int></dict>
        <key>2</key><dict><key>TileKind</key><int>4</int><key>TileColor</key><int>0</int>
          <key>TileCount</key><int>1</int><key>Probability</key><int>2000000000</int></dict>
        """;

    /// <summary>
    /// One such prize is within range. Two in the same list make 3000000000, which is past the
    /// largest int.
    /// </summary>
    const string kHeavyPrize =
        "<dict><key>rewardType</key><int>1</int><key>rewardID</key><int>0</int><key>amount</key><int>5</int>"
        + "<key>probSelect</key><int>1500000000</int></dict>";

    const string kNegativePrize =
        "<dict><key>rewardType</key><int>1</int><key>rewardID</key><int>0</int><key>amount</key><int>5</int>"
        + "<key>probSelect</key><int>-1</int></dict>";

    /// <summary>
    /// Only item 1 has a row, so the check, which needs one for each item, stops at item 2.
    /// </summary>
    const string kHammer =
        "<key>1</key><dict><key>DescriptionID</key><string>d</string><key>UnlockStageNum</key><int>1</int></dict>";

    /// <summary>
    /// These tables are well-formed XML, and their faults lie in what the values mean, alone or
    /// together. In the first Localize.en case the text "ok" holds two good placeholders, so the
    /// message must pass over it and name "a", where the brace is never closed.
    /// </summary>
    [Theory]
    [InlineData("ItemInfoData", kHammer, "The item 2 (magicWand) has no row")]
    [InlineData(
        "Localize.en",
        "<key>ok</key><string>{0:N0} of {1}</string><key>a</key><string>{0 gold</string>",
        "\"a\" has a broken placeholder"
    )]
    [InlineData("Localize.en", "<key>b</key><string>Win }</string>", "\"b\" has a broken placeholder")]
    [InlineData("GameConfigData", kLateReset, "DailyRefreshTime must be an hour of the day")]
    [InlineData(
        "SceneConfig",
        "<key>1</key><dict><key>sceneName</key><string>HomeScene</string></dict>",
        "no row for the game scene"
    )]
    [InlineData("TWMHDataConfig", kHeavyHats, "The weights \"Probability\" add up past 2147483647")]
    [InlineData(
        "LotteryReward",
        "<key>1</key><array>" + kHeavyPrize + kHeavyPrize + "</array>",
        "Under \"1\": The weights \"probSelect\" add up past 2147483647"
    )]
    [InlineData("LotteryReward", "<key>2</key><array>" + kNegativePrize + "</array>", "Under \"2\": A weight")]
    [InlineData("GuideTutorialData", kTwoLessons, "Two tutorial steps start at stage 4, check point kGameStart")]
    public void A_table_that_a_screen_would_fail_on_stops_start_up_with_its_file_and_the_cause(
        string name,
        string rows,
        string cause
    )
    {
        var error = Assert.Throws<StartupException>(() => StartWithTable(name, rows).Dispose());
        Assert.Contains($"GameConfig/{name}.plist", error.Message);
        Assert.Contains(cause, error.Message);
    }

    [Fact]
    public void A_scene_table_that_names_an_initialiser_the_scene_lacks_stops_start_up_naming_both()
    {
        const string kScenes = "GameConfig/SceneConfig.plist";
        var error = Assert.Throws<StartupException>(() =>
            GameSession
                .Start(prepare: host =>
                {
                    // The table already in the assets is edited and not rewritten, so its other
                    // rows stay as they were and the unknown name is the one thing that changes.
                    // Should the replaced text no longer occur there, nothing changes, the start
                    // succeeds and the test fails.
                    var files = (MemoryAssets)host.Assets;
                    files.Files[kScenes] = Encoding.UTF8.GetBytes(
                        Encoding
                            .UTF8.GetString(files.Read(kScenes))
                            .Replace("<string>GameSceneInitialize</string>", "<string>NoSuchStep</string>")
                    );
                })
                .Dispose()
        );
        Assert.Contains(kScenes, error.Message);
        Assert.Contains("\"NoSuchStep\"", error.Message);
    }

    [Fact]
    public void Texts_have_their_markup_expanded_and_a_missing_one_says_so()
    {
        // The string is verbatim, so the table holds a backslash and an n, which the game turns
        // into a line break. In the colour markup #lco becomes the opening up to the hash sign,
        // #rco ends that tag and #cc closes the colour. The number is put in with its group
        // separator: 1500 gives 1,500.
        using var game = StartWithTable("Localize.en", @"<key>a</key><string>Tap\n#lcocc0000#rco{0:N0}#cc</string>");
        Assert.Equal("Tap\n<color=#cc0000>1,500</color>", Tables.StringLocalize.GetString("a", 1500));
        Assert.Equal("String Key Not Found", Tables.StringLocalize.GetString("b", 5));
    }

    [Fact]
    public void The_wheel_draws_by_weight_and_gives_nothing_when_no_prize_has_any()
    {
        using var game = Managers.Start();
        var wheel = Tables.DailyRewardDataStorage;

        wheel.Load(Lottery(1, 0, 3));
        var draws = Enumerable.Range(0, 2000).Select(_ => wheel.GetReward()!.probSelect).ToList();
        // The weight also tells the prizes apart. With 1, 0 and 3 the total is 4, so the first
        // prize is due in a quarter of 2000 draws, about 500. The band of 80 either way is some
        // four standard deviations, which makes a chance failure very rare.
        Assert.DoesNotContain(0, draws);
        Assert.InRange(draws.Count(weight => weight == 1), 420, 580);

        // A second Load must replace the first table: if the old weights were still in use, a
        // prize could come back here.
        wheel.Load(Lottery(0, 0));
        Assert.Null(wheel.GetReward());

        // Builds in code what parsing a lottery table would give: the key "1" with a list of
        // dicts, one for each weight.
        static PList Lottery(params int[] weights) =>
            new()
            {
                ["1"] = weights
                    .Select(
                        object (weight) =>
                            new PList
                            {
                                ["rewardType"] = 1,
                                ["rewardID"] = 0,
                                ["amount"] = 1,
                                ["probSelect"] = weight,
                            }
                    )
                    .ToList(),
            };
    }

    [Theory]
    [InlineData("en", "Pearl", "Fonts/Baloo2-ExtraBold.ttf")]
    [InlineData("zh-Hans", "珍珠", "Fonts/NotoSansSC-Black.ttf")]
    public void Every_item_and_achievement_has_its_texts_and_both_fonts_follow_the_language(
        string language,
        string pearl,
        string font
    )
    {
        // The language is set in the callback that runs before the start, so texts and fonts are
        // chosen for it from the beginning.
        using var game = Managers.Start(host => host.Language = language);
        var texts = Tables.StringLocalize;
        Assert.Equal(pearl, texts.GetString("reward.item.8"));
        Assert.Equal(font, World.Current.DefaultFont.File);
        Assert.Equal(font, KKQLocalizationManager_ver1.Instance.CurrentSystemFont!.File);

        // Gathers the text keys that the item, shop and achievement tables refer to, so a row
        // added there without a text makes this test fail.
        string[] keys =
        [
            .. Tables.ItemInfoDataStorage.ItemInfoDataPack.SelectMany(item =>
                new[] { $"reward.item.{item.Key}", item.Value.DescriptionID }
            ),
            .. Tables.StoreStockDataStorage.StoreStockDataDict.Values.Select(offer => offer.description),
            .. Tables.AchievementDataStorage.AchievementDataDict.Values.Select(achievement => achievement.desc),
        ];
        // A missing text raises no error but comes back as kNotFound, hence the comparison. The
        // argument 1 is there for texts that hold a placeholder.
        Assert.All(keys, key => Assert.NotEqual(StringLocalize.kNotFound, texts.GetString(key, 1)));
    }

    [Fact]
    public void Two_stars_a_stage_open_every_chapter_and_four_stages_pay_for_a_continue()
    {
        using var game = Managers.Start();
        var price = Tables.GameConstantsDataStorage.GameConstantsData.StageContinuePrice;
        foreach (var (number, chapter) in Tables.ChapterDataStorage.ChapterDataDict.Where(row => row.Key > 1))
        {
            // Chapter n has n - 1 chapters before it, and two stars are counted for each of their
            // stages. Chapter 3 may thus ask for at most 4 * kStagesPerChapter stars. Chapter 1
            // has none before it and is left out.
            Assert.InRange(chapter.needStar, 0, 2 * TWGameDataManager.kStagesPerChapter * (number - 1));
            Assert.InRange(price, 1, 4 * chapter.rewardGold);
        }
    }

    /// <summary>
    /// The document type goes in front of the root element, the only place where XML allows it.
    /// </summary>
    static string Document(string rows, string doctype = "") => $"{doctype}<plist><dict>{rows}</dict></plist>";

    /// <summary>
    /// Uses the settings that PList itself supplies, so the tests of document types and entities
    /// check those and not the defaults of XmlReader.
    /// </summary>
    static PList Parse(string rows, string doctype = "") =>
        new(XmlReader.Create(new StringReader(Document(rows, doctype)), PList.ReaderSettings));

    /// <summary>
    /// The file is replaced in the callback, before the game reads its tables. A null entry makes
    /// the file count as missing, which the first case of the chapter tests relies on.
    /// </summary>
    static HeadlessHost StartWithTable(string name, string? rows) =>
        Managers.Start(host =>
            ((MemoryAssets)host.Assets).Files[$"GameConfig/{name}.plist"] = rows is null
                ? null
                : Encoding.UTF8.GetBytes(Document(rows))
        );
}
