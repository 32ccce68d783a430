namespace Tidewell.Workbench.Sounds;

/// <summary>Turns note names such as "C4" into hertz. Everything is in C major, so there are no sharps or flats.</summary>
public static class Pitch
{
    const string kSemitones = "C.D.EF.G.A.B";

    public static double Of(string note)
    {
        if (note is not [>= 'A' and <= 'G', >= '0' and <= '8'])
            throw new FormatException($"\"{note}\" is not a note of C major.");
        var fromA4 = kSemitones.IndexOf(note[0]) - kSemitones.IndexOf('A') + 12 * (note[1] - '4');
        return 440 * Math.Pow(2, fromA4 / 12.0);
    }

    public static double[] All(string notes) => [.. notes.Split(' ').Select(Of)];

    /// <summary>The frequency part of the way between two others, as the ear hears it.</summary>
    public static double Between(double from, double to, double progress) => from * Math.Pow(to / from, progress);
}
