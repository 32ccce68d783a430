namespace Tidewell.Engine;

/// <summary>What animation clips add to an object when it is drawn.</summary>
struct Pose
{
    public static readonly Pose Rest = new() { Scale = Vector2.One, Tint = Color.White };

    public Vector2 Offset;
    public Vector2 Scale;
    public float Rotation;
    public Color Tint;

    /// <summary>Stands in for the object's own alpha.</summary>
    public float? Alpha;

    /// <summary>Stands in for the sprite of the object's renderer.</summary>
    public Sprite? Sprite;
}
