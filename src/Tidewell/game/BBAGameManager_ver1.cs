// SKELETON
using Game.Library;

/// <summary>The stage controller.</summary>
public sealed partial class BBAGameManager_ver1 : TMonoSingleton<BBAGameManager_ver1>
{
    public int CurrentStarRate { get; set; }
}
