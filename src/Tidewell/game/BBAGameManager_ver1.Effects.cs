/*
 * Shows, sounds and shakes for specials and for the cleaner, without changing the board's data.
 * The public methods each play one effect at a tile's position; the row and column flights share
 * FlyAlongRow and FlyAlongColumn, and the shakes go through ShakeBoard. Cue may answer null for an
 * effect, in which case the rest of that effect's setup is skipped.
 */
using TWCore;

// How the specials and the cupid look and sound.
public sealed partial class BBAGameManager_ver1
{
    const float kCubeTrailSeconds = 0.3f;

    // Missiles start and end off the screen.
    const float kRowFlightFromX = -700;
    const float kRowFlightToX = 900;
    const float kRowFlightSeconds = 1;
    const float kColumnFlightFromY = -600;
    const float kColumnFlightToY = 1200;
    /// <summary>
    /// Keeps column flights as fast as row flights: 1800 units in 1.125 seconds and 1600 units in 1
    /// second are both 1600 units per second.
    /// </summary>
    const float kColumnFlightSeconds = 1.125f;
    const float kColumnFlightDegrees = -90;

    const int kCleanerNearestRow = 8;
    const float kCleanerCellsPerSecond = 5;
    const float kCleanerWindUpSeconds = 1;
    const float kCleanerFlightSeconds = 1;
    static readonly Vector2[] s_cleanerPath = [new(0, -415), new(0, -650)];

    /// <summary>
    /// Flips the picture for flights along a row, which run from left to right. Flights along a
    /// column turn it instead.
    /// </summary>
    static readonly Vector2 s_mirrored = new(-1, 1);

    public void PlaySpecialBombEffect(Tile bomb)
    {
        Cue.Show(EffectType.BombExplosion, bomb.Position);
        Cue.Play(SoundType.TW_SpecialBombUsed);
        ShakeBoard(AnimatorHash.Bomb);
    }

    /// <summary>
    /// Plays no sound of its own, as PrepareCombination has already started TW_ComboBomb with the
    /// wind-up.
    /// </summary>
    public void PlaySpecialSuperBombEffect(Tile bomb)
    {
        Cue.Show(EffectType.SuperBombExplosion, bomb.Position);
        ShakeBoard(AnimatorHash.SuperBomb);
    }

    // A missile hit along its own line would only repeat the flight that hit it.
    public void PlaySpecialHorizontalEffect(Tile missile)
    {
        if (missile.destroyedBy != TileKind.special_horizontal)
            FlyAlongRow(EffectType.Missile, missile, AnimatorHash.Missile);
    }

    /// <summary>
    /// A vertical missile hit by a horizontal one still flies; hit by another vertical one it stays
    /// quiet.
    /// </summary>
    public void PlaySpecialVerticalEffect(Tile missile)
    {
        if (missile.destroyedBy != TileKind.special_vertical)
            FlyAlongColumn(EffectType.Missile, missile, AnimatorHash.Missile);
    }

    /// <summary>
    /// Flies whatever destroyed the tile, unlike the single missiles.
    /// </summary>
    public void PlaySpecialBombMissileHorizontalEffect(Tile tile) =>
        FlyAlongRow(EffectType.BombMissile, tile, AnimatorHash.BombMissile);

    public void PlaySpecialBombMissileVerticalEffect(Tile tile) =>
        FlyAlongColumn(EffectType.BombMissile, tile, AnimatorHash.BombMissile);

    public void PlayColorCubeEffect(Tile cube, List<Tile> targets)
    {
        Cue.Play(SoundType.TW_SpecialStarUsed);
        foreach (var target in targets.Where(target => target != cube))
        {
            // The same constant bounds the random delay and sets the flight time, so the last
            // trail lands within 0.6 seconds.
            Cue.Send(EffectType.TrailParticle, cube.Position, target.Position, kCubeTrailSeconds)
                ?.Eased(Eases.OutQuart)
                .Delayed(Rand.Range(0, kCubeTrailSeconds));
        }
    }

    /// <summary>Swaps the tiles for copies that are sucked off the bottom of the screen, the nearest first.</summary>
    public void PlayCleanerEffect(Tile tapped, List<Tile> tiles)
    {
        Cue.Play(SoundType.TW_BoosterCleanerUsed);
        foreach (var tile in tiles)
        {
            // The tile is hidden even when no copy can be shown for it.
            tile.m_linkedGameObject?.SetActive(false);
            if (Cue.Show(EffectType.CleanerFlyingTile, tile.Position) is not { } copy)
                continue;

            var view = tile.View as VADDefaultTileView_ver1;
            // A tile with another type of view, or with none, gives the copy empty sprites.
            copy.Child<SpriteRenderer>("TileSprite").Sprite = view?.m_baseSpriteRenderer.Sprite;
            copy.Child<SpriteRenderer>("OverlaySprite").Sprite = view?.m_overlaySpriteRenderer.Sprite;
            // Distance in cells from the middle of row 8. With 9 columns the middle is 4, so the
            // tile at row 6, column 2 is 2 + 2 = 4 cells away and leaves after 4 / 5 + 1 = 1.8
            // seconds. A row beyond 8 counts negative and leaves sooner.
            var cellsAway = kCleanerNearestRow - tile.m_row + Math.Abs((CurrentStageColumn - 1) * 0.5f - tile.m_column);
            Cue.Carry(copy, s_cleanerPath, kCleanerFlightSeconds)
                .Eased(Eases.OutQuart)
                .Delayed(cellsAway / kCleanerCellsPerSecond + kCleanerWindUpSeconds)
                .OnBegin(() => copy.Get<Animator>()?.Play(AnimatorHash.Action));
        }
    }

    void FlyAlongRow(EffectType effect, Tile tile, int shake)
    {
        var y = tile.Position.Y;
        Cue.Send(effect, new(kRowFlightFromX, y), new(kRowFlightToX, y), kRowFlightSeconds)?.Target.LocalScale =
            s_mirrored;
        ShakeBoard(shake);
    }

    void FlyAlongColumn(EffectType effect, Tile tile, int shake)
    {
        var x = tile.Position.X;
        Cue.Send(effect, new(x, kColumnFlightFromY), new(x, kColumnFlightToY), kColumnFlightSeconds)
            ?.Target.Turned(kColumnFlightDegrees);
        ShakeBoard(shake);
    }

    /// <summary>
    /// Does nothing on a board without an animator.
    /// </summary>
    void ShakeBoard(int trigger) => m_tileBoardPivotAnimator?.SetTrigger(trigger);
}
