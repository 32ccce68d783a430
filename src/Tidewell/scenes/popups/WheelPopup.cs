/*
 * Builds the wheel, its three alternative buttons and two alternative notes, then hands them to
 * the popup component, which is assigned late because the callbacks capture it. Cell makes one
 * prize slot, and the slots hang under the disc that carries the PrizeWheel. The pointer is a
 * sibling of the disc rather than its child, so it does not turn along with it.
 */
namespace Tidewell.Scenes;

/// <summary>The daily wheel, with its pointer at the top and its cells running clockwise from there.</summary>
public static class WheelPopup
{
    const int kCells = 8;
    const float kButtonsY = -440;
    const float kNoteY = -330;

    public static SceneObject Build()
    {
        LQEUIDailyReward_ver1 popup = null!;
        var pointer = Kit.Picture("Pointer", "Kit/wheel_pointer", 80, 104)
            .Anchored(Anchor.Centre, new(0.5f, 0.7f))
            .At(0, 322);
        var wheel = new PrizeWheel { m_pointer = pointer };
        var disc = Kit.Picture("Disc", "Kit/wheel", 560).With(wheel).Holding(Kit.Times(kCells, Cell));
        // Spin, VideoSpin and NoVideo share one place, so showing more than one would stack them.
        // The first two call the same method and differ only in the flag: false for the free spin,
        // true for the one after a video.
        var spin = Kit.Button("Spin", Kit.Say("wheel.spin"), Palette.Green, () => popup.OnClickSpinStart(false))
            .At(0, kButtonsY)
            .Animated(Motions.Pulse);
        var video = Kit.Button(
                "VideoSpin",
                Kit.Say("wheel.spinAgain"),
                Palette.Purple,
                () => popup.OnClickSpinStart(true),
                icon: "Icons/video"
            )
            .At(0, kButtonsY);
        var noVideo = Kit.GreyButton(
                "NoVideo",
                Kit.Say("wheel.noVideo"),
                Kit.kButtonWidth,
                Kit.kButtonHeight,
                "Icons/video"
            )
            .At(0, kButtonsY);
        var close = Kit.RoundButton("CloseButton", "Icons/glyph_close", Palette.Red, () => popup.Close(), 84)
            .At(312, 478);
        var free = Kit.Caption("Free", Kit.Say("wheel.free"), 38).At(0, kNoteY);
        // Shares its place with the "Free" note. The timer is of the Roulette type, and its
        // refresh action asks the popup to work out its state again.
        var wait = Kit.Caption("Wait", "", 38)
            .At(0, kNoteY)
            .With(
                new JJJUIDailyMissionTimer_ver1
                {
                    stringBagKey = "wheel.nextFree",
                    timerType = JJJUIDailyMissionTimer_ver1.TimerType.Roulette,
                    refreshAction = () => popup.onRefreshDailyRewardState(),
                }
            );
        // Comes after the disc has received its cells, because m_dailyRewardItems is gathered from
        // the disc's children; collected earlier, the list would be empty.
        popup = new()
        {
            m_ButtonStart = spin.Require<Button>(),
            m_ButtonStartAD = video.Require<Button>(),
            m_ButtonDisabled = noVideo,
            m_ButtonClose = close.Require<Button>(),
            m_dailyRewardItems = [.. disc.GetAllInChildren<UYGUIDailyRewardItem_ver1>()],
            m_description = free,
            m_descriptionWithText = wait,
            spinWheel = wheel,
        };
        return Kit.BarePopup(
            popup,
            "UIDailyReward",
            Motions.Popup,
            Kit.Shade(0.78f),
            Kit.Group(
                    "Wheel",
                    Kit.Rays(1000),
                    disc,
                    Kit.Picture("Rim", "Kit/wheel_rim", 620),
                    Kit.Picture("Hub", "Kit/wheel_hub", 120),
                    pointer
                )
                .At(0, 40),
            Kit.Ribbon(Kit.Say("wheel.title"), "Kit/ribbon_purple").At(0, 468),
            close,
            free,
            wait,
            spin,
            video,
            noVideo
        );
    }

    /// <summary>
    /// The group turns about its own origin while the prize sits 204 and the amount 132 above it,
    /// so one rotation carries both round the disc. Index 0 stays at the top, and the minus sign
    /// makes higher indices run clockwise. Eight cells close the circle only if kCellDegrees is 45,
    /// so kCells and that constant must change together.
    /// </summary>
    static SceneObject Cell(int index) =>
        Kit.Group(
                $"Cell{index}",
                Kit.Picture("Prize", null, 96).At(0, 204).Wiring(out Image prize),
                Kit.Caption("Amount", "", 34).At(0, 132).Wiring(out Label amount)
            )
            .Turned(-index * PrizeWheel.kCellDegrees)
            .With(new UYGUIDailyRewardItem_ver1 { m_image = prize, m_text = amount });
}
