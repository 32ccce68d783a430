namespace ProtoBufClientData;

/// <summary>A spawn quota: the most tiles of a kind and colour at once and in all. Zero means no limit.</summary>
public record struct TileLimit
{
    public TileKind kind;
    public TileColorInfo color;
    public int maxInBoard;
    public int maxInStage;
}
