namespace Tutorial;

/// <summary>What ends a tutorial step.</summary>
public enum EndType
{
    kInvaild = 0,
    kAnyTouch = 1,
    kObjectClick = 2,
    kWaitTime = 3,
}
