using Tidewell.Workbench;

namespace Tidewell.Tests.Proof;

public class FuzzTests
{
    const int kCases = 200;

    [Fact]
    public void Damaged_preferences_records_tables_and_stage_files_each_load_are_set_aside_or_are_refused_clearly()
    {
        var (counts, failures) = new Fuzz(FuzzInputs.Make(), seed: 11).Run(
            Enumerable.Range(0, kCases),
            Environment.ProcessorCount
        );

        Assert.Empty(failures);
        for (var target = 0; target < Fuzz.TargetCount; target++)
            Assert.Equal(kCases / Fuzz.TargetCount, Enumerable.Range(0, 4).Sum(outcome => counts[target, outcome]));
    }

    [Fact]
    public void Records_and_preferences_with_values_out_of_range_are_mended_and_the_screens_and_a_stage_work_on_them()
    {
        var (counts, failures) = new Fuzz(FuzzInputs.Make(), seed: 11, values: true).Run(
            Enumerable.Range(0, kCases),
            Environment.ProcessorCount
        );

        Assert.Empty(failures);
        for (var target = 0; target < Fuzz.TargetCount; target++)
        {
            Assert.Equal(kCases / Fuzz.TargetCount, Enumerable.Range(0, 4).Sum(outcome => counts[target, outcome]));
            Assert.Equal(0, counts[target, (int)FuzzOutcome.Refused]);
            Assert.True(
                counts[target, (int)FuzzOutcome.Recovered] > 0,
                $"nothing mended in {Fuzz.ValueTargetNames[target]}"
            );
        }
    }
}
