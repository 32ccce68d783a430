using static Tidewell.TW_GAME_UIType;

namespace Tidewell.Workbench.Shots;

/// <summary>The head-up display and the popups on the way into and out of a stage.</summary>
public sealed class StageScreenShots : IShotFamily
{
    const int kStage = 29;
    const float kFlightSnapSeconds = 0.25f;
    const float kBannerSnapSeconds = 1.2f;
    const float kMovesFlightSnapSeconds = MKYUIGame_ver1.kMovesFlightDelay + MKYUIGame_ver1.kMovesFlightSeconds / 2;

    public IEnumerable<Shot> Shots => [new("screens", Walk), new("screens-over", Over)];

    /// <summary>The other popups that open over a stage, one after another, as they fit between the display and the boosters.</summary>
    static void Over(Studio studio)
    {
        studio.Host.Start(TidewellGame.Definition).Run(seconds: 5);
        var ui = WUPUIManager_ver1.Instance;
        Studio.Reach(kStage);
        studio.Host.Click(Scene.Find("StartButton")!.Position);
        studio.Host.Run(seconds: 1);
        studio.Host.Click(Scene.Find("PlayButton")!.Position);
        studio.Host.Run(seconds: 5);
        ((MVNUIBuyItemPopUp_ver1)ui.Open(kBuyItemPopUp)!).SetItemInfo(
            RewardType.kItem,
            (int)IngameItemType.hammer,
            kGame
        );
        Show(kBuyItemPopUp, "buy-item");
        Show(kShopPopup, "shop");
        TWGameDataManager.Instance.life = 0;
        Show(kNoHeartLeft, "no-hearts");
        Show(kStagePopup, "stage");

        void Show(TW_GAME_UIType popup, string snap)
        {
            if (!ui.IsShown(popup))
                ui.Open(popup);
            studio.Host.Run(seconds: 1);
            studio.Snap(snap);
            ui.Close(popup);
            studio.Host.Run(seconds: 1);
        }
    }

    static void Walk(Studio studio)
    {
        studio.Host.Start(TidewellGame.Definition).Run(seconds: 5);
        var (ui, game) = (WUPUIManager_ver1.Instance, BBAGameManager_ver1.Instance);
        Studio.Reach(kStage);
        TWGameDataManager.Instance.AddUserItem(IngameItemType.horizontalClear, 1);
        TWGameDataManager.Instance.AddUserItem(IngameItemType.verticalClear, 2);
        Click("StartButton");
        Click("BoostItem1", "stage");
        Click("PlayButton", "goals");
        studio.Host.Run(seconds: 5);
        studio.Snap("play");
        // The biggest group, so that its tiles fly to the goal panel and its score shows.
        var group = game.m_tileBoard.MatchedList.MaxBy(tiles => tiles.Count)!;
        studio.Host.Click(group[0].Position);
        studio.Host.Run(seconds: kFlightSnapSeconds);
        studio.Snap("turn");
        studio.Host.Run(seconds: 3);
        game.m_clearConditionChecker.RemainMoves = MKYUIGame_ver1.MoveAlertNum;
        var hud = (MKYUIGame_ver1)ui.GetUI(kGame)!;
        hud.UpdateMoveText();
        // Late in a stage the score has a star and five digits, which must still read beside the marks.
        game.CurrentScore = game.CurrentStage.Star2Score - 1;
        hud.OnUpdateStarScore();
        Settle("alert");
        // Bought moves on their way from the board to the counter.
        hud.ShowMoveCountPlusEffect();
        studio.Host.Run(kMovesFlightSnapSeconds);
        studio.Snap("moves");
        studio.Host.Run(seconds: 1);
        // The clear's banner over the board as the layout draws it, which must keep to the screen's size, and the
        // mascot cheering as a win makes it.
        game.PlayCharacterAnimation(AnimatorHash.Happy);
        OMPEffectManager_ver1.Instance.ShowEffect(EffectType.StageClear);
        studio.Host.Run(kBannerSnapSeconds);
        studio.Snap("clear");
        studio.Host.Run(seconds: 3);
        Click("ItemToggle3");
        hud.SelectedTileColor(TileColorInfo.Pink);
        Settle("booster");
        Click("CancelButton");
        Click("PauseButton", "pause");
        Click("PlayOn");
        game.m_clearConditionChecker.RemainMoves = 0;
        StageFlow.SetMascotWorried(true);
        var offer = (VCKUIAddMovePopUp_ver1)ui.Open(kAddMove)!;
        offer.SetButtonDescText();
        offer.SetAddMovePopUp(0, () => { }, () => ui.Open(kPopUpResult));
        Settle("continue");
        offer.Close();
        game.PlayCharacterAnimation(AnimatorHash.Cry);
        Settle("failed");
        foreach (var goal in StageFlow.Goals.Keys.ToList())
            StageFlow.Goals[goal] = 0;
        game.CurrentScore = game.CurrentStage.Star2Score;
        game.m_currentStarRate = 2;
        game.PlayCharacterAnimation(AnimatorHash.Happy);
        var result = (CQUUIResultPopUp_ver1)ui.Open(kPopUpResult)!;
        result.OnSetFirstClearStage(true);
        // A first clear earns gold, so the bar shows above the result as it does in play.
        ((QLCUICurrency_ver1)ui.GetUI(kCurrency)!).SetLastSibling(result.Owner);
        studio.Host.Run(seconds: 2);

        void Click(string name, string? snap = null)
        {
            studio.Host.Click(Scene.Find(name)!.Position);
            Settle(snap);
        }

        void Settle(string? snap)
        {
            studio.Host.Run(seconds: 1);
            if (snap != null)
                studio.Snap(snap);
        }
    }
}
