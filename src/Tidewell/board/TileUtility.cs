/// <summary>Converts between cells and board space, where the board is centred on the origin and y points up.</summary>
public static class TileUtility
{
    static readonly Vector2 s_waypointBend = new(80, 80);

    public static Vector2 RowColumnToPosition(
        int totalRows,
        int totalColumns,
        int width,
        int height,
        int row,
        int column
    ) => new(CentreOf(column, totalColumns, width), -CentreOf(row, totalRows, height));

    public static bool PositionToRowColumn(
        Vector2 position,
        int totalRows,
        int totalColumns,
        int width,
        int height,
        out int row,
        out int column
    ) => CellAt(-position.Y, totalRows, height, out row) & CellAt(position.X, totalColumns, width, out column);

    public static bool PositionXToColumn(float x, int totalColumns, int width, out int column) =>
        CellAt(x, totalColumns, width, out column);

    /// <summary>The bend in the flight to a goal icon. Despite the name it is always the same for the same ends.</summary>
    public static Vector2 GetRandomWaypoint(Vector2 start, Vector2 end) => (start + end) / 2 + s_waypointBend;

    static int CentreOf(int cell, int cells, int size) => size * (cell - cells / 2) + (cells % 2 == 0 ? size / 2 : 0);

    static bool CellAt(float offset, int cells, int size, out int cell)
    {
        cell = (int)(offset + size * (cells / 2) + (cells % 2 == 0 ? 0 : size / 2)) / size;
        return cell >= 0 && cell < cells;
    }
}
