/*
 * Plays seeded random boards and checks that each turn leaves the game in order. A seed fixes the
 * board, the taps and the boosters that the test itself draws, since they all come from one Random
 * in a fixed sequence; adding or moving a draw changes what follows for that seed. The loop taps,
 * answers a colour choice or cancels an unfinished booster, waits for the gate or the end of the
 * stage, and then hands the board to AssertSettled.
 */
using Tidewell.Workbench;

namespace Tidewell.Tests;

/// <summary>Boards thrown together from every piece, played by random taps and boosters, settle after every turn.</summary>
public sealed class RandomTurnTests
{
    const int kSize = 6;
    const int kTurns = 12;

    /// <summary>
    /// The six plain entries are listed three times, so they take 18 of the 45 places and a cell is
    /// plain in two draws out of five; the other 27 entries have one place each.
    /// </summary>
    static readonly string[] s_pieces =
    [
        .. Enumerable.Repeat((string[])["B", "G", "O", "P", "Y", "."], 3).SelectMany(colours => colours),
        .. (string[])["-", "|", "*", "B@", "Bcg", "Gti5", "Owa", "bu", "cr", "cl", "ch", "sc", "tu", "cb"],
        .. (string[])["ic", "im", "we", "ca", "oc", "cn>", "cnv", "le", "sw", "X", "B#", "G%", "Y#"],
    ];

    /// <summary>
    /// Six of the thirteen entries are dots, so a little under half of the cells draw no underlay.
    /// </summary>
    static readonly string[] s_underlays = [".", ".", ".", ".", ".", ".", "s", "a", "g", ">", "<", "^", "v"];

    static BBAGameManager_ver1 Game => GameSession.Controller;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 24)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_random_board_settles_after_every_turn(int seed)
    {
        var random = new Random(seed);
        // Even seeds play with portals and odd ones without, so the 24 seeds split evenly.
        using var game = Play.Stage(Boards.Portals(RandomStage(random), portals: seed % 2 == 0));
        for (var turn = 0; turn < kTurns && Game.m_gameState == GameState.Playing; turn++)
        {
            // One turn in four taps with a booster selected, on whichever tile comes up. The
            // others tap the first tile of a matched group.
            var tapped = random.Next(4) == 0 ? PickBooster(random) : Pick(random, Game.m_tileBoard.MatchedList)[0];
            game.Tap(tapped.m_row, tapped.m_column);
            // A booster can leave the game waiting for a colour or still in use after the tap.
            // Either state has to be resolved here, or the wait below would not see the gate open.
            if (Game.m_gameState == GameState.ItemWaiting)
                game.Click($"ColorSelectPanel/Button{(tapped.m_colorInfo == TileColorInfo.Blue ? 1 : 0)}");
            else if (Game.m_gameState == GameState.UseItem)
                Game.CancelItemUse();

            game.WaitUntil(
                () => Game.m_inputable || Game.m_gameState is GameState.GameOver or GameState.Clear,
                "the turn"
            );
            // A stage that has just ended is not checked, because its gate need not be open.
            if (Game.m_inputable)
                game.AssertSettled();
        }
    }

    static Tile PickBooster(Random random)
    {
        var booster = MKYUIGame_ver1.Boosters[random.Next(MKYUIGame_ver1.Boosters.Count)].Item;
        // The item is granted first so that the player owns one to select.
        TWGameDataManager.Instance.AddUserItem(booster, 1);
        MKYUIGame_ver1.Boosters.Single(known => known.Item == booster).Select(Game);
        return Pick(random, Game.m_tileBoard.m_tiles.OfType<Tile>().ToList());
    }

    /// <summary>Every piece at random, with a nest in a corner and a current through a pair of gates.</summary>
    static string RandomStage(Random random)
    {
        string[][] Grid(string[] pool) =>
            [
                .. Enumerable
                    .Range(0, kSize)
                    .Select(_ => Enumerable.Range(0, kSize).Select(_ => Pick(random, pool)).ToArray()),
            ];
        // The fixed pieces are written over the random fill, so the nest keeps its whole
        // two-by-two corner whatever was drawn there.
        var (tiles, under) = (Grid(s_pieces), Grid(s_underlays));
        (tiles[4][4], tiles[4][5], tiles[5][4], tiles[5][5]) = ("ne3", "ne3", "ne3", "ne3");
        (under[2][0], under[2][1], under[3][4], under[3][5]) = ("v1", ">", "<", "^1");
        static string Text(string[][] grid) => string.Join("\n", grid.Select(row => string.Join(" ", row)));
        return $"gifts: bomb, blue, green, cannon\ntiles:\n{Text(tiles)}\nunder:\n{Text(under)}";
    }

    static T Pick<T>(Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
