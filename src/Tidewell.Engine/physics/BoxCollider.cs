namespace Tidewell.Engine;

/// <summary>A rectangle round the object's origin that point queries find.</summary>
public sealed class BoxCollider : Component
{
    public required Vector2 Size { get; set; }

    protected override void OnEnable() => World.Current.Tree.Colliders.Add(this);

    protected override void OnDisable() => World.Current.Tree.Colliders.Remove(this);
}
