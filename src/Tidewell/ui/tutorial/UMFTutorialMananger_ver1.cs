using Game.Library;

// SKELETON: only what the board model reaches.
/// <summary>Runs the guided tutorial.</summary>
public sealed partial class UMFTutorialMananger_ver1 : TMonoSingleton<UMFTutorialMananger_ver1>
{
    public void InitTutorialCamera() { }

    public void OnCheckSceneSwitchTotuorial() { }

    public bool CheckIsThisTileForTutorial(int index) => false;
}
