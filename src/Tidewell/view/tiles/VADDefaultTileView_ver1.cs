/// <summary>The view of an ordinary tile: a picture, an overlay, and the small effects that some kinds carry.</summary>
public sealed partial class VADDefaultTileView_ver1 : RSPTileView_ver1
{
    public const float kBaseSquash = 0.9f;

    /// <summary>A tile on an underlay draws smaller, so that the underlay shows round it.</summary>
    const float kScaleOnUnderlay = 0.84f;
    /// <summary>
    /// Limits only the easing in OnUpdate; SetSprite jumps to the resting scale at once. The whole
    /// way from 1 to 0.84 takes about 0.11 s.
    /// </summary>
    const float kScalePerSecond = 1.5f;

    public required SceneObject m_look;
    public required SpriteRenderer m_baseSpriteRenderer;
    public required SpriteRenderer m_overlaySpriteRenderer;
    public required SceneObject m_trailParticle;
    public required SceneObject m_colorChangerEffect;
    public required Label m_countdownText;
    public required SceneObject m_ringIdleEffect;
    public required SceneObject m_bombmissileParticleEffect;
    public required SceneObject m_composeEffect;

    Countdown m_hiding;
    Countdown m_delayedSprite;
    /// <summary>
    /// Set together with m_delayedSprite and read only when that runs out. Reset clears the
    /// countdown alone, which is enough to keep this tile from being shown.
    /// </summary>
    Tile? tileInfoForDelayedSetSprite;

    static MTGTileSpriteManager_ver1 Sprites => MTGTileSpriteManager_ver1.Instance;

    /// <summary>
    /// Looked up afresh on each read from the current row and column, so an underlay that goes lets
    /// the tile grow back. With no board at all the scale is 1.
    /// </summary>
    float RestingScale =>
        BBAGameManager_ver1.Instance.m_tileBoard?.GetTileUnderlayAt(row, column) == null ? 1 : kScaleOnUnderlay;

    public override void Initialize(TileKind kind, TileColorInfo color, int row, int column)
    {
        base.Initialize(kind, color, row, column);
        Sort();
    }

    /// <summary>Leaves nothing of the tile that the object showed before.</summary>
    public override void Reset()
    {
        Tweens.Kill(Owner);
        (m_hiding, m_delayedSprite) = (default, default);
        m_look.SetActive(true);
        ShowBaseRenderer();
        SetColor(Color.White);
        ResetFall();
        Unmask();
        m_animator.Play(AnimatorHash.Idle);
    }

    /// <summary>
    /// Also puts the look back to rest: full resting scale, tile layer, no trail, colour effect or
    /// countdown. A null sprite leaves the base empty but still does all this.
    /// </summary>
    public override void SetSprite(Sprite? baseSprite)
    {
        m_animator.SetBool(AnimatorHash.Pressed, false);
        m_animator.Play(AnimatorHash.IdleColor, layer: 1);
        SetSortingLayer(SortingLayers.Tile);
        m_trailParticle.SetActive(false);
        m_baseSpriteRenderer.Sprite = baseSprite;
        m_baseSpriteRenderer.Owner.LocalScale = new Vector2(1, kBaseSquash);
        m_look.LocalScale = new Vector2(RestingScale);
        m_countdownText.Owner.SetActive(false);
        m_colorChangerEffect.SetActive(false);
    }

    public override void SetOverlay(Sprite? overlaySprite)
    {
        m_overlaySpriteRenderer.Sprite = overlaySprite;
        m_overlaySpriteRenderer.Owner.SetActive(overlaySprite != null);
        // Other kinds have a face of their own, which a hint must not cover: it sits in the corner as a badge.
        var asBadge = kind != TileKind.normal;
        // Both branches set scale and position, because the same renderer may have held a badge
        // before.
        m_overlaySpriteRenderer.Owner.Scaled(asBadge ? 0.6f : 1).At(asBadge ? 22 : 0, asBadge ? 20 : 0);
        if (overlaySprite == null)
            SetHighlight(false);
    }

    public override void SetHighlight(bool set) => m_composeEffect.SetActive(set);

    /// <summary>
    /// The order matters: kind and colour come first, since all later steps read them, and the
    /// countdown text comes after SetSprite, which hides it.
    /// </summary>
    public override void SetSpriteFor(Tile tile)
    {
        Initialize(tile.m_kind, tile.m_colorInfo, row, column);
        // Only a normal tile gets an overlay again below, so an old one must go here; null also
        // turns the highlight off.
        SetOverlay(null);
        m_animator.Controller = CPRTileAnimatorManager_ver1.Instance.GetAnimator(kind, colorinfo, tile.m_count);
        m_animator.SetBool(AnimatorHash.Clear, false);
        if (Tile.IsMultiTile(kind))
        {
            ShowMultiTile(tile);
            // The linked multi-tile view carries the look, so this tile's own base stays empty.
            SetSprite(null);
        }
        else
            SetSprite(Sprites.GetBaseSprite(kind, colorinfo, tile.m_count));
        if (kind == TileKind.normal)
            SetOverlay(Sprites.GetOverlaySprite(kind, colorinfo, 0));
        if (kind == TileKind.normal_timebomb)
            SetCountdownText(tile.m_count, TileColorInfo.none);
        ShowChildEffects();
    }

    public override void SetSortingLayer(string sortingLayerName)
    {
        // A tile hit as it comes in leaves the board whole on its way to the goal panel.
        if (sortingLayerName == SortingLayers.FlyingTile)
            Unmask();
        foreach (
            var renderer in (ReadOnlySpan<Renderer>)[m_baseSpriteRenderer, m_overlaySpriteRenderer, m_countdownText]
        )
            renderer.SortingLayer = sortingLayerName;
        Sort();
    }

    /// <summary>
    /// Switched off first so that an effect already on starts again.
    /// </summary>
    public override void TurnOnEffect() => m_trailParticle.Inactive().SetActive(true);

    public override void ShowPinkBoom() => m_colorChangerEffect.Inactive().SetActive(true);

    public override void SetCountdownText(int count, TileColorInfo color)
    {
        m_countdownText.Text = count.ToString();
        m_countdownText.Owner.SetActive(true);
    }

    public override void HideBaseRenderer() => m_baseSpriteRenderer.Enabled = false;

    public override void ShowBaseRenderer() => m_baseSpriteRenderer.Enabled = true;

    /// <summary>
    /// Hides the whole look, overlay included, until OnUpdate sees the time run out. A second call
    /// starts the time anew.
    /// </summary>
    public override void HideSprite(float duration)
    {
        m_look.SetActive(false);
        m_hiding = new Countdown(duration);
    }

    /// <summary>
    /// A later call replaces one still waiting. The tile is read when the delay ends, so changes
    /// made to it meanwhile are shown.
    /// </summary>
    public override void SetSpriteAfter(float delay, Tile targetTile) =>
        (m_delayedSprite, tileInfoForDelayedSetSprite) = (new Countdown(delay), targetTile);

    public void SetColor(Color color) => m_baseSpriteRenderer.Color = color;

    protected override void OnUpdate()
    {
        if (m_hiding.RunsOut())
            m_look.SetActive(true);
        if (m_delayedSprite.RunsOut())
            SetSpriteFor(tileInfoForDelayedSetSprite!);
        var scale = m_look.LocalScale.X;
        // The clamp bounds the step both ways and lets the last one land on the target. At 60
        // frames a second a step is 0.025, so shrinking from 1 to 0.84 takes six full steps and a
        // shorter seventh.
        if (RestingScale - scale is var gap and not 0)
            m_look.LocalScale = new Vector2(
                scale + Math.Clamp(gap, -kScalePerSecond * Time.Delta, kScalePerSecond * Time.Delta)
            );
    }

    static void ShowMultiTile(Tile tile)
    {
        // For a multi-tile, m_count is the key of its entry, not an amount. Without an entry
        // nothing is set up here, and the caller carries on.
        if (!BBAGameManager_ver1.Instance.m_multiTileDict.TryGetValue(tile.m_count, out var multiTile))
            return;
        multiTile.Initialize(tile.m_kind);
        multiTile.m_linkedGameObject!.Require<FVGMultiTileView_ver1>().SetLook(tile.m_kind, tile.m_colorInfo);
    }

    void ShowChildEffects()
    {
        // Null means no spark: the effect is then moved to the origin and switched off, which also
        // clears what an earlier kind left.
        Vector2? spark = kind switch
        {
            TileKind.special_horizontal => new Vector2(-40, 0),
            TileKind.special_vertical => new Vector2(0, -38),
            TileKind.special_bomb => new Vector2(31, 31),
            _ => null,
        };
        m_bombmissileParticleEffect.LocalPosition = spark ?? default;
        m_bombmissileParticleEffect.SetActive(spark != null);
        m_ringIdleEffect.SetActive(kind == TileKind.DropItemObject);
        // A random starting point keeps rings on several tiles from moving in step.
        if (m_ringIdleEffect.IsActive)
            m_ringIdleEffect.Require<Animator>().Play(AnimatorHash.Idle, 0, Rand.Range(0f, 1f));
    }
}
