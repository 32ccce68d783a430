// SKELETON
/// <summary>A line of text that fades away.</summary>
public sealed class XOVUIToastMessage_ver1 : Component
{
    public void ShowMessage(string text) { }
}
