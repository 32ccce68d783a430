using Game.Library;

/// <summary>Switches from one scene to another behind a transition.</summary>
public sealed class SJBSceneManager_ver1 : TMonoSingleton<SJBSceneManager_ver1>
{
    public const string kTransitionFolder = "Prefabs/Transition/";

    /// <summary>Raised once the new scene's screens are registered.</summary>
    public event Action<SceneType>? OnSceneLoaded;

    public SceneType CurrentScene { get; private set; }
    public SceneType PreScene { get; private set; }
    public bool IsSceneLoaded { get; private set; }

    /// <summary>The scene's initialisers have run and the transition has gone.</summary>
    public bool IsSceneLoadedCompletly { get; private set; }

    public override void Initialize()
    {
        CurrentScene = SceneType.kHomeScreen;
        OnSceneLoaded += UpdateManager.Instance.OnSceneLoaded;
    }

    public void SetCurrentScene(SceneType scene) => CurrentScene = scene;

    public void OnSwitchScene(SceneType target)
    {
        WUPUIManager_ver1.Instance?.OnLoadingActive(true, false);
        IsSceneLoaded = IsSceneLoadedCompletly = false;
        UMFTutorialMananger_ver1.Instance?.OnCheckSceneSwitchTotuorial();
        ResourceManager.Instance.OnClearResources(target);
        StartRoutine(StartSceneCoroutine(target, SceneTransitionAnimationType.kFadeInOut));
    }

    public void OnSetScreenSleepMode(SceneType scene) => App.KeepScreenAwake = scene == SceneType.kGameScreen;

    /// <summary>Starts loading a scene by name, without covering the screen or running its initialisers.</summary>
    public static AsyncLoad onAsynLoadScreen(string sceneName) => Scene.LoadAsync(sceneName);

    static VTTSceneTransition_ver1 OnGetSceneTransition(SceneTransitionAnimationType type) =>
        ResourceManager
            .Instance.Load<Template>(kTransitionFolder + type)!
            .Instantiate()
            .Require<VTTSceneTransition_ver1>();

    IEnumerator StartSceneCoroutine(SceneType target, SceneTransitionAnimationType type)
    {
        PreScene = CurrentScene;
        Time.Scale = 1;
        WUPUIManager_ver1.Instance.ReleaseAllUI();
        var transition = OnGetSceneTransition(type);
        transition.PlayAnimation();
        while (transition.IsAnimating)
            yield return null;

        // The cover is drawn once before the old scene goes.
        yield return null;
        yield return Resources.UnloadUnused();
        yield return OnProceedCoroutine(target, transition);
    }

    IEnumerator OnProceedCoroutine(SceneType target, VTTSceneTransition_ver1 transition)
    {
        var scene = JSYLogicDataManager_ver1.Instance.SceneDataStorage.SceneDataDict[target];
        var load = onAsynLoadScreen(scene.sceneName);
        CurrentScene = target;
        while (load.Progress < 1)
        {
            transition.SetProgressValue(load.Progress, "");
            yield return null;
        }
        yield return onScreenLoaded();
        transition.StartTransition(scene.initializeMethods, () => transition.EndAnimation(Finish));

        void Finish()
        {
            transition.DestroyObject();
            OnSetScreenSleepMode(target);
            IsSceneLoadedCompletly = true;
            // The first switch, from the boot scene to the home screen, is the last step of the start.
            App.EndStartUp();
        }
    }

    IEnumerator onScreenLoaded()
    {
        yield return Yielders.EndOfFrame;
        WUPUIManager_ver1.Instance.InitScanScreenUI();
        OnSceneLoaded?.Invoke(CurrentScene);
        yield return null;
        IsSceneLoaded = true;
    }
}
