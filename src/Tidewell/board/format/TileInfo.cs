namespace ProtoBufClientData;

/// <summary>A tile as the stage data describes it, with its weight in a draw.</summary>
public record struct TileInfo
{
    public TileKind kind;
    public TileColorInfo color;
    public byte count;
    public int probability;
}
