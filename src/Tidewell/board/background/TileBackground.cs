using Tidewell;

/// <summary>The shape of the board's background, and which frame piece each cell in and around it takes.</summary>
public sealed class TileBackground(int rows, int columns)
{
    /// <summary>Where a frame piece touches the board. The pieces are named after these.</summary>
    [Flags]
    enum Touch
    {
        T = 1,
        L = 2,
        R = 4,
        B = 8,
        TL = 16,
        TR = 32,
        BL = 64,
        BR = 128,
    }

    static readonly Dictionary<Touch, BgTileType> s_pieces = Enum.GetValues<BgTileType>()
        .Where(piece => piece is > BgTileType.WRONG and < BgTileType.Fill)
        .ToDictionary(piece => Enum.Parse<Touch>(piece.ToString().Replace('_', ',')));

    readonly int m_rows = rows;
    readonly int m_columns = columns;
    readonly byte[] m_backgroundDatas = new byte[rows * columns];

    public int Rows => m_rows;

    public int Columns => m_columns;

    public int TotalCount => m_backgroundDatas.Length;

    public void Initialize(byte[] kindPreset) => Array.Copy(kindPreset, m_backgroundDatas, TotalCount);

    public byte GetTileAt(int row, int column) =>
        row >= 0 && row < m_rows && column >= 0 && column < m_columns
            ? m_backgroundDatas[column + row * m_columns]
            : default;

    /// <summary>The piece of a cell of the board or of the ring of cells around it.</summary>
    public BgTileType OnGetTileTypeAt(int row, int column)
    {
        if (IsPresent(row, column))
            return BgTileType.Fill;

        Touch Side(Touch side, int down, int right) => IsPresent(row + down, column + right) ? side : 0;
        // A side already covers its two corners.
        Touch Corner(Touch corner, int down, int right) =>
            IsPresent(row + down, column) || IsPresent(row, column + right) ? 0 : Side(corner, down, right);

        var sides = Side(Touch.T, -1, 0) | Side(Touch.L, 0, -1) | Side(Touch.R, 0, 1) | Side(Touch.B, 1, 0);
        var corners =
            Corner(Touch.TL, -1, -1) | Corner(Touch.TR, -1, 1) | Corner(Touch.BL, 1, -1) | Corner(Touch.BR, 1, 1);
        return s_pieces.GetValueOrDefault(sides | corners, BgTileType.EMPTY);
    }

    // A pipe sits in the frame, not on the board.
    bool IsPresent(int row, int column) =>
        (TileKind)GetTileAt(row, column) is not (TileKind.none or TileKind.BlockMaker);
}
