using Game.Library;
using Tidewell;
using Tutorial;
using TWCore;
using TWCore.Logic;

/// <summary>
/// Runs the guided tutorial: at a stage's check points it darkens the screen, lifts a target above the darkness,
/// points at it and waits for the touch that ends the step.
/// </summary>
public sealed partial class UMFTutorialMananger_ver1 : TMonoSingleton<UMFTutorialMananger_ver1>
{
    /// <summary>The render layer that the tutorial camera draws above the overlay.</summary>
    public const int KtutorialLayerNumber = 9;
    public const string kCameraName = "TutorialCamera";
    const int kCheckTypeFactor = 10000;
    const int kStartItemStage = 8;
    const int kStartItemsNeeded = 3;
    const int kEventTutorialStage = 9;
    const int kWeeklyTutorialStage = 10;

    /// <summary>The booster stages: the j-th teaches booster j + 1.</summary>
    static readonly int[] m_itemTutorialStages = [10, 13, 20, 25, 28];

    readonly Dictionary<int, TutorialData> m_stageTutorialPack = [];
    readonly List<int> m_seenTutorialList = [];
    TutorialData? m_currentTutorialData;
    int m_currentTutorialKey;
    RepeatType m_currentTutorialRepeatType;
    bool m_isShowingTutorial;
    bool m_skipTutorial;
    bool m_isSameOverObject;
    bool m_isChangeSceneEvent;

    public SceneObject? TutorialCamera { get; private set; }

    public bool IsShowingTutorial => m_isShowingTutorial;

    static WUPUIManager_ver1 UI => WUPUIManager_ver1.Instance;
    static TWGameDataManager Player => TWGameDataManager.Instance;
    static IReadOnlyDictionary<int, TutorialData> Rows =>
        JSYLogicDataManager_ver1.Instance.TutorialDataStorage.TutorialDataPack;
    LNIUITutorial_ver1? Overlay => UI.GetUI(TW_GAME_UIType.kTutorial) as LNIUITutorial_ver1;

    public static int GetKey(int stageNum, CheckType checkType) => stageNum + (int)checkType * kCheckTypeFactor;

    public override void Initialize()
    {
        // The table refuses two first steps at one check point.
        foreach (var row in Rows.Values.Where(row => row.CheckType != CheckType.kInvaild))
            m_stageTutorialPack.Add(GetKey(row.StageNum, row.CheckType), row);
    }

    public void InitTutorialCamera()
    {
        TutorialCamera = Scene.Find(kCameraName);
        TutorialCamera?.SetActive(false);
    }

    /// <summary>Is a step due at this check point? Remembers it for <see cref="ShowTutorial"/>.</summary>
    public bool CheckTutorial(int stageNum, CheckType checkType)
    {
        // A step on screen keeps its camera.
        if (m_isShowingTutorial)
            return false;
        TutorialCamera?.SetActive(false);
        // Bonus stages share their numbers with normal stages, but teach nothing.
        if (PFEStageManager_ver1.Instance.CurrentStageType != PlayType.kNormal)
            return false;
        m_currentTutorialData = null;
        var key = GetKey(stageNum, checkType);
        if (
            stageNum == kStartItemStage
            && !OwnsAtLeast(IngameItemType.missile, IngameItemType.bomb, IngameItemType.star)
        )
            return false;
        var booster = Array.IndexOf(m_itemTutorialStages, stageNum);
        if (booster >= 0 && !OwnsAtLeast((IngameItemType)(booster + 1)))
            return false;

        m_skipTutorial = false;
        if (!m_stageTutorialPack.TryGetValue(key, out var row))
            return false;
        (m_currentTutorialData, m_currentTutorialKey, m_currentTutorialRepeatType) = (row, key, row.RepeatType);
        if (row.RepeatType == RepeatType.kNone && Player.LastClearedStage >= stageNum)
            return false;
        // A step that shows once a run has had its turn.
        if (row.RepeatType == RepeatType.kOnce && m_seenTutorialList.Contains(key))
            return false;
        if (
            row.ObjectType == ObjectType.kSceneChangeEventUI
            && stageNum is kEventTutorialStage or kWeeklyTutorialStage
            && Scene.Find(row.OverObjectName ?? "") == null
        )
            return false;
        return true;
    }

    /// <summary>Shows the step that <see cref="CheckTutorial"/> found due.</summary>
    public void ShowTutorial(bool unused = false)
    {
        UI.TouchEnable();
        if (m_currentTutorialData is not { } row)
            return;
        TutorialCamera?.SetActive(true);
        m_isShowingTutorial = true;
        if (UI.Open(TW_GAME_UIType.kTutorial) is not LNIUITutorial_ver1 overlay)
        {
            m_isShowingTutorial = false;
            TutorialCamera?.SetActive(false);
            return;
        }
        overlay.SetTutorialUI(row);
        var hasTarget = true;
        if (row.OverObjectName != null && row.ObjectType != ObjectType.kInvaild)
        {
            m_isChangeSceneEvent = false;
            if (!m_isSameOverObject)
                Lift(row, overlay);
            hasTarget = HasLiftedTarget(row);
            if (hasTarget && row.ArrowDirection != ArrowDirection.kInvaild)
                PointAtTarget(row, overlay);
        }
        if (row.ObjectType is ObjectType.kBlock or ObjectType.kBlocks)
            overlay.KeepClearOf(null, m_currentBlockList);
        else
            overlay.KeepClearOf(row.ObjectType == ObjectType.kInvaild ? null : m_currentGameObject, []);
        // A step that waits for a click on a target that is not there could never end.
        if (!hasTarget)
            m_skipTutorial = true;
        StartRoutine(TutorialStep(row));
    }

    /// <summary>Ends the running step at its next frame, without its follow-up.</summary>
    public void SkipTutorial() => m_skipTutorial = true;

    public void OnCheckSceneSwitchTotuorial()
    {
        if (!m_isChangeSceneEvent || m_currentTutorialData is not { } row)
            return;
        m_isChangeSceneEvent = false;
        saveTutorialRepeatType();
        m_skipTutorial = true;
        StartRoutine(RestoreTarget(row));
        m_isShowingTutorial = false;
        TutorialCamera?.SetActive(false);
    }

    public bool CheckIsThisTileForTutorial(int index) => m_currentTileList.Contains(index);

    bool OwnsAtLeast(params IngameItemType[] items) =>
        items.All(item => Player.GetItemCount(item) >= kStartItemsNeeded);

    void saveTutorialRepeatType()
    {
        if (m_currentTutorialRepeatType is RepeatType.kNone or RepeatType.kOnce)
            m_seenTutorialList.Add(m_currentTutorialKey);
        if (m_currentTutorialRepeatType == RepeatType.kNone)
            Player.AddReadTutorial(m_currentTutorialKey);
        (m_currentTutorialKey, m_currentTutorialRepeatType) = (0, RepeatType.kInvaild);
    }
}
