// The dimmer, the touch blocker and the loading cover.
public sealed partial class WUPUIManager_ver1
{
    const float kDimmerAlpha = 0.4f;
    const float kCoverFadeSeconds = 0.3f;

    SceneObject? m_popUpTouchDisableBackground;
    SceneObject? m_touchDisabledBack;
    SceneObject? m_LoadingBack;

    public void TouchDisable()
    {
        m_touchDisabledBack?.BringToFront();
        m_touchDisabledBack?.SetActive(true);
    }

    public void TouchEnable() => m_touchDisabledBack?.SetActive(false);

    public bool IsTouchDisabled() => m_touchDisabledBack is { IsActive: true };

    /// <summary>Shows or hides the cover. It is as clear as its last fade left it, so it only holds input back.</summary>
    public void OnLoadingActive(bool isActive, bool isLogin = false)
    {
        m_LoadingBack?.BringToFront();
        m_LoadingBack?.Faded(0).SetActive(isActive);
    }

    /// <summary>Fades the cover in, runs the action behind it and fades it out again.</summary>
    public void StartLoadingBackAnimation(Action action)
    {
        if (m_LoadingBack is { } cover)
            StartRoutine(FadeThrough(cover, action));
    }

    protected override void OnLateUpdate()
    {
        TellOfTheSave();
        if (m_popUpTouchDisableBackground is not { IsDestroyed: false } dimmer)
            return;
        // The dimmer holds clicks back only while a popup is up; fading out, it lets the next tap through.
        var isHolding = m_popupList is [.., _];
        if (dimmer.Renderer is Image image)
            image.BlocksPointer = isHolding;
        if (m_popupList is [.., var top])
        {
            dimmer.Faded(Math.Min(dimmer.Alpha + Time.Delta, kDimmerAlpha)).SetActive(true);
            KeepJustBehind(dimmer, top.Owner);
        }
        else if (dimmer.IsActive)
            dimmer.Faded(Math.Max(dimmer.Alpha - Time.Delta, 0)).SetActive(dimmer.Alpha > 0);
    }

    // So that a popup under another is dimmed with the rest.
    static void KeepJustBehind(SceneObject dimmer, SceneObject popup)
    {
        var (from, to) = (dimmer.SiblingIndex, popup.SiblingIndex);
        if (popup.Parent == dimmer.Parent && from != to - 1)
            dimmer.SiblingIndex = from < to ? to - 1 : to;
    }

    IEnumerator FadeThrough(SceneObject cover, Action action)
    {
        OnLoadingActive(true);
        while (cover.Alpha < 1)
        {
            yield return null;
            cover.Alpha = Math.Min(cover.Alpha + Time.Delta / kCoverFadeSeconds, 1);
        }
        action();
        while (cover.Alpha > 0)
        {
            yield return null;
            cover.Alpha = Math.Max(cover.Alpha - Time.Delta / kCoverFadeSeconds, 0);
        }
        cover.SetActive(false);
    }
}
