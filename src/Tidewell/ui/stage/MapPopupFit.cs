using Tidewell;
using Tidewell.Ads;

/// <summary>
/// Keeps the stage popup between the map's title, arrows and star counts and the strip kept for a banner while the map
/// lies behind it: the popup moves down as far as it must, and shrinks only when that room is short. Anywhere else it
/// stays in the middle at its full size.
/// </summary>
public sealed class MapPopupFit : Component
{
    const float kGap = 12;

    (SceneObject Part, Vector2 Place, Vector2 Scale)[] m_parts = [];
    float m_top;
    float m_bottom;

    protected override void OnWake()
    {
        // What stretches over the whole popup stays; the sheet and what lies on it move.
        m_parts =
        [
            .. Owner
                .Children.Where(part => part.AnchorMin == part.AnchorMax)
                .Select(part => (part, part.LocalPosition, part.LocalScale)),
        ];
        var extents = m_parts
            .Select(each => each.Part.Rect.Transformed(Matrix3x2.CreateScale(each.Scale)))
            .Zip(m_parts, (rect, each) => (Top: rect.Max.Y + each.Place.Y, Bottom: rect.Min.Y + each.Place.Y))
            .ToList();
        (m_top, m_bottom) = (extents.Max(each => each.Top), extents.Min(each => each.Bottom));
    }

    protected override void OnLateUpdate()
    {
        // Once it is leaving, it leaves from where it was.
        if (Owner.Get<UEBUIPopupBase_ver1>() is { IsClosing: true })
            return;
        var (scale, drop) = (1f, 0f);
        if (WUPUIManager_ver1.Instance.GetUI(TW_GAME_UIType.kStage) is HHKUIStage_ver1 map && map.IsActive())
        {
            var roomTop = Owner.ToLocal(new Vector2(0, map.HeaderBottom)).Y - kGap;
            var roomBottom = Owner.Rect.Min.Y + AdScreen.kStripHeight + kGap;
            scale = Math.Min(1, (roomTop - roomBottom) / (m_top - m_bottom));
            drop = Math.Max(0, m_top * scale - roomTop);
        }
        foreach (var (part, place, partScale) in m_parts)
        {
            // A lesson lifts a part out of the popup for a while; it is placed again when it is back.
            if (part.Parent != Owner)
                continue;
            part.LocalPosition = place * scale - new Vector2(0, drop);
            part.LocalScale = partScale * scale;
        }
    }
}
