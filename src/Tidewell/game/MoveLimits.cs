/// <summary>How many of the moves in a stage's file the player is given.</summary>
public static class MoveLimits
{
    const int kFewestMoves = 17;
    const int kFewestBonusMoves = 25;
    const int kFewestMovesOfLongBonus = 35;

    /// <summary>
    /// A plain limit of 41 becomes 36, and so does 40 before stage 360. The floor wins for small
    /// limits: 20 gives 17, not 16.
    /// </summary>
    public static int Cut(PlayType stageType, int stageNum, int limit) =>
        stageType == PlayType.kBonus
            ? CutBonus(stageNum, limit)
            : Math.Max(kFewestMoves, stageNum >= 360 || limit > 40 ? limit - 5 : limit - 4);

    /// <summary>
    /// The first matching arm decides. For stage 15, 46 moves become 38 but 45 become 41; for stage
    /// 25, 51 become 33.
    /// </summary>
    static int CutBonus(int stageNum, int limit) =>
        (stageNum, limit) switch
        {
            (<= 10, _) => limit,
            (< 20, >= 46) => Math.Max(kFewestMovesOfLongBonus, limit - 8),
            (< 20, _) => Math.Max(kFewestBonusMoves, limit - 4),
            (< 35, > 50) => limit - 18,
            (< 35, > 40) => limit - 8,
            (< 35, _) => Math.Max(kFewestBonusMoves, limit - 5),
            _ => Math.Max(kFewestBonusMoves, limit - 7),
        };
}
