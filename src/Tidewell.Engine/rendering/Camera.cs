namespace Tidewell.Engine;

/// <summary>An orthographic view, centred on the world's origin, of some render layers.</summary>
public sealed class Camera : Component
{
    /// <summary>The least half height that is seen. A narrow window shows more.</summary>
    public float OrthographicSize { get; set; } = 667;

    /// <summary>The least width that is seen. A wide window shows more.</summary>
    public float MinimumWidth { get; set; } = 750;

    /// <summary>Cameras draw in rising order; the first is the main camera.</summary>
    public int Order { get; init; }

    /// <summary>One bit for each render layer that is drawn.</summary>
    public int LayerMask { get; init; } = ~0;
    public Color Background { get; init; } = Color.Black;

    public static Camera? Main => World.Current.Tree.Cameras is [var first, ..] ? first : null;

    public Rect PixelRect => new(Vector2.Zero, App.ScreenSize);

    public float PixelsPerUnit => Math.Min(App.ScreenSize.X / MinimumWidth, App.ScreenSize.Y / (2 * OrthographicSize));

    /// <summary>The part of the world that is seen.</summary>
    public Rect View => Rect.Around(Vector2.Zero, App.ScreenSize / PixelsPerUnit);

    public Vector2 ScreenToWorld(Vector2 pixel) => (pixel - App.ScreenSize / 2) / PixelsPerUnit;

    public Vector2 WorldToScreen(Vector2 point) => point * PixelsPerUnit + App.ScreenSize / 2;

    protected override void OnEnable()
    {
        var cameras = World.Current.Tree.Cameras;
        cameras.Insert(cameras.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisable() => World.Current.Tree.Cameras.Remove(this);
}
