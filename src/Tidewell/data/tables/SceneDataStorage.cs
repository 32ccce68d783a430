using TWCore.Logic;

namespace Tidewell.Logic;

/// <summary>The scene table.</summary>
public sealed class SceneDataStorage : LogicDataStorageBase
{
    const string m_kFileXMLName = "SceneConfig";

    public SceneDataStorage(string path)
    {
        File = $"{path}{m_kFileXMLName}.plist";
        Load(path + m_kFileXMLName);
    }

    /// <summary>The table's file, for messages about what it holds.</summary>
    public string File { get; }

    public IReadOnlyDictionary<SceneType, SceneData> SceneDataDict { get; private set; } = null!;

    public override void Load(PList plist)
    {
        SceneDataDict = plist.ToRows(SceneData.LoadFromPlist).ToDictionary(row => (SceneType)row.Key, row => row.Value);
        // The game switches to its game scene from the boot scene, so that row cannot be missing.
        if (!SceneDataDict.ContainsKey(SceneType.kGameScreen))
            throw new FormatException($"There is no row for the game scene ({(int)SceneType.kGameScreen}).");
    }
}
