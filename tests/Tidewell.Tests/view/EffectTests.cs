/*
 * Exercises the pool behind the effect manager: showing an effect, waiting until it switches
 * itself off, and showing it again. An inactive effect is handed out anew and a busy one is not,
 * so several tests rely on getting the same object back and check what reuse must reset. xUnit
 * creates the class afresh for each test and disposes of it afterwards, which gives each one its
 * own host and manager.
 */
namespace Tidewell.Tests;

public sealed class EffectTests : IDisposable
{
    /// <summary>
    /// Kept exact from both sides: a type listed here must yield null, and a type left out must
    /// yield an effect that plays and ends.
    /// </summary>
    static readonly EffectType[] kWithoutTemplate =
    [
        EffectType.None,
        EffectType.TimebombExplosion,
        EffectType.FlyingBeachball,
        EffectType.SiloSmoke,
        EffectType.TeleportEffect,
        EffectType.MultiLifeTileExplosion,
        EffectType.BigMultilayeredObjectDecrease,
    ];

    /// <summary>
    /// Field initialisers run in the order written, so the host is up before the effect manager is
    /// created. Keep these two in this order.
    /// </summary>
    readonly HeadlessHost m_host = Managers.Start();
    readonly OMPEffectManager_ver1 m_effects = OMPEffectManager_ver1.Create();

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void Every_effect_returns_to_its_pool_by_itself_and_lasts_as_long_when_reused()
    {
        Assert.All(kWithoutTemplate, type => Assert.Null(m_effects.ShowEffect(type, Vector2.One)));
        foreach (var type in Enum.GetValues<EffectType>().Except(kWithoutTemplate))
        {
            // The effect is timed twice. The second ShowEffect must return the same, now inactive
            // object, and an equal frame count shows that nothing left from the first run shortens
            // or stretches it.
            var effect = m_effects.ShowEffect(type)!;
            var frames = FramesUntilOff(effect, type);
            Assert.True(frames > 15, $"{type} is over before it can be seen.");
            Assert.Same(effect, m_effects.ShowEffect(type));
            Assert.Equal(frames, FramesUntilOff(effect, type));
        }
        Assert.DoesNotContain(m_host.Logged, line => line.Message.Contains("Art/"));
    }

    [Fact]
    public void A_busy_effect_is_not_shared_and_a_disabled_one_comes_back_unturned()
    {
        // Mirrored and turned on purpose, so that the last assertion can tell whether reuse
        // restores scale and rotation.
        var first = m_effects.ShowEffect(EffectType.Missile)!.Scaled(-1, 1).Turned(-90);
        Assert.NotSame(first, m_effects.ShowEffect(EffectType.Missile));

        first.Send("Disable");

        Assert.Same(first, m_effects.ShowEffect(EffectType.Missile, new Vector2(3, 4)));
        Assert.Equal((new Vector2(3, 4), Vector2.One, 0f), (first.Position, first.LocalScale, first.Rotation));
    }

    [Fact]
    public void A_burst_takes_the_colour_of_its_tile_and_forgets_it_afterwards()
    {
        var tile = new SceneObject().With(new RSPTileView_ver1 { colorinfo = TileColorInfo.Pink, m_animator = new() });
        var burst = m_effects.ShowEffect(EffectType.DefaultExplosion, tile)!;
        var shards = burst.Require<TileTint>().m_particleSystem;
        Assert.Equal(TilePalette.Of(TileColorInfo.Pink), shards.Color);

        burst.Send("Disable");
        // Shown without a tile this time. The shards belong to the first burst, so the check on
        // their colour holds only because the pool hands that same burst out again.
        m_effects.ShowEffect(EffectType.DefaultExplosion);
        Assert.Equal(Fx.Foam, shards.Color);
    }

    [Fact]
    public void Lightning_is_aimed_so_that_its_sparks_die_on_the_target()
    {
        var bolt = m_effects.ShowEffect(EffectType.LightningSource, new Vector2(100, 0))!;
        var shooter = bolt.Require<XQIParticleShooter_ver1>();
        // From (100, 0) to (400, 400) is 300 across and 400 up, so a spark has to cover 500 units
        // in its travel time.
        shooter.m_target = SceneObject.Create().At(400, 400);

        shooter.Shoot();

        var reached = bolt.ToWorld(new Vector2(shooter.m_particleSystem.StartSpeed * shooter.TravelTime, 0));
        Assert.Equal(0, Vector2.Distance(reached, shooter.m_target.Position), 0.1f);
        Assert.Equal(20, shooter.m_particleSystem.EmissionRate, 0.01f);
    }

    /// <summary>
    /// Counts frames until the effect goes inactive, and fails with the type's name if that takes
    /// over 15 seconds.
    /// </summary>
    int FramesUntilOff(SceneObject effect, EffectType type)
    {
        var start = Time.Frame;
        Assert.True(m_host.RunUntil(() => !effect.IsActive, limitSeconds: 15), $"{type} never ends.");
        return (int)(Time.Frame - start);
    }
}
