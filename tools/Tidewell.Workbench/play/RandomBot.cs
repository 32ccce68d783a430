namespace Tidewell.Workbench;

/// <summary>Taps any group; now and then any cell at all, as a careless player does.</summary>
public sealed class RandomBot(Random random, bool boosters) : PlaytestBot(random, boosters)
{
    const int kStrayPercent = 10;

    protected override PlayerMove ChooseTap(BoardSight sight)
    {
        if (sight.Taps.Count == 0 || Random.Next(100) < kStrayPercent)
            return AnyCell(sight, Random);
        var tap = sight.Taps[Random.Next(sight.Taps.Count)];
        return new PlayerMove(tap.Row, tap.Column);
    }

    public static PlayerMove AnyCell(BoardSight sight, Random random)
    {
        var (row, column) = sight.Cells.Count > 0 ? sight.Cells[random.Next(sight.Cells.Count)] : (0, 0);
        return new PlayerMove(row, column);
    }
}
