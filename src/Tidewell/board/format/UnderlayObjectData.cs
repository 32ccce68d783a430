namespace ProtoBufClientData;

/// <summary>A treasure: its picture and the cells it lies under, corners included.</summary>
public sealed class UnderlayObjectData
{
    public int ID;
    public int TopLeftRow;
    public int TopLeftColumn;
    public int BottomRightRow;
    public int BottomRightColumn;
    public int SizeID;
    public int SpriteID;
}
