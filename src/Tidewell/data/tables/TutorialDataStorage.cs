namespace TWCore.Logic;

/// <summary>The tutorial steps, by id.</summary>
public sealed class TutorialDataStorage : LogicDataStorageBase
{
    const string m_kPlistFileName = "GuideTutorialData";

    public TutorialDataStorage(string path, bool useLocalData) => LoadTable(path, m_kPlistFileName, useLocalData);

    public IReadOnlyDictionary<int, TutorialData> TutorialDataPack { get; private set; } = null!;

    public override void Load(PList plist) => TutorialDataPack = plist.ToRows(TutorialData.LoadFromPlist);
}
