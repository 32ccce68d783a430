using Tidewell;
using Tidewell.Scenes;

/// <summary>
/// Fits the play screen to the window. A tall window keeps the display at the top and the boosters at the bottom with
/// the board between them; a wide one stacks the display on the left of a larger board and sets the boosters on its right.
/// </summary>
public sealed class PlayLayout : Component
{
    /// <summary>The frame's ring round the cells, on each side.</summary>
    const float kMargin = 24;

    /// <summary>Kept free at the bottom for the banner.</summary>
    const float kBannerRoom = 100;

    /// <summary>A wide window turns to the side-by-side layout only when the board grows at least this much.</summary>
    const float kLeastGain = 1.1f;
    const float kLargestBoardScale = 1.5f;

    /// <summary>The height between the display and the boosters on a reference screen, the least gap kept round the board there, and the most a narrow board grows.</summary>
    const float kUprightRoom = 822;
    const float kEdge = 8;
    const float kLargestUprightScale = 1.3f;

    /// <summary>The widths of the stacked display, of the booster grid and of the colour panel, and the most they grow beside the board.</summary>
    const float kStackWidth = 560;
    const float kGridWidth = 240;
    const float kColorPanelWidth = 756;
    const float kLeastSideScale = 0.8f;
    const float kLargestSideScale = 1.15f;

    /// <summary>The centre and half the height of the stacked display.</summary>
    static readonly Vector2 kStackCentre = new(0, 440);
    const float kStackHalfHeight = 270;

    /// <summary>Where each part of the display and of the boosters goes beside the board.</summary>
    static readonly (string Path, Vector2 Sideways)[] kStack =
    [
        ("Top/Otter", new(-150, 590)),
        ("Top/TopContent/ProgressBar/TextLevel", new(-150, 464)),
        ("Top/TopContent/MoveTarget/MovesInfo", new(150, 578)),
        ("Top/TopContent/MoveTarget/Target", new(0, 340)),
        ("Top/TopContent/ProgressBar/GoalsHeading", new(0, 395)),
        ("Top/TopContent/ProgressBar/Back", new(0, 200)),
        ("Top/TopContent/ProgressBar/BackgroundMask", new(-260, 200)),
        ("Top/TopContent/Progress", new(0, 200)),
        ("Top/ScoreLayout/Score", new(-246, 200)),
        ("Top/TopDisable/Glow", new(-150, 590)),
        ("Top/TopDisable/ItemImage", new(-150, 590)),
        ("Top/TopDisable/CancelButton", new(190, 610)),
        ("Top/TopDisable/Text", new(0, 390)),
        ("RemainMoveAlert/Glow", new(150, 578)),
        ("RemainMoveAlert/Warning", new(0, 90)),
        ("Bottom/ItemLayOut/ItemToggle0", new(-62, 174)),
        ("Bottom/ItemLayOut/ItemToggle1", new(62, 174)),
        ("Bottom/ItemLayOut/ItemToggle2", new(-62, 58)),
        ("Bottom/ItemLayOut/ItemToggle3", new(62, 58)),
        ("Bottom/ItemLayOut/ItemToggle4", new(-62, -58)),
        ("Bottom/ColorSelectPanel", new(0, -350)),
    ];

    /// <summary>
    /// The grid's cells after the five boosters beside the board: the line clears that the player owns take the next,
    /// then the pause button, which stands in the middle of a row of its own.
    /// </summary>
    static readonly Vector2[] kGridCells = [new(62, -58), new(-62, -174), new(62, -174)];

    static readonly string[] kGridFillers =
    [
        "Bottom/ItemLayOut/ItemToggle5",
        "Bottom/ItemLayOut/ItemToggle6",
        "Bottom/PauseButton",
    ];

    /// <summary>The line clears, small in the tall window with their counts grown to read, as large as any booster beside the board.</summary>
    static readonly string[] kSmallUpright =
    [
        .. ((string[])["ItemToggle5", "ItemToggle6"]).SelectMany(slot =>
            ((string[])["", "/EnableBackground/Badge", "/EnableBackground/Label", "/EnableBackground/More"]).Select(
                part => $"Bottom/ItemLayOut/{slot}{part}"
            )
        ),
    ];

    /// <summary>The lowest parts of the display and the highest of the boosters, which a popup over the stage keeps between.</summary>
    static readonly string[] kDisplayFloor =
    [
        "Top/TopContent/ProgressBar/TextLevel",
        "Top/TopContent/ProgressBar/Back",
        "Top/TopContent/Progress/Star0",
    ];
    static readonly string[] kBoosterCeiling =
    [
        "Bottom/ItemLayOut/ItemToggle0",
        "Bottom/ItemLayOut/ItemToggle5",
        "Bottom/PauseButton",
    ];

    SceneObject m_top = null!;
    SceneObject m_bottom = null!;
    SceneObject m_colors = null!;
    SceneObject m_alert = null!;
    SceneObject m_movesArrival = null!;
    SceneObject m_topShade = null!;
    SceneObject m_bottomShade = null!;
    SceneObject m_shadeAbove = null!;
    SceneObject m_shadeBelow = null!;
    (SceneObject Part, SceneObject? Home, Vector2 Upright, Vector2 Sideways)[] m_parts = [];
    (SceneObject Part, SceneObject? Home, Vector2 Upright)[] m_fillers = [];
    (SceneObject Part, SceneObject? Home, Vector2 Upright)[] m_smallUpright = [];
    SceneObject[] m_floor = [];
    SceneObject[] m_ceiling = [];
    bool m_sideways;

    /// <summary>
    /// The world heights between which a popup over the stage leaves every word of the display and of the boosters
    /// whole; none when they stand beside the board, where a popup lies over the board alone.
    /// </summary>
    public (float Top, float Bottom)? RoomForPopup
    {
        get
        {
            if (m_sideways)
                return null;
            var (top, bottom) = (float.MaxValue, float.MinValue);
            foreach (var part in m_floor)
            {
                if (part.IsActiveInScene)
                    top = Math.Min(top, Edges(part).Bottom);
            }
            foreach (var part in m_ceiling)
            {
                if (part.IsActiveInScene)
                    bottom = Math.Max(bottom, Edges(part).Top);
            }
            return (top, bottom);
        }
    }

    /// <summary>The room of <see cref="RoomForPopup"/> while a stage is on show behind.</summary>
    public static (float Top, float Bottom)? RoomOverPlay() =>
        WUPUIManager_ver1.Instance.GetUI(TW_GAME_UIType.kGame) is MKYUIGame_ver1 hud && hud.IsActive()
            ? hud.Owner.Get<PlayLayout>()?.RoomForPopup
            : null;

    /// <summary>A part's top and bottom in the world; a text's as its letters stand.</summary>
    static (float Top, float Bottom) Edges(SceneObject part)
    {
        var rect = part.Rect;
        if (part.Get<Label>() is { } text)
        {
            var half = text.PreferredSize.Y / 2;
            rect = new Rect(
                new Vector2(rect.Min.X, rect.Centre.Y - half),
                new Vector2(rect.Max.X, rect.Centre.Y + half)
            );
        }
        var (a, b) = (part.ToWorld(rect.Min).Y, part.ToWorld(rect.Max).Y);
        return (Math.Max(a, b), Math.Min(a, b));
    }

    protected override void OnWake()
    {
        m_top = Owner.Child("Top");
        m_bottom = Owner.Child("Bottom");
        m_colors = Owner.Child("Bottom/ColorSelectPanel");
        m_alert = Owner.Child("RemainMoveAlert");
        m_movesArrival = Owner.Child("MoveCountPlusEffect");
        m_topShade = Owner.Child("Top/TopDisable/Shade");
        m_bottomShade = Owner.Child("Bottom/ItemLayOut/ItemDisablePanel");
        m_shadeAbove = Owner.Child("Top/TopDisable/ShadeAbove");
        m_shadeBelow = Owner.Child("Top/TopDisable/ShadeBelow");
        m_parts =
        [
            .. kStack
                .Select(spot => Owner.Child(spot.Path))
                .Zip(kStack, (part, spot) => (part, part.Parent, part.LocalPosition, spot.Sideways)),
        ];
        m_fillers = [.. kGridFillers.Select(Owner.Child).Select(part => (part, part.Parent, part.LocalPosition))];
        m_smallUpright = [.. kSmallUpright.Select(Owner.Child).Select(part => (part, part.Parent, part.LocalScale))];
        m_floor = [.. kDisplayFloor.Select(Owner.Child)];
        m_ceiling = [.. kBoosterCeiling.Select(Owner.Child)];
    }

    protected override void OnLateUpdate() => Fit();

    protected override void OnDisable() => FitEffects(1);

    void Fit()
    {
        if (
            BBAGameManager_ver1.Instance?.m_currentStageSpec is not { } stage
            || Scene.Find(MKYUIGame_ver1.kBoardPivotName) is not { } board
        )
            return;
        var toWorld = Owner.Parent?.LocalScale.X ?? 1;
        var (width, height) = (Owner.Size.X * toWorld, Owner.Size.Y * toWorld);
        var boardSize =
            new Vector2(stage.Column, stage.Row) * BoardSpace.kCellSize + new Vector2(2 * BoardSpace.kFrameRing);
        var leastSide = kStackWidth * kLeastSideScale * toWorld + kMargin;
        var wideScale = Math.Min(
            kLargestBoardScale,
            Math.Min(
                (height - kBannerRoom - 2 * kMargin) / boardSize.Y,
                (width - 2 * (leastSide + kMargin)) / boardSize.X
            )
        );
        m_sideways = wideScale >= kLeastGain;
        if (m_sideways)
            FitSideways(board, boardSize, wideScale, width, height, toWorld);
        else
            FitUpright(board, boardSize, height / toWorld, toWorld);
    }

    /// <summary>
    /// The display keeps to the top and the boosters to the bottom, whatever the height, and a narrow board grows into
    /// the room between them.
    /// </summary>
    void FitUpright(SceneObject board, Vector2 boardSize, float height, float toWorld)
    {
        var rise = Math.Max(0, (height - Kit.kScreenHeight) / 2);
        PlaceTop(new Vector2(0, rise), 1, sideways: false);
        foreach (var (part, home, upright) in m_fillers)
        {
            if (part.Parent == home)
                part.LocalPosition = upright;
        }
        ScaleLineClears(sideways: false);
        (m_bottom.LocalPosition, m_bottom.LocalScale) = (new Vector2(0, -rise), Vector2.One);
        m_colors.LocalScale = Vector2.One;

        var room = new Vector2(Kit.kScreenWidth - 2 * kEdge, kUprightRoom + 2 * rise - 2 * kEdge) * toWorld;
        var scale = Math.Clamp(Math.Min(room.X / boardSize.X, room.Y / boardSize.Y), 1, kLargestUprightScale);
        (board.LocalPosition, board.LocalScale) = (Vector2.Zero, new Vector2(scale));
        FitEffects(scale);

        // A picked booster darkens everything above and below the board.
        var edge = boardSize.Y * scale / 2;
        m_topShade.Position = new Vector2(0, edge + m_topShade.Size.Y * toWorld / 2);
        m_bottomShade.Position = new Vector2(0, -edge - m_bottomShade.Size.Y * toWorld / 2);
        ShowStrips(false);
    }

    /// <summary>The board takes the height; the display stands on its left and the boosters, in a grid, on its right.</summary>
    void FitSideways(
        SceneObject board,
        Vector2 unscaledBoard,
        float boardScale,
        float width,
        float height,
        float toWorld
    )
    {
        var boardSize = unscaledBoard * boardScale;
        var boardCentre = new Vector2(0, kBannerRoom / 2);
        (board.LocalPosition, board.LocalScale) = (boardCentre, new Vector2(boardScale));
        FitEffects(boardScale);

        var side = (width - boardSize.X) / 2 - 2 * kMargin;
        var columnX = (boardSize.X + side) / 2 / toWorld + kMargin;
        var stackScale = Math.Min(kLargestSideScale, side / (kStackWidth * toWorld));
        var stackTop = (height / 2 - kMargin) / toWorld;
        PlaceTop(
            new Vector2(-columnX, stackTop - kStackHalfHeight * stackScale) - kStackCentre * stackScale,
            stackScale,
            sideways: true
        );
        FillGrid();
        var barScale = Math.Min(kLargestSideScale, side / (kGridWidth * toWorld));
        (m_bottom.LocalPosition, m_bottom.LocalScale) = (
            new Vector2(columnX, boardCentre.Y / toWorld),
            new Vector2(barScale)
        );
        m_colors.LocalScale = new Vector2(Math.Min(1, side / (kColorPanelWidth * barScale * toWorld)));

        // A picked booster darkens the columns beside the board, not what lies above and below it.
        var topShade = m_topShade.Size.X * stackScale * toWorld;
        var bottomShade = m_bottomShade.Size.X * barScale * toWorld;
        m_topShade.Position = new Vector2(boardCentre.X - boardSize.X / 2 - topShade / 2, 0);
        m_bottomShade.Position = new Vector2(boardCentre.X + boardSize.X / 2 + bottomShade / 2, 0);
        ShowStrips(true);
        var stripScale = stackScale * toWorld;
        foreach (var (strip, way) in (ReadOnlySpan<(SceneObject, int)>)[(m_shadeAbove, 1), (m_shadeBelow, -1)])
        {
            strip.Size = new Vector2(boardSize.X / stripScale, strip.Size.Y);
            strip.Position = boardCentre + new Vector2(0, way * (boardSize.Y + strip.Size.Y * stripScale) / 2);
        }
    }

    void FillGrid()
    {
        var cell = 0;
        foreach (var (part, home, _) in m_fillers)
        {
            if (!part.IsActive || part.Parent != home)
                continue;
            var at = kGridCells[cell++];
            part.LocalPosition = part == m_fillers[^1].Part && at.X < 0 ? at with { X = 0 } : at;
        }
        ScaleLineClears(sideways: true);
    }

    void ScaleLineClears(bool sideways)
    {
        foreach (var (part, home, upright) in m_smallUpright)
        {
            if (part.Parent == home)
                part.LocalScale = sideways ? Vector2.One : upright;
        }
    }

    void ShowStrips(bool shown)
    {
        if (m_shadeAbove.IsActive == shown)
            return;
        m_shadeAbove.SetActive(shown);
        m_shadeBelow.SetActive(shown);
    }

    void PlaceTop(Vector2 at, float scale, bool sideways)
    {
        // A lesson lifts a part above its darkness for a while; it is placed again when it is back.
        foreach (var (part, home, upright, stacked) in m_parts)
        {
            if (part.Parent == home)
                part.LocalPosition = sideways ? stacked : upright;
        }
        foreach (var group in (SceneObject[])[m_top, m_alert])
            (group.LocalPosition, group.LocalScale) = (at, new Vector2(scale));
        m_movesArrival.LocalScale = new Vector2(scale);
    }

    /// <summary>Effects on the board keep to its size.</summary>
    static void FitEffects(float scale)
    {
        if (OMPEffectManager_ver1.Instance?.Owner is { IsDestroyed: false } effects)
            effects.LocalScale = new Vector2(scale);
    }
}
