/*
 * Turns a count and a seed into numbered stage text files in a folder. Create declares the
 * arguments and passes their parsed values to Write, which draws the texts one after another from
 * a single StageGenerator. Write returns the paths, so the command can report how many files there
 * are.
 */
using System.CommandLine;

namespace Tidewell.Workbench;

/// <summary>The "generate" command: writes random well-formed stages, to be played with playtest --stage-file.</summary>
public static class GenerateCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("folder") { Description = "Where to write 001.stage, 002.stage and so on." };
        var count = new Option<int>("--count") { Description = "How many stages.", DefaultValueFactory = _ => 20 };
        var seed = SeedOption.Create("The same seed draws the same stages.");
        var command = new Command("generate", "Write random stages that mix every mechanic, for playtest --stage-file.")
        {
            folder,
            count,
            seed,
        };
        command.SetAction(given =>
        {
            var written = Write(given.GetValue(folder)!, given.GetValue(count), given.GetValue(seed));
            Console.WriteLine($"{written.Count} stage(s) written to {given.GetValue(folder)}");
        });
        return command;
    }

    /// <summary>Writes the stages and answers their files.</summary>
    public static List<string> Write(string folder, int count, int seed)
    {
        Directory.CreateDirectory(folder);
        // Made once, outside the loop: a new Random with the same seed for each file would begin
        // the same sequence again.
        var generator = new StageGenerator(new Random(seed));
        List<string> files = [];
        for (var number = 1; number <= count; number++)
        {
            // At least three digits, so 7 becomes 007.stage; a file already there under that name
            // is overwritten.
            files.Add(Path.Combine(folder, $"{number:D3}.stage"));
            File.WriteAllText(files[^1], generator.Next());
        }
        return files;
    }
}
