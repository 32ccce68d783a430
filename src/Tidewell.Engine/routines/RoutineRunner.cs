/*
 * Runs each new routine to its first wait, then keeps the unfinished ones listed and advances
 * those due in each phase.
 */
using System.Collections;

namespace Tidewell.Engine;

/// <summary>Resumes waiting routines, in the order in which they first waited.</summary>
sealed class RoutineRunner(World world)
{
    readonly List<Routine> m_routines = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(world, owner, steps);
        // Stopped before Advance, the routine runs no step and is never listed.
        if (!owner.Owner.IsActiveInScene)
            routine.Stop();
        routine.Advance();
        if (!routine.IsDone)
            m_routines.Add(routine);
        return routine;
    }

    public void Resume(RoutinePhase phase)
    {
        // Routines started during the walk land beyond count, so their first turn here comes in a
        // later call.
        for (int i = 0, count = m_routines.Count; i < count; i++)
        {
            if (m_routines[i].IsDue(phase))
                m_routines[i].Advance();
        }
        // Until this sweep, finished routines stay listed and IsDue passes over them.
        if (phase == RoutinePhase.EndOfFrame)
            m_routines.RemoveAll(static routine => routine.IsDone);
    }
}
