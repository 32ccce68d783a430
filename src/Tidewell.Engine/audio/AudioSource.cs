/*
 * Plays clips through a host channel that is opened on first need and then kept. Setting the
 * volume or mute opens it too, so the channel hears of every change.
 */
namespace Tidewell.Engine;

/// <summary>Plays clips. A muted source plays on in silence.</summary>
public sealed class AudioSource : Component
{
    IAudioChannel? m_channel;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            ApplyVolume();
        }
    } = 1;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            ApplyVolume();
        }
    }

    IAudioChannel Channel => m_channel ??= World.Current.Host.OpenAudioChannel();

    public void Play()
    {
        if (Clip != null)
            Channel.Play(Clip, Loop);
    }

    public void PlayOnce(AudioClip clip) => Channel.PlayOnce(clip);

    /// <summary>
    /// Uses the field, not the property, so that stopping or disabling a source that never played
    /// opens no channel.
    /// </summary>
    public void Stop() => m_channel?.Stop();

    protected override void OnDisable() => Stop();

    void ApplyVolume() => Channel.SetVolume(Mute ? 0 : Volume);
}
