namespace Tidewell.Workbench;

/// <summary>Takes the tap that brings the most: combinations first, then specials, then goals, then size.</summary>
public sealed class GreedyBot(Random random, bool boosters) : PlaytestBot(random, boosters)
{
    const int kCombinationWorth = 1000;
    const int kGoalWorth = 40;
    const int kMissileWorth = 150;
    const int kBombWorth = 250;
    const int kCubeWorth = 400;
    const int kLoneSpecialWorth = 60;

    protected override PlayerMove ChooseTap(BoardSight sight)
    {
        if (sight.Taps.Count == 0)
            return RandomBot.AnyCell(sight, Random);
        // Equal worths are broken at random, so that runs of one stage differ.
        var best = sight.Taps.MaxBy(tap => (Worth(tap), Random.Next()))!;
        return new PlayerMove(best.Row, best.Column);
    }

    static int Worth(BoardSight.Candidate tap) =>
        (tap.Combines ? kCombinationWorth * tap.Specials : 0)
        + (tap.Specials == 1 && tap.Loose <= 1 ? kLoneSpecialWorth : 0)
        + tap.GoalGain * kGoalWorth
        + tap.Loose switch
        {
            >= BBAGameManager_ver1.ColorCubeMinCount => kCubeWorth,
            >= BBAGameManager_ver1.BombMinCount => kBombWorth,
            >= BBAGameManager_ver1.MissileMinCount => kMissileWorth,
            _ => 0,
        }
        + tap.Loose;
}
