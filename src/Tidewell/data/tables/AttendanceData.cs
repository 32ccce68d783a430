/*
 * Builds one attendance calendar from its table row, with the nested reward table turned into
 * rewards by day number.
 */
namespace TWCore.Logic;

/// <summary>A calendar of rewards for coming back day after day.</summary>
public sealed class AttendanceData
{
    public required int dataID { get; init; }
    public required AttendanceType type { get; init; }
    public required int preAttendanceID { get; init; }
    public required DateTime joinStartTime { get; init; }
    public required DateTime joinEndTime { get; init; }
    public required DateTime startTime { get; init; }
    public required DateTime endTime { get; init; }
    public required string name { get; init; }
    public required bool repeat { get; init; }
    public required IReadOnlyDictionary<int, AttendanceDayData> dayData { get; init; }

    /// <summary>
    /// Only a "repeat" of exactly 1 counts as true; any other number reads as false.
    /// </summary>
    public static AttendanceData LoadFromPlist(int id, PList row) =>
        new()
        {
            dataID = id,
            type = (AttendanceType)row.GetInt("type"),
            preAttendanceID = row.GetInt("preAttendance"),
            joinStartTime = ReadMoment(row, "joinStartTime"),
            joinEndTime = ReadMoment(row, "joinEndTime"),
            startTime = ReadMoment(row, "startTime"),
            endTime = ReadMoment(row, "endTime"),
            name = row.GetString("name"),
            repeat = row.GetInt("repeat") == 1,
            dayData = row.GetDict("AttendanceReward").ToRows(AttendanceDayData.LoadFromPlist),
        };

    /// <summary>
    /// The highest day number, not the count of days: keys 1, 2 and 7 give 7. The appended 0 keeps
    /// Max from throwing when the calendar has no days.
    /// </summary>
    public int maxDay => dayData.Keys.Append(0).Max();

    /// <summary>
    /// The text "0" stands for a moment left unset and becomes DateTime.MinValue, so code comparing
    /// these times must allow for it.
    /// </summary>
    static DateTime ReadMoment(PList row, string key) =>
        row.GetString(key) == "0" ? DateTime.MinValue : row.GetDateTime(key);
}
