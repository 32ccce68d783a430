using Tidewell.Workbench;

namespace Tidewell.Tests;

public class StagesCommandTests
{
    [Fact]
    public void The_shipped_stage_files_are_compiled_from_the_stage_texts()
    {
        var output = new StringWriter();
        Assert.True(
            StagesCommand.Run([StageSet.Normal, StageSet.Bonus], checkOnly: true, output) == 0,
            output.ToString()
        );
    }

    [Fact]
    public void An_edit_makes_the_file_stale_and_a_refused_stage_leaves_it_alone()
    {
        const string kStage = "idea: x\nmoves: 20\ngoals: blue 5\nspawn: blue\nstars: 1 2 3\n. .";
        var folder = Directory.CreateTempSubdirectory();
        var set = new StageSet(folder.FullName, Path.Combine(folder.FullName, "stages.bytes"));
        var output = new StringWriter();
        int Run(string text, bool checkOnly)
        {
            File.WriteAllText(Path.Combine(set.Folder, "001.stage"), text);
            return StagesCommand.Run([set], checkOnly, output);
        }

        try
        {
            Assert.Equal(0, Run(kStage, checkOnly: false));
            Assert.Equal(1, Run(kStage + " .", checkOnly: true));
            Assert.Equal(1, Run(kStage + " Q", checkOnly: false));
            Assert.Contains("001.stage:6: unknown symbol", output.ToString());
            Assert.Equal(0, Run(kStage, checkOnly: true));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
