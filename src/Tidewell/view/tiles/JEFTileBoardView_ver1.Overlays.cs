// The overlays that tell the player what tapping a group would make.
public sealed partial class JEFTileBoardView_ver1
{
    public void SetOverlayOff(TileBoard tileBoard)
    {
        foreach (var tile in tileBoard.m_tiles)
            TakeHintOff(tile);
    }

    public void SetOverlayOffAndSetAnimatorParam(TileBoard tileBoard, int animatorHash, bool value)
    {
        SetOverlayOff(tileBoard);
        foreach (var tile in tileBoard.m_tiles)
            tile?.m_linkedGameObject?.Get<RSPTileView_ver1>()?.m_animator.SetBool(animatorHash, value);
    }

    public void SetOverlayOffIfCantBeItem(TileBoard tileBoard)
    {
        // The limit is judged for each tile, not for each group. In a group of 2 an item keeps its
        // hint, while an ordinary tile beside it keeps one only if MinimumItemCount is 2 or less.
        var keeping = tileBoard
            .MatchedList.SelectMany(group =>
                group.Where(tile => group.Count >= (tile.IsItem() ? 2 : BBAGameManager_ver1.MinimumItemCount))
            )
            .ToHashSet();
        foreach (var tile in tileBoard.m_tiles)
        {
            // A tile in no matched group is not in the set either, so it loses its hint as well.
            if (tile != null && !keeping.Contains(tile))
                TakeHintOff(tile);
        }
    }

    public void SetItemOverlay(List<Tile> tileList, int matchingCount)
    {
        if (matchingCount < BBAGameManager_ver1.MinimumItemCount)
            return;
        // The limits are inclusive and tested from the smallest up, so the first that fits wins: a
        // count equal to MissileMaxCount still shows the missile, and one more moves on to the
        // bomb test.
        var special =
            matchingCount <= BBAGameManager_ver1.MissileMaxCount ? TileKind.special_horizontal
            : matchingCount <= BBAGameManager_ver1.BombMaxCount ? TileKind.special_bomb
            : TileKind.special_item;
        var overlay = MTGTileSpriteManager_ver1.Instance.GetOverlaySprite(special, TileColorInfo.none, 0);
        foreach (var view in UnfencedViews(tileList))
            view.SetOverlay(overlay);
    }

    public void SetHighlightOverlay(List<Tile> tileList)
    {
        foreach (var view in UnfencedViews(tileList))
            view.SetHighlight(true);
    }

    static void TakeHintOff(Tile? tile)
    {
        tile?.SetOverlayOff();
        // A time bomb's only overlay is a hint, which would otherwise outlive its group.
        if (tile?.m_kind == TileKind.normal_timebomb)
            tile.m_linkedGameObject?.Get<RSPTileView_ver1>()?.SetOverlay(null);
    }

    /// <summary>
    /// Tiles under a fixing wrapper get no hint. OfType drops the nulls left by tiles that have no
    /// object or no view, so callers can use each result directly.
    /// </summary>
    static IEnumerable<RSPTileView_ver1> UnfencedViews(List<Tile> tiles) =>
        tiles
            .Where(tile => !BBAGameManager_ver1.Instance.m_tileBoard.HasFixingWrapper(tile))
            .Select(tile => tile.m_linkedGameObject?.Get<RSPTileView_ver1>())
            .OfType<RSPTileView_ver1>();
}
