namespace ProtoBufClientData;

/// <summary>A nest or wreck: its layers and the cells it covers, corners included.</summary>
public sealed class MultiTile
{
    public int ID;
    public int Count;
    public int TopLeftRow;
    public int TopLeftColumn;
    public int BottomRightRow;
    public int BottomRightColumn;
}
