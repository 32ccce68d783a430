using Tidewell.Workbench;
using static BBAGameManager_ver1.DestroyResult;

namespace Tidewell.Tests;

/// <summary>What the specials show, and what a hit does to what lies on, over and under a cell.</summary>
public sealed class HitTests
{
    static BBAGameManager_ver1 Controller => GameSession.Controller;

    [Theory]
    [InlineData("B%  G O\nY Y O", new[] { Success })]
    [InlineData("B%1 G O\nY Y O", new[] { Fail, Success })]
    [InlineData("B%2 G O\nY Y O", new[] { Fail, Fail, Success })]
    public void A_bubble_takes_one_hit_more_than_its_count(string board, BBAGameManager_ver1.DestroyResult[] results)
    {
        using var game = Play.Stage(board);

        var answers = results.Select(_ => Controller.DestroyWrapper(0, 0, DestroyBy.Default)).ToArray();

        Assert.Equal(results, answers);
    }

    [Theory]
    [InlineData("- G -\nY Y O\nY Y O", 1)]
    [InlineData("- G |\nY Y O\nY Y O", 2)]
    public void A_missile_caught_in_the_line_of_one_like_it_flies_no_second_time(string board, int flights)
    {
        using var game = Play.Stage(board);
        game.Turn(0, 0);

        Assert.Equal(flights, Made(EffectType.Missile));
    }

    [Fact]
    public void A_chest_that_a_goal_wants_is_collected_and_turns_into_its_gift()
    {
        using var game = Play.Stage("goals: chest 1, blue 99\ngifts: pink\ntiles:\nB B ch\nY Y O\nY Y O");
        game.Turn(0, 0);

        Assert.Equal(0, StageFlow.Goals.GetAt(0).Value);
        Assert.Contains(
            Controller.m_tileBoard.FindTiles(tile => tile.m_column == 2),
            tile => tile is { m_kind: TileKind.normal, m_colorInfo: TileColorInfo.Pink }
        );
    }

    [Fact]
    public void A_changer_without_a_goal_of_its_own_flies_to_the_goal_of_its_colour()
    {
        using var game = Play.Stage("goals: pink 5, blue 5\ntiles:\nBcg B G\nY Y O");
        var hud = (MKYUIGame_ver1)WUPUIManager_ver1.Instance.GetUI(TW_GAME_UIType.kGame)!;

        Assert.Equal(hud.GetGoalImagePosition(1), hud.GetGoalImagePosition(Controller.m_tileBoard.GetTileAt(0, 0)!));
    }

    // A fresh game's pool holds as many objects as were ever shown at once.
    static int Made(EffectType effect) =>
        OMPEffectManager_ver1.Instance.Owner.Children.FirstOrDefault(pool => pool.Name == $"{effect}")?.Children.Count
        ?? 0;
}
