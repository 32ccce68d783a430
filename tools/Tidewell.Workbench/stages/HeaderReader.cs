/*
 * Fills a stage record from its header: moves, stars, goals, spawn list, gifts, quotas and column
 * rules. Helpers split a line into entries, look names up through Symbols and check the amounts.
 * The spawn list must be read before the column rules, which store positions in it, and
 * stage.Column must already be set, because it bounds the column numbers. A line that breaks a
 * rule raises a fault on its own text.
 */
using ProtoBufClientData;

namespace Tidewell.Workbench;

/// <summary>Reads a stage's header lines into its record. Every line has a default, so that a bare grid is a stage.</summary>
static class HeaderReader
{
    const int kDefaultWeight = 10;
    const int kMaxAmount = 999;
    const int kMaxScore = 9_999_999;

    // The default goal is out of reach, so that a bare grid can be played without being won.
    const string kDefaultGoals = "blue 999";
    const string kDefaultSpawn = "blue, green, orange, pink, purple, yellow";
    const string kDefaultMoves = "30";
    const string kDefaultStars = "1000 2000 3000";

    public static void Read(StageSource source, StageSpec stage)
    {
        // A default goes through the same parsing as a written line, so it has to obey the same
        // rules.
        SourceText Line(string name, string otherwise) => source[name] ?? source.Start.With(otherwise);

        stage.MoveLimit = Line("moves", kDefaultMoves).Number("moves", 1, kMaxAmount);
        ReadStars(Line("stars", kDefaultStars), stage);
        stage.clearCondition = ReadGoals(Line("goals", kDefaultGoals));
        stage.SpawnableTileInfos = ReadWeights(Line("spawn", kDefaultSpawn));
        // Gifts and quotas have no default text; without their line the stage gets null.
        stage.MagicHatTileInfos = source["gifts"] is { } gifts ? ReadWeights(gifts) : null;
        stage.SpawnTileLimits = source["quotas"]?.Split(',').Select(ReadQuota).ToList();
        foreach (var (columns, entries) in source.ColumnRules)
        {
            foreach (int column in ReadColumns(columns, stage.Column))
            {
                // Rules may not overlap: "0-3" in one and "3" in another both claim column 3.
                if (
                    !(stage.SpawnableTileInfoIndexByColumn ??= []).TryAdd(
                        column,
                        ReadChoice(entries, stage.SpawnableTileInfos)
                    )
                )
                    throw columns.Fault($"column {column} is given twice");
            }
        }
    }

    static void ReadStars(SourceText line, StageSpec stage)
    {
        int[] scores = [.. line.Words.Select(word => word.Number("a star score", 1, kMaxScore))];
        // The length is tested first so that the indexing can't overrun. With three scores,
        // scores[^1] is the third, so the bar is full at the third star; a fourth may equal the
        // third but not be lower.
        if (scores.Length is not (3 or 4) || scores[0] >= scores[1] || scores[1] >= scores[2] || scores[2] > scores[^1])
            throw line.Fault("stars takes three rising scores, and optionally the score that fills the bar");
        (stage.Star1Score, stage.Star2Score, stage.Star3Score, stage.StarMaxScore) = (
            scores[0],
            scores[1],
            scores[2],
            scores[^1]
        );
    }

    static ClearCondition ReadGoals(SourceText line)
    {
        var entries = line.Split(',');
        if (entries.Length is 0 or > PFEStageManager_ver1.kMaxClearConditionNum)
            throw line.Fault($"a stage has one to four goals, not {entries.Length}");
        var goals = new ClearCondition();
        foreach (var entry in entries)
        {
            var (name, amount) = SplitAmount(entry);
            var thing = Symbols.Read(name, Legend.Countable);
            // The goal count knows missiles without their direction and cubes without their colour.
            var kind = Tile.IsLineMissile(thing.kind) ? TileKind.etc_missile : thing.kind;
            int key = ClearCondition.GetKey(kind, kind == TileKind.special_item ? TileColorInfo.none : thing.color);
            int count =
                amount?.Number("a goal", 1, kMaxAmount) ?? throw entry.Fault($"the goal '{name}' needs an amount");
            // Missiles of different directions share a key, so naming two of them counts as one
            // goal given twice.
            if (!goals.m_clearConditionDictionary.TryAdd(key, count))
                throw entry.Fault($"the goal '{name}' is given twice");
        }
        return goals;
    }

    static List<TileInfo> ReadWeights(SourceText line)
    {
        List<TileInfo> table = [];
        foreach (var entry in line.Split(','))
        {
            var (name, weight) = SplitAmount(entry);
            var tile = Symbols.Read(name, Legend.Tiles);
            // The board knows these only from its build.
            if (
                Tile.IsMultiTile(tile.kind) || tile.kind is TileKind.BlockMaker or TileKind.ItemMaker or TileKind.Switch
            )
                throw entry.Fault($"'{name}' can only be drawn on the board");
            // "blue 5, green" gives the weights 5 and 10. An entry of weight 0 still takes a place
            // in the table, so later positions don't shift.
            table.Add(tile with { probability = weight?.Number("a weight", 0, kMaxAmount) ?? kDefaultWeight });
        }
        return table.Count > 0 ? table : throw line.Fault("the list is empty");
    }

    static TileLimit ReadQuota(SourceText entry)
    {
        var words = entry.Words;
        // Limits come off the end of the words, so total has to stand last. "turtle board 2 total
        // 6" yields 6, then 2, and leaves "turtle"; a limit that isn't written counts as 0.
        int total = TakeLimit(ref words, "total");
        int board = TakeLimit(ref words, "board");
        if (total + board == 0)
            throw entry.Fault("a quota reads like 'turtle board 2 total 6', with either limit or both");
        var thing = Symbols.Read(entry.With(string.Join(' ', words)), Legend.Countable);
        return new()
        {
            kind = thing.kind,
            color = thing.color,
            maxInBoard = board,
            maxInStage = total,
        };
    }

    static int TakeLimit(ref SourceText[] words, string scope)
    {
        // The pattern needs at least three words, so a name remains once the label and its limit
        // are cut off.
        if (words is not [_, .., var label, var limit] || label.Text != scope)
            return 0;
        words = words[..^2];
        return limit.Number("a quota", 1, kMaxAmount);
    }

    static IEnumerable<int> ReadColumns(SourceText list, int columnCount) =>
        list.Words.SelectMany(word =>
        {
            // "2-5" and "5-2" both give 2, 3, 4, 5; "3" is its own minimum and maximum and gives
            // one column.
            int[] ends =
            [
                .. word.Text.Split('-', 2).Select(end => word.With(end).Number("a column", 0, columnCount - 1)),
            ];
            return Enumerable.Range(ends.Min(), ends.Max() - ends.Min() + 1);
        });

    /// <summary>The entries of the spawn table that a column may use.</summary>
    static List<int>? ReadChoice(SourceText line, List<TileInfo> spawn)
    {
        const string kExcept = "except ";
        // The column is stored with null, unlike a column without a rule, which has no entry.
        if (line.Text == "nothing")
            return null;
        bool except = line.Text.StartsWith(kExcept, StringComparison.Ordinal);
        List<int> named = [];
        foreach (var name in line.With(except ? line.Text[kExcept.Length..] : line.Text).Split(','))
        {
            var tile = Symbols.Read(name, Legend.Tiles);
            // Spawn entries carry their weights, so the weight is zeroed before the comparison
            // with a tile read by name alone.
            int index = spawn.FindIndex(entry => entry with { probability = 0 } == tile);
            named.Add(index >= 0 ? index : throw name.Fault($"'{name}' is not in the spawn list"));
        }
        // With the default spawn list, "except blue, pink" names 0 and 3 and returns 1, 2, 4, 5.
        return except ? [.. Enumerable.Range(0, spawn.Count).Except(named)] : named;
    }

    /// <summary>
    /// A last word that starts with a digit is the amount if something precedes it: "blue 999" is
    /// split, while "7" alone stays a name.
    /// </summary>
    static (SourceText Name, SourceText? Amount) SplitAmount(SourceText entry) =>
        entry.Words is [_, .., var last] words && char.IsAsciiDigit(last.Text[0])
            ? (entry.With(string.Join(' ', words[..^1])), last)
            : (entry, null);
}
