using Tidewell;
using TWCore;

/// <summary>The chapter map: a page of stages for each chapter, and the way to unlock the next.</summary>
public sealed partial class HHKUIStage_ver1 : WDBUIBase_ver1
{
    public const int kChatperStageMax = TWGameDataManager.kStagesPerChapter;
    const int kStarsPerChapter = (kChatperStageMax + 1) * 3;
    const int m_tempMinChapter = 1;

    public required Label m_chapterText;
    public required Label m_unlockAbleCaptureText;
    public required Label m_disAbleCaptureText;
    public required Label m_unlockAbleNeedStarText;
    public required Label m_chapterStarText;
    public required Label m_totalStarText;
    public required SceneObject m_enableChapterBackGo;
    public required SceneObject m_unlockAbleChapterBackGo;
    public required SceneObject m_disableChapturBackGo;
    public required Button m_leftButton;
    public required Button m_rightButton;

    /// <summary>The chapters' backdrops, used in turn.</summary>
    public required SceneObject[] m_pages;

    readonly List<GJBStageIcon_ver1> m_stageIconList = [];
    int m_tempMaxChapter;
    int m_tempCurrentChapter;

    // The newest open chapter when the map last turned to it.
    int m_followedChapter;

    // Start's turn to the chapter still to be opened, held back while an offer stands over its own chapter.
    bool m_lockedChapterWaits;

    int NewestChapter => Math.Max(m_tempMinChapter, Math.Min(m_tempMaxChapter, Player.LastPlayedChapter));

    /// <summary>The lowest edge of the title, the arrows and the star counts, in the world.</summary>
    public float HeaderBottom
    {
        get
        {
            var bottom = float.MaxValue;
            foreach (
                var part in (ReadOnlySpan<SceneObject>)
                    [
                        m_chapterText.Owner.Parent!,
                        m_leftButton.Owner,
                        m_rightButton.Owner,
                        m_chapterStarText.Owner.Parent!,
                        m_totalStarText.Owner.Parent!,
                    ]
            )
                bottom = Math.Min(bottom, part.Rect.Transformed(part.LocalToWorld).Min.Y);
            return bottom;
        }
    }

    public static void OfferStage(PlayType type, int stageNumber)
    {
        PFEStageManager_ver1.Instance.SetCurrentStageNum(type, stageNumber);
        UI.Open(TW_GAME_UIType.kStagePopup);
    }

    public override TW_GAME_UIType GetUIType() => TW_GAME_UIType.kStage;

    public override void Initialize()
    {
        m_tempMaxChapter = PFEStageManager_ver1.Instance.TotalStages / kChatperStageMax;
        for (var i = 0; i < kChatperStageMax; i++)
            m_stageIconList.Add(Owner.Child<GJBStageIcon_ver1>($"StageLayout/Stage ({i})"));
        m_stageIconList.Add(Owner.Child<GJBStageIcon_ver1>("StageLayout/BonusStage"));
        OnUpdateChapter();
    }

    public override void Dispose() { }

    public override void Open()
    {
        m_lockedChapterWaits = false;
        ShowChapter(m_followedChapter == NewestChapter ? m_tempCurrentChapter : m_followedChapter = NewestChapter);
        LiftGoldBar();
        if (Player.IsShowNextStagePopup)
            FollowUpFirstClear();
        else
            OfferLaterBonus();
        Sound.PlayBGM(SoundType.BGMLevel);
    }

    public override void Close()
    {
        m_lockedChapterWaits = false;
        Owner.SetActive(false);
        ReturnGoldBar();
    }

    public override bool OnBackPressed()
    {
        if (IsActive())
            OnClickBack();
        return IsActive();
    }

    public void OnClickBack()
    {
        PlayButtonSound();
        UI.StartLoadingBackAnimation(() =>
        {
            Close();
            UI.Open(TW_GAME_UIType.kMain);
        });
    }

    public void OnClickUnlockChapter() =>
        (UI.Open(TW_GAME_UIType.kUnlockChapterPopup) as MWUUIUnlockChapterPopup_ver1)?.OnSetPopInfo(
            m_tempCurrentChapter
        );

    /// <summary>Turns to the first chapter still to be opened, where its unlock is offered; after the offer in front, if one is up.</summary>
    public void ShowLockedChapter()
    {
        m_lockedChapterWaits =
            UI.GetUI(TW_GAME_UIType.kStagePopup) is UEBUIPopupBase_ver1 { IsClosing: false } offer && offer.IsActive();
        if (!m_lockedChapterWaits)
            ShowChapter(Math.Min(m_tempMaxChapter, Player.LastPlayedChapter + 1));
    }

    /// <summary>Turns to the chapter that Start led to, once the offer in front of it has gone; false when none waits.</summary>
    public bool ShowWaitingLockedChapter()
    {
        if (!m_lockedChapterWaits)
            return false;
        m_lockedChapterWaits = false;
        ShowLockedChapter();
        return true;
    }

    /// <summary>Turns to the newest open chapter.</summary>
    public void OnUpdateChapter() => ShowChapter(m_followedChapter = NewestChapter);

    /// <summary>Turns to the chapter whose bonus stage waited behind another offer, and offers it; false when none waits.</summary>
    public bool OfferLaterBonus()
    {
        var chapter = Player.LaterBonusOffer;
        Player.LaterBonusOffer = 0;
        if (chapter == 0 || Player.IsClearedStage(PlayType.kBonus, chapter))
            return false;
        OfferOnItsPage(PlayType.kBonus, chapter);
        return true;
    }

    // A bonus stage is numbered by its chapter; a number from the save is kept to the chapters there are.
    void OfferOnItsPage(PlayType type, int stageNumber)
    {
        var chapter = type == PlayType.kBonus ? stageNumber : (stageNumber - 1) / kChatperStageMax + 1;
        ShowChapter(Math.Clamp(chapter, m_tempMinChapter, Math.Max(m_tempMinChapter, m_tempMaxChapter)));
        OfferStage(type, stageNumber);
    }

    void ShowChapter(int chapter)
    {
        m_tempCurrentChapter = chapter;
        for (var i = 0; i < kChatperStageMax; i++)
            m_stageIconList[i].Initialize((chapter - 1) * kChatperStageMax + i + 1, PlayType.kNormal);
        m_stageIconList[^1].Initialize(chapter, PlayType.kBonus);
        foreach (var icon in m_stageIconList)
            icon.UpdateStageInfo();
        for (var i = 0; i < m_pages.Length; i++)
            m_pages[i].SetActive(i == (chapter - 1) % m_pages.Length);
        RefreshChapterPanel(chapter);
    }

    void RefreshChapterPanel(int chapter)
    {
        m_leftButton.Interactable = chapter > m_tempMinChapter;
        m_rightButton.Interactable = chapter < m_tempMaxChapter;

        var row = Tables.ChapterDataStorage.ChapterDataDict.GetValueOrDefault(chapter);
        var stars = Player.GetTotalStarValue();
        var panel =
            chapter <= Player.LastPlayedChapter ? m_enableChapterBackGo
            : !Player.IsClearedStage(PlayType.kNormal, (chapter - 1) * kChatperStageMax) ? m_disableChapturBackGo
            : row == null ? null
            : stars < row.needStar ? m_unlockAbleChapterBackGo
            : m_enableChapterBackGo;
        foreach (
            var candidate in (ReadOnlySpan<SceneObject>)
                [m_enableChapterBackGo, m_unlockAbleChapterBackGo, m_disableChapturBackGo]
        )
            candidate.SetActive(candidate == panel);

        m_chapterText.Text = m_unlockAbleCaptureText.Text = m_disAbleCaptureText.Text = $"Chapter {chapter}";
        if (row != null)
            m_unlockAbleNeedStarText.Text = $"{row.needStar} stars needed";
        m_chapterStarText.Text = $"{Player.GetChapterTotalStar(chapter)}/{kStarsPerChapter}";
        m_totalStarText.Text = $"{stars}";
    }

    void FollowUpFirstClear()
    {
        var askForRating = UI.OnCheckRatingMsgPopup();
        Player.IsShowNextStagePopup = false;
        if (!askForRating)
        {
            OfferOnItsPage(Player.NextPlayStageType, Player.NextPlayStageNum);
            return;
        }
        (UI.Open(TW_GAME_UIType.kMessagePopUp) as EUCUIMessagePopUp_ver1)?.SetMassegePopUp(
            NQMessageType.kOkAndCancel,
            "Rate Us",
            "Are you enjoying the game?\nPlease rate us to help us come up\nwith more exciting stages!",
            "Rate Us",
            "Close",
            "No",
            actionOk: () =>
            {
                Player.SaveAlreadyRate();
                StorePage.Open();
            }
        );
    }
}
