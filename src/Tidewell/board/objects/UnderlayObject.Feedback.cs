// The treasure's picture.
public sealed partial class UnderlayObject
{
    /// <summary>
    /// Null until Initialize; Reveal then sets its flag without playing anything.
    /// </summary>
    JCLUnderlayObjectView_ver1? m_linkedUnderlayObjectView;

    public JCLUnderlayObjectView_ver1? LinkedUnderlayObjectView => m_linkedUnderlayObjectView;

    /// <summary>Shows the treasure, still buried, on a pooled object.</summary>
    public void Initialize(SceneObject shown)
    {
        m_linkedGameObject = shown;
        shown.SetActive(true);
        var view = m_linkedUnderlayObjectView = shown.Require<JCLUnderlayObjectView_ver1>();
        view.SetSprite(MTGTileSpriteManager_ver1.Instance.GetUnderlayObjectSprite(SizeID, SpriteID));
        view.SetPositionBetween(TopLeftRow, TopLeftColumn, BottomRightRow, BottomRightColumn);
        // A pooled object may still be in the Destroy animation that Reveal started, so the idle
        // state is set explicitly.
        view.m_animator.Play(AnimatorHash.Idle);
    }

    /// <summary>
    /// Both corners count as covered: from (2, 3) to (3, 4) makes four cells. A null underlay is
    /// never covered.
    /// </summary>
    public bool LiesUnder(TileUnderlay? underlay) =>
        underlay != null
        && underlay.m_row >= TopLeftRow
        && underlay.m_row <= BottomRightRow
        && underlay.m_column >= TopLeftColumn
        && underlay.m_column <= BottomRightColumn;

    public void Reveal()
    {
        IsRevealed = true;
        m_linkedUnderlayObjectView?.m_animator.Play(AnimatorHash.Destroy);
    }
}
