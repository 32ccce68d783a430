using Tidewell;

// SKELETON
/// <summary>Sells a booster or a start item.</summary>
public sealed class MVNUIBuyItemPopUp_ver1 : UEBUIPopupBase_ver1
{
    public override TW_GAME_UIType GetUIType() => TW_GAME_UIType.kBuyItemPopUp;

    public void SetItemInfo(RewardType rType, int rewardId, TW_GAME_UIType uType) { }
}
