using ProtoBufClientData;
using Tidewell.Desktop;

namespace Tidewell.Workbench;

/// <summary>The sound files that the fuzz damages: an advanced player's preferences and records, the tables, the stages.</summary>
public sealed class FuzzInputs
{
    const string kTableFolder = "GameConfig";
    const int kClearedStages = 120;

    FuzzInputs() { }

    /// <summary>The preferences as they lie on disk.</summary>
    public byte[] PreferencesFile { get; private init; } = [];

    public IReadOnlyDictionary<string, object> Preferences { get; private init; } = null!;

    /// <summary>The keys of the preferences that hold a saved record, with its bytes.</summary>
    public IReadOnlyList<(string Key, byte[] Bytes)> Records { get; private init; } = [];

    /// <summary>Each table's asset path and contents.</summary>
    public IReadOnlyList<(string File, byte[] Bytes)> Tables { get; private init; } = [];

    /// <summary>Each stage file's asset path and contents.</summary>
    public IReadOnlyList<(string File, byte[] Bytes)> StageFiles { get; private init; } = [];

    /// <summary>The stages of the normal stage file, read afresh.</summary>
    public List<StageSpec> ReadStages() =>
        ProtoBufClientData_Compiler.Deserialize<StageSpecInfo>(StageFiles[0].Bytes).Specs!;

    public static FuzzInputs Make()
    {
        var preferences = AdvancedPlayer();
        var folder = Directory.CreateTempSubdirectory("tidewell-fuzz-").FullName;
        byte[] file;
        try
        {
            using (var data = DataFolder.Open(folder))
                data.Preferences.Save(preferences);
            file = File.ReadAllBytes(Path.Combine(folder, "preferences.json"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        string[] stageFiles = [PFEStageManager_ver1.kNormalStagesPath, PFEStageManager_ver1.kBonusStagesPath];
        return new FuzzInputs
        {
            PreferencesFile = file,
            Preferences = preferences,
            Records =
            [
                .. new[] { AQKUserManager_ver1.m_kUserKeyStr, TOGUserAchievementManager_ver1.m_kUserAchievementKey }
                    .Where(preferences.ContainsKey)
                    .Select(key => (key, Convert.FromBase64String((string)preferences[key]))),
            ],
            Tables =
            [
                .. Directory
                    .GetFiles(Path.Combine(Repository.Assets, kTableFolder), "*.plist")
                    .Order(StringComparer.Ordinal)
                    .Select(path => ($"{kTableFolder}/{Path.GetFileName(path)}", File.ReadAllBytes(path))),
            ],
            StageFiles =
            [
                .. stageFiles.Select(path => (path + ".bytes", File.ReadAllBytes(AssetPath(path + ".bytes")))),
            ],
        };
    }

    static string AssetPath(string file) => Path.Combine(Repository.Assets, file);

    /// <summary>A player some way into the game: stages cleared with scores, items, achievements under way.</summary>
    static Dictionary<string, object> AdvancedPlayer()
    {
        var store = new MemoryPreferenceStore();
        using (var game = GameSession.Start(prepare: host => host.Preferences = store))
        {
            var player = TWGameDataManager.Instance;
            player.Gold = 4321;
            for (var stage = 1; stage <= kClearedStages; stage++)
                player.StageClearInfos.Add(
                    new()
                    {
                        Stage = stage,
                        Score = stage * 1000,
                        PlayType = TWCore.PlayType.kNormal,
                    }
                );
            player.LastClearedStage = kClearedStages;
            AQKUserManager_ver1.Instance.SaveClientData();
        }
        return store.Values;
    }
}
