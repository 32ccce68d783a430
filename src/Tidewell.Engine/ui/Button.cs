namespace Tidewell.Engine;

/// <summary>Runs an action when clicked.</summary>
public class Button : Control
{
    public Action? Clicked { get; set; }

    protected override void OnClick() => Clicked?.Invoke();
}
