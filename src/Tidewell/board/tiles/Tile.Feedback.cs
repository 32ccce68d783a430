using TWCore;
using static TileKind;

// The tile's side of its picture: reaching its view, and how it looks and sounds when it breaks.
public sealed partial class Tile
{
    Tween? m_flight;

    public RSPTileView_ver1? View => m_linkedGameObject?.Get<RSPTileView_ver1>();
    public Animator? Animator => View?.m_animator;

    /// <summary>Where its object is in the world.</summary>
    public Vector2 Position => m_linkedGameObject?.Position ?? default;

    /// <summary>On its way to the goal panel, where its object will switch itself off.</summary>
    public bool IsFlying => m_flight is { IsDone: false };

    /// <summary>Still dropping through a board with portals.</summary>
    public bool IsFalling =>
        m_linkedGameObject is { IsActiveInScene: true } shown && shown.Get<Body>() is { IsKinematic: false };

    /// <summary>Turns into another tile where it stands. The picture follows with <see cref="RefreshSprite"/>.</summary>
    public void Become(TileKind kind, TileColorInfo color = TileColorInfo.none, int count = 0)
    {
        (m_kind, m_colorInfo, m_count) = (kind, color, count);
        View?.Initialize(kind, color, m_row, m_column);
    }

    public void RefreshSprite() => View?.SetSpriteFor(this);

    /// <summary>Moves its object to a place in board space, instead of wherever it was going.</summary>
    public Tween? SlideTo(Vector2 localPosition, float seconds)
    {
        if (m_linkedGameObject is not { } shown)
            return null;
        Tweens.Kill(shown);
        var slide = Tweens.LocalMove(shown, localPosition, seconds);
        // A tile still coming in loses the slide that would have brought it out of the board's mask, so this one does.
        if (View is { IsMasked: true } view)
            slide.OnComplete(view.Landed);
        return slide;
    }

    public void MoveTo(Vector2 localPosition, float seconds, Ease ease, bool disable)
    {
        var slide = SlideTo(localPosition, seconds)?.Eased(ease);
        if (disable)
            slide?.OnComplete(() => slide.Target.SetActive(false));
    }

    public void SetOverlayOff()
    {
        if (!HasMultiLife() && !HasUniqueOverlay())
            View?.SetOverlay(
                m_kind == normal ? MTGTileSpriteManager_ver1.Instance.GetOverlaySprite(m_kind, m_colorInfo, 0) : null
            );
    }

    /// <summary>Breaks without a sound or a goal. The animation's end gives the object back to its pool.</summary>
    public void DestroyImmediately()
    {
        // The makers have pictures of their own, which have no such animation.
        if (View is VADDefaultTileView_ver1)
            Animator?.Play(AnimatorHash.Destroy);
        else
            m_linkedGameObject?.SetActive(false);
        m_linkedGameObject = null;
    }

    /// <summary>Plays the sound and the effect of this kind taking a hit.</summary>
    public DestroyType PlayDestroyFX()
    {
        const DestroyType byDefault = DestroyType.CheckClearConditionWithDefaultEffect;
        const DestroyType custom = DestroyType.CheckClearConditionWithCustomEffect;
        const DestroyType inPlace = DestroyType.JustDestroy;
        var (sound, effect, result) = (m_kind, m_count) switch
        {
            (normal, _) => (SoundType.TW_BlockNormal, EffectType.None, byDefault),
            (NormalLightObject or StarLightObject, _) => (
                SoundType.TW_BlockBalloon,
                EffectType.NormalLightObjectExplosion,
                inPlace
            ),
            (TWDiceObject, >= 0) => (SoundType.TW_BlockDice, InOwnColor(EffectType.TWHExplosion), inPlace),
            (Ice, _) => (SoundType.TW_BlockIce, EffectType.IceExplosion, inPlace),
            (DurableLightObject, > 0) => (SoundType.TW_BlockChestCandy, EffectType.DurableLightObjectExplosion, custom),
            (DurableLightObject, _) => (SoundType.TW_BlockChestCandy, EffectType.None, byDefault),
            (MergeObject, _) => (SoundType.TW_BlockShortcake, EffectType.MergeObjectExplosion, custom),
            (MultiFruitObject, 0) => (SoundType.TW_BlockWatermelon, EffectType.MTWMoonExplosion2, byDefault),
            (MultiFruitObject, 1) => (SoundType.TW_BlockWatermelon, EffectType.MTWMoonExplosion3, byDefault),
            (OneLayerItemObject, _) => (SoundType.TW_BlockRock, InOwnColor(EffectType.STWExplosion), inPlace),
            _ => (SoundType.None, EffectType.None, byDefault),
        };
        if (sound != SoundType.None)
            Cue.Play(sound);
        if (effect != EffectType.None)
            Cue.Show(effect, Position);
        return result;
    }

    /// <summary>Shows the tile's end: it flies to its goal or breaks where it is. The goals are counted elsewhere.</summary>
    public void Destroy(DestroyBy cause)
    {
        if (m_linkedGameObject is not { } shown)
            return;

        var feedback = PlayDestroyFX();
        var needed = BBAGameManager_ver1.Instance.m_clearConditionChecker.NeedThisTile(this);
        if (needed && !IsItem() && feedback != DestroyType.JustDestroy)
        {
            FlyToGoal(shown, cause);
            return;
        }

        Animator?.Play(AnimatorHash.Destroy);
        if (feedback == DestroyType.CheckClearConditionWithCustomEffect || IsAbsorbed(cause))
            return;
        if (shown.IsActive)
            Cue.Show(EffectType.DefaultExplosion, Position);
        if (needed)
            GoalPanel.Fly(Cue.Show(EffectType.TrailParticle, Position), GoalPanel.IconOf(this));
    }

    void FlyToGoal(SceneObject shown, DestroyBy cause)
    {
        SetOverlayOff();
        // With nowhere to fly to, the tile waits for the board to take it away.
        var target = GoalPanel.IconOf(this);
        if (target == Vector2.Zero)
            return;
        Animator?.Play(AnimatorHash.IdleColor, 1);
        Animator?.SetBool(AnimatorHash.Pressed, false);
        if (cause == DestroyBy.SuperOrb)
        {
            Animator?.Play(AnimatorHash.Destroy);
            return;
        }
        if (IsAbsorbed(cause) || !shown.IsActive)
            return;

        View?.SetSortingLayer("FlyingTile");
        View?.TurnOnEffect();
        m_flight = GoalPanel.Fly(shown, target);
        Animator?.Play(AnimatorHash.Flying);
        Cue.Show(EffectType.NormalExplosion, Position);
    }

    /// <summary>The tile vanishes into a special, which shows the flight to the goal for all that it took.</summary>
    bool IsAbsorbed(DestroyBy cause) =>
        cause == DestroyBy.SuperOrb || (cause == DestroyBy.ItemCreation && m_kind == normal);

    /// <summary>An effect's coloured variants follow the plain one, in the order of the colours.</summary>
    EffectType InOwnColor(EffectType plain) =>
        m_colorInfo >= TileColorInfo.Blue ? plain + 1 + (m_colorInfo - TileColorInfo.Blue) : plain;
}
