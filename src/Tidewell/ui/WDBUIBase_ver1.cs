using Tidewell;
using TWCore;

/// <summary>The base of every screen. Screens are hidden between openings, never destroyed.</summary>
public abstract class WDBUIBase_ver1 : Component, IUI
{
    protected static WUPUIManager_ver1 UI => WUPUIManager_ver1.Instance;
    protected static TWGameDataManager Player => TWGameDataManager.Instance;
    protected static JSYLogicDataManager_ver1 Tables => JSYLogicDataManager_ver1.Instance;
    protected static BBAGameManager_ver1 Controller => BBAGameManager_ver1.Instance;
    protected static PFEStageManager_ver1 Catalogue => PFEStageManager_ver1.Instance;
    protected static ROASoundManager_ver1 Sound => ROASoundManager_ver1.Instance;
    protected static QLCUICurrency_ver1? GoldBar => UI.GetUI(TW_GAME_UIType.kCurrency) as QLCUICurrency_ver1;

    static readonly RunLocal<Action?> s_closedEvent = new();

    protected bool m_isInitialized;

    /// <summary>Raised when a screen has finished with itself, so that the one opened before it comes back.</summary>
    public static event Action? ClosedEvent
    {
        add => s_closedEvent.Value += value;
        remove => s_closedEvent.Value -= value;
    }

    public abstract void Initialize();

    public abstract void Dispose();

    public abstract void Open();

    public abstract void Close();

    public abstract TW_GAME_UIType GetUIType();

    public virtual void Display(int screenType)
    {
        Owner.BringToFront();
        Owner.SetActive(true);
    }

    public virtual bool IsActive() => Owner.IsActive;

    public virtual bool OnBackPressed()
    {
        if (!IsActive())
            return false;
        Close();
        return true;
    }

    protected void checkInitialize()
    {
        if (!m_isInitialized)
            Initialize();
    }

    public static void SendClosedEvent() => s_closedEvent.Value?.Invoke();

    protected static string Say(string key) => Tables.StringLocalize.GetString(key);

    protected static void PlayButtonSound() => Sound.PlayFX(SoundType.TW_GAMEButtonTouched);

    /// <summary>Shows the gold bar just above this screen. Asking again changes nothing.</summary>
    protected void LiftGoldBar() => GoldBar?.SetLastSibling(Owner);

    /// <summary>Hands the gold bar back, if this screen had it.</summary>
    protected void ReturnGoldBar() => GoldBar?.ReturnPreSetting(Owner);
}
