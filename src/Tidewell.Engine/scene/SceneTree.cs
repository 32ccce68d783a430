/*
 * Holds the root objects of a world and settles when their components are started, called and
 * destroyed. Enlist queues a component for its start and files it in the PhaseList of each phase
 * its type overrides, so that Run reaches just the components with something to do. Doom and
 * LoadNextFrame only note a request, which DestroyDoomed and FinishLoading carry out when they are
 * called.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tidewell.Engine;

/// <summary>The objects of a run, with the bookkeeping that calls their components.</summary>
sealed class SceneTree(World world)
{
    static readonly Phase[] kPhases = Enum.GetValues<Phase>();
    static readonly ConcurrentDictionary<Type, Phase[]> s_phasesByType = new();

    /// <summary>
    /// Indexed by (int)phase, which works only while the values of Phase run from 0 without gaps.
    /// </summary>
    readonly PhaseList[] m_phaseLists = [.. kPhases.Select(phase => new PhaseList(world, phase))];
    readonly Queue<Component> m_unstarted = [];
    readonly Queue<SceneObject> m_doomed = [];
    string? m_nextScene;

    public List<SceneObject> Roots { get; } = [];
    public List<Camera> Cameras { get; } = [];
    public List<Canvas> Canvases { get; } = [];
    public HashSet<BoxCollider> Colliders { get; } = [];
    public string SceneName { get; private set; } = "";

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            m_unstarted.Enqueue(component);
        foreach (var phase in s_phasesByType.GetOrAdd(component.GetType(), OverriddenPhases))
            m_phaseLists[(int)phase].Add(component);
    }

    public void Run(Phase phase) => m_phaseLists[(int)phase].Run();

    public void StartNewComponents()
    {
        // A component enlisted by another one's start still gets its turn in this same pass.
        while (m_unstarted.TryDequeue(out var component))
        {
            try
            {
                // A component that is not running at its turn leaves the queue unstarted and needs
                // another Enlist; the HasStarted test covers one that was queued twice.
                if (component.IsRunning && !component.HasStarted)
                    component.RunStart();
            }
            catch (Exception failure)
            {
                world.Fail(failure);
            }
        }
    }

    public void NotifyPause(bool paused)
    {
        foreach (var component in Roots.SelectMany(root => root.GetAllInChildren<Component>()).ToList())
        {
            if (component.IsRunning)
                component.RunApplicationPause(paused);
        }
    }

    /// <summary>Tells every running component that the run ends; one that fails keeps none of the others from being told.</summary>
    public void NotifyQuit()
    {
        foreach (var component in Roots.SelectMany(root => root.GetAllInChildren<Component>()).ToList())
        {
            try
            {
                if (component.IsRunning)
                    component.RunQuit();
            }
            catch (Exception failure)
            {
                world.Fail(failure);
            }
        }
    }

    public void LoadNextFrame(string scene) =>
        m_nextScene = world.Game.Scenes.ContainsKey(scene)
            ? scene
            : throw new StartupException($"There is no scene named \"{scene}\".");

    public void FinishLoading()
    {
        if (m_nextScene is not { } scene)
            return;
        // Cleared before loading, so that a scene asked for while this one is being set up is kept
        // for the next call.
        m_nextScene = null;
        Load(scene);
    }

    public void Load(string scene)
    {
        // Works on a copy, since DestroyNow takes the object out of Roots.
        foreach (var root in Roots.Where(root => !root.SurvivesSceneLoads).ToList())
            root.DestroyNow();
        SceneName = scene;
        // The list is complete before the first root is placed, so a scene whose building throws
        // places none of its roots.
        foreach (var root in world.Game.Scenes[scene]().ToList())
            root.SetParent(null);
    }

    public void Doom(SceneObject sceneObject) => m_doomed.Enqueue(sceneObject);

    public void DestroyDoomed()
    {
        while (m_doomed.TryDequeue(out var sceneObject))
        {
            try
            {
                sceneObject.DestroyNow();
            }
            catch (Exception failure)
            {
                world.Fail(failure);
            }
        }
    }

    /// <summary>Youngest first, so that an object still finds whatever was there when it was made.</summary>
    public void DestroyAll()
    {
        // The loop ends only because DestroyNow shortens Roots.
        while (Roots.Count > 0)
            Roots[^1].DestroyNow();
    }

    /// <summary>
    /// Pairs a phase with the non-public, parameterless method named "On" plus the phase's name,
    /// and counts it as overridden when a type other than Component declares it. Renaming a phase
    /// or its method on one side only drops the calls without an error.
    /// </summary>
    static Phase[] OverriddenPhases(Type type) =>
        [
            .. kPhases.Where(phase =>
                type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)
                    is { } method
                && method.DeclaringType != typeof(Component)
            ),
        ];
}
