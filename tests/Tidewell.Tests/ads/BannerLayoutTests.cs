using Tidewell.Ads;
using Tidewell.Desktop;
using Tidewell.Scenes;
using Tidewell.Workbench;

namespace Tidewell.Tests;

/// <summary>The banner's words, measured with the shipped fonts.</summary>
public sealed class BannerLayoutTests
{
    // The panel's art is 240 px square, cut at 56 px from its top and 64 px from its bottom; its cream face begins
    // 6 px below its top and ends 26 px above its bottom, where the tan rim begins.
    const float kArtSize = 240;
    const float kSliceTop = 56;
    const float kSliceBottom = 64;
    const float kFaceTop = 6;
    const float kFaceBottom = 26;

    [Theory]
    [InlineData("en")]
    [InlineData("zh-Hans")]
    public void Every_tip_of_the_banner_keeps_its_title_and_body_on_the_cream_face_above_the_rim(string language)
    {
        using var game = ShippedFonts.Start(language);
        var screen = AdScreen.Current;
        var size = AdSize.Banner;
        // A card too low for the art's slices draws them shrunk alike.
        var shrink = Math.Min(1, size.Y / (kSliceTop + kSliceBottom));
        Assert.Equal(kArtSize, Sprite.Named("Kit/panel").Size.Y);

        string[] outside =
        [
            .. from tip in Placard.Tips
            let banner = screen.Place(AdPlacards.Banner(tip, size, onBlack: false), isBanner: true)
            let card = banner.Child("Placard")
            let face = PlayLayoutTests.WorldRect(card)
            let top = face.Max.Y - kFaceTop * shrink
            let bottom = face.Min.Y + kFaceBottom * shrink
            from name in new[] { "Title", "Body" }
            let label = card.Child<Label>(name)
            let text = PlayLayoutTests.TextRect(label)
            where text.Max.Y > top + 0.5f || text.Min.Y < bottom - 0.5f
            select $"{tip.Topic} {name} \"{label.Text}\" spans {text.Min.Y}..{text.Max.Y}, the face {bottom}..{top}",
        ];

        Assert.True(outside.Length == 0, string.Join("\n", outside));
    }
}
