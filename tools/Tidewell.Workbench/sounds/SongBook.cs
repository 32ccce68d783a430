/*
 * Writes out two pieces as text: each has melody lines, chord names and reusable parts, combined
 * into sections of eight bars. A section's chords set its length, and accompanying lines of one,
 * two or four bars repeat to fill it. Digits in a line follow the chord of the bar, so one bass or
 * strum pattern serves every section, while note names stay fixed. The half beats in each bar of a
 * line must match the piece's BeatsPerBar.
 */
using static Tidewell.Workbench.Sounds.Instruments;

namespace Tidewell.Workbench.Sounds;

/// <summary>The game's music, both pieces in the key of the effects.</summary>
public static class SongBook
{
    /// <summary>
    /// An unknown chord name fails here, while the sections are built. A misspelt note or a bar of
    /// the wrong length shows up only when the piece is rendered.
    /// </summary>
    public static Piece[] Pieces() => [TidepoolMorning(), GentleCurrents()];

    /// <summary>For the home screen and the map: a lightly swung marimba tune, with a flute in the middle.</summary>
    static Piece TidepoolMorning()
    {
        // Five bars that end in an open "|", so that the question and the answer can each add
        // their own last three.
        const string kOpening = """
            E5 G5 -  E5 C6 -  G5 -  | A5 -  G5 E5 -  -  C5 D5 | F5 A5 -  F5 C6 -  A5 -  | G5 -  E5 D5 -  -  .  .  |
            E5 G5 -  E5 C6 -  D6 -  |
            """;
        // Ends on G over a G chord and leads on; the answer below closes on C, which also joins
        // the loop back to its first chord.
        const string kQuestion = kOpening + "E6 - C6 A5 - - G5 E5 | F5 - A5 - D5 - E5 F5 | G5 - - - . . . .";
        const string kAnswer = kOpening + "C6 - A5 F5 - - G5 A5 | G5 - D5 - F5 - B4 - | C5 - - - . . . .";
        const string kMiddle = """
            A4 -  -  -  C5 -  F5 -  | D5 -  -  -  B4 -  G4 -  | B4 -  -  E5 G5 -  E5 D5 | C5 -  -  -  A4 -  -  .  |
            A4 -  -  D5 F5 -  E5 D5 | E5 -  -  -  G5 -  E5 -  | A5 -  -  G5 F5 -  C5 -  | D5 -  -  -  -  -  .  .
            """;
        const string kUnderAnswer = """
            G4 -  -  -  -  -  E4 -  | C5 -  -  -  -  -  .  .  | A4 -  -  -  C5 -  -  -  | B4 -  -  -  -  -  .  .  |
            C5 -  -  -  G4 -  -  -  | A4 -  -  -  C5 -  -  -  | B4 -  -  -  G4 -  F4 -  | E4 -  -  -  -  -  .  .
            """;
        const string kQuestionChords = "C Am F G C Am Dm G";
        const string kAnswerChords = "C Am F G C F G C";

        // For a struck voice, Ring does more than lengthen the note: the voice dies away in
        // proportion to its length, so the fall is slower too.
        Part Tune(string line) => new(Marimba, line, 0.75, Pan: 0.1, Ring: 0.45);
        // Tone 0 is the chord's bass note and 1 its fifth. The two bars are played four times in a
        // section.
        Part bass = new(Bass, "0 - - 0 1 - - . | 0 - - . 1 - 0 .", 0.36);
        Part strum = new(Pluck, ". . 234 - . 345 234 -", 0.3, Pan: -0.45, Ring: 0.3);
        Part ripple = new(Marimba, "2 3 4 5 . 4 3 4", 0.22, Pan: -0.4, Ring: 0.3);
        // Shaker takes its own fixed 0.09 seconds whatever the step. Tone 0 changes with the
        // chord, and with it the grain of the noise.
        Part shaker = new(Shaker, "0 0 0 0 0 0 0 0", 0.08, Pan: 0.55);
        // A negative Ring cuts the note short of its step: about 0.29 - 0.22 = 0.07 seconds here.
        // It must stay smaller than the step, or the length would drop below zero.
        Part block = new(Wood, ". . G5 . . . G5 . | . . G5 . . G5 . E5", 0.1, Pan: -0.2, Ring: -0.22);
        // Three silent bars and one with notes make a four-bar line, so the fill lands in the
        // fourth and eighth bars.
        Part fill = new(Bubble, $"{Rests(3, 8)} . . . . . G5 C6 E6", 0.16, Pan: 0.6, Ring: -0.17);
        Part[] band = [bass, strum, shaker, fill];

        // Four sections of eight bars make 256 steps, or about 74 seconds at this tempo. The
        // middle section drops the strum and the fill.
        return new(
            "tidepool_morning",
            Tempo: 104,
            BeatsPerBar: 4,
            Swing: 0.2,
            Decibels: -34,
            new(kQuestionChords, [Tune(kQuestion), .. band]),
            new(kAnswerChords, [Tune(kAnswer), block, .. band]),
            new(
                "F G Em Am Dm Em F G",
                new(Flute, kMiddle, 0.3, Pan: 0.15, Ring: 0.08),
                new(Pad, "234 - - - - - - -", 0.07),
                ripple,
                bass,
                shaker
            ),
            new(kAnswerChords, [Tune(kAnswer), new(Flute, kUnderAnswer, 0.14, Pan: 0.4, Ring: 0.08), block, .. band])
        );
    }

    /// <summary>For play: an unhurried waltz that leaves room to think, and for the effects.</summary>
    static Piece GentleCurrents()
    {
        // Six bars of six steps, again with an open end for the two closing bars.
        const string kOpening = """
            E5 -  -  -  A5 -  | G5 -  -  F5 C5 -  | E5 -  -  -  G5 -  | D5 -  -  -  -  -  |
            E5 -  -  -  A5 -  | C6 -  -  B5 A5 -  |
            """;
        const string kQuestion = kOpening + "F5 - E5 - D5 - | B4 - - - - -";
        const string kAnswer = kOpening + "G5 - - F5 D5 - | C5 - - - - -";
        // Played twice, by the flute in the third section and by the plucked string in the fifth,
        // over the same chords.
        const string kMiddle = """
            A4 -  C5 -  F5 -  | D5 -  -  -  B4 -  | G4 -  B4 -  E5 -  | C5 -  -  -  -  .  |
            A4 -  D5 -  F5 -  | E5 -  -  D5 C5 -  | A4 -  -  -  C5 -  | B4 -  -  -  -  .
            """;
        const string kDrift = """
            .  .  A5 -  C6 -  | G5 -  -  -  -  -  | .  .  F5 -  A5 -  | E5 -  -  -  -  -  |
            .  .  A5 -  C6 -  | E6 -  -  -  G5 -  | F5 -  -  -  A5 -  | G5 -  -  -  -  -
            """;
        const string kQuestionChords = "Am F C G Am F Dm Em";
        const string kAnswerChords = "Am F C G Am F G C";
        const string kMiddleChords = "F G Em Am Dm C F G";

        Part Plucked(string line) => new(Pluck, line, 0.85, Pan: 0.15, Ring: 0.9);
        Part Blown(string line) => new(Flute, line, 0.24, Pan: 0.15, Ring: 0.08);
        // The long ring lets each bell note sound on for a second under the next ones.
        Part Rung(string line) => new(Bell, line, 0.42, Pan: 0.25, Ring: 1);
        Part bass = new(Bass, "0 - - - - - | 0 - - - 1 -", 0.33);
        Part ripple = new(Marimba, ". 2 3 4 3 . | . 2 3 5 4 3", 0.24, Pan: -0.45, Ring: 0.45);
        Part sway = new(Pluck, ". . 234 - 345 -", 0.2, Pan: -0.4, Ring: 0.3);
        // Needs no Ring, since Pad adds 0.4 seconds itself: a bar of 1.8 seconds sounds for 2.2
        // and overlaps the next.
        Part pad = new(Pad, "234 - - - - -", 0.06, Pan: 0.3);
        Part shaker = new(Shaker, ". . 0 . 0 0", 0.06, Pan: 0.55);
        Part drips = new(Bubble, $"{Rests(3, 6)} . . . G5 . D6", 0.12, Pan: -0.6, Ring: -0.18);

        // Six sections of eight bars make 288 steps of 0.3 seconds, or 86.4 seconds.
        return new(
            "gentle_currents",
            Tempo: 100,
            BeatsPerBar: 3,
            Swing: 0.05,
            Decibels: -36,
            new(kQuestionChords, Plucked(kQuestion), bass, ripple, pad, drips),
            new(kAnswerChords, Plucked(kAnswer), bass, ripple, pad, shaker),
            new(kMiddleChords, Blown(kMiddle), bass, sway, shaker),
            new("F C Dm Am F C Dm G", Rung(kDrift), bass, ripple, pad, drips),
            new(kMiddleChords, Plucked(kMiddle), bass, ripple, pad, shaker),
            new(kAnswerChords, Rung(kAnswer), bass, sway, pad, shaker, drips)
        );
    }

    /// <summary>Has no pitch; the note only picks a different grain, so that the strokes are not all alike.</summary>
    static Wave Shaker(double hertz, double seconds) => Foley.Noise(5000 + hertz, 5500, 0.09).Decay(0.03).Fade(0.012);

    /// <summary>
    /// Every bar, the last included, ends in "|", so the caller has to add one more full bar. The
    /// steps must be twice the piece's beats per bar: 8 in common time, 6 in the waltz.
    /// </summary>
    static string Rests(int bars, int steps) =>
        string.Concat(Enumerable.Repeat(string.Concat(Enumerable.Repeat(". ", steps)) + "|", bars));
}
