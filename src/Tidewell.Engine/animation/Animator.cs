/*
 * Keeps one playhead per layer and moves it through the states of a shared controller. Each
 * animation step first follows transitions, if a parameter or state has changed, then advances the
 * layers, which fires enter callbacks and clip events and goes on to a next state. Drawing is
 * separate: ApplyPoses samples the clips at the times the playheads have reached. All per-object
 * state lives here, none in the controller.
 */
namespace Tidewell.Engine;

/// <summary>Runs a controller on an object. Switching the object off resets its states and parameters.</summary>
public sealed class Animator : Component
{
    readonly Playhead[] m_layers = new Playhead[AnimatorController.LayerCount];
    /// <summary>
    /// Booleans and triggers are stored as 0 or 1, and an unset parameter reads as 0, so a
    /// condition on false holds before anything is set.
    /// </summary>
    readonly Dictionary<int, int> m_parameters = [];
    readonly List<SceneObject> m_posed = [];
    bool m_mayTransition = true;

    /// <summary>Another controller starts from its first states.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Rewind();
        }
    }

    public static int Hash(string name) => StableHash.Of(name);

    public AnimatorState? CurrentState(int layer = 0) => m_layers[layer].State;

    /// <summary>How many times the current state has played through.</summary>
    public float NormalizedTime(int layer = 0) =>
        m_layers[layer] is { State.Clip.Length: > 0 and var length } head ? (float)(head.Time / length) : 1;

    /// <summary>Starts a state. One that the controller lacks does nothing.</summary>
    public void Play(int state, int layer = 0, float normalizedTime = 0)
    {
        if (Controller?.Find(layer, state) is { } found)
            Enter(layer, found, normalizedTime * found.Clip.Length);
    }

    public void Play(string state, int layer = 0, float normalizedTime = 0) => Play(Hash(state), layer, normalizedTime);

    public bool GetBool(int parameter) => GetInteger(parameter) != 0;

    public int GetInteger(int parameter) => m_parameters.GetValueOrDefault(parameter);

    public void SetBool(int parameter, bool value) => SetInteger(parameter, value ? 1 : 0);

    public void SetTrigger(int parameter) => SetInteger(parameter, 1);

    public void ResetTrigger(int parameter) => SetInteger(parameter, 0);

    public void SetInteger(int parameter, int value)
    {
        m_parameters[parameter] = value;
        m_mayTransition = true;
    }

    /// <summary>Samples the clips. Only drawing needs that, so a run that draws nothing never pays for it.</summary>
    internal void ApplyPoses()
    {
        // Tracks add to or multiply what is already in a pose, so the last poses must be cleared
        // before any layer is applied, or they would pile up from draw to draw.
        foreach (var posed in m_posed)
            posed.Pose = Pose.Rest;
        m_posed.Clear();
        foreach (var head in m_layers)
        {
            if (head.State?.Clip is not { } clip)
                continue;
            var time = (float)(clip.Loop ? head.Time % clip.Length : head.Time);
            foreach (var (path, apply) in clip.Tracks)
            {
                if (Owner.Find(path) is not { } target)
                    continue;
                apply(ref target.Pose, time);
                m_posed.Add(target);
            }
        }
    }

    protected override void OnDisable()
    {
        m_parameters.Clear();
        Rewind();
    }

    private protected override void OnAnimation()
    {
        if (m_mayTransition)
            FollowTransitions();
        var delta = Time.Delta;
        for (var layer = 0; layer < m_layers.Length && IsRunning; layer++)
            Advance(layer, delta);
    }

    void Rewind()
    {
        for (var layer = 0; layer < m_layers.Length; layer++)
            Enter(layer, Controller?.States[layer].FirstOrDefault(), 0);
    }

    /// <summary>
    /// Entry goes up even when the same state is entered again, which lets Advance notice a restart
    /// that comparing states would miss.
    /// </summary>
    void Enter(int layer, AnimatorState? state, double time)
    {
        m_layers[layer] = new Playhead(state, time, m_layers[layer].Entry + 1, IsNew: true);
        m_mayTransition = true;
    }

    void FollowTransitions()
    {
        // Cleared before the scan, because a transition taken below sets it again and so earns
        // another scan in the next step.
        m_mayTransition = false;
        if (Controller == null)
            return;
        foreach (var transition in Controller.Transitions)
        {
            var current = m_layers[transition.Layer].State?.Hash;
            // A trigger may restart the state it leads to. A lasting condition from any state must
            // not, or it would restart its target at every scan while it holds.
            var leadsFromHere = transition.From is { } from
                ? from == current
                : transition.Consumes || transition.To != current;
            if (!leadsFromHere || GetInteger(transition.Parameter) != transition.Value)
                continue;
            // Reset first, so that a later transition on the same trigger finds 0 and is not taken
            // as well.
            if (transition.Consumes)
                ResetTrigger(transition.Parameter);
            Play(transition.To, transition.Layer);
        }
    }

    void Advance(int layer, float delta)
    {
        // A reference, not a copy: when a callback plays another state, head.Entry shows it at
        // once and differs from before.Entry.
        ref var head = ref m_layers[layer];
        if (head.State is not { } state)
            return;
        var before = head;
        var clip = state.Clip;
        head = head with { Time = head.Time + delta, IsNew = false };
        // Each step covers the span after from, up to and including to, and the next begins where
        // it ended, so no event is lost or repeated. A new state starts slightly early to include
        // an event at its very first moment.
        var from = before.Time + (before.IsNew ? -World.TimeTolerance : World.TimeTolerance);
        var to = head.Time + World.TimeTolerance;

        // Any of these calls may play another state, after which the rest of this one must not happen.
        if (before.IsNew)
            state.Behaviour?.OnStateEnter(this, state);
        foreach (var (time, fire) in clip.Events)
        {
            // Counts the passes in a loop: for a 2 second clip with an event at 0.5, going from
            // 1.9 to 2.6 gives floor(1.05) - floor(0.7) = 1.
            var passes = clip.Loop
                ? Math.Floor((to - time) / clip.Length) - Math.Floor((from - time) / clip.Length)
                : (from < time && time <= to ? 1 : 0);
            for (; passes > 0 && head.Entry == before.Entry; passes--)
                fire(Owner);
        }
        if (head.Entry == before.Entry && state.Next is { } next && to >= clip.Length)
            Play(next, layer);
    }

    readonly record struct Playhead(AnimatorState? State, double Time, int Entry, bool IsNew);
}
