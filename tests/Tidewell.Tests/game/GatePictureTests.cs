/*
 * Checks that the shots a maker fires in a turn have landed, and show their final picture, once
 * the game accepts the next tap. The tapped pair of blues lies beside the maker in the bottom row
 * and sets it off. One maker leaves tiles and the other leaves wrappers, so the pictures are
 * gathered from two different lists.
 */
using Tidewell.Workbench;

namespace Tidewell.Tests;

public sealed class GatePictureTests
{
    static BBAGameManager_ver1 Game => GameSession.Controller;

    [Theory]
    [InlineData("ca2", TileKind.NormalLightObject)]
    [InlineData("oc2", TileKind.UpperlayerWrap)]
    public void A_volley_has_landed_by_the_time_the_gate_opens(string maker, TileKind shot)
    {
        using var game = Play.Stage(
            $"""
            Y  G  P  O      G
            G  P  O  B      B
            ~  Y  G  {maker} ~
            """
        );
        game.Tap(row: 1, column: 4);
        game.WaitUntil(() => StageFlow.AwaitsTap, "the turn to end");

        var pictures =
            shot == TileKind.NormalLightObject
                ? Game
                    .m_tileBoard.m_tiles.OfType<Tile>()
                    .Where(tile => tile.m_kind == shot)
                    .Select(tile => tile.m_linkedGameObject!.Require<VADDefaultTileView_ver1>().m_baseSpriteRenderer)
                : Game
                    .m_tileBoard.m_tileWrappers.OfType<TileWrapper>()
                    .Where(wrapper => wrapper.m_kind == shot)
                    .Select(wrapper =>
                        wrapper.m_linkedGameObject!.Require<SYJTileWrapperView_ver1>().m_baseSpriteRenderer
                    );
        var expected = MTGTileSpriteManager_ver1.Instance.GetBaseSprite(shot, TileColorInfo.none, 0);
        // Needed because Assert.All passes on an empty list, which would hide a maker that never
        // fired.
        Assert.NotEmpty(pictures);
        Assert.All(pictures, picture => Assert.Equal((true, expected), (picture.Enabled, picture.Sprite)));
    }
}
