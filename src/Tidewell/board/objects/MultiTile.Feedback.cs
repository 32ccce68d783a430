/*
 * Keeps the single scene object of a multi-cell tile in step with its layer count. Initialize
 * creates or reuses the object and binds its view, ShowLayerLost runs from DecreaseCount once the
 * count has dropped, and Destroy plays the explosion and hides the object.
 */
using Game.Library;

namespace TWCore;

// The one picture that all the cells of a nest or wreck share.
public sealed partial class MultiTile
{
    const string kTemplatePath = "Prefabs/MultiTileObject";
    const float kDegreesPerPiece = 45;
    const float kTokenDelaySeconds = 0.5833333f;
    const float kTokenFlightSeconds = 0.5f;

    FVGMultiTileView_ver1? m_linkedMultiTileView;

    /// <summary>Shows the object over its cells. The view of each of those cells asks for this.</summary>
    public void Initialize(TileKind kind)
    {
        // Several cells call this for the same object, so only the first call instantiates it;
        // later ones repeat the setup.
        m_linkedGameObject ??= ResourceManager
            .Instance.Load<Template>(kTemplatePath)!
            .Instantiate(BBAGameManager_ver1.Instance.m_multiTileParentTransform);
        m_linkedGameObject.SetActive(true);
        m_linkedMultiTileView = m_linkedGameObject.Require<FVGMultiTileView_ver1>();
        m_linkedMultiTileView.OnSetPieceVisible(Count);
        m_linkedMultiTileView.OnSetPositionBetween(TopLeftRow, TopLeftColumn, BottomRightRow, BottomRightColumn);
    }

    public Sprite? GetSpriteForThisTile(Tile tile) =>
        MTGTileSpriteManager_ver1.Instance.GetBaseSprite(tile.m_kind, tile.m_colorInfo, 0);

    /// <summary>
    /// Keeps the reference after hiding, so a later Initialize shows the same object again.
    /// </summary>
    public void Destroy()
    {
        if (m_linkedGameObject is not { } shown)
            return;
        Cue.Show(EffectType.BigMultilayeredObjectExplosion, shown.Position);
        shown.SetActive(false);
    }

    partial void ShowLayerLost(Tile damagedTile)
    {
        if (m_linkedMultiTileView is not { } view)
            return;

        view.OnSetPieceVisible(Count);
        Cue.Show(EffectType.BigMultilayeredObjectDecrease, damagedTile.Position);
        var target = GoalPanel.IconOf(TileKind.BigMultilayeredObject, Color);
        // A zero position is taken as no icon to fly to: the pieces and the hit effect are already
        // updated, and only the sound and the flying token are skipped.
        if (target == Vector2.Zero)
            return;

        // Count is already reduced here, so the angle belongs to the piece just lost: 7 left gives
        // 7 * 45 - 360 = -45 degrees, and 0 left gives -360.
        var token = Cue.Show(EffectType.BigMultilayeredObjectFlying, view.Owner.Position)
            ?.Turned(Count * kDegreesPerPiece - 360);
        Cue.Play(SoundType.TW_BlockCandy);
        GoalPanel.Fly(token, target, seconds: kTokenFlightSeconds)?.Delayed(kTokenDelaySeconds);
    }
}
