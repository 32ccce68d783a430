/// <summary>Keeps the top edge of a stretched background below the screen's top bar.</summary>
public sealed class ENJBackgroundImageResizer_ver1 : Component
{
    const float TopSize = 122.05f;
    const float TopSizeInGame = 205.05f;

    public required SceneObject m_rectTransform;

    public void SetBackgroundTopSize(bool isInGame)
    {
        var target = m_rectTransform;
        var lowerLeft = target.LocalPosition - target.SizeDelta * target.Pivot;
        target.SizeDelta = new Vector2(0, isInGame ? -TopSizeInGame : -TopSize) - lowerLeft;
        target.LocalPosition = lowerLeft + target.SizeDelta * target.Pivot;
    }
}
