namespace Tidewell.Workbench;

/// <summary>One line of the legend: what a kind is called and drawn as, and which colours and counts it may have.</summary>
public sealed record Piece(string Word, string Symbol, TileKind Kind)
{
    /// <summary>The colour it has when none is written.</summary>
    public TileColorInfo Color { get; init; }

    public bool TakesColor { get; init; }

    public (int Min, int Max, int Default) Count { get; init; }
}
