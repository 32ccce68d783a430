using Game.Library;
using TWCore;

/// <summary>Plays the music and the sound effects. Switched off, they play on muted.</summary>
public sealed class ROASoundManager_ver1 : TMonoSingleton<ROASoundManager_ver1>
{
    public const string kSoundTablePath = "Prefabs/SoundAudio";
    public const string BGMPath = "GameSound/music";
    public const string SFXPath = "GameSound/audio";
    const float kRepeatGuardSeconds = 0.2f;

    readonly Dictionary<SoundType, double> m_recentSoundPlayTimeDict = [];
    AudioSource m_bgmSource = null!;
    AudioSource m_fxSource = null!;
    XLTSoundAudio_ver1? m_soundBox;
    SoundType lastPlayedBGM;

    public override void Initialize()
    {
        m_soundBox = Resources.Load<Template>(kSoundTablePath)?.Instantiate(Owner).Get<XLTSoundAudio_ver1>();
        m_soundBox?.Fill();
        m_bgmSource = Owner.Add(new AudioSource { Loop = true });
        m_fxSource = Owner.Add(new AudioSource());
    }

    public bool IsBGMOn() => !m_bgmSource.Mute;

    public bool IsFXOn() => !m_fxSource.Mute;

    public void SetBGM(bool listen) => m_bgmSource.Mute = !listen;

    public void SetFX(bool listen) => m_fxSource.Mute = !listen;

    /// <summary>Plays an effect, unless it has only just played and <paramref name="playAnyway"/> is not set.</summary>
    public void PlayFX(SoundType type, bool playAnyway = false)
    {
        if (FileOf(type) is { } file && (playAnyway || CanPlay(type)) && LoadClip(SFXPath, file) is { } clip)
            m_fxSource.PlayOnce(clip);
    }

    /// <summary>Starts a piece of music, unless it is the one last asked for.</summary>
    public void PlayBGM(SoundType type, bool fadeIn = true)
    {
        if (type == lastPlayedBGM || FileOf(type) is not { } file)
            return;
        lastPlayedBGM = type;
        if (LoadClip(BGMPath, file) is not { } clip)
            return;
        if (fadeIn)
            StartRoutine(FadeIn());
        m_bgmSource.Clip = clip;
        m_bgmSource.Play();
    }

    public void StopBGM() => m_bgmSource.Stop();

    /// <summary>The repeat guard: answers whether the effect may sound now and, if so, notes that it did.</summary>
    public bool CanPlay(SoundType type)
    {
        if (m_recentSoundPlayTimeDict.TryGetValue(type, out var last) && last + kRepeatGuardSeconds > Time.Elapsed)
            return false;
        m_recentSoundPlayTimeDict[type] = Time.Elapsed;
        return true;
    }

    static AudioClip? LoadClip(string folder, string file) =>
        ResourceManager.Instance.Load<AudioClip>($"{folder}/{file}");

    string? FileOf(SoundType type) =>
        m_soundBox?.AudioClipDictionary.GetValueOrDefault(type) is { Length: > 0 } file ? file : null;

    IEnumerator FadeIn()
    {
        m_bgmSource.Volume = 0;
        while (m_bgmSource.Volume < 1)
        {
            yield return null;
            m_bgmSource.Volume = Math.Min(m_bgmSource.Volume + Time.Delta, 1);
        }
    }
}
