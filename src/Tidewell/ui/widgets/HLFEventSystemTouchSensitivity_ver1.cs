/// <summary>Makes the distance that turns a press into a drag the same length on every screen.</summary>
public sealed class HLFEventSystemTouchSensitivity_ver1 : Component
{
    const float inchToCm = 2.54f;

    public float dragThresholdCM = 0.5f;

    protected override void OnWake() => Pointer.DragThreshold = (int)(dragThresholdCM * App.DotsPerInch / inchToCm);
}
