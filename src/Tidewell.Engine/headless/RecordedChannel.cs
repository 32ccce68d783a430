namespace Tidewell.Engine;

/// <summary>An audio channel that makes no sound and remembers what it was asked.</summary>
public sealed class RecordedChannel : IAudioChannel
{
    public float Volume { get; private set; } = 1;
    public AudioClip? Playing { get; private set; }
    public List<AudioClip> Played { get; } = [];

    public void SetVolume(float volume) => Volume = volume;

    public void Play(AudioClip clip, bool loop) => Played.Add(Playing = clip);

    public void PlayOnce(AudioClip clip) => Played.Add(clip);

    public void Stop() => Playing = null;
}
