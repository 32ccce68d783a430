/*
 * Splits a stage's text into header values, column rules and grids of word cells, which keep their
 * line numbers for faults. The constructor does the whole pass: it strips comments, sends labelled
 * lines to ReadLabelled and adds other lines to the open grid. It then takes the board's size from
 * the tiles grid and holds every grid to it. Readers such as StageReview use the indexer, Cells
 * and Marks afterwards.
 */
using System.Text.RegularExpressions;

namespace Tidewell.Workbench;

/// <summary>A stage's text cut into header lines and grids of equal size, with nothing interpreted yet.</summary>
sealed partial class StageSource
{
    const int kMaxSide = 9;

    static readonly string[] s_headerNames = ["idea", "moves", "goals", "spawn", "gifts", "quotas", "stars"];
    static readonly string[] s_gridNames = ["tiles", "over", "under", "whirlpools", "treasures"];

    readonly Dictionary<string, SourceText> m_header = [];
    readonly OrderedDictionary<string, List<SourceText[]>> m_grids = [];

    public StageSource(string text, string file)
    {
        Start = new("", file, 1);
        List<SourceText[]>? grid = null;
        foreach (var (index, raw) in text.Split('\n').Index())
        {
            // Trim also removes the carriage return of a CRLF file. Lines are numbered before
            // blank ones are skipped, so faults show the true line.
            var line = new SourceText(raw.Split("//")[0].Trim(), file, index + 1);
            // A header line sets grid to null, so a bare row after it opens the tiles grid, or is
            // refused if that exists. A blank line leaves the grid open.
            if (Label().Match(line.Text) is { Success: true } label)
                grid = ReadLabelled(label.Groups["name"].Value, line.With(label.Groups["value"].Value));
            else if (line.Text != "")
                (grid ??= OpenGrid("tiles", line)).Add(line.Words);
        }
        // Also refuses a 'tiles:' heading with no rows under it. The first row fixes the width.
        if (m_grids.GetValueOrDefault("tiles") is not [var top, ..] tiles)
            throw Start.Fault("the stage has no tiles grid");
        (Rows, Columns) = (tiles.Count, top.Length);
        if (Rows > kMaxSide || Columns > kMaxSide)
            throw top[0].Fault($"the board is {Columns} x {Rows}, over {kMaxSide} x {kMaxSide}");
        foreach (var (name, rows) in m_grids)
            CheckShape(name, rows);
    }

    /// <summary>Where a fault of the stage as a whole is reported.</summary>
    public SourceText Start { get; }

    public int Rows { get; }

    public int Columns { get; }

    /// <summary>The "columns ...:" lines: which columns, and what they spawn.</summary>
    public List<(SourceText Columns, SourceText Entries)> ColumnRules { get; } = [];

    public SourceText? this[string headerName] => m_header.TryGetValue(headerName, out var value) ? value : null;

    /// <summary>The cells of a grid row by row; none when the stage does not draw it.</summary>
    public SourceText[] Cells(string gridName) =>
        [.. (m_grids.GetValueOrDefault(gridName) ?? []).SelectMany(row => row)];

    /// <summary>The cells of a layer over the tiles that hold something, with their indexes.</summary>
    public IEnumerable<(int Index, SourceText Cell)> Marks(string gridName) =>
        Cells(gridName).Index().Where(cell => cell.Item.Text is not ("." or "~"));

    List<SourceText[]>? ReadLabelled(string name, SourceText value)
    {
        if (s_gridNames.Contains(name))
            return value.Text == ""
                ? OpenGrid(name, value)
                : throw value.Fault($"the {name} grid starts on the next line");
        // 'columns 1 2: B G' is stored as '1 2' and 'B G'. These lines may repeat, unlike headers,
        // and 'columns' with nothing after it is an unknown heading.
        if (name.Split(' ', 2) is ["columns", var columns])
            ColumnRules.Add((value.With(columns), value));
        else if (!s_headerNames.Contains(name))
            throw value.Fault($"unknown heading '{name}'");
        else if (!m_header.TryAdd(name, value))
            throw value.Fault($"'{name}' is given twice");
        return null;
    }

    List<SourceText[]> OpenGrid(string name, SourceText where) =>
        m_grids.TryAdd(name, []) ? m_grids[name] : throw where.Fault($"the {name} grid is drawn twice");

    void CheckShape(string name, List<SourceText[]> rows)
    {
        if (rows.Find(row => row.Length != Columns) is { } ragged)
            throw ragged[0].Fault($"ragged grid: this row has {ragged.Length} cells, the board {Columns}");
        // Points at the last row, or at Start if the grid has none.
        if (rows.Count != Rows)
            throw (rows is [.., var last] ? last[0] : Start).Fault(
                $"ragged grid: {name} has {rows.Count} rows, the board {Rows}"
            );
    }

    /// <summary>
    /// The name ends at the first colon, so a grid row with a colon inside it would be read as a
    /// heading.
    /// </summary>
    [GeneratedRegex(@"^(?<name>[^:]+?)\s*:\s*(?<value>.*)$")]
    private static partial Regex Label();
}
