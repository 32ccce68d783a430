/*
 * Builds the two switches and the store button, then lines them up inside the popup frame. The
 * switches' callbacks need the popup component and the component needs their Toggles, so the
 * variable is declared first, captured by the callbacks and assigned once the switches exist.
 */
namespace Tidewell.Scenes;

/// <summary>The music and sound switches and, when the game has one, the way to its store page.</summary>
public static class SettingsPopup
{
    public static SceneObject Build()
    {
        AACUISettingPopup_ver1 popup = null!;
        var music = Kit.Switch(
            "Switch",
            on =>
            {
                // The preference is written before the popup is told, so that whatever OnClickBGM
                // runs can already read the new value.
                Preferences.SetInt(NIIMusicManager_ver1.kMusicOnKey, on ? 1 : 0);
                popup.OnClickBGM(on);
            }
        );
        var sound = Kit.Switch("Switch", on => popup.OnClickFX(on));
        popup = new() { m_musicToggle = music.Require<Toggle>(), m_soundToggle = sound.Require<Toggle>() };

        var store = Kit.Button(
            "Store",
            Kit.Say("settings.store"),
            Palette.Blue,
            AACUISettingPopup_ver1.OnClickContract,
            icon: "Icons/store"
        );
        // Without a store page the button stays in the column but inactive, and the popup's height
        // below drops from 540 to 410 to match.
        store.SetActive(StorePage.IsSet);
        return Kit.Popup(
            popup,
            "UISettingPopup",
            Kit.Say("settings.title"),
            StorePage.IsSet ? 540 : 410,
            popup.Close,
            Kit.Column(
                    "Lines",
                    20,
                    Line("Music", "settings.music", "Icons/glyph_music", music),
                    Line("Sound", "settings.sound", "Icons/glyph_sound", sound),
                    store
                )
                .At(0, -12)
        );
    }

    static SceneObject Line(string name, string key, string icon, SceneObject toggle) =>
        Kit.Inset(name, 560, 124)
            .Holding(
                Kit.Picture("Badge", "Kit/round_blue", 88).At(-212, 0).Holding(Kit.Picture("Icon", icon, 52).At(0, 4)),
                Kit.Text("Text", Kit.Say(key), 44, 240).At(-30, 0),
                toggle.At(184, 0).Scaled(1.15f)
            );
}
