namespace Tidewell.Workbench;

/// <summary>How an attempt ended: won with so many stars and points, lost, or stopped by a broken rule.</summary>
public sealed record AttemptResult(bool Won, int Stars, BrokenRule? Broken, int Score = 0);
