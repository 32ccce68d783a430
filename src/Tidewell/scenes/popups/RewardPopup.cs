/*
 * Builds the popup as one object tree with an empty picture and an empty caption, which Wiring
 * captures on the way so that the popup component can receive them. The Shade carries the Button,
 * and a click on it runs popup.Close.
 */
namespace Tidewell.Scenes;

/// <summary>A reward in a burst of light. A click anywhere puts it away.</summary>
public static class RewardPopup
{
    public static SceneObject Build()
    {
        var prize = Kit.Group(
            "Prize",
            Kit.Rays(900),
            Kit.Picture("Glow", "Fx/glow", 620, tint: Palette.Sunshine),
            Kit.Picture("Item", null, 0).Scaled(1.8f).Animated(Motions.Pulse).Wiring(out Image item)
        );
        var line = Kit.Caption("Text", "", 54, width: 700).At(0, -190).Wiring(out Label text);
        // Both parts have to be built before this line, because item and text get their values
        // from the Wiring calls above.
        var popup = new WXGUIRewardItemPopup_ver1 { m_rewardItemImage = item, m_rewardItemText = text };
        return Kit.Screen(
                "UIRewardItemPopup",
                popup,
                Kit.Cover("Shade", Palette.Night.Faded(0.85f))
                    .With(new Button { Clicked = popup.Close, ShowsFeedback = false }),
                prize.At(0, 100).Animated(Motions.Appear),
                line,
                Kit.Text("Hint", Kit.Say("reward.continue"), 34, color: Palette.Sunshine)
                    .At(0, -290)
                    .Animated(Motions.Pulse)
            )
            .Animated(Motions.FadeIn);
    }
}
