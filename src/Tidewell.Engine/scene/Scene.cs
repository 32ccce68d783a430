namespace Tidewell.Engine;

/// <summary>The loaded scene: searching it, and replacing it.</summary>
public static class Scene
{
    public static string Name => World.Current.Tree.SceneName;

    public static IReadOnlyList<SceneObject> Roots => World.Current.Tree.Roots;

    /// <summary>Replaces every object that does not survive scene loads, at the start of the next frame.</summary>
    public static AsyncLoad LoadAsync(string name)
    {
        World.Current.Tree.LoadNextFrame(name);
        return new AsyncLoad();
    }

    /// <summary>The first active object of that name; "A/B" is the child B of an object named A.</summary>
    public static SceneObject? Find(string name)
    {
        var roots = Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            if (FirstActive(roots[i], name, static (node, name) => Match(node, name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The first component of that type on an active object.</summary>
    public static T? Find<T>()
        where T : class
    {
        var roots = Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            if (FirstActive(roots[i], 0, static (node, _) => node.Get<T>() != null ? node : null) is { } found)
                return found.Get<T>();
        }
        return null;
    }

    static SceneObject? Match(SceneObject node, string name)
    {
        var slash = name.IndexOf('/');
        if (slash < 0)
            return name == node.Name ? node : null;
        return
            name.AsSpan(0, slash).SequenceEqual(node.Name)
            && node.Find(name.AsSpan(slash + 1)) is { IsActiveInScene: true } child
            ? child
            : null;
    }

    /// <summary>
    /// Walks the active objects, parents before their children, to the first that gives an answer. It allocates
    /// nothing, for the screens that look something up each frame.
    /// </summary>
    static SceneObject? FirstActive<TState>(
        SceneObject node,
        TState state,
        Func<SceneObject, TState, SceneObject?> answer
    )
    {
        if (!node.IsActive)
            return null;
        if (answer(node, state) is { } found)
            return found;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (FirstActive(children[i], state, answer) is { } below)
                return below;
        }
        return null;
    }
}
