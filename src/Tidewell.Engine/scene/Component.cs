using System.Collections;

namespace Tidewell.Engine;

/// <summary>Behaviour on a <see cref="SceneObject"/>. Only enabled components of active objects are called.</summary>
public abstract class Component
{
    bool m_awake;
    bool m_destroyed;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner != null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => m_destroyed;

    internal bool HasStarted { get; private set; }

    /// <summary>One bit for each <see cref="Phase"/> whose list holds this component.</summary>
    internal int ListedPhases { get; set; }

    /// <summary>Routines remember this number, and end when it has moved on.</summary>
    internal int RoutineEpoch { get; private set; }

    public T? Get<T>()
        where T : class => Owner.Get<T>();

    /// <summary>Runs the routine at once up to its first wait. On an inactive object nothing runs.</summary>
    public Routine StartRoutine(IEnumerator steps) => World.Current.Routines.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Once, when the object is first active in the scene.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnApplicationPause(bool paused) { }

    /// <summary>The run is ending: the last moment to put in the preferences what the quit's save is to keep.</summary>
    protected virtual void OnQuit() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    private protected virtual void OnPhysics() { }

    private protected virtual void OnAnimation() { }

    internal void Run(Phase phase)
    {
        switch (phase)
        {
            case Phase.FixedUpdate when HasStarted:
                OnFixedUpdate();
                break;
            case Phase.Physics:
                OnPhysics();
                break;
            case Phase.Update when HasStarted:
                OnUpdate();
                break;
            case Phase.Animation:
                OnAnimation();
                break;
            case Phase.LateUpdate:
                OnLateUpdate();
                break;
        }
    }

    internal void RunStart()
    {
        HasStarted = true;
        OnStart();
    }

    internal void RunApplicationPause(bool paused) => OnApplicationPause(paused);

    internal void RunQuit() => OnQuit();

    /// <summary>Makes the callbacks that bring this component in line with its object's state.</summary>
    internal void Refresh()
    {
        if (!m_awake && !m_destroyed && Owner.IsActiveInScene)
        {
            m_awake = true;
            OnWake();
        }
        var shouldRun = Enabled && !m_destroyed && Owner.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.Current.Tree.Enlist(this);
            OnEnable();
        }
        else
            OnDisable();
    }

    internal void RunDestroy()
    {
        m_destroyed = true;
        if (m_awake)
            OnDestroy();
    }
}
