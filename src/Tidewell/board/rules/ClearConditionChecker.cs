using ProtoBufClientData;
using static TileKind;

/// <summary>What is left of an attempt's goals and moves.</summary>
public sealed class ClearConditionChecker
{
    const TileColorInfo kNoColor = TileColorInfo.none;
    const TileColorInfo kAnyColor = TileColorInfo.random;

    public readonly ClearCondition m_clearCondition = new();

    public int RemainMoves { get; set; }

    OrderedDictionary<int, int> Goals => m_clearCondition.m_clearConditionDictionary;

    public void Initialize(int moveCount, ClearCondition stageGoals)
    {
        RemainMoves = moveCount;
        m_clearCondition.Clear();
        foreach (var (key, count) in stageGoals.m_clearConditionDictionary)
            Goals.Add(key, count);
    }

    public void MoveForward()
    {
        if (RemainMoves > 0)
            RemainMoves--;
    }

    public bool IsGameOver() => RemainMoves == 0;

    public bool IsCleared() => Goals.Values.All(count => count == 0);

    public void GetRemainClearConditionCount(out int first, out int second, out int third, out int fourth)
    {
        int CountAt(int index) => index < Goals.Count ? Goals.GetAt(index).Value : 0;
        (first, second, third, fourth) = (CountAt(0), CountAt(1), CountAt(2), CountAt(3));
    }

    /// <summary>Counts a destroyed group; true when it advanced a goal.</summary>
    public bool AddMatchedTileResult(List<Tile> tiles)
    {
        bool advanced = false;
        foreach (var tile in tiles)
        {
            OnCheckTileInfoChanger(tile);
            if (!OnCheckNeedIgnoreTile(tile))
                advanced |= UpdateAdditionalClearCondition(tile) | Take(tile.m_kind, tile.m_colorInfo);
        }
        return advanced;
    }

    /// <summary>Counts the specials that a combination used up.</summary>
    public void AddMatchedItemResult(int bombs, int missiles, int cubes)
    {
        Take(special_bomb, kNoColor, bombs);
        Take(etc_missile, kNoColor, missiles);
        Take(special_item, kNoColor, cubes);
    }

    public void AddMatchedTile(TileKind kind, TileColorInfo color, int count) => Take(kind, color, count);

    public void AddGeneratedCount(Tile generator, int count) => Take(generator.m_kind, generator.m_colorInfo, count);

    public void AddBowlingPinCount(Tile tile, int count)
    {
        UpdateAdditionalClearCondition(tile);
        Take(tile.m_kind, tile.m_colorInfo, count);
    }

    public bool AddMagicBoxCount(Tile giftBox) =>
        UpdateAdditionalClearCondition(giftBox) | Take(GiftBoxItem, giftBox.m_colorInfo);

    public bool AddWrapperCount(TileKind kind) => Take(kind, kNoColor);

    public bool AddUnderlayCount(TileKind kind) => Take(kind, kNoColor);

    public void AddMatchedTileWrapperResult(List<TileWrapper> wrappers) =>
        wrappers.ForEach(wrapper => Take(wrapper.m_kind, wrapper.m_colorInfo));

    public void AddMatchedTileUnderlayResult(List<TileUnderlay> underlays) =>
        underlays.ForEach(underlay => Take(underlay.m_kind, underlay.m_colorInfo));

    public void IncreaseIceCount() => Grow(Ice);

    public void IncreaseHoneyCount() => Grow(UnderlayerHoney);

    /// <summary>Whether destroying the tile would still advance a goal. Normalises the tile.</summary>
    public bool NeedThisTile(Tile tile)
    {
        OnCheckTileInfoChanger(tile);
        if (OnCheckNeedIgnoreTile(tile))
            return false;
        var (kind, color) = (tile.m_kind, tile.m_colorInfo);
        if (color != kNoColor && kind != GiftBoxItem && HasAnyColorGoal(kind) && Remaining(kind, kAnyColor) > 0)
            return true;
        // A changer counts for the plain goal of its colour as well; a time bomb never does.
        bool standsInForPlain = kind == normal_colorchanger && !Goals.ContainsKey(ClearCondition.GetKey(kind, color));
        return Remaining(standsInForPlain ? normal : kind, color) != 0;
    }

    public bool NeedThisTileKind(TileKind kind) => Remaining(kind, kNoColor) != 0;

    /// <summary>Rewrites the tile to the kind and colour that goals know it by.</summary>
    public void OnCheckTileInfoChanger(Tile tile)
    {
        if (Tile.IsLineMissile(tile.m_kind))
            (tile.m_kind, tile.m_colorInfo) = (etc_missile, kNoColor);
        else if (
            tile.m_kind is special_bomb or special_item or NormalLightObject or Ice or DurableLightObject or MergeObject
        )
            tile.m_colorInfo = kNoColor;
    }

    /// <summary>Tiles that count for nothing when they leave the board; a nest counts layer by layer instead.</summary>
    public bool OnCheckNeedIgnoreTile(Tile tile) =>
        tile is { m_kind: BigMultilayeredObject } or { m_kind: MergeObject, m_count: < 0 };

    /// <summary>Counts a coloured tile for the goals that take its kind in any colour.</summary>
    public bool UpdateAdditionalClearCondition(Tile tile)
    {
        if (tile.m_colorInfo == kNoColor || !HasAnyColorGoal(tile.m_kind))
            return false;
        bool countedAsPlain = tile.m_kind == normal_colorchanger && Take(normal, tile.m_colorInfo);
        return Take(tile.m_kind, kAnyColor) || countedAsPlain;
    }

    /// <summary>Whether a goal can ask for this kind in any colour.</summary>
    public static bool HasAnyColorGoal(TileKind kind) =>
        kind
            is normal_colorchanger
                or normal_timebomb
                or normal_locationChanger
                or TWDiceObject
                or GiftBoxItem
                or StarLightObject
                or BigMultilayeredObject
                or OneLayerItemObject;

    int Remaining(TileKind kind, TileColorInfo color) => Goals.GetValueOrDefault(ClearCondition.GetKey(kind, color));

    bool Take(TileKind kind, TileColorInfo color, int count = 1)
    {
        int remaining = Remaining(kind, color);
        if (remaining > 0)
            Goals[ClearCondition.GetKey(kind, color)] = Math.Max(0, remaining - count);
        return remaining > 0;
    }

    void Grow(TileKind kind)
    {
        if (Remaining(kind, kNoColor) > 0)
            Goals[ClearCondition.GetKey(kind, kNoColor)]++;
    }
}
