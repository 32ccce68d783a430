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

    public IEnumerable<Shot> Shots => [new("board-pieces", Arrange)];

    static void Arrange(Studio studio)
    {
        var assets = new MemoryAssets(studio.Host.Assets);
        assets.Files["GameStage/TWStageData.bytes"] = StageText.Encode([StageText.Parse(kEveryPiece)]);
        assets.Files["GameConfig/GuideTutorialData.plist"] = "<plist><dict/></plist>"u8.ToArray();
        studio.Host.Assets = assets;
        studio.Host.Start(TidewellGame.Definition).Run(seconds: 5);
        Click("StartButton");
        Click("PlayButton");
        studio.Host.Run(seconds: 6);

        void Click(string name)
        {
            studio.Host.Click(Scene.Find(name)!.Position);
            studio.Host.Run(seconds: 1);
        }
    }
}
