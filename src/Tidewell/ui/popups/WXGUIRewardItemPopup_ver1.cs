// SKELETON
/// <summary>Shows what the player has just received.</summary>
public sealed class WXGUIRewardItemPopup_ver1 : Component
{
    public void SetRewardItem(Sprite? sprite, string text) { }
}
