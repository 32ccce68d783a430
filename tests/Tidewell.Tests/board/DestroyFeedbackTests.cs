/*
 * Checks which effects start when a tile, a net and a sand underlay that open goals ask for are
 * destroyed while no goal panel exists. The host has to start before the effect manager is
 * created, which the order of the two fields ensures, and Dispose shuts it down after the test.
 * Effects are looked up by name below the manager's owner.
 */
namespace Tidewell.Tests;

public sealed class DestroyFeedbackTests : IDisposable
{
    readonly HeadlessHost m_host = Managers.Start();
    readonly OMPEffectManager_ver1 m_effects = OMPEffectManager_ver1.Create();

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void With_no_goal_panel_a_needed_tile_and_net_do_not_fly_but_a_sand_trail_still_does()
    {
        var goals = BBAGameManager_ver1.Create().m_clearConditionChecker;
        goals.Initialize(
            9,
            new()
            {
                m_clearConditionDictionary =
                {
                    [201] = 5,
                    [2100] = 1,
                    [3400] = 1,
                },
            }
        );
        var animator = new Animator();
        // Set beforehand, so that the check after Destroy can tell an untouched animator from one
        // that was reset.
        animator.SetBool(AnimatorHash.Pressed, true);
        var tile = new Tile
        {
            m_kind = TileKind.normal_colorchanger,
            m_colorInfo = TileColorInfo.Blue,
            m_linkedGameObject = new SceneObject().With(new RSPTileView_ver1 { m_animator = animator }),
        };
        var net = new TileWrapper { m_kind = TileKind.Fence, m_linkedGameObject = new SceneObject() };
        var sand = new TileUnderlay { m_kind = TileKind.UnderlayerBoard, m_linkedGameObject = new SceneObject() };

        tile.Destroy(DestroyBy.Default);
        net.Destroy(DestroyBy.Default);
        sand.Destroy(DestroyBy.Default);

        Assert.True(animator.GetBool(AnimatorHash.Pressed));
        Assert.False(tile.IsFlying);
        Assert.Null(m_effects.Owner.Find("NormalExplosion"));
        Assert.Null(m_effects.Owner.Find("TrailParticleAfterBlackhole"));
        // The sand's trail is the one effect expected here, which also shows that the lookups
        // above would have found something.
        Assert.NotNull(m_effects.Owner.Find("TrailParticle"));
    }
}
