namespace Tidewell.Desktop.Tests;

/// <summary>Reads the colours of the board's tiles off a frame and picks a group to tap, as a player would.</summary>
sealed class BoardReader(ScreenMap map)
{
    public enum Look
    {
        Other,
        Blue,
        Yellow,
        Green,

        /// <summary>A tile without the white picture of a plain one: a fish, a pufferfish or a pearl.</summary>
        Special,
    }

    /// <summary>How far from a cell's centre its colour is read: clear of the white picture in the middle.</summary>
    const float kSampleOffset = 0.3f;

    readonly Dictionary<Look, int> m_tapped = new() { [Look.Blue] = 0, [Look.Yellow] = 0 };

    int Rows => map.Cells.GetLength(0);
    int Columns => map.Cells.GetLength(1);

    public Look[,] Read(Frame frame)
    {
        var looks = new Look[Rows, Columns];
        var offset = new Vector2(-kSampleOffset, kSampleOffset) * map.CellPixels;
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var centre = map.Cells[row, column];
                looks[row, column] = LookOf(frame.Around(centre + offset)) switch
                {
                    Look.Other => Look.Other,
                    var look when IsWhite(frame.Around(centre, 2)) => look,
                    _ => Look.Special,
                };
            }
        }
        return looks;
    }

    /// <summary>
    /// The cell to tap: a special, else the biggest group of the goal colour tapped less so far, else any group of two
    /// or more, leaving out cells that were refused on this board. Null when there is none, as while a popup covers it.
    /// </summary>
    public (int Row, int Column)? Choose(Look[,] looks, IReadOnlySet<(int Row, int Column)> refused)
    {
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                if (looks[row, column] == Look.Special && !refused.Contains((row, column)))
                    return (row, column);
            }
        }
        var groups = Groups(looks).Where(group => group.Cells.Count >= 2 && !refused.Overlaps(group.Cells)).ToList();
        var goalGroups = groups.Where(group => m_tapped.ContainsKey(group.Look)).ToList();
        var best = goalGroups
            .OrderBy(group => m_tapped[group.Look])
            .ThenByDescending(group => group.Cells.Count)
            .Concat(groups.OrderByDescending(group => group.Cells.Count))
            .FirstOrDefault();
        if (best.Cells == null)
            return null;
        if (m_tapped.ContainsKey(best.Look))
            m_tapped[best.Look] += best.Cells.Count;
        return best.Cells[0];
    }

    public static string Describe(Look[,] looks) =>
        string.Join(
            "\n",
            Enumerable
                .Range(0, looks.GetLength(0))
                .Select(row =>
                    string.Concat(
                        Enumerable.Range(0, looks.GetLength(1)).Select(column => "?BYGS"[(int)looks[row, column]])
                    )
                )
        );

    static Look LookOf((float R, float G, float B) colour)
    {
        var (r, g, b) = colour;
        if (b > r + 60 && b > g + 10)
            return Look.Blue;
        if (r > 180 && g > 140 && b < r - 80)
            return Look.Yellow;
        if (g > r + 25 && g > b + 25)
            return Look.Green;
        return Look.Other;
    }

    static bool IsWhite((float R, float G, float B) colour) => Math.Min(colour.R, Math.Min(colour.G, colour.B)) > 140;

    IEnumerable<(Look Look, List<(int Row, int Column)> Cells)> Groups(Look[,] looks)
    {
        var seen = new bool[Rows, Columns];
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                if (seen[row, column] || looks[row, column] is Look.Other or Look.Special)
                    continue;
                var look = looks[row, column];
                List<(int, int)> cells = [];
                var open = new Stack<(int Row, int Column)>([(row, column)]);
                seen[row, column] = true;
                while (open.TryPop(out var cell))
                {
                    cells.Add(cell);
                    foreach (
                        var (r, c) in new[]
                        {
                            (cell.Row - 1, cell.Column),
                            (cell.Row + 1, cell.Column),
                            (cell.Row, cell.Column - 1),
                            (cell.Row, cell.Column + 1),
                        }
                    )
                    {
                        if (r >= 0 && r < Rows && c >= 0 && c < Columns && !seen[r, c] && looks[r, c] == look)
                        {
                            seen[r, c] = true;
                            open.Push((r, c));
                        }
                    }
                }
                yield return (look, cells);
            }
        }
    }
}
