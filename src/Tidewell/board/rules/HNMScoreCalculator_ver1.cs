// SKELETON
using Game.Library;

/// <summary>Scores a destroy wave.</summary>
public sealed class HNMScoreCalculator_ver1 : TMonoSingleton<HNMScoreCalculator_ver1>;
