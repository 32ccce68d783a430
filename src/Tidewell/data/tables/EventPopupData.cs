/*
 * Reads one announcement row into an object whose values are fixed once it is built.
 */
namespace TWCore.Logic;

/// <summary>An announcement shown during a span of time.</summary>
public sealed class EventPopupData
{
    public required int type { get; init; }
    public required string path { get; init; }
    public required string path2 { get; init; }
    public required string resource { get; init; }
    public required int priority { get; init; }
    public required int shortcut { get; init; }
    public required int version { get; init; }
    public required int level { get; init; }
    /// <summary>
    /// Read directly as a date, as is the end; the "0" that AttendanceData accepts for an unset
    /// moment has no special meaning here.
    /// </summary>
    public required DateTime start_time { get; init; }
    public required DateTime end_time { get; init; }

    /// <summary>
    /// The numbers are stored as the table gives them, with no range applied, so code that uses
    /// them has to judge their values itself.
    /// </summary>
    public static EventPopupData LoadFromPlist(PList row) =>
        new()
        {
            type = row.GetInt("type"),
            path = row.GetString("path"),
            path2 = row.GetString("path2"),
            resource = row.GetString("resource"),
            priority = row.GetInt("priority"),
            shortcut = row.GetInt("shortcut"),
            version = row.GetInt("version"),
            level = row.GetInt("level"),
            start_time = row.GetDateTime("start_time"),
            end_time = row.GetDateTime("end_time"),
        };
}
