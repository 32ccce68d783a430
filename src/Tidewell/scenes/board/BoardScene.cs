/*
 * Builds the board's root with an empty view for each layer, from the frame to the wrappers, and
 * gives the views the templates from BoardTemplates that they make their objects from. The tile
 * layer is put together in Tiles, where view, mask and entry mask refer to one another. The root
 * also has an animator that shakes the whole board, with clips that Shakes and Tremor work out
 * from a strength and a length.
 */
using Tidewell;
using TWCore;

/// <summary>The board's pivot, with a view for each of its layers.</summary>
public static class BoardScene
{
    /// <summary>
    /// The first entry of each row names both the trigger to fire and the state it leads to, so
    /// code that sets off a shake must use exactly these words. Strength is in board units and the
    /// last number in seconds.
    /// </summary>
    static readonly AnimatorController kShakes = Shakes(
        ("Missile", 4, 0.25f),
        ("Bomb", 9, 0.3f),
        ("BombMissile", 12, 0.45f),
        ("SuperBomb", 18, 0.6f),
        ("RainbowHole", 4, 3.5f)
    );

    public static SceneObject Build() =>
        new SceneObject("TileBoardPivot") { Tag = "TileBoardPivot" }
            .With(
                new Animator { Controller = kShakes },
                new GMXTileTouchAnimationManager_ver1(),
                // Lets the tiles' clips sound, as the idle hint does.
                new QUDSoundPlayerForAnimator_ver1()
            )
            .Holding(
                new SceneObject("Frame").With(new TileBGView { m_backgroundPrefab = BoardTemplates.FrameCell }),
                new SceneObject("UnderlayObjects").With(
                    new MYJUnderlayObjectBoardView_ver1 { m_underlayObjectPrefab = BoardTemplates.Treasure }
                ),
                new SceneObject("Underlays").With(
                    new OKTTileUnderlayBoardView_ver1 { m_tileWrapperPrefab = BoardTemplates.Underlay }
                ),
                Tiles(),
                new SceneObject("Wrappers").With(
                    new SFGTileWrapperBoardView_ver1 { m_tileWrapperPrefab = BoardTemplates.Wrapper }
                )
            );

    static SceneObject Tiles()
    {
        // One mask object is shared: it sits on the Tiles object and is also what the entry mask
        // works on, so the two must get the same instance. It starts with no masking.
        var mask = new PJPSpriteMask_ver1 { type = PJPSpriteMask_ver1.Type.None };
        var view = new JEFTileBoardView_ver1
        {
            m_tilePrefab = BoardTemplates.Tile,
            m_cannonPrefab = BoardTemplates.Cannon,
            m_bubbleMakerPrefab = BoardTemplates.BubbleMaker,
            m_iceMakerPrefab = BoardTemplates.IceMaker,
            m_blockMakerPrefab = BoardTemplates.BlockMaker,
            m_defaultTiles = new SceneObject("DefaultTiles"),
            m_cannonTiles = new SceneObject("CannonTiles").With(new RRVSkipMasking_ver1()),
            m_entryMask = new BoardEntryMask { m_mask = mask, m_columnPrefab = BoardTemplates.MaskColumn },
        };
        // Holds the very objects that the view was given above. Other objects in their place would
        // leave the view filling containers that are not in the scene.
        return new SceneObject("Tiles")
            .With(view, mask)
            .Holding(new SceneObject("Mask").With(view.m_entryMask), view.m_defaultTiles, view.m_cannonTiles);
    }

    static AnimatorController Shakes(params (string Trigger, float Strength, float Seconds)[] shakes)
    {
        // Idle comes first because an animator starts in its first state, and it has no clip, so
        // the board rests until a trigger fires.
        var controller = new AnimatorController().State("Idle");
        foreach (var (trigger, strength, seconds) in shakes)
        {
            // The empty path means the object with the animator, so the pivot moves and carries
            // the layers with it. The two directions swing at different rates, which keeps the
            // shake from running along one straight line.
            var clip = new AnimationClip(seconds)
                .MoveX("", Tremor(strength, seconds, 0.05f))
                .MoveY("", Tremor(strength, seconds, 0.035f));
            controller.State(trigger, clip, next: "Idle").OnTrigger(trigger, trigger);
        }
        return controller;
    }

    /// <summary>Swings from side to side, dying away.</summary>
    static Key[] Tremor(float strength, float seconds, float swingSeconds)
    {
        // Whole swings only; a remainder is dropped. Bomb's X track has 0.3 / 0.05 = 6 swings and
        // the keys 0, 7.5, -6, 4.5, -3, 1.5, 0. Math.Sign makes the first key 0 and the shrinking
        // factor the last, so the board starts and ends in place. The length must cover at least
        // one swing, as the sum divides by their number.
        var swings = (int)(seconds / swingSeconds);
        return
        [
            .. Enumerable
                .Range(0, swings + 1)
                .Select(i => new Key(
                    i * swingSeconds,
                    (i % 2 * 2 - 1) * Math.Sign(i) * strength * (swings - i) / swings
                )),
        ];
    }
}
