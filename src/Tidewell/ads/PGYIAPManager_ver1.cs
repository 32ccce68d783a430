// SKELETON
using Game.Library;

/// <summary>The stand-by for purchases.</summary>
public sealed class PGYIAPManager_ver1 : TMonoSingleton<PGYIAPManager_ver1>;
