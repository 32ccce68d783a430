/*
 * Answers to kMessagePopUp as its UI type, while SetMassegePopUp accepts a dialog's texts, button
 * actions and flags and has an empty body, so a call changes nothing and runs no action.
 */
using Tidewell;

// SKELETON
/// <summary>The dialog for questions and notices.</summary>
public sealed class EUCUIMessagePopUp_ver1 : UEBUIPopupBase_ver1
{
    public override TW_GAME_UIType GetUIType() => TW_GAME_UIType.kMessagePopUp;

    public void SetMassegePopUp(
        NQMessageType mType,
        string title,
        string message,
        string buttonYesText,
        string buttonCancelText,
        string ButtonNoText,
        bool isOver,
        Action? actionOk,
        Action? actionCancel,
        Action? actionNo,
        MessageXButtonType xType,
        bool XbuttonHide,
        Action? actionXButton
    ) { }
}
