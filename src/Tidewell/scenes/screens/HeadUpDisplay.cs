/*
 * Lays out the display around the board in play as one tree under a single MKYUIGame_ver1. Build
 * hands that component to both BoosterBar calls, and the small methods below it make the otter,
 * goal slots, moves card, score bar, stars and score. The constants hold places that several parts
 * share, so the moves card and its glow, or the bar and its marks, move together. Counters start
 * empty or at 0, and the low-moves warning and the added-moves effect start inactive until other
 * code wakes them.
 */
namespace Tidewell.Scenes;

/// <summary>Goals, moves, score and the otter above the board; boosters and pause below it.</summary>
public static class HeadUpDisplay
{
    const float kCardsY = 547;
    const float kMovesX = 280;
    /// <summary>
    /// The bar's centre. With a width of 520 it runs from 90 - 260 = -170 to 350, and the mask,
    /// stars and score take their places from the same numbers.
    /// </summary>
    const float kBarX = 90;
    const float kBarY = 424;
    const float kBarWidth = 520;

    /// <summary>
    /// The Action trigger plays one shake, which returns to Idle by itself. The empty path aims at
    /// the animated picture, not at a child.
    /// </summary>
    static readonly AnimatorController kGoalIcon = new AnimatorController()
        .State("Idle")
        .State(
            "Shake",
            new AnimationClip(0.3f)
                .Scale("", (0, 1), (0.07f, 1.3f), (0.3f, 1))
                .Turn("", (0, 0), (0.08f, 12), (0.18f, -9), (0.3f, 0)),
            next: "Idle"
        )
        .OnTrigger("Action", "Shake");

    /// <summary>
    /// Unlike the goal shake, Alert loops and names no next state, so the number keeps beating
    /// until another state is played.
    /// </summary>
    static readonly AnimatorController kMoves = new AnimatorController()
        .State("Idle")
        .State("Alert", new AnimationClip(0.8f, loop: true).Scale("", (0, 1), (0.2f, 1.25f), (0.8f, 1)));

    // The warning passes; the glow round the counter stays.
    static readonly AnimatorController kMoveAlert = Motions.Playing(
        new AnimationClip(1.7f)
            .Scale("Warning", (0, 0.3f), (0.3f, 1, Eases.OutBack()))
            .Fade("Warning", (0, 0), (0.15f, 1), (1.4f, 1), (1.7f, 0))
    );

    /// <summary>
    /// Pops up with an overshoot by 0.45 s, holds until the flight delay, then shrinks to 0.35 of
    /// its size during the flight. The times come from VCKUIAddMovePopUp_ver1 and MKYUIGame_ver1 so
    /// that the picture keeps step with them; the delay has to stay above 0.45 and the whole length
    /// above 1.75, or the keys fall out of order.
    /// </summary>
    static readonly AnimatorController kMovesArrive = Motions.Playing(
        new AnimationClip(VCKUIAddMovePopUp_ver1.kAddMoveSeconds)
            .Scale(
                "",
                (0, 0),
                (0.45f, 1, Eases.OutBack(2.5f)),
                (MKYUIGame_ver1.kMovesFlightDelay, 1),
                (MKYUIGame_ver1.kMovesFlightDelay + MKYUIGame_ver1.kMovesFlightSeconds, 0.35f)
            )
            .Fade("", (1.75f, 1), (VCKUIAddMovePopUp_ver1.kAddMoveSeconds, 0))
    );

    public static SceneObject Build()
    {
        var hud = new MKYUIGame_ver1();
        return Kit.Screen(
                "UIGame",
                hud,
                Kit.Group(
                        "RemainMoveAlert",
                        Kit.Picture("Glow", "Fx/glow", 330, tint: Color.Hex(0xff4a4a))
                            .At(kMovesX, kCardsY)
                            .Animated(Motions.Pulse),
                        Kit.Ribbon(Kit.Say("hud.lowMoves"), "Kit/ribbon_orange").Named("Warning").At(0, 300)
                    )
                    .Animated(kMoveAlert)
                    .Inactive(),
                Kit.Group(
                    "Top",
                    Mascot(),
                    Kit.Group("TopContent", Kit.Group("MoveTarget", Goals(), Moves()), ScoreBar(), StarMarks()),
                    Kit.Group("ScoreLayout", Score()),
                    BoosterBar.Description(hud)
                ),
                BoosterBar.Build(hud),
                Kit.Group("MoveCountPlusEffect", Kit.Rays(520), Kit.Caption("Text", "+5", 190, Palette.Blue.Outline))
                    .Animated(kMovesArrive)
                    .Inactive()
            )
            .With(new PlayLayout());
    }

    static SceneObject Mascot()
    {
        var otter = Otter.Build(0.88f).At(-274, 548);
        // The tag sets this otter apart from the one HomeScreen makes with the same Otter.Build,
        // which gets none there.
        otter.Tag = "Mascot";
        return otter;
    }

    static SceneObject Goals() =>
        Kit.Panel("Target", 388, 176)
            .At(4, kCardsY - 3)
            .With(new StackLayout { Spacing = 0 })
            .Holding(Kit.Times(GoalRow.kSlots, Goal));

    /// <summary>
    /// Text and goalNum share the point (-6, -48) but pivot on opposite sides: the first ends at x
    /// = -6 and the second begins there, so they read as one line. At 46 wide each, they cover -52
    /// to -6 and -6 to 40.
    /// </summary>
    static SceneObject Goal(int index) =>
        Kit.Group(
                $"ItemsAmount{index}",
                Kit.Picture("Item", null, 60).Animated(kGoalIcon),
                Count("Text", Anchor.Right).At(-6, -48),
                Count("goalNum", Anchor.Left).At(-6, -48),
                Kit.Picture("Tick", "Icons/tick", 38).At(24, -16).Animated(Motions.Appear)
            )
            .Sized(88, 0)
            .At(0, 4);

    /// <summary>
    /// Pivot and alignment have to be the same side: the pivot fixes that edge of the box, and the
    /// alignment keeps the text against it however many digits there are.
    /// </summary>
    static SceneObject Count(string name, Vector2 alignment)
    {
        var count = Kit.Text(name, "", 27, 46).Anchored(Anchor.Centre, pivot: alignment);
        count.Require<Label>().Alignment = alignment;
        return count;
    }

    static SceneObject Moves() =>
        Kit.Picture("MovesInfo", "Kit/card_blue", 156, 166)
            .At(kMovesX, kCardsY)
            .Blocking()
            .Holding(
                Kit.Text("Heading", Kit.Say("hud.moves"), 26, color: Color.White).At(0, 52),
                Kit.Caption("TextMovesAmount", "", 84, Palette.Blue.Outline, 126).At(0, -10).Animated(kMoves)
            );

    static SceneObject ScoreBar()
    {
        // A width set on the mask counts in units of kScoreBarSize, yet the bar is drawn kBarWidth
        // long, so the mask is scaled by their ratio and the fill inside by the inverse, which
        // keeps the fill at 520 by 30. With a kScoreBarSize.X of 260, say, 2 and 0.5 would cancel
        // out. Both hang from their left edge, so a narrower mask cuts the fill from the right.
        var scale = kBarWidth / MKYUIGame_ver1.kScoreBarSize.X;
        return Kit.Group(
            "ProgressBar",
            Kit.Text("GoalsHeading", Kit.Say("hud.goals"), 25, color: Palette.FaintInk).At(4, kCardsY + 52),
            Kit.Picture("Back", "Kit/bar_back", kBarWidth + 12, 40).At(kBarX, kBarY),
            Kit.Group(
                    "BackgroundMask",
                    Kit.Picture("Fill", "Kit/bar_fill", kBarWidth, 30)
                        .Anchored(Anchor.Left, pivot: Anchor.Left)
                        .Scaled(1 / scale)
                )
                .Anchored(Anchor.Centre, pivot: Anchor.Left)
                .At(kBarX - kBarWidth / 2, kBarY)
                .Scaled(scale)
                .With(new ClipRect()),
            Kit.Caption("TextLevel", "", 36, width: 170).At(-274, kBarY - 2)
        );
    }

    /// <summary>
    /// The group has the bar's centre and width, so a place inside it is a place along the bar. The
    /// stars all start at the same point, (-12, 3), and have to be spread from there.
    /// </summary>
    static SceneObject StarMarks() =>
        Kit.Group(
                "Progress",
                Kit.Times(
                    MKYUIGame_ver1.kStars,
                    i =>
                        Kit.Picture($"Star{i}", "Icons/star_empty", 52)
                            .At(-12, 3)
                            .Holding(Kit.Picture("Image", "Icons/star", 58).Animated(Motions.Stamp))
                )
            )
            .Sized(kBarWidth, 0)
            .At(kBarX, kBarY);

    static SceneObject Score()
    {
        // Placed 14 inside the bar's left end, at -170 + 14 = -156.
        var score = Kit.Caption("Score", "0", 26).At(kBarX - kBarWidth / 2 + 14, kBarY);
        score.Require<Label>().Alignment = Anchor.Left;
        return score;
    }
}
