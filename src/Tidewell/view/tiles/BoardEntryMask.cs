/// <summary>Shapes the tiles' mask to a board, so that new tiles come out from behind the top of their column.</summary>
public sealed class BoardEntryMask : Component
{
    /// <summary>Room for a bounce at the top of a column and a wobble at its sides.</summary>
    const float kMargin = 5;

    public required PJPSpriteMask_ver1 m_mask;
    public required Template m_columnPrefab;

    public void Fit(TileBoard board)
    {
        Owner.FreeAll(m_columnPrefab, board.Columns);
        for (var column = 0; column < board.Columns; column++)
        {
            var topRow = Enumerable.Range(0, board.Rows).FirstOrDefault(row => board.IsValidTileLocation(row, column));
            var top = BoardSpace.Cell(topRow, column);
            var size = new Vector2(1, board.Rows - topRow) * BoardSpace.kCellSize + new Vector2(2 * kMargin);
            Owner
                .Children[column]
                .At(top.X, top.Y + BoardSpace.kCellSize / 2 + kMargin)
                .Sized(size.X, size.Y)
                .SetActive(true);
        }
        m_mask.update();
    }
}
