/// <summary>The mascot: a cut-out puppet and its moods.</summary>
public static class Otter
{
    /// <summary>
    /// The clips find the parts by these paths, counted from the object that carries the animator.
    /// They must match the names and the nesting in Build, so a joint that is renamed or moved
    /// there has to change here too.
    /// </summary>
    const string kBody = "Body";
    const string kTail = "Body/Tail";
    const string kShell = "Body/Shell";
    const string kLeftArm = "Body/LeftArm";
    const string kRightArm = "Body/RightArm";
    const string kHead = "Body/Head";
    /// <summary>
    /// Eyes and mouth lead straight to a renderer, which lets a clip swap their sprites. The other
    /// parts are joints, with the renderer one step further down in a child named Picture.
    /// </summary>
    const string kEyes = "Body/Head/Eyes";
    const string kMouth = "Body/Head/Mouth";
    const string kLeftTear = "Body/Head/LeftTear";
    const string kRightTear = "Body/Head/RightTear";

    /// <summary>How far the right arm turns to be raised; the left one turns the other way.</summary>
    const float kRaised = 172;

    /// <summary>An animator starts in its first state, so that one only leads on to the mood that was asked for.</summary>
    static AnimatorController Moods(string first) =>
        new AnimatorController()
            .State("Enter", next: first)
            .State("Idle", Idle())
            .State("Hello", Hello(), next: "Idle")
            .State("Happy", Happy(), next: "Happy_Loop")
            .State("Happy_Loop", HappyLoop())
            .State("Like", Like(), next: "Idle")
            .State("Cry", Cry())
            .State("Worry", Worry())
            .When("Worry", true, from: "Idle", to: "Worry")
            .When("Worry", false, from: "Worry", to: "Idle");

    /// <summary>An otter of 200 by 220 units round its origin, scaled by <paramref name="zoom"/> and sharp at that scale.</summary>
    public static SceneObject Build(float zoom = 1, string mood = "Idle")
    {
        // The root is scaled by zoom, so the picture's object is scaled by 1 / zoom to cancel it,
        // and the renderer's own Zoom gives the size. At zoom 2 the scales make 2 × 0.5 = 1 and
        // the art is drawn at 2, not stretched.
        SceneObject Picture(string name, string sprite) =>
            new SceneObject(name).Scaled(1 / zoom).With(new SpriteRenderer { Sprite = Art(sprite), Zoom = zoom });
        // An empty pivot with the picture inside it. Clips turn and scale the pivot, so a track
        // such as Like's swelling shell does not overwrite the 1 / zoom on the picture.
        SceneObject Joint(string name, string sprite, float x, float y) =>
            new SceneObject(name).At(x, y).Holding(Picture("Picture", sprite));

        // The pictures set no sorting order, so depth rests on the order of this list: the tail
        // comes before the body's picture, and the shell, arms and head after it. The body's pivot
        // is at -102, near the foot of the 220 units, so that squashing it keeps the feet down.
        // The mood has to be the name of a state in Moods.
        return new SceneObject("Otter")
            .Sized(200, 220)
            .Scaled(zoom)
            .With(new Animator { Controller = Moods(mood) })
            .Holding(
                new SceneObject(kBody)
                    .At(0, -102)
                    .Holding(
                        Joint("Tail", "tail", 34, 26),
                        Picture("Picture", "body"),
                        Joint("Shell", "shell", 0, 51),
                        Joint("LeftArm", "arm_left", -42, 72),
                        Joint("RightArm", "arm_right", 42, 72),
                        Joint("Head", "head", 0, 96)
                            .Holding(
                                Picture("Eyes", "eyes_open"),
                                Picture("Mouth", "mouth_smile"),
                                Joint("LeftTear", "tear", -34, 30).Faded(0),
                                Joint("RightTear", "tear", 34, 30).Faded(0)
                            )
                    )
            );
    }

    static Sprite Art(string name) => Sprite.Named($"Otter/{name}");

    /// <summary>
    /// Sets one pair of eyes and one mouth for the whole clip. A later Show with times, as in Blink
    /// and Hello, changes the eyes for that stretch alone.
    /// </summary>
    static AnimationClip Face(float seconds, string eyes, string mouth, bool loop = false) =>
        new AnimationClip(seconds, loop).Show(kEyes, Art($"eyes_{eyes}")).Show(kMouth, Art($"mouth_{mouth}"));

    /// <summary>
    /// Takes the keys of the right arm and mirrors them for the left by negating the value, while
    /// times and easing stay the same: 172 on the right becomes -172 on the left.
    /// </summary>
    static AnimationClip Arms(this AnimationClip clip, params Key[] keys) =>
        clip.Turn(kRightArm, keys).Turn(kLeftArm, [.. keys.Select(key => key with { Value = -key.Value })]);

    /// <summary>
    /// The eyes are shut for 0.12 seconds, so the blink has to start at least that long before the
    /// clip ends.
    /// </summary>
    static AnimationClip Blink(this AnimationClip clip, float time) =>
        clip.Show(kEyes, Art("eyes_shut"), time, time + 0.12f);

    /// <summary>
    /// Tracks that run the full 6 seconds end on the value they begin with, so the loop has no
    /// visible seam. Shell and arms move together from 3 to 3.6, and the blinks at 4.6 and 4.9 make
    /// a double one. It sets no face; the open eyes and the smile are those from Build.
    /// </summary>
    static AnimationClip Idle() =>
        new AnimationClip(6, loop: true)
            .ScaleY(kBody, (0, 1), (1.5f, 1.025f), (3, 1), (4.5f, 1.025f), (6, 1))
            .Turn(kHead, (0, 0), (1.4f, 3), (2.6f, 3), (4, -3), (5, -3), (6, 0))
            .Turn(kTail, (0, 0), (1, 9), (2, -3), (3, 9), (4.5f, -3), (6, 0))
            .Turn(kShell, (3, 0), (3.2f, 10), (3.4f, -10), (3.6f, 0))
            .Arms((3, 0), (3.15f, 10), (3.3f, 0), (3.45f, 10), (3.6f, 0))
            .Blink(1.7f)
            .Blink(4.6f)
            .Blink(4.9f);

    /// <summary>
    /// Waves one arm, so it turns the right arm directly where Arms would move both. The turns are
    /// back at 0 at 1.6 seconds, which is where Idle, the next state, begins.
    /// </summary>
    static AnimationClip Hello() =>
        Face(1.6f, "open", "open")
            .Turn(
                kRightArm,
                (0, 0),
                (0.25f, kRaised),
                (0.45f, 135),
                (0.65f, kRaised),
                (0.85f, 135),
                (1.05f, kRaised),
                (1.25f, 135),
                (1.6f, 0)
            )
            .Turn(kHead, (0, 0), (0.3f, 9), (1.2f, 9), (1.6f, 0))
            .Turn(kBody, (0, 0), (0.3f, 4), (1.2f, 4), (1.6f, 0))
            .Show(kEyes, Art("eyes_happy"), 0.5f, 1.2f);

    /// <summary>
    /// A crouch, a leap of 34 units and a squash on landing. The rise slows down and the fall
    /// speeds up, as under gravity. The arms finish at kRaised because Happy_Loop starts with them
    /// there.
    /// </summary>
    static AnimationClip Happy() =>
        Face(0.7f, "happy", "open")
            .ScaleY(kBody, (0, 1), (0.12f, 0.86f), (0.28f, 1.08f), (0.55f, 1), (0.62f, 0.92f), (0.7f, 1))
            .MoveY(kBody, (0.12f, 0), (0.36f, 34, Eases.OutQuad), (0.58f, 0, Eases.InQuad))
            .Arms((0.1f, 0), (0.35f, kRaised));

    /// <summary>
    /// Two hops a second, with the body leaning one way at the top of the first (0.25) and the
    /// other way at the top of the second (0.75). Start and end values agree so that it can loop.
    /// </summary>
    static AnimationClip HappyLoop() =>
        Face(1, "happy", "open", loop: true)
            .MoveY(
                kBody,
                (0, 0),
                (0.25f, 14, Eases.OutQuad),
                (0.5f, 0, Eases.InQuad),
                (0.75f, 14, Eases.OutQuad),
                (1, 0, Eases.InQuad)
            )
            .Turn(kBody, (0, 0), (0.25f, 5), (0.75f, -5), (1, 0))
            .Turn(kTail, (0, 0), (0.25f, 18), (0.5f, 0), (0.75f, 18), (1, 0))
            .Arms((0, kRaised), (0.25f, 135), (0.5f, kRaised), (0.75f, 135), (1, kRaised));

    /// <summary>
    /// The arms clap at 0.15, 0.45 and 0.75 seconds, and the shell is back to its own size by the
    /// end, ready for Idle.
    /// </summary>
    static AnimationClip Like() =>
        Face(1.2f, "happy", "open")
            .Arms((0, 0), (0.15f, 70), (0.3f, 0), (0.45f, 70), (0.6f, 0), (0.75f, 70), (1, 0))
            .MoveY(kBody, (0, 0), (0.15f, 12), (0.3f, 0), (0.45f, 12), (0.6f, 0))
            .Scale(kShell, (0, 1), (0.3f, 1.25f), (0.8f, 1.25f), (1.2f, 1))
            .Turn(kHead, (0, 0), (0.3f, -8), (0.75f, 8), (1.2f, 0));

    /// <summary>
    /// The right tear starts 0.3 seconds after the left, so they fall in turn. The tail has a
    /// single key and so holds its droop through the clip.
    /// </summary>
    static AnimationClip Cry() =>
        Face(0.9f, "crying", "sad", loop: true)
            .MoveY(kHead, (0, -5), (0.12f, -1), (0.24f, -5), (0.36f, -1), (0.6f, -5))
            .ScaleY(kBody, (0, 0.96f), (0.36f, 0.99f), (0.9f, 0.96f))
            .Turn(kTail, (0, -14))
            .Tear(kLeftTear, from: 0, drift: -26)
            .Tear(kRightTear, from: 0.3f, drift: 26);

    /// <summary>
    /// A tear lasts 0.6 seconds from its start, so it must begin at least that long before the clip
    /// ends: Cry's second one takes 0.3 + 0.6 = 0.9, the full length. It falls 80 units, gathering
    /// speed, and is faded out by the time the loop returns it to the eye.
    /// </summary>
    static AnimationClip Tear(this AnimationClip clip, string path, float from, float drift) =>
        clip.Fade(path, (from, 0), (from + 0.08f, 1), (from + 0.45f, 1), (from + 0.6f, 0))
            .MoveX(path, (from, 0), (from + 0.6f, drift, Eases.OutQuad))
            .MoveY(path, (from, 0), (from + 0.6f, -80, Eases.InQuad));

    /// <summary>
    /// Loops for as long as the Worry flag is set, since Moods gives it no next state. The shiver
    /// of 2 units takes up the first 0.36 seconds of each round.
    /// </summary>
    static AnimationClip Worry() =>
        Face(2, "worried", "worried", loop: true)
            .Turn(kHead, (0, -5), (0.7f, -5), (1, 5), (1.7f, 5), (2, -5))
            .MoveX(kBody, (0, 0), (0.06f, 2), (0.12f, -2), (0.18f, 2), (0.24f, -2), (0.3f, 2), (0.36f, 0))
            .Arms((0, -8), (0.5f, -20), (1, -8), (1.5f, -20), (2, -8))
            .Blink(0.8f);
}
