/*
 * Shows what one chapter costs in stars and in gold, and sells it for gold. OnSetPopInfo has to
 * follow the opening, because it stores the chapter and table row that OnClickUnlockChapter buys.
 * A purchase raises LastPlayedChapter, closes the popup and has the map turn to its newest open
 * chapter.
 */
using Tidewell;
using TWCore.Logic;

/// <summary>Tells how many stars a locked chapter asks for, and opens it for gold instead.</summary>
public sealed class MWUUIUnlockChapterPopup_ver1 : GoldBarPopup
{
    public required Label m_textNeedStar;
    public required Label m_textDescription;
    public required Label m_textUnlockGold;

    ChapterDataConfig? m_currentChapterData;
    int m_chapter;

    public override TW_GAME_UIType GetUIType() => TW_GAME_UIType.kUnlockChapterPopup;

    public void OnSetPopInfo(int currentChapter)
    {
        m_chapter = currentChapter;
        if (!Tables.ChapterDataStorage.ChapterDataDict.TryGetValue(currentChapter, out m_currentChapterData))
            return;
        m_textNeedStar.Text = $"{m_currentChapterData.needStar}";
        m_textDescription.Text = $"You must collect {m_currentChapterData.needStar} stars \nto unlock this chapter.";
        m_textUnlockGold.Text = $"{m_currentChapterData.unlockGold:N0}";
    }

    public void OnClickUnlockChapter()
    {
        PlayButtonSound();
        // The row is null when the table lacks the chapter. Comparing chapters stops a second
        // click from paying again, since the first purchase has already raised LastPlayedChapter
        // to m_chapter.
        if (m_currentChapterData == null || m_chapter <= Player.LastPlayedChapter)
            return;
        if (Player.Gold < m_currentChapterData.unlockGold)
        {
            UI.Open(TW_GAME_UIType.kShopPopup);
            return;
        }
        // Set before paying, because paying saves.
        Player.LastPlayedChapter = m_chapter;
        Player.DecreaseCurrency(CurrencyType.kGold, m_currentChapterData.unlockGold);
        Close();
        (UI.GetUI(TW_GAME_UIType.kStage) as HHKUIStage_ver1)?.OnUpdateChapter();
    }
}
