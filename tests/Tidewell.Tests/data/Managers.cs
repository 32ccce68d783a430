using ProtoBufClientData;
using Tidewell.Workbench;

namespace Tidewell.Tests;

/// <summary>Starts the game's global managers on the shipped tables and on plain stages, and stays in the boot scene.</summary>
static class Managers
{
    /// <summary>Every stage gives a star for each so many points.</summary>
    public const int kPointsPerStar = 1000;
    public const int kStages = 45;

    public static HeadlessHost Start(Action<HeadlessHost>? prepare = null)
    {
        var assets = new MemoryAssets(new AssetFolder(Repository.Assets));
        assets.Files[PFEStageManager_ver1.kNormalStagesPath + ".bytes"] = StageFile(kStages);
        assets.Files[PFEStageManager_ver1.kBonusStagesPath + ".bytes"] = StageFile(kStages / 15);
        var host = new HeadlessHost { Assets = assets };
        prepare?.Invoke(host);
        try
        {
            host.Start(TidewellGame.Definition).Step();
            Scene.Find<GSFApplicationMain_ver1>()!.StopRoutines();
            return host;
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }

    /// <summary>Starts with these values among the preferences.</summary>
    public static HeadlessHost StartWith(Dictionary<string, object> preferences, string passPhrase = "") =>
        Start(host =>
        {
            host.Preferences.Save(preferences);
            host.Settings["PassPhrase"] = passPhrase;
        });

    /// <summary>Ends the run as a crash would, and starts again on what had been saved.</summary>
    public static HeadlessHost Restart(this HeadlessHost host, TimeSpan later = default)
    {
        host.World.Abandon();
        return Start(next => (next.Preferences, next.Now) = (host.Preferences, host.Now + later));
    }

    public static string Stored<T>(T record)
        where T : class => Convert.ToBase64String(BinaryUtil<T>.Serialize(record));

    /// <summary>Wins a stage with so many stars, in the stage controller's order.</summary>
    public static bool Win(this TWGameDataManager player, int stage, int stars, PlayType type = PlayType.kNormal)
    {
        if (type == PlayType.kNormal && stage == player.MaxPlayAbleStage)
            (player.LastClearedStage, player.MaxPlayAbleStage) = (stage, stage + 1);
        return player.SetStageClearInfo(type, stage, stars * kPointsPerStar, stars);
    }

    static byte[] StageFile(int count) =>
        ProtoBufClientData_Compiler.Serialize(
            new StageSpecInfo { Specs = [.. Enumerable.Range(1, count).Select(Stage)] }
        );

    static StageSpec Stage(int number) =>
        new()
        {
            Number = number,
            Row = 1,
            Column = 1,
            Star1Score = kPointsPerStar,
            Star2Score = 2 * kPointsPerStar,
            Star3Score = 3 * kPointsPerStar,
            clearCondition = new() { m_clearConditionDictionary = { [102] = 1 } },
            SpawnableTileInfos =
            [
                new()
                {
                    kind = TileKind.normal,
                    color = TileColorInfo.Blue,
                    probability = 1,
                },
            ],
            TileKindPreset = [(byte)TileKind.normal],
            TileColorPreset = [(byte)TileColorInfo.Blue],
            TileCountPreset = [1],
        };
}
