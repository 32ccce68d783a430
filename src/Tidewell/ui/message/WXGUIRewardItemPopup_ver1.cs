/// <summary>Shows one reward, above everything else.</summary>
public sealed class WXGUIRewardItemPopup_ver1 : Component
{
    /// <summary>
    /// Multiplies the sprite's own size, so a 100 by 80 picture is shown at 150 by 120.
    /// </summary>
    const float kPictureScale = 1.5f;

    public required Image m_rewardItemImage;
    public required Label m_rewardItemText;

    /// <summary>The line that announces a reward.</summary>
    public static string Received(string name, int amount) => $"{name} x{amount} RECEIVED!";

    public void SetReward(Sprite? sprite, string text)
    {
        m_rewardItemImage.Sprite = sprite;
        // Without a sprite the size becomes zero, so no empty frame in the previous reward's size
        // stays behind.
        m_rewardItemImage.Owner.Size = (sprite?.Size ?? Vector2.Zero) * kPictureScale;
        m_rewardItemText.Text = text;
    }

    public void Close() => Owner.SetActive(false);

    public bool OnBackPressed()
    {
        Close();
        return true;
    }
}
