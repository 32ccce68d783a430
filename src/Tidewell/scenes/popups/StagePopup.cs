/*
 * Builds the stage popup from top to bottom: goals, start items, Play and the video button for a
 * free boost. StartItem makes two objects for each entry of StartItems, a key that can be toggled
 * and a locked twin in the same place, and SelectMany flattens the pairs into one group. Clicks go
 * to the popup component with the item's index.
 */
namespace Tidewell.Scenes;

/// <summary>A stage's goals and the three start items, above Play.</summary>
public static class StagePopup
{
    const float kKeySize = 132;

    public static SceneObject Build()
    {
        var popup = new BYHUIStagePopUp_ver1();
        return Kit.Popup(
                popup,
                "UIStagePopUp",
                "",
                900,
                popup.Close,
                Kit.Inset("Mission", 548, 236)
                    .At(0, 252)
                    .Holding(
                        Kit.Text("Heading", Kit.Say("stage.goals"), 32, color: Palette.FaintInk).At(0, 86),
                        Kit.CountedGoals("ItemGrid").At(0, 10)
                    ),
                Kit.Text("Heading", Kit.Say("stage.startItems"), 32, color: Palette.FaintInk).At(0, 88),
                Kit.Group(
                        "BoostItem",
                        BYHUIStagePopUp_ver1.StartItems.SelectMany((item, i) => StartItem(popup, item, i))
                    )
                    .At(0, -20),
                Kit.Button("PlayButton", Kit.Say("stage.play"), Palette.Green, () => popup.OnClickPlay(), height: 128)
                    .At(0, -200),
                Kit.VideoButton("FreeBoostButton", Kit.Say("stage.freeBoost"), popup.OnFreeBoostClick).At(0, -334)
            )
            .With(new PopupFit());
    }

    static SceneObject[] StartItem(BYHUIStagePopUp_ver1 popup, IngameItemType item, int index)
    {
        // Centres a row of three on the middle item: indices 0, 1 and 2 give x = -172, 0 and 172.
        // A fourth item would put the row off centre.
        var x = (index - 1) * 172;
        // Starts inactive and serves as the Toggle's OnLook below. At 162 wide it fits the step of
        // 172, leaving 10 between two neighbouring rings.
        var chosen = Kit.Picture("Checkmark", "Kit/select_ring", kKeySize + 30, kKeySize + 38)
            .Holding(Kit.Picture("Tick", "Icons/tick", 56).At(-52, 56).Animated(Motions.Appear))
            .Inactive();
        var key = Kit.ItemKey("Background", kKeySize)
            .Holding(
                Kit.Picture("Item", $"Items/{item}", 100).At(0, 5),
                chosen,
                Kit.Group("ItemNumBack", Kit.ItemCount("Text", 52, -52))
            );
        return
        [
            Kit.Group($"BoostItem{index}", key)
                .Sized(kKeySize, kKeySize)
                .At(x, 0)
                .With(new Toggle { OnLook = chosen, Changed = _ => popup.OnClickToggleButton(index) }),
            Kit.LockedKey($"DisabledItem{index}", item, kKeySize).At(x, 0),
        ];
    }
}
