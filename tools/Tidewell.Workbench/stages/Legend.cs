/*
 * Ties the words and grid symbols of the notation to tile kinds, with the colours and counts they
 * may carry. Symbols.Read uses these tables to turn text into tiles; NameOf goes the other way,
 * from kind and colour to words, for StageReview's refusals. Countable copies the three lists
 * above it, and static initializers run in textual order, so it has to stay below them.
 */
using static TileKind;

namespace Tidewell.Workbench;

/// <summary>The words and symbols of the stage notation. stages/README.md shows the same table to designers.</summary>
public static class Legend
{
    /// <summary>
    /// Its symbol is empty because a colour alone spells it: 'B' is a plain blue tile. It stands
    /// outside the lists, so Symbols.Read and NameOf pick it explicitly.
    /// </summary>
    public static Piece Plain { get; } = AlwaysColored("tile", "", normal);

    /// <summary>
    /// A symbol or word must not begin with a letter from Colors or end in a digit or an arrow, as
    /// Symbols.Read strips those before it compares. Count is least, most and default, and a most
    /// of 0 forbids digits: 'Bti' counts 10, 'Bti5' counts 5, and 'Bti0' is refused.
    /// </summary>
    public static IReadOnlyList<Piece> Tiles { get; } =
    [
        AlwaysColored("changer", "cg", normal_colorchanger),
        AlwaysColored("timer", "ti", normal_timebomb) with
        {
            Count = (1, 99, 10),
        },
        AlwaysColored("wanderer", "wa", normal_locationChanger),
        new("missile-", "-", special_horizontal),
        new("missile|", "|", special_vertical),
        new("bomb", "*", special_bomb),
        AlwaysColored("cube", "@", special_item),
        new("buoy", "bu", NormalLightObject),
        AlwaysColored("float", "fl", StarLightObject),
        new("crate", "cr", TWDiceObject) { TakesColor = true, Count = (0, 2, 0) },
        new("coral", "co", OneLayerItemObject) { TakesColor = true },
        new("chest", "ch", GiftBoxItem) { TakesColor = true },
        new("barrel", "ba", DurableLightObject) { Count = (1, 3, 1) },
        new("clam", "cl", MultiFruitObject) { Count = (0, 2, 0) },
        new("sandcastle", "sc", MergeObject) { Count = (0, 2, 0) },
        new("turtle", "tu", DropItemObject) { Color = TileColorInfo.Purple },
        new("crab", "cb", obstacle_locationChanger),
        new("ice", "ic", Ice),
        new("icemaker", "im", IceMaker),
        new("rock", "X", Blank),
        new("nest", "ne", BigMultilayeredObject) { TakesColor = true, Count = (1, 8, 8) },
        new("wreck", "wr", obstacle_testboss) { TakesColor = true, Count = (1, 8, 8) },
        new("well", "we", ObjectMaker),
        new("cannon", "ca", BalloonMaker) { Count = (0, 2, 0) },
        new("octopus", "oc", WrapMaker) { Count = (0, 2, 0) },
        new("conch", "cn", ItemMaker),
        new("pipe", "pi", BlockMaker),
        new("lever", "le", Lever) { Count = (0, 1, 0) },
        new("switch", "sw", Switch) { Count = (0, 1, 0) },
    ];

    public static IReadOnlyList<Piece> Wrappers { get; } =
    [new("net", "#", Fence), new("bubble", "%", UpperlayerWrap) { Count = (0, 2, 0) }];

    /// <summary>The underlays other than currents, which are drawn as arrows.</summary>
    public static IReadOnlyList<Piece> Underlays { get; } =
    [
        new("sand", "s", UnderlayerBoard) { Count = (0, 2, 0) },
        new("algae", "a", UnderlayerHoney),
        new("geyser", "g", UnderlayerItemMaker),
    ];

    /// <summary>Everything that a goal or a quota can name.</summary>
    public static IReadOnlyList<Piece> Countable { get; } =
    [
        .. Tiles,
        .. Wrappers,
        .. Underlays,
        new("missile", "missile", etc_missile),
        new("treasure", "treasure", UnderlayerObject),
    ];

    /// <summary>
    /// Matching is case-sensitive, so the upper-case letters cannot be confused with the lower-case
    /// words.
    /// </summary>
    public static IReadOnlyList<(string Word, char Letter, TileColorInfo Color)> Colors { get; } =
    [
        ("blue", 'B', TileColorInfo.Blue),
        ("green", 'G', TileColorInfo.Green),
        ("orange", 'O', TileColorInfo.Orange),
        ("pink", 'P', TileColorInfo.Pink),
        ("purple", 'V', TileColorInfo.Purple),
        ("yellow", 'Y', TileColorInfo.Yellow),
        ("any", '?', TileColorInfo.random),
    ];

    /// <summary>The arrows, in the order of the straight <see cref="ConveyorBeltDirection"/> values.</summary>
    public const string Arrows = "><^v";

    /// <summary>A kind and colour as a goal names them, such as "blue" or "any crate".</summary>
    public static string NameOf(TileKind kind, TileColorInfo color)
    {
        // Plain is not in Countable, so normal needs its own branch. A kind with no entry leaves
        // null and is named by its enum member below.
        var piece = kind == normal ? Plain : Countable.FirstOrDefault(piece => piece.Kind == kind);
        string? colorWord =
            piece?.TakesColor == true ? Colors.FirstOrDefault(known => known.Color == color).Word : null;
        // A missing colour word is null and prints as nothing; Trim then drops the gap, so '
        // crate' becomes 'crate' and 'blue ' becomes 'blue'.
        return $"{colorWord} {(piece == Plain ? "" : piece?.Word ?? kind.ToString())}".Trim();
    }

    static Piece AlwaysColored(string word, string symbol, TileKind kind) =>
        new(word, symbol, kind) { TakesColor = true, Color = TileColorInfo.random };
}
