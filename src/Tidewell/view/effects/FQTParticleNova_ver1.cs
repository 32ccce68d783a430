/// <summary>Changes the size, number and spread of a system's particles over time.</summary>
public sealed class FQTParticleNova_ver1 : Component
{
    public required ParticleSystem m_particleSystem;
    /// <summary>
    /// Must be above zero, since Apply divides by it.
    /// </summary>
    public required float m_time;
    public float m_startScale;
    public float m_endScale;
    public float m_startEmitter;
    public float m_endEmitter;
    public float m_startRadius;
    public float m_endRadius;

    float m_totalElapsedTime;

    protected override void OnEnable()
    {
        m_totalElapsedTime = 0;
        // Where the object also has a disabler, it is switched off just as the change is complete.
        Get<RUYDisableAfterTime_ver1>()?.m_time = m_time;
        // Sets the starting values at once, so that a reused object does not begin with the last
        // values of its previous run.
        Apply();
    }

    protected override void OnUpdate()
    {
        m_totalElapsedTime += Time.Delta;
        Apply();
    }

    void Apply()
    {
        // With m_time 2, half a second gives 0.25; the cap holds the end values once the time is
        // up.
        var progress = Math.Min(m_totalElapsedTime / m_time, 1);
        m_particleSystem.StartSize = float.Lerp(m_startScale, m_endScale, progress);
        m_particleSystem.EmissionRate = float.Lerp(m_startEmitter, m_endEmitter, progress);
        m_particleSystem.ShapeRadius = float.Lerp(m_startRadius, m_endRadius, progress);
    }
}
