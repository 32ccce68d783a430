/// <summary>Aims a stream of particles so that they die on a target.</summary>
public sealed class XQIParticleShooter_ver1 : Component
{
    const float kDistancePerParticle = 25;
    const float kLeastDistance = 0.001f;

    public required ParticleSystem m_particleSystem;

    /// <summary>A picture one unit long, stretched to reach the target.</summary>
    public SceneObject? m_beam;
    public SceneObject? m_target;

    /// <summary>The seconds that the last shot takes to arrive.</summary>
    public float TravelTime { get; private set; }

    public void Shoot()
    {
        var way = (m_target ?? Owner).Position - Owner.Position;
        var distance = way.Length();
        m_beam?.Scaled(distance, 1);
        if (distance < kLeastDistance)
            return;
        Owner.Rotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
        m_particleSystem.EmissionRate = distance / kDistancePerParticle;
        m_particleSystem.StartSpeed = distance / m_particleSystem.StartLifetime;
        TravelTime = m_particleSystem.StartLifetime;
    }
}
