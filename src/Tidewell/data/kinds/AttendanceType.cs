namespace TWCore.Logic;

/// <summary>Whom an attendance calendar is for.</summary>
public enum AttendanceType
{
    kInvalid = 0,
    kNewUser = 1,
    kNormal = 2,
    kEvent = 3,
}
