using System.Diagnostics;

namespace Tidewell.Desktop.Tests;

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
            for (var i = 0; i < 3 * kLongestLog / line.Length; i++)
                data.Log(LogLevel.Information, line);
            data.Log(LogLevel.Warning, "the last line");
        }

        var log = new FileInfo(m_folder[DataFolder.LogName]);
        var older = new FileInfo(m_folder[DataFolder.LogName + ".old"]);
        Assert.InRange(log.Length, 1, kLongestLog + 2 * line.Length);
        Assert.InRange(older.Length, kLongestLog, kLongestLog + 2 * line.Length);
        Assert.Equal(2, Directory.GetFiles(m_folder.Path, DataFolder.LogName + "*").Length);
        Assert.EndsWith("Warning: the last line", File.ReadAllText(log.FullName).TrimEnd());
    }

    [LinuxFact]
    public void A_program_that_the_game_started_does_not_keep_the_folder_after_the_game_lets_go()
    {
        using var child = new Process { StartInfo = new ProcessStartInfo("sleep", "30") };
        using (DataFolder.Open(m_folder.Path))
            child.Start();
        try
        {
            using (DataFolder.Open(m_folder.Path)) { }
        }
        finally
        {
            child.Kill();
        }
    }
}
