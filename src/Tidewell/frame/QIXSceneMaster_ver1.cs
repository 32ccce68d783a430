/*
 * Prepares the game scene in a fixed order: the scene's managers are made first, because the later
 * steps reach the tutorial manager through Instance, which is null until Create has run. Then
 * stage 1 is set, the main screen opens and the callback reports completion.
 */
using Tidewell;

/// <summary>The game scene's initialiser: makes the scene's managers and opens the home screen.</summary>
public sealed class QIXSceneMaster_ver1 : Component
{
    const int kFramesPerSecond = 60;

    /// <summary>Called by name, from the scene table.</summary>
    public void GameSceneInitialize(Action<bool, float> taskDone)
    {
        App.TargetFrameRate = kFramesPerSecond;
        Initiailze();
        UMFTutorialMananger_ver1.Instance.InitTutorialCamera();
        PFEStageManager_ver1.Instance.SetCurrentStageNum(PlayType.kNormal, 1);
        WUPUIManager_ver1.Instance.Open(TW_GAME_UIType.kMain, 0);
        taskDone(true, 1);
    }

    static void Initiailze()
    {
        KJESpriteManager_ver1.Create().OnSetSprites();
        MTGTileSpriteManager_ver1.Create();
        HNMScoreCalculator_ver1.Create();
        OMPEffectManager_ver1.Create();
        BBAGameManager_ver1.Create();
        CPRTileAnimatorManager_ver1.Create();
        // Create would return an existing manager as it stands, so one that is still alive is
        // reset instead.
        if (ANOMissionManager_ver1.Exists)
            ANOMissionManager_ver1.Instance.ResetAll();
        else
            ANOMissionManager_ver1.Create();
        UMFTutorialMananger_ver1.Create();
    }
}
