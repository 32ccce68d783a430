using Tidewell;
using Tidewell.Ads;

/// <summary>
/// Keeps a popup in the room that the screen behind it leaves: on the map, between its title, arrows and star counts
/// and the strip kept for a banner; over a stage, between the display and the boosters, so that no word of theirs lies
/// half under it. The popup moves as far as it must, and shrinks only when that room is short. Anywhere else it stays
/// in the middle at its full size.
/// </summary>
public sealed class PopupFit : Component
{
    const float kGap = 12;
    const float kLeastScale = 0.5f;

    (SceneObject Part, Vector2 Place, Vector2 Scale)[] m_parts = [];

    protected override void OnWake()
    {
        // What stretches over the whole popup or hangs from its edges stays; the sheet and what lies on it move.
        m_parts =
        [
            .. Owner
                .Children.Where(part => part.AnchorMin == Anchor.Centre && part.AnchorMax == Anchor.Centre)
                .Select(part => (part, part.LocalPosition, part.LocalScale)),
        ];
    }

    protected override void OnLateUpdate()
    {
        // Once it is leaving, it leaves from where it was.
        if (Owner.Get<UEBUIPopupBase_ver1>() is { IsClosing: true } || Owner.Parent is not { } canvas)
            return;
        var (scale, shift) = (1f, 0f);
        if (Room() is var (top, bottom))
        {
            // The room as the popup sees it at rest, so that its drop still plays.
            var (roomTop, roomBottom) = (
                canvas.ToLocal(new Vector2(0, top)).Y,
                canvas.ToLocal(new Vector2(0, bottom)).Y
            );
            if (float.IsNegativeInfinity(bottom))
                roomBottom = Owner.Rect.Min.Y + AdScreen.kStripHeight;
            (roomTop, roomBottom) = (roomTop - kGap, roomBottom + kGap);
            var (high, low) = Extent();
            // However short the room of an odd window, the popup stays readable.
            scale = Math.Clamp((roomTop - roomBottom) / (high - low), kLeastScale, 1);
            shift = Math.Min(0, roomTop - high * scale) + Math.Max(0, roomBottom - low * scale);
        }
        foreach (var (part, place, partScale) in m_parts)
        {
            // A lesson lifts a part out of the popup for a while; it is placed again when it is back.
            if (part.Parent != Owner)
                continue;
            part.LocalPosition = place * scale + new Vector2(0, shift);
            part.LocalScale = partScale * scale;
        }
    }

    /// <summary>The world heights between which the screen behind and the gold bar leave room, the bottom unbounded over the map.</summary>
    static (float Top, float Bottom)? Room()
    {
        var ui = WUPUIManager_ver1.Instance;
        if (ui.GetUI(TW_GAME_UIType.kStage) is HHKUIStage_ver1 map && map.IsActive())
            return (map.HeaderBottom, float.NegativeInfinity);
        if (PlayLayout.RoomOverPlay() is not var (top, bottom))
            return null;
        // The gold bar over a popup drops below the display, and every popup keeps below the bar.
        if (ui.GetUI(TW_GAME_UIType.kCurrency) is QLCUICurrency_ver1 { IsOverAPopup: true } bar)
            top = bar.BottomBelow(top);
        return (top, bottom);
    }

    /// <summary>The top and bottom of the sheet and what lies on it, ribbons included, at rest and full size.</summary>
    (float High, float Low) Extent()
    {
        var (high, low) = (float.MinValue, float.MaxValue);
        var whole = Owner.Rect.Size;
        foreach (var (part, place, partScale) in m_parts)
        {
            // A shade over the whole screen is no part of the sheet.
            if (!part.IsActive || part.Parent != Owner || (part.Size.X >= whole.X && part.Size.Y >= whole.Y))
                continue;
            Reach(part, part, place, partScale, ref high, ref low);
            var children = part.Children;
            for (var i = 0; i < children.Count; i++)
            {
                if (children[i].IsActive)
                    Reach(part, children[i], place, partScale, ref high, ref low);
            }
        }
        return high < low ? (0, 0) : (high, low);
    }

    static void Reach(SceneObject part, SceneObject piece, Vector2 place, Vector2 scale, ref float high, ref float low)
    {
        var rect = piece.Rect;
        if (rect.Size.Y <= 0)
            return;
        var (a, b) = (part.ToLocal(piece.ToWorld(rect.Min)).Y, part.ToLocal(piece.ToWorld(rect.Max)).Y);
        high = Math.Max(high, place.Y + Math.Max(a, b) * scale.Y);
        low = Math.Min(low, place.Y + Math.Min(a, b) * scale.Y);
    }
}
