/*
 * Wears out a pooled object, lets it go inactive, and checks that the next piece placed on it
 * shows no trace of the earlier use. Each test leaves its own marks on the object and passes
 * AssertLooksNew a function that places a different kind. That helper calls the function twice, to
 * get the worn object and another one to hold it against, and compares the text that Looks makes
 * of their object trees.
 */
using Tidewell.Workbench;

namespace Tidewell.Tests;

/// <summary>An object that comes back from a pool looks and acts as one that was never used.</summary>
public sealed class PoolReuseTests
{
    static BBAGameManager_ver1 Controller => GameSession.Controller;

    [Fact]
    public void A_tile_object_used_for_a_flying_bomb_comes_back_as_a_plain_tile()
    {
        using var game = Play.Stage("B B G");
        var board = Controller.m_tileBoardView;
        var bomb = new Tile { m_kind = TileKind.special_bomb, m_row = 1 };
        var used = board.Place(bomb);
        // The marks overlap on purpose: HideSprite and SetSpriteAfter are given 3, while the host
        // runs for 0.5 + 0.5 = 1 before the object is reused, so both are still pending when the
        // plain tile takes it over.
        used.SetSortingLayer(SortingLayers.FlyingTile);
        used.TurnOnEffect();
        used.ShowPinkBoom();
        used.SetHighlight(true);
        used.HideSprite(3);
        used.SetSpriteAfter(3, bomb);
        used.Owner.Require<Body>().IsKinematic = false;
        used.m_animator.Play(AnimatorHash.Flying);
        game.Host.Run(0.5f);
        used.m_animator.Play(AnimatorHash.Destroy);
        game.Host.Run(0.5f);
        // No SetActive call comes before this, unlike in the other tests: playing Destroy must
        // itself have led to the object being switched off, or it could not be reused.
        Assert.False(used.Owner.IsActive);

        var plain = new Tile { m_kind = TileKind.normal, m_colorInfo = TileColorInfo.Green };
        AssertLooksNew(game, used, () => board.Place(plain));
    }

    [Fact]
    public void A_cannon_that_broke_on_the_right_comes_back_unmirrored_and_uncharged_on_the_left()
    {
        using var game = Play.Stage("B B G");
        var board = Controller.m_tileBoardView;
        // Column 2 is the last of the three in "B B G", and the count of 2 gives the cannon a
        // charge; the second cannon leaves both unset.
        var used = board.Place(
            new Tile
            {
                m_kind = TileKind.BalloonMaker,
                m_column = 2,
                m_count = 2,
            }
        );
        used.m_animator.Play(AnimatorHash.Destroy);
        game.Host.Run(1);
        used.Owner.SetActive(false);

        var cannon = new Tile { m_kind = TileKind.BalloonMaker };
        AssertLooksNew(game, used, () => board.Place(cannon));
    }

    [Fact]
    public void A_bubble_s_object_that_broke_comes_back_whole_for_a_net()
    {
        using var game = Play.Stage("B B G");
        var wrappers = Controller.m_tileWrapperBoardView;
        var used = wrappers.Place(new TileWrapper { m_kind = TileKind.UpperlayerWrap, m_count = 1 });
        // Still pending after the single second that the host runs, so it would strike the net if
        // reuse did not cancel it.
        used.HideSprite(3);
        used.Owner.Require<Animator>().Play(AnimatorHash.Destroy);
        game.Host.Run(1);
        used.Owner.SetActive(false);

        var net = new TileWrapper { m_kind = TileKind.Fence };
        AssertLooksNew(game, used, () => wrappers.Place(net));
    }

    [Fact]
    public void A_bent_current_s_object_comes_back_unmirrored_and_still_for_sand()
    {
        using var game = Play.Stage("B B G");
        var underlays = Controller.m_tileUnderlayBoardView;
        var used = underlays.Place(
            new TileUnderlay { m_kind = TileKind.ConveyorBelt, m_count = (int)ConveyorBeltDirection.LD }
        );
        used.SetFakeSprite(
            MTGTileSpriteManager_ver1.Instance.GetBaseSprite(TileKind.normal, TileColorInfo.Blue, 0),
            null,
            null,
            null
        );
        used.HideBaseRenderer();
        used.Action();
        game.Host.Run(0.1f);
        used.Owner.SetActive(false);

        // Sand shares the conveyor's underlay view, so the object dressed for the LD direction is
        // the one it gets.
        var sand = new TileUnderlay { m_kind = TileKind.UnderlayerBoard, m_count = 2 };
        AssertLooksNew(game, used, () => underlays.Place(sand));
    }

    /// <summary>The used object, placed again, looks as a never used one at once and after what it had pending.</summary>
    static void AssertLooksNew(GameSession game, Component used, Func<Component> place)
    {
        // The order matters: the first call takes the used object out of the pool, so the second
        // has to get a different one. Both place the same piece in the same cell, which makes
        // their positions comparable.
        var (reused, fresh) = (place(), place());
        // Without this check, two unused objects could be compared and the test would pass without
        // having tested reuse.
        Assert.Same(used, reused);
        Assert.Equal(Looks(fresh), Looks(reused));
        // Runs past the delay of 3 given to HideSprite and SetSpriteAfter, so that leftover work
        // would show in the second comparison.
        game.Host.Run(4);
        Assert.Equal(Looks(fresh), Looks(reused));
    }

    /// <summary>What the player could see of an object and everything in it.</summary>
    static List<string> Looks(Component view) =>
        [
            .. view
                .Owner.Tree()
                .Select(part =>
                    $"{part.Name} {part.IsActive} {part.LocalPosition} {part.LocalScale} {part.Rotation} {part.Alpha} "
                    + (
                        part.Renderer is SpriteRenderer picture
                            ? $"{picture.Sprite} {picture.Enabled} {picture.SortingLayer} {picture.SortingOrder} {picture.Color}"
                            : ""
                    )
                ),
        ];
}
