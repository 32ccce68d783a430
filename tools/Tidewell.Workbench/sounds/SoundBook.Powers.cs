/*
 * Builds the sounds of special pieces, their combinations and the boosters. The longer effects
 * share a plan: a roll, run or sliding noise fills the wait, and a bracketed group of layers,
 * moved by At, forms the hit. The timing constants set both the length of the wait and the start
 * of the hit, so the two move together when one is changed. DartingFish and Flourish are complete
 * sounds that several effects reuse.
 */
using static Tidewell.Workbench.Sounds.Foley;
using static Tidewell.Workbench.Sounds.Instruments;

namespace Tidewell.Workbench.Sounds;

public static partial class SoundBook
{
    // These follow the game's own waits, so that each hit lands with its picture.
    const double kComboWindUpSeconds = 2.3;
    /// <summary>
    /// The closing flourish starts 0.6 seconds before this, at 3.15, which is also the time given
    /// to the bell roll and the noise. The pad is asked for 2.85 seconds and adds 0.4 of its own,
    /// so it still sounds as the flourish enters.
    /// </summary>
    const double kSuperCubeSeconds = 3.75;
    /// <summary>
    /// The group of flight sounds in tw_booster_2_bow_used starts here, over plucked notes that are
    /// still ringing.
    /// </summary>
    const double kCupidFirstFlightSeconds = 1;
    /// <summary>
    /// The flights span 3.4 - 1 = 2.4 seconds. The bubble roll takes that difference, but the
    /// twelve plucked notes fill it through a written step of 0.2, which must be changed by hand
    /// along with either constant.
    /// </summary>
    const double kCupidLastFlightSeconds = 3.4;
    /// <summary>
    /// The hammer's whoosh lasts 0.25 seconds and starts 0.24 before the strike, so it is just
    /// dying as the blow lands. A value below 0.24 would ask for a negative delay.
    /// </summary>
    const double kStrikeSeconds = 0.85;
    /// <summary>
    /// The mirror ball divides this by its note counts, giving eight bells 0.1 seconds apart and
    /// four bass notes 0.2 apart, so both runs follow a change by themselves. Their counts and
    /// divisors must stay equal.
    /// </summary>
    const double kConjureSeconds = 0.8;

    /// <summary>
    /// In tw_combo_bomb, seven pitches over 14 strokes give two strokes to each pitch. The last
    /// stroke starts at about 2.09 and lasts 0.2 seconds, so it ends just before the blast at 2.3;
    /// the glide stops at 2.22. In tw_combo_star the space after "A4" is needed: the notes are
    /// split at single spaces, and a missing or doubled one makes a word that Pitch.Of rejects.
    /// </summary>
    static SoundEffect[] Specials() =>
        [
            new(
                "tw_special_created",
                kClear,
                Run(Marimba, "C5 E5 G5", 0.045, 0.25)
                    + Note(Bell, "C6", 0.5).At(0.135) * 0.8
                    + Whoosh(900, 3000, 0.2) * 0.25
            ),
            new(
                "tw_special_merged",
                kClear,
                Run(Pluck, "G4 C5 E5 G5", 0.04, 0.3)
                    + Whoosh(500, 2400, 0.25) * 0.4
                    + Chord(Bell, "G5 D6", 0.6).At(0.18)
            ),
            new("tw_special_missile_used", kClear, DartingFish()),
            new("tw_special_bomb_used", kBig, Blast(180, 0.6) + Note(Bubble, "C4", 0.1) * 0.5),
            new(
                "tw_special_star_used",
                kClear,
                Run(Bell, kHighClimb, 0.035, 0.5) + Chord(Pluck, "C4 G4 E5", 0.8) + Sparkle(0.4).At(0.35) * 0.5
            ),
            new(
                "tw_combo_missile",
                kBig,
                Roll(Pluck, kLowClimb, kComboWindUpSeconds, 26) * 0.6
                    + Noise(400, 2200, kComboWindUpSeconds, resonance: 4).Tremolo(7, 0.7).Swell() * 0.5
                    // The rows go first, then the columns.
                    + (Blast(220, 0.5) + DartingFish() + DartingFish().At(0.3) + Thump(240, 0.3).At(0.3) * 0.7).At(
                        kComboWindUpSeconds
                    )
            ),
            new(
                "tw_combo_bomb",
                kBig + 2,
                // The pufferfish gulps, swells, and holds its breath for an instant.
                Roll(Bubble, "C3 E3 G3 C4 E4 G4 C5", kComboWindUpSeconds - 0.1, 14) * 0.55
                    + Glide(Pitch.Of("C3"), Pitch.Of("G4"), kComboWindUpSeconds - 0.08, brightness: 0.4)
                        .Tremolo(11, 0.6)
                        .Swell() * 0.25
                    + (Blast(140, 1.3) * 1.3 + Chord(Marimba, "C3 G3 C4", 0.9) * 0.6).At(kComboWindUpSeconds)
            ),
            new(
                "tw_combo_star",
                kBig,
                // The pearl clears the board ring by ring from the first moment, and the chord closes it.
                Blast(160, 0.8) * 0.6
                    + Chord(Pad, "C3 G3 E4 D5", kSuperCubeSeconds - 0.9) * 0.3
                    + Roll(Bell, "C4 E4 G4 A4 " + kHighClimb, kSuperCubeSeconds - 0.6, 42) * 0.55
                    + Noise(300, 3000, kSuperCubeSeconds - 0.6, resonance: 3).Tremolo(4, 0.5).Swell() * 0.35
                    + (Flourish() + Splash(0.8) * 0.5).At(kSuperCubeSeconds - 0.6)
            ),
        ];

    /// <summary>
    /// Inside a bracketed hit the layers start together, so a delay there counts from the hit and
    /// not from the start of the effect. The bow has no single hit: its flights overlap the opening
    /// run, and the flourish waits for the last of them.
    /// </summary>
    static SoundEffect[] Boosters() =>
        [
            new(
                "tw_booster_1_hammer_used",
                kBig,
                Run(Pluck, "G3 C4 E4 G4", 0.12, 0.25) * 0.5
                    + Whoosh(500, 2200, 0.25).At(kStrikeSeconds - 0.24) * 0.5
                    + (Note(Wood, "G3", 0.25) + Thump(200, 0.25) + Puff(1600, 0.08) * 0.7 + Rubble(0.2) * 0.3).At(
                        kStrikeSeconds
                    )
            ),
            new(
                "tw_booster_2_bow_used",
                kClear,
                Run(Pluck, "C4 E4 G4 C5 E5 G5 C6", 0.07, 0.9) * 0.8
                    + Run(Flute, "E5 G5", 0.2, 0.3).At(0.55) * 0.4
                    + (
                        Roll(Bubble, kHighClimb, kCupidLastFlightSeconds - kCupidFirstFlightSeconds, 20) * 0.45
                        + Run(Pluck, "F4 A4 C5 F5 A5 F5 G4 B4 D5 G5 B5 D6", 0.2, 0.7) * 0.7
                        + Whoosh(400, 1800, 2.8) * 0.25
                    ).At(kCupidFirstFlightSeconds)
                    + Flourish().At(kCupidLastFlightSeconds) * 0.8
            ),
            new(
                "tw_booster_3_magichat_used",
                kClear,
                Roll(Marimba, "G4 A4 C5 D5", kConjureSeconds, 12) * 0.5
                    + (Note(Bubble, "G4", 0.14) + Puff(1100, 0.3) * 0.7 + Chord(Bell, "E5 G5 C6", 0.7)).At(
                        kConjureSeconds
                    )
            ),
            new(
                "tw_booster_4_mirrorball_used",
                kClear,
                Run(Bell, "C6 G5 E6 C6 G6 E6 A6 G6", kConjureSeconds / 8, 0.3) * 0.5
                    + Run(Bass, "C3 C4 G3 C4", kConjureSeconds / 4, 0.15) * 0.35
                    + (Swirl() + Chord(Pluck, "C4 G4 C5 E5", 0.7) + Sparkle(0.5) * 0.4).At(kConjureSeconds)
            ),
            new(
                "tw_booster_5_magicwand_used",
                kClear,
                Roll(Bell, kHighClimb, kStrikeSeconds - 0.1, 10) * 0.4
                    + Whoosh(1200, 4500, kStrikeSeconds) * 0.2
                    + (Chord(Bell, "C6 G6 C7", 0.8) + Note(Marimba, "C5", 0.3) + Sparkle(0.35) * 0.35).At(
                        kStrikeSeconds
                    )
            ),
        ];

    /// <summary>
    /// A rush of rising noise, a tone that climbs two octaves and a trail of ten bubbles. The
    /// random parts are seeded by their arguments, so the two fish in tw_combo_missile are
    /// identical and only the delay of 0.3 seconds sets them apart.
    /// </summary>
    static Wave DartingFish() =>
        Noise(700, 3800, 0.45, resonance: 4).Tremolo(24, 0.5).Fade(0.03, 0.38)
        + Glide(Pitch.Of("G4"), Pitch.Of("G6"), 0.25).Decay(0.09).Fade(0.01, 0.1) * 0.5
        + Bubbles(0.35).At(0.05) * 0.3;

    /// <summary>The home chord that good news ends on.</summary>
    static Wave Flourish() =>
        Chord(Bell, "C5 G5 C6 E6", 1.1) + Chord(Marimba, "C4 E4 G4", 0.7) * 0.7 + Sparkle(0.45).At(0.1) * 0.25;
}
