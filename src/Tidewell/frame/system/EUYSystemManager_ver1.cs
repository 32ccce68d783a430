/*
 * Polls the back key in a coroutine that Initialize starts, and raises an event for it. Pause and
 * Resume set the global time scale and then run their callbacks. The application's own pause goes
 * to a separate list and leaves the time scale alone. The lists only grow, so a callback stays
 * registered as long as the manager lives.
 */
using Game.Library;

/// <summary>Turns the back key and the application's pauses into callbacks.</summary>
public sealed class EUYSystemManager_ver1 : TMonoSingleton<EUYSystemManager_ver1>
{
    const double kBackKeyRepeatSeconds = 0.2;

    readonly List<BoolCallback> m_onApplicationPauseCallback = [];
    readonly List<VoidCallback> m_onUpdatePauseCallback = [];
    readonly List<VoidCallback> m_onUpdateResumeCallback = [];

    public event Action? OnBackPressedCallback;

    /// <summary>
    /// Read from the time scale and not from a flag, so a scene switch, which sets the scale to 1,
    /// ends a pause without running the resume callbacks.
    /// </summary>
    public bool IsPaused => Time.Scale == 0;

    public override void Initialize() => StartRoutine(PollBackKey());

    public void SetOnApplicationPauseCallback(BoolCallback callback) => AddOnce(m_onApplicationPauseCallback, callback);

    public void SetOnUpdatePauseCallback(VoidCallback callback) => AddOnce(m_onUpdatePauseCallback, callback);

    public void SetOnUpdateResumeCallback(VoidCallback callback) => AddOnce(m_onUpdateResumeCallback, callback);

    public void Pause()
    {
        // Set first, so that the callbacks already see IsPaused as true.
        Time.Scale = 0;
        m_onUpdatePauseCallback.ForEach(callback => callback());
    }

    public void Resume()
    {
        Time.Scale = 1;
        m_onUpdateResumeCallback.ForEach(callback => callback());
    }

    public void Quit() => App.Quit();

    protected override void OnApplicationPause(bool paused) =>
        m_onApplicationPauseCallback.ForEach(callback => callback(paused));

    static void AddOnce<TCallback>(List<TCallback> callbacks, TCallback callback)
    {
        // Delegates are equal when target and method are, so an object that registers the same
        // method twice is called once.
        if (!callbacks.Contains(callback))
            callbacks.Add(callback);
    }

    // In real time, so that the key works while the game is paused.
    IEnumerator PollBackKey()
    {
        var ignoreUntil = Time.RealElapsed;
        while (true)
        {
            if (Pointer.BackKeyHeld && Time.RealElapsed >= ignoreUntil)
            {
                OnBackPressedCallback?.Invoke();
                // A key held from 1.0 fires then and again on the first frame from 1.2 on; a
                // second press inside that gap is ignored.
                ignoreUntil = Time.RealElapsed + kBackKeyRepeatSeconds;
            }
            yield return null;
        }
    }
}
