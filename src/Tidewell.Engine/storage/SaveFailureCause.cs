namespace Tidewell.Engine;

/// <summary>Why a save did not reach the disk, as a player can act on it.</summary>
public enum SaveFailureCause
{
    /// <summary>The system gave a reason of its own.</summary>
    Refused,
    DiskFull,
    ReadOnly,
}
