using ProtoBufClientData;

namespace Tidewell.Workbench;

/// <summary>The stages that a playtest may choose from, and the files that put them in the game in place of the shipped ones.</summary>
public sealed class PlaytestStages
{
    const string kTutorials = "GameConfig/GuideTutorialData.plist";

    PlaytestStages(List<StageRef> stages, Dictionary<string, byte[]> files) => (All, Files) = (stages, files);

    public List<StageRef> All { get; }

    /// <summary>Asset files that replace the shipped ones. The tutorials are always left out: a bot cannot follow them.</summary>
    public Dictionary<string, byte[]> Files { get; }

    /// <summary>Every normal and bonus stage that ships.</summary>
    public static PlaytestStages Shipped() =>
        new(
            [.. NumbersIn(StageSet.Normal.CompiledFile, false), .. NumbersIn(StageSet.Bonus.CompiledFile, true)],
            NoTutorials()
        );

    /// <summary>
    /// The stages of a stage text, of a folder of them (numbered by their names) or of a compiled stage
    /// file, as normal stages in place of the shipped ones.
    /// </summary>
    /// <exception cref="StageTextException">A stage text breaks the notation.</exception>
    public static PlaytestStages FromFile(string path)
    {
        byte[] compiled;
        if (Directory.Exists(path))
        {
            var texts = Directory.GetFiles(path, "*.stage").Order(StringComparer.Ordinal).ToList();
            compiled = StageText.Encode(
                texts.Select((file, i) => StageText.Parse(File.ReadAllText(file), NumberOf(file, i), file))
            );
        }
        else if (Path.GetExtension(path) == ".bytes")
            compiled = File.ReadAllBytes(path);
        else
            compiled = StageText.Encode(StageText.Parse(File.ReadAllText(path), 1, path));

        var files = NoTutorials();
        files[PFEStageManager_ver1.kNormalStagesPath + ".bytes"] = compiled;
        return new([.. Numbers(compiled, false)], files);
    }

    /// <summary>A file named by a number is that stage, as in stages/; any other is numbered by its place.</summary>
    static int NumberOf(string file, int place) =>
        int.TryParse(Path.GetFileNameWithoutExtension(file), out var number) && number > 0 ? number : place + 1;

    static Dictionary<string, byte[]> NoTutorials() => new() { [kTutorials] = "<plist><dict/></plist>"u8.ToArray() };

    static IEnumerable<StageRef> NumbersIn(string compiledFile, bool bonus) =>
        Numbers(File.ReadAllBytes(compiledFile), bonus);

    static IEnumerable<StageRef> Numbers(byte[] compiled, bool bonus) =>
        (ProtoBufClientData_Compiler.Deserialize<StageSpecInfo>(compiled).Specs ?? [])
            .Select(stage => new StageRef(stage.Number, bonus))
            .OrderBy(stage => stage.Number);
}
