/// <summary>Switches its object off when its animator's state has played through once.</summary>
public sealed class NYADisableAfterAnimation_ver1 : Component
{
    Animator m_animator = null!;

    protected override void OnStart() => m_animator = Owner.Require<Animator>();

    protected override void OnUpdate()
    {
        if (m_animator.NormalizedTime() >= 1)
            Owner.SetActive(false);
    }
}
