namespace Tidewell.Desktop;

/// <summary>The folder for all that the game writes, held by one running copy at a time.</summary>
public sealed class DataFolder : IDisposable
{
    public const string LogName = "tidewell.log";
    const string kLockName = "tidewell.lock";
    const long kLongestFileBytes = 1 << 20;

    readonly string m_path;
    readonly FileStream m_lock;

    DataFolder(string path, FileStream heldLock)
    {
        (m_path, m_lock) = (path, heldLock);
        Preferences = new PreferenceFile(PathOf("preferences.json"), Warn);
    }

    public IPreferenceStore Preferences { get; }

    public static DataFolder Open(string path)
    {
        var lockFile = Path.Combine(path, kLockName);
        try
        {
            Directory.CreateDirectory(path);
            // The system lets go of this lock when the process ends, however it ends.
            return new DataFolder(
                path,
                new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None)
            );
        }
        catch (IOException failure) when (File.Exists(lockFile))
        {
            throw new StartupException($"Another copy of the game is already running on {path}.", failure);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {path} cannot be used: {failure.Message}", failure);
        }
    }

    public void Log(LogLevel level, string message) =>
        AppendToJournal(
            LogName,
            FormattableString.Invariant($"{DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}")
        );

    public void Warn(string message) => Log(LogLevel.Warning, message);

    /// <summary>Appends a line. A full journal becomes NAME.old, so the two together stay bounded.</summary>
    public void AppendToJournal(string journal, string line)
    {
        var file = PathOf(journal);
        try
        {
            lock (m_lock)
            {
                if (new FileInfo(file) is { Exists: true, Length: >= kLongestFileBytes })
                    File.Move(file, file + ".old", overwrite: true);
                File.AppendAllText(file, line + "\n");
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A full disk must not stop play, and leaves only the console to tell.
            Console.Error.WriteLine(line);
        }
    }

    /// <summary>A small file's text; nothing when it is missing or cannot be read.</summary>
    public string? ReadText(string fileName)
    {
        try
        {
            var file = new FileInfo(PathOf(fileName));
            return file is { Exists: true, Length: <= kLongestFileBytes } ? File.ReadAllText(file.FullName) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Warn($"{fileName} could not be read: {failure.Message}");
            return null;
        }
    }

    public void Write(string fileName, byte[] contents)
    {
        try
        {
            File.WriteAllBytes(PathOf(fileName), contents);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Warn($"{fileName} could not be written: {failure.Message}");
        }
    }

    public void Dispose() => m_lock.Dispose();

    string PathOf(string fileName) => Path.Combine(m_path, Path.GetFileName(fileName));
}
