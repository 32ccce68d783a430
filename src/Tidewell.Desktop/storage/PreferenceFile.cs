using System.Text.Json;

namespace Tidewell.Desktop;

/// <summary>The preferences as one flat JSON object, replaced atomically, with the save before it kept as a backup.</summary>
public sealed class PreferenceFile(string path, Action<string> warn) : IPreferenceStore
{
    /// <summary>A save is a few kilobytes; a file this large is no save of ours, and one that never ends would be read for good.</summary>
    public const int LargestFileBytes = 8 << 20;

    // The errors of a full disk and a read-only one: errno on Unix, the Windows error inside an HRESULT there.
    const int kNoSpaceErrno = 28;
    const int kReadOnlyErrno = 30;
    const int kDiskFullHResult = unchecked((int)0x80070070);
    const int kHandleDiskFullHResult = unchecked((int)0x80070027);

    readonly string m_backup = path + ".bak";
    readonly string m_draft = path + ".tmp";

    // The two files as the start found them: the first save of a run rotates the older away, before every record in
    // the newer has been read.
    byte[]? m_newest;
    byte[]? m_older;
    bool m_servedFromBackup;
    IReadOnlyList<string>? m_kept;

    public PreferenceRecovery? Recovery { get; private set; }

    public string Place => Path.GetDirectoryName(Path.GetFullPath(path)) ?? "";

    public Dictionary<string, object> Load()
    {
        try
        {
            return LoadNewestReadable();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Playing on from nothing would overwrite progress that may be whole.
            throw new StartupException($"{path} cannot be read: {failure.Message}", failure);
        }
    }

    Dictionary<string, object> LoadNewestReadable()
    {
        (Recovery, m_newest, m_older, m_servedFromBackup, m_kept) = (null, null, null, false, null);
        List<string> setAside = [];
        if (ReadOrSetAside(path, setAside) is var (newest, newestBytes))
        {
            (m_newest, m_older) = (newestBytes, ReadQuietly(m_backup));
            return newest;
        }
        var older = ReadOrSetAside(m_backup, setAside);
        if (older == null && setAside.Count == 0)
            return [];
        (m_older, m_servedFromBackup) = (older?.Bytes, older != null);
        // The backup is what the game now holds; the saves that follow rotate it away unless a copy stays.
        Recovery = new PreferenceRecovery(m_servedFromBackup, [.. setAside, .. m_servedFromBackup ? KeepCopies() : []]);
        return older?.Values ?? [];
    }

    public Dictionary<string, object>? LoadBackup()
    {
        if (m_servedFromBackup || m_older == null)
            return null;
        try
        {
            return Parse(m_older);
        }
        catch (Exception failure) when (IsDamage(failure))
        {
            warn($"{Path.GetFileName(m_backup)} cannot be read either: {failure.Message}");
            return null;
        }
    }

    /// <summary>Once a load: a record damaged in the backup that stands in finds the copies kept already.</summary>
    public IReadOnlyList<string> KeepCopies() => m_kept ??= KeepCopiesNow();

    IReadOnlyList<string> KeepCopiesNow()
    {
        (string File, byte[]? Bytes)[] found = [(path, m_newest), (m_backup, m_older)];
        var files = found.Where(each => each.Bytes != null).ToArray();
        var number = FirstFree(n => files.Any(each => IsTaken(KeptName(each.File, n))));
        List<string> kept = [];
        foreach (var (file, bytes) in files)
        {
            try
            {
                using (var copy = new FileStream(KeptName(file, number), FileMode.CreateNew))
                {
                    copy.Write(bytes);
                    // On the disk before the saves that follow rotate the backup away.
                    copy.Flush(flushToDisk: true);
                }
                kept.Add(Path.GetFileName(KeptName(file, number)));
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                warn($"{Path.GetFileName(file)} could not be kept aside: {failure.Message}");
            }
        }
        if (kept.Count > 0)
            warn($"The saves as the start found them are kept as {string.Join(" and ", kept)}.");
        return kept;
    }

    static bool IsTaken(string name) => File.Exists(name) || Directory.Exists(name);

    /// <summary>The lowest number from 1 that no file or folder in the way has taken.</summary>
    static int FirstFree(Func<int, bool> isTaken) => Enumerable.Range(1, int.MaxValue).First(n => !isTaken(n));

    static string KeptName(string file, int number) => $"{file}.kept-{number}";

    static string DamagedName(string file, int number) => $"{file}.damaged-{number}";

    public void Save(IReadOnlyDictionary<string, object> values)
    {
        try
        {
            // Made new, so that a pipe or a link left in the draft's place is neither opened nor moved into the save's.
            File.Delete(m_draft);
            using (var stream = new FileStream(m_draft, FileMode.CreateNew, FileAccess.Write))
            {
                Write(stream, values);
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(path))
                File.Replace(m_draft, path, m_backup);
            else
                File.Move(m_draft, path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            var cause = Cause(failure);
            throw new PreferenceSaveException(cause, Describe(cause, failure), failure);
        }
    }

    /// <summary>Why a save failed, in words a player can act on where the system's own are obscure.</summary>
    static SaveFailureCause Cause(Exception failure) =>
        failure switch
        {
            IOException { HResult: kNoSpaceErrno or kDiskFullHResult or kHandleDiskFullHResult } =>
                SaveFailureCause.DiskFull,
            UnauthorizedAccessException or IOException { HResult: kReadOnlyErrno } => SaveFailureCause.ReadOnly,
            _ => SaveFailureCause.Refused,
        };

    static string Describe(SaveFailureCause cause, Exception failure) =>
        cause switch
        {
            SaveFailureCause.DiskFull => "the disk is full",
            SaveFailureCause.ReadOnly => "the folder cannot be written to",
            _ => $"the system refused it ({failure.Message})",
        };

    static void Write(Stream stream, IReadOnlyDictionary<string, object> values)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            if (value is int number)
                json.WriteNumber(key, number);
            else
                json.WriteString(key, (string)value);
        }
        json.WriteEndObject();
    }

    (Dictionary<string, object> Values, byte[] Bytes)? ReadOrSetAside(string file, List<string> setAside)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            var bytes = ReadBounded(file);
            return (Parse(bytes), bytes);
        }
        catch (Exception failure) when (IsDamage(failure))
        {
            setAside.Add(SetAside(file, failure.Message));
            return null;
        }
    }

    /// <summary>The bytes of the save before, which only matter should a record of the newest be damaged.</summary>
    byte[]? ReadQuietly(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            return ReadBounded(file);
        }
        catch (Exception failure) when (IsDamage(failure) || failure is IOException or UnauthorizedAccessException)
        {
            warn($"{Path.GetFileName(file)} cannot be read: {failure.Message}");
            return null;
        }
    }

    static bool IsDamage(Exception failure) =>
        failure is JsonException or InvalidOperationException or FormatException or InvalidDataException;

    static Dictionary<string, object> Parse(byte[] bytes)
    {
        using var json = JsonDocument.Parse(bytes);
        var values = new Dictionary<string, object>();
        foreach (var entry in json.RootElement.EnumerateObject())
            values[entry.Name] =
                entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetInt32();
        return values;
    }

    /// <summary>The file's bytes, read no further than a save can reach.</summary>
    static byte[] ReadBounded(string file) => BoundedFile.Read(file, LargestFileBytes);

    string SetAside(string file, string cause)
    {
        var aside = DamagedName(file, FirstFree(number => IsTaken(DamagedName(file, number))));
        try
        {
            File.Move(file, aside);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The file can be read; what stops the start is that it cannot be moved out of the saves' way.
            throw new StartupException(
                $"{file} is damaged and cannot be set aside as {Path.GetFileName(aside)}: {failure.Message}",
                failure
            );
        }
        warn($"{file} is damaged and has been set aside as {Path.GetFileName(aside)}. {cause}");
        return Path.GetFileName(aside);
    }
}
