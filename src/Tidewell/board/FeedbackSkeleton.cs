// SKELETON
public sealed partial class Tile
{
    /// <summary>
    /// The body is empty: a call leaves the tile, its overlay included, as it was.
    /// </summary>
    public void SetOverlayOff() { }
}

public sealed partial class UnderlayObject
{
    public void Initialize(SceneObject linked) { }
}

namespace TWCore
{
    public sealed partial class MultiTile
    {
        public void Initialize(TileKind kind) { }
    }
}
