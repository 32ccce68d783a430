/*
 * Opens the sound output, starts the decoding of the effects and passes each Update on to the
 * channels it has handed out. Disposing it stops those channels.
 */
using Microsoft.Xna.Framework.Audio;

namespace Tidewell.Desktop;

/// <summary>The machine's sound output. Where there is none, it warns once and hands out silent channels.</summary>
sealed class AudioDevice : IDisposable
{
    /// <summary>
    /// Stays null when Initialize throws for want of a device or its library; OpenChannel then
    /// passes that null on, which is what makes a channel silent.
    /// </summary>
    readonly SoundLibrary? m_sounds;
    readonly List<AudioChannel> m_channels = [];

    public AudioDevice(string assetFolder, Action<string> warn)
    {
        try
        {
            SoundEffect.Initialize();
            m_sounds = new SoundLibrary(assetFolder, warn);
            m_sounds.WarmUp();
        }
        catch (Exception failure) when (failure is NoAudioHardwareException or DllNotFoundException)
        {
            warn("There is no audio device; the game runs silent.");
        }
    }

    public IAudioChannel OpenChannel()
    {
        m_channels.Add(new AudioChannel(m_sounds));
        return m_channels[^1];
    }

    public void Update()
    {
        foreach (var channel in m_channels)
            channel.Update();
    }

    public void Dispose() => m_channels.ForEach(channel => channel.Stop());
}
