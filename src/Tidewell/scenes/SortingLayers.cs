/// <summary>The sorting layers of the game.</summary>
public static class SortingLayers
{
    public const string Backdrop = "Backdrop";
    public const string Backend = "Backend";
    public const string Underlay = "Underlay";
    public const string Tile = "Tile";
    public const string Foreground = "Foreground";
    public const string Interface = "Interface";
    public const string FlyingTile = "FlyingTile";
    public const string Effects = "Effects";
    public const string Popups = "Popups";

    /// <summary>
    /// The place in this list is what ranks a layer, not the order of the constants above, so a new
    /// layer has to be entered here as well. The default layer stands third, which puts a renderer
    /// that names no layer behind underlays and tiles.
    /// </summary>
    public static IReadOnlyList<string> BackToFront { get; } =
    [
        Backdrop,
        Backend,
        Renderer.DefaultSortingLayer,
        Underlay,
        Tile,
        Foreground,
        Interface,
        FlyingTile,
        Effects,
        Popups,
    ];
}
