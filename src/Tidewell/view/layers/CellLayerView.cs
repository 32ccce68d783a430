/// <summary>Keeps a pooled object for each record of one of the board's layers.</summary>
public abstract class CellLayerView<TRecord, TView> : Component
    where TRecord : class
{
    public required Template m_tileWrapperPrefab;

    public void Refresh(TileBoard tileBoard)
    {
        Owner.FreeAll(m_tileWrapperPrefab, tileBoard.Rows * tileBoard.Columns);
        foreach (var record in LayerOf(tileBoard).OfType<TRecord>())
            Place(record);
    }

    /// <summary>A free object, switched on.</summary>
    public SceneObject Pop()
    {
        var free = Owner.FirstFree(m_tileWrapperPrefab);
        free.SetActive(true);
        return free;
    }

    /// <summary>Gives a record an object, standing on its cell.</summary>
    public abstract TView Place(TRecord record);

    protected abstract TRecord?[] LayerOf(TileBoard tileBoard);
}
