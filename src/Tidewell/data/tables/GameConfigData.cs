/*
 * Reads the single record of game constants that GameConstantsDataStorage exposes, checking the
 * reset hour on the way.
 */
namespace TWCore.Logic;

/// <summary>The game constants.</summary>
public sealed class GameConfigData
{
    public required int LastStage { get; init; }

    /// <summary>The hour of the local day at which daily things reset.</summary>
    public required int DailyRefreshTime { get; init; }
    public required int StageContinuePrice { get; init; }
    public required int StageContinuePriceType { get; init; }
    public required int TileBoardInitializeRetryProbMax { get; init; }
    public required int TileBoardInitializeRetryProbPerPlay { get; init; }

    /// <summary>
    /// The pattern tests the hour and names it in one step: 0 and 23 pass, while -1 and 24 throw,
    /// so no record with an impossible hour is ever built. The other numbers are taken as they
    /// stand, so a new constant with a limited range needs its own check here.
    /// </summary>
    public static GameConfigData LoadFromPlist(PList row) =>
        new()
        {
            LastStage = row.GetInt("LastStage"),
            DailyRefreshTime = row.GetInt("DailyRefreshTime") is >= 0 and < 24 and var hour
                ? hour
                : throw new FormatException("DailyRefreshTime must be an hour of the day, 0 to 23."),
            StageContinuePrice = row.GetInt("StageContinuePrice"),
            StageContinuePriceType = row.GetInt("StageContinuePriceType"),
            TileBoardInitializeRetryProbMax = row.GetInt("TileBoardInitializeRetryProbMax"),
            TileBoardInitializeRetryProbPerPlay = row.GetInt("TileBoardInitializeRetryProbPerPlay"),
        };
}
