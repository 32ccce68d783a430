namespace Tidewell.Tests;

/// <summary>Small boards for the controller's tests, each also to be played with a whirlpool across it.</summary>
static class Boards
{
    /// <summary>Five by five, with one group of three in its bottom right corner and no other.</summary>
    static readonly string[][] s_mixed =
    [
        ["B", "G", "Y", "P", "O"],
        ["G", "Y", "P", "O", "B"],
        ["Y", "P", "O", "B", "G"],
        ["P", "O", "B", "G", "Y"],
        ["O", "B", "G", "Y", "Y"],
    ];

    /// <summary>Each case, on a plain board and on one with a whirlpool.</summary>
    public static TheoryData<T, bool> OnBoth<T>(params T[] cases)
    {
        TheoryData<T, bool> both = [];
        foreach (var item in cases)
        {
            both.Add(item, false);
            both.Add(item, true);
        }
        return both;
    }

    /// <summary>The mixed board with its middle row written over from the second column on.</summary>
    public static string WithSpecials(string row, bool portals) =>
        Mixed(portals, (2, 1, row.Split(' ', StringSplitOptions.RemoveEmptyEntries)));

    /// <summary>The mixed board with cells written over, row by row from a starting cell.</summary>
    public static string Mixed(bool portals, params (int Row, int Column, string[] Cells)[] writes)
    {
        var grid = s_mixed.Select(row => row.ToArray()).ToArray();
        foreach (var (row, column, cells) in writes)
            cells.CopyTo(grid[row], column);
        return Portals(string.Join("\n", grid.Select(row => string.Join(" ", row))), portals);
    }

    /// <summary>Adds a whirlpool from the bottom left corner to the top right one, or leaves the board plain.</summary>
    public static string Portals(string board, bool portals)
    {
        if (!portals)
            return board;
        var grid = board
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .SkipWhile(IsHeading)
            .TakeWhile(line => !IsHeading(line))
            .ToList();
        var columns = grid[0].Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
        var cells = grid.Select(_ => Enumerable.Repeat(".", columns).ToArray()).ToArray();
        (cells[0][^1], cells[^1][0]) = ("out1", "in1");
        return $"{board}\nwhirlpools:\n{string.Join("\n", cells.Select(row => string.Join(" ", row)))}";
    }

    static bool IsHeading(string line) => line.Contains(':');
}
