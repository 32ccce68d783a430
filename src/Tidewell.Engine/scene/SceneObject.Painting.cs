namespace Tidewell.Engine;

public sealed partial class SceneObject
{
    // The painter asks every object for these each frame, and searching the components for them took a tenth of a
    // frame. Each is the first of its kind added, as Get would find it: components are never taken off.
    internal Animator? PaintedAnimator { get; private set; }
    internal Control? PaintedControl { get; private set; }
    internal Canvas? PaintedCanvas { get; private set; }
    internal ClipRect? PaintedClip { get; private set; }

    void NoteForPainter(Component component)
    {
        switch (component)
        {
            case Animator animator:
                PaintedAnimator ??= animator;
                break;
            case Control control:
                PaintedControl ??= control;
                break;
            case Canvas canvas:
                PaintedCanvas ??= canvas;
                break;
            case ClipRect clip:
                PaintedClip ??= clip;
                break;
        }
    }
}
