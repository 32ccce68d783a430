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
        foreach (var mount in m_mounts)
            Run("umount", mount);
        m_folder.Delete(recursive: true);
    }

    PreferenceFile Store() => new(FilePath, _ => { });

    void PutAFolderInTheWayOf(string file)
    {
        File.Delete(FilePath + file);
        Directory.CreateDirectory(FilePath + file);
    }

    // The new copy goes to a device that is always full.
    void SendTheNewCopyToAFullDevice() => File.CreateSymbolicLink(FilePath + ".tmp", "/dev/full");

    static void SaveSomething(GameSession game, int value)
    {
        SaveNotices.SaveSomething(value);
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
        Assert.Equal(1, Store().Load()["Sound"]);

        mend();
        SaveSomething(game, 5);
        Assert.Equal("Your progress is being saved again.", Toast());
        Assert.Null(Notice());
        Assert.Equal(5, Store().Load()["Sound"]);
    }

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

    [Fact]
    public void A_save_to_a_full_disk_is_told_once_retried_and_told_again_when_it_works() =>
        PlayThrough(SendTheNewCopyToAFullDevice, () => File.Delete(FilePath + ".tmp"), "the disk is full");

    [Theory]
    [InlineData(".tmp", "文件夹无法写入")]
    [InlineData(".bak", "系统拒绝了写入（Is a directory : '{0}.bak'）")]
    [InlineData("full", "磁盘已满")]
    public void A_save_that_fails_is_told_with_its_cause_in_the_player_s_language(string fault, string told)
    {
        using var game = GameSession.Start(prepare: host =>
        {
            host.Language = "zh-Hans";
            host.Preferences = Store();
        });
        SaveSomething(game, 1);

        if (fault == "full")
            SendTheNewCopyToAFullDevice();
        else
            PutAFolderInTheWayOf(fault);
        SaveSomething(game, 2);
        Assert.Equal(
            $"你的进度无法保存到 {m_folder.FullName}，原因：{string.Format(told, FilePath)}；游戏会在每次保存时继续尝试。",
            Notice()
        );
    }

    [MountFact]
    public void A_save_to_a_folder_made_read_only_is_told_once_retried_and_told_again_when_it_works()
    {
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
        var filler = Path.Combine(m_folder.FullName, "filler");
        PlayThrough(
            () =>
            {
                using var fill = File.Create(filler);
                try
                {
                    while (true)
                        fill.Write(new byte[4096]);
                }
                catch (IOException) { }
            },
            () => File.Delete(filler),
            "the disk is full"
        );
    }

    [MountFact]
    public void A_damaged_save_in_a_folder_that_cannot_be_written_to_stops_the_start_saying_why()
    {
        Mount("rw");
        File.WriteAllText(FilePath, "{");
        Mount("remount,ro");

        // Played on, the first save that works would rotate the damaged file and the backup away unkept.
        var refused = Assert.Throws<StartupException>(() => Store().Load());
        Assert.Equal(
            $"{FilePath} is damaged and cannot be set aside as preferences.json.damaged-1: Read-only file system",
            refused.Message
        );
        Assert.Equal("{", File.ReadAllText(FilePath));
    }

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
        if (process.ExitCode != 0)
            throw new InvalidOperationException(
                $"{command} {string.Join(' ', arguments)}: {process.StandardError.ReadToEnd()}"
            );
    }
}
