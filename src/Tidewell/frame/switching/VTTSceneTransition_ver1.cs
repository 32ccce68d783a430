/// <summary>Covers a scene switch, and runs the new scene's initialisers one after another behind a progress bar.</summary>
public abstract class VTTSceneTransition_ver1 : Component
{
    // The scene load fills the bar this far; the initialisers share the rest equally.
    const float kLoadedProgress = 0.5f;
    const float kFullBarSeconds = 0.5f;

    IReadOnlyList<string> m_initializeMethodNames = [];
    int m_totalCallCount;
    Action? InitializeCompleted;
    SceneObject? masterObject;

    public bool IsAnimating { get; protected set; }

    public SceneObject? MasterObject => masterObject ??= Scene.Find("SceneMaster");

    public abstract void SetProgressValue(float progress, string description);

    public abstract void PlayAnimation();

    public abstract void EndAnimation(Action done);

    public virtual void StartTransition(IReadOnlyList<string> names, Action completed)
    {
        m_initializeMethodNames = MasterObject is null ? [] : names;
        InitializeCompleted = completed;
        Initialize(done: true, 1);
    }

    public void DestroyObject() => Owner.Destroy();

    protected override void OnWake() => Owner.SurvivesSceneLoads = true;

    /// <summary>How an initialiser reports: any number of times with its progress, then once as done.</summary>
    protected void Initialize(bool done, float progress)
    {
        if (!done)
        {
            ShowInitialisersDone(m_totalCallCount - 1 + progress);
        }
        else if (m_totalCallCount < m_initializeMethodNames.Count)
        {
            ShowInitialisersDone(m_totalCallCount);
            var name = m_initializeMethodNames[m_totalCallCount++];
            // Nothing would ever report it done, and the switch would wait on its bar for good.
            if (!MasterObject!.Send(name, new Action<bool, float>(Initialize)))
                throw new StartupException(
                    $"The table {JSYLogicDataManager_ver1.Instance.SceneDataStorage.File} names the initialiser \"{name}\", which the scene does not have."
                );
        }
        else
        {
            StartRoutine(InitializationCallback());
        }
    }

    void ShowInitialisersDone(float count) =>
        SetProgressValue(float.Lerp(kLoadedProgress, 1, count / m_initializeMethodNames.Count), "");

    IEnumerator InitializationCallback()
    {
        SetProgressValue(1, "");
        yield return Yielders.WaitForSeconds(kFullBarSeconds);
        InitializeCompleted?.Invoke();
    }
}
