/// <summary>A line of text that shows for a moment.</summary>
public sealed class XOVUIToastMessage_ver1 : Component
{
    public required Label m_text;
    public required SizeFitter m_textSizeFilter;
    public required SizeFitter m_backSizeFilter;

    public void ShowToast(string message)
    {
        // Hiding first makes the showing animation start over.
        Owner.SetActive(false);
        m_text.Text = message;
        WKXUIContentSizeRebuilder_ver1.Refit(m_textSizeFilter);
        WKXUIContentSizeRebuilder_ver1.Refit(m_backSizeFilter);
        Owner.SetActive(true);
    }
}
