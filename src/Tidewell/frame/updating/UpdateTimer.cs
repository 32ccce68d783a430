/*
 * Counts down scaled frame time and reports through two callbacks. SetTime loads the countdown,
 * and Start registers the timer so that the manager calls Update each frame. Stop unregisters it
 * but keeps the remaining time, from which Resume carries on.
 */
namespace Game.Library;

/// <summary>A countdown ticked by the <see cref="UpdateManager"/>.</summary>
public sealed class UpdateTimer : IUpdatable, IDisposable
{
    float m_time;
    float m_timeScale = 1;
    /// <summary>
    /// False until the first SetTime, so a timer started without a time is ticked but does not
    /// count.
    /// </summary>
    bool m_isRun;
    bool m_isDisposed;
    Action? m_finishCallback;
    Action<float, float>? m_onUpdateCallback;

    public float RemainTime { get; private set; }

    /// <summary><paramref name="onUpdate"/> is given the remaining time and the progress from 0 to 1.</summary>
    public void SetTime(float time, Action? onFinish, Action<float, float>? onUpdate)
    {
        m_isRun = true;
        m_time = RemainTime = time;
        m_finishCallback = onFinish;
        m_onUpdateCallback = onUpdate;
    }

    public void Start(float time, Action? onFinish, Action<float, float>? onUpdate)
    {
        SetTime(time, onFinish, onUpdate);
        Start();
    }

    public void Start() => UpdateManager.Instance.AddUpdate(this);

    public void Resume() => Start();

    public void Stop() => UpdateManager.Instance.RemoveUpdate(this);

    public void SetTimeScale(float scale) => m_timeScale = scale;

    public void Update(float dt)
    {
        if (!m_isRun)
            return;
        RemainTime -= m_timeScale * dt;
        if (RemainTime > 0)
        {
            // With 0.5 of 2 seconds left, the progress is 0.75. The tick that reaches zero skips
            // this and calls only the finish callback.
            m_onUpdateCallback?.Invoke(RemainTime, 1 - RemainTime / m_time);
            return;
        }
        // Must precede the callback: if that starts the timer again, the addition cancels this
        // removal, whereas the other order would cancel the restart.
        Stop();
        m_finishCallback?.Invoke();
    }

    public void Dispose()
    {
        if (m_isDisposed)
            return;
        Stop();
        m_finishCallback = null;
        m_onUpdateCallback = null;
        m_isDisposed = true;
    }
}
