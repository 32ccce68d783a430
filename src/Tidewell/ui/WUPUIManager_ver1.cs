using Game.Library;
using Tidewell;

/// <summary>Registers the scene's screens and popups, opens and closes them, and routes the back key.</summary>
public sealed partial class WUPUIManager_ver1 : TMonoSingleton<WUPUIManager_ver1>
{
    readonly Dictionary<TW_GAME_UIType, IUI> m_uiDict = [];

    // Both hold the most recently opened last.
    readonly List<IUI> m_uiList = [];
    readonly List<UEBUIPopupBase_ver1> m_popupList = [];
    readonly List<UIHistoryData> m_uiHistoris = [];

    /// <summary>Raised with the type of each screen or popup that has just been opened.</summary>
    public event Action<TW_GAME_UIType>? Opened;

    static bool IsTutorialShowing => UMFTutorialMananger_ver1.Instance is { IsShowingTutorial: true };

    public override void Initialize()
    {
        MeasureMargin();
        EUYSystemManager_ver1.Instance.OnBackPressedCallback += OnBackPressed;
        EUYSystemManager_ver1.Instance.SetOnApplicationPauseCallback(ONApplicationPause);
        WDBUIBase_ver1.ClosedEvent += OnScreenClosed;
    }

    public override void Destroy()
    {
        EUYSystemManager_ver1.Instance.OnBackPressedCallback -= OnBackPressed;
        WDBUIBase_ver1.ClosedEvent -= OnScreenClosed;
    }

    public IUI? GetUI(TW_GAME_UIType type) => m_uiDict.GetValueOrDefault(type);

    public bool IsShown(TW_GAME_UIType type) => GetUI(type)?.IsActive() == true;

    public IUI? Open(TW_GAME_UIType type, int screenType = 0)
    {
        if (GetUI(type) is not { } ui)
            return null;
        ui.Open();
        m_uiList.Remove(ui);
        m_uiList.Add(ui);
        m_uiHistoris.Add(new UIHistoryData(ui, screenType));
        ui.Display(screenType);
        Opened?.Invoke(type);
        return ui;
    }

    public IUI? Close(TW_GAME_UIType type)
    {
        var ui = GetUI(type);
        ui?.Close();
        return ui;
    }

    public void OpenPopUp(UEBUIPopupBase_ver1 popup)
    {
        if (!m_popupList.Contains(popup))
            m_popupList.Add(popup);
    }

    /// <summary>Takes a popup off the stack and, unless <paramref name="forceLast"/>, opens the one below again.</summary>
    public void ClosePopUp(UEBUIPopupBase_ver1 popup, bool forceLast)
    {
        // Only the top one uncovers anything; one closing under another leaves the top as it is.
        var wasTop = m_popupList is [.., var top] && top == popup;
        m_popupList.Remove(popup);
        m_uiList.Remove(popup);
        // A popup that stepped aside for the next one comes back even then, or it would hold the dimmer up unseen.
        if (wasTop && m_popupList is [.., var below] && (!forceLast || !below.IsActive()))
            below.Open();
    }

    public void CloseLastPopUp() => m_popupList.LastOrDefault()?.Close();

    public void ClearPopUpList() => m_popupList.Clear();

    public bool IsPopupOpened() => IsTutorialShowing || m_popupList.Count > 0;

    public void OnBackPressed()
    {
        // A full-screen advertisement takes the key itself.
        if (m_LoadingBack is not { IsActive: false } || IsTutorialShowing || Tidewell.Ads.AdScreen.IsCoveringScreen)
            return;
        if (m_rewardItemPopup is { Owner.IsActive: true })
        {
            m_rewardItemPopup.Owner.SetActive(false);
            return;
        }
        // A copy, since whoever takes the key changes both lists.
        IUI[] bottomToTop =
        [
            .. m_uiList.Where(ui => ui is not UEBUIPopupBase_ver1 { IsClosing: true } && ui.IsActive()),
            .. m_popupList,
        ];
        for (var i = bottomToTop.Length - 1; i >= 0; i--)
        {
            if (bottomToTop[i].OnBackPressed())
                return;
        }
    }

    public void ONApplicationPause(bool paused)
    {
        var inGameScene =
            SJBSceneManager_ver1.Instance is { CurrentScene: SceneType.kGameScreen, IsSceneLoadedCompletly: true };
        if (inGameScene && !IsPopupOpened() && StageFlow.AwaitsTap)
            Open(TW_GAME_UIType.kPausePopUp);
    }

    /// <summary>Forgets the newest opening and shows again the screen opened before it.</summary>
    void OnScreenClosed()
    {
        if (m_uiHistoris.Count > 0)
            m_uiHistoris.RemoveAt(m_uiHistoris.Count - 1);
        if (m_uiHistoris is [.., var previous])
            previous.ui.Display(previous.uiTypeIndex);
    }

    /// <summary>One opening of a screen.</summary>
    public sealed record UIHistoryData(IUI ui, int uiTypeIndex);
}
