/*
 * Builds the animation for each booster, with its parts timed to shared moments so that the
 * picture and its bursts agree. Hammer and Wand supply a swinging tool and its particles, and Tool
 * adds the shade, the closing ring, and the flash and ripple of the strike. Hat, MirrorBall and
 * Cupid compose their effects directly. Particles come from Bursts and are delayed or streamed to
 * fit. Moving one of the shared moments shifts the parts tied to it, but key times written as
 * plain numbers stay where they are and must be checked by hand.
 */
using static Fx;
using static FxMotion;

/// <summary>The boosters at work. Tools come from the left; the caller mirrors them on the left half of the board.</summary>
static class BoosterEffects
{
    /// <summary>The moments at which the stage acts on the booster.</summary>
    const float kStrikes = 0.85f;
    /// <summary>
    /// The hat lifts and its flash starts at this moment, and the mirror ball sends out its ripple.
    /// </summary>
    const float kReveals = 0.8f;
    /// <summary>
    /// The whirlpool and the cupid are gone by this time, and the effect runs 0.6 seconds longer
    /// for the last sparks, thrown at 4.16. The six ripples stay at 0.55 to 3.3 seconds whatever
    /// the value here.
    /// </summary>
    const float kCupidSeconds = 4.26f;

    /// <summary>
    /// The picture is offset inside a group and the group turns, so the hammer swings about a point
    /// near its handle instead of its own middle. Raised to 40 degrees, the picture's middle is at
    /// about (-113, 156); at -45 it has come down to about (-25, 64), just before the strike.
    /// </summary>
    public static SceneObject Hammer() =>
        Tool(
            Group(Picture("Items/hammer", 170).At(65, 68))
                .At(-119, 62)
                .Turning(
                    (0, -15),
                    (0.3f, 0),
                    (0.68f, 40),
                    (kStrikes - 0.02f, -45, Eases.InQuad),
                    (kStrikes + 0.15f, -22, Eases.OutQuad)
                ),
            Bursts.Puffs(Foam, 7, 1.3f).After(kStrikes),
            Bursts.Stars(Gold, 9, 1.2f).After(kStrikes)
        );

    /// <summary>
    /// The offset group makes the wand pivot as the hammer does. The sparks have a burst of 0, so
    /// they only stream: 30 a second until the strike, about 25 in all. The stars wait for the
    /// strike itself.
    /// </summary>
    public static SceneObject Wand() =>
        Tool(
            Group(Picture("Items/magicWand", 150).At(48, 52))
                .At(-110, 45)
                .Turning(
                    (0, 0),
                    (0.25f, -25),
                    (0.4f, 5),
                    (0.52f, -25),
                    (0.68f, 20),
                    (kStrikes, -60, Eases.InQuad),
                    (kStrikes + 0.2f, -35)
                ),
            Bursts.Sparks(Gold, 0, 0.6f).InRainbow().Within(50).Streaming(30, kStrikes),
            Bursts.Stars(Gold, 12, 1.1f).InRainbow().After(kStrikes)
        );

    /// <summary>The hat comes down over the tile, jiggles, and lifts off the new colour.</summary>
    public static SceneObject Hat() =>
        Effect(
            kReveals + 0.6f,
            Shade(0.35f).Showing(0, kReveals + 0.2f, fade: 0.2f),
            Flash(220, Lilac, 0.4f, kReveals),
            Bursts.Puffs(Lilac).After(kReveals - 0.05f),
            Picture("Items/magicHat", 150)
                .Rising((0, 150), (0.3f, 10, Eases.InQuad), (kReveals, 10), (kReveals + 0.3f, 130, Eases.OutQuad))
                .Squashing((0.28f, 1), (0.35f, 0.82f), (0.45f, 1))
                .Turning(Swing(0.4f, kReveals, 0.16f, 9))
                .Showing(0, kReveals + 0.4f),
            Bursts.Stars(Gold, 10).InRainbow().After(kReveals)
        );

    public static SceneObject MirrorBall()
    {
        // The ball drops in over the first 0.45 seconds and leaves over the last 0.45, counted
        // back from this value. The sparks and notes have stopped streaming by 1.35, before it
        // goes.
        const float seconds = 1.9f;
        return Effect(
            seconds,
            Shade(0.4f).Showing(0, seconds, fade: 0.3f),
            Wheel(6, beam => Group(Picture("Fx/glow", 200, Rainbow[beam])).Scaled(3, 0.9f).At(250, 0))
                .Spinning(150)
                .Showing(0.3f, seconds, fade: 0.3f),
            Bursts.Sparks(Color.White, 0, 1.6f).InRainbow().Within(340).Streaming(50, 1).After(0.35f),
            Bursts
                .Of("Fx/note", Color.White, 3, size: 44, speed: 340, seconds: 0.8f)
                .InRainbow()
                .Streaming(12, 0.7f)
                .After(0.35f),
            Ripple(900, Foam, 0.5f, kReveals),
            Group(Rays(460, Color.White, -90), Picture("Items/mirrorBall", 200).Turning(Swing(0.3f, seconds, 0.5f, 9)))
                .Rising((0, 500), (0.45f, 0, Overshoot), (seconds - 0.45f, 0), (seconds, 500, Eases.InQuad))
                .Showing(0, seconds)
        );
    }

    /// <summary>Shown on the bottom edge of the view: a great heart beats in a whirlpool and draws the smitten tiles in.</summary>
    public static SceneObject Cupid() =>
        Effect(
            kCupidSeconds + 0.6f,
            Group(
                    Group(Rays(640, Rose), Picture("Fx/swirl", 300).Spinning(-260), Picture("Fx/glow", 300, Rose))
                        .Popping(0, kCupidSeconds),
                    Group(Enumerable.Range(1, 6).Select(beat => Ripple(460, Rose, 0.6f, beat * 0.55f))),
                    Bursts.Hearts(8, 2.6f).Towards(90, 130).Streaming(12, kCupidSeconds - 0.6f),
                    Picture("Items/cupid", 190)
                        .Popping(0.1f, kCupidSeconds)
                        .Scaling(Swing(0.4f, kCupidSeconds, 0.55f, 0.08f, rest: 1)),
                    Bursts.Sparks(Rose, 16, 2.4f).After(kCupidSeconds - 0.1f)
                )
                .At(0, 150)
        );

    /// <summary>
    /// The ring shrinks from 1.7 to 0.8 and ends exactly at the strike, as a countdown to it. The
    /// effect lasts 1.5 seconds, which leaves 0.65 after the strike; stars live 0.6 and puffs 0.42,
    /// so they finish in time. A longer-lived burst would need a longer effect.
    /// </summary>
    static SceneObject Tool(SceneObject tool, params SceneObject[] particles) =>
        Effect(
                kStrikes + 0.65f,
                [
                    Shade(0.35f).Showing(0, kStrikes + 0.2f, fade: 0.2f),
                    Picture("Fx/ring", 120, Color.White).Scaling((0, 1.7f), (kStrikes, 0.8f)).Showing(0, kStrikes),
                    Flash(240, Color.White, at: kStrikes),
                    Ripple(240, Gold, at: kStrikes),
                    .. particles,
                    tool.Popping(0, kStrikes + 0.45f),
                ]
            )
            .InOrder(kOverBursts);
}
