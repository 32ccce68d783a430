namespace Tidewell.Engine;

/// <summary>A named clip of a controller. Without a next state, a clip that does not loop holds its last pose.</summary>
public sealed class AnimatorState(string name, AnimationClip clip, string? next, IStateBehaviour? behaviour)
{
    public string Name => name;
    public int Hash { get; } = StableHash.Of(name);
    public AnimationClip Clip => clip;
    internal int? Next { get; } = next == null ? null : StableHash.Of(next);
    internal IStateBehaviour? Behaviour => behaviour;
}
