namespace Tidewell.Engine;

/// <summary>
/// Emits sprites that fly, fall, spin, shrink and fade, in the world's space. Only a particle's birth is kept; its
/// flight is worked out when it is drawn, from numbers of its own, so particles never disturb the game's draws.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    static readonly RunLocal<uint> s_births = new();

    readonly List<Birth> m_particles = [];
    float m_time;
    float m_owed;
    bool m_emitting;
    bool m_burstDue;

    public required Sprite Sprite { get; set; }

    /// <summary>Particles at the start.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second for <see cref="Duration"/> seconds.</summary>
    public float EmissionRate { get; set; }
    public float Duration { get; set; } = float.PositiveInfinity;
    public float Delay { get; set; }
    public int MaxParticles { get; set; } = 200;
    public float StartLifetime { get; set; } = 0.5f;
    public float StartSpeed { get; set; }

    /// <summary>The width at birth.</summary>
    public float StartSize { get; set; } = 24;

    /// <summary>The size at death, as a multiple of that at birth.</summary>
    public float EndScale { get; set; } = 0.3f;
    public float ShapeRadius { get; set; }

    /// <summary>The middle and the width of the fan that particles leave in, in degrees from the object's x axis.</summary>
    public float Direction { get; set; } = 90;
    public float Spread { get; set; } = 360;
    public float Gravity { get; set; }

    /// <summary>The fastest spin, in degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>By what fraction speed, size and lifetime may fall short.</summary>
    public float Variety { get; set; } = 0.5f;

    /// <summary>Each particle takes one of these, when there are any.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [];

    public bool IsAlive => m_emitting || m_particles.Count > 0;

    /// <summary>Starts from the beginning, as it also does when it is switched on.</summary>
    public void Play()
    {
        m_particles.Clear();
        (m_time, m_owed, m_emitting, m_burstDue) = (0, 0, true, true);
    }

    protected override void OnEnable() => Play();

    private protected override void OnAnimation()
    {
        m_time += Time.Delta;
        var dead = 0;
        while (dead < m_particles.Count && m_time - m_particles[dead].Time >= StartLifetime)
            dead++;
        m_particles.RemoveRange(0, dead);
        if (!m_emitting || m_time < Delay)
            return;

        m_owed += EmissionRate * Time.Delta + (m_burstDue ? Burst : 0);
        m_burstDue = false;
        m_emitting = EmissionRate > 0 && m_time < Delay + Duration;
        if (m_owed < 1)
            return;
        var toWorld = Owner.LocalToWorld;
        for (; m_owed >= 1; m_owed--)
        {
            if (m_particles.Count < MaxParticles)
                m_particles.Add(new Birth(m_time, toWorld, StartSpeed, StartSize, ShapeRadius, ++s_births.Value));
        }
    }

    internal override void Paint(in Brush brush)
    {
        var target = Rect.Around(Vector2.Zero, Sprite.Size);
        foreach (var birth in m_particles)
        {
            var age = m_time - birth.Time;
            var life = age / (StartLifetime * (1 - Variety * birth.Roll(0) / 2));
            if (life >= 1)
                continue;
            var (sin, cos) = float.SinCosPi((Direction + Spread * (birth.Roll(1) - 0.5f)) / 180);
            var distance = birth.Radius * birth.Roll(2) + birth.Speed * (1 - Variety * birth.Roll(3)) * age;
            var position =
                Vector2.Transform(new Vector2(cos, sin) * distance, birth.ToWorld)
                - new Vector2(0, Gravity * age * age / 2);
            var zoom = birth.Size / Sprite.Size.X;
            var scale = zoom * (1 - Variety * birth.Roll(4)) * float.Lerp(1, EndScale, life);
            var angle = Spin * (birth.Roll(5) * 2 - 1) * (age + 1);
            var color = Colors.Count == 0 ? Color : Color * Colors[(int)(birth.Roll(6) * Colors.Count)];
            var placed = brush with
            {
                ToScreen = SceneObject.Compose(new Vector2(scale), angle, position) * brush.WorldToScreen,
            };
            // Powers of two, so that a changing size does not ask for a new bitmap every frame.
            var detail = float.Exp2(MathF.Ceiling(float.Log2(zoom * Math.Max(EndScale, 1))));
            placed.Draw(Sprite, Rect.Unit, target, color.Faded(Math.Min(1, 3 * (1 - life))), detail);
        }
    }

    readonly record struct Birth(float Time, Matrix3x2 ToWorld, float Speed, float Size, float Radius, uint Seed)
    {
        /// <summary>The particle's n-th random number, from 0 up to 1.</summary>
        public float Roll(uint n)
        {
            var bits = (Seed * 8 + n) * 0x9E3779B9;
            bits = (bits ^ bits >> 16) * 0x85EBCA6B;
            bits = (bits ^ bits >> 13) * 0xC2B2AE35;
            return (bits >> 8) / (float)(1 << 24);
        }
    }
}
