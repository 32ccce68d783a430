/*
 * Builds the achievements window and wires its parts into the component that runs it. Build leaves
 * the scroll list empty and hands the Row method over in a Template, along with the list's
 * Content. Row makes one card with a component of its own, and gets the two faces of its claim
 * button from Look.
 */
namespace Tidewell.Scenes;

/// <summary>The scrolling list of achievements, and the row it is made of.</summary>
public static class AchievementsPopup
{
    public static SceneObject Build()
    {
        // Cards are 156 high and 12 apart: five take 828 of the 900 units, while six need 996,
        // overflow by 96 and bring up the fade at the lower edge.
        var list = Kit.ScrollList(590, 900, 12).At(0, -16);
        var allClaimed = Kit.Group(
            "AllClaimed",
            Kit.Picture("Otter", "Otter/portrait_happy", 300, 330).At(0, 80),
            Kit.Text("Text", Kit.Say("achievements.allClaimed"), 38, 540).At(0, -140)
        );
        var popup = new KWFUIAchievementPopup_ver1
        {
            m_itemTemplate = new Template(Row),
            m_scrollRect = list.Require<ScrollView>(),
            m_content = list.Child("Content"),
            m_allClaimedNote = allClaimed,
        };
        var sheet = Kit.Sheet(
            "Panel",
            Kit.Say("achievements.title"),
            1020,
            popup.Close,
            "Kit/ribbon_purple",
            list,
            allClaimed
        );
        return Kit.BarePopup(popup, "UIAchievementPopup", Motions.Popup, sheet.At(0, -30));
    }

    static SceneObject Row()
    {
        BEHUIAchievementItem_ver1 row = null!;
        var ready = Look("Get", Palette.Green).Animated(Motions.Pulse);
        var waiting = Look("Waiting", Palette.Grey);
        // The lambda reads row only on a click, after the assignment further down. Passing
        // row.TryGetReward itself would bind to null here and fail. Both faces lie on the same
        // spot in this one button.
        var claim = Kit.Group("Claim", ready, waiting).Sized(136, 72).At(206, -32).Clickable(() => row.TryGetReward());
        var fill = Kit.Picture("Fill", "Kit/bar_fill_green", 0).Filling();
        var card = Kit.Inset("Achievement", 570, 156)
            .Holding(
                Kit.Picture("Trophy", "Icons/trophy", 92).At(-226, 0),
                Kit.Paragraph("Description", "", 28, 300, 84).At(-22, 28).Wiring(out Label description),
                Kit.Picture("Bar", "Kit/bar_back", 296, 40)
                    .At(-22, -40)
                    .Holding(
                        Kit.Group("Track", fill).Filling(5),
                        Kit.Caption("Progress", "", 26).Wiring(out Label progress)
                    ),
                Kit.Picture("Coin", "Icons/gold", 48).At(168, 36),
                Kit.Text("Reward", "", 34, 76).At(234, 36).Wiring(out Label reward),
                claim
            );
        row = new()
        {
            m_textMissionDescription = description,
            m_textRewardValue = reward,
            m_textCurrentMissionProgress = progress,
            m_progressFill = fill,
            m_buttonGetReward = claim.Require<Button>(),
            m_getButton = ready,
            m_completeButton = waiting,
        };
        return card.With(row);
    }

    /// <summary>
    /// The hue's name picks the art, so Palette.Green gives Kit/button_green; a hue used here needs
    /// a picture of that name.
    /// </summary>
    static SceneObject Look(string name, Hue hue) =>
        Kit.Picture(name, $"Kit/button_{hue.Name}", 136, 72)
            .Holding(Kit.Caption("Text", Kit.Say("achievements.claim"), 30, hue.Outline, 112).At(0, 4));
}
