/*
 * Builds the sounds for events on the play field and for buttons, popups and the prize wheel.
 * Stage and Screens each return a list in which an effect pairs a name and a level with a wave
 * layered from Foley and Instruments. In these sums At delays only the layer or bracket that it is
 * called on, and a factor scales only its own layer. Flourish, the shared closing chord, belongs
 * to the same class and also ends effects in the powers' lists.
 */
using static Tidewell.Workbench.Sounds.Foley;
using static Tidewell.Workbench.Sounds.Instruments;

namespace Tidewell.Workbench.Sounds;

public static partial class SoundBook
{
    /// <summary>
    /// The time at which the wheel would stand still. The last peg clicks a little earlier, at
    /// about 2.82 seconds.
    /// </summary>
    const double kWheelSeconds = 3;
    /// <summary>
    /// Under even braking the clicks spread out as a square root: the first gap is about 0.06
    /// seconds and the last about 0.42. WheelTicks divides by 28 - 0.9 = 27.1, which has to stay
    /// above the last peg's index of 27 to keep the root real.
    /// </summary>
    const int kWheelTicks = 28;

    /// <summary>
    /// Many delays are worked out by hand from the run they accompany. In
    /// tw_game_ingame_level_clear, notes come 0.14 seconds apart, so the chords at 0.56 and 0.84
    /// meet the fifth and seventh notes, and the cadence at 1.12 falls where a ninth would. In
    /// tw_game_ingame_level_fail, four notes 0.25 apart lead to the last chord at 1. Changing a
    /// step means changing these delays too.
    /// </summary>
    static SoundEffect[] Stage() =>
        [
            new(
                "tw_game_goal_pannel_in",
                kSoft,
                Whoosh(400, 1600, 0.35) * 0.6 + Run(Marimba, "G4 C5 E5", 0.1, 0.4).At(0.15)
            ),
            new("tw_game_goal_collect", kFaint, Note(Marimba, "G5", 0.18) + Note(Bell, "G6", 0.22).At(0.015) * 0.35),
            new(
                "tw_game_ingame_move_alert",
                kClear,
                Run(Marimba, "A5 E5 A5 E5", 0.14, 0.3) + Run(Pluck, "A3 A3", 0.28, 0.4) * 0.7
            ),
            new("tw_game_ingame_star", kSoft, Run(Bell, "G5 C6 G6", 0.07, 0.6) + Sparkle(0.2).At(0.2) * 0.25),
            new(
                "tw_game_ingame_contiune",
                kClear,
                Run(Marimba, "C5 D5 E5 G5 A5", 0.08, 0.3) + Chord(Bell, "E5 G5 C6", 0.8).At(0.4) + Bubbles(0.4) * 0.25
            ),
            new("tw_game_ingame_awesome", kClear, Run(Flute, "G5 A5 C6 E6", 0.09, 0.2) * 0.7 + Flourish().At(0.27)),
            new(
                "tw_game_ingame_level_clear",
                kBig,
                // The opening of the home tune, hurried on to a cadence.
                Run(Marimba, "E5 G5 E5 C6 A5 C6 B5 D6", 0.14, 0.4)
                    + Chord(Pluck, "C3 G3 E4", 0.7)
                    + Chord(Pluck, "F3 C4 A4", 0.4).At(0.56)
                    + Chord(Pluck, "G3 D4 B4", 0.4).At(0.84)
                    + (Flourish() + Note(Flute, "C6", 0.7) * 0.4 + Note(Bass, "C3", 0.8) * 0.4 + Splash(0.7) * 0.25).At(
                        1.12
                    )
            ),
            new(
                "tw_game_ingame_level_fail",
                kClear,
                // A sigh that sinks to the relative minor.
                Run(Marimba, "E5 D5 C5 B4", 0.25, 0.6)
                    + Chord(Pluck, "D3 A3 F4", 0.8) * 0.7
                    + Chord(Pluck, "E3 B3 G4", 0.8).At(0.5) * 0.7
                    + (Chord(Pluck, "A2 E3 C4", 1.1) + Note(Flute, "A4", 0.8) * 0.45).At(1)
                    + Run(Bubble, "A4 E4 A3", 0.16, 0.14).At(1.45) * 0.3
            ),
            new(
                "tw_game_level_clear_popup_star",
                kClear,
                Thump(260, 0.12) * 0.7 + Chord(Bell, "C6 E6 G6", 0.6) + Puff(4000, 0.15) * 0.2
            ),
        ];

    /// <summary>
    /// Opening and closing a popup mirror each other: bubbles and whoosh rise for one and fall for
    /// the other. In tw_game_gain_item the flourish starts at 4 * 0.06 = 0.24, one step after the
    /// last plucked note.
    /// </summary>
    static SoundEffect[] Screens() =>
        [
            new("tw_game_button_touched", kFaint, Note(Marimba, "G5", 0.09) + Note(Bubble, "G4", 0.06) * 0.7),
            new("tw_game_popup_opend", kFaint, Run(Bubble, "G4 C5 G5", 0.05, 0.12) + Whoosh(500, 1800, 0.2) * 0.4),
            new("tw_game_popup_closed", kFaint, Run(Bubble, "E5 G4", 0.06, 0.11) + Whoosh(1600, 450, 0.18) * 0.4),
            new("tw_game_gain_item", kClear, Run(Pluck, "G4 C5 E5 G5", 0.06, 0.4) + Flourish().At(0.24)),
            new("tw_game_wheel_spin", kSoft, WheelTicks() + Whoosh(1400, 400, 1.2) * 0.2),
        ];

    /// <summary>Pegs flick past a wheel that slows evenly to rest.</summary>
    static Wave WheelTicks() =>
        Wave.Mix(
            Enumerable
                .Range(0, kWheelTicks)
                .Select(peg =>
                    (Note(Wood, peg % 2 == 0 ? "G5" : "E5", 0.06) + Note(Marimba, "C5", 0.12) * 0.4).At(
                        kWheelSeconds * (1 - Math.Sqrt(1 - peg / (kWheelTicks - 0.9)))
                    )
                )
        );
}
