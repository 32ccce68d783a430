/*
 * Shows one message at a time and runs the action tied to the answer given. A caller opens the
 * dialog and then fills it through SetMassegePopUp, which stores the texts, the actions and the
 * meaning of the close button. OK, Cancel and No end in Answer, while the close button and the
 * back key either run an action of their own or are passed on to one of those three.
 * m_inputDisable locks them all from Close until the dialog is opened or filled again.
 */
using Tidewell;

/// <summary>The game's one dialog: a title, a message and up to three answers.</summary>
public sealed class EUCUIMessagePopUp_ver1 : UEBUIPopupBase_ver1
{
    public required SceneObject m_buttonOk;
    public required SceneObject m_buttonCancel;
    public required SceneObject m_buttonNo;
    public required SceneObject m_xButtonGo;
    public required Label m_textOk;
    public required Label m_textCancel;
    public required Label m_textNo;
    public required Label m_title;
    public required Label m_message;

    Action? m_actionOk;
    Action? m_actionCancel;
    Action? m_actionNo;
    Action? m_actionXbutton;
    MessageXButtonType m_xButtonType;
    bool m_inputDisable;

    /// <summary>Opens the dialog with a notice that only needs acknowledging.</summary>
    public static void ShowNotice(string title, string message) =>
        (WUPUIManager_ver1.Instance.Open(TW_GAME_UIType.kMessagePopUp) as EUCUIMessagePopUp_ver1)?.SetMassegePopUp(
            NQMessageType.kOk,
            title,
            message,
            "OK",
            xType: MessageXButtonType.kOk
        );

    public override TW_GAME_UIType GetUIType() => TW_GAME_UIType.kMessagePopUp;

    public override void Open()
    {
        base.Open();
        OpenAnimationPopup(m_animator, m_kPlayPopupHashID);
        m_inputDisable = false;
    }

    public override void Close()
    {
        ClosePopUp(m_animator, isSpecialCase: true);
        m_inputDisable = true;
    }

    /// <summary>
    /// Each call replaces all four actions, so one left out becomes null and nothing from an
    /// earlier message can run.
    /// </summary>
    public void SetMassegePopUp(
        NQMessageType mType,
        string title,
        string message,
        string buttonYesText,
        string buttonCancelText = "",
        string ButtonNoText = "",
        bool isOver = false,
        Action? actionOk = null,
        Action? actionCancel = null,
        Action? actionNo = null,
        MessageXButtonType xType = MessageXButtonType.kCancel,
        bool XbuttonHide = false,
        Action? actionXButton = null
    )
    {
        m_inputDisable = false;
        // kInvaild leaves the buttons as the last message set them. kOkAndCancel shows OK and
        // Cancel but hides No, whose text is still assigned.
        if (mType != NQMessageType.kInvaild)
        {
            // The buttons' row centres whichever of them show.
            m_buttonOk.SetActive(true);
            m_buttonCancel.SetActive(mType != NQMessageType.kOk);
            m_buttonNo.SetActive(mType == NQMessageType.kOkNoCancel);
        }
        m_xButtonGo.SetActive(!XbuttonHide);
        (m_textOk.Text, m_textCancel.Text, m_textNo.Text) = (buttonYesText, buttonCancelText, ButtonNoText);
        (m_title.Text, m_message.Text) = (title, message);
        (m_actionOk, m_actionCancel, m_actionNo, m_actionXbutton) = (actionOk, actionCancel, actionNo, actionXButton);
        m_xButtonType = xType;
        Get<WKXUIContentSizeRebuilder_ver1>()?.ContentResize();
    }

    public void OnClickOk()
    {
        // Answer tests the lock too; it is tested here so that a click during closing makes no
        // sound.
        if (!m_inputDisable)
            PlayButtonSound();
        Answer(m_actionOk);
    }

    public void OnClickCancel() => Answer(m_actionCancel);

    public void OnClickNo() => Answer(m_actionNo);

    public void OnclickXbutton()
    {
        if (m_inputDisable)
            return;
        // An action given for the close button wins over m_xButtonType. Without one, the default
        // kCancel runs actionCancel by way of OnClickCancel, and kInvaild does nothing.
        if (m_actionXbutton != null)
        {
            m_actionXbutton();
            Close();
        }
        else if (m_xButtonType == MessageXButtonType.kOk)
            OnClickOk();
        else if (m_xButtonType == MessageXButtonType.kCancel)
            OnClickCancel();
        else if (m_xButtonType == MessageXButtonType.kNo)
            OnClickNo();
    }

    public override bool OnBackPressed()
    {
        // A message that was never opened is still among the registered screens, and must let the key pass.
        if (!IsActive())
            return false;
        // With the close button hidden the key is still used up, so the message stays until one of
        // its buttons is clicked.
        if (m_xButtonGo.IsActive)
            OnclickXbutton();
        return true;
    }

    void Answer(Action? action)
    {
        if (m_inputDisable)
            return;
        // Closing comes first, so that an action which opens this same dialog with a new message
        // does not have it closed straight away. It also sets the lock, so a second click cannot
        // run an action twice.
        Close();
        action?.Invoke();
    }
}
