/*
 * Hits single cells through the controller, or plays one turn, and checks the result in the board,
 * the goals and the effects on show. Effects come from pools under the effect manager, one for
 * each name: Shown lists the active objects, and Made counts those ever created.
 */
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

        // ToArray makes the hits happen here, once each and in order; Fail means that the bubble
        // held.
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

        // The pool's size tells the flights apart: a missile in the first one's line adds none,
        // while one at right angles needs a second object.
        Assert.Equal(flights, Made(EffectType.Missile));
    }

    [Fact]
    public void A_chest_that_a_goal_wants_is_collected_and_turns_into_its_gift()
    {
        // The chest lies beside the blue pair and is hit by its turn; 99 blues keep the stage from
        // being won.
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

        // Blue is the second goal, so falling back to the first would give another position.
        Assert.Equal(hud.GetGoalImagePosition(1), hud.GetGoalImagePosition(Controller.m_tileBoard.GetTileAt(0, 0)!));
    }

    [Fact]
    public void A_nest_that_loses_a_layer_sends_its_goal_a_token_turned_by_the_layers_left()
    {
        using var game = Play.Stage("goals: nest 9, blue 99\ntiles:\nne5 ne5 G\nne5 ne5 O\nY Y O");
        var cell = Controller.m_tileBoard.GetTileAt(0, 0)!;
        var nest = cell.FindMultiTile()!;

        Assert.True(nest.DecreaseCount(cell));

        var token = Assert.Single(Shown(EffectType.BigMultilayeredObjectFlying));
        // Of five layers four are left, so the token is turned by 4 * 45 - 360 = -180.
        Assert.Equal(4 * 45 - 360, token.Rotation);
        Assert.True(game.Host.RunUntil(() => !token.IsActive, limitSeconds: 2));
        var hud = (MKYUIGame_ver1)WUPUIManager_ver1.Instance.GetUI(TW_GAME_UIType.kGame)!;
        // Effects are drawn at the board's scale, so the token's world position carries a rounding error.
        Assert.Equal(0, Vector2.Distance(hud.GetGoalImagePosition(0), token.Position), 0.01f);
    }

    /// <summary>
    /// Also used by BoosterTests to follow cupid's flying copies.
    /// </summary>
    internal static IEnumerable<SceneObject> Shown(EffectType effect) =>
        OMPEffectManager_ver1
            .Instance.Owner.Children.Where(pool => pool.Name == $"{effect}")
            .SelectMany(pool => pool.Children)
            .Where(shown => shown.IsActive);

    // A fresh game's pool holds as many objects as were ever shown at once.
    static int Made(EffectType effect) =>
        OMPEffectManager_ver1.Instance.Owner.Children.FirstOrDefault(pool => pool.Name == $"{effect}")?.Children.Count
        ?? 0;
}
