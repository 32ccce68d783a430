namespace Tidewell.Engine;

/// <summary>How a sprite fills an image's rectangle.</summary>
public enum ImageFit
{
    /// <summary>As large as fits, in its own proportions. A sprite with edges is always stretched.</summary>
    Contain,
    Stretch,

    /// <summary>As high as the rectangle, repeated sideways from the middle.</summary>
    TileSideways,
}
