using System.Collections;

namespace Tidewell.Engine;

/// <summary>
/// A sequence that spans frames. It yields null for one frame, a <see cref="Wait"/>, an <see cref="AsyncLoad"/>,
/// another sequence to run in its place, or a started routine to wait for.
/// </summary>
public sealed class Routine
{
    readonly World m_world;
    readonly Component m_owner;
    readonly int m_epoch;
    readonly Stack<IEnumerator> m_calls = new(2);
    RoutinePhase m_phase;
    long m_waitingSinceFrame;
    double m_resumeTime;
    Routine? m_awaited;
    Routine? m_waiter;
    bool m_ended;

    internal Routine(World world, Component owner, IEnumerator steps)
    {
        (m_world, m_owner, m_epoch) = (world, owner, owner.RoutineEpoch);
        m_calls.Push(steps);
    }

    /// <summary>It has ended or was stopped.</summary>
    public bool IsDone => m_ended || m_epoch != m_owner.RoutineEpoch;

    public void Stop() => m_ended = true;

    internal bool IsDue(RoutinePhase phase)
    {
        if (IsDone || phase != m_phase)
            return false;
        if (m_awaited != null)
            return m_awaited.IsDone;
        return phase != RoutinePhase.Update
            || (m_world.Frame > m_waitingSinceFrame && m_world.Elapsed + World.TimeTolerance >= m_resumeTime);
    }

    /// <summary>Runs up to the next wait.</summary>
    internal void Advance()
    {
        m_awaited = null;
        try
        {
            while (!IsDone)
            {
                if (!m_calls.TryPeek(out var steps))
                    m_ended = true;
                else if (!steps.MoveNext())
                    m_calls.Pop();
                else if (BeginWait(steps.Current))
                    return;
            }
        }
        catch (Exception failure)
        {
            m_ended = true;
            m_world.Fail(failure);
        }
        if (m_waiter?.m_awaited == this)
            m_waiter.Advance();
    }

    /// <summary>False when there is nothing to wait for, and the routine goes straight on.</summary>
    bool BeginWait(object? yielded)
    {
        (m_phase, m_waitingSinceFrame, m_resumeTime) = (RoutinePhase.Update, m_world.Frame, 0);
        switch (yielded)
        {
            case null:
                return true;
            case Wait wait:
                (m_phase, m_resumeTime) = (wait.Phase, m_world.Elapsed + wait.Duration);
                return true;
            case AsyncLoad load:
                return !load.IsDone;
            case IEnumerator inner:
                m_calls.Push(inner);
                return false;
            case Routine { IsDone: true }:
                return false;
            case Routine other:
                m_awaited = other;
                other.m_waiter ??= this;
                return true;
            default:
                throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}.");
        }
    }
}
