namespace Tidewell.Ads;

/// <summary>A native advertisement: its parts, for the game to lay out in its own look.</summary>
public interface INativeAd
{
    string Headline { get; }
    string Body { get; }
    string CallToAction { get; }
    string Advertiser { get; }
    string Store { get; }
    string Price { get; }
    double StarRating { get; }
    Sprite? Icon { get; }
    IReadOnlyList<Sprite> Images { get; }

    /// <summary>Makes the object the advertisement's clickable image. False when the network refuses it.</summary>
    bool RegisterImage(SceneObject image);
}
