namespace Tidewell;

/// <summary>Draws the chequered floor of the board and the frame round it, one pooled object a cell.</summary>
public sealed class TileBGView : Component
{
    const int kFirstCells = 81;
    const int kLargestSide = 9;
    const int kFillOrder = -1;

    static readonly Sprite Fill1 = Sprite.Named("Board/Frame/Fill1");
    static readonly Sprite Fill2 = Sprite.Named("Board/Frame/Fill2");

    public required Template m_backgroundPrefab;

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
            OnSetSprite(cell, m_tileBackground.OnGetTileTypeAt(row, column), column % 2 != row % 2, row, column);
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
