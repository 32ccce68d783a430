using TWCore;

// How a wrapper looks and sounds when it is hit.
public sealed partial class TileWrapper
{
    // Its trail swings through a random point of a small square near the top of the screen.
    const int kTrailBendTop = 585;
    const int kTrailBendSpread = 50;

    public SYJTileWrapperView_ver1? View => m_linkedGameObject?.Get<SYJTileWrapperView_ver1>();

    public void PlayDestroyFX()
    {
        if (IsMoveFixer())
            Cue.Play(SoundType.TW_BlockJail);
    }

    /// <summary>Shows the wrapper's end. The animation's end gives its object back to the pool.</summary>
    public void Destroy(DestroyBy cause)
    {
        if (m_linkedGameObject is not { } shown)
            return;

        PlayDestroyFX();
        shown.GetInChildren<Animator>()?.Play(AnimatorHash.Destroy);
        if (
            cause == DestroyBy.SuperOrb
            || !BBAGameManager_ver1.Instance.m_clearConditionChecker.NeedThisTileKind(m_kind)
        )
            return;

        var target = GoalPanel.IconOf(m_kind);
        if (target == Vector2.Zero)
            return;
        var bend = new Vector2(Rand.Range(0, kTrailBendSpread), kTrailBendTop - Rand.Range(0, kTrailBendSpread));
        var trail = Cue.Show(EffectType.TrailParticleAfterBlackhole, shown.Position);
        GoalPanel.Fly(trail, target, EffectType.GoalEffectAfterBlackhole, bend);
    }

    partial void ShowLifeLost()
    {
        if (View is not { } view)
            return;
        view.m_count = m_count;
        view.SetSprite(this);
        PlayDestroyFX();
    }
}
