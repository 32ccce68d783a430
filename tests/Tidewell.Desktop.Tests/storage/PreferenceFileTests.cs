/*
 * Tests PreferenceFile through the files it leaves: the save itself, the one before it at .bak,
 * the draft at .tmp and damaged saves at .damaged-1 and onwards. Each call of Store makes a new
 * object on the same path, so what it loads must come from disk and not from an earlier object's
 * memory; only the list of warnings is shared. Many tests save twice with different values, so
 * that the value loaded tells whether the save or its backup was used. One test goes through
 * HeadlessHost and Preferences to cover a failed write during play.
 */
using System.Text;
using System.Text.Json;

namespace Tidewell.Desktop.Tests;

public sealed class PreferenceFileTests : IDisposable
{
    const string kFileName = "preferences.json";

    readonly TempFolder m_folder = new();
    readonly List<string> m_warnings = [];

    string FilePath => m_folder[kFileName];

    public void Dispose() => m_folder.Dispose();

    PreferenceFile Store() => new(FilePath, m_warnings.Add);

    [Fact]
    public void A_save_is_one_flat_object_that_comes_back_and_keeps_the_save_before_it()
    {
        Store().Save(new Dictionary<string, object> { ["Bgm"] = 1, ["UserProperty"] = "AAEAAAD/////" });
        Store().Save(new Dictionary<string, object> { ["Bgm"] = 0, ["Note"] = "\"quoted\" ünïcode" });

        using (var saved = JsonDocument.Parse(File.ReadAllBytes(FilePath)))
        {
            Assert.Equal(JsonValueKind.Object, saved.RootElement.ValueKind);
            Assert.All(
                saved.RootElement.EnumerateObject(),
                entry => Assert.Contains(entry.Value.ValueKind, new[] { JsonValueKind.Number, JsonValueKind.String })
            );
        }
        Assert.Equal(new Dictionary<string, object> { ["Bgm"] = 0, ["Note"] = "\"quoted\" ünïcode" }, Store().Load());
        // Opening the backup as a save of its own shows that it is complete and readable, not just
        // present.
        Assert.Equal("AAEAAAD/////", new PreferenceFile(FilePath + ".bak", m_warnings.Add).Load()["UserProperty"]);
        Assert.Empty(m_warnings);
    }

    /// <summary>
    /// Besides broken text, this covers valid JSON that is no set of preferences: an array, a
    /// fraction, a flag, and a number above the int limit of 2147483647.
    /// </summary>
    public static TheoryData<string> DamagedFiles =>
        [
            "",
            "{\"Bgm\": 1",
            "[1, 2]",
            "{\"Bgm\": 1.5}",
            "{\"Bgm\": true}",
            "{\"Bgm\": 99999999999}",
            "\u0000\u0001\u00ff",
        ];

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_set_aside_never_overwritten_and_the_last_good_copy_is_used(string damage)
    {
        Store().Save(new Dictionary<string, object> { ["Bgm"] = 1 });
        Store().Save(new Dictionary<string, object> { ["Bgm"] = 0 });
        File.WriteAllText(FilePath, damage, Encoding.Latin1);

        Assert.Equal(new Dictionary<string, object> { ["Bgm"] = 1 }, Store().Load());
        // The damaged save was moved away by the load, so this save must leave the backup as it
        // was. The second load shows it: still Bgm 1, with no trace of Sound.
        Store().Save(new Dictionary<string, object> { ["Sound"] = 0 });
        File.WriteAllText(FilePath, damage, Encoding.Latin1);
        Assert.Equal(new Dictionary<string, object> { ["Bgm"] = 1 }, Store().Load());

        // The number goes up with each damaged file, so the second does not replace the first.
        Assert.Equal(damage, File.ReadAllText(FilePath + ".damaged-1", Encoding.Latin1));
        Assert.Equal(damage, File.ReadAllText(FilePath + ".damaged-2", Encoding.Latin1));
        Assert.Equal(2, m_warnings.Count(warning => warning.Contains("damaged and has been set aside")));
    }

    [Fact]
    public void A_write_that_fails_is_logged_play_goes_on_and_the_next_save_and_the_exit_write_it()
    {
        Store().Save(new Dictionary<string, object> { ["Bgm"] = 1 });
        using var host = new HeadlessHost { Preferences = Store() };
        host.Start();
        // A folder where the new copy must go stands for a full or locked disk, also to a user who may write anywhere.
        var blocker = Directory.CreateDirectory(FilePath + ".tmp");

        Preferences.SetInt("Bgm", 0);
        Preferences.Save();
        host.Run(0.1f);
        Assert.Contains(host.Logged, entry => entry.Message.Contains("could not be saved and will be tried again"));
        // The failed write must leave the old save whole: the new value 0 is so far only in
        // memory.
        Assert.Equal(1, Store().Load()["Bgm"]);

        blocker.Delete();
        // Nothing has been set since the failure, so this writes only if the failed change still
        // counts as unsaved.
        Preferences.Save();
        Assert.Equal(0, Store().Load()["Bgm"]);

        Preferences.SetInt("Sound", 0);
        // Sound was set without a Save, so the exit has to write it. The using declaration
        // disposes the host again at the end, so a second Dispose must do no harm.
        host.Dispose();
        Assert.Equal(new Dictionary<string, object> { ["Bgm"] = 0, ["Sound"] = 0 }, Store().Load());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_save_as_large_as_any_may_be_is_read_and_one_byte_more_is_set_aside_unread(int over, bool reads)
    {
        var json = "{\"Bgm\": 0}";
        File.WriteAllText(FilePath + ".bak", "{\"Bgm\": 1}");
        // Leading spaces are valid JSON, so only the size can decide. The object is 10 bytes, and
        // the padding brings the file to exactly the limit, or one byte over it.
        File.WriteAllText(FilePath, new string(' ', PreferenceFile.LargestFileBytes - json.Length + over) + json);

        Assert.Equal(reads ? 0 : 1, Store().Load()["Bgm"]);
        Assert.Equal(!reads, File.Exists(FilePath + ".damaged-1"));
    }

    [LinuxFact]
    public void A_save_that_is_a_link_to_a_pipe_is_set_aside_unwaited_and_the_one_before_it_is_used()
    {
        Store().Save(new Dictionary<string, object> { ["Bgm"] = 1 });
        Store().Save(new Dictionary<string, object> { ["Bgm"] = 0 });
        File.Delete(FilePath);
        StandIn.Make("link to a pipe", FilePath);

        // Nothing writes to the pipe, so opening it to read would wait for good.
        var load = Task.Run(Store().Load);
        Assert.True(load.Wait(TimeSpan.FromSeconds(20)), "The save was waited on.");
        Assert.Equal(new Dictionary<string, object> { ["Bgm"] = 1 }, load.Result);
        // The link itself was renamed and still points at the pipe, which was neither opened nor
        // moved.
        Assert.Equal(FilePath + ".elsewhere", new FileInfo(FilePath + ".damaged-1").LinkTarget);
    }

    [LinuxTheory]
    [InlineData("pipe")]
    [InlineData("link to a pipe")]
    [InlineData("endless")]
    public void A_draft_left_as_a_pipe_or_a_device_is_written_over_unwaited(string kind)
    {
        Store().Save(new Dictionary<string, object> { ["Bgm"] = 1 });
        StandIn.Make(kind, FilePath + ".tmp");

        // Nothing reads from the pipe, so opening it to write would wait for good.
        var save = Task.Run(() => Store().Save(new Dictionary<string, object> { ["Bgm"] = 0 }));
        Assert.True(save.Wait(TimeSpan.FromSeconds(20)), "The save waited on its draft.");
        Assert.Equal(new Dictionary<string, object> { ["Bgm"] = 0 }, Store().Load());
        // A leftover draft is replaced without a warning, unlike a damaged save.
        Assert.Empty(m_warnings);
    }
}
