/// <summary>Repeats whatever its object's animator is playing.</summary>
public sealed class CAQAnimatorUtility_ver1 : Component
{
    public bool SetLoop;

    Animator? m_target;

    protected override void OnStart() => m_target = Get<Animator>();

    protected override void OnUpdate()
    {
        // A normalized time of 1 means one full pass, so the state restarts only after finishing;
        // without an animator nothing happens.
        if (SetLoop && m_target?.CurrentState() is { } state && m_target.NormalizedTime() >= 1)
            m_target.Play(state.Hash);
    }
}
