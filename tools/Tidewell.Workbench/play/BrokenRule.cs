namespace Tidewell.Workbench;

/// <summary>A rule that an attempt broke, with what replays it: the stage, the attempt's seed and the move.</summary>
public sealed record BrokenRule(StageRef Stage, int Seed, int Move, string Rule);
