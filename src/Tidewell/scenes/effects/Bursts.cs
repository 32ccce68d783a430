/// <summary>Handfuls of particles, thrown each time their object is switched on. <c>power</c> scales their reach and size.</summary>
public static class Bursts
{
    /// <summary>
    /// Positive gravity pulls down; the bubbles and hearts use negative values to rise.
    /// </summary>
    const float kFall = 1500;

    /// <summary>
    /// Debris throws mostly upwards over 230 degrees, but a power above 1 opens the fan to the full
    /// 360. Exactly 1 keeps the narrower fan.
    /// </summary>
    public static SceneObject Shards(Color color, int count = 7, float power = 1) =>
        Debris("Fx/shard", color, count, 40, power);

    public static SceneObject Splinters(int count = 7, float power = 1) =>
        Debris("Fx/splinter", Color.White, count, 44, power);

    public static SceneObject Droplets(Color color, int count = 8, float power = 1) =>
        Debris("Fx/droplet", color, count, 22, power);

    public static SceneObject Stars(Color color, int count = 8, float power = 1) =>
        Debris("Fx/star", color, count, 38, power);

    /// <summary>
    /// Speed grows with power but size only with its square root, so a strong burst reaches far
    /// without huge bits: power 4 gives speed 760 and size 76. The count isn't scaled.
    /// </summary>
    public static SceneObject Sparks(Color color, int count = 6, float power = 1) =>
        Of("Fx/spark", color, count, size: 38 * MathF.Sqrt(power), speed: 190 * power, seconds: 0.45f)
            .Tuned(system => system.Spin = 90);

    public static SceneObject Bubbles(int count = 6, float power = 1) =>
        Of("Fx/bubble", Fx.Foam, count, size: 26 * MathF.Sqrt(power), speed: 110 * power, seconds: 0.65f)
            .Tuned(system => (system.Gravity, system.EndScale) = (-260, 1.1f));

    /// <summary>
    /// Size follows power directly here, not by its square root, so strong puffs grow faster than
    /// other bits: 1.3 gives a size of 62.4.
    /// </summary>
    public static SceneObject Puffs(Color color, int count = 6, float power = 1) =>
        Of("Fx/puff", color.Faded(0.85f), count, size: 48 * power, speed: 110 * power, seconds: 0.42f)
            .Tuned(system => system.Spin = 80);

    public static SceneObject Hearts(int count = 6, float power = 1) =>
        Of("Fx/heart", Fx.Rose, count, size: 34 * MathF.Sqrt(power), speed: 90 * power, seconds: 0.9f)
            .Tuned(system => (system.Gravity, system.EndScale, system.Spin) = (-200, 0.8f, 14));

    /// <summary>
    /// Speed and gravity belong together: a bit thrown straight up slows to a stop after about 1150
    /// / 1100 = 1.05 seconds and falls for the rest of its 1.7. There is no direction set here, so
    /// callers aim it with Towards.
    /// </summary>
    public static SceneObject Confetti(int count = 40) =>
        Of("Fx/confetti", Color.White, count, size: 24, speed: 1150, seconds: 1.7f)
            .InRainbow()
            .Tuned(system => (system.Gravity, system.EndScale, system.Spin) = (1100, 0.9f, 500));

    /// <summary>
    /// The common base of the bursts; the methods below adjust the system it attaches. A count of 0
    /// gives no opening handful, which suits a burst that only streams.
    /// </summary>
    public static SceneObject Of(string sprite, Color color, int count, float size, float speed, float seconds) =>
        new SceneObject("Particles").With(
            new ParticleSystem
            {
                Sprite = Sprite.Named(sprite),
                Color = color,
                Burst = count,
                StartSize = size,
                StartSpeed = speed,
                StartLifetime = seconds,
                ShapeRadius = 22,
                SortingLayer = SortingLayers.Effects,
            }
        );

    /// <summary>
    /// Sets the delay and doesn't add to it, so the last call in a chain wins.
    /// </summary>
    public static SceneObject After(this SceneObject burst, float seconds) =>
        burst.Tuned(system => system.Delay = seconds);

    public static SceneObject Within(this SceneObject burst, float radius) =>
        burst.Tuned(system => system.ShapeRadius = radius);

    /// <summary>
    /// Replaces the burst's own colour with white, so a tint or fade given earlier is lost: gold
    /// stars put in a rainbow keep no gold.
    /// </summary>
    public static SceneObject InRainbow(this SceneObject burst) =>
        burst.Tuned(system => (system.Color, system.Colors) = (Color.White, Fx.Rainbow));

    /// <summary>
    /// Directions are in degrees with 90 straight up, and spread is the full width of the fan. On
    /// debris this replaces the fan that its power chose.
    /// </summary>
    public static SceneObject Towards(this SceneObject burst, float direction, float spread) =>
        burst.Tuned(system => (system.Direction, system.Spread) = (direction, spread));

    /// <summary>Goes on emitting after the first handful.</summary>
    public static SceneObject Streaming(
        this SceneObject burst,
        float perSecond,
        float seconds = float.PositiveInfinity
    ) => burst.Tuned(system => (system.EmissionRate, system.Duration) = (perSecond, seconds));

    /// <summary>
    /// Changes the object's own particle system in place and returns the same object, which lets
    /// calls be chained. It needs an object that carries a system, such as one made by Of. Where
    /// two calls set the same property, the later one counts.
    /// </summary>
    public static SceneObject Tuned(this SceneObject burst, Action<ParticleSystem> tune)
    {
        tune(burst.Require<ParticleSystem>());
        return burst;
    }

    /// <summary>Solid bits, thrown mostly upwards, that tumble and fall.</summary>
    static SceneObject Debris(string sprite, Color color, int count, float size, float power) =>
        Of(sprite, color, count, size * MathF.Sqrt(power), speed: 380 * power, seconds: 0.6f)
            .Towards(90, power > 1 ? 360 : 230)
            .Tuned(system => (system.Gravity, system.Spin, system.EndScale) = (kFall, 420, 0.5f));
}
