/*
 * Exposes the decoded record's fields as properties of the prepared stage. Nothing is stored here:
 * each property reads and writes m_protoBufData, so a change made through the stage shows in
 * ProtoBufData too. Fields that play can't do without throw through Lacks when they are null,
 * while the other lists and layers return null for the caller to handle.
 */
using System.Runtime.CompilerServices;
using ProtoBufClientData;

namespace TWCore;

public sealed partial class StageSpec
{
    /// <summary>
    /// This is the live record, with whatever has been set through the stage, such as goals eased
    /// by Initialize.
    /// </summary>
    public ProtoBufClientData.StageSpec ProtoBufData => m_protoBufData;

    // csharpier-ignore-start
    public int Number { get => m_protoBufData.Number; set => m_protoBufData.Number = value; }
    public int Column { get => m_protoBufData.Column; set => m_protoBufData.Column = value; }
    public int Row { get => m_protoBufData.Row; set => m_protoBufData.Row = value; }
    /// <summary>
    /// Setting this changes the record, but FileMoveLimit keeps the value read at construction.
    /// </summary>
    public int MoveLimit { get => m_protoBufData.MoveLimit; set => m_protoBufData.MoveLimit = value; }
    public int ScoreLimit { get => m_protoBufData.ScoreLimit; set => m_protoBufData.ScoreLimit = value; }
    public int TileWidth { get => m_protoBufData.TileWidth; set => m_protoBufData.TileWidth = value; }
    public int TileHeight { get => m_protoBufData.TileHeight; set => m_protoBufData.TileHeight = value; }
    public int Star1Score { get => m_protoBufData.Star1Score; set => m_protoBufData.Star1Score = value; }
    public int Star2Score { get => m_protoBufData.Star2Score; set => m_protoBufData.Star2Score = value; }
    public int Star3Score { get => m_protoBufData.Star3Score; set => m_protoBufData.Star3Score = value; }
    public int StarMaxScore { get => m_protoBufData.StarMaxScore; set => m_protoBufData.StarMaxScore = value; }
    /// <summary>
    /// Reading a missing condition stores a new empty one in the record, so this getter can't show
    /// that the file had none. EaseGoals reads the record's own field for that reason.
    /// </summary>
    public ClearCondition ClearCondition { get => m_protoBufData.clearCondition ??= new(); set => m_protoBufData.clearCondition = value; }
    /// <summary>
    /// SumWeights copies these entries into its weighted tables, so a list set or edited after
    /// Initialize doesn't alter the draws.
    /// </summary>
    public List<TileInfo> SpawnableTileInfos { get => m_protoBufData.SpawnableTileInfos ?? throw Lacks(); set => m_protoBufData.SpawnableTileInfos = value; }
    /// <summary>
    /// The presets hold one byte per cell, row after row, as ByteAt reads them.
    /// </summary>
    public byte[] TileKindPreset { get => m_protoBufData.TileKindPreset ?? throw Lacks(); set => m_protoBufData.TileKindPreset = value; }
    public byte[] TileColorPreset { get => m_protoBufData.TileColorPreset ?? throw Lacks(); set => m_protoBufData.TileColorPreset = value; }
    public byte[] TileCountPreset { get => m_protoBufData.TileCountPreset ?? throw Lacks(); set => m_protoBufData.TileCountPreset = value; }
    /// <summary>
    /// Maps a column to positions in SpawnableTileInfos, so reordering that list changes what the
    /// columns draw. SumWeights drops positions outside the list.
    /// </summary>
    public OrderedDictionary<int, List<int>?>? SpawnableTileInfoIndexByColumn { get => m_protoBufData.SpawnableTileInfoIndexByColumn; set => m_protoBufData.SpawnableTileInfoIndexByColumn = value; }
    public List<TileLimit>? SpawnTileLimits { get => m_protoBufData.SpawnTileLimits; set => m_protoBufData.SpawnTileLimits = value; }
    /// <summary>
    /// Null counts as an empty table, and a table without weight hands the draw to the default one
    /// in the configuration.
    /// </summary>
    public List<TileInfo>? MagicHatTileInfos { get => m_protoBufData.MagicHatTileInfos; set => m_protoBufData.MagicHatTileInfos = value; }
    public byte[]? TileWrapperPreset { get => m_protoBufData.TileWrapperPreset; set => m_protoBufData.TileWrapperPreset = value; }
    public byte[]? TileWrapperCountPreset { get => m_protoBufData.TileWrapperCountPreset; set => m_protoBufData.TileWrapperCountPreset = value; }
    public byte[]? TileUnderlayPreset { get => m_protoBufData.TileUnderlayPreset; set => m_protoBufData.TileUnderlayPreset = value; }
    public byte[]? TileUnderlayCountPreset { get => m_protoBufData.TileUnderlayCountPreset; set => m_protoBufData.TileUnderlayCountPreset = value; }
    public List<Portal>? PortalList { get => m_protoBufData.PortalList; set => m_protoBufData.PortalList = value; }
    public List<ProtoBufClientData.MultiTile>? MultiTiles { get => m_protoBufData.MultiTiles; set => m_protoBufData.MultiTiles = value; }
    public List<UnderlayObjectData>? UnderlayObjectDatas { get => m_protoBufData.UnderlayObjects; set => m_protoBufData.UnderlayObjects = value; }
    // csharpier-ignore-end

    InvalidDataException Lacks([CallerMemberName] string field = "") => new($"Stage {Number} has no {field}.");
}
