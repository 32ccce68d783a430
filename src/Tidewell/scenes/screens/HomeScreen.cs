/*
 * Builds the home screen around one LHTUIMain_ver1, whose handlers the buttons call and whose
 * fields point at the objects it updates. Those links set the order in Build: the stage label and
 * alerts come before the component, the doors after it, and the wheel's countdown and caption are
 * assigned once the wheel exists. The countdown's timer is given UpdateAlarmStatus to call, which
 * swaps countdown and caption and sets the alerts. Beach and Strip lay out the scenery from the
 * height constants.
 */
namespace Tidewell.Scenes;

/// <summary>The otter in its pool on the beach, with the way to the next stage and to everything else.</summary>
public static class HomeScreen
{
    /// <summary>
    /// Measured up from the middle of the window, so the horizon stays 250 above centre whatever
    /// the window's height.
    /// </summary>
    const float kHorizon = 250;
    const float kWavesHeight = 200;
    /// <summary>
    /// The beach strip starts at 250 - 200 + 50 = 100 and so ends at 100 - 780 = -680; below that,
    /// a taller window shows the plain Sand.
    /// </summary>
    const float kBeachHeight = 780;

    public static SceneObject Build()
    {
        var level = Kit.Caption("TextLevel", "", 32, Palette.Green.Outline).At(0, -30);
        var home = new LHTUIMain_ver1
        {
            m_stageText = level.Require<Label>(),
            m_dailyRewardAlertIcon = Alert(),
            m_achievementAlertIcon = Alert(),
        };
        var store = Kit.RoundButton("StoreButton", "Icons/store", Palette.Cream, home.OnClickKitewing, 76)
            .Anchored(Anchor.Top)
            .At(322, -146);
        // Without a store page the button is hidden, not left out, so the tree keeps the same
        // shape either way.
        store.SetActive(StorePage.IsSet);
        // WheelCountdown needs home for its refresh, and the caption lies inside a door that needs
        // home's handler, so neither can be given in home's initializer. The lookup of Text relies
        // on the name Door gives its caption.
        var wheel = Door("DailyRewardButton", "wheel", "home.wheel", home.OnClickDailyReward);
        (home.m_dailyRewardCountdown, home.m_dailyRewardCaption) = (WheelCountdown(home), wheel.Child("Text"));
        return Kit.Screen(
                "UIMain",
                home,
                Beach(),
                Kit.Picture("Logo", "Scenery/logo", 600, 244).At(0, 428).Animated(Motions.Drift(0, 7, 4)),
                Kit.Picture("Pool", "Scenery/home_pool", 810, 576).At(0, 40),
                Otter.Build(1.55f).At(0, 118),
                Kit.Picture("StartButton", "Kit/button_green", 420, 148)
                    .At(0, -305)
                    .Clickable(home.OnClickStart)
                    .Animated(Motions.Pulse)
                    .Holding(Kit.Caption("Text", Kit.Say("home.start"), 66, Palette.Green.Outline).At(0, 26), level),
                Kit.Row(
                        "Bottom",
                        42,
                        Door("MapButton", "map", "home.map", home.OnClickMap),
                        wheel.Holding(home.m_dailyRewardAlertIcon, home.m_dailyRewardCountdown),
                        Door("AchievementButton", "trophy", "home.achievements", home.OnClickAchievement)
                            .Holding(home.m_achievementAlertIcon),
                        Door("ShopButton", "shop", "home.shop", home.OnClickShop)
                    )
                    .At(0, -472),
                Kit.RoundButton("SettingButton", "Icons/gear", Palette.Cream, home.OnClickSetting, 80)
                    .Anchored(Anchor.Top)
                    .At(322, -58),
                store
            )
            .Animated(Motions.FadeIn);
    }

    /// <summary>
    /// Later pictures cover earlier ones, so the sky comes first and the strips last. The sky spans
    /// the upper half, less 246 in height and moved up by 123, so its lower edge lies 4 under the
    /// horizon and leaves no gap above the waves. In a window 1280 high it is 640 - 246 = 394 high,
    /// centred at 320 + 123 = 443, and runs from 246 to 640. Strip places by the top edge: the
    /// waves run from 250 down to 50, and the beach, from 100, overlaps them by 50.
    /// </summary>
    static SceneObject Beach() =>
        Kit.Group(
                "Scenery",
                Kit.Picture("Sky", "Scenery/sky", 0, fit: ImageFit.Stretch)
                    .Spanning(Anchor.Left, Anchor.TopRight)
                    .Sized(0, -kHorizon + 4)
                    .At(0, kHorizon / 2 - 2),
                Kit.Picture("Sun", "Scenery/sun", 260).At(-290, 500).Animated(Motions.Spin),
                Kit.Picture("Cloud", "Scenery/cloud_1", 280, 130).At(300, 340).Animated(Motions.Drift(40, 0, 26)),
                Kit.Picture("FarCloud", "Scenery/cloud_2", 200, 96).At(-520, 340).Animated(Motions.Drift(-60, 0, 34)),
                Kit.Picture("Gull", "Scenery/gull", 90).At(470, 470).Animated(Motions.Drift(22, 9, 7)),
                Kit.Picture("Sand", "Kit/white", 0, tint: Color.Hex(0xf3c882))
                    .Spanning(Anchor.BottomLeft, Anchor.Right),
                Strip("waves", kHorizon, kWavesHeight).Animated(Motions.Drift(24, 0, 8)),
                Strip("beach", kHorizon - kWavesHeight + 50, kBeachHeight).Animated(Motions.Drift(0, 4, 5))
            )
            .Filling();

    /// <summary>Repeats across any window, with room to sway.</summary>
    static SceneObject Strip(string art, float top, float height) =>
        Kit.Picture(art, $"Scenery/{art}", 100, height, fit: ImageFit.TileSideways)
            .Spanning(Anchor.Left, Anchor.Right)
            .At(0, top - height / 2);

    /// <summary>
    /// The wheel's countdown takes the caption's place at (0, -58), so moving the caption here
    /// means moving the countdown too.
    /// </summary>
    static SceneObject Door(string name, string icon, string key, Action clicked) =>
        Kit.ItemKey(name, 128)
            .Clickable(clicked)
            .Holding(
                Kit.Picture("Icon", $"Icons/{icon}", 94).At(0, 12),
                Kit.Caption("Text", Kit.Say(key), 30, width: 150).At(0, -58)
            );

    /// <summary>
    /// The wait for the next free spin, the same the wheel shows, where the wheel's caption is; at its end the badge
    /// comes back.
    /// </summary>
    static SceneObject WheelCountdown(LHTUIMain_ver1 home) =>
        Kit.Picture("Countdown", "Kit/pill_dark", 150, 44)
            .At(0, -58)
            .Holding(
                Kit.Text("Time", "", 30, 136, Color.White)
                    .With(
                        new JJJUIDailyMissionTimer_ver1
                        {
                            stringBagKey = "home.wheelCountdown",
                            timerType = JJJUIDailyMissionTimer_ver1.TimerType.Roulette,
                            refreshAction = home.UpdateAlarmStatus,
                        }
                    )
            );

    /// <summary>
    /// Makes a new badge at each call, since the wheel and the achievement door hold one each. At
    /// (54, 56) it sits near the upper right corner of a door 128 wide, whose edges lie 64 from its
    /// centre.
    /// </summary>
    static SceneObject Alert() => Kit.Badge("Alert").At(54, 56).Animated(Motions.Pulse);
}
