using ProtoBufClientData;

/// <summary>A treasure that lies under a rectangle of underlays until all of them are gone.</summary>
public sealed partial class UnderlayObject(UnderlayObjectData record)
{
    readonly UnderlayObjectData m_protobufData = record;

    public bool IsRevealed;
    public SceneObject? m_linkedGameObject;

    public int ID => m_protobufData.ID;
    public int TopLeftRow => m_protobufData.TopLeftRow;
    public int TopLeftColumn => m_protobufData.TopLeftColumn;
    public int BottomRightRow => m_protobufData.BottomRightRow;
    public int BottomRightColumn => m_protobufData.BottomRightColumn;
    public int SizeID => m_protobufData.SizeID;
    public int SpriteID => m_protobufData.SpriteID;

    public void Reset() => IsRevealed = false;
}
