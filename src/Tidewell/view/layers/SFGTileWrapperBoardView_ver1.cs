/// <summary>The objects of the nets and bubbles over the tiles.</summary>
public sealed class SFGTileWrapperBoardView_ver1 : CellLayerView<TileWrapper, SYJTileWrapperView_ver1>
{
    /// <summary>
    /// Needs no separate reset, because SetSprite itself ends an earlier HideSprite and enables the
    /// renderer again.
    /// </summary>
    public override SYJTileWrapperView_ver1 Place(TileWrapper record)
    {
        record.m_linkedGameObject = Pop();
        record.m_linkedGameObject.LocalPosition = BoardSpace.Cell(record.m_row, record.m_column);
        var view = record.m_linkedGameObject.Require<SYJTileWrapperView_ver1>();
        view.SetSprite(record);
        return view;
    }

    /// <summary>
    /// Cells without a wrapper are null here, and Refresh passes over them with OfType.
    /// </summary>
    protected override TileWrapper?[] LayerOf(TileBoard tileBoard) => tileBoard.m_tileWrappers;
}
