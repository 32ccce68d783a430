/// <summary>Small routines and scene helpers that many parts of the game share.</summary>
public static class MYKNQUtillity_ver1
{
    /// <summary>Runs the action after so many real seconds, whatever the time scale.</summary>
    public static IEnumerator SleepEndEvent(Action action, float seconds)
    {
        var start = Time.RealElapsed;
        while (Time.RealElapsed - start < seconds)
            yield return null;
        action();
    }

    public static IEnumerator LocalPositionMove(
        SceneObject target,
        Vector2 start,
        Vector2 end,
        float seconds,
        Action? onEnd
    )
    {
        for (var elapsed = Time.Delta; elapsed < seconds; elapsed += Time.Delta)
        {
            target.LocalPosition = Vector2.Lerp(start, end, elapsed / seconds);
            yield return null;
        }
        target.LocalPosition = end;
        onEnd?.Invoke();
    }

    /// <summary>Runs the action once the named state has been entered and its length has passed in real time.</summary>
    public static IEnumerator ActionEndAnimation(Animator animator, string stateName, Action? onEnd)
    {
        yield return Yielders.EndOfFrame;
        while (animator.CurrentState()?.Name != stateName)
            yield return null;
        yield return SleepEndEvent(() => onEnd?.Invoke(), animator.CurrentState()!.Clip.Length);
    }

    public static void SetLayerRecursively(SceneObject? root, int layer)
    {
        foreach (var node in root?.Tree() ?? [])
            node.Layer = layer;
    }

    public static void SetSortingLayer(SceneObject root, string sortingLayer)
    {
        foreach (var renderer in root.GetAllInChildren<SpriteRenderer>())
            renderer.SortingLayer = sortingLayer;
    }

    /// <summary>Gives the image its sprite's size times the rate; rate 0 shrinks it, if need be, to its present width.</summary>
    public static void SetImageNativeSize(Image image, float rate)
    {
        var width = image.Owner.Size.X;
        image.SetNativeSize();
        image.Owner.Size *= rate != 0 ? rate : Math.Min(1, width / LongerSide(image));
    }

    /// <summary>Gives the image its sprite's size times the rate; rate 0 makes its longer side the given size.</summary>
    public static void SetImageNativeFixedSize(Image image, float maxSize, float rate)
    {
        image.SetNativeSize();
        image.Owner.Size *= rate != 0 ? rate : maxSize / LongerSide(image);
    }

    public static bool IsPointerOverUIObject() => Pointer.IsOverInterface;

    /// <summary>The colour written as RRGGBB or RRGGBBAA.</summary>
    public static Color hexToColor(string hex)
    {
        return new Color(Channel(0), Channel(1), Channel(2), hex.Length == "RRGGBBAA".Length ? Channel(3) : 1);

        float Channel(int index) => Convert.ToByte(hex.Substring(index * 2, 2), 16) / (float)byte.MaxValue;
    }

    /// <summary>A deep copy of one of the game's records.</summary>
    public static T? CopyData<T>(T record)
        where T : class => BinaryUtil<T>.Deserialize(BinaryUtil<T>.Serialize(record));

    static float LongerSide(Image image) => Math.Max(image.Owner.Size.X, image.Owner.Size.Y);
}
