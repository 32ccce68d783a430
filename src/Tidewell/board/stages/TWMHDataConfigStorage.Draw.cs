/*
 * Draws a tile from the configured magic hat table, for stages whose own table has no weight, and
 * settles a random colour before returning it.
 */
using ProtoBufClientData;

namespace Tidewell.Logic;

public sealed partial class TWMHDataConfigStorage
{
    /// <summary>A tile drawn by weight; kind <c>none</c> when no row has any.</summary>
    public TileInfo GetRandomTileInfoCreatedByMagicHatDefault()
    {
        int roll = Rand.Range(0, TotalProbability);
        foreach (var row in MagicHatSpawnTable.Values)
        {
            // With weights 3, 0 and 5, a roll of 3 goes to 0, 0, then -5 and takes the third row.
            roll -= row.Probability;
            if (roll >= 0)
                continue;
            var tile = new TileInfo
            {
                kind = row.TileKind,
                color = row.TileColor,
                count = row.TileCount,
            };
            if (tile.color == TileColorInfo.random)
                BBAGameManager_ver1.Instance.GetRandomColorBasedOnSpawnableInfo(ref tile.color);
            return tile;
        }
        return default;
    }
}
