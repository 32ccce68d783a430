using static Tidewell.Workbench.Sounds.Foley;
using static Tidewell.Workbench.Sounds.Instruments;

namespace Tidewell.Workbench.Sounds;

/// <summary>Every sound effect of the game, written as the mix it is made of.</summary>
public static partial class SoundBook
{
    // The more often a sound is heard, the quieter it is.
    const double kFaint = -25;
    const double kSoft = -22;
    const double kClear = -19;
    const double kBig = -16;

    const string kLowClimb = "C4 D4 E4 G4 A4 C5 D5 E5 G5 A5";
    const string kHighClimb = "C5 D5 E5 G5 A5 C6 D6 E6 G6 A6";

    public static SoundEffect[] Effects() =>
        [.. Tiles(), .. Obstacles(), .. Specials(), .. Boosters(), .. Stage(), .. Screens()];

    static SoundEffect[] Tiles() =>
        [
            // Heard at every tap, so the quietest of all.
            new(
                "tw_block_normal",
                kFaint,
                Run(Bubble, "C5 G5", 0.035, 0.08) + Note(Marimba, "C5", 0.14) * 0.5 + Puff(1800, 0.03) * 0.15
            ),
            new("tw_block_wrong", kSoft, Run(Marimba, "E4 C4", 0.09, 0.16) + Thump(200, 0.1) * 0.3),
            new("tw_block_hint", kFaint, Run(Bell, "G5 C6", 0.13, 0.6)),
            new("tw_block_relocate_action", kClear, Swirl() + Run(Pluck, "C5 E5 G5 A5 G5 E5 D5 G5 C6", 0.07, 0.35)),
        ];

    static SoundEffect[] Obstacles() =>
        [
            // A buoy bobs under with a rubbery pop and rings its bell.
            new(
                "tw_block_balloon",
                kSoft,
                Thump(520, 0.12) + Puff(1500, 0.05) * 0.6 + Note(Bell, "G5", 0.4).At(0.04) * 0.4
            ),
            // Coral stone cracks and crumbles.
            new("tw_block_rock", kSoft, Thump(190, 0.16) * 0.8 + Puff(1300, 0.14) + Rubble(0.26) * 0.55),
            // A treasure chest: latch, lid, gleam.
            new(
                "tw_block_magicbox",
                kClear,
                Run(Wood, "G4 D4", 0.06, 0.1) + Run(Bell, "C6 E6 G6 C7", 0.05, 0.55).At(0.1) * 0.5
            ),
            // A crate gives way and its planks tumble.
            new(
                "tw_block_dice",
                kSoft,
                Note(Wood, "A3", 0.16) + Puff(2000, 0.06) * 0.6 + Run(Wood, "E4 A4 D4", 0.055, 0.08).At(0.05) * 0.5
            ),
            // A baby turtle plops into the sea and chirps.
            new(
                "tw_block_jewel",
                kClear,
                Note(Bubble, "G4", 0.14) + Splash(0.35) * 0.4 + Run(Flute, "G5 C6 E6", 0.09, 0.18).At(0.1) * 0.6
            ),
            // The cords of a net snap.
            new(
                "tw_block_jail",
                kSoft,
                Run(Pluck, "G3 D4 A4", 0.035, 0.22) + Noise(1500, 3500, 0.14).Tremolo(55, 0.9).Decay(0.06).Fade() * 0.7
            ),
            // A sand dollar flips out.
            new("tw_block_bank_coin", kSoft, Note(Wood, "C5", 0.05) * 0.6 + Run(Bell, "A5 E6", 0.06, 0.35)),
            new("tw_block_ice", kSoft, Puff(4200, 0.09) + Scatter(Iron, "E6 G6 A6 C7 E7", 0.2, 40, 0.14) * 0.7),
            new(
                "tw_block_ice_spread",
                kFaint,
                Whoosh(900, 4000, 0.4) * 0.6 + Run(Iron, "C6 D6 E6 G6 A6", 0.06, 0.18) * 0.5
            ),
            // A sandcastle slumps.
            new(
                "tw_block_shortcake",
                kSoft,
                Thump(170, 0.14) * 0.7 + Puff(3000, 0.42).Tremolo(37, 0.4) + Note(Marimba, "G4", 0.15) * 0.3
            ),
            // A current carries its tiles along.
            new("tw_block_belt", kFaint, Whoosh(350, 1000, 0.55) + Bubbles(0.35).At(0.08) * 0.3),
            // A barrel booms and its iron hoop rings.
            new(
                "tw_block_chestcandy",
                kSoft,
                Note(Wood, "E3", 0.22) + Note(Iron, "A4", 0.4).At(0.01) * 0.55 + Puff(1600, 0.04) * 0.4
            ),
            // A clam clacks and lets a bubble go.
            new(
                "tw_block_watermelon",
                kSoft,
                Run(Wood, "E5 A5", 0.055, 0.06) + Note(Bubble, "E5", 0.12).At(0.11) * 0.7
            ),
            // A gem glints.
            new("tw_block_candy", kSoft, Run(Bell, "E6 G6 D7", 0.04, 0.35) + Note(Marimba, "G5", 0.12) * 0.5),
            new(
                "tw_block_bubble_explosion",
                kSoft,
                Note(Bubble, "A5", 0.06) + Puff(3200, 0.04) * 0.5 + Run(Bubble, "E6 G6", 0.04, 0.04).At(0.05) * 0.3
            ),
            new("tw_block_bubble_fire", kSoft, Run(Bubble, "C4 G4 E5", 0.09, 0.17) + Whoosh(500, 1800, 0.35) * 0.4),
        ];

    static Wave Swirl() => (Whoosh(400, 2000, 0.45) + Whoosh(2000, 500, 0.45).At(0.3)) * 0.6 + Bubbles(0.6) * 0.25;
}
