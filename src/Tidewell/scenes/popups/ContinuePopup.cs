/*
 * Builds the offer of extra moves as a single tree around one component. That component is created
 * first, so its methods can be passed directly as handlers. It gets no members from here, and the
 * object names are what tells the pieces apart.
 */
namespace Tidewell.Scenes;

/// <summary>The offer of five more moves, under the goals as they stand.</summary>
public static class ContinuePopup
{
    public static SceneObject Build()
    {
        var popup = new VCKUIAddMovePopUp_ver1();
        // Kit.Popup puts the content beside the panel, not in it, and measures from the centre.
        // AddMoveBack has no offset, so its children count from there too: the button at -152, 120
        // high, ends at -212, above the heart button's centre at -276.
        return Kit.Popup(
                popup,
                "UIAddMovePopUp",
                Kit.Say("continue.title"),
                880,
                popup.Close,
                Kit.Inset("Back", 548, 164).At(0, 280),
                Kit.MarkedGoals("Grid", "Check", "FailX").At(0, 286),
                Kit.Group(
                    "AddMoveBack",
                    Kit.Picture("Glow", "Fx/glow", 300, tint: Palette.Sunshine).At(0, 84),
                    Kit.Picture("Moves", "Icons/moves", 168).At(0, 84).Animated(Motions.Pulse),
                    Kit.Text("FiveText", "", 54).At(0, -40),
                    Kit.Picture("AddMoveButton", "Kit/button_green", Kit.kButtonWidth, 120)
                        .At(0, -152)
                        .Clickable(popup.OnAddMoveClick)
                        .Holding(
                            Kit.Picture("Gold", "Icons/gold", 72).At(-84, 5),
                            Kit.Caption("TextCount", "", 58, Palette.Green.Outline, 170).At(42, 5)
                        )
                ),
                Kit.VideoButton("HeartButton", Kit.Say("continue.heart"), popup.OnClickInfinityHeart).At(0, -276),
                Kit.Text("Warning", Kit.Say("continue.warning"), 28, 540, Palette.FaintInk).At(0, -362)
            )
            .With(new PopupFit());
    }
}
