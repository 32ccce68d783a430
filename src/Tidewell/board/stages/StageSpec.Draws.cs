using ProtoBufClientData;

namespace TWCore;

public sealed partial class StageSpec
{
    WeightedTiles m_spawnable = WeightedTiles.Empty;
    WeightedTiles m_magicHat = WeightedTiles.Empty;
    Dictionary<TileKind, WeightedTiles> m_spawnableTileInfoByKind = [];
    Dictionary<int, WeightedTiles> m_spawnableTileInfoByColumn = [];

    /// <summary>A tile to refill a column with; <paramref name="cantSpawn"/> says that drawing again is no use.</summary>
    public TileInfo GetRandomSpawnableTileType(int column, out bool cantSpawn)
    {
        var ownTable = m_spawnableTileInfoByColumn.GetValueOrDefault(column);
        cantSpawn = ownTable is { Count: <= 1 };
        return (ownTable ?? m_spawnable).Draw();
    }

    /// <summary>A colour by the kind's spawn weights; false, with any of the six, when the stage has no say.</summary>
    public bool GetRandomColorBasedOnSpawnableInfo(TileKind kind, out TileColorInfo color)
    {
        color = Tile.GetRandomColor();
        if (!m_spawnableTileInfoByKind.TryGetValue(kind, out var table))
            return false;
        var drawn = table.Draw().color;
        if (drawn == TileColorInfo.random)
            return kind != TileKind.normal_colorchanger || table.SumOfProbability == 0;
        color = drawn;
        return true;
    }

    /// <summary>Whether the spawn table has any entry of the kind.</summary>
    public bool HasSpawnableTiles(TileKind kind) => m_spawnableTileInfoByKind.ContainsKey(kind);

    /// <summary>What a chest, geyser or conch produces.</summary>
    public TileInfo GetRandomTileInfoCreatedByMagicHat()
    {
        if (m_magicHat.SumOfProbability <= 0)
            return JSYLogicDataManager_ver1.Instance.TWGMHConfigStorage.GetRandomTileInfoCreatedByMagicHatDefault();
        var tile = m_magicHat.Draw();
        if (tile.color == TileColorInfo.random)
            BBAGameManager_ver1.Instance.GetRandomColorBasedOnSpawnableInfo(ref tile.color);
        return tile;
    }

    /// <summary>What a pipe produces; only plain tiles with <paramref name="exceptItem"/>.</summary>
    public TileInfo GetRandomTileInfoCreatedByBlockMaker(bool exceptItem)
    {
        if (!exceptItem || m_magicHat.Count == 0)
            return GetRandomTileInfoCreatedByMagicHat();
        GetRandomColorBasedOnSpawnableInfo(TileKind.normal, out var color);
        return new() { kind = TileKind.normal, color = color };
    }

    void SumWeights()
    {
        var entries = SpawnableTileInfos;
        m_spawnable = new(entries);
        m_magicHat = new(MagicHatTileInfos ?? []);
        m_spawnableTileInfoByKind = entries
            .GroupBy(entry => entry.kind)
            .ToDictionary(kind => kind.Key, kind => new WeightedTiles(kind));
        m_spawnableTileInfoByColumn = [];
        foreach (var (column, indices) in SpawnableTileInfoIndexByColumn ?? [])
        {
            var known = (indices ?? []).Where(index => index >= 0 && index < entries.Count);
            m_spawnableTileInfoByColumn[column] = new(known.Select(index => entries[index]));
        }
    }
}
