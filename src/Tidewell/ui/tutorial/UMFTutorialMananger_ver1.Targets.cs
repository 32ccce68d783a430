/*
 * Raises what a tutorial step talks about above the darkness, points at it and later puts it back.
 * Lift treats targets in three ways: scene objects and board tiles change layer, while interface
 * elements change parent. It records what RestoreTarget needs to undo this, so each lift of a new
 * target should be matched by a restore before the next overwrites the record. TutorialStep runs
 * FollowTheLayout when the window changes size and RestoreTarget when the target is no longer
 * needed.
 */
using Tutorial;
using TWCore.Logic;

// Lifting a step's target above the darkness, pointing at it, and putting it back.
public sealed partial class UMFTutorialMananger_ver1
{
    const string kGoalBackName = "GoalBack";
    const float kTileArrowSize = 15;
    /// <summary>
    /// Empty pieces are dropped on splitting, so "16, 17" still gives two cells.
    /// </summary>
    static readonly char[] kCellSeparators = [',', ' '];

    /// <summary>
    /// For interface and scene targets this is the lifted object. For tiles it is the one the
    /// pointer shows, set by PointAtTarget and not by Lift, and EndsStep plays a kBlock tap at its
    /// position.
    /// </summary>
    SceneObject? m_currentGameObject;
    int m_currentLayerNum;
    SceneObject? m_currentUITransformParent;
    int m_currentUISiblingIndex;
    readonly List<int> m_currentTileList = [];
    readonly List<SceneObject> m_currentBlockList = [];

    static TileBoard? Board => BBAGameManager_ver1.Exists ? BBAGameManager_ver1.Instance.m_tileBoard : null;

    void Lift(TutorialData row, LNIUITutorial_ver1 overlay)
    {
        // Cleared first, so that a target that is not found leaves null and HasLiftedTarget
        // answers false.
        m_currentGameObject = null;
        switch (row.ObjectType)
        {
            case ObjectType.kGameObject:
                m_currentGameObject = Scene.Find(row.OverObjectName!);
                if (m_currentGameObject == null)
                    return;
                // Read before the next line overwrites it, since RestoreTarget needs the old
                // layer.
                m_currentLayerNum = m_currentGameObject.Layer;
                MYKNQUtillity_ver1.SetLayerRecursively(m_currentGameObject, KtutorialLayerNumber);
                break;
            case ObjectType.kUI or ObjectType.kSceneChangeEventUI:
                m_currentGameObject = Scene.Find(row.OverObjectName!);
                if (m_currentGameObject == null)
                    return;
                (m_currentUITransformParent, m_currentUISiblingIndex) = (
                    m_currentGameObject.Parent,
                    m_currentGameObject.SiblingIndex
                );
                // Parent and sibling index must be noted before this call, which gives the element
                // a new parent.
                overlay.SetOverUI(m_currentGameObject);
                m_isChangeSceneEvent = row.ObjectType == ObjectType.kSceneChangeEventUI;
                break;
            case ObjectType.kBlock or ObjectType.kBlocks:
                m_currentTileList.Clear();
                m_currentTileList.AddRange(ParseCells(row.OverObjectName!));
                m_currentBlockList.Clear();
                // The list holds what the board really lifted, which may be more than the cells
                // named in the row. Without a board it stays empty, and the step counts as having
                // no target.
                if (Board?.OnChangeLayerTargetTiles(m_currentTileList, KtutorialLayerNumber) is { } lifted)
                    m_currentBlockList.AddRange(lifted);
                break;
        }
    }

    /// <summary>Cell indices written as "16,17 23".</summary>
    static IEnumerable<int> ParseCells(string cells) =>
        cells.Split(kCellSeparators, StringSplitOptions.RemoveEmptyEntries).Select(int.Parse);

    bool HasLiftedTarget(TutorialData row) =>
        row.ObjectType switch
        {
            ObjectType.kBlock or ObjectType.kBlocks => m_currentBlockList.Count > 0,
            _ => m_currentGameObject != null,
        };

    void PointAtTarget(TutorialData row, LNIUITutorial_ver1 overlay)
    {
        // The share is the part of the size between the target's position and the edge the pointer
        // stands at; half suits a centred origin.
        var (position, size, share) = (Vector2.Zero, Vector2.Zero, new Vector2(0.5f));
        switch (row.ObjectType)
        {
            case ObjectType.kGameObject when m_currentGameObject != null:
                position = m_currentGameObject.Position;
                size = SpriteSize(m_currentGameObject) * m_currentGameObject.LocalScale;
                break;
            case ObjectType.kUI or ObjectType.kSceneChangeEventUI when m_currentGameObject != null:
                position = m_currentGameObject.Position;
                size = m_currentGameObject.Size;
                // For an element 100 high with its pivot at 0.25, the share is 0.75, so a downward
                // arrow moves up 75 to the top edge.
                share = Vector2.One - m_currentGameObject.Pivot;
                break;
            case ObjectType.kBlock or ObjectType.kBlocks:
                // Without a board or a tile the position stays at zero.
                m_currentGameObject = Board?.GetTutorialTileObject(row.BlockArrowPosition);
                position = m_currentGameObject?.Position ?? position;
                size = new Vector2(kTileArrowSize);
                break;
        }
        // The pointer stands on the side it points away from: one pointing left is moved to the
        // right of the target.
        switch (row.ArrowDirection)
        {
            case ArrowDirection.kLeft:
                position.X += size.X * share.X;
                break;
            case ArrowDirection.kRight:
                position.X -= size.X * share.X;
                break;
            // Only kUI targets move an upward pointer below them; for the other types it stays on
            // the target's position.
            case ArrowDirection.kUp when row.ObjectType == ObjectType.kUI:
                position.Y -= size.Y * share.Y;
                break;
            case ArrowDirection.kDown:
                position.Y += size.Y * share.Y;
                break;
            case ArrowDirection.kBlock:
                // Uses the full size without the share: for a tile that is 15 right and 15 down,
                // from where the arrow points back up at it.
                position += new Vector2(size.X, -size.Y);
                break;
        }
        overlay.SetArrow(position, row.ArrowDirection, row.ArrowSpriteID);
    }

    /// <summary>
    /// Anything without a sprite counts as zero in size, so its pointer is not moved off its
    /// position.
    /// </summary>
    static Vector2 SpriteSize(SceneObject shown) =>
        shown.Renderer is SpriteRenderer { Sprite: { } sprite } renderer ? sprite.Size * renderer.Zoom : Vector2.Zero;

    /// <summary>
    /// After the window changes shape, a lifted element goes home for a frame to be placed by its layout, and the
    /// pointer is placed again at the target's new place.
    /// </summary>
    IEnumerator FollowTheLayout(TutorialData row)
    {
        // Null for tiles and scene objects, which are not moved to another parent; for them only
        // the wait and the new pointing remain.
        var element = row.ObjectType is ObjectType.kUI or ObjectType.kSceneChangeEventUI ? m_currentGameObject : null;
        var lifter = element?.Parent;
        if (element != null && lifter != m_currentUITransformParent)
        {
            element.SetParent(m_currentUITransformParent, keepWorldPosition: true);
            // Set after the parent, because the index counts among the new parent's children.
            element.SiblingIndex = m_currentUISiblingIndex;
        }
        // The element must spend this frame at home, or it would be lifted again with its old
        // place.
        yield return null;
        if (element != null && lifter != null && element.Parent != lifter)
            element.SetParent(lifter, keepWorldPosition: true);
        if (Overlay is { } overlay && HasLiftedTarget(row) && row.ArrowDirection != ArrowDirection.kInvaild)
            PointAtTarget(row, overlay);
    }

    /// <summary>
    /// Being an iterator, it does nothing until it is run; callers yield on it, so the frame that
    /// GoalBack needs has passed before they go on.
    /// </summary>
    IEnumerator RestoreTarget(TutorialData row)
    {
        switch (row.ObjectType)
        {
            case ObjectType.kGameObject when m_currentGameObject != null:
                MYKNQUtillity_ver1.SetLayerRecursively(m_currentGameObject, m_currentLayerNum);
                break;
            case ObjectType.kUI or ObjectType.kSceneChangeEventUI when m_currentGameObject != null:
                var element = m_currentGameObject;
                element.SetParent(m_currentUITransformParent, keepWorldPosition: true);
                // Back in its old place among its siblings, so that it draws as it did.
                element.SiblingIndex = m_currentUISiblingIndex;
                if (element.Name == kGoalBackName)
                {
                    element.SetActive(false);
                    yield return null;
                    element.SetActive(true);
                }
                break;
            case ObjectType.kBlock or ObjectType.kBlocks:
                // Tiles go back to layer 0, not to a recorded layer as scene objects do.
                foreach (var lifted in m_currentBlockList)
                    MYKNQUtillity_ver1.SetLayerRecursively(lifted, 0);
                m_currentBlockList.Clear();
                m_currentTileList.Clear();
                break;
        }
        // Forgotten here, so a second restore finds nothing to move.
        m_currentGameObject = null;
    }
}
