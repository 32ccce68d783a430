namespace Tidewell.Engine;

/// <summary>What ships with the game, by a path without extension: templates, fonts, texts, sounds and sprites.</summary>
public static class Resources
{
    /// <summary>The resource, or null when there is none of that type.</summary>
    public static T? Load<T>(string path)
        where T : class => World.Current.Resources.Load(path, typeof(T)) as T;

    public static AsyncLoad LoadAsync(string path) => new(Load<object>(path));

    /// <summary>Forgets what was read from files; whatever is still referenced lives on.</summary>
    public static AsyncLoad UnloadUnused()
    {
        World.Current.Resources.Forget();
        return new AsyncLoad();
    }
}
