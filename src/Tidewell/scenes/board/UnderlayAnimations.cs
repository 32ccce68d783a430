/// <summary>How the things over and under the tiles move.</summary>
public static class UnderlayAnimations
{
    /// <summary>
    /// Belt arrows, portal passes and the gate's beat share this length, so those started together
    /// also end together.
    /// </summary>
    const float kStepSeconds = 0.75f;
    /// <summary>
    /// The distance from the middle of a cell to its edge, where arrows and passing pictures enter
    /// and leave.
    /// </summary>
    const float kReach = BoardSpace.kCellSize / 2;
    const string Arrow = "Flow/Arrow";

    /// <summary>Sand, algae, nets and bubbles.</summary>
    public static AnimatorController Ground { get; } =
        new AnimatorController()
            .State("Idle")
            .State("Show", new AnimationClip(0.25f).Scale("Look", (0, 0.3f), (0.25f, 1, Eases.OutBack())), next: "Idle")
            .State("Destroy", Vanish(0.2f, 1.3f));

    /// <summary>
    /// Vanish returns a new clip on each call, so the lift and the event added here don't reach
    /// Ground's clip. The layer changes at time 0, before the treasure has risen, and the fade
    /// starts at 0.45 seconds.
    /// </summary>
    public static AnimatorController Treasure { get; } =
        new AnimatorController()
            .State("Idle")
            .State(
                "Destroy",
                Vanish(0.9f, 1.4f)
                    .MoveY("Look", (0, 0), (0.9f, 90))
                    .Event<JCLUnderlayObjectView_ver1>(0, view => view.SetSortingLayer(SortingLayers.FlyingTile))
            );

    /// <summary>
    /// Action carries the arrow from the left edge to the right, and Action2 carries it back.
    /// </summary>
    public static AnimatorController HorizontalBelt { get; } = Belt(-Vector2.UnitX, Vector2.UnitX);
    public static AnimatorController VerticalBelt { get; } = Belt(-Vector2.UnitY, Vector2.UnitY);
    /// <summary>
    /// Enters at the top edge and leaves at the right.
    /// </summary>
    public static AnimatorController CornerBelt { get; } = Belt(Vector2.UnitY, Vector2.UnitX);

    public static AnimatorController BeltGate { get; } =
        new AnimatorController()
            .State("Idle")
            .State(
                "Action",
                new AnimationClip(kStepSeconds).Scale("", (0, 1), (0.3f, 1.15f), (kStepSeconds, 1)),
                next: "Idle"
            )
            .OnTrigger("Action", "Action");

    public static AnimatorController Whirlpool { get; } =
        new AnimatorController().State(
            "Idle",
            new AnimationClip(1.4f, loop: true).ScaleX("", (0, 1), (0.7f, 0.92f), (1.4f, 1))
        );

    /// <summary>
    /// The picture swells throughout but fades only in the second half: with 0.2 seconds it is
    /// solid until 0.1. The closing event switches the animator's object off, so these states need
    /// no next state, and the object must be switched on again before it can show anything.
    /// </summary>
    static AnimationClip Vanish(float seconds, float swell) =>
        new AnimationClip(seconds)
            .Scale("Look", (0, 1), (seconds, swell, Eases.OutQuad))
            .Fade("Look", (seconds / 2, 1), (seconds, 0))
            .Event<Animator>(seconds, animator => animator.Owner.SetActive(false));

    /// <summary>
    /// Both sides are unit vectors from the cell's middle. The arrow runs on the first layer and
    /// the portal pictures on the second, so a pass doesn't interrupt the flow. The four passes are
    /// named for the way the pictures travel.
    /// </summary>
    static AnimatorController Belt(Vector2 entrySide, Vector2 exitSide) =>
        new AnimatorController()
            .State("Idle")
            .State("Action", Flow(entrySide, exitSide), next: "Idle")
            .State("Action2", Flow(exitSide, entrySide), next: "Idle")
            .SecondLayer()
            .State("Still")
            .State("MoveToRight", Pass(Vector2.UnitX), next: "Still")
            .State("MoveToLeft", Pass(-Vector2.UnitX), next: "Still")
            .State("MoveToUp", Pass(Vector2.UnitY), next: "Still")
            .State("MoveToDown", Pass(-Vector2.UnitY), next: "Still");

    /// <summary>
    /// The arrow goes from edge to middle to edge at constant speed, since both halves are linear
    /// and equally long. On the corner belt it starts at (0, kReach) heading -90, reaches the
    /// middle at 0.375 seconds, and leaves for (kReach, 0) heading 0. The step ease makes that turn
    /// a jump, so the arrow never points along a diagonal. It is invisible at both ends, which
    /// hides its return to the start.
    /// </summary>
    static AnimationClip Flow(Vector2 from, Vector2 to) =>
        new AnimationClip(kStepSeconds)
            .MoveX(
                Arrow,
                (0, from.X * kReach),
                (kStepSeconds / 2, 0, Eases.Linear),
                (kStepSeconds, to.X * kReach, Eases.Linear)
            )
            .MoveY(
                Arrow,
                (0, from.Y * kReach),
                (kStepSeconds / 2, 0, Eases.Linear),
                (kStepSeconds, to.Y * kReach, Eases.Linear)
            )
            .Turn(Arrow, (0, Heading(-from)), (kStepSeconds / 2, Heading(to), Eases.Step))
            .Fade(Arrow, (0, 0), (0.15f, 1), (0.6f, 1), (kStepSeconds, 0));

    /// <summary>One picture dives into the portal while another surfaces from it.</summary>
    static AnimationClip Pass(Vector2 way) =>
        new AnimationClip(kStepSeconds)
            .Fade("Out", (0, 1))
            .Scale("Out", (0, 1), (kStepSeconds, 0))
            .MoveX("Out", (0, 0), (kStepSeconds, way.X * kReach))
            .MoveY("Out", (0, 0), (kStepSeconds, way.Y * kReach))
            .Fade("In", (0, 1))
            .Scale("In", (0, 0), (kStepSeconds, 1))
            .MoveX("In", (0, -way.X * kReach), (kStepSeconds, 0))
            .MoveY("In", (0, -way.Y * kReach), (kStepSeconds, 0))
            .Event<RQCTileUnderlayView_ver1>(kStepSeconds, view => view.SetFakeSprite(null, null, null, null));

    /// <summary>
    /// Degrees anticlockwise from the right: UnitX gives 0 and UnitY gives 90.
    /// </summary>
    static float Heading(Vector2 way) => float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
}
