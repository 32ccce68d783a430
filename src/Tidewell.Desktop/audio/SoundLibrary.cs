/*
 * Turns clip files into playable sound for AudioChannel. WarmUp queues the effect folder for
 * decoding on pool threads; TryGetEffect is then polled, and makes the SoundEffect on its caller's
 * thread once the samples are there. Stream skips all this and opens the file at once. Both ways
 * go through Open, which turns a bad file into a warning and a null.
 */
using Microsoft.Xna.Framework.Audio;

namespace Tidewell.Desktop;

/// <summary>The game's sounds: effects, decoded whole in the background, and streams.</summary>
sealed class SoundLibrary(string assetFolder, Action<string> warn)
{
    const string kEffectFolder = "GameSound/audio";

    /// <summary>
    /// Keyed by the path below the asset folder, with forward slashes, as WarmUp builds it. A
    /// clip's File must match that text exactly to find the warmed-up entry.
    /// </summary>
    readonly Dictionary<string, Task<Samples?>> m_decoded = [];
    readonly Dictionary<string, SoundEffect?> m_effects = [];

    public void WarmUp()
    {
        var folder = Path.Combine(assetFolder, kEffectFolder);
        Task previous = Task.CompletedTask;
        // One after another, to leave the other cores to the first frames.
        foreach (var name in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.ogg") : [])
        {
            var file = $"{kEffectFolder}/{Path.GetFileName(name)}";
            // Each decoding continues the one before, so the chain has one file in work at a time.
            previous = m_decoded[file] = previous.ContinueWith(_ => Decode(file), TaskScheduler.Default);
        }
    }

    /// <summary>False while the clip is still being decoded. The effect is null when its file is bad.</summary>
    public bool TryGetEffect(AudioClip clip, out SoundEffect? effect)
    {
        if (m_effects.TryGetValue(clip.File, out effect))
            return true;
        // A clip that WarmUp did not list is decoded from its first request, outside the chain, so
        // the first call normally returns false.
        if (!m_decoded.TryGetValue(clip.File, out var decoding))
            m_decoded[clip.File] = decoding = StartDecoding(clip.File);
        if (!decoding.IsCompleted)
            return false;
        // The entry moves from one dictionary to the other, which lets go of the decoded bytes. A
        // null is stored as well, so a bad file is neither decoded nor warned about again.
        m_decoded.Remove(clip.File);
        m_effects[clip.File] = effect = decoding.Result is { } samples
            ? new SoundEffect(samples.Bytes, samples.Rate, samples.Channels)
            : null;
        return true;
    }

    public StreamedClip? Stream(AudioClip clip, bool loop, float volume) =>
        Open(clip.File, path => new StreamedClip(path, loop, volume));

    Task<Samples?> StartDecoding(string file) => Task.Run(() => Decode(file));

    Samples? Decode(string file) =>
        Open(
            file,
            path =>
            {
                using var decoder = new OggDecoder(path);
                var bytes = new byte[decoder.TotalBytes];
                return decoder.Read(bytes) > 0 ? new Samples(bytes, decoder.SampleRate, decoder.Channels) : null;
            }
        );

    /// <summary>
    /// Decode calls this on pool threads, so warn must bear being called from them. Exceptions that
    /// IsBadFile does not list pass through.
    /// </summary>
    T? Open<T>(string file, Func<string, T?> open)
        where T : class
    {
        try
        {
            return open(Path.Combine(assetFolder, file));
        }
        catch (Exception failure) when (OggDecoder.IsBadFile(failure))
        {
            warn($"The sound {file} cannot be read: {failure.Message}");
            return null;
        }
    }

    sealed record Samples(byte[] Bytes, int Rate, AudioChannels Channels);
}
