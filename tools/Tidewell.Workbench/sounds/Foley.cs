/*
 * Builds untuned sounds in two ways: Noise filters random samples into air and water, and Scatter
 * throws many short notes of a tuned instrument across a stretch of time. The other methods shape
 * and layer these two, along with Glide from Instruments. Noise and Scatter each make their own
 * Random, seeded from their arguments, so the same arguments give the same sound.
 */
using static Tidewell.Workbench.Sounds.Instruments;

namespace Tidewell.Workbench.Sounds;

/// <summary>The untuned sounds: water, sand, thumps and scatters of small things. Every random source is seeded.</summary>
public static class Foley
{
    const double kNoiseLevel = 0.4;
    const double kNoiseTopHertz = 6000;

    /// <summary>Noise through a band-pass filter whose centre slides between two frequencies.</summary>
    public static Wave Noise(double from, double to, double seconds, double resonance = 1.5)
    {
        // The seed is the sum of the two frequencies, so bands with equal sums start from the same
        // random sequence.
        var random = new Random((int)(from + to));
        double low = 0;
        double band = 0;
        var noise = Wave.Of(
                seconds,
                time =>
                {
                    // The centre moves by equal ratios, not equal hertz: halfway from 400 to 1600
                    // it is at 800.
                    var rate = 2 * Math.Sin(Math.PI * Pitch.Between(from, to, time / seconds) / Wave.kRate);
                    low += rate * band;
                    // Both low and band carry over from one sample to the next, so the samples
                    // have to be computed in order. A higher resonance takes less of band away,
                    // which narrows the noise towards a whistle.
                    band += rate * (random.NextDouble() - 0.5 - low - band / resonance);
                    return band;
                }
            )
            .LowPass(kNoiseTopHertz);
        // The filters remove a share of the energy that depends on the band, so the level is set
        // from the measured RMS afterwards.
        return noise * (kNoiseLevel / noise.Rms);
    }

    public static Wave Whoosh(double from, double to, double seconds) =>
        Noise(from, to, seconds, resonance: 3).Fade(seconds * 0.4, seconds * 0.6);

    public static Wave Puff(double hertz, double seconds) =>
        Noise(hertz, hertz * 0.6, seconds).Decay(seconds / 4).Fade(0.003, seconds / 4);

    public static Wave Thump(double hertz, double seconds) =>
        Glide(hertz, hertz * 0.35, seconds, brightness: 0.35).Decay(seconds / 4).Fade(0.003, seconds / 4);

    public static Wave Splash(double seconds) =>
        Noise(2600, 700, seconds).Decay(seconds / 3.5).Fade(0.008, seconds / 3) + Bubbles(seconds * 0.8) * 0.3;

    /// <summary>A burst under water.</summary>
    public static Wave Blast(double hertz, double seconds) =>
        Thump(hertz, seconds * 0.7) + Puff(hertz * 2.5, seconds) * 0.7 + Splash(seconds).At(0.02) * 0.55;

    public static Wave Bubbles(double seconds) => Scatter(Bubble, "G4 C5 D5 E5 G5 A5 C6 E6", seconds, 28, 0.08);

    public static Wave Sparkle(double seconds) => Scatter(Bell, "C6 E6 G6 A6 C7 D7 E7", seconds, 16, 0.4);

    public static Wave Rubble(double seconds) => Scatter(Wood, "A5 D6 E6 G6 A6 C7", seconds, 45, 0.035);

    /// <summary>Notes picked at random and spread loosely over a time, dying down as they go.</summary>
    public static Wave Scatter(Instrument instrument, string notes, double seconds, double perSecond, double ring)
    {
        var pitches = Pitch.All(notes);
        // Rounds up, so a short scatter still gets its last note: Sparkle(0.2) asks for 0.2 * 16 =
        // 3.2 notes and plays 4.
        var count = (int)Math.Ceiling(seconds * perSecond);
        var random = new Random(Wave.Frames(seconds));
        return Wave.Mix(
            Enumerable
                .Range(0, count)
                .Select(i =>
                {
                    // Level, pitch and delay draw from one Random in this order; swapping the
                    // draws changes the scattered sounds.
                    var level = (1 - 0.7 * i / count) * (0.6 + 0.4 * random.NextDouble());
                    var note = instrument(pitches[random.Next(pitches.Length)], ring) * level;
                    // A note comes at most 0.7 of a slot late, so notes keep their order. The last
                    // ones can ring on past the given seconds.
                    return note.At((i + 0.7 * random.NextDouble()) / perSecond);
                })
        );
    }
}
