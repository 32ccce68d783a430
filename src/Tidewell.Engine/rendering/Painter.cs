/*
 * Collects the quads of each camera in tree order, then copies them to the draw list in sorted
 * order. Visit carries transform, tint and clip down the tree in a Brush, and PaintRun records
 * each renderer's quads as a run, a key and a slice of m_quads. Both lists are emptied after each
 * camera, so a later camera's quads follow all those of an earlier one.
 */
using System.Runtime.InteropServices;

namespace Tidewell.Engine;

/// <summary>Walks the scene for each camera, and fills a draw list in drawing order.</summary>
sealed class Painter(World world)
{
    /// <summary>
    /// A layer's rank is its index in the game's list, so layers listed first are drawn first,
    /// beneath the others.
    /// </summary>
    readonly Dictionary<string, int> m_layerRanks = world
        .Game.SortingLayers.Index()
        .ToDictionary(layer => layer.Item, layer => layer.Index);
    readonly List<Quad> m_quads = [];
    readonly List<Run> m_runs = [];
    int m_layerMask;

    public int RankOf(string sortingLayer) =>
        m_layerRanks.TryGetValue(sortingLayer, out var rank)
            ? rank
            : throw new InvalidOperationException($"There is no sorting layer \"{sortingLayer}\".");

    public void Paint(DrawList list)
    {
        list.Items.Clear();
        list.Background = Camera.Main?.Background ?? Color.Black;
        foreach (var camera in world.Tree.Cameras)
        {
            m_layerMask = camera.LayerMask;
            var toScreen = SceneObject.Compose(new Vector2(camera.PixelsPerUnit), 0, camera.PixelRect.Centre);
            var brush = new Brush
            {
                Quads = m_quads,
                ToScreen = toScreen,
                WorldToScreen = toScreen,
                Tint = Color.White,
                Clip = Rect.Everything,
                PixelsPerUnit = camera.PixelsPerUnit,
            };
            foreach (var root in world.Tree.Roots)
                Visit(root, brush, null);

            // Only runs move, not quads. If a run of 3 quads from index 0 has rank 1 and a run of
            // 2 from index 3 has rank 0, quads 3 and 4 are copied before 0 to 2.
            m_runs.Sort(static (a, b) => a.Key.CompareTo(b.Key));
            foreach (var run in m_runs)
                list.Items.AddRange(CollectionsMarshal.AsSpan(m_quads).Slice(run.Key.First, run.Count));
            m_runs.Clear();
            m_quads.Clear();
        }
    }

    void Visit(SceneObject node, in Brush above, Canvas? canvas)
    {
        if (!node.IsActive)
            return;
        node.PaintedAnimator?.ApplyPoses();
        // Poses are applied first because this reads them. The canvas here is still the one from
        // above, so a control on a root canvas's own object does not change the pose.
        var pose = canvas != null && node.PaintedControl is { } control ? control.Posed(node.Pose) : node.Pose;
        var tint = (above.Tint * pose.Tint).Faded(pose.Alpha ?? node.Alpha);
        // Children inherit the tint, so an invisible node hides its whole subtree.
        if (tint.A <= 0)
            return;
        canvas = node.PaintedCanvas ?? canvas;
        var brush = above with
        {
            ToScreen = node.PosedMatrixWithin(above.Rect, pose) * above.ToScreen,
            Rect = node.RectWithin(above.Rect),
            Tint = tint,
        };
        // The mask stops only this node's renderer; children are visited and tested by their own
        // layer.
        if (node.Renderer is { IsRunning: true } renderer && (m_layerMask >> node.Layer & 1) != 0)
            PaintRun(renderer, brush, canvas);
        // Narrowed after the node's own renderer has painted, so only its descendants are cut.
        // Nested clips intersect.
        if (canvas != null && node.Children.Count > 0 && node.PaintedClip != null)
            brush = brush with { Clip = brush.Clip.Intersect(brush.Rect.Transformed(brush.ToScreen)) };
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], brush, canvas);
    }

    void PaintRun(Renderer renderer, in Brush brush, Canvas? canvas)
    {
        var first = m_quads.Count;
        renderer.Paint(brush with { Material = renderer.Material, Additive = renderer.Additive });
        if (m_quads.Count == first)
            return;
        var queue = renderer.Material?.RenderQueue ?? Material.DefaultRenderQueue;
        // Greater depth gives a smaller key and is drawn earlier. Runs of one canvas differ only
        // in first, which keeps them in tree order; as no run is empty, first also makes each key
        // unique, which matters because List.Sort is not stable.
        var key =
            canvas == null
                ? (RankOf(renderer.SortingLayer), renderer.SortingOrder, queue, -renderer.Owner.Depth, first)
                : (RankOf(canvas.SortingLayer), canvas.SortingOrder, Material.DefaultRenderQueue, 0, first);
        m_runs.Add(new Run(key, m_quads.Count - first));
    }

    /// <summary>The quads of one renderer.</summary>
    readonly record struct Run((int Layer, int Order, int Queue, float Nearness, int First) Key, int Count);
}
