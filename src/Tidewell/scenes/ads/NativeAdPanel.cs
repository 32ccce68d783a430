/*
 * Builds an empty panel for a native advertisement, with the medium rectangle's size, and connects
 * its parts to a NativeAds component. Build makes the lit stars first, then the panel that holds
 * them, then looks up the pictures and labels by path, and last wraps the panel in the object that
 * carries the component. The collider sits on the panel itself, so the whole of it takes the tap.
 */
using Tidewell.Ads;

namespace Tidewell.Scenes;

/// <summary>The native-advertisement panel: at the bottom centre, where the medium rectangle would stand instead.</summary>
public static class NativeAdPanel
{
    const float kImageHeight = 64;
    const float kIconSize = 52;
    /// <summary>
    /// Margin, icon and gap: 14 + 52 + 12 = 78 units from the left edge, where headline, stars and
    /// price line up.
    /// </summary>
    const float kTextLeft = 14 + kIconSize + 12;
    const float kStarSize = 22;
    const int kStars = 5;

    public static SceneObject Build()
    {
        var size = AdSize.MediumRectangle;
        // The rating is shown by clipping: narrow this group and the lit row is cut off from the
        // right, baring the unlit stars beneath. Of its 110 units, 77 would show three and a half
        // stars. The row is anchored left so that it stays put meanwhile.
        var litStars = Kit.Group("Lit", Stars("Stars", "Icons/star").Anchored(Anchor.Left, Anchor.Left))
            .Sized(kStars * kStarSize, kStarSize)
            .Anchored(Anchor.Left, Anchor.Left)
            .With(new ClipRect());
        // The main picture is a square as wide as its window, which shows a band 64 high and clips
        // the rest. Lower down, the body ends at -62 and the install button begins at -68, so
        // neither has much room to grow.
        var root = Kit.Panel(NativeAdsBoxCollider.kPanelName, size.X, size.Y)
            .Holding(
                Kit.Group("Image")
                    .Anchored(Anchor.Top, Anchor.Top)
                    .Sized(size.X - 16, kImageHeight)
                    .At(0, -8)
                    .With(new ClipRect())
                    .Holding(Kit.Picture("Main", null, size.X - 16, size.X - 16)),
                AdPlacards.Mark().Anchored(Anchor.TopLeft, Anchor.TopLeft).At(14, -14),
                Kit.Picture("Icon", null, kIconSize).Anchored(Anchor.Left).At(14 + kIconSize / 2, 19),
                Kit.Text("Headline", "", 28, size.X - kTextLeft - 14)
                    .Anchored(Anchor.Left, Anchor.Left)
                    .At(kTextLeft, 34)
                    .Aligned(Anchor.Left),
                Kit.Group("Rate", Stars("Unlit", "Icons/star_empty").Anchored(Anchor.Left, Anchor.Left), litStars)
                    .Sized(kStars * kStarSize, kStarSize)
                    .Anchored(Anchor.Left, Anchor.Left)
                    .At(kTextLeft, 5),
                Kit.Text("Price", "", 24, 80, Palette.FaintInk)
                    .Anchored(Anchor.Left, Anchor.Left)
                    .At(kTextLeft + kStars * kStarSize + 12, 5)
                    .Aligned(Anchor.Left),
                Kit.Paragraph("Body", "", 22, size.X - 28, 52).At(0, -36),
                // Looks like a button, but a tap anywhere on the panel is what counts.
                // Kept inside the panel's rim, whatever the body's length.
                Kit.Picture("Install", "Kit/button_green", 170, 40)
                    .At(0, -88)
                    .Holding(Kit.Caption("Text", "", 24, Palette.Green.Outline, 150).At(0, 2))
            )
            .With(new NativeAdsBoxCollider { ShowsFeedback = false });
        // The paths repeat the names given above and can be looked up only once root holds its
        // parts. Rename a part in both places.
        var panel = new NativeAds
        {
            rootTrans = root,
            img_mainAds = root.Child<Image>("Image/Main"),
            img_icon = root.Child<Image>("Icon"),
            t_title = root.Child<Label>("Headline"),
            t_des = root.Child<Label>("Body"),
            t_install = root.Child<Label>("Install/Text"),
            t_price = root.Child<Label>("Price"),
            rateImage = litStars,
        };
        // The component sits on this outer object and not on root, so hiding root does not switch
        // the component off.
        return new SceneObject("NativeAds")
            .Anchored(Anchor.Bottom, Anchor.Bottom)
            .Sized(size.X, size.Y)
            .Holding(root)
            .With(panel);
    }

    /// <summary>
    /// Lit and unlit rows both come from here, with no gaps and the same width of 5 × 22 = 110, so
    /// that a lit star covers its unlit twin exactly.
    /// </summary>
    static SceneObject Stars(string name, string art) =>
        Kit.Row(name, 0, Kit.Times(kStars, i => Kit.Picture($"Star{i}", art, kStarSize)))
            .Sized(kStars * kStarSize, kStarSize);
}
