/// <summary>Says which builder makes which effect.</summary>
public static class EffectBox
{
    /// <summary>
    /// The table holds functions, so building the box builds none of the effects listed in it; that
    /// happens when an entry is invoked. The change effect is not in the table: it goes in
    /// separately as a Template made from its builder.
    /// </summary>
    public static SceneObject Build() =>
        new SceneObject("EffectBox").With(
            new IBMEffectBox_ver1 { Builders = Builders(), MTWHChange = new Template(TileEffects.Change) }
        );

    /// <summary>
    /// Maps each effect type to a parameterless function, and each invocation assembles a new
    /// object tree. An effect type without an entry simply has no key here, so a new type needs a
    /// line in the table or in the loop below it.
    /// </summary>
    static Dictionary<EffectType, Func<SceneObject>> Builders()
    {
        // Builders without parameters are listed by name; those that need an argument are wrapped
        // in a lambda that fixes it, as the three clam stages do with 12, 9 and 6 chips. A key
        // listed twice would not throw: the later line would silently win.
        var builders = new Dictionary<EffectType, Func<SceneObject>>
        {
            [EffectType.DefaultExplosion] = TileEffects.Shatter,
            [EffectType.NormalExplosion] = TileEffects.Pop,
            [EffectType.NormalTileToItem] = TileEffects.SpecialBorn,
            [EffectType.BubbleExplosion] = TileEffects.BubblePop,
            [EffectType.DefaultWrapperExplosion] = TileEffects.NetTorn,
            [EffectType.MagicBoxExplosion] = TileEffects.ChestOpened,
            [EffectType.NormalLightObjectExplosion] = TileEffects.BuoySunk,
            [EffectType.IceExplosion] = TileEffects.IceCracked,
            [EffectType.STWExplosion] = () => TileEffects.FloatSmashed(Fx.Foam),
            [EffectType.DurableLightObjectExplosion] = TileEffects.BarrelHit,
            [EffectType.MergeObjectExplosion] = TileEffects.SandKicked,
            [EffectType.UnderlayerExplosion] = TileEffects.DeckBroken,
            [EffectType.MTWMoonExplosion1] = () => TileEffects.ClamHit(chips: 12),
            [EffectType.MTWMoonExplosion2] = () => TileEffects.ClamHit(chips: 9),
            [EffectType.MTWMoonExplosion3] = () => TileEffects.ClamHit(chips: 6),
            [EffectType.BigMultilayeredObjectExplosion] = TileEffects.CoralBroken,
            [EffectType.Icemoke1] = TileEffects.Frost,
            [EffectType.Icemoke2] = TileEffects.Gust,
            [EffectType.ToasterOverlayAnimation] = TileEffects.WellSplash,

            [EffectType.Missile] = SpecialEffects.Missile,
            [EffectType.BombMissile] = SpecialEffects.BombMissile,
            [EffectType.BombExplosion] = SpecialEffects.Bomb,
            [EffectType.SuperBombExplosion] = SpecialEffects.SuperBomb,
            [EffectType.MissileMissileAnimation] = SpecialEffects.Cross,
            [EffectType.SuperBombAnimation] = SpecialEffects.SuperBombWindUp,
            [EffectType.BombMissileAnimation] = SpecialEffects.BombMissileWindUp,
            [EffectType.SuperNova] = SpecialEffects.Whirlpool,
            [EffectType.Light] = SpecialEffects.PearlLight,
            [EffectType.LightningSource] = SpecialEffects.Lightning,

            [EffectType.TrailParticle] = FlyingEffects.Trail,
            [EffectType.TrailParticleAfterBlackhole] = FlyingEffects.GreatTrail,
            [EffectType.CupidTrailParticle] = FlyingEffects.HeartTrail,
            [EffectType.FlyingToast] = FlyingEffects.SandDollar,
            [EffectType.FlyingBubble] = FlyingEffects.Bubble,
            [EffectType.BigMultilayeredObjectFlying] = FlyingEffects.Gem,
            [EffectType.CleanerFlyingTile] = FlyingEffects.SmittenTile,
            [EffectType.GoalEffect] = () => FlyingEffects.Arrival(power: 1),
            [EffectType.GoalEffectAfterBlackhole] = () => FlyingEffects.Arrival(power: 2.4f),

            [EffectType.IngameItemHammer] = BoosterEffects.Hammer,
            [EffectType.IngameItemRandomItem] = BoosterEffects.Wand,
            [EffectType.IngameItemMagicHat] = BoosterEffects.Hat,
            [EffectType.IngameItemMirrorBall] = BoosterEffects.MirrorBall,
            [EffectType.IngameItemCupid] = BoosterEffects.Cupid,

            [EffectType.ScoreEffect] = BannerEffects.Score,
            [EffectType.AwesomeEffect] = BannerEffects.Praise,
            [EffectType.StageClear] = BannerEffects.StageClear,
            [EffectType.AppleDecreaseEffect] = BannerEffects.HeartLost,
        };
        // Adds one float effect per colour by stepping through two enums together: a colour that
        // is 2 after Blue lands on the effect type 2 after STWExplosionBlue. Both enums must
        // therefore list these colours in the same order and without gaps, or a float would break
        // in the wrong colour.
        for (var color = TileColorInfo.Blue; color <= TileColorInfo.Yellow; color++)
        {
            // The colour is looked up into a local of the loop body, so each lambda captures its
            // own. Capturing the loop variable instead would make them share one, which stands
            // past Yellow once the loop ends.
            var glass = TilePalette.Of(color);
            builders[EffectType.STWExplosionBlue + (color - TileColorInfo.Blue)] = () =>
                TileEffects.FloatSmashed(glass);
        }
        return builders;
    }
}
