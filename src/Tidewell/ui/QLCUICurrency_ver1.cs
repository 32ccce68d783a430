using System.Globalization;
using Tidewell;

/// <summary>The gold bar. It sits just above the latest screen that asked for it, and hides when none is left.</summary>
public sealed class QLCUICurrency_ver1 : WDBUIBase_ver1
{
    public required Label m_textGold;
    public required Animator m_goldEffectAnimator;

    // The screens that want the bar, each once, newest last. They need not close in order.
    readonly List<SceneObject> m_activeHistoryList = [];
    int m_shownGold;

    public int HistoryCount => m_activeHistoryList.Count;

    public override void Initialize() { }

    public override void Dispose() { }

    public override TW_GAME_UIType GetUIType() => TW_GAME_UIType.kCurrency;

    public override void Open()
    {
        Owner.SetActive(true);
        UpdateCurrency(true);
    }

    public override void Close() => Owner.SetActive(false);

    public override bool OnBackPressed() => false;

    /// <summary>Shows the player's gold; a gain is celebrated unless <paramref name="isInit"/>.</summary>
    public void UpdateCurrency(bool isInit)
    {
        if (!isInit && m_shownGold < Player.Gold)
            m_goldEffectAnimator.Play("Show");
        m_shownGold = Player.Gold;
        m_textGold.Text = m_shownGold.ToString("N0", CultureInfo.InvariantCulture);
    }

    /// <summary>Lifts the bar above a screen at the end of the frame, when that screen has come to the front.</summary>
    public void SetLastSibling(SceneObject underUI)
    {
        m_activeHistoryList.Remove(underUI);
        m_activeHistoryList.Add(underUI);
        UI.StartRoutine(PlaceAtEndOfFrame());
    }

    /// <summary>Takes back that screen's lift; without one, the newest.</summary>
    public void ReturnPreSetting(SceneObject? underUI = null)
    {
        if ((underUI ?? m_activeHistoryList.LastOrDefault()) is { } leaving)
            m_activeHistoryList.Remove(leaving);
        Place();
    }

    public void OnClickBuyCoin() => Offer(TW_GAME_UIType.kShopPopup);

    public void OnClickBuyLife() => Offer(TW_GAME_UIType.kNoHeartLeft);

    static void Offer(TW_GAME_UIType popup)
    {
        PlayButtonSound();
        if (!UI.IsShown(popup))
            UI.Open(popup);
    }

    IEnumerator PlaceAtEndOfFrame()
    {
        yield return Yielders.EndOfFrame;
        Place();
    }

    void Place()
    {
        m_activeHistoryList.RemoveAll(screen => !screen.IsActive);
        if (m_activeHistoryList is not [.., var newest])
        {
            Close();
            return;
        }
        // A screen may open behind a popup that is still up.
        var top = m_activeHistoryList.FindLast(screen => screen.Get<UEBUIPopupBase_ver1>() != null) ?? newest;
        Owner.SetParent(top.Parent);
        Owner.SiblingIndex = top.SiblingIndex + 1;
        if (!IsActive())
            Open();
    }
}
