namespace Tidewell.Workbench;

/// <summary>What one monkey did: its seed and player, the game time it played, the screens it opened and what broke.</summary>
public sealed record MonkeyResult(
    int Seed,
    bool Advanced,
    double GameSeconds,
    int Actions,
    IReadOnlyDictionary<string, int> Opened,
    string? Broken
);
