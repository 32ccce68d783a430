/// <summary>A tile's colour. <c>random</c> appears only in stage data and goal keys, where it means any colour.</summary>
public enum TileColorInfo
{
    none = 0,
    random = 1,
    Blue = 2,
    Green = 3,
    Orange = 4,
    Pink = 5,
    Purple = 6,
    Yellow = 7,
}
