/*
 * Runs DataFolder on real temporary directories and checks its bounded log, its reading and
 * replacing of small files, and the lock that keeps a second holder out. The tests open the folder
 * in a using block and judge most results by the files left on disk once it has closed. Work that
 * could wait on a pipe runs in a task with a time limit, so a hang becomes a failure. Tests here
 * take a folder's locks again after letting them go, hence the collection that runs them apart
 * from others.
 */
using System.Diagnostics;

namespace Tidewell.Desktop.Tests;

[Collection(HeldFolderCollection.Name)]
public sealed class DataFolderTests : IDisposable
{
    readonly TempFolder m_folder = new();

    public void Dispose() => m_folder.Dispose();

    [Fact]
    public void The_log_stays_bounded_and_keeps_its_latest_lines()
    {
        const long kLongestLog = 1 << 20;
        var line = new string('x', 1000);
        using (var data = DataFolder.Open(m_folder.Path))
        {
            // 3 * 1048576 / 1000 gives 3145 lines, over 3 MB in all. The two files checked below
            // hold little more than 2 MB together, so the log has to roll over more than once and
            // drop its oldest part.
            for (var i = 0; i < 3 * kLongestLog / line.Length; i++)
                data.Log(LogLevel.Information, line);
            data.Log(LogLevel.Warning, "the last line");
        }

        var log = new FileInfo(m_folder[DataFolder.LogName]);
        var older = new FileInfo(m_folder[DataFolder.LogName + ".old"]);
        // The current log may have just been started afresh, so its lower bound is only 1. The
        // older one must have reached the full length before it was put aside; two lines of slack
        // cover the line that crosses the limit.
        Assert.InRange(log.Length, 1, kLongestLog + 2 * line.Length);
        Assert.InRange(older.Length, kLongestLog, kLongestLog + 2 * line.Length);
        Assert.Equal(2, Directory.GetFiles(m_folder.Path, DataFolder.LogName + "*").Length);
        Assert.EndsWith("Warning: the last line", File.ReadAllText(log.FullName).TrimEnd());
    }

    /// <summary>
    /// A small file of the folder that cannot be read is passed over with one warning that names it, never waited on
    /// and never read past its bound; writing it again puts a file in its place.
    /// </summary>
    [LinuxTheory]
    [InlineData("pipe", "It is empty, or a folder, a pipe or a device rather than a file.")]
    [InlineData("link to a pipe", "It is empty, or a folder, a pipe or a device rather than a file.")]
    [InlineData("endless", "It is empty, or a folder, a pipe or a device rather than a file.")]
    [InlineData("empty", "It is empty, or a folder, a pipe or a device rather than a file.")]
    [InlineData("largest", null)]
    [InlineData("too large", "It is larger than 1 MB, which no file of the game's reaches.")]
    public void A_small_file_that_cannot_be_read_is_passed_over_with_one_warning_and_written_over_by_a_file(
        string kind,
        string? cause
    )
    {
        const string kPlace = "100 50 500 700";
        var file = m_folder[WindowPlace.FileName];
        Assert.True(StandIn.Make(kind, file, kPlace));

        // A read or a write that waits on a pipe would never end.
        var done = Task.Run(() =>
        {
            using var data = DataFolder.Open(m_folder.Path);
            var text = data.ReadText(WindowPlace.FileName);
            data.Write(WindowPlace.FileName, "1 2 300 400\n"u8.ToArray());
            return text;
        });
        // Wait answers false when the time is up and throws if the task failed, so past this line
        // the result is ready and reading it cannot block.
        Assert.True(done.Wait(TimeSpan.FromSeconds(20)), "The folder's file was waited on.");

        var log = m_folder[DataFolder.LogName];
        var warnings = (File.Exists(log) ? File.ReadAllLines(log) : []).Where(line => line.Contains("Warning: "));
        if (cause == null)
        {
            Assert.Equal(kPlace, done.Result?.Trim());
            Assert.Empty(warnings);
        }
        else
        {
            Assert.Null(done.Result);
            Assert.EndsWith($"Warning: {WindowPlace.FileName} could not be read: {cause}", Assert.Single(warnings));
        }
        Assert.Equal("1 2 300 400\n", File.ReadAllText(file));
        // No link target means the link itself was replaced. Had the write followed it, the text
        // would have gone to the pipe; the last check shows that the link's target was left in
        // place.
        Assert.Null(new FileInfo(file).LinkTarget);
        Assert.False(File.Exists(file + ".tmp"));
        Assert.Equal(kind == "link to a pipe", File.Exists(file + ".elsewhere"));
    }

    /// <summary>
    /// With the lock file deleted, a second copy could create and lock a new file of that name, so
    /// the refusal must not depend on the name alone.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_copy_on_the_same_data_folder_says_so_also_in_the_log_and_exits(bool lockFileDeleted)
    {
        using var data = new TempFolder();
        using (DataFolder.Open(data.Path))
        {
            // A player tidying the folder while the game runs.
            if (lockFileDeleted)
                File.Delete(data["tidewell.lock"]);
            var (exitCode, output) = DesktopProgram.RunToEnd(DesktopProgram.StartInfo(data.Path, display: null));
            Assert.Equal(1, exitCode);
            Assert.Equal(
                $"Tidewell cannot start. Another copy of the game is already running on {data.Path}.",
                output.Trim()
            );
            Assert.EndsWith("Error: " + output.Trim(), File.ReadAllText(data[DataFolder.LogName]).Trim());
        }
        // Needs no assertion: Open would throw if the first holder or the refused copy still kept
        // the folder.
        using (DataFolder.Open(data.Path)) { }
    }

    [LinuxFact]
    public void A_program_that_the_game_started_does_not_keep_the_folder_after_the_game_lets_go()
    {
        using var child = new Process { StartInfo = new ProcessStartInfo("sleep", "30") };
        // The child starts while the locks are held and sleeps for 30 seconds, so it is still
        // alive when the folder is opened again below.
        using (DataFolder.Open(m_folder.Path))
            child.Start();
        try
        {
            using (DataFolder.Open(m_folder.Path)) { }
        }
        finally
        {
            // Disposing a Process does not end the program, so it is killed here even when the
            // second Open throws.
            child.Kill();
        }
    }
}
