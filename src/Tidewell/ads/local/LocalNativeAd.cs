using Tidewell.Scenes;

namespace Tidewell.Ads;

/// <summary>A native advertisement of the local direct network: a tip, in parts for the game's own panel.</summary>
public sealed class LocalNativeAd(Placard placard) : INativeAd
{
    const double kStars = 4.5;
    const string kPicture = "Scenery/home_pool";

    public string Headline { get; } = Kit.Say(placard.TitleKey);
    public string Body { get; } = Kit.Say(placard.BodyKey);
    public string CallToAction { get; } = Kit.Say("ad.learnMore");
    public string Advertiser { get; } = Kit.Say("ad.advertiser");
    public string Store => "Tidewell";
    public string Price { get; } = Kit.Say("ad.free");
    public double StarRating => kStars;
    public Sprite? Icon { get; } = Sprite.Named(placard.Art);
    public IReadOnlyList<Sprite> Images { get; } = [Sprite.Named(kPicture)];

    public bool RegisterImage(SceneObject image) => image.Get<Image>() != null;
}
