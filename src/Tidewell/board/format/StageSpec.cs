/*
 * Carries one stage as plain public fields, with no checks of its own. WriteStage gives each field
 * its number in the file, so a field added here is not saved until it is written there too.
 */
namespace ProtoBufClientData;

/// <summary>One stage as the stage file holds it. Presets have a byte a cell, row by row from the top.</summary>
public sealed class StageSpec
{
    const int kDefaultTileSize = 100;

    public int Number;
    public int Column;
    public int Row;
    public int MoveLimit;
    public int ScoreLimit;
    /// <summary>
    /// Starts at 100, not 0, so a new record has a usable tile size before anything sets one.
    /// </summary>
    public int TileWidth = kDefaultTileSize;
    public int TileHeight = kDefaultTileSize;
    public int Star1Score;
    public int Star2Score;
    public int Star3Score;
    public int StarMaxScore;
    public ClearCondition? clearCondition;
    public List<TileInfo>? SpawnableTileInfos;
    /// <summary>
    /// A column's list may itself be null; WriteColumn writes that like an empty list.
    /// </summary>
    public OrderedDictionary<int, List<int>?>? SpawnableTileInfoIndexByColumn;
    public List<TileLimit>? SpawnTileLimits;
    public List<TileInfo>? MagicHatTileInfos;
    public byte[]? TileKindPreset;
    public byte[]? TileColorPreset;
    public byte[]? TileCountPreset;
    public byte[]? TileWrapperPreset;
    public byte[]? TileWrapperCountPreset;
    public List<Portal>? PortalList;
    public List<MultiTile>? MultiTiles;
    public byte[]? TileUnderlayPreset;
    public byte[]? TileUnderlayCountPreset;
    public List<UnderlayObjectData>? UnderlayObjects;
}
