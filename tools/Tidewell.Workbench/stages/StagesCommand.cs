using System.CommandLine;

namespace Tidewell.Workbench;

/// <summary>The "stages" command: compiles the stage texts into the files that the game loads.</summary>
public static class StagesCommand
{
    public static Command Create()
    {
        var check = new Option<bool>("--check") { Description = "Write nothing; fail when a compiled file is stale." };
        var command = new Command("stages", "Compile stages/ into assets/GameStage/.") { check };
        command.SetAction(given => Run([StageSet.Normal, StageSet.Bonus], given.GetValue(check), Console.Out));
        return command;
    }

    /// <summary>Answers the exit code. Nothing is written while any stage is refused.</summary>
    public static int Run(IEnumerable<StageSet> sets, bool checkOnly, TextWriter output)
    {
        List<string> problems = [];
        var compiled = sets.Select(set => (Set: set, Stages: set.Read(problems))).ToList();
        foreach (var (set, stages) in problems.Count == 0 ? compiled : [])
        {
            string name = Path.GetFileName(set.CompiledFile);
            if (!checkOnly)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(set.CompiledFile)!);
                File.WriteAllBytes(set.CompiledFile, StageText.Encode(stages));
            }
            if (set.IsCompiledFrom(stages))
                output.WriteLine($"{name}: {stages.Count} stage(s){GapNote(stages.ConvertAll(stage => stage.Number))}");
            else
                problems.Add($"{name} is stale: run the workbench's stages command");
        }
        problems.ForEach(output.WriteLine);
        return problems.Count == 0 ? 0 : 1;
    }

    // A gap is allowed while stages are being drawn, but the game stops at it.
    static string GapNote(List<int> numbers) =>
        Enumerable.Range(1, numbers.Count).Except(numbers).FirstOrDefault() is > 0 and var gap
            ? $"; number {gap} is missing"
            : "";
}
