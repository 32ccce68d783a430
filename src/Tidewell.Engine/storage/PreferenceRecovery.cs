namespace Tidewell.Engine;

/// <summary>
/// A newest save that could not be read: whether the save before it stood in, and the names of the copies kept aside
/// for a person to find.
/// </summary>
public sealed record PreferenceRecovery(bool FromBackup, IReadOnlyList<string> KeptCopies);
