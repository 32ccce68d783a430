/*
 * Plays a single turn on a small fixed board and pictures it before the tap, at set moments after
 * it and once it is over. The s_turns table holds the cases, Row builds the boards for the
 * combinations, and Play runs them all along one path: enter the stage, wait for input, pick a
 * booster if there is one, tap, then snap. Play saves the numbered pictures through Studio.Snap,
 * and ShotsCommand saves the last one after Play returns.
 */
namespace Tidewell.Workbench.Shots;

/// <summary>One turn of each combination, booster and moving piece, drawn at moments along the way.</summary>
public sealed class TurnShots : IShotFamily
{
    /// <summary>
    /// Seconds since the last click, not gaps between pictures. They must rise, because Play runs
    /// the clock by the difference between neighbours.
    /// </summary>
    static readonly float[] s_moments = [0.2f, 0.6f, 1.2f, 2.4f, 4];

    /// <summary>Time for the magic hat's colours to rise into place.</summary>
    const float kColorPanelSeconds = 0.5f;

    /// <summary>
    /// Each row is the one above moved one cell left, so no neighbours match except in the bottom
    /// right corner, where the last cell is Y instead of P. That leaves one group of three Ys, at
    /// (3,4), (4,3) and (4,4), as a move.
    /// </summary>
    const string kMixed = """
        B G Y P O
        G Y P O B
        Y P O B G
        P O B G Y
        O B G Y Y
        """;

    /// <summary>
    /// Serves two turns: merge taps the first of the two sc2 cells at (0,0), and nest taps the pair
    /// of Bs at (4,0), right below the Bne block.
    /// </summary>
    const string kPieces = """
        sc2 sc2 G   Y   P
        G   Y   P   O   B
        Bne Bne O   B   G
        Bne Bne Y   G   Y
        B   B   G   Y   Y
        """;

    /// <summary>Each turn: its name, its board, what to do before the tap, and the cell tapped.</summary>
    static readonly (string Name, string Stage, IngameItemType Booster, int Row, int Column)[] s_turns =
    [
        ("missile", Row("P  -  O"), IngameItemType.none, 2, 2),
        ("bomb", Row("P  *  O"), IngameItemType.none, 2, 2),
        ("cube", Row("P  B@ O"), IngameItemType.none, 2, 2),
        ("supercube", Row("B@ G@ O"), IngameItemType.none, 2, 1),
        ("bombcube", Row("B@ *  O"), IngameItemType.none, 2, 1),
        ("missilecube", Row("B@ -  O"), IngameItemType.none, 2, 1),
        ("superbomb", Row("*  *  O"), IngameItemType.none, 2, 1),
        ("bombmissile", Row("*  -  O"), IngameItemType.none, 2, 1),
        ("cross", Row("-  |  O"), IngameItemType.none, 2, 1),
        ("hammer", kMixed, IngameItemType.hammer, 2, 2),
        ("wand", kMixed, IngameItemType.magicWand, 2, 2),
        ("cupid", kMixed, IngameItemType.cupid, 2, 2),
        ("magichat", kMixed, IngameItemType.magicHat, 2, 2),
        ("mirrorball", kMixed, IngameItemType.mirrorBall, 2, 2),
        ("rowclear", kMixed, IngameItemType.horizontalClear, 2, 2),
        ("columnclear", kMixed, IngameItemType.verticalClear, 2, 2),
        ("merge", kPieces, IngameItemType.none, 0, 0),
        ("nest", kPieces, IngameItemType.none, 4, 0),
        (
            "obstacles",
            """
            gifts: bomb
            tiles:
            Bcg  cn>  G    Bti3 O
            ic   Y    cb   Owa  B
            Y    P    O    B    G
            P    ch   ca2  oc2  Y
            O    B    G    Y    Y
            under:
            .  .  .  .  .
            .  .  .  .  .
            g  .  .  .  a
            .  .  .  .  .
            .  .  .  .  .
            """,
            IngameItemType.none,
            4,
            4
        ),
        (
            "currents",
            """
            tiles:
            B G Y P O
            G Y P O B
            Y P O B G
            P O B le Y
            O B G Y Y
            under:
            >1 >  v  .  .
            .  .  v  .  .
            .  .  >  >  >1
            .  .  .  .  .
            .  .  .  .  .
            """,
            IngameItemType.none,
            4,
            4
        ),
        (
            "makers",
            """
            gifts: blue, green
            tiles:
            pi  G   im  P   sw
            _   Y   P   O   B
            _   P   O   B   G
            Yne Yne O   G   Y
            Yne Yne we  Y   Y
            under:
            .  .  .  .  .
            .  .  .  .  .
            .  .  .  s  s
            .  .  .  .  .
            .  .  .  .  .
            treasures:
            .  .  .  .  .
            .  .  .  .  .
            .  .  .  a  a
            .  .  .  .  .
            .  .  .  .  .
            """,
            IngameItemType.none,
            4,
            4
        ),
    ];

    public IEnumerable<Shot> Shots =>
        s_turns.Select(turn => new Shot(
            $"turn-{turn.Name}",
            studio => Play(studio, turn.Stage, turn.Booster, turn.Row, turn.Column)
        ));

    /// <summary>
    /// Replaces row 2 of kMixed, keeping its outer Y and G, so specials must hold exactly three
    /// cells, for columns 1 to 3. Row("-  |  O") gives Y - | O G, and a tap at (2,1) lands on the
    /// first special.
    /// </summary>
    static string Row(string specials) =>
        string.Join("\n", kMixed.Split('\n').Select((row, index) => index == 2 ? $"Y {specials} G" : row));

    static void Play(Studio studio, string stage, IngameItemType booster, int row, int column)
    {
        studio.EnterStage(stage);
        // The pattern is simply false while there is no game manager yet, so the wait needs no
        // null check. A tap before input is open would not play the turn.
        studio.Host.RunUntil(() =>
            BBAGameManager_ver1.Instance is { m_inputable: true, m_gameState: GameState.Playing }
        );
        studio.Host.Run(seconds: 1);
        studio.Snap("0");

        if (booster != IngameItemType.none)
        {
            // The player must own the booster before it is selected. Single throws if the list has
            // no entry for the item or more than one, and the shot is then reported as failed.
            TWGameDataManager.Instance.AddUserItem(booster, 1);
            MKYUIGame_ver1.Boosters.Single(known => known.Item == booster).Select(BBAGameManager_ver1.Instance);
        }
        studio.Host.Click(GameSession.CellInWorld(row, column));
        if (booster == IngameItemType.magicHat)
        {
            // The hat asks for the colour to paint the group in.
            studio.Host.Run(kColorPanelSeconds);
            studio.Host.Click(Scene.Find("ColorSelectPanel")!.Child("Button0")!.Position);
        }
        // Counted from the last click, which for the magic hat is the one on the colour button.
        // The runs are 0.2, 0.4, 0.6, 1.2 and 1.6 seconds, 4 in all.
        var elapsed = 0f;
        foreach (var moment in s_moments)
        {
            studio.Host.Run(moment - elapsed);
            elapsed = moment;
            studio.Snap($"{moment:0.0}");
        }
        // A turn may last longer than the final moment, so the closing picture waits for input to
        // open again and then two seconds more.
        studio.Host.RunUntil(() => BBAGameManager_ver1.Instance.m_inputable);
        studio.Host.Run(seconds: 2);
    }
}
