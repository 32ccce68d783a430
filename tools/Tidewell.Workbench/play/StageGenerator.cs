/*
 * Builds a random stage by painting symbols onto five grids of equal size and printing them under
 * a header. Next calls Draw until StageText.ParseAndReview accepts a text. Draw resets the shared
 * grids, lists and flags, runs the feature methods in an order that lets later ones work round
 * what earlier ones placed, and ends in Write. Along the way m_supply gathers how much of each
 * goal word the board offers, and Write picks goals from it. This state lives in fields, so calls
 * on one instance must not overlap.
 */
using System.Text;

namespace Tidewell.Workbench;

/// <summary>
/// Draws random stages that mix the mechanics of the game (water, empty cells, whirlpools, currents and levers, every
/// maker, obstacles, nets, bubbles, sand with treasure, algae, spawned pieces with quotas and column rules) in the
/// stage notation. Each one is read back and reviewed as a shipped stage is, so every stage drawn is well formed.
/// </summary>
public sealed class StageGenerator(Random random)
{
    /// <summary>
    /// Both sizes can occur, since Draw passes kLargest + 1 as the exclusive limit.
    /// </summary>
    const int kSmallest = 5;
    const int kLargest = 9;
    const int kTries = 200;

    static readonly string[] s_colors = ["blue", "green", "orange", "pink", "purple", "yellow"];
    static readonly string[] s_letters = ["B", "G", "O", "P", "V", "Y"];

    /// <summary>Obstacles that stand in a cell, with the word of their goal (null: none asked for) and their counts.</summary>
    static readonly (string Symbol, string? Goal, int MaxCount)[] s_obstacles =
    [
        ("cr", "crate", 2),
        ("co", "coral", 0),
        ("cl", "clam", 2),
        ("ba", "barrel", 3),
        ("ch", "chest", 0),
        ("sc", null, 2),
        ("cb", null, 0),
        ("ic", "ice", 0),
        ("X", null, 0),
        ("we", "well", 0),
        ("?cg", null, 0),
        ("?wa", null, 0),
        ("?fl", null, 0),
        ("bu", "buoy", 0),
        ("-", null, 0),
        ("|", null, 0),
        ("*", null, 0),
        ("?@", null, 0),
    ];

    /// <summary>Pieces that may also be spawned, each with a quota so that they do not crowd the board.</summary>
    static readonly string[] s_spawnedPieces = ["buoy", "clam1", "barrel", "chest", "turtle", "crate"];

    static readonly string[] s_gifts = ["bomb", "missile-", "missile|", "buoy", "clam1", "blue", "green", "chest"];

    int m_rows;
    int m_columns;
    /// <summary>
    /// The grids are indexed [row, column] with row 0 at the top, and "." marks a cell with nothing
    /// in that layer. Draw replaces these empty arrays before anything reads them.
    /// </summary>
    string[,] m_tiles = new string[0, 0];
    string[,] m_over = new string[0, 0];
    string[,] m_under = new string[0, 0];
    string[,] m_whirlpools = new string[0, 0];
    string[,] m_treasures = new string[0, 0];
    readonly List<string> m_features = [];
    /// <summary>
    /// Maps a goal word to the largest amount that Write may ask for: pieces placed for obstacles,
    /// cells for sand, but layers for a nest.
    /// </summary>
    readonly Dictionary<string, int> m_supply = [];
    /// <summary>
    /// With a cannon or an octopus on the board, Write may ask for buoys or bubbles beyond what
    /// m_supply counts.
    /// </summary>
    bool m_hasCannon;
    bool m_hasOctopus;

    /// <summary>A stage text that the stages command would accept.</summary>
    /// <exception cref="InvalidOperationException">No draw passed the review, which would be a fault of the generator.</exception>
    public string Next()
    {
        var refusals = new List<string>();
        for (var attempt = 0; attempt < kTries; attempt++)
        {
            var text = Draw();
            // Only a StageTextException counts as a refusal and leads to a new draw; any other
            // exception leaves Next at once.
            try
            {
                StageText.ParseAndReview(text);
                return text;
            }
            catch (StageTextException refused)
            {
                refusals.Add(refused.Message);
            }
        }
        throw new InvalidOperationException($"No stage drawn passes the review; the last one: {refusals[^1]}");
    }

    string Draw()
    {
        // The size has to be set before the calls to Grid, which reads m_rows and m_columns.
        m_rows = random.Next(kSmallest, kLargest + 1);
        m_columns = random.Next(kSmallest, kLargest + 1);
        m_tiles = Grid(".");
        m_over = Grid(".");
        m_under = Grid(".");
        m_whirlpools = Grid(".");
        m_treasures = Grid(".");
        m_features.Clear();
        m_supply.Clear();
        (m_hasCannon, m_hasOctopus) = (false, false);

        // Water and empty cells come first because the steps from whirlpools to the nest look for
        // cells whose tile is still ".". Sand follows the currents because both write m_under, and
        // Sand gives up if it meets a cell in use. All draws share one Random, so adding or moving
        // one changes the later choices for a given seed.
        if (Chance(40))
            Water();
        if (Chance(20))
            EmptyCells();
        if (Chance(25))
            Whirlpools();
        if (Chance(35))
            Currents();
        Makers();
        Obstacles();
        if (Chance(20))
            Nest();
        if (Chance(25))
            Sand();
        if (Chance(15))
            Scatter(m_under, "a", "algae", random.Next(1, 4));
        if (Chance(20))
            Scatter(m_over, "#", "net", random.Next(2, 6));
        // Count runs once, before Scatter is entered, so the bubbles of a stage share one number.
        if (Chance(20))
            Scatter(m_over, "%" + Count(2), "bubble", random.Next(2, 6));
        if (Chance(10))
            Scatter(m_under, "g", null, random.Next(1, 3));
        return Write();
    }

    void Water()
    {
        m_features.Add("water");
        foreach (
            var (row, column) in new[] { (m_rows - 1, 0), (m_rows - 1, m_columns - 1), (0, 0), (0, m_columns - 1) }
        )
        {
            if (Chance(50))
                m_tiles[row, column] = "~";
        }
    }

    void EmptyCells()
    {
        m_features.Add("empty cells");
        for (var i = random.Next(1, 4); i > 0; i--)
        {
            // The pattern does not match null, so when FreeCell finds nothing this cell is simply
            // left out.
            if (FreeCell() is var (row, column))
                m_tiles[row, column] = "_";
        }
    }

    /// <summary>Tiles that fall out of the bottom of one column come down at the top of another.</summary>
    void Whirlpools()
    {
        m_features.Add("whirlpools");
        var columns = Enumerable.Range(0, m_columns).OrderBy(_ => random.Next()).ToList();
        // The limit is drawn again at each test and is 1 or 2: pair 1 always passes, pair 2 passes
        // half the time and pair 3 never does.
        for (var pair = 1; pair <= random.Next(1, 3) && columns.Count >= 2; pair++)
        {
            var (from, to) = (columns[0], columns[1]);
            // Both columns are used up even when the pair is then skipped, so no column serves two
            // pairs. The number is used up too, so in2 can appear without in1.
            columns.RemoveRange(0, 2);
            if (m_tiles[m_rows - 1, from] != "." || m_tiles[0, to] != ".")
                continue;
            m_whirlpools[m_rows - 1, from] = $"in{pair}";
            m_whirlpools[0, to] = $"out{pair}";
        }
    }

    /// <summary>A row that runs through a pair of gates, or a closed loop round a rectangle; with a lever now and then.</summary>
    void Currents()
    {
        m_features.Add("currents");
        if (Chance(50))
        {
            var row = random.Next(m_rows);
            // Giving up here, or in the rectangle check below, happens before m_under is touched
            // and also skips the lever.
            if (Enumerable.Range(0, m_columns).Any(column => m_tiles[row, column] != "."))
                return;
            var arrow = Chance(50) ? ">" : "<";
            for (var column = 0; column < m_columns; column++)
                m_under[row, column] = arrow;
            // The end cells carry the gate number after their arrow, so a row running right starts
            // and ends with >1.
            m_under[row, 0] += "1";
            m_under[row, m_columns - 1] += "1";
        }
        else
        {
            // The rectangle spans at least 3 by 3 cells, so the loop has an inside. With 5 rows,
            // top is 0 to 2, and a top of 2 leaves only 4 for bottom.
            var (top, left) = (random.Next(m_rows - 2), random.Next(m_columns - 2));
            var (bottom, right) = (random.Next(top + 2, m_rows), random.Next(left + 2, m_columns));
            for (var row = top; row <= bottom; row++)
            {
                for (var column = left; column <= right; column++)
                {
                    if (
                        (row == top || row == bottom || column == left || column == right)
                        && m_tiles[row, column] != "."
                    )
                        return;
                }
            }
            // The offsets of one make each side stop short of the corner where the next begins, so
            // each corner is written once: > top left, v top right, < bottom right, ^ bottom left.
            // A 3 by 3 loop takes eight writes for its eight border cells.
            for (var column = left; column < right; column++)
                (m_under[top, column], m_under[bottom, column + 1]) = (">", "<");
            for (var row = top; row < bottom; row++)
                (m_under[row, right], m_under[row + 1, left]) = ("v", "^");
        }
        if (Chance(40) && FreeCell() is var (r, c))
            m_tiles[r, c] = "le";
    }

    void Makers()
    {
        // A cannon goes only into the bottom row and a pipe, below, only into the top one.
        // Variables declared in an if condition stay in scope for the rest of the block, so each
        // maker needs names of its own.
        if (Chance(20) && FreeCell(m_rows - 1) is var (r1, c1))
        {
            m_tiles[r1, c1] = "ca" + Count(2);
            m_hasCannon = true;
            m_features.Add("a cannon");
        }
        if (Chance(20) && FreeCell() is var (r2, c2))
        {
            m_tiles[r2, c2] = "oc" + Count(2);
            m_hasOctopus = true;
            m_features.Add("an octopus");
        }
        if (Chance(20) && FreeCell(0) is var (r3, c3))
        {
            m_tiles[r3, c3] = "pi";
            m_features.Add("a pipe");
        }
        if (Chance(20) && FreeCell() is var (r4, c4))
        {
            m_tiles[r4, c4] = "cn" + "><^v"[random.Next(4)];
            m_features.Add("a conch");
            // This piece is considered only once a conch has found a cell.
            if (Chance(50) && FreeCell() is var (r5, c5))
                m_tiles[r5, c5] = "sw" + Count(1);
        }
        if (Chance(15) && FreeCell() is var (r6, c6))
        {
            m_tiles[r6, c6] = "im";
            m_features.Add("an icemaker");
        }
    }

    void Obstacles()
    {
        // Ordering by a random key shuffles the table, so this takes one to five different kinds.
        foreach (var (symbol, goal, maxCount) in s_obstacles.OrderBy(_ => random.Next()).Take(random.Next(1, 6)))
        {
            var placed = 0;
            for (var i = random.Next(1, 6); i > 0; i--)
            {
                if (FreeCell() is not var (row, column))
                    continue;
                // The count is drawn anew for each piece, so crates of one stage may differ: cr,
                // cr1 or cr2.
                m_tiles[row, column] = symbol + (maxCount > 0 ? Count(maxCount) : "");
                placed++;
            }
            // Only pieces that found a cell are counted, which keeps a goal drawn from this supply
            // within what was placed.
            if (goal != null && placed > 0)
                m_supply[goal] = m_supply.GetValueOrDefault(goal) + placed;
        }
    }

    void Nest()
    {
        var (row, column) = (random.Next(m_rows - 1), random.Next(m_columns - 1));
        (int, int)[] cells = [(row, column), (row, column + 1), (row + 1, column), (row + 1, column + 1)];
        // All four cells are tested before any is written, so a nest is never left half drawn.
        if (cells.Any(cell => m_tiles[cell.Item1, cell.Item2] != "."))
            return;
        var layers = random.Next(1, 9);
        foreach (var (r, c) in cells)
            m_tiles[r, c] = $"ne{layers}";
        // The supply is the number of layers, not the four cells: ne5 allows a goal of 1 to 5.
        m_supply["nest"] = layers;
        m_features.Add("a nest");
    }

    /// <summary>A patch of sand, sometimes with a treasure wholly under it.</summary>
    void Sand()
    {
        var (top, left) = (random.Next(m_rows - 1), random.Next(m_columns - 1));
        // The patch is 2 to 4 cells each way. Since top is at most m_rows - 2, the cut at the edge
        // still leaves two rows, and likewise two columns, which the treasure below relies on.
        var (bottom, right) = (
            Math.Min(m_rows - 1, top + random.Next(1, 4)),
            Math.Min(m_columns - 1, left + random.Next(1, 4))
        );
        var cells = 0;
        for (var row = top; row <= bottom; row++)
        {
            for (var column = left; column <= right; column++)
            {
                // The whole patch is checked before the first write, so giving up leaves m_under
                // and m_supply as they were.
                if (m_tiles[row, column] == "~" || m_under[row, column] != ".")
                    return;
            }
        }
        for (var row = top; row <= bottom; row++)
        {
            for (var column = left; column <= right; column++, cells++)
                m_under[row, column] = "s" + Count(1);
        }
        m_supply["sand"] = cells;
        m_features.Add("sand");
        if (!Chance(50))
            return;
        // The four cells form one treasure in the top left corner of the patch, so the supply is
        // 1.
        m_treasures[top, left] =
            m_treasures[top + 1, left] =
            m_treasures[top, left + 1] =
            m_treasures[top + 1, left + 1] =
                "A";
        m_supply["treasure"] = 1;
        m_features.Add("a treasure");
    }

    void Scatter(string[,] grid, string symbol, string? goal, int count)
    {
        var placed = 0;
        // A taken cell uses up its try, so fewer than count may be placed. Water and empty cells
        // are passed over, but other tiles are not, as the symbol goes into another layer.
        for (; count > 0; count--)
        {
            var (row, column) = (random.Next(m_rows), random.Next(m_columns));
            if (m_tiles[row, column] is "~" or "_" || grid[row, column] != ".")
                continue;
            grid[row, column] = symbol;
            placed++;
        }
        if (goal != null && placed > 0)
        {
            m_supply[goal] = m_supply.GetValueOrDefault(goal) + placed;
            m_features.Add(goal);
        }
    }

    string Write()
    {
        // Four to six colors are kept. About half are written bare and the others with a number
        // from 4 to 10.
        var colors = s_colors.OrderBy(_ => random.Next()).Take(random.Next(4, 7)).ToList();
        List<string> spawn = [.. colors.Select(color => Chance(50) ? color : $"{color} {random.Next(4, 11)}")];
        List<string> quotas = [];
        List<string> headerExtras = [];
        if (Chance(40))
        {
            var piece = s_spawnedPieces[random.Next(s_spawnedPieces.Length)];
            spawn.Add($"{piece} {random.Next(1, 4)}");
            // The total starts at 3 and the board figure stops at 3, so the total is never the
            // smaller.
            var (onBoard, total) = (random.Next(1, 4), random.Next(3, 8));
            quotas.Add($"{piece} board {onBoard} total {total}");
            m_features.Add($"spawned {piece}s");
            if (Chance(40))
                headerExtras.Add($"columns 0 {m_columns - 1}: except {piece}");
        }
        if (Chance(30))
            headerExtras.Add(
                $"gifts: {string.Join(", ", s_gifts.OrderBy(_ => random.Next()).Take(random.Next(1, 4)))}"
            );

        List<string> goals = [];
        // Up to three words are taken, each asking for 1 up to its supply: three crates placed
        // give crate 1, 2 or 3.
        foreach (var (word, supply) in m_supply.OrderBy(_ => random.Next()).Take(random.Next(1, 4)))
            goals.Add($"{word} {random.Next(1, supply + 1)}");
        // A stage without any supply still gets a goal here, and its color is one of those being
        // spawned.
        if (goals.Count == 0 || Chance(50))
            goals.Add($"{colors[random.Next(colors.Count)]} {random.Next(10, 41)}");
        if (m_hasCannon && goals.Count < PFEStageManager_ver1.kMaxClearConditionNum && Chance(50))
            goals.Add($"buoy {random.Next(3, 10)}");
        if (m_hasOctopus && goals.Count < PFEStageManager_ver1.kMaxClearConditionNum && Chance(50))
            goals.Add($"bubble {random.Next(3, 10)}");
        // The cannon or octopus may have added a word already drawn from m_supply, as with buoy 2
        // and buoy 7. The first one stays, and the list is then cut to the limit.
        goals = [.. goals.DistinctBy(goal => goal.Split(' ')[0]).Take(PFEStageManager_ver1.kMaxClearConditionNum)];

        var text = new StringBuilder();
        text.AppendLine(
            $"idea: A random mix of {(m_features.Count == 0 ? "plain tiles" : string.Join(", ", m_features.Distinct()))}."
        );
        text.AppendLine($"moves: {random.Next(25, 41)}");
        text.AppendLine($"goals: {string.Join(", ", goals)}");
        text.AppendLine($"spawn: {string.Join(", ", spawn)}");
        if (quotas.Count > 0)
            text.AppendLine($"quotas: {string.Join(", ", quotas)}");
        headerExtras.ForEach(line => text.AppendLine(line));
        text.AppendLine("stars: 2000 6000 10000");
        WriteGrid(text, "tiles", m_tiles, always: true);
        WriteGrid(text, "over", m_over);
        WriteGrid(text, "under", m_under);
        WriteGrid(text, "whirlpools", m_whirlpools);
        WriteGrid(text, "treasures", m_treasures);
        return text.ToString();
    }

    void WriteGrid(StringBuilder text, string name, string[,] grid, bool always = false)
    {
        var cells = Enumerable
            .Range(0, m_rows)
            .SelectMany(row => Enumerable.Range(0, m_columns).Select(column => (row, column)));
        // Water does not count here: a layer that is blank in its own grid is left out, even if
        // the board has water.
        if (!always && cells.All(cell => grid[cell.row, cell.column] == "."))
            return;
        text.AppendLine().AppendLine($"{name}:");
        for (var row = 0; row < m_rows; row++)
        {
            // Water is repeated in each layer that is written. The longest symbol drawn has four
            // characters, as out1, so a width of five keeps a space between cells; a longer symbol
            // would need a wider column.
            var line = Enumerable
                .Range(0, m_columns)
                .Select(column => (m_tiles[row, column] == "~" ? "~" : grid[row, column]).PadRight(5));
            text.AppendLine("  " + string.Concat(line).TrimEnd());
        }
    }

    (int Row, int Column)? FreeCell(int? onlyRow = null)
    {
        // Twenty random tries stand in for a full search, so null can also come back from a
        // crowded board that still has a free cell. Cells with a whirlpool end are refused, but
        // currents are not, so a piece may stand on one.
        for (var attempt = 0; attempt < 20; attempt++)
        {
            var (row, column) = (onlyRow ?? random.Next(m_rows), random.Next(m_columns));
            if (m_tiles[row, column] == "." && m_whirlpools[row, column] == ".")
                return (row, column);
        }
        return null;
    }

    string[,] Grid(string fill)
    {
        var grid = new string[m_rows, m_columns];
        for (var row = 0; row < m_rows; row++)
        {
            for (var column = 0; column < m_columns; column++)
                grid[row, column] = fill;
        }
        return grid;
    }

    /// <summary>
    /// A draw of 0 becomes an empty string, which leaves the symbol bare: Count(2) gives "", "1" or
    /// "2".
    /// </summary>
    string Count(int max) => random.Next(max + 1) is var count and > 0 ? $"{count}" : "";

    bool Chance(int percent) => random.Next(100) < percent;
}
