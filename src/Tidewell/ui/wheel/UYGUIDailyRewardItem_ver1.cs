/*
 * Holds one prize's type, id and amount, draws them, and matches them against a drawn prize, so
 * that the wheel can turn the index of the matching cell into a stopping angle.
 */
using TWCore.Logic;

/// <summary>One cell of the daily wheel.</summary>
public sealed class UYGUIDailyRewardItem_ver1 : Component
{
    public required Image m_image;
    public required Label m_text;

    RewardType m_rewardType;
    int m_typeID;
    int m_amount;

    public Image ItemImage => m_image;

    public void SetInformation(DailyRewardData row)
    {
        (m_rewardType, m_typeID, m_amount) = ((RewardType)row.rewardType, row.rewardID, row.amount);
        m_image.Sprite = KJESpriteManager_ver1.Instance.GetRouletteRewardSprite(m_rewardType, m_typeID);
        m_text.Text = $"x{m_amount}";
    }

    /// <summary>
    /// All three must agree: the same item in another amount is another cell.
    /// </summary>
    public bool IsEqual(RewardType type, int typeId, int amount) =>
        (m_rewardType, m_typeID, m_amount) == (type, typeId, amount);
}
