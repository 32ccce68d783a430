/*
 * Builds the pause window around a component created first, whose methods serve directly as click
 * handlers. Build stacks two switches, three buttons and a warning over the panel, and Switch
 * frames each toggle with its icon.
 */
namespace Tidewell.Scenes;

/// <summary>The two switches, above Play on, Retry and Quit.</summary>
public static class PausePopup
{
    public static SceneObject Build()
    {
        var popup = new VQCUIPausePopUp_ver1();
        // The close button and Play on run the same handler, so both ways out behave alike. The ad
        // panel is a child of the popup, not of the 760-high panel, whose lower edge is at -380.
        return Kit.Popup(
                popup,
                "UIPausePopUp",
                Kit.Say("pause.title"),
                760,
                popup.OnClickPlayOn,
                Switch("Music", "Icons/glyph_music", popup.OnClickBGM).At(-140, 236),
                Switch("Sound", "Icons/glyph_sound", popup.OnClickFX).At(140, 236),
                Kit.Button("PlayOn", Kit.Say("pause.playOn"), Palette.Green, popup.OnClickPlayOn).At(0, 84),
                Kit.Button("Retry", Kit.Say("pause.retry"), Palette.Blue, popup.OnClickRetry).At(0, -50),
                Kit.Button("Quit", Kit.Say("pause.quit"), Palette.Orange, popup.OnClickQuit).At(0, -184),
                Kit.Text("Warning", Kit.Say("pause.warning"), 28, 540, Palette.FaintInk).At(0, -290),
                // Below the panel, over the boosters that a paused stage does not use.
                NativeAdPanel.Build()
            )
            .With(new PopupFit());
    }

    /// <summary>
    /// The toggle's new value is dropped, so the handler is not told which way the switch now
    /// stands.
    /// </summary>
    static SceneObject Switch(string name, string icon, Action clicked) =>
        Kit.Inset(name, 260, 116)
            .Holding(
                Kit.Picture("Icon", icon, 64, tint: Palette.Ink).At(-72, 0),
                Kit.Switch("Switch", _ => clicked()).At(44, 0)
            );
}
