using Tidewell;
using Tidewell.Ads;
using Tidewell.Scenes;

// Where the text panel goes: never over what the step lights or its pointer, and off the board where there is room.
public sealed partial class LNIUITutorial_ver1
{
    /// <summary>The room kept between the panel and what it keeps clear of, and the screen's edge, in canvas units.</summary>
    const float kPanelGap = 12;

    /// <summary>Covering a lit part costs more than covering any amount of the board.</summary>
    const float kLitWeight = 1e6f;

    /// <summary>The row's place for the panel: its height above the bottom of a reference screen.</summary>
    float m_panelPlace;

    readonly List<SceneObject> m_litParts = [];

    /// <summary>What the step lights, which its text must leave in view.</summary>
    public void KeepClearOf(SceneObject? lit, List<SceneObject> litTiles)
    {
        m_litParts.Clear();
        if (lit != null)
            m_litParts.Add(lit);
        m_litParts.AddRange(litTiles);
        PlaceTextPanel();
    }

    // The board and what it lights move when the window changes, so the panel is placed anew each frame.
    protected override void OnLateUpdate()
    {
        if (m_TextPanel.IsActiveInScene)
            PlaceTextPanel();
    }

    void PlaceTextPanel()
    {
        if (!m_TextPanel.IsActiveInScene)
            return;
        var view = Owner.Rect.Transformed(Owner.LocalToWorld);
        var toWorld = Owner.LocalToWorld.M11;
        var gap = kPanelGap * toWorld;
        var at = m_TextPanel.Position;
        var (below, above) = Extent(m_TextPanel, at.Y);

        var lit = Rect.Nothing;
        for (var i = 0; i < m_litParts.Count; i++)
            lit = lit.Union(Bounds(m_litParts[i]));
        foreach (var pointer in (ReadOnlySpan<SceneObject>)[m_arrowTransform, m_FingerTransform])
            lit = lit.Union(Bounds(pointer));
        var board = BoardBounds();
        // The strip at the bottom is kept for the banner, which would stand over the panel's words.
        var lowest = view.Min.Y + AdScreen.kStripHeight * toWorld + gap + below;

        // The row's place keeps its distance from the middle of the screen, where the reference board lies.
        var wanted = view.Centre.Y + (m_panelPlace - Kit.kScreenHeight / 2) * toWorld;
        Span<float> places =
        [
            wanted,
            lit.IsEmpty ? float.NaN : lit.Max.Y + gap + below,
            lit.IsEmpty ? float.NaN : lit.Min.Y - gap - above,
            board.IsEmpty ? float.NaN : board.Max.Y + gap + below,
            board.IsEmpty ? float.NaN : board.Min.Y - gap - above,
        ];
        var (best, bestCost) = (wanted, float.MaxValue);
        foreach (var place in places)
        {
            if (!float.IsFinite(place))
                continue;
            var y = Math.Clamp(place, lowest, Math.Max(lowest, view.Max.Y - gap - above));
            var panel = new Rect(new Vector2(view.Min.X, y - below), new Vector2(view.Max.X, y + above));
            var cost = kLitWeight * Covered(panel, lit) + Covered(panel, board) + Math.Abs(y - wanted);
            if (cost < bestCost)
                (best, bestCost) = (y, cost);
        }
        m_TextPanel.Position = new Vector2(at.X, best);
    }

    /// <summary>How far the panel's pictures reach below and above its origin.</summary>
    static (float Below, float Above) Extent(SceneObject panel, float y)
    {
        var bounds = Bounds(panel);
        return bounds.IsEmpty ? (0, 0) : (y - bounds.Min.Y, bounds.Max.Y - y);
    }

    /// <summary>The board, on the play screen when no popup stands over it.</summary>
    static Rect BoardBounds()
    {
        if (
            !BBAGameManager_ver1.Exists
            || !UI.IsShown(TW_GAME_UIType.kGame)
            || UI.IsShown(TW_GAME_UIType.kStagePopup)
            || BBAGameManager_ver1.Instance.m_tileBoardView is not { Owner: { IsActiveInScene: true } view }
            || BBAGameManager_ver1.Instance.m_currentStageSpec is not { } stage
        )
            return Rect.Nothing;
        var half = new Vector2(BoardSpace.kCellSize / 2f, -BoardSpace.kCellSize / 2f);
        var corners = new Rect(BoardSpace.Cell(0, 0) - half, BoardSpace.Cell(stage.Row - 1, stage.Column - 1) + half);
        var (a, b) = (view.ToWorld(corners.Min), view.ToWorld(corners.Max));
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>What an object and its active parts show, in the world: their rectangles and pictures.</summary>
    static Rect Bounds(SceneObject shown)
    {
        if (!shown.IsActiveInScene)
            return Rect.Nothing;
        var bounds = Rect.Nothing;
        var size = shown.Size;
        if (size.X > 0 && size.Y > 0)
            bounds = shown.Rect.Transformed(shown.LocalToWorld);
        else if (shown.Renderer is SpriteRenderer { Sprite: { } sprite } renderer)
            bounds = Rect.Around(Vector2.Zero, sprite.Size * renderer.Zoom).Transformed(shown.LocalToWorld);
        var children = shown.Children;
        for (var i = 0; i < children.Count; i++)
            bounds = bounds.Union(Bounds(children[i]));
        return bounds;
    }

    static float Covered(Rect panel, Rect other)
    {
        if (other.IsEmpty)
            return 0;
        var both = panel.Intersect(other);
        return both.Width > 0 && both.Height > 0 ? both.Width * both.Height : 0;
    }
}
