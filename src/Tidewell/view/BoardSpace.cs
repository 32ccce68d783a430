/// <summary>Where the cells of the current stage lie, in the space of the board's views.</summary>
public static class BoardSpace
{
    public const int kCellSize = 80;

    /// <summary>How far the frame reaches out past the outermost cells.</summary>
    public const float kFrameRing = 15;

    public static TWCore.StageSpec Stage => BBAGameManager_ver1.Instance.m_currentStageSpec;

    public static Vector2 Cell(int row, int column) =>
        TileUtility.RowColumnToPosition(Stage.Row, Stage.Column, kCellSize, kCellSize, row, column);

    public static Vector2 Cell(Tile tile) => Cell(tile.m_row, tile.m_column);

    public static Vector2 Between(int topLeftRow, int topLeftColumn, int bottomRightRow, int bottomRightColumn) =>
        (Cell(topLeftRow, topLeftColumn) + Cell(bottomRightRow, bottomRightColumn)) / 2;
}
