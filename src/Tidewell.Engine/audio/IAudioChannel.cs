namespace Tidewell.Engine;

/// <summary>A host's voice: one running clip and any number of one-shots, under one volume.</summary>
public interface IAudioChannel
{
    void SetVolume(float volume);
    void Play(AudioClip clip, bool loop);
    void PlayOnce(AudioClip clip);
    void Stop();
}
