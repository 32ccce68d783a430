/// <summary>Switches its object off when the last particle of a system has died.</summary>
public sealed class BAMDisableAfterParticleEnded_ver1 : Component
{
    public required ParticleSystem m_particleSystem;

    protected override void OnLateUpdate()
    {
        if (!m_particleSystem.IsAlive)
            Owner.SetActive(false);
    }
}
