namespace Tidewell.Workbench;

/// <summary>What a player sees of a lesson step on the board: the tiles it lights and the one its pointer shows.</summary>
public static class LessonSight
{
    /// <summary>
    /// The lit tile that the pointer points at, or the first lit tile when no pointer shows; a step that makes a
    /// special ends only on the tile pointed at.
    /// </summary>
    public static Tile? PointedTile(TileBoard board, SceneObject overlay)
    {
        var lit = board
            .m_tiles.OfType<Tile>()
            .Where(tile => tile.m_linkedGameObject?.Layer == UMFTutorialMananger_ver1.KtutorialLayerNumber)
            .ToList();
        var pointer = new[] { "Finger", "Arrow" }.Select(overlay.Child).FirstOrDefault(part => part.IsActiveInScene);
        return pointer == null
            ? lit.FirstOrDefault()
            : lit.MinBy(tile => Vector2.Distance(tile.m_linkedGameObject!.Position, pointer.Position));
    }
}
