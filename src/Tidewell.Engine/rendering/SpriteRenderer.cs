namespace Tidewell.Engine;

/// <summary>Draws a sprite at its natural size, with its pivot on the object's origin.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>Draws the sprite larger or smaller, and as sharp.</summary>
    public float Zoom { get; set; } = 1;

    internal override void Paint(in Brush brush)
    {
        if ((Owner.Pose.Sprite ?? Sprite) is not { } sprite)
            return;
        var size = sprite.Size * Zoom;
        brush.Draw(sprite, Rect.Unit, new Rect(-size * sprite.Pivot, size * (Vector2.One - sprite.Pivot)), Color, Zoom);
    }
}
