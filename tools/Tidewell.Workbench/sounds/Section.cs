namespace Tidewell.Workbench.Sounds;

/// <summary>A stretch of a piece: one chord a bar, and the parts that play over them.</summary>
public sealed record Section(string Chords, params Part[] Parts)
{
    /// <summary>The bass note, its fifth, then four close tones that move little from chord to chord.</summary>
    static readonly Dictionary<string, string> kVoicings = new()
    {
        ["C"] = "C3 G2 G3 C4 E4 G4",
        ["Dm"] = "D3 A2 A3 D4 F4 A4",
        ["Em"] = "E2 B2 G3 B3 E4 G4",
        ["F"] = "F2 C3 A3 C4 F4 A4",
        ["G"] = "G2 D3 G3 B3 D4 G4",
        ["Am"] = "A2 E2 A3 C4 E4 A4",
    };

    public double[][] Bars { get; } = [.. Chords.Split(' ').Select(chord => Pitch.All(kVoicings[chord]))];
}
