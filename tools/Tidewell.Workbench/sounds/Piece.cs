/*
 * Plays a score of sections and parts into two channels of fixed length. Render asks Notes for the
 * sounds of each part, and Notes asks Words to split the written line into steps of half a beat.
 * Render then places each note by step, swing and pan, adds the room's answer for each side, and
 * finally sets the loudness. One Random, seeded by the length, serves all the notes in turn, so
 * adding a note also changes the touch of those after it.
 */
namespace Tidewell.Workbench.Sounds;

/// <summary>A piece of music, played into a seamless stereo loop.</summary>
/// <param name="Swing">How late each off-beat comes, as a part of a half beat.</param>
/// <param name="Decibels">The RMS level of the whole loop in dBFS.</param>
public sealed record Piece(
    string Name,
    double Tempo,
    int BeatsPerBar,
    double Swing,
    double Decibels,
    params Section[] Sections
)
{
    const double kStrumSeconds = 0.014;
    const double kOffBeatLevel = 0.82;
    const double kTouchVariation = 0.15;
    const double kRoomSeconds = 1.6;
    const double kRoomLevel = 0.55;
    const int kRoomOffsetFrames = 37;

    int StepsPerBar => BeatsPerBar * 2;

    /// <summary>
    /// Half a beat: at a tempo of 100 a step lasts 0.3 seconds.
    /// </summary>
    double StepSeconds => 30 / Tempo;

    /// <summary>The left and the right channel.</summary>
    public Wave[] Render()
    {
        // The length comes from the bars alone. Late notes and the room's tail can run past it, so
        // the seamless loop depends on how AddTo treats the overrun.
        var frames = Wave.Frames(Sections.Sum(section => section.Bars.Length) * StepsPerBar * StepSeconds);
        float[][] channels = [new float[frames], new float[frames]];
        var touch = new Random(frames);
        var firstStep = 0;
        foreach (var section in Sections)
        {
            foreach (var part in section.Parts)
            {
                // Maps the pan to a quarter circle, which keeps the power constant: -1 gives
                // cosine 1 and sine 0, while 0 gives both sides 0.71.
                var angle = (part.Pan + 1) * Math.PI / 4;
                foreach (var (step, note) in Notes(section, part))
                {
                    // A bar has an even number of steps, so odd steps within a section are
                    // off-beats in every bar.
                    var offBeat = step % 2 == 1;
                    var start = Wave.Frames((firstStep + step + (offBeat ? Swing : 0)) * StepSeconds);
                    var level = part.Level * (offBeat ? kOffBeatLevel : 1) * (1 - kTouchVariation * touch.NextDouble());
                    note.AddTo(channels[0], start, level * Math.Cos(angle));
                    note.AddTo(channels[1], start, level * Math.Sin(angle));
                }
            }
            firstStep += section.Bars.Length * StepsPerBar;
        }

        foreach (var (side, channel) in channels.Index())
            Room.Reverb(new Wave(channel), kRoomSeconds, side * kRoomOffsetFrames).AddTo(channel, 0, kRoomLevel);
        // Both channels share one gain, taken from their average RMS, so the balance between left
        // and right survives.
        var gain = Wave.Gain(Decibels) / channels.Average(channel => new Wave(channel).Rms);
        return [.. channels.Select(channel => new Wave(channel) * gain)];
    }

    IEnumerable<(int Step, Wave Note)> Notes(Section section, Part part)
    {
        var words = Words(part.Line);
        for (var step = 0; step < section.Bars.Length * StepsPerBar; step++)
        {
            var word = words[step % words.Length];
            if (word is "-" or ".")
                continue;
            // Holds are counted across bar lines but stop at the end of the line, even where the
            // line repeats.
            var held = 1 + words.Skip(step % words.Length + 1).TakeWhile(next => next == "-").Count();
            var chord = section.Bars[step / StepsPerBar];
            // A leading digit means chord tones: "234" takes the third to fifth entries of the
            // bar's voicing. The chord is the one at the note's start, even if the note is held
            // into the next bar.
            var pitches = char.IsDigit(word[0]) ? word.Select(tone => chord[tone - '0']) : [Pitch.Of(word)];
            var seconds = held * StepSeconds + part.Ring;
            yield return (
                step,
                Wave.Mix(pitches.Select((hertz, i) => part.Instrument(hertz, seconds).At(i * kStrumSeconds)))
            );
        }
    }

    string[] Words(string line) =>
        [
            .. line.Split('|')
                .SelectMany(bar =>
                {
                    var words = bar.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
                    // A "|" at the very end of a line makes an empty last bar, which is rejected
                    // here too.
                    return words.Length == StepsPerBar
                        ? words
                        : throw new FormatException($"{Name}: the bar \"{bar}\" needs {StepsPerBar} steps.");
                }),
        ];
}
