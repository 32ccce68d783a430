/*
 * Builds the lookup that the rest of the manager opens and closes screens through. A scan takes
 * the current scene's type and path pairs, finds each object under the root, and matches its name
 * to a class in the dictionary. Only when all are registered does it initialize them, and then it
 * picks up the covers, toast and main canvas. Releasing disposes the screens and empties the
 * lists.
 */
using Tidewell;

// Finding a scene's screens, and fitting its canvases.
public sealed partial class WUPUIManager_ver1
{
    public const string kRootName = "UI Root";
    public const string kToastTemplate = "Prefabs/UI/UIToastMessage";
    const string kToastName = "UIToastMessage";
    const float kReferenceWidth = 750;
    const float kReferenceHeight = 1334;
    const float kTallScreenRatio = 1.78f;

    /// <summary>The last segment of a screen's path, and the class it names.</summary>
    static readonly Dictionary<string, string> mComponentDictionary = new()
    {
        ["UIMain"] = "LHTUIMain_ver1",
        ["UIStagePopUp"] = "BYHUIStagePopUp_ver1",
        ["UIGame"] = "MKYUIGame_ver1",
        ["UIResultPopUp"] = "CQUUIResultPopUp_ver1",
        ["UIStartGoalPopUp"] = "DQGUIStartGoalPopUp_ver1",
        ["UIMessagePopUp"] = "EUCUIMessagePopUp_ver1",
        ["UIBuyItemPopUp"] = "MVNUIBuyItemPopUp_ver1",
        ["UIPausePopUp"] = "VQCUIPausePopUp_ver1",
        ["UIStage"] = "HHKUIStage_ver1",
        ["UIDailyReward"] = "LQEUIDailyReward_ver1",
        ["UINoHeartLeft"] = "EGCUINoHeartLeft_ver1",
        ["UIAddMovePopUp"] = "VCKUIAddMovePopUp_ver1",
        ["UITutorial"] = "LNIUITutorial_ver1",
        ["UISettingPopup"] = "AACUISettingPopup_ver1",
        ["UICurrency"] = "QLCUICurrency_ver1",
        ["UIShopPopup"] = "HKCUIShopPopup_ver1",
        ["UIAchievementPopup"] = "KWFUIAchievementPopup_ver1",
        ["UIUnlockChapterPopup"] = "MWUUIUnlockChapterPopup_ver1",
    };

    SceneObject? m_uiRoot;
    Canvas? m_mainCanvasScaler;

    public bool Initialized { get; private set; }

    /// <summary>How much higher than the reference a tall screen is.</summary>
    public float ResoultionMargin { get; private set; }

    /// <summary>Registers the screens that the scene table lists for the scene just loaded.</summary>
    public void InitScanScreenUI()
    {
        var scenes = JSYLogicDataManager_ver1.Instance.SceneDataStorage;
        // A scene without listed screens, or without a root, returns here with the earlier
        // registrations and Initialized as they were.
        var screens = scenes.SceneDataDict.GetValueOrDefault(SJBSceneManager_ver1.Instance.CurrentScene)?.uiList ?? [];
        if (screens.Count == 0 || Scene.Find(kRootName) is not { } root)
            return;
        m_uiRoot = root;
        m_uiList.Clear();
        m_uiDict.Clear();
        foreach (var (type, path) in screens)
            Register(type, root.Find(path));
        // Runs after the whole table is registered, so one screen's Initialize can look up
        // another. The copy lets it open or close screens, which reorders m_uiList, without
        // breaking the loop. The covers and toast are fetched only afterwards.
        foreach (var ui in m_uiList.ToArray())
            ui.Initialize();
        FindFixedObjects(root);
        Initialized = true;
    }

    public void ReleaseAllUI()
    {
        foreach (var ui in m_uiDict.Values)
            ui.Dispose();
        m_uiList.Clear();
        m_uiDict.Clear();
        m_popupList.Clear();
        m_uiHistoris.Clear();
    }

    public void SetReferenceResolution(float height)
    {
        foreach (var canvas in m_uiRoot?.GetAllInChildren<Canvas>() ?? [])
            canvas.ReferenceResolution = new Vector2(kReferenceWidth, height);
    }

    /// <summary>
    /// Only the main canvas turns, by swapping width and height; SetReferenceResolution changes
    /// each canvas under the root.
    /// </summary>
    public void SetCanvasScaleOrientation(bool landscape) =>
        m_mainCanvasScaler?.ReferenceResolution = landscape
            ? new(kReferenceHeight, kReferenceWidth)
            : new(kReferenceWidth, kReferenceHeight);

    void Register(TW_GAME_UIType type, SceneObject? screen)
    {
        // A missing object or unlisted name is skipped silently; GetUI and Open then return null
        // for that type.
        if (screen == null || !mComponentDictionary.TryGetValue(screen.Name, out var className))
            return;
        // Compares the bare class name as text, so renaming a screen class means changing its
        // dictionary entry too.
        if (screen.Components.FirstOrDefault(component => component.GetType().Name == className) is not { } found)
            return;
        m_uiList.Add((IUI)found);
        // Add throws if the table lists the same type twice.
        m_uiDict.Add(type, (IUI)found);
    }

    void FindFixedObjects(SceneObject root)
    {
        m_popUpTouchDisableBackground = root.Child("CanvasPopUp/PopUpTouchDisableBackground");
        root.Child("CanvasOverUI").SetActive(true);
        m_touchDisabledBack = root.Child("CanvasOverUI/AlphaTouchDisabled");
        m_LoadingBack = root.Child("TopmostCanvas/UILoadingBack");
        m_rewardItemPopup = root.Find("CanvasOverUI/UIRewardItemPopup")?.Get<WXGUIRewardItemPopup_ver1>();
        var topmost = root.Child("TopmostCanvas");
        // A toast already under the canvas is reused. The name given below lets a later scan find
        // it instead of making a second.
        var toast = topmost.Find(kToastName) ?? Resources.Load<Template>(kToastTemplate)?.Instantiate(topmost);
        toast?.Name = kToastName;
        m_toastMessage = toast?.Get<XOVUIToastMessage_ver1>();
        m_mainCanvasScaler = root.Child<Canvas>("Canvas");
    }

    void MeasureMargin()
    {
        var ratio = App.ScreenSize.Y / App.ScreenSize.X;
        // A 1080 by 2400 screen has ratio 2.22, giving about 1667 - 1334 = 333 units; at 1.78 or
        // less the margin is 0.
        ResoultionMargin = ratio > kTallScreenRatio ? ratio * kReferenceWidth - kReferenceHeight : 0;
    }
}
