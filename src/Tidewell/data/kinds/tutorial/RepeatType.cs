namespace Tutorial;

/// <summary>Whether a tutorial step shows again.</summary>
public enum RepeatType
{
    kInvaild = 0,
    kNone = 1,
    kOnce = 2,
    kAlways = 3,
}
