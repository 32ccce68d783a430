namespace Tidewell.Workbench.Sounds;

/// <summary>One effect: its file name, the level of its loudest moment in dBFS, and what it is made of.</summary>
public sealed record SoundEffect(string Name, double Decibels, Wave Dry)
{
    /// <summary>Effects overlap in play, so none may use more than half the range.</summary>
    const double kCeilingDecibels = -7;
    const double kSilenceDecibels = -62;
    const double kRumbleHertz = 35;
    const double kRoomSeconds = 0.7;
    const double kRoomLevel = 0.3;

    /// <summary>The encoder smears a sharp attack backwards; without this the file would start on a step.</summary>
    const double kLeadInSeconds = 0.004;

    public Wave Render()
    {
        var wave = (Dry + Room.Reverb(Dry, kRoomSeconds) * kRoomLevel).HighPass(kRumbleHertz);
        var gain = Math.Min(Wave.Gain(Decibels) / wave.Loudness(), Wave.Gain(kCeilingDecibels) / wave.Peak);
        return (wave * gain).Trim(Wave.Gain(kSilenceDecibels)).Fade().At(kLeadInSeconds);
    }
}
