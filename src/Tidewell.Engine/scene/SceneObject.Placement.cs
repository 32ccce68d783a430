namespace Tidewell.Engine;

// Units are the same in the world and on a canvas; x runs right, y up, and angles are degrees anticlockwise.
// Every object has a rectangle, of no size unless it is given one, to which its children can anchor.
public sealed partial class SceneObject
{
    /// <summary>What animators add to this object for drawing. It never changes where the object is.</summary>
    internal Pose Pose = Pose.Rest;

    /// <summary>Where the pivot lies, measured from the anchor in the parent's rectangle.</summary>
    public Vector2 LocalPosition { get; set; }
    public Vector2 LocalScale { get; set; } = Vector2.One;
    public float Rotation { get; set; }

    /// <summary>Among renderers of the same sorting layer and order, the lesser depth draws in front.</summary>
    public float Depth { get; set; }

    /// <summary>The opacity of this object and of everything below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>The anchors, as fractions of the parent's rectangle. Where they differ, the object stretches.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Centre;
    public Vector2 AnchorMax { get; set; } = Anchor.Centre;

    /// <summary>The object's origin, as fractions of its own rectangle.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>The size beyond the span of the anchors: the whole size of an object that does not stretch.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 Size
    {
        get => SizeDelta + ParentRect.Size * (AnchorMax - AnchorMin);
        set => SizeDelta = value - ParentRect.Size * (AnchorMax - AnchorMin);
    }

    /// <summary>The object's rectangle in its own space.</summary>
    public Rect Rect => RectWithin(ParentRect);

    /// <summary>The pivot's place in the world.</summary>
    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - AnchorWithin(ParentRect);
    }

    public Matrix3x2 LocalToWorld =>
        Parent == null ? MatrixWithin(default) : MatrixWithin(Parent.Rect) * Parent.LocalToWorld;

    /// <summary>The first renderer that the object carries.</summary>
    public Renderer? Renderer { get; private set; }

    /// <summary>Running tweens that have this object as their target.</summary>
    internal int TweenCount { get; set; }

    Rect ParentRect => Parent?.Rect ?? default;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>Sets the local position, for builders.</summary>
    public SceneObject At(float x, float y)
    {
        LocalPosition = new Vector2(x, y);
        return this;
    }

    /// <summary>Sets <see cref="SizeDelta"/>, for builders.</summary>
    public SceneObject Sized(float width, float height)
    {
        SizeDelta = new Vector2(width, height);
        return this;
    }

    /// <summary>Sets the local scale, for builders.</summary>
    public SceneObject Scaled(float x, float? y = null)
    {
        LocalScale = new Vector2(x, y ?? x);
        return this;
    }

    /// <summary>Sets the rotation, for builders.</summary>
    public SceneObject Turned(float degrees)
    {
        Rotation = degrees;
        return this;
    }

    /// <summary>Sets the opacity, for builders. At 0, the object shows only while a clip drives its alpha.</summary>
    public SceneObject Faded(float alpha)
    {
        Alpha = alpha;
        return this;
    }

    /// <summary>Hangs the object from one point of its parent's rectangle, for builders.</summary>
    public SceneObject Anchored(Vector2 anchor, Vector2? pivot = null)
    {
        AnchorMin = AnchorMax = anchor;
        Pivot = pivot ?? Pivot;
        return this;
    }

    /// <summary>Stretches the object between two anchors, for builders.</summary>
    public SceneObject Spanning(Vector2 min, Vector2 max)
    {
        (AnchorMin, AnchorMax) = (min, max);
        return this;
    }

    /// <summary>Stretches the object over its parent, less a margin all round, for builders.</summary>
    public SceneObject Filling(float margin = 0) =>
        Spanning(Anchor.BottomLeft, Anchor.TopRight).Sized(-2 * margin, -2 * margin);

    internal Rect RectWithin(in Rect parent)
    {
        var size = SizeDelta + parent.Size * (AnchorMax - AnchorMin);
        return new Rect(-size * Pivot, size * (Vector2.One - Pivot));
    }

    internal Matrix3x2 MatrixWithin(in Rect parent) =>
        Compose(LocalScale, Rotation, AnchorWithin(parent) + LocalPosition);

    internal Matrix3x2 PosedMatrixWithin(in Rect parent, in Pose pose) =>
        Compose(LocalScale * pose.Scale, Rotation + pose.Rotation, AnchorWithin(parent) + LocalPosition + pose.Offset);

    internal static Matrix3x2 Compose(Vector2 scale, float degrees, Vector2 position)
    {
        var (sin, cos) = degrees == 0 ? (0, 1) : float.SinCosPi(degrees / 180);
        return new Matrix3x2(scale.X * cos, scale.X * sin, -scale.Y * sin, scale.Y * cos, position.X, position.Y);
    }

    Vector2 AnchorWithin(in Rect parent) => parent.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
}
