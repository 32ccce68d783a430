/*
 * Plays one source's sounds at a shared volume: at most one stream at a time, and short effects
 * that may overlap. PlayOnce merely queues a clip, and it is Update that feeds the stream, frees
 * voices that have ended and starts the queued clips once SoundLibrary has decoded them, so
 * nothing queued is heard unless Update keeps being called.
 */
using Microsoft.Xna.Framework.Audio;

namespace Tidewell.Desktop;

/// <summary>One audio source's voices. Without a sound library it is silent.</summary>
sealed class AudioChannel(SoundLibrary? sounds) : IAudioChannel
{
    const int kMostVoices = 32;

    readonly List<SoundEffectInstance> m_voices = [];
    readonly Queue<AudioClip> m_waiting = [];
    StreamedClip? m_stream;
    float m_volume = 1;

    public void SetVolume(float volume)
    {
        m_volume = volume;
        m_stream?.SetVolume(volume);
        foreach (var voice in m_voices)
            voice.Volume = volume;
    }

    public void Play(AudioClip clip, bool loop)
    {
        m_stream?.Dispose();
        m_stream = sounds?.Stream(clip, loop, m_volume);
    }

    public void PlayOnce(AudioClip clip)
    {
        // The same clip started twice in one frame is only louder, and a cascade's worth of it clips.
        if (sounds != null && !m_waiting.Contains(clip))
            m_waiting.Enqueue(clip);
    }

    public void Stop()
    {
        m_stream?.Dispose();
        m_stream = null;
        m_waiting.Clear();
        while (m_voices.Count > 0)
            Release(0);
    }

    public void Update()
    {
        m_stream?.Feed();
        // Runs backwards because Release removes the voice at i, which would make a forward loop
        // skip the next one.
        for (var i = m_voices.Count - 1; i >= 0; i--)
        {
            if (m_voices[i].State == SoundState.Stopped)
                Release(i);
        }
        // Clips start in the order queued, so one still being decoded holds back those behind it.
        // A bad file gives a null effect and leaves the queue unplayed.
        while (m_waiting.TryPeek(out var clip) && sounds!.TryGetEffect(clip, out var effect))
        {
            m_waiting.Dequeue();
            if (effect != null)
                Start(effect);
        }
    }

    void Start(SoundEffect effect)
    {
        // New voices go at the end, so index 0 is the oldest: a 33rd sound cuts that one off.
        if (m_voices.Count == kMostVoices)
            Release(0);
        var voice = effect.CreateInstance();
        voice.Volume = m_volume;
        voice.Play();
        m_voices.Add(voice);
    }

    void Release(int index)
    {
        m_voices[index].Dispose();
        m_voices.RemoveAt(index);
    }
}
