using static Fx;
using static FxMotion;

/// <summary>What callers move across the screen, and the sparkle where it arrives.</summary>
static class FlyingEffects
{
    /// <summary>Callers end a flight with "Disable" well before this; it only clears up after one that was cut short.</summary>
    const float kLongestFlight = 3;

    /// <summary>A maker's bubble is never told to stop. It flies for a second, and stays until the wrap it brings shows.</summary>
    const float kBubbleLands = 1;
    const float kBubbleSeconds = 2.15f;

    /// <summary>A gem rests this long beside its coral before it is sent off.</summary>
    const float kGemWaits = 0.58f;

    public static SceneObject Trail() => Comet(Gold, 1);

    public static SceneObject GreatTrail() => Comet(Lilac, 2);

    public static SceneObject HeartTrail() =>
        Flight(Bursts.Hearts(1, 0.5f).Streaming(30), Picture("Fx/heart", 44, Rose).Popping());

    public static SceneObject SandDollar() =>
        Flight(Wake(Gold, 1), Picture("Board/sand_dollar", 64).Popping().Spinning(360));

    /// <summary>Its caller turns it, so that it jumps out of a different socket each time.</summary>
    public static SceneObject Gem() =>
        Flight(
            Wake(Mint, 1).After(kGemWaits),
            Group(Picture("Fx/glow", 130, Foam), Picture("Board/big_piece", 56))
                .Scaling((0, 0.5f), (0.3f, 1.25f, Overshoot), (kGemWaits + 0.4f, 0.9f))
                .Rising((0, 50), (0.3f, 100, Overshoot), (kGemWaits, 100), (kGemWaits + 0.35f, 0))
        );

    public static SceneObject Bubble() =>
        Effect(
            kBubbleSeconds,
            Bursts.Bubbles(2, 0.5f).Streaming(14, kBubbleLands),
            Picture("Fx/bubble", 84, Foam)
                .Scaling((0, 0.2f), (kBubbleLands, 1, Eases.OutCubic))
                .Widening(Swing(0, 2, 0.5f, 0.08f, rest: 1))
                .Squashing(Swing(0, 2, 0.5f, -0.08f, rest: 1))
                .Showing(0, kBubbleSeconds),
            Flash(170, Color.White, at: kBubbleLands - 0.05f),
            Ripple(140, Foam, at: kBubbleLands)
        );

    public static SceneObject Arrival(float power) =>
        Burst(Flash(150 * power, Gold, 0.3f), Ripple(120 * power, Gold), Bursts.Sparks(Gold, (int)(7 * power), power));

    /// <summary>Stands in for a tile that is smitten by the cupid, and shrinks when it is drawn in ("Action").</summary>
    public static SceneObject SmittenTile()
    {
        const float longestWait = 3.4f;
        var moods = new AnimatorController()
            .State(
                "Idle",
                new AnimationClip(0.6f, loop: true)
                    .Turn("", Swing(0, 0.6f, 0.6f, 6))
                    .Scale("", (0, 1), (0.15f, 1.08f), (0.4f, 1))
            )
            .State(
                "Action",
                new AnimationClip(1).Turn("", (0, 0), (0.6f, -360)).Scale("", (0, 1.1f), (0.2f, 0.9f), (0.5f, 0))
            );
        return Effect(
                longestWait + kLongestFlight,
                new SceneObject("TileSprite").With(new SpriteRenderer()),
                new SceneObject("OverlaySprite").With(new SpriteRenderer()),
                Picture("Icons/heart", 38).At(24, 26).Popping(0.3f)
            )
            .With(new Animator { Controller = moods })
            .InOrder(kOverBursts);
    }

    static SceneObject Comet(Color color, float power) =>
        Flight(
            Wake(color, power),
            Group(Picture("Fx/glow", 120 * power, color), Picture("Fx/star", 40 * power).Spinning(540))
                .Scaling((0, 0.3f), (0.12f, 1))
        );

    static SceneObject Wake(Color color, float power) =>
        Bursts.Of("Fx/spark", color, 0, size: 40 * power, speed: 40, seconds: 0.3f).Within(12 * power).Streaming(70);

    static SceneObject Flight(params SceneObject[] parts) => Effect(kLongestFlight, parts).InOrder(kOverBursts);
}
