/// <summary>Holds the callback that is told which button of a popup was pressed.</summary>
public sealed class PopupViewDelegate
{
    public Action<int>? ButtonClicked { get; set; }
}
