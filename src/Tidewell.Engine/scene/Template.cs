namespace Tidewell.Engine;

/// <summary>A recipe for an object with its children and components.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>Builds a copy and puts it in the scene. It is wholly wired before any of its components wakes.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var copy = build();
        copy.SetParent(parent);
        return copy;
    }
}
