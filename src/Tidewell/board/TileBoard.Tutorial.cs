public sealed partial class TileBoard
{
    /// <summary>The cell index with which a tutorial points at the portals.</summary>
    const int kPortalsIndex = -1;

    public SceneObject? GetTutorialTileObject(int index) => m_tiles.ElementAtOrDefault(index)?.m_linkedGameObject;

    /// <summary>Moves what is shown in these cells to a render layer, and answers the objects moved.</summary>
    public List<SceneObject> OnChangeLayerTargetTiles(List<int> indexes, int layer)
    {
        List<SceneObject> lifted = indexes is [kPortalsIndex, ..] ? [.. Controller.m_portalList] : ObjectsIn(indexes);
        foreach (var shown in lifted)
            MYKNQUtillity_ver1.SetLayerRecursively(shown, layer);
        return lifted;
    }

    List<SceneObject> ObjectsIn(List<int> indexes)
    {
        var wrappers = indexes.Select(index => m_tileWrappers.ElementAtOrDefault(index)?.m_linkedGameObject);
        var tiles = indexes.Select(index => ObjectShowing(m_tiles.ElementAtOrDefault(index)));
        var underlays = indexes.Select(index => m_tileUnderlays.ElementAtOrDefault(index)?.m_linkedGameObject);
        return [.. wrappers.Concat(tiles).Concat(underlays).OfType<SceneObject>()];
    }

    static SceneObject? ObjectShowing(Tile? tile) =>
        tile?.m_kind == TileKind.BigMultilayeredObject
            ? tile.FindMultiTile()?.m_linkedGameObject
            : tile?.m_linkedGameObject;
}
