namespace Tidewell.Desktop;

/// <summary>
/// How the game reads a file a player may have changed: no further than its bound, and never waiting on it. A
/// length may say nothing, as a device's does, and opening a pipe that nothing writes to waits for good.
/// </summary>
static class BoundedFile
{
    const int kReadChunkBytes = 1 << 16;

    /// <summary>The file's bytes.</summary>
    /// <exception cref="InvalidDataException">It is empty, no plain file, or larger than <paramref name="largestBytes"/>.</exception>
    public static byte[] Read(string file, int largestBytes)
    {
        // A link is judged by what it leads to: its own length is that of the name it holds. A pipe or a device has
        // no length, and none of the game's files is empty.
        var target = new FileInfo(File.ResolveLinkTarget(file, returnFinalTarget: true)?.FullName ?? file);
        if (target is not { Exists: true, Length: > 0 })
            throw new InvalidDataException("It is empty, or a folder, a pipe or a device rather than a file.");
        using var stream = File.OpenRead(file);
        using var bytes = new MemoryStream();
        var chunk = new byte[kReadChunkBytes];
        int read;
        while ((read = stream.Read(chunk)) > 0)
        {
            if (bytes.Length + read > largestBytes)
                throw new InvalidDataException(
                    $"It is larger than {largestBytes >> 20} MB, which no file of the game's reaches."
                );
            bytes.Write(chunk, 0, read);
        }
        return bytes.ToArray();
    }
}
