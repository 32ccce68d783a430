namespace Tidewell.Ads;

/// <summary>What the local networks advertise: a tip about the game, with a picture of what it is about.</summary>
public sealed record Placard(string Art, string Topic)
{
    /// <summary>Every tip, in the order that a network goes round them.</summary>
    public static IReadOnlyList<Placard> Tips { get; } =
    [
        new("Board/special_horizontal", "fish"),
        new("Board/special_bomb", "puffer"),
        new("Board/special_item", "pearl"),
        new("Board/special_vertical", "combo"),
        new("Board/Ice", "ice"),
        new("Board/TWDiceObject_2", "crate"),
        new("Board/UpperlayerWrap_2", "bubble"),
        new("Board/Fence", "net"),
    ];

    public string TitleKey => $"ad.{Topic}.title";
    public string BodyKey => $"ad.{Topic}.body";
}
