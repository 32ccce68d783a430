namespace TWCore;

/// <summary>A nest or wreck during a stage: one object over several cells, which loses a layer a hit.</summary>
public sealed partial class MultiTile
{
    // Its own record, so that hits never change the stage's.
    readonly ProtoBufClientData.MultiTile m_protoBufData = new();

    public TileColorInfo Color;
    public SceneObject? m_linkedGameObject;

    public MultiTile() { }

    public MultiTile(ProtoBufClientData.MultiTile record)
    {
        ID = record.ID;
        Count = record.Count;
        TopLeftRow = record.TopLeftRow;
        TopLeftColumn = record.TopLeftColumn;
        BottomRightRow = record.BottomRightRow;
        BottomRightColumn = record.BottomRightColumn;
    }

    public ProtoBufClientData.MultiTile ProtoBufData => m_protoBufData;

    // csharpier-ignore-start
    public int ID { get => m_protoBufData.ID; set => m_protoBufData.ID = value; }
    public int Count { get => m_protoBufData.Count; set => m_protoBufData.Count = value; }
    public int TopLeftRow { get => m_protoBufData.TopLeftRow; set => m_protoBufData.TopLeftRow = value; }
    public int TopLeftColumn { get => m_protoBufData.TopLeftColumn; set => m_protoBufData.TopLeftColumn = value; }
    public int BottomRightRow { get => m_protoBufData.BottomRightRow; set => m_protoBufData.BottomRightRow = value; }
    public int BottomRightColumn { get => m_protoBufData.BottomRightColumn; set => m_protoBufData.BottomRightColumn = value; }
    // csharpier-ignore-end

    public bool IsInitialized => m_linkedGameObject != null;

    public TileColorInfo GetColor() => Color;

    public void SetColor(TileColorInfo color) => Color = color;

    public void ResetColor() => Color = TileColorInfo.none;

    /// <summary>Removes one layer; true while some remain.</summary>
    public bool DecreaseCount(Tile damagedTile)
    {
        Count--;
        ShowLayerLost(damagedTile);
        return Count > 0;
    }

    partial void ShowLayerLost(Tile damagedTile);
}
