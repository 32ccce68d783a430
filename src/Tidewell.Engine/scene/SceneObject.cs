using System.Collections.Concurrent;
using System.Reflection;

namespace Tidewell.Engine;

/// <summary>
/// A named node of the scene, carrying components. A new one is detached: nothing on it wakes until it gets a
/// place in the scene through <see cref="SetParent"/>, so a builder can wire a whole tree first.
/// </summary>
public sealed partial class SceneObject(string name = "Object")
{
    static readonly ConcurrentDictionary<(Type, string, int), MethodInfo?> s_receivers = new();

    readonly List<Component> m_components = [];

    public string Name { get; set; } = name;
    public string? Tag { get; set; }

    /// <summary>The render layer, 0 to 31, by which cameras choose what they draw.</summary>
    public int Layer { get; set; }

    /// <summary>Counts for root objects only.</summary>
    public bool SurvivesSceneLoads { get; set; }

    public IReadOnlyList<Component> Components => m_components;

    /// <summary>An empty object that is in the scene at once.</summary>
    public static SceneObject Create(string name = "Object", SceneObject? parent = null)
    {
        var created = new SceneObject(name);
        created.SetParent(parent);
        return created;
    }

    /// <summary>Adds a component, which wakes inside this call when the object is active in the scene.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        m_components.Add(component);
        if (component is Renderer renderer)
            Renderer ??= renderer;
        NoteForPainter(component);
        component.Refresh();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds components, for builders.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in m_components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>A component that must be there.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first such component on this object or below it, inactive objects included.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found == null && i < m_children.Count; i++)
            found = m_children[i].GetInChildren<T>();
        return found;
    }

    /// <summary>Every such component on this object and below it, inactive objects included.</summary>
    public IEnumerable<T> GetAllInChildren<T>() => Tree().SelectMany(found => found.m_components.OfType<T>());

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Calls the public method of that name on every component that has one. False when none has.</summary>
    public bool Send(string message, params object?[] arguments)
    {
        var received = false;
        for (var i = 0; i < m_components.Count; i++)
        {
            var method = s_receivers.GetOrAdd((m_components[i].GetType(), message, arguments.Length), FindReceiver);
            method?.Invoke(m_components[i], BindingFlags.DoNotWrapExceptions, null, arguments, null);
            received |= method != null;
        }
        if (!received)
            Log.Error($"The message \"{message}\" has no receiver on {this}.");
        return received;
    }

    /// <summary>The object's path from its root.</summary>
    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    static MethodInfo? FindReceiver((Type Type, string Name, int Arguments) wanted) =>
        wanted
            .Type.GetMethods(BindingFlags.Instance | BindingFlags.Public)
            .FirstOrDefault(method => method.Name == wanted.Name && method.GetParameters().Length == wanted.Arguments);
}
