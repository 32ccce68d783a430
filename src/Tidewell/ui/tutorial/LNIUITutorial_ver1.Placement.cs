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

    /// <summary>Beside the board the panel may shrink this far, where its words still read.</summary>
    const float kLeastSideScale = 0.8f;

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
        // Measured at full size, which a place beside the board may have shrunk.
        m_TextPanel.LocalScale = Vector2.One;
        var at = m_TextPanel.Position;
        var reach = ReachOf(m_TextPanel, at);

        var lit = Rect.Nothing;
        for (var i = 0; i < m_litParts.Count; i++)
            lit = lit.Union(Bounds(m_litParts[i]));
        foreach (var pointer in (ReadOnlySpan<SceneObject>)[m_arrowTransform, m_FingerTransform])
            lit = lit.Union(Bounds(pointer));
        var board = BoardBounds();
        // The strip at the bottom is kept for the banner, which would stand over the panel's words.
        var floor = view.Min.Y + AdScreen.kStripHeight * toWorld + gap;

        // The row's place keeps its distance from the middle of the screen, where the reference board lies.
        var wanted = new Vector2(view.Centre.X, view.Centre.Y + (m_panelPlace - Kit.kScreenHeight / 2) * toWorld);
        // Each height is the panel's middle (0), or an edge that the panel stands above (1) or below (-1).
        Span<(float Y, int Way)> heights =
        [
            (wanted.Y, 0),
            (lit.IsEmpty ? float.NaN : lit.Max.Y + gap, 1),
            (lit.IsEmpty ? float.NaN : lit.Min.Y - gap, -1),
            (board.IsEmpty ? float.NaN : board.Max.Y + gap, 1),
            (board.IsEmpty ? float.NaN : board.Min.Y - gap, -1),
        ];
        // A wide window leaves room beside the board, where the panel may stand a little smaller.
        Span<(float X, float Scale)> columns =
        [
            (wanted.X, 1),
            board.IsEmpty ? (float.NaN, 0) : Beside(board.Min.X - gap, view.Min.X + gap, reach),
            board.IsEmpty ? (float.NaN, 0) : Beside(board.Max.X + gap, view.Max.X - gap, reach),
        ];
        var (best, bestScale, bestCost) = (new Vector2(at.X, wanted.Y), 1f, float.MaxValue);
        foreach (var (x, scale) in columns)
        {
            if (!float.IsFinite(x))
                continue;
            var (below, above) = (reach.Below * scale, reach.Above * scale);
            foreach (var (edge, way) in heights)
            {
                if (!float.IsFinite(edge))
                    continue;
                var middle =
                    edge
                    + (
                        way > 0 ? below
                        : way < 0 ? -above
                        : 0
                    );
                var y = Math.Clamp(middle, floor + below, Math.Max(floor + below, view.Max.Y - gap - above));
                var panel = new Rect(
                    new Vector2(x - reach.Left * scale, y - below),
                    new Vector2(x + reach.Right * scale, y + above)
                );
                var cost =
                    kLitWeight * Covered(panel, lit)
                    + Covered(panel, board)
                    + Math.Abs(y - wanted.Y)
                    + Math.Abs(x - wanted.X);
                if (cost < bestCost)
                    (best, bestScale, bestCost) = (new Vector2(x, y), scale, cost);
            }
        }
        m_TextPanel.LocalScale = new Vector2(bestScale);
        m_TextPanel.Position = best;
    }

    /// <summary>
    /// Where the panel stands between the board's edge and the screen's, on either side, and how large; nothing where
    /// it would have to shrink past reading.
    /// </summary>
    static (float X, float Scale) Beside(float boardEdge, float screenEdge, Reach reach)
    {
        var scale = Math.Min(1, Math.Abs(screenEdge - boardEdge) / (reach.Left + reach.Right));
        if (scale < kLeastSideScale)
            return (float.NaN, 0);
        var toward = screenEdge < boardEdge ? -reach.Right : reach.Left;
        return (boardEdge + toward * scale, scale);
    }

    /// <summary>How far the panel's pictures reach from its origin, each way.</summary>
    readonly record struct Reach(float Left, float Right, float Below, float Above);

    static Reach ReachOf(SceneObject panel, Vector2 at)
    {
        var bounds = Bounds(panel);
        return bounds.IsEmpty
            ? default
            : new Reach(at.X - bounds.Min.X, bounds.Max.X - at.X, at.Y - bounds.Min.Y, bounds.Max.Y - at.Y);
    }

    /// <summary>The board with its frame, on the play screen when no popup stands over it.</summary>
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
        // The frame's ring round the cells is the board's too.
        var half = new Vector2(1, -1) * (BoardSpace.kCellSize / 2f + BoardSpace.kFrameRing);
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
