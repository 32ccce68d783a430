namespace Tidewell.Workbench.Sounds;

/// <summary>
/// One player's line, in bars split by "|" of one word a half beat: a note ("E5"), tones of the bar's chord counted
/// from its bass ("0", or "234" strummed), "-" to hold or "." to rest. A short line repeats to fill its section.
/// </summary>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
/// <param name="Ring">Seconds that each note sounds beyond its written length.</param>
public sealed record Part(Instrument Instrument, string Line, double Level, double Pan = 0, double Ring = 0);
