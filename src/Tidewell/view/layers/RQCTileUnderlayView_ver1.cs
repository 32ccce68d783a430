/*
 * Shows one underlay record and plays the movement of a belt or portal. SetSprite copies the
 * record's kind, cell and count, then chooses the picture, the controller and the mirroring of the
 * arrows from them. Action and ActionReverse both go through Flow, which reads the stored kind and
 * count, so SetSprite has to come first. Reset clears what SetSprite leaves alone: the hidden
 * base, the passing tiles and the running clip.
 */
using static ConveyorBeltDirection;

/// <summary>The view of one underlay, with the flow of a current and the tiles that pass through a current's portal.</summary>
public sealed class RQCTileUnderlayView_ver1 : Component
{
    public int m_row;
    public int m_column;
    public TileKind m_underlayKind;
    public int m_count;
    public required SpriteRenderer m_baseSpriteRenderer;
    public required SceneObject m_trailParticle;
    public required Animator m_animator;

    /// <summary>The moving arrows. One corner clip serves all eight corners by mirroring this.</summary>
    public required SceneObject m_flow;
    public required SpriteRenderer m_fakeTileOut;
    public required SpriteRenderer m_fakeTileIn;
    public required SpriteRenderer m_fakeTileOutOverlay;
    public required SpriteRenderer m_fakeTileInOverlay;

    bool IsPortal => m_underlayKind == TileKind.ConveyorBeltPortal;

    /// <summary>
    /// A portal's count combines its pair with its direction, and the remainder leaves the
    /// direction. For other kinds this is the plain count, cast.
    /// </summary>
    ConveyorBeltDirection Direction =>
        (ConveyorBeltDirection)(IsPortal ? m_count % TileUnderlay.kCountsPerPortalPair : m_count);

    public void Initialize(TileKind kind, TileColorInfo color, int row, int column) =>
        (m_underlayKind, m_row, m_column) = (kind, row, column);

    public void Reset()
    {
        ShowBaseRenderer();
        SetFakeSprite(null, null, null, null);
        m_animator.Play(AnimatorHash.Idle);
    }

    public void SetSprite(TileUnderlay underlay)
    {
        Initialize(underlay.m_kind, underlay.m_colorInfo, underlay.m_row, underlay.m_column);
        m_count = underlay.m_count;
        SetSortingLayer(SortingLayers.Underlay);
        m_trailParticle.SetActive(false);
        m_baseSpriteRenderer.Owner.SetActive(m_underlayKind != TileKind.none);
        m_baseSpriteRenderer.Sprite = MTGTileSpriteManager_ver1.Instance.GetBaseSprite(
            m_underlayKind,
            underlay.m_colorInfo,
            m_count
        );
        // Takes the direction instead of the count, because portal controllers are stored by
        // direction alone.
        m_animator.Controller = CPRTileAnimatorManager_ver1.Instance.GetAnimator(
            m_underlayKind,
            underlay.m_colorInfo,
            (int)Direction
        );
        // UR and RU show the arrows unmirrored, UL and LU flip them sideways, DR and RD flip them
        // upright, and DL and LD do both.
        m_flow.Scaled(Direction is UL or LU or DL or LD ? -1 : 1, Direction is DR or RD or DL or LD ? -1 : 1);
    }

    public void SetSortingLayer(string sortingLayerName) => m_baseSpriteRenderer.SortingLayer = sortingLayerName;

    public void TurnOnEffect() => m_trailParticle.SetActive(true);

    public void HideBaseRenderer() => m_baseSpriteRenderer.Enabled = false;

    public void ShowBaseRenderer() => m_baseSpriteRenderer.Enabled = true;

    public void Action() => Flow(forward: true);

    public void ActionReverse() => Flow(forward: false);

    public void SetFakeSprite(Sprite? moveOut, Sprite? moveIn, Sprite? moveOutOverlay, Sprite? moveInOverlay)
    {
        (m_fakeTileOut.Sprite, m_fakeTileIn.Sprite) = (moveOut, moveIn);
        (m_fakeTileOutOverlay.Sprite, m_fakeTileInOverlay.Sprite) = (moveOutOverlay, moveInOverlay);
    }

    void Flow(bool forward)
    {
        // Portals move only in the straight directions and belts also round corners; other kinds
        // do nothing. The comparisons depend on the order of the enum's members.
        if (IsPortal ? Direction > Down : m_underlayKind != TileKind.ConveyorBelt || Direction > LD)
            return;
        // Opposite directions share a clip and differ in which way it runs. Right going forward
        // plays Action and Left going forward Action2; in reverse, Left plays Action.
        var withTheClip = forward == (Direction is Right or Up or UR or UL or DR or DL);
        m_animator.Play(withTheClip ? AnimatorHash.Action : AnimatorHash.Action2);
        if (!IsPortal)
            return;
        var (along, against) = Direction is Right or Left
            ? (AnimatorHash.MoveToRight, AnimatorHash.MoveToLeft)
            : (AnimatorHash.MoveToUp, AnimatorHash.MoveToDown);
        // Runs on a second layer, so that it plays along with the flow clip above instead of
        // replacing it.
        m_animator.Play(withTheClip ? along : against, layer: 1);
    }
}
