using Game.Library;

/// <summary>The one component of the boot scene: makes the global managers, then leaves for the game scene.</summary>
public sealed class GSFApplicationMain_ver1 : Component
{
    const float kBootSeconds = 0.5f;
    const int kTweenCapacity = 200;

    protected override void OnStart()
    {
        // There is one pointer only, so nothing needs to switch multi-touch off.
        Tweens.Reserve(kTweenCapacity);
        // Before any manager saves over what the load found wrong.
        SaveRecovery.Begin();
        // The order matters: each manager initialises as it is made, and uses those above it.
        CBEADManager_ver1.Create();
        KKQLocalizationManager_ver1.Create();
        ResourceManager.Create();
        JSYLogicDataManager_ver1.Create().LoadLogicData();
        PFEStageManager_ver1.Create();
        ROASoundManager_ver1.Create();
        AQKUserManager_ver1.Create();
        PGYIAPManager_ver1.Create();
        UpdateManager.Create();
        EUYSystemManager_ver1.Create();
        SJBSceneManager_ver1.Create();
        OORScreenManager_ver1.Create();
        WUPUIManager_ver1.Create();
        TOGUserAchievementManager_ver1.Create();

        StartRoutine(OnSwitchScene());
    }

    static IEnumerator OnSwitchScene()
    {
        yield return Yielders.WaitForSeconds(kBootSeconds);
        SJBSceneManager_ver1.Instance.OnSwitchScene(SceneType.kGameScreen);
    }
}
