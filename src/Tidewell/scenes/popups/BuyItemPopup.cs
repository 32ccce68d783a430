/*
 * Lays out the purchase window and gives its component the images and labels it works on. Build
 * makes two cards through Offer, sets them in a sheet, and only then creates the component, since
 * its members need the finished objects. Clicks reach it through lambdas over the popup variable.
 */
namespace Tidewell.Scenes;

/// <summary>An item with its description, above two offers: one piece, and a cheaper pack.</summary>
public static class BuyItemPopup
{
    public static SceneObject Build()
    {
        MVNUIBuyItemPopUp_ver1 popup = null!;
        // The two cards differ in the argument they pass to OnClickBuytem. At 272 wide and 144
        // either side of the middle, they leave a gap of 16 and span 560, as wide as the card
        // above.
        var single = Offer("Single", () => popup.OnClickBuytem(MVNUIBuyItemPopUp_ver1.kSingleOffer)).At(-144, -212);
        // This second Holding adds to the children that Offer gave the card. Before and Strike
        // share one position, so move them together.
        var pack = Offer("Pack", () => popup.OnClickBuytem(MVNUIBuyItemPopUp_ver1.kPackAmount))
            .At(144, -212)
            .Holding(
                Kit.Text("Before", "", 32, color: Palette.FaintInk).At(0, -18).Wiring(out Label before),
                Kit.Picture("Strike", "Kit/white", 76, 4, Palette.Red.Outline).At(0, -18).Turned(10),
                Kit.Picture("Sale", "Kit/button_red", 116, 52)
                    .At(84, 150)
                    .Turned(-10)
                    .Holding(Kit.Caption("Text", Kit.Say("shop.sale"), 26, Palette.Red.Outline).At(0, 3))
            );
        var sheet = Kit.Sheet(
            "Panel",
            "",
            840,
            () => popup.Close(),
            "Kit/ribbon",
            Kit.Picture("Card", "Kit/card_blue", 560, 250)
                .At(0, 210)
                .Holding(
                    Kit.Rays(230).At(0, 5),
                    Kit.Picture("Item", null, 180).At(0, 5).Animated(Motions.Pulse).Wiring(out Image item)
                ),
            Kit.Paragraph("Description", "", 32, 550, 104).At(0, 22).Wiring(out Label description),
            single,
            pack
        );
        popup = new()
        {
            m_imageItem = item,
            m_imageSingleItem = single.Child<Image>("Item"),
            m_imageMutipleItem = pack.Child<Image>("Item"),
            m_textName = sheet.Child<Label>("Title/Text"),
            m_textDescription = description,
            m_textSingleStockCount = single.Child<Label>("Count"),
            m_textSingleStockPrice = single.Child<Label>("Buy/Text"),
            m_textMultipleStockCount = pack.Child<Label>("Count"),
            m_textMultipleStockPrice = pack.Child<Label>("Buy/Text"),
            m_textMultipleStockPriceBeforeSale = before,
        };
        return Kit.BarePopup(popup, "UIBuyItemPopUp", Motions.Popup, sheet).With(new PopupFit());
    }

    /// <summary>
    /// Build looks up Item, Count and Buy/Text by name, so a rename must be made in both places.
    /// That lookup also finds the price label, which is why the out value is dropped.
    /// </summary>
    static SceneObject Offer(string name, Action buy) =>
        Kit.Inset(name, 272, 320)
            .Holding(
                Kit.Picture("Item", null, 124).At(-50, 72),
                Kit.Text("Count", "", 50).At(66, 62),
                Kit.PriceButton("Buy", buy, 232, 96, out _).At(0, -94)
            );
}
