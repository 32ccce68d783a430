using TWCore;
using ClearCondition = ProtoBufClientData.ClearCondition;

/// <summary>The stage's spawn quotas: how many tiles of a kind and colour may be on the board, and may come in all.</summary>
public sealed class TileSpawnChecker
{
    sealed class Quota(int limit)
    {
        public int Count;

        public bool IsFull => Count >= limit;
    }

    readonly Dictionary<int, Quota> m_inBoard = [];
    readonly Dictionary<int, Quota> m_inStage = [];

    public bool IsActivated { get; private set; }

    public static int GetKey(TileKind kind, TileColorInfo color) => ClearCondition.GetKey(kind, color);

    public void Reset()
    {
        m_inBoard.Clear();
        m_inStage.Clear();
        IsActivated = false;
    }

    public void Initialize(StageSpec stage)
    {
        foreach (var limit in stage.SpawnTileLimits ?? [])
        {
            IsActivated = true;
            int key = ExactKey(limit.kind, limit.color);
            if (limit.maxInBoard > 0)
                m_inBoard.TryAdd(key, new(limit.maxInBoard));
            if (limit.maxInStage > 0)
                m_inStage.TryAdd(key, new(limit.maxInStage));
        }
    }

    /// <summary>Whether the quotas allow one more; <paramref name="ignoreRandom"/> skips the any-colour ones.</summary>
    public bool CanSpawn(TileKind kind, TileColorInfo color, bool ignoreRandom) =>
        !IsFull(ExactKey(kind, color)) && (ignoreRandom || !IsFull(AnyColorKey(kind)));

    // Both keys of a colour cube are the same, so that it counts twice.
    public void AddSpawn(TileKind kind, TileColorInfo color)
    {
        Add(ExactKey(kind, color));
        Add(AnyColorKey(kind));
    }

    public void RemoveOnBoard(TileKind kind, TileColorInfo color)
    {
        Remove(ExactKey(kind, color), 1);
        Remove(AnyColorKey(kind), 1);
    }

    /// <summary>Frees the quotas of the specials that a combination used up.</summary>
    public void RemoveOnBoardBySpecialItemCreation(int missiles, int bombs, int cubes)
    {
        Remove(ExactKey(TileKind.special_horizontal, TileColorInfo.none), missiles);
        Remove(ExactKey(TileKind.special_bomb, TileColorInfo.none), bombs);
        Remove(ExactKey(TileKind.special_item, TileColorInfo.none), cubes);
    }

    static int ExactKey(TileKind kind, TileColorInfo color) =>
        Tile.IsLineMissile(kind) ? GetKey(TileKind.etc_missile, TileColorInfo.none)
        : kind == TileKind.special_item ? AnyColorKey(kind)
        : GetKey(kind, color);

    static int AnyColorKey(TileKind kind) =>
        GetKey(Tile.IsLineMissile(kind) ? TileKind.etc_missile : kind, TileColorInfo.random);

    bool IsFull(int key) =>
        m_inStage.GetValueOrDefault(key) is { IsFull: true } || m_inBoard.GetValueOrDefault(key) is { IsFull: true };

    void Add(int key)
    {
        m_inStage.GetValueOrDefault(key)?.Count += 1;
        m_inBoard.GetValueOrDefault(key)?.Count += 1;
    }

    void Remove(int key, int count)
    {
        if (m_inBoard.TryGetValue(key, out var quota))
            quota.Count = Math.Max(0, quota.Count - count);
    }
}
