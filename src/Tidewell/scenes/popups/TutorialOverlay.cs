namespace Tidewell.Scenes;

/// <summary>
/// The tutorial's darkness, with the otter explaining and a pointer. The explanation and the pointers are drawn by the
/// tutorial camera, so that they stay above the tiles it lifts.
/// </summary>
public static class TutorialOverlay
{
    const float kDarkness = 0.72f;
    const float kPanelWidth = 560;
    const float kPanelHeight = 170;
    const float kPointerSize = 96;

    public static SceneObject Build() =>
        Kit.Screen(
            "UITutorial",
            new LNIUITutorial_ver1(),
            Kit.Cover("PopUpTouchDisableBackground", Palette.Night.Faded(kDarkness)).Inactive(),
            Kit.Group("OverUI").Filling(),
            Lifted(TextPanel()),
            Lifted(Pointer("Arrow", "Icons/pointer_arrow")),
            Lifted(Pointer("Finger", "Icons/pointer_finger")),
            Kit.Shield("AlphaTouchDisabled").Inactive()
        );

    static SceneObject TextPanel() =>
        Kit.Group(
                "TextPanel",
                Kit.Picture("Otter", "Otter/portrait", 150, 165).At(-kPanelWidth / 2 + 10, 10),
                Kit.Picture("PanelBack", "Kit/speech", kPanelWidth, kPanelHeight)
                    .At(60, 0)
                    .Holding(
                        Kit.Picture("Tail", "Kit/speech_tail", 44, 40).At(-kPanelWidth / 2 + 6, -20),
                        Kit.Group(
                            "BgGroup",
                            Kit.Paragraph("Text", "", 34, kPanelWidth - 70, kPanelHeight - 40).At(0, 4)
                        )
                    )
            )
            .Anchored(Anchor.Bottom)
            .Animated(Motions.Appear);

    /// <summary>The tip of the pointer lies on its object's origin; it nudges towards what it points at.</summary>
    static SceneObject Pointer(string name, string art) =>
        Kit.Group(
                name,
                Kit.Picture("Image", art, kPointerSize).At(kPointerSize / 2, 0).Animated(Motions.Drift(8, 0, 0.9f))
            )
            .Inactive();

    static SceneObject Lifted(SceneObject above)
    {
        MYKNQUtillity_ver1.SetLayerRecursively(above, UMFTutorialMananger_ver1.KtutorialLayerNumber);
        return above;
    }
}
