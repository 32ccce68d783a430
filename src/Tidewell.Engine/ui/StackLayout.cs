namespace Tidewell.Engine;

/// <summary>Lines up the active children side by side, or top to bottom, centred on their parent.</summary>
public sealed class StackLayout : Component
{
    public bool Vertical { get; init; }
    public float Spacing { get; init; }

    /// <summary>Also makes the object as long as its children.</summary>
    public bool FitsChildren { get; init; }

    public void Rebuild()
    {
        var axis = Vertical ? Vector2.UnitY : Vector2.UnitX;
        var length = -Spacing;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].IsActive)
                length += Vector2.Dot(Owner.Children[i].SizeDelta, axis) + Spacing;
        }
        if (FitsChildren)
            Owner.SizeDelta = Owner.SizeDelta * (Vector2.One - axis) + axis * Math.Max(length, 0);

        var along = -length / 2;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var child = Owner.Children[i];
            if (!child.IsActive)
                continue;
            var extent = Vector2.Dot(child.SizeDelta, axis);
            child.LocalPosition =
                child.LocalPosition * (Vector2.One - axis) + (Vertical ? -axis : axis) * (along + extent / 2);
            along += extent + Spacing;
        }
    }

    protected override void OnLateUpdate() => Rebuild();
}
