using Tidewell.Scenes;

/// <summary>
/// Fits the play screen to the window. A tall window keeps the display at the top and the boosters at the bottom with
/// the board between them; a wide one sets the display and the boosters beside a larger board.
/// </summary>
public sealed class PlayLayout : Component
{
    /// <summary>The frame's ring round the cells, on each side.</summary>
    const float kFrameRing = 15;
    const float kMargin = 24;

    /// <summary>Kept free at the bottom for the banner.</summary>
    const float kBannerRoom = 100;

    /// <summary>A wide window turns the screen on its side only when the board grows at least this much.</summary>
    const float kLeastGain = 1.1f;
    const float kLargestBoardScale = 1.6f;

    /// <summary>The least that the display and the boosters shrink to beside the board.</summary>
    const float kLeastSideScale = 0.75f;

    /// <summary>The display and the boosters, as wide as they are drawn for a tall screen.</summary>
    const float kBarWidth = 760;

    /// <summary>Where the display's cards and the booster row are centred on a tall screen.</summary>
    static readonly Vector2 kTopCentre = new(0, 520);
    static readonly Vector2 kBottomCentre = new(0, -478);

    /// <summary>Half the height of the display's otter and cards, and of a booster.</summary>
    const float kTopHalfHeight = 140;
    const float kBottomHalfHeight = 60;

    SceneObject m_top = null!;
    SceneObject m_bottom = null!;
    SceneObject[] m_withTop = [];
    SceneObject m_topShade = null!;
    SceneObject m_bottomShade = null!;
    Vector2 m_topShadeAt;
    Vector2 m_bottomShadeAt;

    protected override void OnWake()
    {
        m_top = Owner.Child("Top");
        m_bottom = Owner.Child("Bottom");
        m_withTop = [Owner.Child("RemainMoveAlert"), Owner.Child("MoveCountPlusEffect")];
        m_topShade = Owner.Child("Top/TopDisable/Shade");
        m_bottomShade = Owner.Child("Bottom/ItemLayOut/ItemDisablePanel");
        (m_topShadeAt, m_bottomShadeAt) = (m_topShade.LocalPosition, m_bottomShade.LocalPosition);
    }

    protected override void OnLateUpdate() => Fit();

    protected override void OnDisable() => FitEffects(1);

    void Fit()
    {
        if (
            BBAGameManager_ver1.Instance?.m_currentStageSpec is not { } stage
            || Scene.Find("TileBoardPivot") is not { } board
        )
            return;
        var screen = Owner.Size;
        var toWorld = Owner.Parent?.LocalScale.X ?? 1;
        var boardSize = new Vector2(stage.Column, stage.Row) * BoardSpace.kCellSize + new Vector2(2 * kFrameRing);
        var (width, height) = (screen.X * toWorld, screen.Y * toWorld);
        var sideWidth = kBarWidth * kLeastSideScale * toWorld + kMargin;
        var wideScale = Math.Min(
            kLargestBoardScale,
            Math.Min(
                (height - kBannerRoom - 2 * kMargin) / boardSize.Y,
                (width - 2 * (sideWidth + kMargin)) / boardSize.X
            )
        );
        if (wideScale >= kLeastGain)
            FitSideways(board, boardSize * wideScale, wideScale, screen, toWorld);
        else
            FitUpright(board, screen);
    }

    /// <summary>The display keeps to the top and the boosters to the bottom, whatever the height.</summary>
    void FitUpright(SceneObject board, Vector2 screen)
    {
        var rise = Math.Max(0, (screen.Y - Kit.kScreenHeight) / 2);
        Place(m_top, new Vector2(0, rise), 1);
        Place(m_bottom, new Vector2(0, -rise), 1);
        (board.LocalPosition, board.LocalScale) = (Vector2.Zero, Vector2.One);
        (m_topShade.LocalPosition, m_bottomShade.LocalPosition) = (m_topShadeAt, m_bottomShadeAt);
        FitEffects(1);
    }

    /// <summary>The board takes the height; the display stands on its left and the boosters on its right.</summary>
    void FitSideways(SceneObject board, Vector2 boardSize, float boardScale, Vector2 screen, float toWorld)
    {
        var height = screen.Y * toWorld;
        var boardCentre = new Vector2(0, kBannerRoom / 2);
        (board.LocalPosition, board.LocalScale) = (boardCentre, new Vector2(boardScale));
        FitEffects(boardScale);

        var side = (screen.X * toWorld - boardSize.X) / 2 - kMargin;
        var scale = Math.Min(1, side / (kBarWidth * toWorld));
        var columnX = (boardSize.X / 2 + side / 2 + kMargin / 2) / toWorld;
        Place(
            m_top,
            new Vector2(-columnX, (height / 2 - kMargin) / toWorld)
                - kTopCentre * scale
                - new Vector2(0, kTopHalfHeight * scale),
            scale
        );
        Place(
            m_bottom,
            new Vector2(columnX, (-height / 2 + kBannerRoom + kMargin) / toWorld)
                - kBottomCentre * scale
                + new Vector2(0, kBottomHalfHeight * scale),
            scale
        );

        // A picked booster darkens the columns beside the board, not what lies above and below it.
        var shade = m_topShade.Size.X * scale * toWorld;
        m_topShade.Position = new Vector2(boardCentre.X - boardSize.X / 2 - shade / 2, 0);
        m_bottomShade.Position = new Vector2(boardCentre.X + boardSize.X / 2 + shade / 2, 0);
    }

    void Place(SceneObject group, Vector2 at, float scale)
    {
        (group.LocalPosition, group.LocalScale) = (at, new Vector2(scale));
        if (group != m_top)
            return;
        foreach (var follower in m_withTop)
            (follower.LocalPosition, follower.LocalScale) = (at, new Vector2(scale));
    }

    /// <summary>Effects on the board keep to its size.</summary>
    static void FitEffects(float scale)
    {
        if (OMPEffectManager_ver1.Instance?.Owner is { IsDestroyed: false } effects)
            effects.LocalScale = new Vector2(scale);
    }
}
