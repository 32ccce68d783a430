/// <summary>The view of one net or bubble.</summary>
public sealed class SYJTileWrapperView_ver1 : Component
{
    public int m_row;
    public int m_column;
    public TileKind m_wrapperInfo;
    public int m_count;
    public required SpriteRenderer m_baseSpriteRenderer;
    public required SceneObject m_trailParticle;

    Countdown m_hiding;

    /// <summary>
    /// Clears a pending HideSprite first, so that a reused object does not stay invisible for the
    /// rest of its previous record's countdown.
    /// </summary>
    public void SetSprite(TileWrapper wrapper)
    {
        (m_row, m_column, m_wrapperInfo, m_count) = (wrapper.m_row, wrapper.m_column, wrapper.m_kind, wrapper.m_count);
        (m_hiding, m_baseSpriteRenderer.Enabled) = (default, true);
        SetSortingLayer(SortingLayers.Foreground);
        m_trailParticle.SetActive(false);
        m_baseSpriteRenderer.Owner.SetActive(m_wrapperInfo != TileKind.none);
        m_baseSpriteRenderer.Sprite = MTGTileSpriteManager_ver1.Instance.GetBaseSprite(
            m_wrapperInfo,
            TileColorInfo.none,
            m_count
        );
    }

    public void SetSortingLayer(string sortingLayerName) => m_baseSpriteRenderer.SortingLayer = sortingLayerName;

    public void TurnOnEffect() => m_trailParticle.SetActive(true);

    /// <summary>
    /// Disables only the renderer and leaves the object active, so that OnUpdate can bring the
    /// picture back. A second call replaces the running countdown.
    /// </summary>
    public void HideSprite(float duration) =>
        (m_hiding, m_baseSpriteRenderer.Enabled) = (new Countdown(duration), false);

    protected override void OnUpdate()
    {
        if (!m_hiding.RunsOut())
            return;
        m_baseSpriteRenderer.Enabled = true;
        // The animator is optional, and Show is played only from Idle, so that a clip already
        // under way is not cut short.
        if (Get<Animator>() is { } animator && animator.CurrentState()?.Hash == AnimatorHash.Idle)
            animator.Play(AnimatorHash.Show);
    }
}
