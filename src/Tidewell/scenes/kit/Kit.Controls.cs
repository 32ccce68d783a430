namespace Tidewell.Scenes;

// Buttons and switches.
public static partial class Kit
{
    public const float kButtonWidth = 400;
    public const float kButtonHeight = 108;

    // The grey face says that the button cannot be pressed; dimming it further would only blur its caption.
    static readonly Color kGreyedTint = new(0.92f, 0.92f, 0.92f, 1);

    // A button's face sits above its lip.
    const float kFaceLift = 5;

    /// <summary>A button with a caption named "Text" and, if one is given, an icon on its left.</summary>
    public static SceneObject Button(
        string name,
        string text,
        Hue hue,
        Action clicked,
        float width = kButtonWidth,
        float height = kButtonHeight,
        string? icon = null
    )
    {
        const float kMargin = 24;
        var iconSize = icon is null ? 0 : height * 0.56f;
        var button = Picture(name, $"Kit/button_{hue.Name}", width, height)
            .With(
                new Button { Clicked = clicked, DisabledTint = kGreyedTint },
                new GreyedButton
                {
                    Face = Sprite.Named($"Kit/button_{hue.Name}"),
                    GreyFace = Sprite.Named($"Kit/button_{Palette.Grey.Name}"),
                    Outline = hue.Outline,
                    GreyOutline = Palette.Grey.Outline,
                }
            )
            .Holding(
                Caption("Text", text, MathF.Round(height * 0.4f), hue.Outline, width - 2 * kMargin - iconSize * 1.1f)
                    .At(iconSize * 0.55f, kFaceLift)
            );
        return icon is null
            ? button
            : button.Holding(Picture("Icon", icon, iconSize).At(kMargin + (iconSize - width) / 2, kFaceLift));
    }

    /// <summary>A button that shows an advertisement for a reward.</summary>
    public static SceneObject VideoButton(string name, string text, Action clicked, float width = kButtonWidth) =>
        Button(name, text, Palette.Purple, clicked, width, 88, "Icons/video");

    /// <summary>A round button with an icon. Red, blue, green, orange and cream are drawn.</summary>
    public static SceneObject RoundButton(string name, string icon, Hue hue, Action clicked, float size = 88) =>
        Picture(name, $"Kit/round_{hue.Name}", size)
            .Clickable(clicked)
            .Holding(Picture("Icon", icon, size * 0.56f).At(0, size * 0.04f));

    /// <summary>An on-off switch. Set its <see cref="Toggle.IsOn"/> when its screen opens.</summary>
    public static SceneObject Switch(string name, Action<bool> changed)
    {
        var on = Picture("On", "Kit/switch_on", 120, 60).Holding(Picture("Knob", "Kit/switch_knob", 60).At(30, 0));
        var off = Picture("Off", "Kit/switch_off", 120, 60).Holding(Picture("Knob", "Kit/switch_knob", 60).At(-30, 0));
        return Group(name, on, off)
            .Sized(130, 76)
            .With(
                new Toggle
                {
                    OnLook = on,
                    OffLook = off,
                    Changed = changed,
                }
            );
    }

    public static SceneObject Clickable(this SceneObject target, Action clicked) =>
        target.With(new Button { Clicked = clicked });
}
