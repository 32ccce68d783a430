/// <summary>One round of hits on a group: what causes them, and what they have left standing so far.</summary>
sealed class Hits(List<Tile> group, List<TileUnderlay> underlays, DestroyBy cause)
{
    public List<Tile> Group => group;

    /// <summary>Collects the underlays that the hits destroy.</summary>
    public List<TileUnderlay> Underlays => underlays;
    public DestroyBy Cause => cause;

    /// <summary>The tiles that were hit and stay on the board.</summary>
    public List<Tile> Survivors { get; } = [];

    /// <summary>A wrapper, an underlay or a chest has counted for a goal.</summary>
    public bool AdvancedGoal { get; set; }

    /// <summary>Takes the survivors out of the group, with no mark of the turn left on them.</summary>
    public void ReleaseSurvivors()
    {
        // No cell outlives its nest, even one that a net shielded from the last hit.
        Survivors.RemoveAll(tile => tile.FindMultiTile() is { Count: <= 0 });
        Survivors.ForEach(tile => tile.ClearTurnMarks());
        group.RemoveAll(Survivors.Contains);
    }
}
