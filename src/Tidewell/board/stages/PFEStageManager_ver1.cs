// SKELETON
using Game.Library;

/// <summary>The catalogue of all stages.</summary>
public sealed class PFEStageManager_ver1 : TMonoSingleton<PFEStageManager_ver1>
{
    public int TotalStages => 120;

    public TWCore.StageSpec? GetStageSpec(int stageNum, PlayType pType) => null;

    public void SetCurrentStageNum(PlayType type, int stageNum) { }
}
