/// <summary>Fits a loading canvas to a tall screen.</summary>
public sealed class XMRLoadingSceneCanvas_ver1 : Component
{
    const float kTallestPlainRatio = 1.78f;
    const float kReferenceWidth = 750;

    public static void FitToTallScreen(SceneObject canvas)
    {
        var ratio = App.ScreenSize.Y / App.ScreenSize.X;
        // A 1080 by 2400 screen has a ratio of about 2.22 and gets a reference of 750 by about
        // 1667; 1080 by 1920 gives 1.778, stays under the limit and changes nothing.
        if (ratio > kTallestPlainRatio)
            canvas.Require<Canvas>().ReferenceResolution = new(kReferenceWidth, ratio * kReferenceWidth);
    }

    protected override void OnStart() => FitToTallScreen(Owner);
}
