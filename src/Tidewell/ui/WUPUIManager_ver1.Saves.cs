using Tidewell;
using Tidewell.Logic;

// Telling the player what became of the save: a start that had to recover it, and saves that fail or work again.
public sealed partial class WUPUIManager_ver1
{
    /// <summary>The failure the player has been told of, until a save reaches the disk again.</summary>
    string? m_toldSaveFailure;

    /// <summary>
    /// Whether a notice can be read and answered now: the scene is up and nothing else holds the dialog, which stands
    /// above a lesson, a cover or anything else that may be up.
    /// </summary>
    bool CanTell =>
        SJBSceneManager_ver1.Instance is { IsSceneLoadedCompletly: true }
        && GetUI(TW_GAME_UIType.kMessagePopUp) is { } dialog
        && !dialog.IsActive();

    static readonly Dictionary<SaveFailureCause, string> kCauseNames = new()
    {
        [SaveFailureCause.DiskFull] = "save.cause.full",
        [SaveFailureCause.ReadOnly] = "save.cause.readOnly",
        [SaveFailureCause.Refused] = "save.cause.refused",
    };

    /// <summary>The cause in the player's language; the system's own words stay as they are.</summary>
    static string? Cause(Exception? failure, StringLocalize texts) =>
        failure is PreferenceSaveException { Cause: var cause, InnerException: var system }
            ? texts.GetString(kCauseNames[cause], system?.Message ?? "")
            : null;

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
                    Cause(Preferences.SaveError, texts) ?? failure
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
