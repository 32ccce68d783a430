/*
 * Builds the goal card with its own two-state motion and a button over the whole screen that
 * passes clicks to the popup component. The motion finds the card by the name "PanelBack", so the
 * name in Build and in the clips must stay the same.
 */
using TWCore;

namespace Tidewell.Scenes;

/// <summary>The card of goals that drops over a fresh board, and leaves for the goal panel.</summary>
public static class StartGoalPopup
{
    /// <summary>
    /// Show drops the card from y = 700 between 0.2 and 0.7 seconds, and its sound event needs the
    /// player component that Build attaches last. Close dips by 36, then rises to 545 while
    /// shrinking to 0.55.
    /// </summary>
    static readonly AnimatorController kMotion = new AnimatorController()
        .State(
            "Show",
            new AnimationClip(0.7f)
                .MoveY("PanelBack", (0.2f, 700), (0.7f, 0, Eases.OutBack(1.2f)))
                .Fade("PanelBack", (0.2f, 0), (0.35f, 1))
                .Event<QUDSoundPlayerForAnimator_ver1>(0.25f, sounds => sounds.PlayFX(SoundType.TW_GAMEGoalPanelIn))
        )
        .State(
            "Close",
            new AnimationClip(0.9f)
                .MoveY("PanelBack", (0, 0), (0.2f, -36), (0.8f, 545))
                .Scale("PanelBack", (0.2f, 1), (0.8f, 0.55f))
                .Fade("PanelBack", (0.65f, 1), (0.9f, 0))
        )
        .OnTrigger(UEBUIPopupBase_ver1.kCloseTrigger, "Close");

    public static SceneObject Build()
    {
        var popup = new DQGUIStartGoalPopUp_ver1();
        return Kit.BarePopup(
                popup,
                "UIStartGoalPopUp",
                kMotion,
                Kit.Picture("PanelBack", "Kit/panel", Kit.kPopupWidth, 310)
                    .Holding(Kit.Ribbon(Kit.Say("stage.goals")).At(0, 149), Kit.CountedGoals("Grid").At(0, 18)),
                Kit.Group("ScreenButton")
                    .Filling()
                    .With(new Button { Clicked = popup.OnClickScreen, ShowsFeedback = false })
            )
            .With(new QUDSoundPlayerForAnimator_ver1());
    }
}
