namespace Tidewell.Desktop;

/// <summary>The folder for all that the game writes, held by one running copy at a time.</summary>
public sealed class DataFolder : IDisposable
{
    public const string LogName = "tidewell.log";
    const string kLockName = "tidewell.lock";
    const int kLongestFileBytes = 1 << 20;

    readonly string m_path;
    readonly IDisposable? m_lock;
    readonly FolderLock? m_folderLock;
    readonly Lock m_journals = new();
    int m_released;

    DataFolder(string path, IDisposable? heldLock, FolderLock? folderLock)
    {
        (m_path, m_lock, m_folderLock) = (path, heldLock, folderLock);
        Preferences = new PreferenceFile(PathOf("preferences.json"), Warn);
    }

    public IPreferenceStore Preferences { get; }

    public static DataFolder Open(string path)
    {
        var lockFile = Path.Combine(path, kLockName);
        FolderLock? folderLock = null;
        try
        {
            Directory.CreateDirectory(path);
            folderLock = LockFolder(path);
            // The system lets go of both locks when the process ends, however it ends.
            return new DataFolder(path, LockFile(lockFile, path), folderLock);
        }
        catch (IOException failure) when (File.Exists(lockFile))
        {
            folderLock?.Dispose();
            throw AnotherCopy(path, failure);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            folderLock?.Dispose();
            throw new StartupException($"The data folder {path} cannot be used: {failure.Message}", failure);
        }
    }

    /// <summary>
    /// The folder's own lock, which holds even when the lock file is deleted while the game runs; nothing on Windows,
    /// which keeps an open lock file from being deleted, or on a file system that cannot lock a folder.
    /// </summary>
    static FolderLock? LockFolder(string path) => Lock(path, path);

    /// <summary>
    /// The lock file's lock. On Linux and macOS it is taken as the folder's is, which never waits on a pipe in the
    /// file's place.
    /// </summary>
    static IDisposable? LockFile(string file, string folder)
    {
        if (!FolderLock.IsOffered)
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        MakeIfMissing(file);
        return Lock(file, folder);
    }

    /// <summary>Made new, so that whatever stands there already is never opened for it.</summary>
    static void MakeIfMissing(string file)
    {
        try
        {
            new FileStream(file, FileMode.CreateNew, FileAccess.Write).Dispose();
        }
        catch (IOException) when (Path.Exists(file)) { }
    }

    /// <summary>Adds text to a file, made if it is missing; on Linux and macOS without waiting on a pipe in its place.</summary>
    static void Append(string file, string text)
    {
        if (!FolderLock.IsOffered)
        {
            File.AppendAllText(file, text);
            return;
        }
        MakeIfMissing(file);
        using var stream = FolderLock.OpenToAppend(file);
        stream.Write(System.Text.Encoding.UTF8.GetBytes(text));
    }

    static FolderLock? Lock(string path, string folder)
    {
        if (!FolderLock.IsOffered)
            return null;
        FolderLock? held;
        try
        {
            held = FolderLock.TryTake(path);
        }
        catch (IOException)
        {
            // Some network shares lock no folder; the lock file still keeps a second copy out there, where it can.
            return null;
        }
        return held ?? throw AnotherCopy(folder, null);
    }

    static StartupException AnotherCopy(string path, Exception? failure) =>
        new($"Another copy of the game is already running on {path}.", failure);

    public void Log(LogLevel level, string message) => AppendToJournal(LogName, LogLine(level, message));

    /// <summary>
    /// Adds a line to the log of a folder that this copy could not hold, where that log can be written; a folder
    /// that is missing is not made for it.
    /// </summary>
    public static void LogUnheld(string path, LogLevel level, string message)
    {
        try
        {
            if (Directory.Exists(path))
                Append(Path.Combine(path, LogName), LogLine(level, message) + "\n");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The caller tells the player on the console and in a box as well.
        }
    }

    static string LogLine(LogLevel level, string message) =>
        FormattableString.Invariant($"{DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}");

    public void Warn(string message) => Log(LogLevel.Warning, message);

    /// <summary>Appends a line. A full journal becomes NAME.old, so the two together stay bounded.</summary>
    public void AppendToJournal(string journal, string line)
    {
        var file = PathOf(journal);
        try
        {
            lock (m_journals)
            {
                if (new FileInfo(file) is { Exists: true, Length: >= kLongestFileBytes })
                    File.Move(file, file + ".old", overwrite: true);
                Append(file, line + "\n");
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A full disk must not stop play, and leaves only the console to tell.
            StandardError.WriteLine(line);
        }
    }

    /// <summary>A small file's text; nothing when it is missing, and nothing with a warning when it cannot be read.</summary>
    public string? ReadText(string fileName)
    {
        var file = PathOf(fileName);
        try
        {
            return File.Exists(file)
                ? System.Text.Encoding.UTF8.GetString(BoundedFile.Read(file, kLongestFileBytes))
                : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Warn($"{fileName} could not be read: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// Writes a small file whole. It is written beside and moved into place: opening a pipe that stands in its place
    /// would wait for good, and a quit cut short leaves the file as it was.
    /// </summary>
    public void Write(string fileName, byte[] contents)
    {
        var file = PathOf(fileName);
        var draft = file + ".tmp";
        try
        {
            // Made new, so that whatever stood there is never opened.
            File.Delete(draft);
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
                stream.Write(contents);
            File.Move(draft, file, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Warn($"{fileName} could not be written: {failure.Message}");
        }
    }

    /// <summary>Lets go of the folder; safe to call again, and from another thread, as a quit cut short does.</summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref m_released, 1) != 0)
            return;
        m_lock?.Dispose();
        m_folderLock?.Dispose();
    }

    string PathOf(string fileName) => Path.Combine(m_path, Path.GetFileName(fileName));
}
