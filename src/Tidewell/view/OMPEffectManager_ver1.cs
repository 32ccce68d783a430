// SKELETON
using Game.Library;

/// <summary>The pooled effects.</summary>
public sealed class OMPEffectManager_ver1 : TMonoSingleton<OMPEffectManager_ver1>;
