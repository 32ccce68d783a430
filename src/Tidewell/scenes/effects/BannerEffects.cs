/*
 * Builds the messages shown over the board as new effect objects, each with a fixed length to
 * which its parts are timed. Score is a small text layered over the bursts, while the praise and
 * the two verdicts go through Banner, which puts them over everything and fits them to the screen.
 * Their words sit on a Ribbon, and bursts, ripples and pictures are timed around it. The words are
 * looked up while the effect is built, so the logic data manager must be ready by then.
 */
using static Fx;
using static FxMotion;

/// <summary>Effects that say something: points, praise, and the end of a stage.</summary>
static class BannerEffects
{
    /// <summary>How long the stage waits on a win or a loss.</summary>
    const float kVerdictSeconds = 2.175f;

    static readonly Color kAmberOutline = Color.Hex(0x9a3d08);

    public static SceneObject Score()
    {
        // The rise and the fade both end with the effect. The text stays solid until 0.6 seconds
        // and fades over the last 0.25.
        const float seconds = 0.85f;
        return Effect(
                seconds,
                Text("", 44, Color.White, Deep)
                    .Popping()
                    .Rising((0, 0), (seconds, 64, Eases.OutQuad))
                    .Fading((0.6f, 1), (seconds, 0))
            )
            .InOrder(kOverBursts);
    }

    public static SceneObject Praise()
    {
        // Passed to Ribbon as well, whose default is the longer verdict time and would outlast
        // this banner.
        const float seconds = 1.1f;
        return Banner(
            seconds,
            Bursts.Stars(Gold, 18, 1.9f).InRainbow().Within(220),
            Ribbon("Kit/ribbon", "effect.awesome", Deep, seconds)
                .Scaled(0.85f)
                .Turning((0, -14), (0.35f, 4, Overshoot))
                .Rising((0, -20), (seconds, 24))
        );
    }

    public static SceneObject StageClear()
    {
        const float otterZoom = 1.5f;
        var otter = Otter.Build(otterZoom, mood: "Happy");
        // The four fireworks go off at 0.45, 0.75, 1.05 and 1.35 seconds. The confetti directions,
        // 66 and 114 degrees, mirror each other about straight up, so both corners throw inwards.
        return Banner(
            kVerdictSeconds,
            Group(Shade(0.55f), Rays(1000, Gold).At(0, 90)).Showing(0, kVerdictSeconds, fade: 0.25f),
            Group(otter).At(0, 170).Popping(0.15f, kVerdictSeconds).Rising((0.15f, -130), (0.45f, 0, Overshoot)),
            Ribbon("Kit/ribbon_orange", "effect.stageClear", kAmberOutline).At(0, -20),
            Group(Enumerable.Range(0, 4).Select(shot => Firework(shot, 0.45f + shot * 0.3f))),
            Bursts.Confetti().Towards(66, 40).After(0.2f).At(-380, -260),
            Bursts.Confetti().Towards(114, 40).After(0.2f).At(380, -260)
        );
    }

    public static SceneObject HeartLost()
    {
        // The moment one heart replaces the other. The broken one fades in from 0.83 to 0.85 and
        // the whole one fades out from 0.85 to 0.9, so the overlap leaves no empty frame. The
        // shards and the ripple start at the same moment.
        const float breaks = 0.85f;
        return Banner(
            kVerdictSeconds,
            Shade(0.55f).Showing(0, kVerdictSeconds, fade: 0.25f),
            Group(
                    Picture("Icons/heart", 250)
                        .Popping()
                        .Turning(Swing(0.45f, breaks, 0.1f, 5))
                        .Fading((breaks, 1), (breaks + 0.05f, 0)),
                    Picture("Icons/heart_broken", 250)
                        .Fading((breaks - 0.02f, 0), (breaks, 1), (1.6f, 1), (2.05f, 0))
                        .Scaling((breaks, 1.2f), (breaks + 0.25f, 1, Eases.OutQuad))
                        .Rising((1.3f, 0), (2.05f, -110, Eases.InQuad))
                        .Turning((1.2f, 0), (2.05f, -14)),
                    Ripple(480, Rose, 0.45f, breaks),
                    Bursts.Shards(Coral, 14, 1.4f).After(breaks)
                )
                .At(0, 130),
            Ribbon("Kit/ribbon_purple", "effect.heartLost", Deep).At(0, -80)
        );
    }

    static string Say(string key) => JSYLogicDataManager_ver1.Instance.StringLocalize.GetString(key);

    static SceneObject Banner(float seconds, params SceneObject[] parts) =>
        Effect(seconds, parts).InOrder(kOverEverything).With(new ScreenSized());

    /// <summary>
    /// Only the ribbon picture is scaled, from 560 by 110 to 700 by 137.5; the text keeps its size.
    /// A banner shorter than a verdict must pass its own seconds.
    /// </summary>
    static SceneObject Ribbon(string sprite, string key, Color outline, float seconds = kVerdictSeconds) =>
        Group(
                new SceneObject("Ribbon")
                    .Sized(560, 110)
                    .Scaled(1.25f)
                    .With(new Image { Sprite = Sprite.Named(sprite) }),
                Text(Say(key), 68, Color.White, outline).At(0, 12)
            )
            .Popping(0, seconds);

    /// <summary>
    /// The shot number picks both colour and corner, so it must be a valid index into Rainbow.
    /// Shots 0 to 3 burst at upper left, lower right, lower left and upper right.
    /// </summary>
    static SceneObject Firework(int shot, float at) =>
        Group(Ripple(260, Rainbow[shot], 0.45f, at), Bursts.Sparks(Rainbow[shot], 14, 1.7f).After(at))
            .At(shot % 2 == 0 ? -240 : 240, shot is 0 or 3 ? 310 : -210);
}
