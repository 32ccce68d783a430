/*
 * Builds one row for each uncleared achievement in Initialize and keeps them in m_uiItemList. Open
 * and a row's claim both go through Refresh, where the rows update and show or hide themselves. No
 * row is added or removed after that.
 */
using Tidewell;

/// <summary>Lists the achievements that can be worked on or claimed.</summary>
public sealed class KWFUIAchievementPopup_ver1 : UEBUIPopupBase_ver1
{
    public required Template m_itemTemplate;
    public required ScrollView m_scrollRect;
    public required SceneObject m_content;
    public required SceneObject m_allClaimedNote;

    readonly List<BEHUIAchievementItem_ver1> m_uiItemList = [];

    public override TW_GAME_UIType GetUIType() => TW_GAME_UIType.kAchievementPopup;

    public override void Initialize()
    {
        var achievements = TOGUserAchievementManager_ver1.Instance;
        foreach (var achievement in achievements.UserAchievementList)
        {
            // Prerequisites are not tested here: a row still waiting for one is built too, hidden
            // by its own refresh, and shown after a later claim.
            if (achievements.IsAlreadyCleared(achievement.AchievementData.ID))
                continue;
            var row = m_itemTemplate.Instantiate(m_content).Require<BEHUIAchievementItem_ver1>();
            row.SetData(achievement);
            m_uiItemList.Add(row);
        }
    }

    public override void Open()
    {
        base.Open();
        DropWithoutBlocking();
        Refresh();
        m_scrollRect.Progress = 0;
    }

    public override void Close() => ClosePopUp(m_animator);

    public void Refresh()
    {
        foreach (var row in m_uiItemList)
            row.RefreshData();
        // This reads the visibility that the loop above has just set, so it must come after it.
        m_allClaimedNote.SetActive(!m_uiItemList.Exists(row => row.Owner.IsActive));
        (UI.GetUI(TW_GAME_UIType.kMain) as LHTUIMain_ver1)?.UpdateAlarmStatus();
    }
}
