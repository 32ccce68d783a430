/// <summary>The water behind the board. It fills any window: a wide one shows more sea, and more of what lives in it.</summary>
public static class SeaBackdrop
{
    /// <summary>
    /// The first and last keys match at -4 degrees, so the loop restarts without a jump. Keep them
    /// equal when changing the swing.
    /// </summary>
    static readonly AnimatorController kSway = Loop(
        new AnimationClip(4, loop: true).Turn("", (0, -4), (2, 4), (4, -4))
    );
    /// <summary>
    /// Opacity starts and ends at one half and peaks at 3.5 seconds, so the repeat shows no
    /// flicker.
    /// </summary>
    static readonly AnimatorController kShimmer = Loop(
        new AnimationClip(7, loop: true).Fade("", (0, 0.5f), (3.5f, 1), (7, 0.5f))
    );
    /// <summary>
    /// Both axes return to their start after 9 seconds. The way right rises to 12 and the way back
    /// dips to -12, so a fish follows a flat loop 50 wide and 24 high.
    /// </summary>
    static readonly AnimatorController kDrift = Loop(
        new AnimationClip(9, loop: true)
            .MoveX("", (0, -25), (4.5f, 25), (9, -25))
            .MoveY("", (0, 0), (3, 12), (6, -12), (9, 0))
    );

    /// <summary>
    /// Each call builds a new tree, while the three looping controllers are shared by the things
    /// that name them. Things hang from the top, centre or bottom by a sideways offset, so one at
    /// -950 comes into sight only when the view reaches that far. Bubbles leave at 1.5 a second and
    /// live 12 seconds, which keeps about 18 in the water.
    /// </summary>
    public static SceneObject Build() =>
        new SceneObject("Sea")
            .With(new Canvas { SortingLayer = SortingLayers.Backdrop })
            .Holding(
                new SceneObject("Water")
                    .Filling()
                    .With(new Image { Sprite = Sprite.Named("Scenery/sea"), Fit = ImageFit.Stretch }),
                Thing("sunbeam", Anchor.Top, -150, 30, kShimmer).Turned(-10),
                Thing("sunbeam", Anchor.Top, 280, 30, kShimmer).Turned(-10),
                Thing("fish_1", Anchor.Centre, -620, 240, kDrift),
                Thing("fish_2", Anchor.Centre, 700, -60, kDrift).Scaled(-1, 1),
                Thing("fish_3", Anchor.Centre, -900, -120, kDrift),
                Thing("jellyfish", Anchor.Centre, 560, 330, kDrift),
                new SceneObject("Bubbles")
                    .Anchored(Anchor.Bottom)
                    .With(
                        new ParticleSystem
                        {
                            Sprite = Sprite.Named("Fx/bubble"),
                            Color = Color.White.Faded(0.5f),
                            EmissionRate = 1.5f,
                            StartLifetime = 12,
                            StartSpeed = 130,
                            StartSize = 30,
                            EndScale = 1,
                            Spread = 110,
                            ShapeRadius = 400,
                        }
                    ),
                Thing("kelp_1", Anchor.Bottom, -345, 170, kSway),
                Thing("kelp_2", Anchor.Bottom, 350, 170, kSway),
                Thing("kelp_3", Anchor.Bottom, -760, 170, kSway),
                Thing("kelp_1", Anchor.Bottom, 880, 170, kSway),
                new SceneObject("Seabed") { Pivot = Anchor.Bottom }
                    .Spanning(Anchor.BottomLeft, Anchor.BottomRight)
                    .Sized(0, 260)
                    .With(new Image { Sprite = Sprite.Named("Scenery/seabed"), Fit = ImageFit.TileSideways }),
                Thing("coral_1", Anchor.Bottom, -560, 200),
                Thing("coral_2", Anchor.Bottom, 600, 200),
                Thing("rock_1", Anchor.Bottom, -950, 150),
                Thing("starfish", Anchor.Bottom, 760, 90)
            );

    /// <summary>
    /// The picture name serves both as object name and as sprite name under Scenery, so two things
    /// with one picture, such as kelp_1, share a name. Without a motion the Animator gets a null
    /// controller and the thing stands still.
    /// </summary>
    static SceneObject Thing(string picture, Vector2 anchor, float x, float y, AnimatorController? motion = null) =>
        new SceneObject(picture)
            .Anchored(anchor)
            .At(x, y)
            .With(
                new SpriteRenderer { Sprite = Sprite.Named($"Scenery/{picture}") },
                new Animator { Controller = motion }
            );

    /// <summary>
    /// The repeat comes from the clip's own loop flag, not from this single state.
    /// </summary>
    static AnimatorController Loop(AnimationClip clip) => new AnimatorController().State("Idle", clip);
}
