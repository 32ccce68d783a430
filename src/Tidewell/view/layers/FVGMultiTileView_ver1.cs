/// <summary>The view of a nest or a wreck: a back picture, with a gem for each layer that is left.</summary>
public sealed class FVGMultiTileView_ver1 : Component
{
    public const int kPieceCount = 8;
    const float kRingRadius = 50;

    public required SpriteRenderer m_backboard;
    public required SpriteRenderer[] m_pieces;

    /// <summary>
    /// The large zoom of obstacle_testboss applies to both the gems and their ring, so the spacing
    /// keeps its proportions.
    /// </summary>
    public void SetLook(TileKind kind, TileColorInfo color)
    {
        m_backboard.Sprite = MTGTileSpriteManager_ver1.Instance.GetBaseSprite(kind, color, 0);
        var zoom = kind == TileKind.obstacle_testboss ? 2 : 1;
        foreach (var (index, piece) in m_pieces.Index())
        {
            // Spreads the gems evenly round a circle: index 0 stands at (0, 50) and index 2 at
            // (50, 0), or at twice that distance with zoom 2.
            var (sin, cos) = float.SinCosPi(2f * index / kPieceCount);
            (piece.Zoom, piece.Owner.LocalPosition) = (zoom, new Vector2(sin, cos) * kRingRadius * zoom);
        }
    }

    public void OnSetPieceVisible(int remainCount)
    {
        // A count of 3 shows gems 0 to 2, zero hides them all, and a count above the number of
        // gems shows them all.
        foreach (var (index, piece) in m_pieces.Index())
            piece.Owner.SetActive(index < remainCount);
    }

    public void OnSetPositionBetween(int topLeftRow, int topLeftColumn, int bottomRightRow, int bottomRightColumn)
    {
        Owner.LocalPosition = BoardSpace.Between(topLeftRow, topLeftColumn, bottomRightRow, bottomRightColumn);
        Owner.Depth = -1;
    }
}
