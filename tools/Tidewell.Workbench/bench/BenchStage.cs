using System.Xml.Linq;
using ProtoBufClientData;

namespace Tidewell.Workbench;

/// <summary>
/// The board the bench plays: a full 9 x 9 with sand under every tile and a net on some, and a blue cube beside a
/// bomb in the middle. Combining the two turns every blue tile into a bomb that goes off, the heaviest turn there is.
/// </summary>
public static class BenchStage
{
    /// <summary>A stage number that no tutorial shows on; the bench stage takes its place.</summary>
    public const int Number = 14;

    public const int CubeRow = 4;
    public const int CubeColumn = 4;

    const string kText = """
        idea: A full board of blues, with a cube beside a bomb to combine.
        moves: 40
        goals: sand 81
        spawn: blue, green, yellow, pink
        stars: 1000 2000 3000

        tiles:
          B  G  Y  P  B  G  Y  P  B
          G  B# Y  B  P  B  G# B  Y
          B  Y  B  G  B  Y  B  P  B
          P  B  G  B  Y  B  P  B  G
          B  Y  B  P  B@ *  B  Y  B
          G  B  P  B  G  B  Y  B  P
          B  P  B  Y  B  G  B  G  B
          Y  B# G  B  P  B  Y# B  G
          B  G  Y  P  B  G  Y  P  B

        under:
          s  s  s  s  s  s  s  s  s
          s  s  s  s  s  s  s  s  s
          s  s  s  s  s  s  s  s  s
          s  s  s  s  s  s  s  s  s
          s  s  s  s  s  s  s  s  s
          s  s  s  s  s  s  s  s  s
          s  s  s  s  s  s  s  s  s
          s  s  s  s  s  s  s  s  s
          s  s  s  s  s  s  s  s  s
        """;

    /// <summary>The shipped normal stages with the bench stage in the place of <see cref="Number"/>.</summary>
    public static (string File, byte[] Bytes) StageFile()
    {
        var stages = Shipped();
        var index = stages.FindIndex(stage => stage.Number == Number);
        stages[index] = StageText.ParseAndReview(kText, Number, "bench");
        return (kFile, StageText.Encode(stages));
    }

    /// <summary>The files beside this build, which are the ones its game reads.</summary>
    static string ShippedAssets => Path.Combine(AppContext.BaseDirectory, "assets");

    const string kFile = PFEStageManager_ver1.kNormalStagesPath + ".bytes";

    static List<StageSpec> Shipped() =>
        ProtoBufClientData_Compiler
            .Deserialize<StageSpecInfo>(File.ReadAllBytes(Path.Combine(ShippedAssets, kFile)))
            .Specs!;

    /// <summary>Stages in order of number that show no tutorial, so that nothing covers their boards.</summary>
    public static IEnumerable<int> WithoutTutorials()
    {
        var taught = XDocument
            .Load(Path.Combine(ShippedAssets, "GameConfig", "GuideTutorialData.plist"))
            .Descendants("key")
            .Where(key => key.Value == "StageNum")
            .Select(key => int.Parse(((XElement)key.NextNode!).Value))
            .ToHashSet();
        return Shipped().Select(stage => stage.Number).Where(stage => stage != Number && !taught.Contains(stage));
    }

    /// <summary>An advertisement that pops up between moves would stop the bench's clicks, so none fills.</summary>
    public static Dictionary<string, string> WithoutAdvertisements(Dictionary<string, string> settings)
    {
        settings[AdSettings.kDirectAds] = "off";
        settings[AdSettings.kMediationAds] = "off";
        return settings;
    }
}
