namespace Tidewell;

/// <summary>
/// Draws the chequered floor of the board and the frame round it, one pooled object a cell, and darkens the sea in
/// the board's notches while a picked booster darkens what lies round the board.
/// </summary>
public sealed class TileBGView : Component
{
    const int kFirstCells = 81;
    const int kLargestSide = 9;
    const int kFillOrder = -1;

    static readonly Sprite Fill1 = Sprite.Named("Board/Frame/Fill1");
    static readonly Sprite Fill2 = Sprite.Named("Board/Frame/Fill2");

    /// <summary>Under the floor and the frame, and over the sea behind the board.</summary>
    public const int kShadeOrder = -2;

    /// <summary>As dark as the shade a picked booster spreads round the board.</summary>
    const float kShadeAlpha = 0.6f;

    public required Template m_backgroundPrefab;

    float m_shadeAlpha = -1;

    public void Refresh(TileBackground m_tileBackground)
    {
        var (rows, columns) = (m_tileBackground.Rows, m_tileBackground.Columns);
        Owner.FreeAll(m_backgroundPrefab, (columns + 2) * (rows + 2));
        for (var index = 0; index < (columns + 2) * (rows + 2); index++)
        {
            var (row, column) = (index / (columns + 2) - 1, index % (columns + 2) - 1);
            var cell = Owner.Children[index];
            cell.SetActive(true);
            cell.LocalPosition = BoardSpace.Cell(row, column);
            var type = m_tileBackground.OnGetTileTypeAt(row, column);
            OnSetSprite(cell, type, column % 2 != row % 2, row, column);
            PlaceShade(cell.Child("Shade"), type != BgTileType.Fill, row, column, rows, columns);
        }
        m_shadeAlpha = -1;
    }

    // A picked booster darkens everything round the board's rectangle; inside it, the cells that are not
    // played on (a notched corner, a hole) show the sea, and are darkened here, under the frame's edge.
    static void PlaceShade(SceneObject shade, bool unplayed, int row, int column, int rows, int columns)
    {
        var inside = (uint)row < (uint)rows && (uint)column < (uint)columns;
        shade.SetActive(inside && unplayed);
        if (!shade.IsActive)
            return;
        // A cell on the rectangle's edge also covers the frame's ring beyond it, up to where the outer shade begins.
        static float Ring(bool onEdge) => onEdge ? BoardSpace.kFrameRing : 0;
        var (left, right) = (Ring(column == 0), Ring(column == columns - 1));
        var (top, bottom) = (Ring(row == 0), Ring(row == rows - 1));
        const float cell = BoardSpace.kCellSize;
        shade.LocalScale = new Vector2((cell + left + right) / cell, (cell + top + bottom) / cell);
        shade.LocalPosition = new Vector2((right - left) / 2, (top - bottom) / 2);
    }

    protected override void OnLateUpdate()
    {
        var alpha = (WUPUIManager_ver1.Instance?.GetUI(TW_GAME_UIType.kGame) as MKYUIGame_ver1)?.BoosterShadeAlpha ?? 0;
        if (alpha == m_shadeAlpha)
            return;
        m_shadeAlpha = alpha;
        foreach (var cell in Owner.Children)
        {
            var shade = cell.Child<SpriteRenderer>("Shade");
            shade.Color = Scenes.Palette.Night.Faded(kShadeAlpha * alpha);
            shade.Enabled = alpha > 0;
        }
    }

    public void OnSetSprite(SceneObject go, BgTileType type, bool fillType, int row, int column)
    {
        var renderer = go.Require<SpriteRenderer>();
        renderer.Sprite = type switch
        {
            BgTileType.WRONG or BgTileType.EMPTY => null,
            BgTileType.Fill => fillType ? Fill2 : Fill1,
            _ => Sprite.Named($"Board/Frame/{type}"),
        };
        renderer.Enabled = renderer.Sprite != null;
        renderer.SortingOrder = type == BgTileType.Fill ? kFillOrder : 0;
        go.Find("Flower")?.SetActive(false);
    }

    public bool bIsFlowerCanBlooming(int row, int column, BgTileType type)
    {
        var onOuterRing =
            (BoardSpace.Stage.Row == kLargestSide && row is (-1 or kLargestSide))
            || (BoardSpace.Stage.Column == kLargestSide && column is (-1 or kLargestSide));
        return !onOuterRing && Math.Abs(row) % 2 != Math.Abs(column) % 2 && type != BgTileType.Fill;
    }

    protected override void OnWake() => Owner.FreeAll(m_backgroundPrefab, kFirstCells);
}
