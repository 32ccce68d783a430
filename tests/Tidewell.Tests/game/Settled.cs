/*
 * Checks that the scene matches the board model once a turn is over. AssertSettled waits for input
 * to open, runs the host a little longer so that motion can finish, and then compares tiles,
 * wrappers and underlays with the scene objects linked to them. AssertShownOnly makes the
 * comparison in both directions, so it catches a model object without a picture as well as a
 * picture left behind.
 */
using Tidewell.Workbench;

namespace Tidewell.Tests;

/// <summary>What must hold between turns, whatever the turn was: the picture shows the model and nothing else.</summary>
static class Settled
{
    /// <summary>
    /// Host time granted to motion that goes on after the gate has opened.
    /// </summary>
    const float kMotionSeconds = 3;

    static BBAGameManager_ver1 Game => GameSession.Controller;

    /// <summary>Waits for the gate and for the motion to end, then checks the board against its picture.</summary>
    public static void AssertSettled(this GameSession game)
    {
        game.WaitUntil(() => Game.m_inputable, "the gate to open");
        game.Host.Run(kMotionSeconds);
        // Something started late could close the gate during the extra run; the comparisons below
        // would then look at a turn in progress.
        Assert.True(Game.m_inputable, "the gate closed again on its own");

        var board = Game.m_tileBoard;
        Assert.Equal(board.Rows * board.Columns, board.m_tiles.Length);
        // OfType drops the empty cells, so only cells that hold a tile need a picture.
        var tiles = board.m_tiles.OfType<Tile>().ToList();
        foreach (var tile in tiles)
        {
            // These marks belong to a single turn. One left over would be read by the next turn as
            // if that turn had set it.
            Assert.False(
                tile.waitForDestroy || tile.touchedByOtherItem || tile.destroyByCube || tile.destroySequence != 0,
                $"{tile} carries the marks of a turn"
            );
            var shown = tile.m_linkedGameObject;
            Assert.True(shown is { IsActiveInScene: true }, $"{tile} is not shown");
            var view = shown!.Require<RSPTileView_ver1>();
            Assert.Equal((tile.m_row, tile.m_column, tile.m_kind), (view.row, view.column, view.kind));
            // A distance under one unit passes, which allows for rounding at the end of a move.
            Assert.True(Vector2.Distance(shown.LocalPosition, BoardSpace.Cell(tile)) < 1, $"{tile} is shown elsewhere");
        }
        AssertShownOnly(
            Game.m_tileBoardView.Owner.GetAllInChildren<RSPTileView_ver1>().Select(view => view.Owner),
            tiles.Select(tile => tile.m_linkedGameObject)
        );

        var wrappers = board.m_tileWrappers.OfType<TileWrapper>().ToList();
        AssertShownOnly(
            Pooled(Game.m_tileWrapperBoardView.Owner),
            wrappers.Select(wrapper => wrapper.m_linkedGameObject)
        );
        // Only children named after an EffectType count as effect pools. The pool's name is
        // selected in place of the effect, so a failure tells which effect is still active.
        var showing = OMPEffectManager_ver1
            .Instance.Owner.Children.Where(pool => Enum.TryParse<EffectType>(pool.Name, out _))
            .SelectMany(pool => pool.Children.Where(effect => effect.IsActive).Select(_ => pool.Name));
        Assert.Empty(showing);

        var underlays = board.m_tileUnderlays.OfType<TileUnderlay>().ToList();
        AssertShownOnly(
            Pooled(Game.m_tileUnderlayBoardView.Owner),
            underlays.Select(underlay => underlay.m_linkedGameObject)
        );
    }

    static IEnumerable<SceneObject> Pooled(SceneObject pool) => pool.Children;

    static void AssertShownOnly(IEnumerable<SceneObject> pooled, IEnumerable<SceneObject?> linked)
    {
        // A missing link enters the set as null and then fails the check below, since null does
        // not match the pattern.
        var expected = linked.ToHashSet();
        var visible = pooled.Where(shown => shown.IsActiveInScene).ToHashSet();
        Assert.All(
            expected,
            shown => Assert.True(shown is { IsActiveInScene: true }, $"{shown} is linked but not shown")
        );
        // Turning the leftovers into text makes a failure list the objects nobody is linked to.
        Assert.Empty(visible.Where(shown => !expected.Contains(shown)).Select(shown => shown.ToString()));
    }
}
