using System.Text.RegularExpressions;
using Tidewell.Workbench;

namespace Tidewell.Tests;

public class StagesCommandTests
{
    const string kHeader = "idea: x\nmoves: 20\ngoals: blue 5\nspawn: blue\nstars: 1 2 3\n";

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
        const string kStage = kHeader + ". .";
        using var set = new ScratchSet();
        Assert.Equal(0, set.Run(kStage, checkOnly: false));
        Assert.Equal(1, set.Run(kStage + " .", checkOnly: true));
        Assert.Equal(1, set.Run(kStage + " Q", checkOnly: false));
        Assert.Contains("001.stage:6: unknown symbol", set.Output);
        Assert.Equal(0, set.Run(kStage, checkOnly: true));
    }

    [Theory]
    [InlineData("goals: blue 5", "B B\nB", 7, "ragged grid")]
    [InlineData("goals: blue 5", "B B\nB B\nunder:\ns s\ns", 10, "ragged grid")]
    [InlineData("goals: blue 5", "B B\nB Q", 7, "unknown symbol 'Q'")]
    [InlineData("goals: blue 1, green 1, pink 1, yellow 1, orange 1", "B B", 3, "one to four goals, not 5")]
    [InlineData("goals: yellow 5", "B B", 3, "nothing on the stage can supply the goal 'yellow'")]
    [InlineData("goals: sand 1", "B B", 3, "nothing on the stage can supply the goal 'sand'")]
    [InlineData("goals: blue 5", "B B\nB B\nwhirlpools:\nin1 .\n. .", 9, "unpaired whirlpool")]
    [InlineData("goals: blue 5", "B/> B/>1\nB B", 6, "unpaired gate")]
    [InlineData("goals: blue 5", "B B B B B B B B B B", 6, "the board is 10 x 1, over 9 x 9")]
    [InlineData("goals: blue 5", "B\nB\nB\nB\nB\nB\nB\nB\nB\nB", 6, "the board is 1 x 10, over 9 x 9")]
    public void A_bad_stage_is_refused_with_its_file_line_and_reason_and_nothing_is_written(
        string goals,
        string grid,
        int line,
        string reason
    )
    {
        using var set = new ScratchSet();
        string text = kHeader.Replace("goals: blue 5", goals) + grid;

        Assert.Equal(1, set.Run(text, checkOnly: false));
        Assert.Matches($@"(^|[\\/])001\.stage:{line}: .*{Regex.Escape(reason)}", set.Output);
        Assert.False(File.Exists(set.CompiledFile));
    }

    /// <summary>A stage folder of its own, with one stage in it, and where it compiles to.</summary>
    sealed class ScratchSet : IDisposable
    {
        readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory();
        readonly StringWriter m_output = new();

        public string CompiledFile => Path.Combine(m_folder.FullName, "stages.bytes");

        public string Output => m_output.ToString();

        public int Run(string text, bool checkOnly)
        {
            File.WriteAllText(Path.Combine(m_folder.FullName, "001.stage"), text);
            return StagesCommand.Run([new StageSet(m_folder.FullName, CompiledFile)], checkOnly, m_output);
        }

        public void Dispose() => m_folder.Delete(recursive: true);
    }
}
