namespace Tidewell;

/// <summary>The key of every screen and popup. The scene table stores these values.</summary>
public enum TW_GAME_UIType
{
    kInvalid = 0,
    kMain = 1,
    kStagePopup = 2,
    kGame = 3,
    kPopUpResult = 4,
    kStartGoalPopUp = 5,
    kMessagePopUp = 6,
    kBuyItemPopUp = 7,
    kPausePopUp = 8,
    kStage = 9,
    kDailyReward = 10,
    kNoHeartLeft = 11,
    kAddMove = 12,
    kTutorial = 13,
    kSetting = 14,
    kCurrency = 15,
    kEventPopup = 16,
    kShopPopup = 17,
    kAchievementPopup = 19,
    kUnlockChapterPopup = 20,
}
