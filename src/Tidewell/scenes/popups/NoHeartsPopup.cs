/*
 * Builds the window for refilling hearts, by price or by video, and gives its component the labels
 * and buttons it works on. Labels inside the sheet come out through Wiring while the sheet is
 * being built, so the component is created after it. Until then popup is null, and the handlers
 * read it only when clicked.
 */
namespace Tidewell.Scenes;

/// <summary>The hearts left, the wait for the next, and the two ways to get more.</summary>
public static class NoHeartsPopup
{
    public static SceneObject Build()
    {
        EGCUINoHeartLeft_ver1 popup = null!;
        var buy = Kit.PriceButton("Buy", () => popup.OnClickBuyHeart(), 250, 100, out var price).At(135, 0);
        // Has the place and size of the price button, so the row keeps its shape whichever one
        // shows. Both span 10 to 260 in an inset that ends at 280, and clear the text, which ends
        // at -6.
        var full = Kit.GreyButton("Full", "", 250, 100, "Icons/gold").At(135, 0);
        var video = Kit.VideoButton("Video", Kit.Say("hearts.video"), () => popup.OnClickADHeart()).At(0, -266);
        var sheet = Kit.Sheet(
            "Panel",
            Kit.Say("hearts.title"),
            740,
            () => popup.Close(),
            "Kit/ribbon",
            Kit.Picture("Card", "Kit/card_blue", 560, 310)
                .At(0, 130)
                .Holding(
                    Kit.Rays(290).At(-130, 5),
                    Kit.Picture("Heart", "Icons/heart", 220)
                        .At(-130, 5)
                        .Animated(Motions.Pulse)
                        .Holding(Kit.Caption("Count", "", 100, Palette.Red.Outline).At(0, 8).Wiring(out Label hearts)),
                    Kit.Picture("Clock", "Icons/clock", 84).At(130, 80),
                    Kit.Caption("Next", Kit.Say("hearts.next"), 32, Palette.Blue.Outline).At(130, 4),
                    Kit.Picture("Wait", "Kit/pill_dark", 230, 64)
                        .At(130, -58)
                        .Holding(Kit.Text("Time", "", 40, 200, Color.White).Wiring(out Label time))
                ),
            Kit.Inset("Refill", 560, 136)
                .At(0, -116)
                .Holding(
                    Kit.Picture("Heart", "Icons/heart", 80).At(-216, 0),
                    Kit.Text("Text", Kit.Say("hearts.refill"), 44, 160).At(-86, 0),
                    buy,
                    full
                ),
            video
        );
        // The grey button's label is fetched by name because GreyButton, unlike PriceButton, has
        // no out parameter for it.
        popup = new()
        {
            m_textCurrentHeartValue = hearts,
            m_textSecond = time,
            m_textCurrencyValue = price,
            m_textDiableCurrencyValue = full.Child<Label>("Text"),
            m_buttonBuyItemGo = buy,
            m_buttonDisableItemGo = full,
            m_buttonAdHeart = video.Require<Button>(),
        };
        return Kit.BarePopup(popup, "UINoHeartLeft", Motions.Popup, sheet).With(new PopupFit());
    }
}
