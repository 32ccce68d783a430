/*
 * Builds small object trees in a headless host, steps its frames by hand, and compares the
 * callbacks, positions and search results with exact values.
 */
namespace Tidewell.Engine.Tests;

public sealed class SceneTests
{
    [Fact]
    public void A_component_sleeps_until_its_object_is_active_in_the_scene_and_is_then_called_in_frame_order()
    {
        using var host = new HeadlessHost().Start();
        var log = new List<string>();
        var parent = new SceneObject().Inactive().Holding(new SceneObject().With(new Probe(log)));
        parent.SetParent(null);
        host.Step(0.02f);
        Assert.Empty(log);

        parent.SetActive(true);
        host.Step(0.02f);
        parent.Destroy();
        host.Step(0.02f);
        // The first active frame has no fixed step. Destroy takes effect late: the next step still
        // gives the child a full frame before disable and destroy.
        Assert.Equal("wake enable start update late fixed update late disable destroy", string.Join(' ', log));
    }

    [Fact]
    public void An_object_moved_to_another_parent_in_its_place_keeps_its_place_and_its_size()
    {
        using var host = new HeadlessHost().Start();
        var shrunk = SceneObject.Create().At(100, 50).Scaled(0.5f);
        var item = new SceneObject().At(40, 20).Scaled(3);
        shrunk.Holding(item);

        item.SetParent(SceneObject.Create().At(-10, 0).Scaled(2), keepWorldPosition: true);

        // The world place is 100 + 0.5 × 40 = 120 and 50 + 0.5 × 20 = 60. The world scale is 0.5 ×
        // 3 = 1.5, which under a parent scaled by 2 leaves a local 0.75.
        Assert.Equal(new Vector2(120, 60), item.Position);
        Assert.Equal(new Vector2(0.75f), item.LocalScale);
    }

    [Fact]
    public void A_long_stall_is_clamped_and_a_time_scale_of_zero_stops_the_fixed_steps()
    {
        using var host = new HeadlessHost().Start();
        var log = new List<string>();
        SceneObject.Create().Add(new Probe(log));
        host.Step(0);
        host.Step(30);
        Time.Scale = 0;
        host.Run(1);
        // The stall of 30 s yields only five fixed steps, and the second run at scale 0 adds none.
        Assert.Equal(5, log.Count(call => call == "fixed"));
    }

    [Fact]
    public void Find_by_name_sees_active_objects_only_and_a_child_path_sees_all()
    {
        using var host = new HeadlessHost().Start();
        var root = SceneObject
            .Create("Root")
            .Holding(new SceneObject("Hidden").Inactive().Holding(new SceneObject("Leaf")));
        // Leaf itself is switched on, but its parent is not, so a search of the scene passes it
        // by.
        Assert.Null(Scene.Find("Leaf"));
        Assert.Null(Scene.Find("Root/Hidden"));
        Assert.Equal("Leaf", root.Find("Hidden/Leaf")?.Name);
    }

    [Fact]
    public void A_second_run_in_one_process_starts_afresh_and_repeats_its_seed()
    {
        var counter = new RunLocal<int>();
        (int, int) Run()
        {
            using var host = new HeadlessHost(seed: 7).Start();
            return (++counter.Value, Rand.Range(0, int.MaxValue));
        }
        // Both calls must give the same count and the same number; a counter kept from the first
        // run would be one higher in the second.
        Assert.Equal(Run(), Run());
    }

    [Fact]
    public void A_failing_callback_fails_a_headless_run()
    {
        using var host = new HeadlessHost().Start();
        SceneObject.Create().Add(new Probe { Updating = () => throw new ArithmeticException() });
        Assert.Throws<ArithmeticException>(() => host.Step());
    }
}
