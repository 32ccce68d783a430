namespace Tidewell.Workbench;

/// <summary>How an attempt ended: won with so many stars and points in so many moves, lost, or stopped by a broken rule.</summary>
public sealed record AttemptResult(bool Won, int Stars, BrokenRule? Broken, int Score = 0, int Moves = 0);
