namespace Tidewell.Engine;

/// <summary>A font file among the assets.</summary>
public sealed record Font(string Name, string File)
{
    /// <summary>How far the glyphs are raised, in hundredths of the text size.</summary>
    public float Baseline { get; init; }
}
