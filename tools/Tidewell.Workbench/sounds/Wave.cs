namespace Tidewell.Workbench.Sounds;

/// <summary>A mono signal. Waves never change, so a sound is an expression: + mixes, * scales and At delays.</summary>
public sealed class Wave(float[] samples)
{
    public const int kRate = 44100;
    const double kEdgeSeconds = 0.0015;
    const double kReleaseSeconds = 0.02;
    const double kLoudnessWindowSeconds = 0.1;

    public ReadOnlySpan<float> Samples => samples;

    public int Length => samples.Length;

    public double Seconds => (double)Length / kRate;

    public double Peak => samples.Max(Math.Abs);

    public double Rms => Math.Sqrt(samples.Average(sample => (double)sample * sample));

    public static int Frames(double seconds) => (int)Math.Round(seconds * kRate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>Calls the function once a sample, in order, with the time in seconds.</summary>
    public static Wave Of(double seconds, Func<double, double> sampleAt)
    {
        var result = new float[Frames(seconds)];
        for (var i = 0; i < result.Length; i++)
            result[i] = (float)sampleAt((double)i / kRate);
        return new(result);
    }

    public static Wave Mix(params IEnumerable<Wave> waves) => waves.Aggregate((sum, wave) => sum + wave);

    public static Wave operator +(Wave a, Wave b)
    {
        var sum = new float[Math.Max(a.Length, b.Length)];
        a.AddTo(sum, 0);
        b.AddTo(sum, 0);
        return new(sum);
    }

    public static Wave operator *(Wave wave, double gain) => wave.Map((sample, _) => sample * gain);

    public Wave At(double seconds) => new([.. new float[Frames(seconds)], .. samples]);

    /// <summary>Calls the function once a sample, in order, with the sample and its time in seconds.</summary>
    public Wave Map(Func<double, double, double> change)
    {
        var next = 0;
        return Of(Seconds, time => change(samples[next++], time));
    }

    /// <summary>Mixes into a buffer. What runs past its end comes round to its start, which makes a loop seamless.</summary>
    public void AddTo(float[] buffer, int start, double gain = 1)
    {
        for (var i = 0; i < samples.Length; i++)
            buffer[(start + i) % buffer.Length] += (float)(samples[i] * gain);
    }

    /// <summary>Ramps both ends from and to silence so that neither clicks.</summary>
    public Wave Fade(double attack = kEdgeSeconds, double release = kReleaseSeconds) =>
        Map((sample, time) => sample * Ramp(time / attack) * Ramp((Seconds - time) / release));

    public Wave Decay(double timeConstant) => Map((sample, time) => sample * Math.Exp(-time / timeConstant));

    /// <summary>Grows all the way to its end, as a wind-up does.</summary>
    public Wave Swell() => Map((sample, time) => sample * Math.Pow(time / Seconds, 1.3)).Fade();

    public Wave Tremolo(double hertz, double depth) =>
        Map((sample, time) => sample * (1 - depth * Math.Pow(Math.Sin(Math.PI * hertz * time), 2)));

    public Wave LowPass(double hertz)
    {
        double state = 0;
        var rate = 1 - Math.Exp(-Math.Tau * hertz / kRate);
        return Map((sample, _) => state += rate * (sample - state));
    }

    public Wave HighPass(double hertz) => this + LowPass(hertz) * -1;

    /// <summary>Drops the tail that stays below a level.</summary>
    public Wave Trim(double floor) =>
        new(samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor) + 1)]);

    /// <summary>The RMS of the loudest moment, which compares a click with a jingle better than the peak does.</summary>
    public double Loudness()
    {
        var window = Frames(kLoudnessWindowSeconds);
        double energy = 0;
        double most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= window)
                energy -= samples[i - window] * samples[i - window];
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / window);
    }

    static double Ramp(double progress) => progress >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * progress);
}
