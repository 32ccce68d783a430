/*
 * Builds the end-of-attempt window as one popup holding two sheets, both tied to the same
 * component. Cleared hangs its parts from the sheet's edges and adds the stars, while Failed
 * places its own from the centre. Stars lays out a set of three, once for the empty sockets and
 * again for the stars that Stamped prepares.
 */
namespace Tidewell.Scenes;

/// <summary>The two sheets that end an attempt: cleared and failed.</summary>
public static class ResultPopup
{
    /// <summary>
    /// Sockets and stars both read this table, so each star lies exactly over its socket. The outer
    /// two mirror each other, 176 either side with opposite tilt.
    /// </summary>
    static readonly (float X, float Y, float Size, float Tilt)[] kStars =
    [
        (-176, -16, 156, 14),
        (0, 12, 196, 0),
        (176, -16, 156, -14),
    ];

    public static SceneObject Build()
    {
        var popup = new CQUUIResultPopUp_ver1();
        // Both sheets contain a TextScore and a TryAgainButton, so a lookup by path needs ClearSet
        // or FailSet in front.
        return Kit.BarePopup(popup, "UIResultPopUp", Motions.Popup, Cleared(popup), Failed(popup)).With(new PopupFit());
    }

    /// <summary>
    /// Anchoring to an edge keeps each distance when the sheet's height changes: the video button
    /// stays 228 above the lower edge, and Next 108. ResultBG also has its pivot at the top, so a
    /// new height of its own moves only its lower edge. In the bottom row retry spans -254 to -146
    /// and Next -124 to 256, which leaves 22 between them.
    /// </summary>
    static SceneObject Cleared(CQUUIResultPopUp_ver1 popup) =>
        Kit.Sheet(
            "ClearSet",
            "",
            CQUUIResultPopUp_ver1.kSheetHeight,
            popup.OnClickClose,
            "Kit/ribbon",
            Kit.Group(
                    "Stars",
                    Kit.Group(
                        "Star",
                        [
                            .. Stars("Socket", "Icons/star_big_empty"),
                            Kit.Group("Star", Stars("Star", "Icons/star_big").Select(Stamped)),
                        ]
                    )
                )
                .Anchored(Anchor.Top)
                .At(0, -168),
            Kit.Inset("ResultBG", 548, CQUUIResultPopUp_ver1.kResultHeight)
                .Anchored(Anchor.Top, pivot: Anchor.Top)
                .At(0, -280)
                .Holding(
                    Kit.Text("TextScore", "", 54, 500).Anchored(Anchor.Top).At(0, -72),
                    Kit.Group("Result", Kit.MarkedGoals("ItemGrid", "Clear", "Fail")).Anchored(Anchor.Top).At(0, -196),
                    Kit.Picture("FirstClear", "Kit/pill_cream", 480, 104)
                        .Anchored(Anchor.Bottom)
                        .At(0, 88)
                        .Inactive()
                        .Holding(
                            Kit.Text("Heading", Kit.Say("result.firstClear"), 36, 210).At(-110, 2),
                            Kit.Picture("Gold", "Icons/gold_pile", 92).At(66, 4),
                            Kit.Text("Text", "", 48, 100).At(168, 2)
                        )
                ),
            Kit.VideoButton("GetRewardButton", Kit.Say("result.getReward"), popup.OnClickGetReward, 360)
                .Anchored(Anchor.Bottom)
                .At(0, 228),
            Kit.RoundButton("TryAgainButton", "Icons/glyph_retry", Palette.Blue, popup.OnClickTryAgain, 108)
                .Anchored(Anchor.Bottom)
                .At(-200, 108),
            Kit.Button("NextButton", Kit.Say("result.next"), Palette.Green, popup.OnClickNext, 380, 116)
                .Anchored(Anchor.Bottom)
                .At(66, 108)
        );

    /// <summary>
    /// The parts passed in here are placed from the centre, so a new sheet height changes only the
    /// margins around them. Back and ResultGrid are siblings, unlike the grid inside Cleared's
    /// inset, so move both together.
    /// </summary>
    static SceneObject Failed(CQUUIResultPopUp_ver1 popup) =>
        Kit.Sheet(
            "FailSet",
            "",
            CQUUIResultPopUp_ver1.kSheetHeight,
            popup.OnClickClose,
            "Kit/ribbon_purple",
            Kit.Picture("Otter", "Otter/portrait_sad", 200).At(0, 284),
            Kit.Text("Heading", Kit.Say("result.failed"), 52, 540).At(0, 146),
            Kit.Text("TextScore", "", 36, 500, Palette.FaintInk).At(0, 90),
            Kit.Inset("Back", 548, 164).At(0, -34),
            Kit.MarkedGoals("ResultGrid", "Clear", "Fail").At(0, -28),
            Kit.Button("TryAgainButton", Kit.Say("result.tryAgain"), Palette.Green, popup.OnClickTryAgain, 440, 116)
                .At(0, -208),
            Kit.VideoButton("HelpButton", Kit.Say("result.tryWithHelp"), popup.OnClickTryWithHelpItem, 440).At(0, -334)
        );

    /// <summary>
    /// The index goes into the name, so "Star" gives Star0 to Star2 in the table's order.
    /// </summary>
    static IEnumerable<SceneObject> Stars(string name, string art) =>
        kStars.Select((star, i) => Kit.Picture($"{name}{i}", art, star.Size).At(star.X, star.Y).Turned(star.Tilt));

    /// <summary>
    /// Starts hidden because the stamp clip plays when its object is shown, so activating a star
    /// sets it off. The sparks wait 0.3 seconds, the moment at which the clip brings the star down
    /// to its smallest scale, 0.88.
    /// </summary>
    static SceneObject Stamped(SceneObject star) =>
        star.Animated(Motions.Stamp)
            .Inactive()
            .Holding(
                Kit.Group("Sparks")
                    .With(
                        new ParticleSystem
                        {
                            Sprite = Sprite.Named("Fx/spark"),
                            Color = Palette.Sunshine,
                            Burst = 14,
                            Delay = 0.3f,
                            StartSpeed = 380,
                            StartSize = 44,
                            StartLifetime = 0.6f,
                        }
                    )
            );
}
