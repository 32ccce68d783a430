// SKELETON
using Game.Library;

/// <summary>Runs the guided tutorial.</summary>
public sealed class UMFTutorialMananger_ver1 : TMonoSingleton<UMFTutorialMananger_ver1>
{
    public void InitTutorialCamera() { }

    public void OnCheckSceneSwitchTotuorial() { }
}
