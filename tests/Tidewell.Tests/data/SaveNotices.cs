using Tidewell.Workbench;
using static Tidewell.TW_GAME_UIType;

namespace Tidewell.Tests;

/// <summary>What the game tells the player of its save, read off the screen, and the answers a player gives.</summary>
static class SaveNotices
{
    /// <summary>The message of the dialog on screen, if one is.</summary>
    public static string? Notice() =>
        WUPUIManager_ver1.Instance.GetUI(kMessagePopUp) is EUCUIMessagePopUp_ver1 { Owner.IsActive: true } message
            ? message.m_message.Text
            : null;

    public static string? Toast() => Scene.Find<XOVUIToastMessage_ver1>()?.m_text.Text;

    /// <summary>Clicks the dialog's OK, as a player does once it has dropped in.</summary>
    public static void Answer(GameSession game)
    {
        var message = (EUCUIMessagePopUp_ver1)WUPUIManager_ver1.Instance.GetUI(kMessagePopUp)!;
        game.Host.Run(1);
        game.Host.Click(GameSession.CentreOf(message.m_buttonOk));
        game.Host.Run(1);
    }

    /// <summary>Changes a preference and saves.</summary>
    public static void SaveSomething(int value)
    {
        Preferences.SetInt("Sound", value);
        Preferences.Save();
    }
}
