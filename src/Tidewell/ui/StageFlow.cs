using Tidewell;
using TWCore.Logic;

/// <summary>The steps into and out of a stage that several screens share.</summary>
public static class StageFlow
{
    static readonly int kWorry = Animator.Hash("Worry");

    /// <summary>A stage is on, no turn is running and no booster is picked.</summary>
    public static bool AwaitsTap => Controller is { m_gameState: GameState.Playing, Inputable: true };

    public static bool CanWatchAdvertisement =>
        CBEADManager_ver1.Instance.isRewardInterstitialLoaded
        || CBEADManager_ver1.Instance.isCanShowRewardBasedVideoAd();

    /// <summary>The running goals: key to remaining count, in the order shown.</summary>
    public static OrderedDictionary<int, int> Goals =>
        Controller.m_clearConditionChecker.m_clearCondition.m_clearConditionDictionary;

    /// <summary>The current stage's title, such as "Lv. 12".</summary>
    public static string Title =>
        string.Format(Catalogue.GetPlayTypeString(Catalogue.CurrentStageType), Catalogue.CurrentStageNum);

    static BBAGameManager_ver1 Controller => BBAGameManager_ver1.Instance;
    static PFEStageManager_ver1 Catalogue => PFEStageManager_ver1.Instance;
    static WUPUIManager_ver1 UI => WUPUIManager_ver1.Instance;
    static TWGameDataManager Player => TWGameDataManager.Instance;

    public static bool HasHearts(int count = 1) => Player.life >= count || Player.unlimitedLife > 0;

    public static ItemInfoData InfoOf(IngameItemType item) =>
        JSYLogicDataManager_ver1.Instance.ItemInfoDataStorage.ItemInfoDataPack[(int)item];

    public static bool IsUnlocked(IngameItemType item) => Player.MaxPlayAbleStage >= InfoOf(item).UnlockStageNum;

    public static void SetMascotWorried(bool worried)
    {
        Controller.PlayCharacterAnimation(worried ? kWorry : Animator.Hash("Idle"));
        Controller.SetCharacterAnimationBool(kWorry, worried);
    }

    /// <summary>Starts an attempt at the catalogue's current stage with these start items.</summary>
    public static void Begin(params IReadOnlyList<IngameItemType> startItems)
    {
        SetMascotWorried(false);
        Controller.m_useStartItemMissile = startItems.Contains(IngameItemType.missile);
        Controller.m_useStartItemBomb = startItems.Contains(IngameItemType.bomb);
        Controller.m_useStartItemColorCube = startItems.Contains(IngameItemType.star);
        UI.ClearPopUpList();
        CloseMap();
        Controller.SetGameStateInvaild();
        Player.SetStartGameProperty(true);
        if (UI.IsShown(TW_GAME_UIType.kGame))
            Controller.OnRestartGameStage();
        else if (Controller.OnLoadStage())
        {
            UI.Open(TW_GAME_UIType.kGame);
            UI.Open(TW_GAME_UIType.kStartGoalPopUp);
        }
    }

    /// <summary>Fades from the board to the home screen.</summary>
    public static void GoHome() =>
        UI.StartLoadingBackAnimation(() =>
        {
            UI.Close(TW_GAME_UIType.kGame);
            UI.Open(TW_GAME_UIType.kMain);
        });

    public static void CloseMap()
    {
        if (UI.IsShown(TW_GAME_UIType.kStage))
            UI.Close(TW_GAME_UIType.kStage);
    }

    public static void OfferToBuy(IngameItemType item, TW_GAME_UIType asking) =>
        (UI.Open(TW_GAME_UIType.kBuyItemPopUp) as MVNUIBuyItemPopUp_ver1)?.SetItemInfo(
            RewardType.kItem,
            (int)item,
            asking
        );

    /// <summary>Shows a rewarded interstitial if one is loaded, else a rewarded video.</summary>
    public static void WatchAdvertisement(Action reward)
    {
        var ads = CBEADManager_ver1.Instance;
        if (ads.isRewardInterstitialLoaded)
            ads.ShowRewardInterstitial(reward);
        else
            ads.ShowRewardBasedVideoAd(reward);
    }
}
