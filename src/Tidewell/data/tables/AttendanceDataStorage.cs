/*
 * Loads the attendance table and holds its calendars by id, each parsed by AttendanceData.
 */
namespace TWCore.Logic;

/// <summary>The attendance calendars, by id. The game ships none.</summary>
public sealed class AttendanceDataStorage : LogicDataStorageBase
{
    const string m_kPlistFileName = "Attendance";

    public AttendanceDataStorage(string path, bool useLocalData) => LoadTable(path, m_kPlistFileName, useLocalData);

    /// <summary>
    /// Starts as null and is set by Load, which replaces the dictionary as a whole.
    /// </summary>
    public IReadOnlyDictionary<int, AttendanceData> AttendanceDataDict { get; private set; } = null!;

    public override void Load(PList plist) => AttendanceDataDict = plist.ToRows(AttendanceData.LoadFromPlist);
}
