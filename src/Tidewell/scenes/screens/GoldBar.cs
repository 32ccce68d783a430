/*
 * Builds the UICurrency screen: a heart pill and a gold pill, each with a plus button. Build makes
 * the gold label and pill first, because QLCUICurrency_ver1 takes their Label and Animator when it
 * is created, and the buttons after it, because they call its handlers. Hearts puts an
 * ELXLifeInfoUpdater_ver1 on its own pill, so just the buy button ties that pill to the currency
 * component.
 */
namespace Tidewell.Scenes;

/// <summary>The hearts and the gold along the top of the screen, each with a button for more.</summary>
public static class GoldBar
{
    /// <summary>
    /// Clips find their targets by name, so Coin, Text and Glow must match the children Build gives
    /// the gold pill. No trigger leads to Show: it has to be played by name, and it returns to Idle
    /// with the glow faded out again.
    /// </summary>
    static readonly AnimatorController kGain = new AnimatorController()
        .State("Idle")
        .State(
            "Show",
            new AnimationClip(0.6f)
                .Scale("Coin", (0, 1), (0.12f, 1.45f), (0.6f, 1, Eases.OutBack(3)))
                .Scale("Text", (0, 1), (0.12f, 1.2f), (0.4f, 1))
                .Scale("Glow", (0, 0.4f), (0.6f, 1.5f, Eases.OutQuad))
                .Fade("Glow", (0, 1), (0.6f, 0)),
            next: "Idle"
        );

    public static SceneObject Build()
    {
        var amount = Kit.Text("Text", "0", 34, 130, Color.White);
        var gold = Kit.Picture("Gold", "Kit/pill_dark", 236, 60).Animated(kGain);
        var bar = new QLCUICurrency_ver1
        {
            m_textGold = amount.Require<Label>(),
            m_goldEffectAnimator = gold.Require<Animator>(),
        };
        gold.Holding(
            Kit.Picture("Glow", "Fx/glow", 180, tint: Palette.Sunshine).At(-105, 0).Faded(0),
            Kit.Picture("Coin", "Icons/gold", 76).At(-105, 0),
            amount,
            More(bar.OnClickBuyCoin).At(103, 0)
        );
        // Compact, since over a popup in play it drops below the display and takes its height from the popup.
        return Kit.Screen(
            "UICurrency",
            bar,
            Hearts(bar).Anchored(Anchor.Top).At(-206, -58),
            gold.Anchored(Anchor.Top).At(89, -58)
        );
    }

    static SceneObject Hearts(QLCUICurrency_ver1 bar)
    {
        // Count and Unlimited share one place on the heart, so they are readable only when one of
        // them is hidden.
        var count = Kit.Caption("Count", "", 36, Palette.Red.Outline).At(0, 3);
        var unlimited = Kit.Picture("Unlimited", "Icons/infinity", 52).At(0, 3);
        var time = Kit.Text("Time", "", 32, 132, Color.White).At(2, 0);
        return Kit.Picture("Hearts", "Kit/pill_dark", 244, 60)
            .With(
                new ELXLifeInfoUpdater_ver1
                {
                    m_textLife = count.Require<Label>(),
                    m_textTime = time.Require<Label>(),
                    m_unlimitedLifeObj = unlimited,
                }
            )
            .Holding(
                Kit.Picture("Heart", "Icons/heart", 82).At(-108, 0).Holding(count, unlimited),
                time,
                More(bar.OnClickBuyLife).At(107, 0)
            );
    }

    static SceneObject More(Action clicked) => Kit.RoundButton("More", "Icons/glyph_plus", Palette.Green, clicked, 66);
}
