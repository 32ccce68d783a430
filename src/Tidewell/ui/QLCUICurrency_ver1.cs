using System.Globalization;
using Tidewell;

/// <summary>The gold bar. It sits just above the latest screen that asked for it, and hides when none is left.</summary>
public sealed class QLCUICurrency_ver1 : WDBUIBase_ver1
{
    public required Label m_textGold;
    public required Animator m_goldEffectAnimator;

    /// <summary>Kept between the display and the bar, and between the bar and a popup under it.</summary>
    const float kGapInPlay = 12;

    // The screens that want the bar, each once, newest last. They need not close in order.
    readonly List<SceneObject> m_activeHistoryList = [];
    int m_shownGold;
    SceneObject? m_over;
    (SceneObject Pill, Vector2 Place)[] m_pills = [];

    public int HistoryCount => m_activeHistoryList.Count;

    public override void Initialize() { }

    protected override void OnWake() => m_pills = [.. Owner.Children.Select(pill => (pill, pill.LocalPosition))];

    /// <summary>Is the bar shown above a popup? Over a stage it then drops below the display.</summary>
    public bool IsOverAPopup => IsActive() && m_over?.Get<UEBUIPopupBase_ver1>() != null;

    /// <summary>
    /// The world height of the bar's bottom over a popup in play, where it drops below the display: its pills are
    /// see-through, and the display's words and the otter would show through them.
    /// </summary>
    public float BottomBelow(float displayFloor) => displayFloor - kGapInPlay - Height();

    // Placed after the layouts have placed the display.
    protected override void OnLateUpdate()
    {
        foreach (var (pill, place) in m_pills)
            pill.LocalPosition = place;
        if (!IsOverAPopup || PlayLayout.RoomOverPlay() is not var (floor, _))
            return;
        var drop = Math.Max(0, Top() - (floor - kGapInPlay));
        var down = Owner.ToLocal(new Vector2(0, drop)) - Owner.ToLocal(Vector2.Zero);
        foreach (var (pill, place) in m_pills)
            pill.LocalPosition = place - new Vector2(0, down.Y);
    }

    float Top() => m_pills.Max(each => Edges(each.Pill).Top);

    float Height() => Top() - m_pills.Min(each => Edges(each.Pill).Bottom);

    static (float Top, float Bottom) Edges(SceneObject pill)
    {
        var (a, b) = (pill.ToWorld(pill.Rect.Min).Y, pill.ToWorld(pill.Rect.Max).Y);
        return (Math.Max(a, b), Math.Min(a, b));
    }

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
            m_over = null;
            Close();
            return;
        }
        // A screen may open behind a popup that is still up.
        var top = m_activeHistoryList.FindLast(screen => screen.Get<UEBUIPopupBase_ver1>() != null) ?? newest;
        Owner.SetParent(top.Parent);
        Owner.SiblingIndex = top.SiblingIndex + 1;
        m_over = top;
        if (!IsActive())
            Open();
    }
}
