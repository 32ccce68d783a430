using Microsoft.Xna.Framework.Audio;

namespace Tidewell.Desktop;

/// <summary>A long clip, decoded a little each frame while it plays.</summary>
sealed class StreamedClip : IDisposable
{
    /// <summary>About 46 ms of stereo a buffer, and enough of them to play through a stall of a second.</summary>
    const int kBufferBytes = 8192;
    const int kBuffersAhead = 24;
    const int kBuffersPerFrame = 4;

    readonly string m_file;
    readonly bool m_loop;
    readonly byte[] m_buffer = new byte[kBufferBytes];
    readonly DynamicSoundEffectInstance m_voice;
    OggDecoder m_decoder;

    public StreamedClip(string file, bool loop, float volume)
    {
        (m_file, m_loop, m_decoder) = (file, loop, new OggDecoder(file));
        m_voice = new DynamicSoundEffectInstance(m_decoder.SampleRate, m_decoder.Channels) { Volume = volume };
        Feed();
        m_voice.Play();
    }

    public void SetVolume(float volume) => m_voice.Volume = volume;

    public void Feed()
    {
        for (var i = 0; i < kBuffersPerFrame && m_voice.PendingBufferCount < kBuffersAhead; i++)
        {
            var length = m_decoder.Read(m_buffer);
            if (length > 0)
                m_voice.SubmitBuffer(m_buffer, 0, length);
            if (length == m_buffer.Length)
                continue;
            if (!m_loop)
                return;
            m_decoder.Dispose();
            m_decoder = new OggDecoder(m_file);
        }
    }

    public void Dispose()
    {
        m_voice.Dispose();
        m_decoder.Dispose();
    }
}
