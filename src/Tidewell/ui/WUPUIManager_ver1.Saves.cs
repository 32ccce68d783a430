using Tidewell;

// Telling the player what became of the save: a start that had to recover it, and saves that fail or work again.
public sealed partial class WUPUIManager_ver1
{
    /// <summary>The failure the player has been told of, until a save reaches the disk again.</summary>
    string? m_toldSaveFailure;

    /// <summary>Whether a notice can be read and answered now: the scene is up and nothing else holds the dialog.</summary>
    bool CanTell =>
        SJBSceneManager_ver1.Instance is { IsSceneLoadedCompletly: true }
        && GetUI(TW_GAME_UIType.kMessagePopUp) is { } dialog
        && !dialog.IsActive()
        && !IsTutorialShowing
        && m_LoadingBack is not { IsActive: true };

    void TellOfTheSave()
    {
        if (!CanTell)
            return;
        var texts = JSYLogicDataManager_ver1.Instance.StringLocalize;
        if (SaveRecovery.TakeNotice() is { } recovery)
            EUCUIMessagePopUp_ver1.ShowNotice(texts.GetString("save.title"), recovery);
        else if (Preferences.SaveFailure is { } failure && m_toldSaveFailure == null)
        {
            m_toldSaveFailure = failure;
            EUCUIMessagePopUp_ver1.ShowNotice(
                texts.GetString("save.failed.title"),
                string.Format(
                    System.Globalization.CultureInfo.InvariantCulture,
                    texts.GetString("save.failed"),
                    Preferences.Place,
                    failure
                )
            );
        }
        else if (Preferences.SaveFailure == null && m_toldSaveFailure != null)
        {
            m_toldSaveFailure = null;
            ShowToastMessage(texts.GetString("save.again"));
        }
    }
}
