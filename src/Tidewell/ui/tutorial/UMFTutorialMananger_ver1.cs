using Game.Library;
using Tutorial;

// SKELETON: only what the board model reaches.
/// <summary>Runs the guided tutorial.</summary>
public sealed partial class UMFTutorialMananger_ver1 : TMonoSingleton<UMFTutorialMananger_ver1>
{
    public bool IsShowingTutorial => false;

    public bool CheckTutorial(int stageNum, CheckType checkType) => false;

    public void ShowTutorial() { }

    public void SkipTutorial() { }

    public void InitTutorialCamera() { }

    public void OnCheckSceneSwitchTotuorial() { }

    public bool CheckIsThisTileForTutorial(int index) => false;
}
