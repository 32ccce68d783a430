/// <summary>The plain transition: a cover that is up at once and shows no bar.</summary>
public sealed class DUASceneTransitionFadeInOut_ver1 : VTTSceneTransition_ver1
{
    public required SceneObject m_canvasCroup;
    public float m_duration = 0.2f;

    public override void SetProgressValue(float progress, string description) { }

    /// <summary>
    /// Leaves IsAnimating false, so the scene manager's wait for the cover ends at once.
    /// </summary>
    public override void PlayAnimation() { }

    public override void EndAnimation(Action done) => StartRoutine(FadeOut(done));

    public IEnumerator FadeIn()
    {
        IsAnimating = true;
        // Each frame adds its share of m_duration: at 0.2 seconds, a frame of 0.02 adds 0.1, which
        // fills the cover in about ten frames.
        for (m_canvasCroup.Alpha = 0; m_canvasCroup.Alpha < 1; m_canvasCroup.Alpha += Time.Delta / m_duration)
            yield return null;
        IsAnimating = false;
    }

    protected override void OnStart() => XMRLoadingSceneCanvas_ver1.FitToTallScreen(Owner);

    IEnumerator FadeOut(Action done)
    {
        IsAnimating = true;
        m_canvasCroup.Alpha = 1;
        yield return null;
        IsAnimating = false;
        // Comes last because the scene manager's callback destroys this transition.
        done();
    }
}
