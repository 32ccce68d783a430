/// <summary>Fits objects to their texts after the texts have changed.</summary>
public sealed class WKXUIContentSizeRebuilder_ver1 : Component
{
    public IReadOnlyList<SizeFitter> m_contentSizeList = [];

    public static void Refit(SizeFitter fitter)
    {
        fitter.FitVertical();
        fitter.FitHorizontal();
        fitter.Get<StackLayout>()?.Rebuild();
    }

    public void ContentResize()
    {
        foreach (var fitter in m_contentSizeList)
            Refit(fitter);
    }
}
