/// <summary>The six tile colours, and what they look like.</summary>
public static class TilePalette
{
    /// <summary>
    /// MTGTileSpriteManager_ver1 builds picture names from these members, so a colour added here
    /// also needs an emblem and a picture for each coloured kind.
    /// </summary>
    public static IReadOnlyList<TileColorInfo> Colors { get; } =
    [
        TileColorInfo.Blue,
        TileColorInfo.Green,
        TileColorInfo.Orange,
        TileColorInfo.Pink,
        TileColorInfo.Purple,
        TileColorInfo.Yellow,
    ];

    /// <summary>
    /// White stands for every value outside the six, such as none or random.
    /// </summary>
    public static Color Of(TileColorInfo color) =>
        color switch
        {
            TileColorInfo.Blue => Color.Hex(0x3fa9f5),
            TileColorInfo.Green => Color.Hex(0x55cc4f),
            TileColorInfo.Orange => Color.Hex(0xff8f33),
            TileColorInfo.Pink => Color.Hex(0xf965a2),
            TileColorInfo.Purple => Color.Hex(0x9c6bf4),
            TileColorInfo.Yellow => Color.Hex(0xffd83f),
            _ => Color.White,
        };
}
