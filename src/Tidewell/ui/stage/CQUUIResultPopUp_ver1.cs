/*
 * Asks the controller's clear condition on opening, then shows and fills one of two sheets,
 * ClearSet or FailSet. Initialize must run first, as it finds the sheets, stars and video buttons.
 * OnSetFirstClearStage only resizes the clear sheet and writes the gold figure. The close, next
 * and try-again buttons go through Close and then on to another screen, while the help item starts
 * a new attempt directly after its video. The gold video leaves the popup open.
 */
using Tidewell;
using TWCore;

/// <summary>Ends an attempt: the stars and score of a clear, or the goals that a loss missed.</summary>
public sealed class CQUUIResultPopUp_ver1 : UEBUIPopupBase_ver1
{
    public const float kSheetHeight = 890;
    public const float kResultHeight = 316;
    const float kFirstClearSheetHeight = 1028.5f;
    const float kFirstClearResultHeight = 457.4f;
    const float kFirstStarSeconds = 0.5f;
    const float kStarSeconds = 0.3f;
    const int kLastStageWithoutInterstitial = 6;
    const int kAdvertisementGold = 50;
    const int kHelpRolls = 100;
    /// <summary>
    /// A roll of 49 still gives a missile, 50 to 94 a bomb, and 95 or more a star.
    /// </summary>
    const int kFirstBombRoll = 50;
    const int kFirstCubeRoll = 95;

    SceneObject m_clearSet = null!;
    SceneObject m_failSet = null!;
    SceneObject[] m_clearStars = [];
    Button m_GetRewardButton = null!;
    Button m_adTryAgainButton = null!;

    static CBEADManager_ver1 Ads => CBEADManager_ver1.Instance;
    static string ScoreText => $"Score : {Controller.CurrentScore:N0}";

    public override void Initialize()
    {
        m_clearSet = Owner.Child("ClearSet");
        m_failSet = Owner.Child("FailSet");
        m_clearStars =
        [
            .. Enumerable.Range(0, MKYUIGame_ver1.kStars).Select(i => m_clearSet.Child($"Stars/Star/Star/Star{i}")),
        ];
        m_GetRewardButton = m_clearSet.Child<Button>("GetRewardButton");
        m_adTryAgainButton = m_failSet.Child<Button>("HelpButton");
    }

    public override TW_GAME_UIType GetUIType() => TW_GAME_UIType.kPopUpResult;

    public override void Open()
    {
        base.Open();
        OpenAnimationPopup(m_animator, m_kPlayPopupHashID);
        UI.TouchEnable();
        var cleared = Controller.m_clearConditionChecker.IsCleared();
        m_clearSet.SetActive(cleared);
        m_failSet.SetActive(!cleared);
        if (cleared)
            ShowClear();
        else
            ShowLoss();
        // Read once per opening, which also switches the reward button back on after
        // OnClickGetReward has disabled it.
        m_GetRewardButton.Interactable = m_adTryAgainButton.Interactable = Ads.isCanShowRewardBasedVideoAd();
    }

    public override void Close()
    {
        ClosePopUp(m_animator);
        // With 6 as the last cleared stage there is no interstitial; from 7 on, each call of Close
        // asks for one.
        if (Player.LastClearedStage > kLastStageWithoutInterstitial)
            Ads.ShowInterstitial();
        ReturnGoldBar();
    }

    public override bool OnBackPressed()
    {
        if (!IsActive())
            return false;
        // Back does the same as the close button, so the player is also taken home and not left on
        // the finished game.
        OnClickClose();
        return true;
    }

    /// <summary>Makes room for the chapter's gold on a first clear. The controller grants it.</summary>
    public void OnSetFirstClearStage(bool isFirstClear)
    {
        var result = m_clearSet.Child("ResultBG");
        // Both heights are set in both cases because the sheet is reused: after a first clear at
        // 1028.5 it must shrink to 890 again.
        m_clearSet.Size = m_clearSet.Size with { Y = isFirstClear ? kFirstClearSheetHeight : kSheetHeight };
        result.Size = result.Size with { Y = isFirstClear ? kFirstClearResultHeight : kResultHeight };
        result.Child("FirstClear").SetActive(isFirstClear);
        // A chapter without a table row shows 0.
        var gold =
            Tables.ChapterDataStorage.ChapterDataDict.GetValueOrDefault(Catalogue.CurrentChapter)?.rewardGold ?? 0;
        result.Child<Label>("FirstClear/Text").Text = $"{gold}";
    }

    public void OnClickNext() => OnClickClose();

    public void OnClickClose()
    {
        Close();
        StageFlow.GoHome();
    }

    public void OnClickTryAgain()
    {
        Close();
        // Without hearts the stage popup could not start anything, so the player goes home
        // instead.
        if (StageFlow.HasHearts())
            UI.Open(TW_GAME_UIType.kStagePopup);
        else
            StageFlow.GoHome();
    }

    public void OnClickTryWithHelpItem() =>
        StageFlow.WatchAdvertisement(() =>
        {
            // The arms are tested from the top, so the higher threshold must stay first: a roll of
            // 97 also meets the lower one.
            var item = Rand.Range(0, kHelpRolls) switch
            {
                >= kFirstCubeRoll => IngameItemType.star,
                >= kFirstBombRoll => IngameItemType.bomb,
                _ => IngameItemType.missile,
            };
            // Placing a start item uses one up, so it must not come out of the player's own stock.
            Player.AddUserItem(item, 1);
            // The reward comes a moment after the advertisement, by when the player may have left.
            if (!IsActive() || m_closeAnimationStart)
                return;
            // Calls ClosePopUp and not Close, so that no interstitial follows the video just
            // watched.
            ClosePopUp(m_animator);
            StageFlow.Begin(item);
        });

    public void OnClickGetReward() =>
        Ads.ShowRewardBasedVideoAd(() =>
        {
            Player.OnSendReward(new RewardResultInfo { Gold = kAdvertisementGold });
            // Allows one payment per opening; the button stays off until Open reads the
            // availability again.
            m_GetRewardButton.Interactable = false;
        });

    void ShowClear()
    {
        m_clearSet.Child<Label>("Title/Text").Text = StageFlow.Title;
        m_clearSet.Child<Label>("ResultBG/TextScore").Text = ScoreText;
        m_clearSet.Child("Stars").SetActive(Catalogue.CurrentStageType != PlayType.kEvent);
        new GoalRow(m_clearSet.Child("ResultBG/Result/ItemGrid")).ShowMarks("Clear", "Fail");
        // A stamping routine from an earlier opening could still be running and would show stars
        // in between those of this one.
        StopRoutines();
        StartRoutine(StampStars());
    }

    void ShowLoss()
    {
        m_failSet.Child<Label>("Title/Text").Text = StageFlow.Title;
        m_failSet.Child<Label>("TextScore").Text = ScoreText;
        new GoalRow(m_failSet.Child("ResultGrid")).ShowMarks("Clear", "Fail");
    }

    IEnumerator StampStars()
    {
        // Stars from the last result may still be showing, so all are hidden before the first
        // pause.
        foreach (var star in m_clearStars)
            star.SetActive(false);
        yield return Yielders.WaitForSeconds(kFirstStarSeconds);
        // A rate of 2 shows stars at about 0.5 and 0.8 seconds, with their sounds at 0.8 and 1.1,
        // since each sound follows its star's pause. A rate of 0 shows none.
        foreach (var star in m_clearStars.Take(Controller.CurrentStarRate))
        {
            star.SetActive(true);
            yield return Yielders.WaitForSeconds(kStarSeconds);
            Sound.PlayFX(SoundType.TW_GAMELevelClearPopupStar);
        }
    }
}
