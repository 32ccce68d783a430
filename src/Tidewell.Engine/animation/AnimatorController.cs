namespace Tidewell.Engine;

/// <summary>A state machine of clips in up to two layers, whose poses add up. Built once, shared by animators.</summary>
public sealed class AnimatorController
{
    internal const int LayerCount = 2;

    internal readonly List<AnimatorState>[] States =
    [
        [],
        [],
    ];
    internal readonly List<Transition> Transitions = [];
    int m_layer;

    /// <summary>Adds a state; a layer starts in its first. At its end it goes on to <paramref name="next"/>.</summary>
    public AnimatorController State(
        string name,
        AnimationClip? clip = null,
        string? next = null,
        IStateBehaviour? behaviour = null
    )
    {
        States[m_layer].Add(new AnimatorState(name, clip ?? new AnimationClip(0), next, behaviour));
        return this;
    }

    /// <summary>A trigger leads from any state to this one.</summary>
    public AnimatorController OnTrigger(string trigger, string to) => Add(null, to, trigger, 1, consumes: true);

    /// <summary>Leads from a state (null: any other) to another while the parameter has this value.</summary>
    public AnimatorController When(string parameter, bool value, string? from, string to) =>
        When(parameter, value ? 1 : 0, from, to);

    public AnimatorController When(string parameter, int value, string? from, string to) =>
        Add(from, to, parameter, value, consumes: false);

    /// <summary>What is added after this belongs to layer 1.</summary>
    public AnimatorController SecondLayer()
    {
        m_layer = 1;
        return this;
    }

    internal AnimatorState? Find(int layer, int hash)
    {
        foreach (var state in States[layer])
        {
            if (state.Hash == hash)
                return state;
        }
        return null;
    }

    AnimatorController Add(string? from, string to, string parameter, int value, bool consumes)
    {
        Transitions.Add(
            new Transition(
                m_layer,
                from == null ? null : StableHash.Of(from),
                StableHash.Of(to),
                StableHash.Of(parameter),
                value,
                consumes
            )
        );
        return this;
    }

    internal sealed record Transition(int Layer, int? From, int To, int Parameter, int Value, bool Consumes);
}
