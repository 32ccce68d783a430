/*
 * Draws one stone of the chapter map as open or locked, with its stars. The map first calls
 * Initialize to give the stone a number and a kind, then UpdateStageInfo, which reads the player's
 * progress by that pair and switches the objects. A click hands the same pair to
 * HHKUIStage_ver1.OfferStage, so the stone itself keeps no progress.
 */
using Tidewell;
using TWCore;

/// <summary>One stepping stone of the chapter map: a stage, open or locked, with its stars.</summary>
public sealed class GJBStageIcon_ver1 : Component
{
    public required SceneObject m_enableStageGo;
    public required SceneObject m_disableStageGo;
    public required Label m_textStageNum;
    public required Label m_disableStageNum;
    public required SceneObject[] m_starRateStars;

    /// <summary>Shown on an open stage that is still to be cleared.</summary>
    public required SceneObject m_newStageGo;

    PlayType m_playType;

    public int StageNumber { get; private set; }

    public void Initialize(int stageNumber, PlayType playType)
    {
        (StageNumber, m_playType) = (stageNumber, playType);
        m_textStageNum.Text = m_disableStageNum.Text = playType == PlayType.kBonus ? "Reward" : $"{stageNumber}";
        ShowStars(0);
    }

    public void UpdateStageInfo()
    {
        const int kStages = HHKUIStage_ver1.kChatperStageMax;
        var player = TWGameDataManager.Instance;
        // A bonus stone's number is its chapter, so it opens once that many whole chapters are
        // cleared. If a chapter held 10 stages, normal stage 11 would give (11 - 1) / 10 = 1 and
        // so need LastPlayedChapter of 2 or more, besides MaxPlayAbleStage of 11.
        var open =
            m_playType == PlayType.kBonus
                ? player.LastClearedStage / kStages >= StageNumber
                : (StageNumber - 1) / kStages < player.LastPlayedChapter && player.MaxPlayAbleStage >= StageNumber;
        m_enableStageGo.SetActive(open);
        m_disableStageGo.SetActive(!open);
        m_newStageGo.SetActive(open && !player.IsClearedStage(m_playType, StageNumber));
        ShowStars(open ? player.GetStarTier(m_playType, StageNumber) : 0);
    }

    public void OnClickStageIcon()
    {
        ROASoundManager_ver1.Instance.PlayFX(SoundType.TW_GAMEButtonTouched);
        HHKUIStage_ver1.OfferStage(m_playType, StageNumber);
    }

    void ShowStars(int count)
    {
        for (var i = 0; i < m_starRateStars.Length; i++)
            m_starRateStars[i].SetActive(i < count);
    }
}
