/*
 * Builds a stage for each list of star scores and reads the marks' horizontal anchors, which are
 * shares of the bar.
 */
namespace Tidewell.Tests;

public sealed class StarMarkTests
{
    /// <summary>
    /// The last score fills the bar. Scores of 295, 298 and 300 would crowd at 0.98, 0.99 and 1, so
    /// the expected marks keep 0.13 apart.
    /// </summary>
    [Theory]
    [InlineData("100 200 300", new[] { 1 / 3f, 2 / 3f, 1f })]
    [InlineData("100 290 300", new[] { 1 / 3f, 0.87f, 1f })]
    [InlineData("295 298 300", new[] { 0.74f, 0.87f, 1f })]
    [InlineData("100 200 300 600", new[] { 1 / 6f, 1 / 3f, 0.5f })]
    public void Each_star_mark_stands_where_its_score_fills_the_bar_but_a_mark_s_width_before_the_next(
        string stars,
        float[] shares
    )
    {
        using var game = Play.Stage($"goals: blue 30\nmoves: 5\nstars: {stars}\ntiles:\nB B Y\nY G O\nG O P");

        var marks = Enumerable
            .Range(0, MKYUIGame_ver1.kStars)
            .Select(i => Scene.Find($"Star{i}")!.AnchorMin.X)
            .ToArray();

        Assert.Equal(shares, marks, (expected, shown) => Math.Abs(expected - shown) < 1e-4f);
    }
}
