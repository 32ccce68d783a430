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
        if (name.Split('/', 2) is not [var first, var rest])
            return ActiveObjects().FirstOrDefault(found => found.Name == name);
        return ActiveObjects()
            .Where(found => found.Name == first)
            .Select(found => found.Find(rest))
            .FirstOrDefault(found => found is { IsActiveInScene: true });
    }

    /// <summary>The first component of that type on an active object.</summary>
    public static T? Find<T>()
        where T : class => ActiveObjects().Select(found => found.Get<T>()).FirstOrDefault(found => found != null);

    static IEnumerable<SceneObject> ActiveObjects() => Roots.SelectMany(root => root.Tree(activeOnly: true));
}
