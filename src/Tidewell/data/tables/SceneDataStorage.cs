using TWCore.Logic;

namespace Tidewell.Logic;

/// <summary>The scene table.</summary>
public sealed class SceneDataStorage : LogicDataStorageBase
{
    const string m_kFileXMLName = "SceneConfig";

    public SceneDataStorage(string path) => Load(path + m_kFileXMLName);

    public IReadOnlyDictionary<SceneType, SceneData> SceneDataDict { get; private set; } = null!;

    public override void Load(PList plist) =>
        SceneDataDict = plist.ToRows(SceneData.LoadFromPlist).ToDictionary(row => (SceneType)row.Key, row => row.Value);
}
