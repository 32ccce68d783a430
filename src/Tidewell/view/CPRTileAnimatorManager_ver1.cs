// SKELETON
using Game.Library;

/// <summary>The board's animation controllers.</summary>
public sealed class CPRTileAnimatorManager_ver1 : TMonoSingleton<CPRTileAnimatorManager_ver1>;
