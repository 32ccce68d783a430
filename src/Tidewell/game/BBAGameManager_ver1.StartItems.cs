using TWCore;

// The specials that the player chose to start with.
public sealed partial class BBAGameManager_ver1
{
    const float kStartItemSeconds = 0.5f;

    public bool m_useStartItemMissile;
    public bool m_useStartItemBomb;
    public bool m_useStartItemColorCube;

    /// <summary>The start items that found a tile and were spent; those that did not stay with the player.</summary>
    int m_startItemsPlaced;

    /// <summary>Hands the stage to the player, once any tutorial lets go of it.</summary>
    public void StageStart()
    {
        m_inputable = true;
        StartRoutine(WaitForStartItemMaking());
    }

    /// <summary>Turns a tile into each chosen start item while tiles last. Null when none is chosen.</summary>
    public List<Tile>? SetupStartItem()
    {
        var items = ChosenStartItems();
        if (items.Count == 0)
            return null;

        var candidates = m_tileBoard.GetTransformableTilesAtStartup();
        List<Tile> placed = [];
        // The items placed leave the stock in one write.
        using var write = Preferences.OneWrite();
        foreach (var item in items.Take(candidates.Count))
        {
            var tile = Rand.Take(candidates);
            if (item == IngameItemType.star)
                Convert(tile, TileKind.special_item, DrawSpawnColor());
            else
                Convert(tile, item == IngameItemType.bomb ? TileKind.special_bomb : DrawMissile());
            Player.UseUserItem(item);
            placed.Add(tile);
        }
        m_startItemsPlaced = placed.Count;
        return placed;
    }

    IEnumerator WaitForStartItemMaking()
    {
        while (m_gameState != GameState.StartItemSetting)
            yield return null;
        while (!m_inputable)
            yield return null;

        m_inputable = false;
        foreach (var tile in SetupStartItem() ?? [])
        {
            ShowConversion(tile);
            yield return Yielders.WaitForSeconds(kStartItemSeconds);
        }
        m_tileBoard.FindMatchTiles();
        ResumePlay();
    }

    List<IngameItemType> ChosenStartItems()
    {
        List<IngameItemType> items = [];
        if (m_useStartItemMissile)
            items.Add(IngameItemType.missile);
        if (m_useStartItemBomb)
            items.Add(IngameItemType.bomb);
        if (m_useStartItemColorCube)
            items.Add(IngameItemType.star);
        return items;
    }

    static TileKind DrawMissile() => Rand.Range(0, 2) == 1 ? TileKind.special_vertical : TileKind.special_horizontal;

    static void ShowConversion(Tile tile)
    {
        Cue.Show(EffectType.Change, tile.Position);
        Cue.Play(SoundType.TW_SpecialCreated);
        tile.RefreshSprite();
    }
}
