/// <summary>What the obstacle chain needs to know about the turn that it follows.</summary>
sealed class Turn
{
    /// <summary>The underlays that the turn destroyed.</summary>
    public List<TileUnderlay> Underlays { get; } = [];

    /// <summary>The tiles that came in with the turn's last refill.</summary>
    public List<Tile> Spawned { get; set; } = [];

    public bool BrokeIce { get; set; }
    public bool BrokeHoney => Underlays.Exists(underlay => underlay.CanMakeHoney());
}
