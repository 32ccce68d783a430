namespace Tidewell.Scenes;

/// <summary>The animations that screens and popups share.</summary>
public static class Motions
{
    const float kDropSeconds = 0.4f;
    const float kCloseSeconds = 0.2f;

    /// <summary>Drops in with an overshoot, and shrinks away on the close trigger.</summary>
    public static AnimatorController Popup { get; } =
        new AnimatorController()
            .State(
                UEBUIPopupBase_ver1.kDropState,
                new AnimationClip(kDropSeconds)
                    .MoveY("", (0, 520), (kDropSeconds, 0, Eases.OutBack(1.4f)))
                    .Fade("", (0, 0), (0.12f, 1))
                    .Event<UEBUIPopupBase_ver1>(kDropSeconds, popup => popup.OpenAnimationEnd())
            )
            .State(
                "Close",
                new AnimationClip(kCloseSeconds)
                    .Scale("", (0, 1), (0.06f, 1.04f), (kCloseSeconds, 0.75f, Eases.InQuad))
                    .Fade("", (0.06f, 1), (kCloseSeconds, 0))
                    .Event<UEBUIPopupBase_ver1>(kCloseSeconds, popup => popup.aniEventDisableObject())
            )
            .OnTrigger(UEBUIPopupBase_ver1.kCloseTrigger, "Close");

    /// <summary>Grows into place each time it is shown.</summary>
    public static AnimatorController Appear { get; } =
        Playing(new AnimationClip(0.25f).Scale("", (0, 0.3f), (0.25f, 1, Eases.OutBack(2.5f))));

    /// <summary>Fades in each time it is shown.</summary>
    public static AnimatorController FadeIn { get; } = Playing(new AnimationClip(0.15f).Fade("", (0, 0), (0.15f, 1)));

    /// <summary>Comes down like a stamp each time it is shown.</summary>
    public static AnimatorController Stamp { get; } =
        Playing(
            new AnimationClip(0.5f)
                .Scale("", (0, 2.6f), (0.3f, 0.88f, Eases.InQuad), (0.5f, 1, Eases.OutBack(3)))
                .Turn("", (0, -50), (0.3f, 0))
                .Fade("", (0, 0), (0.15f, 1))
        );

    /// <summary>Asks for attention.</summary>
    public static AnimatorController Pulse { get; } =
        Playing(new AnimationClip(1.4f, loop: true).Scale("", (0, 1), (0.7f, 1.05f), (1.4f, 1)));

    public static AnimatorController Spin { get; } =
        Playing(new AnimationClip(24, loop: true).Turn("", (0, 0), (24, -360, Eases.Linear)));

    /// <summary>Sways to and fro by so many units.</summary>
    public static AnimatorController Drift(float x, float y, float seconds) =>
        Playing(
            new AnimationClip(seconds, loop: true)
                .MoveX("", (0, -x), (seconds / 2, x), (seconds, -x))
                .MoveY("", (0, -y), (seconds / 2, y), (seconds, -y))
        );

    /// <summary>Plays one clip from the moment its object is shown.</summary>
    public static AnimatorController Playing(AnimationClip clip) => new AnimatorController().State("Show", clip);
}
