/// <summary>Gives every tile of the board a pooled object, and moves the objects when the board changes.</summary>
public sealed partial class JEFTileBoardView_ver1 : Component
{
    const float kSlideSeconds = 0.3f;
    const float kShuffleFlightSeconds = 1.5f;
    const float kShuffleSeconds = 2;
    /// <summary>
    /// Spawned tiles that share a drop line's head column queue upwards from here: three of them
    /// start at rows -3, -4 and -5.
    /// </summary>
    const int kFirstQueueRow = -3;
    static readonly Ease kSlideEase = Eases.OutBack(1.1f);

    public required Template m_tilePrefab;
    public required Template m_cannonPrefab;
    public required Template m_bubbleMakerPrefab;
    public required Template m_iceMakerPrefab;
    public required Template m_blockMakerPrefab;
    public required SceneObject m_defaultTiles;
    public required SceneObject m_cannonTiles;
    public required BoardEntryMask m_entryMask;

    SceneObject? m_bubbleMakerTiles;
    SceneObject? m_iceMakerTiles;
    SceneObject? m_blockMakerTiles;

    public void Refresh(TileBoard tileBoard)
    {
        // The pools must be renewed and the ordinary objects freed before the loop at the end,
        // because Place takes its objects from them.
        Remake(ref m_bubbleMakerTiles, "BubbleMakerTiles");
        Remake(ref m_iceMakerTiles, "IceMakerTiles");
        Remake(ref m_blockMakerTiles, "BlockMakerTiles");
        m_cannonTiles.FreeAll(m_cannonPrefab, 0);
        // One row and one column more than the board: 9 by 9 cells ask for 100 objects, which
        // leaves 19 beyond one for each cell.
        m_defaultTiles.FreeAll(m_tilePrefab, (tileBoard.Columns + 1) * (tileBoard.Rows + 1));
        m_entryMask.Fit(tileBoard);
        foreach (var tile in tileBoard.m_tiles.OfType<Tile>())
            Place(tile);
    }

    /// <summary>A free ordinary tile object, still switched off.</summary>
    public SceneObject Pop() => m_defaultTiles.FirstFree(m_tilePrefab);

    /// <summary>Gives a tile an object of the right sort, standing on its cell.</summary>
    public RSPTileView_ver1 Place(Tile tile)
    {
        // A BalloonMaker in the right half of the stage is mirrored. With 9 columns the half is 4,
        // so columns 4 and up face the other way.
        var tileObject = tile.m_kind switch
        {
            TileKind.BalloonMaker => m_cannonTiles
                .FirstFree(m_cannonPrefab)
                .Scaled(tile.m_column >= BoardSpace.Stage.Column / 2 ? -1 : 1, 1),
            TileKind.WrapMaker => m_bubbleMakerTiles!.FirstFree(m_bubbleMakerPrefab),
            TileKind.IceMaker => m_iceMakerTiles!.FirstFree(m_iceMakerPrefab),
            TileKind.BlockMaker => m_blockMakerTiles!.FirstFree(m_blockMakerPrefab),
            _ => Pop(),
        };
        tileObject.SetActive(true);
        tileObject.LocalPosition = BoardSpace.Cell(tile);
        tile.m_linkedGameObject = tileObject;
        var view = ViewOf(tile);
        // The object may carry the state of its last tile, so Reset goes first. SetCount must
        // follow it, since a charge view's Reset sets the count back to 0.
        view.Reset();
        view.Initialize(tile.m_kind, tile.m_colorInfo, tile.m_row, tile.m_column);
        view.SetSpriteFor(tile);
        view.SetCount(tile.m_count);
        return view;
    }

    /// <summary>Whether two kinds are shown by the same sort of object, so that one can turn into the other in place.</summary>
    public static bool ShowsAlike(TileKind one, TileKind other) => SortOf(one) == SortOf(other);

    // The makers have objects of their own; every other kind shares the ordinary tile.
    static TileKind SortOf(TileKind kind) =>
        kind is TileKind.BalloonMaker or TileKind.WrapMaker or TileKind.IceMaker or TileKind.BlockMaker
            ? kind
            : TileKind.normal;

    public void CreateItem(Tile itemTile, TileColorInfo colorInfo) =>
        Place(itemTile).m_animator.Play(AnimatorHash.Show);

    public void FillTiles(List<Tile> movedTiles)
    {
        foreach (var tile in movedTiles)
        {
            var view = ViewOf(tile);
            // The old cell is read before Initialize overwrites it, because Drop needs it to find
            // the portals between there and the new cell.
            var (fromRow, fromColumn) = (view.row, view.column);
            view.Initialize(view.kind, view.colorinfo, tile.m_row, tile.m_column);
            if (BBAGameManager_ver1.Instance.m_portalManager != null)
                Drop(view, fromRow, fromColumn, null);
            else
                Slide(view);
            view.m_animator.Play(AnimatorHash.IdleColor, layer: 1);
            view.m_animator.SetBool(AnimatorHash.Pressed, false);
        }
    }

    public void SpawnTiles(List<Tile> spawnedTiles)
    {
        var (queueColumn, queueRow) = (-1, -1);
        foreach (var tile in spawnedTiles)
        {
            var view = Place(tile);
            view.EnterFromAbove();
            // Without a drop line the tile starts a whole stage height above its cell and slides
            // in: on a stage of 9 rows, a tile for row 2 starts at row -7.
            if (
                BBAGameManager_ver1.Instance.m_portalManager?.FindDropLine(tile.m_row, tile.m_column)
                is not [var head, ..] line
            )
            {
                view.Owner.LocalPosition = BoardSpace.Cell(tile.m_row - BoardSpace.Stage.Row, tile.m_column);
                Slide(view);
                continue;
            }
            // The count starts again whenever the head column changes, so tiles of one column must
            // stand next to each other in the list to queue up without overlapping.
            queueRow = head.column == queueColumn ? queueRow - 1 : kFirstQueueRow;
            queueColumn = head.column;
            view.Owner.LocalPosition = BoardSpace.Cell(queueRow, queueColumn);
            Drop(view, queueRow, queueColumn, line);
        }
    }

    public IEnumerator Shuffle(TileBoard tileBoard)
    {
        foreach (
            var tile in tileBoard
                .m_tiles.OfType<Tile>()
                .Where(tile => tile.CanShuffle() && !tileBoard.HasFixingWrapper(tile))
        )
        {
            var view = ViewOf(tile);
            // A slide that is still running would pull the tile back to its old cell. Since its
            // end calls Landed, which unmasks the tile, Unmask is called here directly.
            Tweens.Kill(view.Owner);
            view.Unmask();
            if (view.Owner.LocalPosition != BoardSpace.Cell(tile))
                Tweens.LocalMove(view.Owner, BoardSpace.Cell(tile), kShuffleFlightSeconds).Eased(Eases.InOutSine);
            view.Initialize(tile.m_kind, tile.m_colorInfo, tile.m_row, tile.m_column);
        }
        // The flights take 1.5 seconds, so the caller goes on half a second after the last has
        // arrived.
        yield return Yielders.WaitForSeconds(kShuffleSeconds);
    }

    static RSPTileView_ver1 ViewOf(Tile tile) => tile.m_linkedGameObject!.Require<RSPTileView_ver1>();

    static void Slide(RSPTileView_ver1 view)
    {
        // An earlier tween on the object would compete for its position. The target is read from
        // the view, so Initialize must already have stored the new cell.
        Tweens.Kill(view.Owner);
        Tweens
            .LocalMove(view.Owner, BoardSpace.Cell(view.row, view.column), kSlideSeconds)
            .Eased(kSlideEase)
            .OnComplete(view.Landed);
        view.m_animator.Play(AnimatorHash.tiyong);
    }

    static void Drop(RSPTileView_ver1 view, int fromRow, int fromColumn, List<RowColumn>? line)
    {
        // A maker's object has no body to fall with.
        if (view.Get<Body>() is not { } body)
        {
            Slide(view);
            return;
        }
        Tweens.Kill(view.Owner);
        // Both calls rely on the row and column that Initialize stored. The body is released only
        // after them, because OnFixedUpdate judges the landing by the destination and the next
        // portal.
        view.SetDestinationPosition();
        view.FindNextPortal(fromRow, fromColumn, view.row, view.column, line);
        (body.IsKinematic, body.Velocity) = (false, new Vector2(0, -VADDefaultTileView_ver1.InitSpeed));
    }

    void Remake(ref SceneObject? pool, string name)
    {
        pool?.Inactive().Destroy();
        pool = SceneObject.Create(name, Owner);
    }
}
