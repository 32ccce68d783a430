/*
 * Builds the objects that show local advertisements: their canvas, the banner, the medium
 * rectangle and the full-screen panel. Screen makes one AdScreen component, puts it on the canvas
 * beside empty groups for banners and rectangles, and passes it on to the full-screen panel, whose
 * buttons call its Close. Banner and MediumRectangle turn a Placard into a card. Both cards and
 * the panel come back inactive, so they stay hidden until something activates them. NativeAdPanel
 * borrows Mark and Aligned.
 */
using Tidewell.Ads;

namespace Tidewell.Scenes;

/// <summary>The local networks' advertisements: tips about the game on cream, each plainly marked as an advertisement.</summary>
public static class AdPlacards
{
    /// <summary>
    /// Within the Popups layer this sorts over the interface's canvases of 10, 20 and 30. The
    /// notice canvas has 40 too, but a later camera of its own draws it.
    /// </summary>
    const int kAboveTheInterface = 40;
    const float kMarkWidth = 76;
    const float kMarkHeight = 36;

    /// <summary>The canvas that every advertisement is drawn on, above the whole interface.</summary>
    public static SceneObject Screen()
    {
        // Made before the hierarchy, because the buttons of the full-screen panel need its Close
        // while they are being built.
        var screen = new AdScreen();
        return new SceneObject("Advertisements")
            .With(new Canvas { SortingLayer = SortingLayers.Popups, SortingOrder = kAboveTheInterface }, screen)
            .Holding(
                Kit.Group(AdScreen.kBanners).Filling(),
                Kit.Group(AdScreen.kMediumRectangles).Filling(),
                FullScreen(screen)
            );
    }

    /// <summary>A banner for the strip kept free at the bottom; the mediation network lays it on a black band.</summary>
    public static SceneObject Banner(Placard placard, Vector2 size, bool onBlack)
    {
        const float kArt = 76;
        const float kMargin = 14;
        const float kTitleSize = 21;
        const float kTitleY = 30;
        const float kBodySize = 18;
        const float kBodyHeight = 44;
        // The body's 44 units round -5 reach from 17 down to -27, and a title of size 21 round 30
        // ends near 19, so the two do not touch. Change these heights and sizes together.
        const float kBodyY = -5;
        // The four margins stand left of the art, between art and text, between text and mark, and
        // right of the mark. A banner 640 wide leaves 640 - 76 - 76 - 56 = 432 for the text.
        var textWidth = size.X - kArt - kMarkWidth - 4 * kMargin;
        var card = Kit.Panel("Placard", size.X, size.Y)
            .Holding(
                Kit.Picture("Art", placard.Art, kArt).Anchored(Anchor.Left).At(kMargin + kArt / 2, 0),
                // The title and two lines of body keep on the card's cream face, above its tan rim, in either
                // language's font.
                Kit.Text("Title", Kit.Say(placard.TitleKey), kTitleSize, textWidth)
                    .Anchored(Anchor.Left, Anchor.Left)
                    .At(kArt + 2 * kMargin, kTitleY)
                    .Aligned(Anchor.Left),
                Kit.Paragraph("Body", Kit.Say(placard.BodyKey), kBodySize, textWidth, kBodyHeight)
                    .Anchored(Anchor.Left, Anchor.Left)
                    .At(kArt + 2 * kMargin, kBodyY)
                    .Aligned(Anchor.TopLeft),
                Mark().Anchored(Anchor.Right, Anchor.Right).At(-kMargin, 0)
            );
        // The strip stretches between the two bottom corners, so its own width is given as 0,
        // while the card on it keeps the size of the advertisement.
        var strip = new SceneObject("Banner")
            .Anchored(Anchor.Bottom, Anchor.Bottom)
            .Spanning(Anchor.BottomLeft, Anchor.BottomRight)
            .Sized(0, AdScreen.kStripHeight);
        // The band also takes the clicks that land beside the card. Without it the strip has no
        // image, and only the card is seen.
        if (onBlack)
            strip.With(
                new Image
                {
                    Sprite = Sprite.Named("Kit/white"),
                    Color = Color.Black,
                    BlocksPointer = true,
                }
            );
        return strip.Holding(card).Inactive();
    }

    /// <summary>A medium rectangle at the bottom centre.</summary>
    public static SceneObject MediumRectangle(Placard placard)
    {
        // Positions below count from the middle of the card. The art covers 12 to 108 and the body
        // -26 to -110, so the card needs a half height of more than 110 to hold them.
        var size = AdSize.MediumRectangle;
        return Kit.Panel("MediumRectangle", size.X, size.Y)
            .Anchored(Anchor.Bottom, Anchor.Bottom)
            .Holding(
                Kit.Rays(170).At(0, 60).Faded(0.35f),
                Kit.Picture("Art", placard.Art, 96).At(0, 60),
                Kit.Text("Title", Kit.Say(placard.TitleKey), 28, size.X - 40).At(0, -6),
                Kit.Paragraph("Body", Kit.Say(placard.BodyKey), 24, size.X - 32, 84).At(0, -68),
                Mark().Anchored(Anchor.TopLeft, Anchor.TopLeft).At(10, -10)
            )
            .Inactive();
    }

    /// <summary>The little "Ad" tag that every advertisement carries.</summary>
    public static SceneObject Mark() =>
        Kit.Picture("AdMark", "Kit/pill_dark", kMarkWidth, kMarkHeight)
            .Holding(Kit.Text("Text", Kit.Say("ad.mark"), 24, kMarkWidth - 16, Color.White));

    /// <summary>An interstitial or a rewarded advertisement: it covers the screen and takes every click.</summary>
    static SceneObject FullScreen(AdScreen screen)
    {
        // The parts are placed from these two by halves: the close button lands at (280, 388), by
        // the top right corner.
        const float kWidth = 600;
        const float kHeight = 820;
        // Ribbon, art, body and reward text are built empty, as one panel serves whichever
        // advertisement comes up. The reward strip and the GotIt button share the spot (0, -330),
        // so just one of them can be shown without covering the other.
        return Kit.Cover(AdScreen.kFullScreen, Palette.Night)
            .Faded(0.94f)
            .Holding(
                Kit.Picture("Label", "Kit/pill_dark", 300, 60)
                    .Anchored(Anchor.Top)
                    .At(0, -60)
                    .Holding(Kit.Text("Text", Kit.Say("ad.advertisement"), 30, 260, Color.White)),
                Kit.Panel("Panel", kWidth, kHeight)
                    .At(0, -10)
                    .Holding(
                        Kit.Ribbon("").At(0, kHeight / 2 - 6),
                        Kit.Rays(420).At(0, 150).Faded(0.4f),
                        Kit.Picture("Art", null, 240).At(0, 150),
                        Kit.Paragraph("Body", "", 36, kWidth - 90, 190).At(0, -105),
                        Kit.Text("Advertiser", Kit.Say("ad.advertiser"), 26, kWidth - 90, Palette.FaintInk).At(0, -235),
                        Kit.Inset("Reward", kWidth - 80, 96)
                            .At(0, -330)
                            .Holding(
                                Kit.Picture("Icon", "Icons/clock", 56).At(-(kWidth - 80) / 2 + 50, 0),
                                Kit.Text("Text", "", 32, kWidth - 200).At(20, 0)
                            ),
                        Kit.Button("GotIt", Kit.Say("ad.learnMore"), Palette.Green, screen.Close, 320, 96).At(0, -330),
                        Kit.RoundButton("CloseButton", "Icons/glyph_close", Palette.Red, screen.Close, 84)
                            .At(kWidth / 2 - 20, kHeight / 2 - 22)
                    ),
                Kit.Text("Warning", Kit.Say("ad.closeForNothing"), 28, 560, Color.White)
                    .Anchored(Anchor.Bottom)
                    .At(0, 150)
            )
            .Inactive();
    }

    /// <summary>Sets where a text lies within its rectangle.</summary>
    public static SceneObject Aligned(this SceneObject text, Vector2 alignment)
    {
        // The object must carry a Label itself, as those from Kit.Text and Kit.Paragraph do. The
        // same object is returned so that calls can be chained.
        text.Require<Label>().Alignment = alignment;
        return text;
    }
}
