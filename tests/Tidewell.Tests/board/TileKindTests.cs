/*
 * Pins the rules that hang on a tile's kind, and for some of them also on its count. The largest
 * test looks up predicates of Tile by name and compares the kinds they accept with a written list,
 * over the whole TileKind enum. The others build a tile, wrapper, underlay or multi-tile directly
 * and check the counts at which its lives end. No game has to be started, as the objects are plain
 * ones with a few fields set.
 */
namespace Tidewell.Tests;

public class TileKindTests
{
    /// <summary>
    /// The second string lists kind numbers and inclusive ranges: "1-3 43" means 1, 2, 3 and 43. A
    /// leading "not" turns the list into its exceptions, so a kind added to the enum is expected to
    /// pass those rows and to fail the others until it is listed. A name ending in "(kind)" means
    /// the static overload that takes a TileKind.
    /// </summary>
    [Theory]
    [InlineData("IsNormalTile", "1-3 43")]
    [InlineData("OnCheckTransform", "1-3")]
    [InlineData("IsItem", "4-8 100 102-106")]
    [InlineData("CanMix", "not 9-14 16 17 22 23 30-33 37-42 44 45")]
    [InlineData("CanShuffle", "not 4-17 22 23 30-33 37-42 44 45 100 102-106")]
    [InlineData("IsDropableTile", "not 10 11 22 23 30-33 37-41 44 45")]
    [InlineData("CanFreeze", "not 4 5 7-17 22 23 30-33 37-42 44 45")]
    [InlineData("CanDestroy", "not 14 31 37 44")]
    [InlineData("IsDestroyWithoutMove", "9-12 16 17 22 23 42 45")]
    [InlineData("IsDestroyBubbleToo", "1-8 15 43 100 102-106")]
    [InlineData("IsGenerator", "30-33 40 41")]
    [InlineData("IsTargetBySkill", "9-13 16 17 20-22 34 45 47")]
    [InlineData("CanColorChange", "1-3")]
    [InlineData("CanTransformBySkill", "1-3")]
    [InlineData("CanTouchable", "not 9-14 16 17 22 23 30-33 37-42 44 45")]
    [InlineData("IsSwitch", "38 39")]
    [InlineData("IsMultiTile", "22 23")]
    [InlineData("IsBackgroundShowMultiTile", "not 23")]
    [InlineData("IsSpawnAnotherTileAfterDestroy", "12")]
    [InlineData("HasUniqueOverlay", "3 15")]
    [InlineData("OnCheckMakeIceFrozen", "11 31")]
    [InlineData("IsIgnored", "44")]
    [InlineData("IsItem(kind)", "4 5 7 8 100 102-106")]
    [InlineData("IsTargetBySkill(kind)", "9-13 16 17 20-22 34 45 47")]
    [InlineData("IsSwitch(kind)", "38 39")]
    [InlineData("IsMultiTile(kind)", "22 23")]
    [InlineData("FollowNormalTileColor(kind)", "8 16")]
    [InlineData("OnCheckMakeHoney(kind)", "47")]
    [InlineData("IsWrapperTileKind(kind)", "20 21")]
    public void Predicates_built_from_one_another_hold_for_exactly_their_kinds(string predicate, string kinds)
    {
        // A lone number splits into an array of one, whose first and last elements are the same,
        // so "43" works as the range 43 to 43.
        var ranges = kinds.Replace("not ", "").Split(' ').Select(range => range.Split('-').Select(int.Parse).ToArray());
        // The inequality flips the result for "not" lists: with "not 10 11", kind 10 is in a
        // range, and true != true gives false.
        bool Expected(TileKind kind) =>
            ranges.Any(ends => (int)kind >= ends[0] && (int)kind <= ends[^1]) != kinds.StartsWith("not");
        // Passing the parameter types picks between overloads of one name. A name that does not
        // exist gives null, and the row then fails with an exception. The tile has nothing but its
        // kind set.
        bool Actual(TileKind kind) =>
            predicate.EndsWith("(kind)")
                ? (bool)typeof(Tile).GetMethod(predicate[..^"(kind)".Length], [typeof(TileKind)])!.Invoke(null, [kind])!
                : (bool)typeof(Tile).GetMethod(predicate, [])!.Invoke(new Tile { m_kind = kind }, null)!;

        Assert.Equal(Enum.GetValues<TileKind>().Where(Expected), Enum.GetValues<TileKind>().Where(Actual));
    }

    /// <summary>
    /// The lowest count is the last one that still has life: a MergeObject lives at 1 and not at 0,
    /// while a TWDiceObject lives at 0 and not at -1.
    /// </summary>
    [Theory]
    [InlineData(TileKind.TWDiceObject, 0)]
    [InlineData(TileKind.MultiFruitObject, 0)]
    [InlineData(TileKind.DurableLightObject, 1)]
    [InlineData(TileKind.MergeObject, 1)]
    public void Lives_run_out_below_the_lowest_count_of_the_kind(TileKind kind, int lowest)
    {
        Assert.True(new Tile { m_kind = kind, m_count = lowest }.HasMultiLife());
        Assert.False(new Tile { m_kind = kind, m_count = lowest - 1 }.HasMultiLife());
    }

    /// <summary>
    /// The two properties are independent: a Fence pins with a count of 1 but has no further life,
    /// and an UpperlayerWrap is the reverse.
    /// </summary>
    [Theory]
    [InlineData(TileKind.UpperlayerWrap, 1, true, false)]
    [InlineData(TileKind.UpperlayerWrap, 0, false, false)]
    [InlineData(TileKind.Fence, 1, false, true)]
    public void A_bubble_lives_while_its_count_lasts_and_only_a_net_pins(
        TileKind kind,
        int count,
        bool multiLife,
        bool pins
    )
    {
        var wrapper = new TileWrapper { m_kind = kind, m_count = count };
        Assert.Equal((multiLife, pins), (wrapper.HasMultiLife(), wrapper.IsMoveFixer()));
    }

    /// <summary>
    /// The UnderlayerBoard rows differ in count alone, which changes HasMultiLife but not
    /// CanDestroy.
    /// </summary>
    [Theory]
    [InlineData(TileKind.UnderlayerBoard, 1, true, true, false)]
    [InlineData(TileKind.UnderlayerBoard, 0, false, true, false)]
    [InlineData(TileKind.UnderlayerHoney, 0, false, true, true)]
    [InlineData(TileKind.ConveyorBelt, 0, false, false, false)]
    [InlineData(TileKind.ConveyorBeltPortal, 13, true, false, false)]
    [InlineData(TileKind.UnderlayerItemMaker, 0, false, false, false)]
    public void Currents_and_geysers_stay_and_only_algae_spread(
        TileKind kind,
        int count,
        bool multiLife,
        bool destroyable,
        bool spreads
    )
    {
        var underlay = new TileUnderlay { m_kind = kind, m_count = count };
        Assert.Equal(
            (multiLife, destroyable, spreads),
            (underlay.HasMultiLife(), underlay.CanDestroy(), underlay.CanMakeHoney())
        );
    }

    [Fact]
    public void A_nest_of_three_layers_survives_two_hits()
    {
        var nest = new TWCore.MultiTile(new() { Count = 3 });
        // The calls run from left to right on the same nest, taking it from 3 to 2, 1 and 0. The
        // result says whether a layer is left, so the hit that reaches 0 returns false.
        Assert.Equal(
            [true, true, false],
            [nest.DecreaseCount(new()), nest.DecreaseCount(new()), nest.DecreaseCount(new())]
        );
        Assert.Equal(0, nest.Count);
    }
}
