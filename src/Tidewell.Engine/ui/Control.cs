namespace Tidewell.Engine;

/// <summary>An element that takes clicks in its rectangle. It swells under the pointer and squashes when pressed.</summary>
public abstract class Control : Component
{
    const float kHoverScale = 1.04f;
    const float kPressScale = 0.93f;
    const float kSettleRate = 22;

    float m_scale = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>What a control that cannot be pressed is tinted with, children and all.</summary>
    public Color DisabledTint { get; init; } = new(0.72f, 0.72f, 0.72f, 0.7f);

    /// <summary>Off for a control that should not move or grey out, such as one that covers the screen.</summary>
    public bool ShowsFeedback { get; init; } = true;

    internal bool IsHovered { get; set; }
    internal bool IsPressed { get; set; }

    /// <summary>Acts as a click of the player's does.</summary>
    public void Click()
    {
        if (Interactable && IsRunning)
            OnClick();
    }

    internal Pose Posed(Pose pose) =>
        pose with
        {
            Scale = pose.Scale * m_scale,
            Tint = Interactable || !ShowsFeedback ? pose.Tint : pose.Tint * DisabledTint,
        };

    protected abstract void OnClick();

    protected override void OnDisable() => (m_scale, IsPressed, IsHovered) = (1, false, false);

    private protected override void OnAnimation()
    {
        var wanted =
            !Interactable || !ShowsFeedback ? 1
            : IsPressed ? kPressScale
            : IsHovered ? kHoverScale
            : 1;
        m_scale = IsPressed ? wanted : float.Lerp(m_scale, wanted, Math.Min(1, kSettleRate * Time.Delta));
    }
}
