/*
 * Turns a folder of stage texts into numbered records, and tells whether the compiled file still
 * matches them. StagesCommand.Run calls Read on each set and, if no set added a refusal, writes
 * the encoded records unless it only checks, then calls IsCompiledFrom.
 */
using ProtoBufClientData;

namespace Tidewell.Workbench;

/// <summary>A folder of numbered stage texts, and the stage file that it is compiled into.</summary>
public sealed record StageSet(string Folder, string CompiledFile)
{
    const int kMaxStageNumber = 9999;

    public static StageSet Normal { get; } = Shipped("normal", PFEStageManager_ver1.kNormalStagesPath);

    public static StageSet Bonus { get; } = Shipped("bonus", PFEStageManager_ver1.kBonusStagesPath);

    /// <summary>The stages in order of number. Every stage refused adds its reason to <paramref name="refusals"/>.</summary>
    public List<StageSpec> Read(List<string> refusals)
    {
        SortedDictionary<int, StageSpec> stages = [];
        foreach (string path in Directory.GetFiles(Folder, "*.stage").Order(StringComparer.Ordinal))
        {
            var name = new SourceText(
                Path.GetFileNameWithoutExtension(path),
                Path.GetRelativePath(Repository.Root, path),
                1
            );
            try
            {
                int number = name.Number("the file's name", 1, kMaxStageNumber);
                // The text is parsed and reviewed before its number is claimed. Paths come in
                // ordinal order, so if 01.stage and 1.stage are both fit, the latter is refused.
                if (!stages.TryAdd(number, StageText.ParseAndReview(File.ReadAllText(path), number, name.File)))
                    throw name.Fault($"another file is stage {number} too");
            }
            catch (StageTextException refusal)
            {
                // Catching per file lets one run report refusals from several files; other
                // exceptions still end the read.
                refusals.Add(refusal.Message);
            }
        }
        return [.. stages.Values];
    }

    /// <summary>
    /// Encodes the stages afresh and compares bytes; a missing file counts as stale.
    /// </summary>
    public bool IsCompiledFrom(List<StageSpec> stages) =>
        File.Exists(CompiledFile) && File.ReadAllBytes(CompiledFile).AsSpan().SequenceEqual(StageText.Encode(stages));

    static StageSet Shipped(string folder, string resource) =>
        new(Path.Combine(Repository.Stages, folder), Path.Combine(Repository.Assets, resource + ".bytes"));
}
