/*
 * Holds a template for each kind of object that the board's views create: tiles, makers, wrappers,
 * underlays, treasures, frame cells and markers. A template wraps a function that builds the
 * object. The builders follow one pattern: make the renderers, animator and effects, hand them to
 * the view component as fields, then hang the same parts in the hierarchy. Picture, Sparkles,
 * Trail and CellCollider supply the common pieces, and the sorting layers and orders given here
 * decide what covers what.
 */
using Tidewell;

/// <summary>The objects that a board is made of.</summary>
public static class BoardTemplates
{
    /// <summary>Above the two orders that each of the 81 cells owns.</summary>
    const int kOverEveryTile = 200;

    /// <summary>Above the sand and algae, and still behind every tile.</summary>
    const int kOverEveryUnderlay = 200;

    public static Template Tile { get; } = new(BuildTile);
    /// <summary>
    /// The tile kinds go by other names than the templates: Cannon is built from BalloonMaker, and
    /// BubbleMaker from WrapMaker. The kind also picks the art.
    /// </summary>
    public static Template Cannon { get; } = ChargingMaker(TileKind.BalloonMaker);
    public static Template BubbleMaker { get; } = ChargingMaker(TileKind.WrapMaker);
    public static Template IceMaker { get; } = new(() => BuildMaker(TileKind.IceMaker));
    public static Template BlockMaker { get; } = new(() => BuildMaker(TileKind.BlockMaker));
    public static Template Wrapper { get; } = new(BuildWrapper);
    public static Template Underlay { get; } = new(BuildUnderlay);
    public static Template Treasure { get; } = new(BuildTreasure);
    public static Template MultiTileObject { get; } = new(BuildMultiTileObject);
    public static Template FrameCell { get; } =
        new(() =>
        {
            // The white picture is scaled to one cell by dividing the cell's size by the sprite's
            // width. The sprite cannot be null here, because Picture was given a name, whereas the
            // cell's own picture starts without one.
            var shade = Picture("Shade", "Kit/white", SortingLayers.Backend, TileBGView.kShadeOrder);
            shade.Zoom = BoardSpace.kCellSize / shade.Sprite!.Size.X;
            return Picture("Cell", null, SortingLayers.Backend, 0).Owner.Holding(shade.Owner).Inactive();
        });
    public static Template PortalIn { get; } = new(() => Marker("portal_in", UnderlayAnimations.Whirlpool));
    public static Template PortalOut { get; } = new(() => Marker("portal_out", UnderlayAnimations.Whirlpool));
    public static Template BeltPortal { get; } = new(() => Marker("belt_gate_in", UnderlayAnimations.BeltGate));

    public static Template MaskColumn { get; } =
        new(() =>
        {
            // The shape sorts at -2 in the Backend layer, behind the frame cells at 0. The column
            // hangs from its top edge, so a change of height moves its lower end.
            var shape = PJPSpriteMask_ver1.Rectangle();
            (shape.SortingLayer, shape.SortingOrder) = (SortingLayers.Backend, -2);
            return new SceneObject("Column")
                .Anchored(Anchor.Centre, Anchor.Top)
                .With(shape, new GXDSpriteMaskingPart_ver1());
        });

    static SceneObject BuildTile()
    {
        // Base and overlay take orders 0 and 1, the pair that one cell owns. The 81 cells use up
        // 162 orders, which is why 200 clears them.
        var face = Picture("Base", null, SortingLayers.Tile, 0);
        var overlay = Picture("Overlay", null, SortingLayers.Tile, 1);
        var countdown = new Label { FontSize = 30, SortingLayer = SortingLayers.Tile };
        // The glow sits behind the tiles, so that a special that would combine keeps its own colours.
        var highlight = Picture("Highlight", "Board/highlight", SortingLayers.Underlay, kOverEveryUnderlay)
            .Owner.With(new Animator { Controller = TileAnimations.Glow });
        (highlight.Renderer!.Additive, highlight.Renderer.Color) = (true, Color.White.Faded(0.9f));
        // At -1 it lies behind the base picture, which has 0 in the same layer.
        var ring = Picture("Ring", "Fx/ring", SortingLayers.Tile, -1);
        ring.Zoom = 0.7f;
        // A steady trickle: 3 bubbles a second that live 0.9 seconds make about 3 in the air at
        // once.
        var spark = Sparkles(
            "Spark",
            new ParticleSystem
            {
                Sprite = Sprite.Named("Fx/bubble"),
                EmissionRate = 3,
                StartLifetime = 0.9f,
                StartSpeed = 25,
                StartSize = 14,
                Spread = 90,
                EndScale = 1,
            }
        );
        var trail = Trail();
        // One burst of 6 sparks and no steady emission, unlike the spark above, so it suits a
        // single moment.
        var flash = Sparkles(
            "ColorChange",
            new ParticleSystem
            {
                Sprite = Sprite.Named("Fx/spark"),
                Burst = 6,
                StartSpeed = 110,
                StartSize = 30,
                Spin = 180,
            }
        );
        // Gathers the parts that move with the tile's picture. The face holder's stretch undoes
        // the view's squash: with a squash of 0.8 it would be 1.25, and 0.8 × 1.25 = 1. The
        // overlay hangs outside that holder and is not stretched.
        var look = new SceneObject("Look").Holding(
            // The view squashes its base picture; ours are drawn at their final height, so the holder stretches it back.
            new SceneObject("Face")
                .Scaled(1, 1 / VADDefaultTileView_ver1.kBaseSquash)
                .Holding(face.Owner),
            overlay.Owner,
            new SceneObject("Countdown").At(0, -1).Sized(36, 0).With(countdown).Inactive(),
            highlight.Inactive(),
            ring.Owner.With(new Animator { Controller = TileAnimations.Ripple }).Inactive(),
            spark,
            flash
        );
        // Kinematic, so gravity and forces do not move a tile that the view is placing. Animator
        // and body are kept in variables because the view refers to them and the tile carries
        // them.
        var (animator, body) = (new Animator { Controller = TileAnimations.Block }, new Body { IsKinematic = true });
        var unmasked = new RRVSkipMasking_ver1();
        var view = new VADDefaultTileView_ver1
        {
            m_animator = animator,
            m_unmasked = unmasked,
            m_rigidbody2D = body,
            m_look = look,
            m_baseSpriteRenderer = face,
            m_overlaySpriteRenderer = overlay,
            m_countdownText = countdown,
            m_composeEffect = highlight,
            m_ringIdleEffect = ring.Owner,
            m_bombmissileParticleEffect = spark,
            m_colorChangerEffect = flash,
            m_trailParticle = trail,
        };
        // The trail hangs beside the look, not inside it, so that squashing or turning the look
        // does not distort it. The tile comes out inactive and must be switched on after it is set
        // up.
        return new SceneObject("Tile")
            .With(view, animator, body, CellCollider(), unmasked)
            .Holding(look, trail)
            .Inactive();
    }

    static Template ChargingMaker(TileKind kind)
    {
        // Made once, outside the function, and shared by the objects that this template builds.
        // The animator is made inside it, since each object needs its own state.
        var controller = TileAnimations.Charging(kind);
        return new Template(() =>
        {
            var animator = new Animator { Controller = controller };
            // The art is found by the name of the enum member, so BalloonMaker starts with
            // Board/BalloonMaker_0. Renaming the member would break the lookup.
            return new SceneObject($"{kind}")
                .With(new CYQCountbaseAnimateTileView_ver1 { m_animator = animator }, animator, CellCollider())
                .Holding(Picture("Look", $"Board/{kind}_0", SortingLayers.Tile, kOverEveryTile).Owner);
        });
    }

    static SceneObject BuildMaker(TileKind kind)
    {
        // The animator goes on the inner Figure and not on the root, so a clip that moves or
        // scales the figure leaves the root and its collider where they are. Here the art has no
        // number after the kind's name.
        var animator = new Animator { Controller = TileAnimations.Maker };
        return new SceneObject($"{kind}")
            .With(new EYHAnimationTileView_ver1 { m_animator = animator }, CellCollider())
            .Holding(
                new SceneObject("Figure")
                    .With(animator)
                    .Holding(Picture("Look", $"Board/{kind}", SortingLayers.Tile, kOverEveryTile).Owner)
            );
    }

    static SceneObject BuildWrapper()
    {
        // The parts are made straight into the view's fields and hung in the hierarchy from there,
        // so the view and the scene cannot end up with different objects.
        var view = new SYJTileWrapperView_ver1
        {
            m_baseSpriteRenderer = Picture("Look", null, SortingLayers.Foreground, 0),
            m_trailParticle = Trail(),
        };
        return new SceneObject("Wrapper")
            .With(view, new Animator { Controller = UnderlayAnimations.Ground })
            .Holding(view.m_baseSpriteRenderer.Owner, view.m_trailParticle)
            .Inactive();
    }

    static SceneObject BuildUnderlay()
    {
        // This animator gets no controller here, unlike the others in this class, so nothing plays
        // until one is set. The belt's arrow sits one order above the underlay's picture and
        // starts faded out.
        var view = new RQCTileUnderlayView_ver1
        {
            m_animator = new Animator(),
            m_baseSpriteRenderer = Picture("Look", null, SortingLayers.Underlay, 0),
            m_trailParticle = Trail(),
            m_flow = new SceneObject("Flow").Holding(
                Picture("Arrow", "Board/belt_chevron", SortingLayers.Underlay, 1).Owner.Faded(0)
            ),
            m_fakeTileOut = Picture("Out", null, SortingLayers.Tile, kOverEveryTile),
            m_fakeTileOutOverlay = Picture("Overlay", null, SortingLayers.Tile, kOverEveryTile),
            m_fakeTileIn = Picture("In", null, SortingLayers.Tile, kOverEveryTile),
            m_fakeTileInOverlay = Picture("Overlay", null, SortingLayers.Tile, kOverEveryTile),
        };
        // The two fake tiles start invisible, at 0.84 of full size, and sort over the real tiles.
        // Each overlay is a child of its fake tile and so follows its movement and scale.
        return new SceneObject("Underlay")
            .With(view, view.m_animator)
            .Holding(
                view.m_baseSpriteRenderer.Owner,
                view.m_flow,
                view.m_trailParticle,
                view.m_fakeTileOut.Owner.Scaled(0.84f).Faded(0).Holding(view.m_fakeTileOutOverlay.Owner),
                view.m_fakeTileIn.Owner.Scaled(0.84f).Faded(0).Holding(view.m_fakeTileInOverlay.Owner)
            )
            .Inactive();
    }

    static SceneObject BuildTreasure()
    {
        // Order -1 puts the treasure behind the underlays, whose pictures start at 0 in the same
        // layer, so it stays covered until they are gone.
        var view = new JCLUnderlayObjectView_ver1
        {
            m_animator = new Animator { Controller = UnderlayAnimations.Treasure },
            m_spriteRenderer = Picture("Look", null, SortingLayers.Underlay, -1),
        };
        return new SceneObject("Treasure").With(view, view.m_animator).Holding(view.m_spriteRenderer.Owner);
    }

    static SceneObject BuildMultiTileObject()
    {
        // Pieces are numbered from 1, so the first in the list is Piece1. They sort at 201, one
        // above the backboard. The spread builds them once, and the pieces hung below are
        // therefore the same ones that the view holds.
        var view = new FVGMultiTileView_ver1
        {
            m_backboard = Picture("Backboard", null, SortingLayers.Tile, kOverEveryTile),
            m_pieces =
            [
                .. Enumerable
                    .Range(1, FVGMultiTileView_ver1.kPieceCount)
                    .Select(number =>
                        Picture($"Piece{number}", "Board/big_piece", SortingLayers.Tile, kOverEveryTile + 1)
                    ),
            ],
        };
        return new SceneObject("MultiTileObject")
            .With(view)
            .Holding(view.m_backboard.Owner)
            .Holding(view.m_pieces.Select(piece => piece.Owner));
    }

    /// <summary>
    /// One name serves for both the object and its art under Board. Order 1 puts the marker over a
    /// wrapper, which has 0 in the same layer.
    /// </summary>
    static SceneObject Marker(string picture, AnimatorController controller) =>
        Picture(picture, $"Board/{picture}", SortingLayers.Foreground, 1)
            .Owner.With(new Animator { Controller = controller });

    /// <summary>
    /// At 24 sparks a second, each living 0.35 seconds, about 8 are alive at once, and a run of 0.7
    /// seconds gives off about 17.
    /// </summary>
    static SceneObject Trail() =>
        Sparkles(
            "Trail",
            new ParticleSystem
            {
                Sprite = Sprite.Named("Fx/spark"),
                EmissionRate = 24,
                Duration = 0.7f,
                StartLifetime = 0.35f,
                ShapeRadius = 22,
                StartSize = 26,
            }
        );

    /// <summary>
    /// Sets the sorting itself, over whatever the caller put in. At -1 in the FlyingTile layer the
    /// particles show over resting tiles but behind flying ones of order 0 or more. They come out
    /// inactive, so an effect must be switched on to be seen.
    /// </summary>
    static SceneObject Sparkles(string name, ParticleSystem particles)
    {
        particles.SortingLayer = SortingLayers.FlyingTile;
        particles.SortingOrder = -1;
        return new SceneObject(name).With(particles, new RRVSkipMasking_ver1()).Inactive();
    }

    /// <summary>
    /// A new one for each call, because a component belongs to a single object. The one number
    /// makes it a square that covers the cell.
    /// </summary>
    static BoxCollider CellCollider() => new() { Size = new Vector2(BoardSpace.kCellSize) };

    /// <summary>
    /// Returns the renderer and not its object, so that a view can keep it; callers reach the
    /// object through Owner. A null sprite is allowed and leaves the picture blank until one is
    /// set.
    /// </summary>
    static SpriteRenderer Picture(string name, string? sprite, string layer, int order) =>
        new SceneObject(name).Add(
            new SpriteRenderer
            {
                Sprite = sprite == null ? null : Sprite.Named(sprite),
                SortingLayer = layer,
                SortingOrder = order,
            }
        );
}
