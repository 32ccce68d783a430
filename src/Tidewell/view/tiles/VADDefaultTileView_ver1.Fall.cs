/*
 * Moves a tile by physics on a stage with portals; a kinematic body is at rest and any other is
 * falling. The caller stores the new cell, sets the destination, looks up the next portal and only
 * then releases the body. From there OnFixedUpdate limits the speed and either lands the tile or
 * takes it through the portal. Both leave the new position in m_lateUpdatePosition for
 * OnLateUpdate to apply, and the fall is not judged while one waits. After each jump the search
 * starts again from the exit, so portals are followed one at a time.
 */
using Portal = ProtoBufClientData.Portal;

// On a stage with portals a tile falls as a body along its drop line, instead of sliding down its column.
public sealed partial class VADDefaultTileView_ver1
{
    public const float InitSpeed = 1000;
    const float MaximumSpeed = -2000;
    const float kFloorY = -700;
    const float kPortalApproach = 75;
    const float kPortalDepth = 25;
    const float kPortalExitHeight = 50;

    public required Body m_rigidbody2D;

    Portal? nextPortal;
    Vector2 nextPortalPos;
    Vector2 m_destinationPostion;
    Vector2? m_lateUpdatePosition;
    float? startYPos;
    bool m_isPortalAnimationPlayed;

    static PortalManager? Portals => BBAGameManager_ver1.Instance.m_portalManager;

    public override void SetStartPosition(float y) => startYPos = y;

    public override void SetDestinationPosition() => m_destinationPostion = BoardSpace.Cell(row, column);

    public override void FindNextPortal(
        int currentRow,
        int currentColumn,
        int destRow,
        int destColumn,
        List<RowColumn>? foundDropline
    )
    {
        nextPortal = null;
        // The line through the current cell is preferred and cut to start there. A tile queued
        // above the board, say at row -3, may be on no line, and then the caller's line is used.
        var ahead =
            Portals
                ?.FindDropLine(currentRow, currentColumn)
                ?.SkipWhile(cell => (cell.row, cell.column) != (currentRow, currentColumn))
            ?? foundDropline
            ?? [];
        // The search stops before the destination, so a portal entry on that cell itself is not
        // taken.
        foreach (var cell in ahead.TakeWhile(cell => (cell.row, cell.column) != (destRow, destColumn)))
        {
            if (cell.hasPortalType != Portal.Type.In)
                continue;
            nextPortal = Portals?.FindPortal(cell.row, cell.column, Portal.Type.In);
            nextPortalPos = BoardSpace.Cell(cell.row, cell.column);
            return;
        }
    }

    protected override void OnFixedUpdate()
    {
        // A jump that waits for the late update must happen before the fall is judged again.
        if (m_rigidbody2D.IsKinematic || m_lateUpdatePosition != null || Portals is not { } portals)
            return;
        var position = Owner.LocalPosition;
        if (startYPos >= position.Y)
            LeaveSpawner();
        // Falling speeds are negative, so Max is the limit: -1500 stays, while -2300 becomes
        // -2000.
        m_rigidbody2D.Velocity = m_rigidbody2D.Velocity with { Y = Math.Max(m_rigidbody2D.Velocity.Y, MaximumSpeed) };

        TileUtility.PositionXToColumn(position.X, BoardSpace.Stage.Column, BoardSpace.kCellSize, out var currentColumn);
        // Below the floor a tile lands whatever its column. Otherwise it must have no portal left,
        // be in its own column and have passed its destination.
        if (
            position.Y < kFloorY
            || (nextPortal == null && currentColumn == column && position.Y < m_destinationPostion.Y)
        )
            Land();
        else if (nextPortal?.Column == currentColumn)
            ApproachPortal(portals, nextPortal, position.Y - nextPortalPos.Y);
    }

    protected override void OnLateUpdate()
    {
        if (m_lateUpdatePosition is not { } position)
            return;
        Owner.LocalPosition = position;
        m_lateUpdatePosition = null;
    }

    void ApproachPortal(PortalManager portals, Portal entry, float heightAbove)
    {
        if (!m_isPortalAnimationPlayed && heightAbove < kPortalApproach)
        {
            m_isPortalAnimationPlayed = true;
            m_animator.Play(AnimatorHash.IntoPortal);
        }
        // At 60 above the entry only the animation starts; at 30 below it the tile jumps.
        if (heightAbove >= -kPortalDepth || portals.FindLinkinPortal(entry) is not { } exit)
            return;
        FindNextPortal(exit.Row, exit.Column, row, column, null);
        // It comes out above the exit, which may be the top of its column.
        EnterFromAbove();
        m_lateUpdatePosition = BoardSpace.Cell(exit.Row, exit.Column) + new Vector2(0, kPortalExitHeight);
        m_animator.Play(AnimatorHash.OutFromPortal);
        m_isPortalAnimationPlayed = false;
    }

    void Land()
    {
        if (startYPos != null)
            LeaveSpawner();
        ResetFall();
        Unmask();
        // The fall ends a little past the cell, so the tile is set exactly onto it. This must
        // follow ResetFall, which clears the waiting position.
        m_lateUpdatePosition = m_destinationPostion;
        // A tile that was hit on its way down stays broken.
        if (m_animator.CurrentState()?.Name is not ("Destroy" or "Gone" or "Flying"))
            m_animator.Play(AnimatorHash.tiyong);
    }

    void LeaveSpawner()
    {
        startYPos = null;
        SetSortingLayer(SortingLayers.Tile);
    }

    void ResetFall()
    {
        (m_rigidbody2D.Velocity, m_rigidbody2D.IsKinematic) = (Vector2.Zero, true);
        (nextPortal, m_lateUpdatePosition, startYPos, m_isPortalAnimationPlayed) = (null, null, null, false);
    }
}
