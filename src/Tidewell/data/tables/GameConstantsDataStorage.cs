namespace TWCore.Logic;

/// <summary>The table whose root is the one record of game constants.</summary>
public sealed class GameConstantsDataStorage : LogicDataStorageBase
{
    const string m_kPlistFileName = "GameConfigData";

    public GameConstantsDataStorage(string path, bool useLocalData) => LoadTable(path, m_kPlistFileName, useLocalData);

    public GameConfigData GameConstantsData { get; private set; } = null!;

    public override void Load(PList plist) => GameConstantsData = GameConfigData.LoadFromPlist(plist);
}
