namespace Game.Library;

/// <summary>Shorthands for placing objects, showing images and reading lists.</summary>
public static class ExtensionMethods
{
    public static void ChangePosition(this SceneObject target, float x, float y, float z) => target.At(x, y).Depth = z;

    public static void LocalPositionSetX(this SceneObject target, float x) => target.At(x, target.LocalPosition.Y);

    public static void LocalPositionSetY(this SceneObject target, float y) => target.At(target.LocalPosition.X, y);

    public static void LocalPositionSetZ(this SceneObject target, float z) => target.Depth = z;

    public static void LocalScaleSetX(this SceneObject target, float x) => target.Scaled(x, target.LocalScale.Y);

    public static void LocalScaleSetY(this SceneObject target, float y) => target.Scaled(target.LocalScale.X, y);

    public static void DisableSprite(this Image image) => image.EnableSprite(null, nativeSize: false);

    public static void EnableSprite(this Image image, Sprite? sprite, bool nativeSize, bool usePivot = false)
    {
        image.Color = sprite is null ? Color.Clear : Color.White;
        image.Sprite = sprite;
        if (nativeSize)
            image.SetNativeSize();
    }

    /// <summary>0 for an empty list too.</summary>
    public static int GetLastIndex<T>(this IReadOnlyList<T> list) => Math.Max(list.Count - 1, 0);

    public static bool ReverseValue(this bool value) => !value;

    /// <summary>A UTC moment in local time, at today's offset; it stops at the calendar's first or last tick.</summary>
    public static DateTime TimeDifferenceApplied(this DateTime utcMoment) =>
        Saturating.Add(utcMoment, World.Current.Host.Now.Offset);
}
