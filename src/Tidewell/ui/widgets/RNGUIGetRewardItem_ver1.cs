using TWCore;

/// <summary>A reward's picture and count, shown as its builder set them.</summary>
public sealed class RNGUIGetRewardItem_ver1 : Component
{
    public required Image m_rewardImage;
    public required Label m_rewardCount;

    public void Initialize(RewardInfo reward) { }
}
