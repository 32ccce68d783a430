namespace Tidewell.Engine;

/// <summary>What a game tells the engine before it starts: its scenes, its code-built resources and its layers.</summary>
public sealed class GameDefinition
{
    public required string BootScene { get; init; }

    /// <summary>Each scene's builder, which returns the scene's root objects, still detached.</summary>
    public required IReadOnlyDictionary<string, Func<IEnumerable<SceneObject>>> Scenes { get; init; }

    /// <summary>
    /// Templates and fonts by the path under which <see cref="Engine.Resources"/> finds them. One registered under
    /// its path, a dot and a language tag is found instead of the plain one while that is the host's language.
    /// </summary>
    public IReadOnlyDictionary<string, object> Resources { get; init; } = new Dictionary<string, object>();

    /// <summary>Back to front.</summary>
    public IReadOnlyList<string> SortingLayers { get; init; } = [Renderer.DefaultSortingLayer];

    /// <summary>The acceleration of bodies, in units a second squared.</summary>
    public Vector2 Gravity { get; init; }

    /// <summary>The font of a label that names none, by language tag.</summary>
    public Func<string, Font> DefaultFont { get; init; } = _ => new Font("Default", "");
}
