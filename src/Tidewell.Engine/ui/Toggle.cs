namespace Tidewell.Engine;

/// <summary>A control that each click switches on or off.</summary>
public class Toggle : Control
{
    /// <summary>Setting it changes the look and tells nobody.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            OnLook?.SetActive(value);
            OffLook?.SetActive(!value);
        }
    }

    public SceneObject? OnLook { get; set; }
    public SceneObject? OffLook { get; set; }

    /// <summary>Runs after a click, with the new state.</summary>
    public Action<bool>? Changed { get; set; }

    protected override void OnWake() => IsOn = IsOn;

    protected override void OnClick()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }
}
