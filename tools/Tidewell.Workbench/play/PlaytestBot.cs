namespace Tidewell.Workbench;

/// <summary>Chooses the next move from what the player sees. Each attempt has its own bot, with its own random source.</summary>
public abstract class PlaytestBot(Random random, bool boosters)
{
    /// <summary>The share of moves, out of a hundred, on which a bot with boosters uses one.</summary>
    const int kBoosterPercent = 8;

    /// <summary>Of the magic hat's six colours, five are offered: never the tile's own.</summary>
    const int kOfferedPaints = MKYUIGame_ver1.kPaintColors - 1;

    protected Random Random => random;

    public static PlaytestBot Create(string kind, int seed, bool boosters) =>
        kind switch
        {
            "greedy" => new GreedyBot(new Random(seed), boosters),
            "random" => new RandomBot(new Random(seed), boosters),
            _ => throw new ArgumentException($"There is no bot '{kind}': choose greedy or random."),
        };

    public PlayerMove Choose(BoardSight sight)
    {
        if (boosters && sight.Boosters.Count > 0 && sight.Cells.Count > 0 && random.Next(100) < kBoosterPercent)
        {
            var (row, column) = sight.Cells[random.Next(sight.Cells.Count)];
            return new PlayerMove(
                row,
                column,
                sight.Boosters[random.Next(sight.Boosters.Count)],
                random.Next(kOfferedPaints)
            );
        }
        return ChooseTap(sight);
    }

    protected abstract PlayerMove ChooseTap(BoardSight sight);
}
