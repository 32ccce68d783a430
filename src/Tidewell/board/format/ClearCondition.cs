namespace ProtoBufClientData;

/// <summary>A table of goals: how many to collect under each goal key, in display order.</summary>
public sealed class ClearCondition
{
    const int kKeysPerKind = 100;

    public readonly OrderedDictionary<int, int> m_clearConditionDictionary = [];

    public static int GetKey(TileKind kind, TileColorInfo color) => (int)kind * kKeysPerKind + (int)color;

    public static TileKind GetKind(int key) => (TileKind)(key / kKeysPerKind);

    public static TileColorInfo GetColorInfo(int key) => (TileColorInfo)(key % kKeysPerKind);

    public void Clear() => m_clearConditionDictionary.Clear();
}
