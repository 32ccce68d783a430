/// <summary>The objects of the sand, algae, currents and geysers under the tiles.</summary>
public sealed class OKTTileUnderlayBoardView_ver1 : CellLayerView<TileUnderlay, RQCTileUnderlayView_ver1>
{
    public override RQCTileUnderlayView_ver1 Place(TileUnderlay record)
    {
        record.m_linkedGameObject = Pop();
        record.m_linkedGameObject.LocalPosition = BoardSpace.Cell(record.m_row, record.m_column);
        var view = record.m_linkedGameObject.Require<RQCTileUnderlayView_ver1>();
        // SetSprite does not touch the base renderer's Enabled flag or the passing tiles, so
        // without this a reused object could stay hidden or show tiles of its previous record.
        view.Reset();
        view.SetSprite(record);
        return view;
    }

    protected override TileUnderlay?[] LayerOf(TileBoard tileBoard) => tileBoard.m_tileUnderlays;
}
