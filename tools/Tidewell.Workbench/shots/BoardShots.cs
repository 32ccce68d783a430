namespace Tidewell.Workbench.Shots;

/// <summary>A board that holds every piece, net, bubble and underlay at once, to see that each reads at a glance.</summary>
public sealed class BoardShots : IShotFamily
{
    const string kEveryPiece = """
        goals: crate 3, sand 2, net 1, turtle 1
        moves: 30
        spawn: blue, green, orange, pink, purple, yellow

        tiles:
          B     G     O     P     V     Y     Bcg   Gti5  Owa
          -     |     *     B@    bu    Pfl   cr    Ycr2  co
          Bco   ch    Gch   ba    ba3   cl    cl2   sc    sc2
          tu    cb    ic    im    X     we    ca    oc    cn>
          pi    le    sw    sw1   B#    G%    Y%2   B     O
          ne    ne    Vne2  Vne2  G     wr    wr    wr    wr
          ne    ne    Vne2  Vne2  Y     wr    wr    wr    wr
          B     G     O     P     Y     wr    wr    wr    wr
          P     G     B     Y     O     wr    wr    wr    wr

        under:
          .     .     .     .     .     .     .     .     .
          .     .     .     .     .     .     .     .     .
          .     .     .     .     .     .     .     .     .
          .     .     .     .     .     .     .     .     .
          .     .     .     .     .     .     .     s     s2
          .     .     .     .     a     .     .     .     .
          .     .     .     .     g     .     .     .     .
          >     v     .     .     .     .     .     .     .
          ^     <     .     .     .     .     .     .     .
        """;

    /// <summary>A campaign stage whose left pool drains through whirlpools into the right one.</summary>
    const int kWhirlpoolStage = 49;

    /// <summary>Moments after a tap at which the tiles are on their way to the goal panel.</summary>
    static readonly float[] kFlightMoments = [0.1f, 0.1f, 0.15f, 0.15f, 0.2f];

    public IEnumerable<Shot> Shots =>
        [new("board-pieces", Arrange), new("board-whirlpools", Whirlpools), new("board-flight", Flight)];

    /// <summary>The first stage's biggest group of a goal colour, tapped, and its tiles flying to their icon.</summary>
    static void Flight(Studio studio)
    {
        studio.WithoutTutorials();
        studio.Host.Start(TidewellGame.Definition).Run(seconds: 5);
        studio.Click("StartButton");
        studio.Click("PlayButton");
        studio.Host.Run(seconds: 6);
        var game = BBAGameManager_ver1.Instance;
        var group = game
            .m_tileBoard.MatchedList.Where(tiles => game.m_clearConditionChecker.NeedThisTile(tiles[0]))
            .MaxBy(tiles => tiles.Count)!;
        studio.Host.Click(group[0].Position);
        foreach (var (moment, seconds) in kFlightMoments.Index())
        {
            studio.Host.Run(seconds);
            studio.Snap($"{(char)('a' + moment)}");
        }
    }

    /// <summary>Tiles on their way through the whirlpools, a moment after a tap in the left pool.</summary>
    static void Whirlpools(Studio studio)
    {
        studio.WithoutTutorials();
        studio.Host.Start(TidewellGame.Definition).Run(seconds: 5);
        Studio.Reach(kWhirlpoolStage);
        studio.Click("StartButton");
        studio.Click("PlayButton");
        studio.Host.Run(seconds: 6);
        var board = BBAGameManager_ver1.Instance.m_tileBoard;
        var group = board.MatchedList.Where(tiles => tiles[0].m_column < 4).MaxBy(tiles => tiles.Count)!;
        studio.Host.Click(group[0].Position);
        foreach (var moment in (string[])["a", "b", "c"])
        {
            studio.Host.Run(seconds: 0.12f);
            studio.Snap(moment);
        }
    }

    static void Arrange(Studio studio)
    {
        studio.EnterStage(kEveryPiece);
        studio.Host.Run(seconds: 6);
    }
}
