/*
 * Builds the shop as a scrolling list in a sheet: two video cells first, then shelves of stock
 * cells. VideoCell and StockCell work alike: they create the looks, hand them to a cell component
 * together with a product or stock number, and attach that component to the card. The buy
 * callbacks are made before the component, so they capture its variable and read it only when
 * clicked.
 */
namespace Tidewell.Scenes;

/// <summary>The shop: gold for advertisements at the top, then shelves of packs for gold.</summary>
public static class ShopPopup
{
    const int kLaterProduct = 1;
    const int kCellsPerShelf = 3;

    /// <summary>The stock rows on the shelves: hearts, start items, boosters, the line clears.</summary>
    static readonly int[] kShelvedStock = [301, 206, 207, 208, 201, 202, 203, 204, 205, 211, 212];

    public static SceneObject Build()
    {
        var popup = new HKCUIShopPopup_ver1();
        // Eleven ids in chunks of three make four shelves, the last one with just 211 and 212.
        // Select is lazy, so the cells come into being when the list below spreads shelves; going
        // through it a second time would build a second set.
        var shelves = kShelvedStock
            .Chunk(kCellsPerShelf)
            .Select((ids, i) => Kit.Row($"Shelf{i}", 10, ids.Select(StockCell)).Sized(570, 262));
        return Kit.BarePopup(
                popup,
                "UIShopPopup",
                Motions.Popup,
                Kit.Shade(0.3f),
                Kit.Sheet(
                        "Panel",
                        Kit.Say("shop.title"),
                        1020,
                        popup.Close,
                        "Kit/ribbon_orange",
                        Kit.ScrollList(
                                590,
                                900,
                                12,
                                [
                                    VideoCell(CTIUIShopPackageStock_ver1.kStarterProduct),
                                    VideoCell(kLaterProduct),
                                    .. shelves,
                                ]
                            )
                            .At(0, -16)
                    )
                    .At(0, -30)
            )
            .With(new PopupFit());
    }

    static SceneObject VideoCell(int product)
    {
        CTIUIShopPackageStock_ver1 cell = null!;
        // The lambda is needed here: cell is still null, and a method group would bind to that
        // null at once.
        var watch = Kit.VideoButton("Watch", Kit.Say("shop.watch"), () => cell.BuyPackage(), 270).At(134, 4);
        var level = string.Format(Kit.Say("shop.fromLevel"), CTIUIShopPackageStock_ver1.kUnlockStage);
        // Lies at the same place as the Watch button, (134, 4), so the two are alternatives. The
        // cell component receives both looks and the locked one names the stage from kUnlockStage.
        var locked = Kit.GreyButton("Locked", level, 270, 88, "Icons/lock").At(134, 4);
        var card = Kit.Picture($"Package{product}", "Kit/card_blue", 570, 144)
            .Holding(
                Kit.Picture("Gold", "Icons/gold_pile", 108).At(-208, 6).Wiring(out Image gold),
                Kit.Caption("Amount", "", 58, Palette.Blue.Outline).At(-82, 6).Wiring(out Label amount),
                watch,
                locked
            );
        cell = new()
        {
            IAPID = product,
            m_currencyImage = gold,
            m_priceAfter = amount,
            m_openLook = watch,
            m_lockedLook = locked,
        };
        return card.With(cell);
    }

    static SceneObject StockCell(int stockId)
    {
        EKRUIShopGemStock_ver1 cell = null!;
        // The price label comes back through the out parameter, while the currency picture is
        // looked up below as the button's child "Icon"; renaming that child would break the cell's
        // wiring.
        var buy = Kit.PriceButton("Buy", () => cell.OnClickBuy(), 168, 76, out var price).At(0, -82);
        var card = Kit.Inset($"Stock{stockId}", 184, 262)
            .Holding(
                Kit.Text("Name", "", 24, 172).At(0, 104).Wiring(out Label name),
                Kit.Picture("Item", null, 112).At(-8, 26).Wiring(out Image item),
                Kit.Caption("Count", "", 38).At(52, -14).Wiring(out Label count),
                buy
            );
        cell = new()
        {
            TEMPSTOCKID = stockId,
            m_nameText = name,
            m_itemContainerImage = item,
            m_itemContainerText = count,
            m_CurrencyLayout = buy,
            m_currencyType = buy.Child<Image>("Icon"),
            m_currencyText = price,
        };
        return card.With(cell);
    }
}
