/*
 * Builds the animation state machines for tiles and makers, most of them once as static
 * properties, and one per call for makers that count hits. Breakable adds refusal and destruction
 * to a controller, and Tile puts the board reactions and a second layer on top of that. States
 * without a next state wait for the game to move them on; the others fall back to Idle. Static
 * initialisers run from top to bottom, so the clip fields must stay above the properties that use
 * them, or those would be built with null clips.
 */
using TWCore;

/// <summary>How tiles and makers move. Clips pose the child "Look", so the tile itself stays on its cell.</summary>
public static class TileAnimations
{
    /// <summary>
    /// The highest charge, counted inclusively: a charging maker has states and pictures for 0 to
    /// 3, four in all.
    /// </summary>
    public const int kFullCharge = 3;
    const string Look = "Look";

    /// <summary>
    /// The shake dies away and ends at 0, so the tile is upright again when Idle follows. Block's
    /// Idle has no clip that could straighten it.
    /// </summary>
    static readonly AnimationClip kRefusal = new AnimationClip(0.35f).Turn(
        Look,
        (0, 0),
        (0.06f, 12),
        (0.15f, -11),
        (0.25f, 6),
        (0.35f, 0)
    );
    static readonly AnimationClip kBreath = new AnimationClip(1.6f, loop: true).Scale(
        Look,
        (0, 1),
        (0.8f, 1.06f),
        (1.6f, 1)
    );
    /// <summary>
    /// Width and height move against each other, 1.2 wide with 0.8 high and then 0.9 with 1.15,
    /// which keeps the area nearly constant and reads as a soft body.
    /// </summary>
    static readonly AnimationClip kPuff = new AnimationClip(0.45f)
        .ScaleX(Look, (0, 1), (0.12f, 1.2f), (0.28f, 0.9f), (0.45f, 1))
        .ScaleY(Look, (0, 1), (0.12f, 0.8f), (0.28f, 1.15f), (0.45f, 1));

    public static AnimatorController Block { get; } = Tile(idle: null);

    public static AnimatorController Breathing { get; } = Tile(kBreath);

    /// <summary>
    /// Height and tilt share their key times, so the tile leans furthest one way at the top of its
    /// bob and the other way at the bottom.
    /// </summary>
    public static AnimatorController Floating { get; } =
        Tile(
            new AnimationClip(2.4f, loop: true)
                .MoveY(Look, (0, 0), (1.2f, 3), (2.4f, 0))
                .Turn(Look, (0, -3), (1.2f, 3), (2.4f, -3))
        );

    public static AnimatorController Paddling { get; } =
        Tile(new AnimationClip(1.2f, loop: true).Turn(Look, (0, -5), (0.6f, 5), (1.2f, -5)));

    /// <summary>
    /// Opacity is 0 at both ends of the loop, which hides the jump in size from 1.15 back to 0.6.
    /// </summary>
    public static AnimatorController Ripple { get; } =
        new AnimatorController().State(
            "Idle",
            new AnimationClip(1.8f, loop: true)
                .Scale("", (0, 0.6f), (1.8f, 1.15f, Eases.OutQuad))
                .Fade("", (0, 0), (0.4f, 0.7f), (1.8f, 0))
        );

    public static AnimatorController Glow { get; } =
        new AnimatorController().State(
            "Idle",
            new AnimationClip(0.9f, loop: true).Scale("", (0, 0.9f), (0.45f, 1.1f), (0.9f, 0.9f))
        );

    /// <summary>A maker that acts when it is told to.</summary>
    public static AnimatorController Maker { get; } =
        Breakable(new AnimatorController().State("Idle"))
            .State("Action", kPuff, next: "Idle")
            .OnTrigger("Action", "Action");

    /// <summary>A maker that lights a lamp for each hit.</summary>
    public static AnimatorController Charging(TileKind kind)
    {
        // Breakable must come before SecondLayer, so that its states join Idle on the first layer.
        // The charges go on the second, where they change the picture while the first layer goes
        // on breathing.
        var controller = Breakable(new AnimatorController().State("FirstState", next: "Idle").State("Idle", kBreath))
            .SecondLayer();
        for (var charge = 0; charge <= kFullCharge; charge++)
        {
            var clip = new AnimationClip(0.3f)
                .Show(Look, Sprite.Named($"Board/{kind}_{charge}"))
                .Scale(Look, (0, 1), (0.1f, 1.2f), (0.3f, 1));
            // The source state is null, where Tile's conditions name one, so the charge may change
            // from whichever state is current. With Count at 2, the layer enters Charge2 and Look
            // shows the picture ending in _2.
            controller.State($"Charge{charge}", clip).When("Count", charge, null, $"Charge{charge}");
        }
        return controller;
    }

    /// <summary>
    /// The controller passed in needs a state named Idle, as CantSelect returns there. Destroy
    /// shrinks the tile to nothing in 0.25 seconds and leads to Gone, whose 0.05 second loop keeps
    /// it hidden and calls FreeOnceOffTheBoard on each round, so the call is repeated until the
    /// view is freed.
    /// </summary>
    static AnimatorController Breakable(AnimatorController controller) =>
        controller
            .State("CantSelect", kRefusal, next: "Idle")
            .State(
                "Destroy",
                new AnimationClip(0.25f).Scale(Look, (0, 1), (0.05f, 1.12f), (0.25f, 0, Eases.OutQuad)),
                next: "Gone"
            )
            .State(
                "Gone",
                new AnimationClip(0.05f, loop: true)
                    .Fade(Look, (0, 0))
                    .Event<RSPTileView_ver1>(0, view => view.FreeOnceOffTheBoard())
            );

    /// <summary>The hint goes on under a popup, such as the pause popup, but only chimes over the open board.</summary>
    static void ChimeForHint(QUDSoundPlayerForAnimator_ver1 sounds)
    {
        // Exists is tested first, so Instance is not touched when there is no popup manager; the
        // chime then plays.
        if (!(WUPUIManager_ver1.Exists && WUPUIManager_ver1.Instance.IsPopupOpened()))
            sounds.PlayFX(SoundType.TW_BlockHint);
    }

    /// <summary>
    /// The second layer rests in IdleColor, and Pressed and Clear are reached only from there. If
    /// Clear turns true during a press, the layer first returns to IdleColor when Pressed turns
    /// false, and only then enters Clear.
    /// </summary>
    static AnimatorController Tile(AnimationClip? idle) =>
        Breakable(new AnimatorController().State("Idle", idle))
            .State("Show", new AnimationClip(0.3f).Scale(Look, (0, 0.3f), (0.3f, 1, Eases.OutBack(3))), next: "Idle")
            .State(
                "Hint",
                new AnimationClip(1.2f)
                    .Scale(Look, (0, 1), (0.3f, 0.84f), (0.6f, 1.04f), (0.9f, 0.84f), (1.2f, 1))
                    .Event<QUDSoundPlayerForAnimator_ver1>(0, ChimeForHint),
                next: "Idle"
            )
            .State(
                "tiyong",
                new AnimationClip(0.45f)
                    .ScaleY(Look, (0, 1), (0.1f, 1.05f), (0.22f, 0.88f), (0.34f, 1.03f), (0.45f, 1))
                    .MoveY(Look, (0.1f, 0), (0.22f, -4), (0.34f, 0)),
                next: "Idle"
            )
            .State(
                "Flying",
                new AnimationClip(0.7f)
                    .Scale(Look, (0, 1), (0.2f, 1.2f), (0.7f, 0.7f))
                    .Turn(Look, (0, 0), (0.3f, -14), (0.7f, 0))
            )
            .State("IntoPortal", new AnimationClip(0.1f).Scale(Look, (0, 1), (0.1f, 0.3f)))
            .State(
                "OutFromPortal",
                new AnimationClip(0.2f).Scale(Look, (0, 0.2f), (0.2f, 1, Eases.OutQuad)),
                next: "Idle"
            )
            .State("Heart", new AnimationClip(0.5f, loop: true).Scale(Look, (0, 1), (0.12f, 1.14f), (0.5f, 1)))
            .SecondLayer()
            .State("IdleColor")
            .State(
                "Pressed",
                new AnimationClip(0.1f).ScaleX(Look, (0, 1), (0.1f, 0.92f)).ScaleY(Look, (0, 1), (0.1f, 0.8f))
            )
            .State("Clear", new AnimationClip(0.8f, loop: true).Turn(Look, (0, 0), (0.2f, 3), (0.6f, -3), (0.8f, 0)))
            .When("Pressed", true, "IdleColor", "Pressed")
            .When("Pressed", false, "Pressed", "IdleColor")
            .When("Clear", true, "IdleColor", "Clear")
            .When("Clear", false, "Clear", "IdleColor");
}
