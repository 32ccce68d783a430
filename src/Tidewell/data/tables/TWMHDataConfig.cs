using TWCore.Logic;

namespace Tidewell.Logic;

/// <summary>One thing a magic hat, silo or block maker makes on a stage with no list of its own.</summary>
public sealed class TWMHDataConfig
{
    public required TileKind TileKind { get; init; }
    public required TileColorInfo TileColor { get; init; }
    public required byte TileCount { get; init; }
    public required int Probability { get; init; }

    public static TWMHDataConfig LoadFromPlist(PList row) =>
        new()
        {
            TileKind = (TileKind)row.GetInt("TileKind"),
            TileColor = (TileColorInfo)row.GetInt("TileColor"),
            TileCount = (byte)row.GetInt("TileCount"),
            Probability = row.GetInt("Probability"),
        };
}
