using Tutorial;

namespace TWCore.Logic;

/// <summary>The tutorial steps, by id.</summary>
public sealed class TutorialDataStorage : LogicDataStorageBase
{
    const string m_kPlistFileName = "GuideTutorialData";

    public TutorialDataStorage(string path, bool useLocalData) => LoadTable(path, m_kPlistFileName, useLocalData);

    public IReadOnlyDictionary<int, TutorialData> TutorialDataPack { get; private set; } = null!;

    public override void Load(PList plist)
    {
        TutorialDataPack = plist.ToRows(TutorialData.LoadFromPlist);
        // A stage's check point opens one lesson, so two first steps there would leave one unreachable.
        var starts = TutorialDataPack.Values.Where(row => row.CheckType != CheckType.kInvaild);
        foreach (var twice in starts.GroupBy(row => (row.StageNum, row.CheckType)).Where(rows => rows.Count() > 1))
            throw new FormatException(
                $"Two tutorial steps start at stage {twice.Key.StageNum}, check point {twice.Key.CheckType}."
            );
    }
}
