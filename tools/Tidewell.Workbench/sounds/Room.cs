/*
 * Computes only the reflected sound; the caller mixes it with the dry wave. Reverb pads and
 * filters the input, runs eight Echo loops side by side, averages them and passes the result
 * through three Smear stages in turn. Each loop keeps its own delay line, which relies on samples
 * arriving in order.
 */
namespace Tidewell.Workbench.Sounds;

/// <summary>A small reverberation: parallel damped echoes, then all-pass filters that smear them.</summary>
public static class Room
{
    const double kDamping = 0.45;
    const double kDiffusion = 0.6;
    const double kLowestHertz = 250;
    /// <summary>
    /// The lengths are all prime, so the repeats of different loops rarely fall together and ring
    /// as one pitch.
    /// </summary>
    static readonly int[] kEchoFrames = [1031, 1153, 1297, 1429, 1571, 1699, 1847, 1993];
    static readonly int[] kSmearFrames = [499, 311, 163];

    /// <summary>The room's answer alone, 60 dB down after the given time. Each ear gets its own <paramref name="offset"/>.</summary>
    public static Wave Reverb(Wave dry, double seconds, int offset = 0)
    {
        // The added silence gives the tail time to ring out after the dry sound ends.
        var input = (dry + Wave.Of(dry.Seconds + seconds, _ => 0)).HighPass(kLowestHertz);
        var echoes = Wave.Mix(kEchoFrames.Select(frames => Echo(input, frames + offset, seconds)));
        return kSmearFrames.Aggregate(echoes * (1.0 / kEchoFrames.Length), Smear).Fade();
    }

    static Wave Echo(Wave input, int frames, double seconds)
    {
        // A shorter loop goes round more often, so it loses less each time; all eight then fade at
        // the same pace.
        var feedback = Wave.Gain(-60.0 * frames / Wave.Frames(seconds));
        var line = new Queue<double>(new double[frames]);
        double damped = 0;
        return input.Map(
            (sample, _) =>
            {
                var delayed = line.Dequeue();
                // Averages each pass with the one before, so high frequencies die sooner than low
                // ones.
                damped = double.Lerp(delayed, damped, kDamping);
                line.Enqueue(sample + damped * feedback);
                return delayed;
            }
        );
    }

    static Wave Smear(Wave input, int frames)
    {
        var line = new Queue<double>(new double[frames]);
        return input.Map(
            (sample, _) =>
            {
                var delayed = line.Dequeue();
                var fed = sample + delayed * kDiffusion;
                line.Enqueue(fed);
                // A single sample of 1 comes out as -0.6, then 0.64 and 0.384 at later passes:
                // spread in time, with no frequency favoured.
                return delayed - fed * kDiffusion;
            }
        );
    }
}
