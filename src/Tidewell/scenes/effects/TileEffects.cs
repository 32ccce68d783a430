/*
 * Builds the short effects for tiles and obstacles that are hit, broken or changed. Every builder
 * ends in Burst, directly or through Tinted, so an effect lasts as long as its longest-lived
 * particle system and needs at least one. Tinted serves the effects that also carry a TileTint,
 * which is given the shards' particle system. Parts are listed from back to front.
 */
using static Fx;

/// <summary>Tiles and obstacles breaking, changing and spreading.</summary>
static class TileEffects
{
    static readonly Color kIce = Color.Hex(0xbdeaff);
    static readonly Color kRope = Color.Hex(0xd9a55c);

    public static SceneObject Shatter() => Tinted(Bursts.Shards(Foam), Ripple(104, Foam, 0.25f));

    public static SceneObject Pop() => Tinted(Bursts.Shards(Foam, 5), Ripple(130, Foam), Bursts.Sparks(Color.White, 4));

    /// <summary>Serves a tile that changes as well as a crate that is hit.</summary>
    public static SceneObject Change() =>
        Tinted(Bursts.Shards(Sand, 6), Flash(170, Color.White), Bursts.Puffs(Foam, 5), Bursts.Sparks(Gold));

    /// <summary>
    /// The beams outlast the other pictures at 0.55 seconds, in which they turn 88 degrees; their
    /// spin, growth and fade combine on one part.
    /// </summary>
    public static SceneObject SpecialBorn() =>
        Burst(
            Rays(300, Gold, 160).Swelling(0.55f, 0, from: 0.3f),
            Flash(200, Color.White),
            Ripple(210, Gold, 0.45f),
            Bursts.Stars(Gold)
        );

    public static SceneObject BubblePop() => Burst(Ripple(140, Foam, 0.22f), Bursts.Droplets(Water), Bursts.Bubbles());

    public static SceneObject NetTorn() =>
        Burst(
            Bursts.Puffs(Sand, 3),
            Bursts
                .Of("Fx/confetti", kRope, 10, size: 17, speed: 260, seconds: 0.55f)
                .Tuned(system => (system.Gravity, system.Spin) = (900, 500))
        );

    public static SceneObject ChestOpened() =>
        Burst(Flash(220, Gold, 0.4f), Bursts.Puffs(Foam), Bursts.Splinters(4), Bursts.Stars(Gold));

    public static SceneObject BuoySunk() =>
        Burst(Ripple(150, Water), Bursts.Droplets(Water), Bursts.Shards(Coral, 4), Bursts.Shards(Color.White, 3));

    public static SceneObject IceCracked() => Burst(Flash(150, kIce), Bursts.Shards(kIce, 9), Snow(4));

    public static SceneObject FloatSmashed(Color glass) =>
        Burst(Ripple(140, glass), Bursts.Shards(glass, 10), Bursts.Sparks(Color.White));

    public static SceneObject BarrelHit() => Burst(Bursts.Puffs(Sand, 3), Bursts.Splinters());

    public static SceneObject SandKicked() => Burst(Bursts.Puffs(Sand), Bursts.Shards(Sand, 14, 0.6f));

    public static SceneObject DeckBroken() =>
        Burst(Bursts.Puffs(Sand, 4).Within(40), Bursts.Splinters(5, 0.8f).Within(36));

    /// <summary>
    /// The bubbles are half the chips, rounded down: 12, 9 and 6 chips bring 6, 4 and 3 bubbles.
    /// </summary>
    public static SceneObject ClamHit(int chips) =>
        Burst(Ripple(120, Lilac), Bursts.Shards(Lilac, chips), Bursts.Bubbles(chips / 2));

    public static SceneObject CoralBroken() =>
        Burst(
            Flash(340, Rose, 0.35f),
            Ripple(320, Foam, 0.45f),
            Bursts.Puffs(Foam, 8, 1.5f),
            Bursts.Shards(Coral, 18, 1.4f).Within(60),
            Bursts.Sparks(Mint, 10, 1.6f)
        );

    public static SceneObject Frost() => Burst(Bursts.Puffs(kIce), Snow(6));

    /// <summary>Blows upwards into the next cell; its caller turns it. It stays white because honey spreads with it too.</summary>
    public static SceneObject Gust() =>
        Burst(
            Bursts.Puffs(Color.White, 3, 0.8f).Towards(90, 40).Within(45).Streaming(30, 0.25f),
            Bursts.Sparks(Foam, 5, 0.7f).Towards(90, 50)
        );

    /// <summary>
    /// The droplets are aimed at 90, the same upward direction that Gust uses.
    /// </summary>
    public static SceneObject WellSplash() =>
        Burst(Ripple(120, Gold), Bursts.Droplets(Water).Towards(90, 80), Bursts.Sparks(Gold, 4));

    /// <summary>
    /// Only a part, without the root that switches an effect off, so callers put it inside a Burst.
    /// </summary>
    static SceneObject Snow(int flakes) =>
        Bursts
            .Of("Fx/snowflake", Color.White, flakes, size: 32, speed: 110, seconds: 0.7f)
            .Tuned(system => system.Spin = 120);

    /// <summary>
    /// The shards are passed first but placed last, so they draw over everything in "behind". The
    /// tint takes its particle system from that first argument, which must therefore be a particle
    /// part and not a picture such as a Ripple or Flash.
    /// </summary>
    static SceneObject Tinted(SceneObject shards, params SceneObject[] behind) =>
        Burst([.. behind, shards]).With(new TileTint { m_particleSystem = shards.Require<ParticleSystem>() });
}
