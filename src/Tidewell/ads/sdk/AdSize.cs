namespace Tidewell.Ads;

/// <summary>The sizes of banner that a network draws, in interface units.</summary>
public static class AdSize
{
    /// <summary>Fits the strip kept free at the bottom of every screen.</summary>
    public static Vector2 Banner { get; } = new(640, 96);

    public static Vector2 MediumRectangle { get; } = new(300, 250);
}
