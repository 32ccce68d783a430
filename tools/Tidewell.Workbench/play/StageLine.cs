namespace Tidewell.Workbench;

/// <summary>The line of the playtest's report for one stage.</summary>
public static class StageLine
{
    public static string Json(StageRef stage, AttemptResult[] results)
    {
        var (wins, stars, broken) = Count(results);
        return $"{{\"stage\":{stage.Number},\"bonus\":{(stage.Bonus ? "true" : "false")},\"runs\":{results.Length},"
            + $"\"wins\":{wins},\"stars\":[{string.Join(',', stars)}],\"broken\":{broken},"
            // The spread of winning scores and the moves of each win come last, after the fields that every reader of
            // these lines knows.
            + $"\"scores\":[{string.Join(',', Spread(results))}],\"moves\":[{string.Join(',', MovesOfWins(results))}]}}";
    }

    public static string Text(StageRef stage, AttemptResult[] results)
    {
        var (wins, stars, broken) = Count(results);
        var name = stage.Bonus ? $"bonus {stage.Number}" : $"stage {stage.Number}";
        return $"{name, -9} {wins, 4}/{results.Length} won, stars {string.Join('/', stars)}"
            + (broken > 0 ? $", {broken} broken" : "");
    }

    /// <summary>The lowest, the quartiles and the highest score of the won attempts, for placing the star scores.</summary>
    static IEnumerable<int> Spread(AttemptResult[] results)
    {
        var scores = results.Where(result => result.Won).Select(result => result.Score).Order().ToArray();
        return scores.Length == 0 ? [] : kSpread.Select(share => scores[(int)Math.Round(share * (scores.Length - 1))]);
    }

    /// <summary>The moves that each win took, fewest first. The bots do not look at the moves left, so with the limit
    /// raised these tell the share of wins that every lower limit would have given.</summary>
    static IEnumerable<int> MovesOfWins(AttemptResult[] results) =>
        results.Where(result => result.Won).Select(result => result.Moves).Order();

    static readonly double[] kSpread = [0, 0.25, 0.5, 0.75, 1];

    static (int Wins, int[] Stars, int Broken) Count(AttemptResult[] results) =>
        (
            results.Count(result => result.Won),
            [
                .. Enumerable
                    .Range(1, BBAGameManager_ver1.kStarMaxNum)
                    .Select(stars => results.Count(result => result.Won && result.Stars == stars)),
            ],
            results.Count(result => result.Broken != null)
        );
}
