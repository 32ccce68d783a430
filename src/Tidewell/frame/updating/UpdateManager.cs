/*
 * Keeps one active list and two queues, so that an object may add or remove itself or others
 * during a tick without upsetting the loop. Each tick applies the additions, then the removals,
 * and then updates what is active. A scene load empties all three lists and at once reactivates
 * the objects marked to survive it.
 */
namespace Game.Library;

/// <summary>Ticks plain objects once a frame. Additions and removals take effect at the start of the next tick.</summary>
public sealed class UpdateManager : TMonoSingleton<UpdateManager>
{
    readonly List<IUpdatable> m_updatableList = [];
    readonly List<IUpdatable> m_addList = [];
    readonly List<IUpdatable> m_removeList = [];
    readonly List<IUpdatable> m_dontClearList = [];
    bool m_isRun;

    public override void Initialize() => Run();

    public override void Destroy() => Clear();

    public void Run() => m_isRun = true;

    public void Stop() => m_isRun = false;

    public void AddUpdate(IUpdatable updatable)
    {
        // The latest request wins: a removal followed by an addition before the next tick leaves
        // the object active.
        Remove(m_removeList, updatable);
        m_addList.Add(updatable);
    }

    public void RemoveUpdate(IUpdatable updatable)
    {
        Remove(m_addList, updatable);
        m_removeList.Add(updatable);
    }

    /// <summary>Has the object registered again after every scene switch.</summary>
    public void SetDontClearOnSceneChange(IUpdatable updatable) => m_dontClearList.Add(updatable);

    public void Clear()
    {
        m_updatableList.Clear();
        m_addList.Clear();
        m_removeList.Clear();
    }

    public void OnSceneLoaded(SceneType scene)
    {
        // Drops queued additions too, so an object meant for the new scene must register after
        // this or be on the surviving list.
        Clear();
        Activate(m_dontClearList);
    }

    protected override void OnUpdate()
    {
        Activate(m_addList);
        m_addList.Clear();
        foreach (var updatable in m_removeList)
        {
            // Removing an active object also ends its survival of scene switches.
            if (Remove(m_updatableList, updatable))
                Remove(m_dontClearList, updatable);
        }
        m_removeList.Clear();

        // The flag and the count are read again at each step, because an Update may call Stop or
        // Clear. While stopped, the queues are still applied.
        for (var i = 0; m_isRun && i < m_updatableList.Count; i++)
            m_updatableList[i].Update(Time.Delta);
    }

    static bool Remove(List<IUpdatable> list, IUpdatable updatable) =>
        list.RemoveAll(listed => ReferenceEquals(listed, updatable)) > 0;

    void Activate(List<IUpdatable> updatables)
    {
        foreach (var updatable in updatables)
        {
            // Compares by identity, so an object added twice is ticked once, and equal but
            // distinct objects both run.
            if (!m_updatableList.Contains<object>(updatable, ReferenceEqualityComparer.Instance))
                m_updatableList.Add(updatable);
        }
    }
}
