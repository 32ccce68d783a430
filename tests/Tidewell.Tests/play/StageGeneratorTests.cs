using Tidewell.Workbench;

namespace Tidewell.Tests;

public sealed class StageGeneratorTests
{
    const int kStages = 60;

    [Fact]
    public void Generated_stages_pass_the_review_mix_every_mechanic_and_come_again_from_their_seed()
    {
        var generator = new StageGenerator(new Random(11));
        var stages = Enumerable.Range(0, kStages).Select(_ => generator.Next()).ToList();

        Assert.All(stages, stage => StageText.ParseAndReview(stage));
        var all = string.Join('\n', stages);
        Assert.All(
            [
                "~",
                " _ ",
                "whirlpools:",
                "in1",
                ">1",
                " v ",
                " le",
                " ca",
                " oc",
                " pi",
                " cn",
                " im",
                " ne",
                "#",
                "%",
                " s",
                "treasures:",
                "quotas:",
                "columns ",
                "gifts:",
            ],
            mark => Assert.Contains(mark, all)
        );
        Assert.Equal(stages[0], new StageGenerator(new Random(11)).Next());
    }
}
