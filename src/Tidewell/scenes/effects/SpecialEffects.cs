/*
 * Builds the object trees for fish, pufferfish and pearl effects out of Fx pictures, FxMotion keys
 * and particle bursts. The public builders choose sizes and timings and leave shared parts to
 * helpers: Darting makes a flying fish, Blast scales both explosions, and WindUp puts the same
 * backdrop behind two animations. Key times count in seconds from the moment an effect is switched
 * on, so parts that must meet share a constant or matching numbers. Blasts end with their
 * particles, while the others pass a time to Effect. Whirlpool and Lightning also hand some of
 * their own parts to a component on the root.
 */
using static Fx;
using static FxMotion;

/// <summary>Darting fish, pufferfish and pearls going off, alone and together.</summary>
static class SpecialEffects
{
    const string kFish = "Board/special_horizontal";
    const string kPuffer = "Board/special_bomb";
    const string kPearl = "Board/special_item";
    /// <summary>
    /// Side of a board cell in scene units: it sets the rows of the three-fish missile and turns a
    /// blast's cell count into a width.
    /// </summary>
    const float kCell = 80;

    /// <summary>Just longer than the longest flight, so that a fish is never reused while it is still being moved.</summary>
    const float kFlightSeconds = 1.2f;

    /// <summary>The waits of the turn that these effects fill.</summary>
    const float kWindUpSeconds = 2.3f;
    const float kWhirlpoolSeconds = 3.75f;

    /// <summary>The turn switches the pearl's light off; this only clears up after a turn that was cut short.</summary>
    const float kLongestLightning = 12;

    public static SceneObject Missile() => Effect(kFlightSeconds, Darting(104));

    /// <summary>
    /// Fish face left, so x = 70 puts the two smaller ones behind the leader, one cell above and
    /// one below it. The leader comes last in the list and so draws on top.
    /// </summary>
    public static SceneObject BombMissile() =>
        Effect(kFlightSeconds, Darting(104).At(70, kCell), Darting(104).At(70, -kCell), Darting(150));

    public static SceneObject Bomb() => Blast(cells: 3);

    public static SceneObject SuperBomb() => Blast(cells: 7);

    /// <summary>
    /// The two fish spin one and a quarter turns in 0.5 seconds and are gone at 0.6. The flash and
    /// the four streaks start at 0.45, before the fish vanish, and the streaks have faded by 0.8,
    /// inside the 0.9 the effect lasts.
    /// </summary>
    public static SceneObject Cross() =>
        Effect(
            0.9f,
            Flash(260, Gold, 0.4f, at: 0.45f),
            Wheel(2, _ => Fish(88).At(0, 44)).Turning((0, 0), (0.5f, 450, Eases.InQuad)).Popping(0, 0.6f),
            Wheel(4, _ => Picture("Fx/streak", 420, Foam).At(190, 0)).Swelling(0.35f, 0.45f, from: 0.1f)
        );

    /// <summary>Two pufferfish circle each other, become one, and gulp water until it can hold no more.</summary>
    public static SceneObject SuperBombWindUp()
    {
        // The pair slides apart until 0.35 and is back in the middle at 0.8. It fades out from 0.8
        // to 0.85 while the single fish grows in from 0.75 to 0.95, so the swap shows no gap. Keep
        // this below 0.95: Gulping's key at this time plus 0.15 has to come before its fixed key
        // at 1.1.
        const float met = 0.8f;
        return WindUp(
            Wheel(2, _ => Picture(kPuffer, 88).Sliding((0, 0), (0.35f, 95, Eases.OutQuad), (met, 0, Eases.InQuad)))
                .Turning((0, 0), (met, 540, Eases.InQuad))
                .Showing(0, met + 0.05f, fade: 0.05f),
            Gulping(300, met),
            Flash(300, Color.White, at: met),
            Bursts.Stars(Gold, 10, 1.2f).After(met)
        );
    }

    /// <summary>A shoal races ever faster round a swelling pufferfish.</summary>
    public static SceneObject BombMissileWindUp() =>
        WindUp(
            Gulping(200, 0.3f),
            Wheel(6, _ => Group(Picture("Fx/streak", 150, Foam).At(60, -8).Turned(-14), Fish(76)).At(0, 150))
                .Turning((0, 0), (kWindUpSeconds, 1200, Eases.InQuad))
                .Scaling((0, 0), (0.5f, 1, Overshoot), (2, 1), (2.18f, 0.65f), (kWindUpSeconds + 0.1f, 1.6f))
                .Showing(0, kWindUpSeconds + 0.1f, fade: 0.1f)
        );

    /// <summary>Two pearls open a whirlpool that swallows the board, closes and bursts.</summary>
    public static SceneObject Whirlpool()
    {
        // The moment of collapse, 3.45 seconds in, from which the other times follow. The swirl
        // starts to shrink 0.4 earlier, and the flash, ripples and stars start here or just after.
        const float closes = kWhirlpoolSeconds - 0.3f;
        // Kept in a variable because the same particle system has to be a child of the effect and
        // the one that the component on the root is given.
        var spray = Bursts.Sparks(Color.White, 0, 1.4f).InRainbow().Streaming(1, closes);
        // The six inflows start 0.42 apart; the last runs from 2.1 to 2.9, before the swirl begins
        // to shrink at 3.05. Each takes its colour by index from Rainbow, which has six, so a
        // seventh wave would run past its end. The component's time is 4.2, just after both
        // ripples have faded at 4.15.
        return Effect(
                0,
                Shade(0.35f).Showing(0, closes + 0.3f, fade: 0.3f),
                Group(
                        Rays(820, Water, -60),
                        Picture("Fx/swirl", 400).Turning((0, 0), (closes, -1500, Eases.InQuad)).Spinning(-160)
                    )
                    .Scaling((0, 0), (0.45f, 0.65f, Overshoot), (closes - 0.4f, 1.2f), (closes, 0, Eases.InQuad)),
                Group(Enumerable.Range(0, 6).Select(wave => Inflow(wave * 0.42f, Rainbow[wave]))),
                spray,
                Picture(kPearl, 150)
                    .Popping(0, closes + 0.15f)
                    .Scaling((0, 0.55f), (closes, 1.1f))
                    .Turning(Swing(2, closes, 0.14f, 7)),
                Flash(1300, Color.White, 0.5f, closes),
                Ripple(1300, Water, 0.7f, closes),
                Ripple(900, Rose, 0.6f, closes + 0.1f),
                Bursts.Stars(Gold, 40, 2.6f).InRainbow().After(closes)
            )
            .With(
                new FQTParticleNova_ver1
                {
                    m_particleSystem = spray.Require<ParticleSystem>(),
                    m_time = closes + 0.75f,
                    m_startScale = 24,
                    m_endScale = 64,
                    m_startEmitter = 15,
                    m_endEmitter = 70,
                    m_startRadius = 80,
                    m_endRadius = 300,
                }
            );
    }

    /// <summary>
    /// Popping without an end only grows the light in, as its shrinking keys lie near 60 seconds,
    /// far beyond the limit here. InOrder must come after Effect, which sets all renderers to order
    /// 0.
    /// </summary>
    public static SceneObject PearlLight() =>
        Effect(
                kLongestLightning,
                Group(
                        Rays(380, Gold, 90),
                        Rays(280, Color.White, -70),
                        Picture("Fx/glow", 220),
                        Picture(kPearl, 104).Scaling(Swing(0, kLongestLightning, 0.3f, 0.07f, rest: 1))
                    )
                    .Popping(),
                Bursts.Sparks(Color.White, 4).InRainbow().Streaming(20)
            )
            .InOrder(kOverBursts);

    public static SceneObject Lightning()
    {
        // Time the beam takes to reach full length, and also the seconds given to the sparks, so
        // that the two keep pace. The beam stays until twice this time and has faded out at three
        // times, 0.9 seconds.
        const float travel = 0.3f;
        var stream = Bursts
            .Of("Fx/spark", Gold, 1, size: 50, speed: 0, seconds: travel)
            .Towards(0, 0)
            .Within(0)
            .Tuned(system =>
                (system.Variety, system.EndScale, system.Spin, system.Duration) = (0, 0.8f, 300, 2 * travel)
            );
        // Length and thickness have separate keys: x grows from 0 to 1 once, while y flickers
        // between 0.7 and 1.3 and ends on 1. The wide gold streak lies under the narrow white one
        // as its glow.
        var beam = Group(Unit(Gold, thickness: 2.6f), Unit(Color.White, thickness: 1.2f))
            .Widening((0, 0), (travel, 1, Eases.Linear))
            .Squashing(Swing(0, 3 * travel, 0.1f, 0.3f, rest: 1))
            .Fading((2 * travel, 1), (3 * travel, 0));
        return Effect(kLongestLightning, beam, stream)
            .With(new XQIParticleShooter_ver1 { m_particleSystem = stream.Require<ParticleSystem>(), m_beam = beam });

        // A streak that reaches from the origin to x = 1.
        static SceneObject Unit(Color color, float thickness) =>
            Group(Picture("Fx/streak", 256, color)).Scaled(1.1f / 256, thickness).At(0.5f, 0);
    }

    /// <summary>A fish that faces left, as the callers that mirror and turn it expect.</summary>
    static SceneObject Fish(float width) => Group(Picture(kFish, width)).Scaled(-1, 1);

    /// <summary>
    /// The fish faces left, so its streaks sit at positive x, trailing behind it. Everything has
    /// faded by 0.95 seconds, a quarter of a second before the effect switches off.
    /// </summary>
    static SceneObject Darting(float width) =>
        Group(
                Group(Picture("Fx/streak", 520, Water)).Scaled(1, 2.4f).At(210, 0),
                Picture("Fx/streak", 420, Color.White).At(170, 0),
                Bursts.Bubbles(0, 0.9f).Within(36).Streaming(90, 0.55f),
                Fish(width).Turning(Swing(0, kFlightSeconds, 0.16f, 7))
            )
            .Showing(0, 0.95f, fade: 0.08f);

    static SceneObject Blast(int cells)
    {
        // Three cells give a width of 240 and seven give 560; the pictures scale with it.
        var width = cells * kCell;
        // Strength of the particles: 1.25 for three cells and about 2.9 for seven.
        var power = cells / 2.4f;
        // Burst ends with the longest-lived particle system, so the pictures have to be over by
        // then; the last of them, the delayed ripple, ends at 0.48 seconds.
        return Burst(
            Flash(width * 1.9f, Gold, 0.35f),
            Bursts.Puffs(Foam, 3 * cells, MathF.Sqrt(cells)).Within(width * 0.4f),
            Ripple(width * 1.5f, Color.White, 0.4f),
            Ripple(width * 1.2f, Water, 0.4f, at: 0.08f),
            Bursts.Droplets(Water, 5 * cells, power),
            Bursts.Stars(Gold, 3 * cells, power),
            Bursts.Bubbles(3 * cells, power).Within(width / 2),
            Picture(kPuffer, width * 0.7f).Swelling(0.2f, 0, from: 0.5f)
        );
    }

    /// <summary>
    /// The inflows arrive at 1.25, 1.65 and 2.05 seconds, in step with the swellings in Gulping
    /// that peak at 1.3, 1.7 and 2.3, so change the two together. Actors come last in the list to
    /// draw above the shade, beams and bubbles.
    /// </summary>
    static SceneObject WindUp(params SceneObject[] actors) =>
        Effect(
                kWindUpSeconds + 0.1f,
                [
                    Shade(0.45f).Showing(0, kWindUpSeconds + 0.1f, fade: 0.25f),
                    Rays(640, Gold, 70).Scaling((0, 0.2f), (kWindUpSeconds, 1)).Showing(0, kWindUpSeconds + 0.1f),
                    .. Enumerable.Range(0, 3).Select(gulp => Inflow(0.45f + 0.4f * gulp, Foam)),
                    .. actors,
                ]
            )
            .InOrder(kOverBursts);

    /// <summary>A pufferfish that swells in three gulps and then trembles.</summary>
    static SceneObject Gulping(float width, float from) =>
        Picture(kPuffer, width)
            .Scaling(
                (from - 0.05f, 0),
                (from + 0.15f, 0.42f, Overshoot),
                (1.1f, 0.4f),
                (1.3f, 0.6f, Overshoot),
                (1.5f, 0.56f),
                (1.7f, 0.8f, Overshoot),
                (1.9f, 0.76f),
                (kWindUpSeconds, 1, Eases.OutQuad)
            )
            .Turning(Swing(1.8f, kWindUpSeconds, 0.09f, 5))
            .Fading((kWindUpSeconds, 1), (kWindUpSeconds + 0.1f, 0));

    /// <summary>A ring of bubbles that spirals into the middle.</summary>
    static SceneObject Inflow(float from, Color color)
    {
        const float seconds = 0.8f;
        // Nine bubbles stand 40 degrees apart at distances of 260, 305 and 350 in turn, which
        // breaks up the circle. The start angle depends on the start time, so successive rings do
        // not follow the same paths.
        return Wheel(9, spoke => Picture("Fx/bubble", 56, color).At(260 + spoke % 3 * 45, 0))
            .Scaling((from, 1), (from + seconds, 0.1f, Eases.InQuad))
            .Turning((from, 90 * from), (from + seconds, 90 * from - 120, Eases.InQuad))
            .Showing(from, from + seconds);
    }
}
