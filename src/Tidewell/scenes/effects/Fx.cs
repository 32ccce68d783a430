/// <summary>What every effect is made of: a root that switches itself off, and pictures that each carry their own keys.</summary>
public static class Fx
{
    /// <summary>Sorting orders within the effects layer; plain effects have 0.</summary>
    public const int kOverBursts = 1;
    public const int kOverEverything = 2;

    /// <summary>Soft particle art is stretched beyond this width instead of getting a larger bitmap.</summary>
    const float kWidestSoftBitmap = 400;

    public static readonly Color Foam = Color.Hex(0xdff6ff);
    public static readonly Color Water = Color.Hex(0x6fd0ff);
    public static readonly Color Deep = Color.Hex(0x0b2f5e);
    public static readonly Color Gold = Color.Hex(0xffd84a);
    public static readonly Color Sand = Color.Hex(0xf0cd86);
    public static readonly Color Coral = Color.Hex(0xff6a55);
    public static readonly Color Rose = Color.Hex(0xff8fbd);
    public static readonly Color Lilac = Color.Hex(0xc39bff);
    public static readonly Color Mint = Color.Hex(0x8fe86a);
    public static readonly IReadOnlyList<Color> Rainbow = [Water, Mint, Coral, Rose, Lilac, Gold];
    public static readonly Ease Overshoot = Eases.OutBack();

    /// <summary>An effect that is over after <paramref name="seconds"/>, or when it is told "Disable". Later parts draw on top.</summary>
    public static SceneObject Effect(float seconds, params IEnumerable<SceneObject> parts) =>
        Root(parts).With(new RUYDisableAfterTime_ver1 { m_time = seconds });

    /// <summary>An effect that is over when the particles of its last system have died.</summary>
    public static SceneObject Burst(params IEnumerable<SceneObject> parts)
    {
        var root = Root(parts);
        var last = root.GetAllInChildren<ParticleSystem>().MaxBy(system => system.Delay + system.StartLifetime)!;
        return root.With(new BAMDisableAfterParticleEnded_ver1 { m_particleSystem = last });
    }

    public static SceneObject Group(params IEnumerable<SceneObject> parts) => new SceneObject("Group").Holding(parts);

    /// <summary>Copies of a part, turned evenly round the origin.</summary>
    public static SceneObject Wheel(int spokes, Func<int, SceneObject> part) =>
        Group(Enumerable.Range(0, spokes).Select(spoke => Group(part(spoke)).Turned(360f * spoke / spokes)));

    public static SceneObject Picture(string name, float width, Color? color = null)
    {
        var sprite = Sprite.Named(name);
        var scale = width / sprite.Size.X;
        // Powers of two, so that the many sizes of one picture share a few bitmaps.
        var zoom = float.Exp2(MathF.Ceiling(float.Log2(scale)));
        if (name.StartsWith("Fx/", StringComparison.Ordinal) || name == "Kit/rays")
            zoom = Math.Min(zoom, kWidestSoftBitmap / sprite.Size.X);
        return new SceneObject(sprite.Name)
            .Scaled(scale / zoom)
            .With(
                new SpriteRenderer
                {
                    Sprite = sprite,
                    Zoom = zoom,
                    Color = color ?? Color.White,
                }
            );
    }

    public static SceneObject Text(string text, float size, Color color, Color outline) =>
        new SceneObject("Text").With(
            new Label
            {
                Text = text,
                FontSize = size,
                Color = color,
                OutlineColor = outline,
                OutlineWidth = size / 11,
            }
        );

    /// <summary>A ring that races outwards and fades.</summary>
    public static SceneObject Ripple(float width, Color color, float seconds = 0.35f, float at = 0) =>
        Picture("Fx/ring", width, color).Swelling(seconds, at, from: 0.2f);

    /// <summary>A soft flash of light.</summary>
    public static SceneObject Flash(float width, Color color, float seconds = 0.25f, float at = 0) =>
        Picture("Fx/glow", width, color).Swelling(seconds, at, from: 0.6f);

    /// <summary>Dims the whole view, however wide the window is, so that what follows stands out from the tiles.</summary>
    public static SceneObject Shade(float opacity) =>
        new SceneObject("Shade")
            .Sized(8000, 8000)
            .With(new Image { Sprite = Sprite.Named("Kit/white"), Color = Deep.Faded(opacity) });

    /// <summary>Slowly turning beams.</summary>
    public static SceneObject Rays(float width, Color color, float degreesPerSecond = 40) =>
        Picture("Kit/rays", width, color).Spinning(degreesPerSecond);

    public static SceneObject InOrder(this SceneObject effect, int order)
    {
        foreach (var renderer in effect.GetAllInChildren<Renderer>())
            (renderer.SortingLayer, renderer.SortingOrder) = (SortingLayers.Effects, order);
        return effect;
    }

    static SceneObject Root(IEnumerable<SceneObject> parts) =>
        new SceneObject("Effect").Holding(parts).With(new HOODisabler_ver1()).InOrder(0);
}
