namespace Tidewell.Workbench.Sounds;

/// <summary>The tuned voices, and ways to play a few notes on them.</summary>
public static class Instruments
{
    const double kHighestPartial = 11000;

    /// <summary>Time constants that a struck note is given to die away in.</summary>
    const double kRingOut = 5;

    /// <summary>A soft mallet on a bar whose overtones are tuned to the fourth and tenth harmonic.</summary>
    public static Wave Marimba(double hertz, double seconds) =>
        Struck(hertz, seconds, [(1, 1, 1), (2, 0.06, 0.5), (4, 0.3, 0.22), (10, 0.07, 0.07)]);

    /// <summary>A nylon string plucked near one end, its upper harmonics dying first.</summary>
    public static Wave Pluck(double hertz, double seconds) =>
        Struck(
            hertz,
            seconds,
            Enumerable.Range(1, 10).Select(n => ((double)n, Math.Sin(n * 0.7) / Math.Pow(n, 1.4), Math.Pow(n, -0.7)))
        );

    /// <summary>A small bell; its two lowest partials beat slowly against each other.</summary>
    public static Wave Bell(double hertz, double seconds) =>
        Struck(
            hertz,
            seconds,
            [(1, 0.7, 1), (1.003, 0.25, 0.9), (2, 0.25, 0.6), (3.01, 0.12, 0.35), (5.4, 0.06, 0.15)]
        );

    /// <summary>A hollow block, whose overtones fit no scale.</summary>
    public static Wave Wood(double hertz, double seconds) =>
        Struck(hertz, seconds, [(1, 0.8, 1), (1.58, 0.45, 0.7), (2.57, 0.4, 0.5), (4.2, 0.2, 0.3)]);

    public static Wave Iron(double hertz, double seconds) =>
        Struck(hertz, seconds, [(1, 0.6, 1), (2.32, 0.45, 0.8), (2.76, 0.3, 0.7), (4.25, 0.25, 0.5), (6.63, 0.1, 0.3)]);

    /// <summary>A round bass, with enough overtones to be heard on a laptop.</summary>
    public static Wave Bass(double hertz, double seconds) =>
        Glide(hertz, hertz, seconds, brightness: 0.5).Decay(0.5).Fade(0.008, 0.08);

    /// <summary>A bubble rises in pitch as it nears the surface; this one passes its note while it is loudest.</summary>
    public static Wave Bubble(double hertz, double seconds) =>
        Glide(hertz * 0.8, hertz * 2, seconds).Decay(seconds / 4).Fade(0.003);

    /// <summary>A breathy clay flute whose vibrato comes in as the note is held.</summary>
    public static Wave Flute(double hertz, double seconds)
    {
        var tone = Tone(seconds, t => hertz * (1 + 0.005 * Math.Min(1, t * 2) * Math.Sin(Math.Tau * 5 * t)), 0.16);
        return (tone + Foley.Noise(hertz * 2, hertz * 2, seconds, resonance: 6) * 0.06).Decay(2).Fade(0.05, 0.12);
    }

    public static Wave Pad(double hertz, double seconds)
    {
        Wave Voice(double detune) => Tone(seconds + 0.4, _ => hertz * detune, brightness: 0.3);
        return (Voice(0.998) * 0.6 + Voice(1.002) * 0.3).Fade(0.4, 0.6);
    }

    /// <summary>A steady tone that slides between two frequencies; the caller shapes its ends.</summary>
    public static Wave Glide(double from, double to, double seconds, double brightness = 0.08) =>
        Tone(seconds, time => Pitch.Between(from, to, time / seconds), brightness);

    /// <summary>Notes one after another, a step apart, each ringing for the given time.</summary>
    public static Wave Run(Instrument instrument, string notes, double step, double ring) =>
        Wave.Mix(Pitch.All(notes).Select((hertz, i) => instrument(hertz, ring).At(i * step)));

    public static Wave Note(Instrument instrument, string note, double ring) => instrument(Pitch.Of(note), ring);

    /// <summary>A lightly strummed chord, about as loud as one note.</summary>
    public static Wave Chord(Instrument instrument, string notes, double ring) =>
        Run(instrument, notes, 0.012, ring) * (1 / Math.Sqrt(Pitch.All(notes).Length));

    /// <summary>Climbs through the notes in a roll that quickens and grows, ending just before the time is up.</summary>
    public static Wave Roll(Instrument instrument, string notes, double seconds, int strokes)
    {
        var pitches = Pitch.All(notes);
        return Wave.Mix(
            Enumerable
                .Range(0, strokes)
                .Select(i =>
                {
                    var progress = (double)i / strokes;
                    var stroke = instrument(pitches[i * pitches.Length / strokes], 0.2) * (0.4 + 0.6 * progress);
                    return stroke.At(seconds * progress * (1.35 - 0.35 * progress));
                })
        );
    }

    static Wave Tone(double seconds, Func<double, double> hertzAt, double brightness)
    {
        double phase = 0;
        return Wave.Of(
            seconds,
            time =>
            {
                phase += Math.Tau * hertzAt(time) / Wave.kRate;
                return Math.Sin(phase) + brightness * (Math.Sin(2 * phase) + 0.4 * Math.Sin(3 * phase));
            }
        );
    }

    static Wave Struck(double hertz, double seconds, IEnumerable<(double Ratio, double Level, double Life)> partials)
    {
        var samples = new float[Wave.Frames(seconds)];
        foreach (var (ratio, level, life) in partials.Where(partial => partial.Ratio * hertz < kHighestPartial))
        {
            // A point spiralling in to the origin traces a dying sine with one multiplication a sample.
            var turn = Complex.Exp(new Complex(-kRingOut / (seconds * life), Math.Tau * hertz * ratio) / Wave.kRate);
            Complex point = level;
            for (var i = 0; i < samples.Length; i++, point *= turn)
                samples[i] += (float)point.Imaginary;
        }
        return new Wave(samples).Fade(release: seconds / 4);
    }
}
