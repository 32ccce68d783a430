/*
 * Builds the sheet with empty labels for the stars, the description and the price, then gives
 * those labels to the popup component. The sheet comes first because the component needs its
 * labels, so its two callbacks reach the component through a captured variable.
 */
namespace Tidewell.Scenes;

/// <summary>The stars that a chapter asks for, and its price in gold.</summary>
public static class UnlockChapterPopup
{
    public static SceneObject Build()
    {
        MWUUIUnlockChapterPopup_ver1 popup = null!;
        // Close and Unlock are lambdas because popup is still null while the sheet is built; they
        // look it up at the click.
        var sheet = Kit.Sheet(
            "Panel",
            Kit.Say("unlock.title"),
            740,
            () => popup.Close(),
            "Kit/ribbon",
            Kit.Picture("Card", "Kit/card_blue", 560, 270)
                .At(0, 150)
                .Holding(
                    Kit.Rays(250).At(0, 5),
                    Kit.Picture("Star", "Icons/star_big", 230)
                        .At(0, 10)
                        .Holding(
                            Kit.Caption("Count", "", 64, Palette.Orange.Outline).At(0, -8).Wiring(out Label stars)
                        ),
                    Kit.Picture("Lock", "Icons/lock", 88).At(104, -60)
                ),
            Kit.Paragraph("Description", "", 36, 560, 120).At(0, -58).Wiring(out Label description),
            Kit.Text("Or", Kit.Say("unlock.or"), 30, color: Palette.FaintInk).At(0, -166),
            Kit.PriceButton("Unlock", () => popup.OnClickUnlockChapter(), 320, Kit.kButtonHeight, out var price)
                .At(0, -256)
        );
        // Has to follow the sheet: stars and description are set by Wiring, price by PriceButton's
        // out parameter.
        popup = new()
        {
            m_textNeedStar = stars,
            m_textDescription = description,
            m_textUnlockGold = price,
        };
        return Kit.BarePopup(popup, "UIUnlockChapterPopup", Motions.Popup, sheet);
    }
}
