namespace Tidewell.Scenes;

// The shell that popups share.
public static partial class Kit
{
    public const float kPopupWidth = 640;

    /// <summary>
    /// A popup on a centred panel, with its title at "Title/Text" and, given a way to close, "BtCancel/CloseButton".
    /// The content is placed from the panel's centre and lies directly under the popup.
    /// </summary>
    public static SceneObject Popup(
        UEBUIPopupBase_ver1 popup,
        string name,
        string title,
        float height,
        Action? close,
        params IEnumerable<SceneObject> content
    ) => BarePopup(popup, name, Motions.Popup, [.. Sheet(title, height, close), .. content]);

    /// <summary>A popup that brings its own look. It keeps clicks from whatever lies behind it.</summary>
    public static SceneObject BarePopup(
        UEBUIPopupBase_ver1 popup,
        string name,
        AnimatorController motion,
        params IEnumerable<SceneObject> content
    ) =>
        Screen(name, popup, content)
            .With(new Image { BlocksPointer = true })
            .Animated(motion)
            .Holding(Shield(UEBUIPopupBase_ver1.kClosingShield).Inactive());

    /// <summary>The panel, ribbon and close button. They hang from their parent's top edge, so it may be resized.</summary>
    public static SceneObject Sheet(
        string name,
        string title,
        float height,
        Action close,
        string ribbon,
        params IEnumerable<SceneObject> content
    ) =>
        Panel(name, kPopupWidth, height)
            .Holding([
                Ribbon(title, ribbon).Anchored(Anchor.Top).At(0, -6),
                CloseButton(close).Anchored(Anchor.Top),
                .. content,
            ]);

    public static SceneObject Ribbon(string title, string art = "Kit/ribbon") =>
        Picture("Title", art, 520, 110).Holding(Caption("Text", title, 50, width: 380).At(0, 11));

    static IEnumerable<SceneObject> Sheet(string title, float height, Action? close)
    {
        yield return Panel("Panel", kPopupWidth, height);
        yield return Ribbon(title).At(0, height / 2 - 6);
        if (close != null)
            yield return CloseButton(close).At(0, height / 2);
    }

    static SceneObject CloseButton(Action close) =>
        Group(
            "BtCancel",
            RoundButton("CloseButton", "Icons/glyph_close", Palette.Red, close, 84).At(kPopupWidth / 2 - 20, -22)
        );
}
