/// <summary>A two-position music slider: remembers its position and switches the game's music with it.</summary>
public sealed class NIIMusicManager_ver1 : Component
{
    public const string kMusicOnKey = "music_on";

    Toggle m_musicSlider = null!;
    SceneObject? m_musicButton;

    /// <summary>
    /// Relies on OnStart having found the slider.
    /// </summary>
    public void SwitchMusic()
    {
        // One number serves as volume and as stored setting: on gives 1 and off gives 0, and
        // OnStart reads anything above 0 as on.
        var position = m_musicSlider.IsOn ? 1 : 0;
        Scene.Find("BackgroundMusic")?.Get<AudioSource>()?.Volume = position;
        Preferences.SetInt(kMusicOnKey, position);
        ROASoundManager_ver1.Instance.SetBGM(m_musicSlider.IsOn);
        // Keeps the second toggle showing the same position; skipped when OnStart found no such
        // button.
        m_musicButton?.Get<Toggle>()?.IsOn = m_musicSlider.IsOn;
    }

    protected override void OnStart()
    {
        m_musicSlider = Owner.Require<Toggle>();
        m_musicSlider.IsOn = Preferences.GetInt(kMusicOnKey) > 0;
        m_musicButton = Scene.Find("MusicButton/Button");
    }
}
