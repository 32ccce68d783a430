// How an underlay looks when it is hit.
public sealed partial class TileUnderlay
{
    public RQCTileUnderlayView_ver1? View => m_linkedGameObject?.Get<RQCTileUnderlayView_ver1>();

    public void PlayDestroyFX()
    {
        if (m_kind == TileKind.UnderlayerBoard && m_linkedGameObject is { } shown)
            Cue.Show(EffectType.UnderlayerExplosion, shown.Position);
    }

    /// <summary>Shows the underlay's end. The animation's end gives its object back to the pool.</summary>
    public void Destroy(DestroyBy cause)
    {
        if (m_linkedGameObject is not { } shown)
            return;

        PlayDestroyFX();
        View?.m_animator.Play(AnimatorHash.Destroy);
        if (
            cause != DestroyBy.SuperOrb
            && BBAGameManager_ver1.Instance.m_clearConditionChecker.NeedThisTileKind(m_kind)
        )
            GoalPanel.Fly(Cue.Show(EffectType.TrailParticle, shown.Position), GoalPanel.IconOf(m_kind, m_colorInfo));
    }

    partial void ShowLifeLost()
    {
        View?.m_count = m_count;
        View?.SetSprite(this);
        PlayDestroyFX();
    }
}
