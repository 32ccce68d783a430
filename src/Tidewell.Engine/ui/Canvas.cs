/*
 * Fits interface roots to the main camera's view and finds the element under the pointer. Enabled
 * canvases stand in the tree's shared list in ascending rank, which OnEnable keeps by inserting in
 * order; HitTest walks that list, and each canvas's children, backwards to meet the topmost first.
 * Without a main camera, both fitting and hit testing do nothing.
 */
namespace Tidewell.Engine;

/// <summary>The root of interface elements. It covers the main camera's view, and draws its children in sibling order.</summary>
public sealed class Canvas : Component
{
    public string SortingLayer { get; init; } = Renderer.DefaultSortingLayer;
    public int SortingOrder { get; init; }

    /// <summary>The canvas is scaled so that at least this much of it is seen.</summary>
    public Vector2 ReferenceResolution { get; set; } = new(750, 1334);

    (int Layer, int Order) Rank => (World.Current.Painter.RankOf(SortingLayer), SortingOrder);

    /// <summary>The topmost element under a screen position. With a list, every element under it, topmost first.</summary>
    public static SceneObject? HitTest(Vector2 pixel, List<SceneObject>? all = null)
    {
        if (Camera.Main is not { } camera)
            return null;
        var canvases = World.Current.Tree.Canvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var root = canvases[i].Owner;
            var toWorld = root.Parent?.LocalToWorld ?? Matrix3x2.Identity;
            if (HitTest(root, root.Parent?.Rect ?? default, toWorld, camera.ScreenToWorld(pixel), all) is { } hit)
                return hit;
        }
        // With a list the search never stops at a hit, so the topmost is the first entry, provided
        // the list came in empty.
        return all?.FirstOrDefault();
    }

    internal void Fit()
    {
        if (Camera.Main is not { } camera)
            return;
        var view = camera.View.Size;
        // A view of 15 by 13.34 against 750 by 1334 gives the smaller scale, 0.01, and a canvas of
        // 1500 by 1334.
        var scale = Math.Min(view.X / ReferenceResolution.X, view.Y / ReferenceResolution.Y);
        (Owner.LocalScale, Owner.SizeDelta) = (new Vector2(scale), view / scale);
    }

    protected override void OnEnable()
    {
        var canvases = World.Current.Tree.Canvases;
        // Goes behind no canvas of equal rank, so the last enabled is on top; with none lower or
        // equal, -1 + 1 inserts at the front.
        canvases.Insert(canvases.FindLastIndex(other => other.Rank.CompareTo(Rank) <= 0) + 1, this);
        Fit();
    }

    protected override void OnDisable() => World.Current.Tree.Canvases.Remove(this);

    static SceneObject? HitTest(
        SceneObject node,
        in Rect parent,
        in Matrix3x2 parentToWorld,
        Vector2 point,
        List<SceneObject>? all
    )
    {
        if (!node.IsActive)
            return null;
        var rect = node.RectWithin(parent);
        var toWorld = node.MatrixWithin(parent) * parentToWorld;
        var inside = rect.Transformed(toWorld).Contains(point);
        // Children may reach outside their parent and still be hit, unless a ClipRect cuts them
        // off. They are tried before the node itself because they lie in front of it.
        if (node.Children.Count > 0 && (inside || node.Get<ClipRect>() == null))
        {
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                if (HitTest(node.Children[i], rect, toWorld, point, all) is { } hit)
                    return hit;
            }
        }
        // Anything but a control or a running, blocking image lets the pointer through to what
        // lies behind.
        if (
            !inside
            || (node.Renderer is not Image { BlocksPointer: true, IsRunning: true } && node.Get<Control>() == null)
        )
            return null;
        all?.Add(node);
        return all == null ? node : null;
    }
}
