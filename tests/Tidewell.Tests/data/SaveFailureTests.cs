/*
 * Makes real saves fail, with a folder where a file should go, a full tmpfs or a read-only mount,
 * and checks what the player is told. The test framework makes a new instance for each test, so
 * each has its own temporary folder, which Dispose unmounts and deletes. One shared routine plays
 * the whole course from a good save through fault and repair to a save that works; another stops
 * at the first notice, in Chinese. Further tests check that the notice stands above other
 * overlays, and that a damaged file which cannot be set aside stops the start.
 */
using System.Diagnostics;
using Tidewell.Desktop;
using Tidewell.Workbench;
using static Tidewell.Tests.SaveNotices;

namespace Tidewell.Tests;

/// <summary>Saves that the real file system refuses, and what the player is told of them.</summary>
public sealed class SaveFailureTests : IDisposable
{
    readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("tidewell-");
    readonly List<string> m_mounts = [];

    string FilePath => Path.Combine(m_folder.FullName, "preferences.json");

    public void Dispose()
    {
        // Unmounting comes first: a folder that is still a mount point cannot be deleted, nor can
        // files on a read-only mount.
        foreach (var mount in m_mounts)
            Run("umount", mount);
        m_folder.Delete(recursive: true);
    }

    /// <summary>
    /// Makes a new store on the same path at each call, so a Load in a test reads what is on the
    /// disk and not what the running game holds.
    /// </summary>
    PreferenceFile Store() => new(FilePath, _ => { });

    void PutAFolderInTheWayOf(string file)
    {
        // A folder cannot be created where a file of that name stands, so an earlier save's file
        // has to go first; deleting a missing file does nothing.
        File.Delete(FilePath + file);
        Directory.CreateDirectory(FilePath + file);
    }

    string Filler => Path.Combine(m_folder.FullName, "filler");

    /// <summary>Fills the small disk mounted on the folder, to the last byte a file can take.</summary>
    void FillTheDisk()
    {
        // Call this only once a small disk is mounted on the folder, since the loop ends only when
        // a write is refused. The file is left in place to keep the space taken.
        using var fill = File.Create(Filler);
        try
        {
            while (true)
                fill.Write(new byte[4096]);
        }
        catch (IOException) { }
    }

    static void SaveSomething(GameSession game, int value)
    {
        SaveNotices.SaveSomething(value);
        // Gives the game half a second to bring up a notice or toast before the test looks for
        // one.
        game.Host.Run(0.5f);
    }

    /// <summary>Plays on while the fault lasts, and after it has gone; gives what the player was told.</summary>
    void PlayThrough(Action fault, Action mend, string told)
    {
        using var game = GameSession.Start(prepare: host => host.Preferences = Store());
        SaveSomething(game, 1);
        Assert.Null(Notice());

        fault();
        SaveSomething(game, 2);
        Assert.Equal(
            $"Your progress could not be saved in {m_folder.FullName}, because {told}; the game will keep trying at every save.",
            Notice()
        );
        Answer(game);
        // Told once: the retries that fail the same way say nothing more.
        SaveSomething(game, 3);
        SaveSomething(game, 4);
        Assert.Null(Notice());
        // The values 2, 3 and 4 were refused, so the file still holds the 1 of the last good save:
        // a failed save must not harm it.
        Assert.Equal(1, Store().Load()["Sound"]);

        mend();
        SaveSomething(game, 5);
        // The recovery is told by a passing toast, with no dialog to answer.
        Assert.Equal("Your progress is being saved again.", Toast());
        Assert.Null(Notice());
        Assert.Equal(5, Store().Load()["Sound"]);
    }

    /// <summary>
    /// The folder's path is known only when the test runs, so the expected text has a place for it;
    /// string.Format leaves a text without one as it is.
    /// </summary>
    [Theory]
    [InlineData(".tmp", "the folder cannot be written to")]
    [InlineData(".bak", "the system refused it (Is a directory : '{0}.bak')")]
    public void A_save_with_a_folder_in_its_way_is_told_once_retried_and_told_again_when_it_works(
        string blocked,
        string told
    ) =>
        PlayThrough(
            () => PutAFolderInTheWayOf(blocked),
            () => Directory.Delete(FilePath + blocked),
            string.Format(told, FilePath)
        );

    /// <summary>
    /// Only the game's own words are translated; the system's message inside the second one stays
    /// in English.
    /// </summary>
    [Theory]
    [InlineData(".tmp", "文件夹无法写入")]
    [InlineData(".bak", "系统拒绝了写入（Is a directory : '{0}.bak'）")]
    public void A_save_that_fails_is_told_with_its_cause_in_the_player_s_language(string fault, string told) =>
        ToldInChinese(() => PutAFolderInTheWayOf(fault), string.Format(told, FilePath));

    [MountFact]
    public void A_full_disk_is_told_in_the_player_s_language()
    {
        // Small enough to fill with at most 64 writes of 4096 bytes, yet with room for the first
        // save, which must succeed.
        Mount("size=256k");
        ToldInChinese(FillTheDisk, "磁盘已满");
    }

    void ToldInChinese(Action fault, string cause)
    {
        using var game = GameSession.Start(prepare: host =>
        {
            host.Language = "zh-Hans";
            host.Preferences = Store();
        });
        SaveSomething(game, 1);

        fault();
        SaveSomething(game, 2);
        Assert.Equal($"你的进度无法保存到 {m_folder.FullName}，原因：{cause}；游戏会在每次保存时继续尝试。", Notice());
    }

    /// <summary>Each overlay that can stand over the screen while the dialog is up, brought up as play brings it.</summary>
    public static TheoryData<string> Overlays() => ["prize", "toast", "lesson", "cover"];

    [Theory]
    [MemberData(nameof(Overlays))]
    public void A_save_that_fails_is_told_above_any_overlay_and_a_click_answers_the_notice_alone(string overlay)
    {
        using var game = GameSession.Start(prepare: host => host.Preferences = Store());
        var ui = WUPUIManager_ver1.Instance;
        SaveSomething(game, 1);
        SceneObject up;
        // Each case leaves two things behind: a save that was refused, and an overlay in \"up\"
        // that is on the screen together with the notice.
        switch (overlay)
        {
            case "prize":
                // The spin saves its prize as the wheel starts to turn, and the prize shows three seconds later.
                game.Click("DailyRewardButton");
                // Put in place after the wheel is opened and before it is spun, so that the spin's
                // own save is the one refused.
                PutAFolderInTheWayOf(".tmp");
                game.Click("UIDailyReward/Spin");
                game.Host.Run(4);
                up = Scene.Find("UIRewardItemPopup")!;
                break;
            case "toast":
                PutAFolderInTheWayOf(".tmp");
                SaveSomething(game, 2);
                // Shown after the notice is up, so a rule that simply drew the latest on top would
                // fail here.
                ui.ShowToastMessage("A toast over the notice");
                up = Scene.Find<XOVUIToastMessage_ver1>()!.Owner;
                break;
            case "lesson":
                // Stage 6 teaches in a step that any click ends.
                var player = TWGameDataManager.Instance;
                (player.LastClearedStage, player.MaxPlayAbleStage) = (5, 6);
                game.Click("StartButton");
                game.Click("PlayButton");
                game.WaitUntil(() => UMFTutorialMananger_ver1.Instance.IsShowingTutorial, "the lesson");
                game.Host.Run(1);
                PutAFolderInTheWayOf(".tmp");
                SaveSomething(game, 2);
                up = ((LNIUITutorial_ver1)ui.GetUI(TW_GAME_UIType.kTutorial)!).Owner;
                break;
            default:
                PutAFolderInTheWayOf(".tmp");
                SaveSomething(game, 2);
                // Screens change behind the cover while it is drawn whole.
                ui.OnLoadingActive(true);
                up = Scene.Find("UILoadingBack")!;
                up.Alpha = 1;
                break;
        }
        game.Host.Run(1);
        Assert.StartsWith("Your progress could not be saved in", Notice());
        Assert.True(up.IsActiveInScene, $"the {overlay} is not up");
        // Null where no lesson is up, and then null again at the end. With the lesson up, a
        // changed text would mean that the click on OK also ended its step.
        var lesson = Scene.Find("TextPanel/PanelBack/BgGroup/Text")?.Get<Label>()?.Text;

        var dialog = (EUCUIMessagePopUp_ver1)ui.GetUI(TW_GAME_UIType.kMessagePopUp)!;
        var (notice, under) = (QuadsOf(dialog.Owner), QuadsOf(up));
        // An overlay that draws nothing would prove nothing, and Max would throw on the empty
        // list.
        Assert.NotEmpty(under);
        // Quads are painted in list order, later ones over earlier ones, so the overlay's last
        // must come before the notice's first.
        Assert.True(under.Max() < notice.Min(), $"the {overlay} is drawn over the notice");
        Assert.True(GameSession.IsUncovered(dialog.m_buttonOk), $"the {overlay} takes the click on OK");

        Answer(game);
        Assert.Null(Notice());
        Assert.True(up.IsActiveInScene, $"the click on OK reached the {overlay}");
        Assert.Equal(lesson, Scene.Find("TextPanel/PanelBack/BgGroup/Text")?.Get<Label>()?.Text);
    }

    /// <summary>Where in the painting of the whole screen the part's quads lie: the ones that go when it is hidden.</summary>
    static List<int> QuadsOf(SceneObject part)
    {
        // Paints the screen with the part and without it. The part is switched on again
        // afterwards, because the caller still has to click with it in place.
        var (all, without) = (new DrawList(), new DrawList());
        World.Current.Paint(all);
        part.SetActive(false);
        World.Current.Paint(without);
        part.SetActive(true);
        List<int> its = [];
        var kept = 0;
        // Walks both lists in step. With A B C D painted in full and A D without the part, A
        // matches, B and C do not and give 1 and 2, and D matches again.
        for (var i = 0; i < all.Quads.Length; i++)
        {
            if (kept < without.Quads.Length && all.Quads[i].Equals(without.Quads[kept]))
                kept++;
            else
                its.Add(i);
        }
        // Holds only if the rest of the screen was painted the same both times; otherwise the walk
        // gets stuck, and the positions found would be wrong.
        Assert.Equal(without.Quads.Length, kept);
        return its;
    }

    [MountFact]
    public void A_save_to_a_folder_made_read_only_is_told_once_retried_and_told_again_when_it_works()
    {
        // Gives the folder a mount of its own, which can be made read-only without touching the
        // disk around it.
        Mount("rw");
        PlayThrough(
            () => Run("mount", "-o", "remount,ro", m_folder.FullName),
            () => Mount("remount,rw"),
            "the folder cannot be written to"
        );
    }

    [MountFact]
    public void A_save_to_a_small_disk_that_has_filled_up_is_told_once_retried_and_told_again_when_it_works()
    {
        Mount("size=256k");
        // Deleting the filler frees the space again, which is the whole repair.
        PlayThrough(FillTheDisk, () => File.Delete(Filler), "the disk is full");
    }

    [MountFact]
    public void A_damaged_save_in_a_folder_that_cannot_be_written_to_stops_the_start_saying_why()
    {
        Mount("rw");
        // An opening brace alone is not valid JSON. It has to be written before the remount, after
        // which nothing can be.
        File.WriteAllText(FilePath, "{");
        Mount("remount,ro");

        // Played on, the first save that works would rotate the damaged file and the backup away unkept.
        var refused = Assert.Throws<StartupException>(() => Store().Load());
        Assert.Equal(
            $"{FilePath} is damaged and cannot be set aside as preferences.json.damaged-1: Read-only file system",
            refused.Message
        );
        // The refused start must leave the damaged file exactly as it was.
        Assert.Equal("{", File.ReadAllText(FilePath));
    }

    /// <summary>
    /// Options that begin with \"remount\" change the mount already there, so they add nothing to
    /// the list. A new mount is listed once, and Dispose unmounts it once.
    /// </summary>
    void Mount(string options)
    {
        if (options.StartsWith("remount", StringComparison.Ordinal))
        {
            Run("mount", "-o", options, m_folder.FullName);
            return;
        }
        Run("mount", "-t", "tmpfs", "-o", options, "tidewell-test", m_folder.FullName);
        m_mounts.Add(m_folder.FullName);
    }

    static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        // A command that fails stops the test with its own error text, so a fault that was never
        // set up is not mistaken for a save that worked.
        if (process.ExitCode != 0)
            throw new InvalidOperationException(
                $"{command} {string.Join(' ', arguments)}: {process.StandardError.ReadToEnd()}"
            );
    }
}
