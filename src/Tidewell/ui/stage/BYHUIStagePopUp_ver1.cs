/*
 * Prepares an attempt at the stage that is current in Catalogue and hands the chosen start items
 * to StageFlow.Begin. Initialize must run before Open, since it finds the controls and builds one
 * slot per start item. While a tutorial is due, the play button stays disabled until
 * OpenAnimationEnd. Leaving only starts the slide; aniEventDisableObject does the work that has to
 * wait for its end. OnClickPlay serves both the plain click and the free boost, told apart by the
 * roll.
 */
using Tidewell;
using Tutorial;

/// <summary>Shows the chosen stage's goals and the start items, and starts the stage.</summary>
public sealed class BYHUIStagePopUp_ver1 : UEBUIPopupBase_ver1
{
    const int kNoBoost = 0;
    const int kBoostRolls = 100;
    /// <summary>
    /// Rolls of 1 to 40 give a missile, 41 to 70 a bomb, and anything above 70 a star.
    /// </summary>
    const int kLastMissileRoll = 40;
    const int kLastBombRoll = 70;
    const int kLastStageWithoutInterstitial = 60;
    const int kStagesPerInterstitial = 5;

    Label m_textStageLevel = null!;
    Button m_playButton = null!;
    Button m_freeBoostButton = null!;
    GoalRow m_goals = null!;
    ItemSlot[] m_startItems = [];

    // Closed on the map with a bonus stage's offer waiting: that offer drops in once this one has left.
    bool m_offersBonusNext;

    /// <summary>A figure shown with the popup for one opening, gone when the popup has slid away.</summary>
    public SceneObject? m_currentCharacterGo;

    public static IReadOnlyList<IngameItemType> StartItems { get; } =
    [IngameItemType.missile, IngameItemType.bomb, IngameItemType.star];

    static HHKUIStage_ver1? Map => UI.GetUI(TW_GAME_UIType.kStage) as HHKUIStage_ver1;
    static UMFTutorialMananger_ver1 Tutorials => UMFTutorialMananger_ver1.Instance;
    static bool IsTutorialDue => Tutorials.CheckTutorial(Catalogue.CurrentStageNum, CheckType.kAfterStagePopup);
    /// <summary>
    /// The popup is still active while it slides away, so being active alone does not mean that it
    /// can be used.
    /// </summary>
    bool IsUp => IsActive() && !m_closeAnimationStart;

    public override void Initialize()
    {
        m_textStageLevel = Owner.Child<Label>("Title/Text");
        m_playButton = Owner.Child<Button>("PlayButton");
        m_freeBoostButton = Owner.Child<Button>("FreeBoostButton");
        m_goals = new GoalRow(Owner.Child("Mission/ItemGrid"));
        m_startItems =
        [
            .. StartItems.Select(
                (item, i) =>
                    new ItemSlot(
                        item,
                        Owner.Child<Toggle>($"BoostItem/BoostItem{i}"),
                        Owner.Child<Label>($"BoostItem/BoostItem{i}/Background/ItemNumBack/Text"),
                        Owner.Child($"BoostItem/DisabledItem{i}")
                    )
            ),
        ];
    }

    public override TW_GAME_UIType GetUIType() => TW_GAME_UIType.kStagePopup;

    public override void Open()
    {
        // Opening again while it is up would untick the items the player has already chosen and
        // replay the animation.
        if (IsUp)
            return;
        base.Open();
        m_offersBonusNext = false;
        // Opening the offered bonus stage uses the offer up; otherwise Close would find it still
        // waiting and offer the same stage again.
        if (Catalogue.CurrentStageType == PlayType.kBonus && Catalogue.CurrentStageNum == Player.LaterBonusOffer)
            Player.LaterBonusOffer = 0;
        OpenAnimationPopup(m_animator, m_kPlayPopupHashID);
        m_textStageLevel.Text = StageFlow.Title;
        m_goals.ShowCounts(
            Catalogue
                .GetStageSpec(Catalogue.CurrentStageNum, Catalogue.CurrentStageType)
                ?.ClearCondition.m_clearConditionDictionary
        );
        // The popup is reused, so ticks and counts from the last opening have to be replaced.
        foreach (var slot in m_startItems)
        {
            slot.Toggle.IsOn = false;
            slot.ShowCount();
            slot.ShowLock(slot.Toggle.Owner);
        }
        m_playButton.Interactable = !IsTutorialDue;
    }

    public override void OpenAnimationEnd()
    {
        base.OpenAnimationEnd();
        // Enabled even if a tutorial is about to show, because OnClickPlay skips a running one.
        m_playButton.Interactable = true;
        if (IsTutorialDue)
            Tutorials.ShowTutorial();
    }

    public override void aniEventDisableObject()
    {
        m_currentCharacterGo?.Destroy();
        m_currentCharacterGo = null;
        base.aniEventDisableObject();
        // The locked chapter gets its turn only when the map declines to make the bonus offer. The
        // map must still be showing, as another screen may have opened during the slide.
        if (m_offersBonusNext && UI.IsShown(TW_GAME_UIType.kStage) && Map is { } map && !map.OfferLaterBonus())
            map.ShowWaitingLockedChapter();
        m_offersBonusNext = false;
    }

    /// <summary>
    /// Also decides where the player goes. From a game that is home. On the map, a waiting bonus
    /// offer with hearts left keeps the player there, and so does a locked chapter that the map can
    /// show. In all other cases the main screen opens: an offer of stage 12 without hearts, for
    /// instance, falls through to the chapter check and then to the main screen.
    /// </summary>
    public override void Close()
    {
        ClosePopUp(m_animator);
        if (UI.IsShown(TW_GAME_UIType.kGame))
            StageFlow.GoHome();
        else if (UI.IsShown(TW_GAME_UIType.kStage) && Player.LaterBonusOffer != 0 && StageFlow.HasHearts())
            m_offersBonusNext = true;
        // Start led to the map for a chapter's unlock, and this offer only came first.
        else if (!UI.IsShown(TW_GAME_UIType.kStage) || Map?.ShowWaitingLockedChapter() != true)
            UI.Open(TW_GAME_UIType.kMain);
    }

    protected override void OnLateUpdate() => m_freeBoostButton.Interactable = StageFlow.CanWatchAdvertisement;

    /// <summary>
    /// The index follows StartItems: 0 is the missile, 1 the bomb, 2 the star. An item that the
    /// player does not own cannot stay ticked, so the tick is undone and the buy popup takes over.
    /// </summary>
    public void OnClickToggleButton(int index)
    {
        var slot = m_startItems[index];
        if (slot.IsOwned)
        {
            PlayButtonSound();
            return;
        }
        slot.Toggle.IsOn = false;
        ClosePopUp(m_animator, forNextPopup: true);
        StageFlow.OfferToBuy(slot.Item, TW_GAME_UIType.kStagePopup);
    }

    /// <summary>The roll starts above <see cref="kNoBoost"/>, so a watched advertisement always gives an item.</summary>
    public void OnFreeBoostClick() =>
        StageFlow.WatchAdvertisement(() => OnClickPlay(Rand.Range(kNoBoost + 1, kBoostRolls)));

    public void OnClickPlay(int boostRoll = kNoBoost)
    {
        if (Tutorials.IsShowingTutorial)
            Tutorials.SkipTutorial();
        // A ticked toggle counts only while its object is active, which leaves out slots whose
        // toggle is hidden.
        var chosen = m_startItems
            .Where(slot => slot.Toggle is { IsOn: true, Owner.IsActive: true })
            .Select(slot => slot.Item)
            .ToList();
        if (boostRoll != kNoBoost)
        {
            // Granted first: the player keeps it even if the stage cannot start now.
            chosen.Add(
                boostRoll switch
                {
                    > kLastBombRoll => IngameItemType.star,
                    > kLastMissileRoll => IngameItemType.bomb,
                    _ => IngameItemType.missile,
                }
            );
            Player.AddUserItem(chosen[^1], 1);
        }
        // Stops a second click during the slide, and a video's reward that arrives after the popup
        // has gone, from starting a stage.
        if (!IsUp)
            return;
        if (!StageFlow.HasHearts())
        {
            // Close may open the main screen itself, so the no-hearts popup has to be opened after
            // it.
            Close();
            UI.Open(TW_GAME_UIType.kNoHeartLeft);
            return;
        }
        PlayButtonSound();
        ClosePopUp(m_animator, forNextPopup: true);
        // The interstitial below comes only after a plain start, not on top of a boost video. It
        // needs a last cleared stage above 60 that divides by 5, so 60 shows none and 65 is the
        // first.
        StageFlow.Begin(chosen);
        if (
            boostRoll == kNoBoost
            && Player.LastClearedStage > kLastStageWithoutInterstitial
            && Player.LastClearedStage % kStagesPerInterstitial == 0
        )
            CBEADManager_ver1.Instance.ShowInterstitial();
    }
}
