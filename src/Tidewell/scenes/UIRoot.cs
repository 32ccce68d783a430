namespace Tidewell.Scenes;

/// <summary>The canvases of the game scene, with every screen and popup on them.</summary>
public static class UIRoot
{
    public static SceneObject Build() =>
        Kit.Group(
                WUPUIManager_ver1.kRootName,
                Layer("Canvas", SortingLayers.Interface, 0, Screens()),
                Layer("CanvasPopUp", SortingLayers.Popups, 10, Popups()),
                Layer("CanvasOverUI", SortingLayers.Popups, 20, Overlays()),
                Layer("TopmostCanvas", SortingLayers.Popups, 30, Topmost()),
                Notices()
            )
            .With(new HLFEventSystemTouchSensitivity_ver1());

    static SceneObject[] Screens() =>
        [
            ChapterMap.Build(),
            HomeScreen.Build(),
            HeadUpDisplay.Build(),
            GoldBar.Build(),
            // One line a screen; the scene table names each by its path.
        ];

    static SceneObject[] Popups() =>
        [
            Kit.Cover("PopUpTouchDisableBackground", Palette.Night).Faded(0).Inactive(),
            StagePopup.Build(),
            StartGoalPopup.Build(),
            ResultPopup.Build(),
            ContinuePopup.Build(),
            PausePopup.Build(),
            // One line a popup; the scene table names each by its path.
            BuyItemPopup.Build(),
            NoHeartsPopup.Build(),
            ShopPopup.Build(),
            WheelPopup.Build(),
            AchievementsPopup.Build(),
            SettingsPopup.Build(),
            UnlockChapterPopup.Build(),
        ];

    static SceneObject[] Overlays() =>
        [
            RewardPopup.Build(),
            TutorialOverlay.Build(),
            // Shown while a popup drops in.
            Kit.Shield("AlphaTouchDisabled").Inactive(),
        ];

    static SceneObject[] Topmost() =>
        [
            Toast.Build(),
            // Screens change behind this cover.
            Kit.Cover("UILoadingBack", Palette.Navy).Inactive(),
        ];

    /// <summary>
    /// The dialog, above every other popup, overlay, cover and toast, and drawn by a camera of its own after the one
    /// that draws what a lesson lifts: a word about the save must be read and answered whatever else is up.
    /// </summary>
    static SceneObject Notices()
    {
        var notices = Layer("CanvasNotice", SortingLayers.Popups, 40, [MessagePopup.Build()]);
        MYKNQUtillity_ver1.SetLayerRecursively(notices, WUPUIManager_ver1.kNoticeLayer);
        return notices;
    }

    static SceneObject Layer(string name, string sortingLayer, int order, SceneObject[] content) =>
        Kit.Group(name, content).With(new Canvas { SortingLayer = sortingLayer, SortingOrder = order });
}
