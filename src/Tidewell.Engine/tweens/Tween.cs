/*
 * Carries one change through its delay, beginning, steps and end, driven by Advance. The begin
 * function runs once, when the delay is over, and returns the action that applies each later
 * progress value. Target.TweenCount counts the unfinished tweens of an object, so each must leave
 * it once.
 */
namespace Tidewell.Engine;

/// <summary>A running change of one object. It reads its starting value when its delay is over.</summary>
public sealed class Tween
{
    readonly float m_duration;
    readonly Func<Action<float>> m_begin;
    Action<float>? m_apply;
    Ease m_ease = Eases.OutQuad;
    Action? m_onBegin;
    Action? m_onComplete;
    float m_time;

    internal Tween(SceneObject target, float duration, Func<Action<float>> begin)
    {
        (Target, m_duration, m_begin) = (target, duration, begin);
        target.TweenCount++;
    }

    public SceneObject Target { get; }
    public bool IsDone { get; private set; }

    public Tween Eased(Ease ease)
    {
        m_ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        // The delay is negative time: Delayed(0.5f) starts at -0.5, and nothing is applied until
        // the time reaches 0.
        m_time = -seconds;
        return this;
    }

    public Tween OnBegin(Action action)
    {
        m_onBegin += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        m_onComplete += action;
        return this;
    }

    /// <summary>Leaves the target where it is, without completing.</summary>
    public void Kill()
    {
        if (!IsDone)
            Target.TweenCount--;
        IsDone = true;
    }

    internal void Advance(float seconds)
    {
        if (Target.IsDestroyed)
            Kill();
        m_time += seconds;
        if (IsDone || m_time < 0)
            return;
        if (m_apply == null)
        {
            m_apply = m_begin();
            m_onBegin?.Invoke();
        }
        var finished = m_time + World.TimeTolerance >= m_duration;
        // The last step passes exactly 1, whatever the ease gives. A duration of 0 finishes at
        // once and so never reaches the division.
        m_apply(finished ? 1 : m_ease(m_time / m_duration));
        if (!finished || IsDone)
            return;
        // Ended before the callback, so that the callback no longer finds this tween counted on
        // its target.
        Kill();
        m_onComplete?.Invoke();
    }
}
