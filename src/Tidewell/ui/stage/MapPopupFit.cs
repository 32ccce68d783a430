using Tidewell;

/// <summary>
/// Keeps the stage popup below the map's title, arrows and star counts while the map lies behind it: the popup moves
/// down just as far as it must. Anywhere else, and on a window tall enough, it stays in the middle.
/// </summary>
public sealed class MapPopupFit : Component
{
    const float kGap = 16;

    (SceneObject Part, Vector2 Home)[] m_parts = [];
    float m_top;

    protected override void OnWake()
    {
        // What stretches over the whole popup stays; the sheet and what lies on it move.
        m_parts =
        [
            .. Owner
                .Children.Where(part => part.AnchorMin == part.AnchorMax)
                .Select(part => (part, part.LocalPosition)),
        ];
        m_top = m_parts.Max(each =>
            each.Part.Rect.Transformed(Matrix3x2.CreateScale(each.Part.LocalScale)).Max.Y + each.Home.Y
        );
    }

    protected override void OnLateUpdate()
    {
        // Once it is leaving, it leaves from where it was.
        if (Owner.Get<UEBUIPopupBase_ver1>() is { IsClosing: true })
            return;
        var drop =
            WUPUIManager_ver1.Instance.GetUI(TW_GAME_UIType.kStage) is HHKUIStage_ver1 map && map.IsActive()
                ? Math.Max(0, m_top - (Owner.ToLocal(new Vector2(0, map.HeaderBottom)).Y - kGap))
                : 0;
        foreach (var (part, home) in m_parts)
        {
            // A lesson lifts a part out of the popup for a while; it is placed again when it is back.
            if (part.Parent == Owner)
                part.LocalPosition = home - new Vector2(0, drop);
        }
    }
}
