/*
 * Starts the whole game on preference files in a temporary folder and checks what was loaded,
 * which copies stayed on disk and what the dialog says. The newest save is preferences.json and
 * the one before it has .bak added. A test usually writes both with SaveTwice, spoils one or both,
 * starts a session, reads the notice and then compares files. Damage spoils one record in a file
 * that still parses, and the copy of such a file is named .kept-N; kUnfinished spoils a whole
 * file, which is set aside as .damaged-N. The assertions on the managers run inside the session's
 * using block, while the game they belong to is alive.
 */
using System.Diagnostics;
using System.Text.Json;
using Tidewell.Desktop;
using Tidewell.Workbench;
using static Tidewell.Tests.SaveNotices;

namespace Tidewell.Tests;

/// <summary>A save that cannot be read, or cannot be written, on the real file system, and what the player is told.</summary>
public sealed class SaveRecoveryTests : IDisposable
{
    const string kFileName = "preferences.json";
    /// <summary>
    /// Gold and clears must differ from what a new player has, since tests tell a restored record
    /// from a fresh one by comparing with them.
    /// </summary>
    const int kGold = 4321;
    const int kClears = 7;

    /// <summary>
    /// The test framework builds a new instance for each test case, so each case has a folder to
    /// itself and copies are numbered from 1.
    /// </summary>
    readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("tidewell-");
    /// <summary>
    /// Gathers the warnings of every store that Store makes, so it spans all starts within one
    /// test.
    /// </summary>
    readonly List<string> m_warnings = [];

    string FilePath => Path.Combine(m_folder.FullName, kFileName);

    public void Dispose()
    {
        // Attributes are reset first because a read-only file can make the recursive delete fail.
        // Only entries directly in the folder are reached.
        foreach (var file in m_folder.EnumerateFileSystemInfos())
            file.Attributes = FileAttributes.Normal;
        m_folder.Delete(recursive: true);
    }

    /// <summary>
    /// Gives a new store at each call, so one start can hand something to the next only through the
    /// files on disk.
    /// </summary>
    PreferenceFile Store() => new(FilePath, m_warnings.Add);

    /// <summary>
    /// Built anew at each call, so a test may add keys to its copy without changing what SaveTwice
    /// writes or what a later comparison expects.
    /// </summary>
    static Dictionary<string, object> Saved() =>
        new()
        {
            [AQKUserManager_ver1.m_kUserKeyStr] = Managers.Stored(
                new UserProperty
                {
                    Gold = kGold,
                    LastClearedStage = 9,
                    LastPlayedChapter = 1,
                    LifeInfo = new(5, 0),
                }
            ),
            [TOGUserAchievementManager_ver1.m_kUserAchievementKey] = Managers.Stored(
                new UserAchievementProperty { ClearLevelTimes = kClears }
            ),
            ["Bgm"] = 1,
        };

    /// <summary>The game as a player starts it, on the save file.</summary>
    GameSession Start() => GameSession.Start(prepare: host => host.Preferences = Store());

    /// <summary>Both the save and the one before it hold the player, as they do after a while of play.</summary>
    void SaveTwice()
    {
        // The first save becomes the .bak file when the second is written, which leaves two files
        // with the same content.
        Store().Save(Saved());
        Store().Save(Saved());
    }

    /// <summary>Enough saves of play for both files as the start found them to have been rotated away.</summary>
    static void SaveThrice()
    {
        // Sound becomes 0, 1 and 2, so no two of these saves are alike. Two saves would already
        // push out both old files; the third leaves a margin.
        for (var save = 0; save < 3; save++)
            SaveSomething(save);
    }

    /// <summary>Changes one character of a record inside a file that stays well-formed.</summary>
    static void Damage(string file, string key)
    {
        // Values are read as raw JSON elements, so everything but the damaged record is written
        // back as it was.
        var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(file))!;
        // The key must be present and hold a text of at least one character, or the helper itself
        // throws.
        var text = values[key].GetString()!;
        var changed = new Dictionary<string, object>(
            values.Select(entry => KeyValuePair.Create(entry.Key, (object)entry.Value))
        )
        {
            // The first character becomes A, or B if it was A already, so the text always changes:
            // "vkb" turns into "Akb". Both letters belong to the Base64 alphabet and the length
            // stays the same, so only the bytes inside the record are wrong. The indexer replaces
            // the entry copied from the file instead of adding a second one.
            [key] = (text[0] == 'A' ? "B" : "A") + text[1..],
        };
        File.WriteAllText(file, JsonSerializer.Serialize(changed));
    }

    [Theory]
    [InlineData(AQKUserManager_ver1.m_kUserKeyStr, "progress")]
    [InlineData(TOGUserAchievementManager_ver1.m_kUserAchievementKey, "awards")]
    public void A_record_that_cannot_be_read_comes_back_from_the_backup_which_is_kept_and_the_player_is_told_once(
        string record,
        string called
    )
    {
        SaveTwice();
        Damage(FilePath, record);

        using (var game = Start())
        {
            Assert.Equal(kGold, TWGameDataManager.Instance.Gold);
            Assert.Equal(9, TWGameDataManager.Instance.LastClearedStage);
            Assert.Equal(kClears, TOGUserAchievementManager_ver1.Instance.ClearLevelTimes);
            Assert.Equal(
                $"The newest save could not be read, so your {called} came back from the backup save before it.",
                Notice()
            );
            // The dialog has to be closed here, or the check after the saves would find this same
            // notice instead of proving that no second one came.
            Answer(game);
            // Saves rotate the backup; the copy kept before them holds the record that could be read.
            SaveThrice();
            Assert.Null(Notice());
        }
        // The kept copy is opened as a preference file of its own, with its warnings ignored, to
        // show that it is still a complete save and not just a file with the right name.
        var kept = new PreferenceFile(FilePath + ".bak.kept-1", _ => { }).Load();
        Assert.Equal(Saved()[record], kept[record]);
        Assert.True(File.Exists(FilePath + ".kept-1"));

        // The second start reads files already mended and rotated, so the gold must be there with
        // nothing left to tell.
        using (Start())
        {
            Assert.Equal(kGold, TWGameDataManager.Instance.Gold);
            Assert.Null(Notice());
        }
    }

    /// <summary>
    /// A folder occupies .bak.kept-1, so the backup's copy must become number 2. The newest file's
    /// copy takes number 2 as well, although its own number 1 is free: the two copies of one
    /// recovery share a number.
    /// </summary>
    [Fact]
    public void A_copy_kept_aside_takes_the_next_name_past_a_folder_in_the_way()
    {
        SaveTwice();
        var before = File.ReadAllBytes(FilePath + ".bak");
        Directory.CreateDirectory(FilePath + ".bak.kept-1");
        Damage(FilePath, AQKUserManager_ver1.m_kUserKeyStr);

        using (Start())
        {
            Assert.Equal(kGold, TWGameDataManager.Instance.Gold);
            SaveThrice();
        }
        Assert.Equal(before, File.ReadAllBytes(FilePath + ".bak.kept-2"));
        Assert.True(File.Exists(FilePath + ".kept-2"));
    }

    [Theory]
    [InlineData(false, "preferences.json.kept-1")]
    // The backup stands in for the whole newest save, and has the record damaged itself.
    [InlineData(true, "preferences.json.damaged-1")]
    public void A_record_that_neither_save_can_give_back_starts_anew_and_the_player_is_told_where_the_damage_is_kept(
        bool newestUnfinished,
        string newestKept
    )
    {
        SaveTwice();
        if (newestUnfinished)
            File.WriteAllText(FilePath, kUnfinished);
        else
            Damage(FilePath, AQKUserManager_ver1.m_kUserKeyStr);
        Damage(FilePath + ".bak", AQKUserManager_ver1.m_kUserKeyStr);
        // Both files are read before the start, because the start and the saves after it replace
        // them; these bytes are what the kept copies must equal.
        var (damaged, damagedBefore) = (File.ReadAllBytes(FilePath), File.ReadAllBytes(FilePath + ".bak"));

        using (Start())
        {
            Assert.NotEqual(kGold, TWGameDataManager.Instance.Gold);
            Assert.Equal(0, TWGameDataManager.Instance.LastClearedStage);
            // Only the player record is damaged in the backup, so the clears survive in both
            // cases: from the newest file when it parses, otherwise from the backup.
            Assert.Equal(kClears, TOGUserAchievementManager_ver1.Instance.ClearLevelTimes);
            // Nothing came back from the backup, and one copy of each file is enough.
            Assert.Equal(
                "Your saved progress could not be read and started anew; the damaged copies are kept in "
                    + $"{m_folder.FullName} as {newestKept} and preferences.json.bak.kept-1.",
                Notice()
            );
            SaveThrice();
        }
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(m_folder.FullName, newestKept)));
        Assert.Equal(damagedBefore, File.ReadAllBytes(FilePath + ".bak.kept-1"));
        Assert.False(File.Exists(FilePath + ".bak.kept-2"));
    }

    /// <summary>
    /// The newest file is useless as a whole, so both records depend on the backup, where only the
    /// awards are damaged. One record is restored and the other starts anew, and the single notice
    /// has to cover both.
    /// </summary>
    [Fact]
    public void A_record_that_came_back_and_one_that_did_not_are_told_in_one_sentence()
    {
        SaveTwice();
        Damage(FilePath + ".bak", TOGUserAchievementManager_ver1.m_kUserAchievementKey);
        File.WriteAllText(FilePath, kUnfinished);

        using (Start())
        {
            Assert.Equal(kGold, TWGameDataManager.Instance.Gold);
            Assert.NotEqual(kClears, TOGUserAchievementManager_ver1.Instance.ClearLevelTimes);
            Assert.Equal(
                "The newest save could not be read, so your progress came back from the backup save before it, but "
                    + "your saved awards could not be read and started anew; the damaged copies are kept in "
                    + $"{m_folder.FullName} as preferences.json.damaged-1 and preferences.json.bak.kept-1.",
                Notice()
            );
        }
    }

    /// <summary>
    /// The closing brace is missing, so the JSON fails to parse and no value can be taken from the
    /// file. Tests add a space for the backup so that the two set-aside files can be told apart.
    /// </summary>
    const string kUnfinished = "{\"Bgm\": 1";

    /// <summary>Starts the game and ends it before its first notice can show: cut short, or quit as a player quits.</summary>
    void StartAndQuitBeforeTheNotice(bool cutShort)
    {
        // The host is built by hand instead of through GameSession.Start, so that exactly one
        // frame runs before the end.
        var host = new HeadlessHost { Assets = new MemoryAssets(new AssetFolder(Repository.Assets)) };
        host.Preferences = Store();
        host.Start(TidewellGame.Definition);
        // The records are read in the first frame; the notice waits for the home screen.
        host.Step();
        Assert.Null(Notice());
        if (cutShort)
            host.World.Abandon();
        else
            host.Dispose();
    }

    [Theory]
    [InlineData("newest unfinished", false)]
    [InlineData("newest unfinished", true)]
    [InlineData("awards damaged", true)]
    [InlineData("both unfinished", true)]
    public void A_recovery_is_told_by_the_next_start_after_a_quit_before_its_notice_and_never_once_told(
        string damage,
        bool cutShort
    )
    {
        SaveTwice();
        // The last arm serves "newest unfinished", for which the backup is whole and no damaged
        // copy needs naming.
        var told = damage switch
        {
            "awards damaged" =>
                "The newest save could not be read, so your awards came back from the backup save before it.",
            "both unfinished" => "Your saved progress could not be read and started anew; the damaged copies are kept "
                + $"in {m_folder.FullName} as preferences.json.damaged-1 and preferences.json.bak.damaged-1.",
            _ => "The newest save could not be read, so your progress came back from the backup save before it.",
        };
        if (damage == "awards damaged")
            Damage(FilePath, TOGUserAchievementManager_ver1.m_kUserAchievementKey);
        else
            File.WriteAllText(FilePath, kUnfinished);
        if (damage == "both unfinished")
            File.WriteAllText(FilePath + ".bak", kUnfinished + " ");

        // The first start finds the damage and the second finds files already mended, so the
        // message must be carried through both before the third start shows it.
        StartAndQuitBeforeTheNotice(cutShort);
        StartAndQuitBeforeTheNotice(cutShort);

        using (var game = Start())
        {
            Assert.Equal(told, Notice());
            Answer(game);
            Assert.Null(Notice());
        }
        using (Start())
            Assert.Null(Notice());
        // Nothing was found twice: the copies kept are the first start's.
        Assert.False(File.Exists(FilePath + ".kept-2") || File.Exists(FilePath + ".bak.kept-2"));
    }

    /// <summary>
    /// None of the three values names a saved record: Gold is a member of one, "restored" has no
    /// name after it, and the last names only a file.
    /// </summary>
    [Theory]
    [InlineData("lost Gold\nkept ../../elsewhere")]
    [InlineData("restored")]
    [InlineData("kept preferences.json.kept-1")]
    public void An_untold_recovery_in_the_save_that_names_no_record_of_ours_tells_nothing_and_is_dropped(string untold)
    {
        var saved = Saved();
        saved[SaveRecovery.kUntoldKey] = untold;
        // Saved twice so that the entry is in the backup too.
        Store().Save(saved);
        Store().Save(saved);

        using (Start())
            Assert.Null(Notice());
        Assert.False(Store().Load().ContainsKey(SaveRecovery.kUntoldKey));
    }

    [Theory]
    [InlineData("unfinished")]
    [InlineData("endless")]
    [InlineData("too large")]
    public void A_save_file_that_cannot_be_read_is_set_aside_unread_and_the_one_before_it_is_used_and_kept(
        string damage
    )
    {
        SaveTwice();
        var older = File.ReadAllBytes(FilePath + ".bak");
        // The name must be free before a symbolic link can be created there. A read of the linked
        // device would never reach an end, so the loader cannot wait for one.
        File.Delete(FilePath);
        if (damage == "endless")
            File.CreateSymbolicLink(FilePath, "/dev/zero");
        else
            // Well-formed when too large, but far beyond any save the game writes.
            File.WriteAllText(
                FilePath,
                damage == "too large" ? new string(' ', PreferenceFile.LargestFileBytes) + "{}" : kUnfinished
            );

        using (Start())
        {
            Assert.Equal(kGold, TWGameDataManager.Instance.Gold);
            Assert.Equal(
                "The newest save could not be read, so your progress came back from the backup save before it.",
                Notice()
            );
            SaveThrice();
        }
        Assert.Contains(m_warnings, warning => warning.StartsWith($"{FilePath} is damaged", StringComparison.Ordinal));
        Assert.True(File.Exists(FilePath + ".damaged-1") || Directory.Exists(FilePath + ".damaged-1"));
        // The backup is copied because a record came from it; without the copy, the three saves
        // would have rotated it away.
        Assert.Equal(older, File.ReadAllBytes(FilePath + ".bak.kept-1"));
        using (Start())
            Assert.Null(Notice());
    }

    [Theory]
    [InlineData("", true)]
    [InlineData(".bak", false)]
    public async Task A_pipe_in_place_of_a_save_file_is_not_waited_on(string file, bool fromBackup)
    {
        SaveTwice();
        File.Delete(FilePath + file);
        using (var make = Process.Start("mkfifo", FilePath + file))
            await make.WaitForExitAsync();
        var store = Store();

        // Nothing writes to the pipe, so opening it to read would wait for good.
        var load = Task.Run(store.Load);
        // WhenAny returns whichever task ends first, so a load that hangs fails the test after
        // five seconds instead of stalling the run.
        Assert.Same(load, await Task.WhenAny(load, Task.Delay(TimeSpan.FromSeconds(5))));
        Assert.Equal(Saved()[AQKUserManager_ver1.m_kUserKeyStr], (await load)[AQKUserManager_ver1.m_kUserKeyStr]);
        // With the pipe as newest file, the load falls back to the backup and moves the pipe
        // aside. With the pipe as backup, the newest save is enough, so no recovery from the
        // backup is reported.
        Assert.Equal(fromBackup, store.Recovery?.FromBackup ?? false);
        Assert.Equal(fromBackup, File.Exists(FilePath + ".damaged-1"));
    }

    [Fact]
    public void Two_save_files_that_cannot_be_read_are_both_set_aside_and_the_player_is_told_where()
    {
        File.WriteAllText(FilePath, kUnfinished);
        File.WriteAllText(FilePath + ".bak", kUnfinished + " ");

        using (Start())
        {
            Assert.Equal(
                "Your saved progress could not be read and started anew; the damaged copies are kept in "
                    + $"{m_folder.FullName} as preferences.json.damaged-1 and preferences.json.bak.damaged-1.",
                Notice()
            );
            // A save after the recovery must leave the set-aside files untouched, which the text
            // comparisons below check.
            SaveSomething(1);
        }
        Assert.Equal(kUnfinished, File.ReadAllText(FilePath + ".damaged-1"));
        Assert.Equal(kUnfinished + " ", File.ReadAllText(FilePath + ".bak.damaged-1"));
    }
}
