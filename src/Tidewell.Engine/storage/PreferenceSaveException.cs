namespace Tidewell.Engine;

/// <summary>A save that failed, with its cause for the player's own words and the system's for the rest.</summary>
public sealed class PreferenceSaveException(SaveFailureCause cause, string message, Exception inner)
    : IOException(message, inner)
{
    public SaveFailureCause Cause => cause;
}
