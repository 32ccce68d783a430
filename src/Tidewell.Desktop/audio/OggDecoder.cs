using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace Tidewell.Desktop;

/// <summary>Reads an Ogg Vorbis file as 16-bit samples.</summary>
sealed class OggDecoder(string file) : IDisposable
{
    readonly VorbisReader m_reader = new(file);
    readonly float[] m_samples = new float[4096];

    public int SampleRate => m_reader.SampleRate;
    public AudioChannels Channels => (AudioChannels)m_reader.Channels;
    public int TotalBytes => (int)m_reader.TotalSamples * m_reader.Channels * sizeof(short);

    /// <summary>Whether an exception means that a file is missing or is not sound.</summary>
    public static bool IsBadFile(Exception failure) =>
        failure is IOException or InvalidDataException or ArgumentException or UnauthorizedAccessException;

    /// <summary>Fills the buffer unless the file ends first, and returns the number of bytes.</summary>
    public int Read(Span<byte> buffer)
    {
        var output = MemoryMarshal.Cast<byte, short>(buffer);
        var filled = 0;
        while (
            filled < output.Length
            && m_reader.ReadSamples(m_samples, 0, Math.Min(m_samples.Length, output.Length - filled))
                is > 0
                    and var count
        )
        {
            foreach (var sample in m_samples.AsSpan(0, count))
                output[filled++] = (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);
        }
        return filled * sizeof(short);
    }

    public void Dispose() => m_reader.Dispose();
}
