/*
 * Carries tiles along chains of linked underlays. InitializeBelt links the cells, works out where
 * each chain starts and ends, and sets up the gates; it has to run before the movement routines,
 * which read those lists. RunBelts then walks the chains, forwards from the starts or backwards
 * from the ends, and afterwards refills and settles the board. The m_alreadyChecked marks on the
 * underlays are shared by the chains of one run and tell a walk where to stop.
 */
using TWCore;
using static ConveyorBeltDirection;

// The currents, which carry their tiles one cell on after every turn.
public sealed partial class BBAGameManager_ver1
{
    const float kBeforeBeltsSeconds = 0.5f;
    const float kBeltStepSeconds = 0.75f;

    // The gates are laid out on larger cells and shrunk as a whole.
    const int kBeltPortalCellSize = 90;
    /// <summary>
    /// A gate cell of 90 shrunk by 0.9 spans 81 units in the container's parent.
    /// </summary>
    const float kBeltPortalScale = 0.9f;

    /// <summary>A lever has reversed the belts.</summary>
    public bool m_switchOn;

    readonly List<TileUnderlay> m_conveyorBeltStartPosition = [];
    /// <summary>
    /// Runs parallel to the start list: each entry is the last cell of the chain that starts at the
    /// same index.
    /// </summary>
    readonly List<TileUnderlay> m_conveyorBeltEndPosition = [];
    SceneObject? m_conveyorBeltPortals;

    /// <summary>
    /// OfType also skips empty slots, so callers need no null check.
    /// </summary>
    IEnumerable<TileUnderlay> Underlays => m_tileBoard.m_tileUnderlays.OfType<TileUnderlay>();

    /// <summary>The other belt portal of a pair.</summary>
    public TileUnderlay? FindLinkedPortal(TileUnderlay portal, int pairIndex) =>
        Underlays.FirstOrDefault(other => other.IsBeltPortal && other != portal && other.PortalPair == pairIndex);

    /// <summary>
    /// The order matters: surplus starts are dropped before the ends are derived from them, and the
    /// gates read the finished links.
    /// </summary>
    void InitializeBelt()
    {
        OnMakeConveBeltLink();
        OnVerifyConveyBeltStartPosition();
        OnGetConveyBeltEndPosition();
        OnMakeConveyBeltPortalObj();
    }

    void OnMakeConveBeltLink()
    {
        m_conveyorBeltStartPosition.Clear();
        m_conveyorBeltEndPosition.Clear();
        foreach (var belt in Underlays.Where(underlay => underlay.m_kind == TileKind.ConveyorBelt))
        {
            if (!m_conveyorBeltStartPosition.Contains(belt))
                belt.FindNextUnderlay(m_tileBoard, m_conveyorBeltStartPosition);
        }

        // Sand or algae at a current's mouth is no part of it: its count is no direction, and it may be destroyed.
        foreach (var belt in Underlays.Where(underlay => underlay.m_nextUnderlay is { IsBelt: false }))
            belt.m_nextUnderlay = belt.m_nextUnderlay!.m_prevUnderlay = null;
    }

    /// <summary>Drops the heads that turned out to lie inside a longer chain.</summary>
    void OnVerifyConveyBeltStartPosition()
    {
        // With starts A and C and the links A, B, C, D, the chain from A holds C beyond its first
        // cell, so C is dropped and A stays.
        var inside = m_conveyorBeltStartPosition.SelectMany(start => ChainFrom(start).Skip(1)).ToHashSet();
        m_conveyorBeltStartPosition.RemoveAll(inside.Contains);
    }

    /// <summary>
    /// A cell behind the start means a closed loop, and that cell is its last one. An open chain is
    /// walked to its end instead.
    /// </summary>
    void OnGetConveyBeltEndPosition() =>
        m_conveyorBeltEndPosition.AddRange(
            m_conveyorBeltStartPosition.Select(start => start.m_prevUnderlay ?? ChainFrom(start)[^1])
        );

    /// <summary>
    /// Stops at the first repeated cell, so a loop ends too. The start itself is in the result, so
    /// taking the last element cannot fail.
    /// </summary>
    static List<TileUnderlay> ChainFrom(TileUnderlay start)
    {
        List<TileUnderlay> chain = [];
        for (var cell = start; cell != null && !chain.Contains(cell); cell = cell.m_nextUnderlay)
            chain.Add(cell);
        return chain;
    }

    void OnMakeConveyBeltPortalObj()
    {
        var container = Renew(ref m_conveyorBeltPortals, "ConveyorBeltPortals").Scaled(kBeltPortalScale);
        foreach (var portal in Underlays.Where(underlay => underlay.IsBeltPortal))
        {
            var gate = Instantiate("Prefabs/BeltPortal", container);
            gate.LocalPosition = TileUtility.RowColumnToPosition(
                CurrentStageRow,
                CurrentStageColumn,
                kBeltPortalCellSize,
                kBeltPortalCellSize,
                portal.m_row,
                portal.m_column
            );

            // A gate is an exit when the cell before it is a gate, and an entrance when only the
            // cell after it is. With neither, it keeps the prefab's look.
            var isExit = portal.m_prevUnderlay is { IsBeltPortal: true };
            if (!isExit && portal.m_nextUnderlay is not { IsBeltPortal: true })
                continue;
            gate.GetInChildren<SpriteRenderer>()?.Sprite = MTGTileSpriteManager_ver1.Instance.onGetLineSprite(!isExit);
            // Entrance and exit of the same direction are turned opposite ways: for Right, the
            // entrance gets 90 and the exit -90.
            gate.Rotation = (portal.Direction, isExit) switch
            {
                (Right, true) or (Left, false) => -90,
                (Left, true) or (Right, false) => 90,
                (Down, true) or (Up, false) => 180,
                _ => 0,
            };
        }
    }

    /// <summary>
    /// Needs the container that InitializeBelt makes; RunBelts comes here only when there are
    /// chains, hence after that.
    /// </summary>
    void ActivateBeltPortalAnimator()
    {
        Cue.Play(SoundType.TW_BlockBelt);
        foreach (var gate in m_conveyorBeltPortals!.Children)
            gate.GetInChildren<Animator>()?.SetTrigger(AnimatorHash.Action);
    }

    IEnumerator ConveyorBeltMovementProcess() => RunBelts(m_conveyorBeltStartPosition, reverse: false);

    IEnumerator ConveyorBeltMovementProcessReverse() => RunBelts(m_conveyorBeltEndPosition, reverse: true);

    IEnumerator RunBelts(List<TileUnderlay> heads, bool reverse)
    {
        // Without belts the turn loses no time here, and neither the refill nor the toy step runs.
        if (heads.Count == 0)
            yield break;

        yield return Yielders.WaitForSeconds(kBeforeBeltsSeconds);
        // Cleared once for the whole run, not for each chain, so that a chain can tell when it
        // meets one that has already moved.
        m_tileBoard.UncheckUnderlays();
        foreach (var head in heads)
            AdvanceChain(head, reverse);
        ActivateBeltPortalAnimator();
        yield return Yielders.WaitForSeconds(kBeltStepSeconds);

        // The walk leaves gaps, such as the first cell of an open chain, so the board is refilled
        // before it settles.
        Refill();
        yield return Settle();
        yield return ToyMatchProcess();
    }

    /// <summary>
    /// Holds one tile in hand at a time. For cells A, B, C with tiles a, b, c: a is lifted, b is
    /// lifted and a put in B, c is lifted and b put in C, then c is pushed off and A is left empty.
    /// In a loop, c goes into A instead.
    /// </summary>
    void AdvanceChain(TileUnderlay cell, bool reverse)
    {
        var carried = Lift(cell.m_row, cell.m_column);
        while ((reverse ? cell.m_prevUnderlay : cell.m_nextUnderlay) is { } next)
        {
            ShowBeltStep(cell, carried, reverse);

            // The chain has closed its loop or run into one that has moved already; what lies there stays.
            var ends = next.m_alreadyChecked;
            cell.m_alreadyChecked = true;
            // A marked cell is not emptied first. The start of a loop is free by now and takes the
            // tile; if the cell is occupied, Deliver destroys the carried one.
            var displaced = ends ? null : Lift(next.m_row, next.m_column);
            if (
                carried != null
                && Deliver(carried, next.m_row, next.m_column)
                && cell.IsBeltPortal
                && next.IsBeltPortal
            )
                carried.View?.HideSprite(kBeltStepSeconds);
            if (ends)
                return;
            (cell, carried) = (next, displaced);
        }

        // Only an open chain gets here; its last tile still has to leave.
        ShowBeltStep(cell, carried, reverse);
        if (carried != null)
            PushOffBelt(carried, cell, reverse);
    }

    /// <summary>Pushes a tile out of the last cell of a chain, over whatever lies beyond.</summary>
    void PushOffBelt(Tile tile, TileUnderlay last, bool reverse)
    {
        // If the step is (0, 1), a last cell at row 4, column 2 pushes to column 3, or to column 1
        // in reverse. A direction without a step counts as (0, 0).
        var (rows, columns) = TileUnderlay.StepOf(last.Direction) ?? default;
        var sign = reverse ? -1 : 1;
        var (row, column) = (last.m_row + sign * rows, last.m_column + sign * columns);
        // A tile that stays put is left standing, so Deliver finds the cell taken and destroys the
        // pushed tile instead.
        if (
            m_tileBoard.GetTileAt(row, column) is { } standing
            && !StaysPut(standing)
            && Lift(row, column) is { } inTheWay
        )
            DestroyOnTheSpot(inTheWay);
        Deliver(tile, row, column);
    }

    /// <summary>Moves a carried tile into a free cell. Where there is no such cell, the tile is lost.</summary>
    bool Deliver(Tile tile, int row, int column)
    {
        var fits = m_tileBoard.IsValidTileLocation(row, column) && m_tileBoard.GetTileAt(row, column) == null;
        if (fits)
            MoveTile(tile, row, column, kBeltStepSeconds)?.Eased(Eases.Linear);
        else
            DestroyOnTheSpot(tile);
        return fits;
    }

    /// <summary>
    /// Takes the tile off the board without destroying it, so the caller must deliver or destroy
    /// what it gets. Null for an empty cell.
    /// </summary>
    Tile? Lift(int row, int column)
    {
        var tile = m_tileBoard.GetTileAt(row, column);
        m_tileBoard.RemoveTile(row, column);
        return tile;
    }

    /// <summary>Runs a cell's belt. A gate also shows the tile passing through, whose own object is hidden meanwhile.</summary>
    void ShowBeltStep(TileUnderlay cell, Tile? leaving, bool reverse)
    {
        if (cell.View is not { } view)
            return;

        if (cell.IsBeltPortal)
        {
            // In reverse the neighbours swap roles, and with them entrance and exit.
            var (behind, ahead) = reverse
                ? (cell.m_nextUnderlay, cell.m_prevUnderlay)
                : (cell.m_prevUnderlay, cell.m_nextUnderlay);
            var isExit = behind is { IsBeltPortal: true };
            // AdvanceChain has already delivered into this cell, so the board holds the tile
            // coming in, while the leaving one is in hand.
            var comingIn = PictureOf(isExit ? m_tileBoard.GetTileAt(cell.m_row, cell.m_column) : null);
            var goingOut = PictureOf(!isExit && ahead is { IsBeltPortal: true } ? leaving : null);
            view.SetFakeSprite(goingOut.Base, comingIn.Base, goingOut.Overlay, comingIn.Overlay);
        }
        if (reverse)
            view.ActionReverse();
        else
            view.Action();
    }

    /// <summary>
    /// Only normal tiles have an overlay to copy. A tile without the default view is shown by the
    /// plain sprite of its kind.
    /// </summary>
    static (Sprite? Base, Sprite? Overlay) PictureOf(Tile? tile) =>
        tile switch
        {
            null => default,
            { View: VADDefaultTileView_ver1 view } => (
                view.m_baseSpriteRenderer.Sprite,
                tile.m_kind == TileKind.normal ? view.m_overlaySpriteRenderer.Sprite : null
            ),
            _ => (MTGTileSpriteManager_ver1.Instance.GetBaseSprite(tile.m_kind, TileColorInfo.none, 0), null),
        };
}
