/*
 * Builds a dialog whose title, message and answers start empty, and hands them to the component
 * that runs it. Build needs the finished objects before it can create that component, so the
 * handlers are lambdas that read popup on the click.
 */
namespace Tidewell.Scenes;

/// <summary>The dialog: the otter, a message and a row of answers.</summary>
public static class MessagePopup
{
    public static SceneObject Build()
    {
        EUCUIMessagePopUp_ver1 popup = null!;
        var ok = Answer("Ok", Palette.Green, () => popup.OnClickOk());
        var cancel = Answer("Cancel", Palette.Orange, () => popup.OnClickCancel());
        var no = Answer("No", Palette.Blue, () => popup.OnClickNo());
        // Row places only active children, so hiding an answer closes its gap and recentres the
        // rest. All three take 3 * 190 + 2 * 12 = 594 of the panel's 640.
        var sheet = Kit.Sheet(
            "Panel",
            "",
            540,
            () => popup.OnclickXbutton(),
            "Kit/ribbon",
            Kit.Inset("Inset", 560, 270).At(0, 50),
            Kit.Paragraph("Message", "", 36, 520, 240).At(0, 50).Wiring(out Label message),
            Kit.Row("Answers", 12, no, cancel, ok).At(0, -168)
        );
        popup = new()
        {
            m_buttonOk = ok,
            m_buttonCancel = cancel,
            m_buttonNo = no,
            m_xButtonGo = sheet.Child("BtCancel"),
            m_textOk = ok.Child<Label>("Text"),
            m_textCancel = cancel.Child<Label>("Text"),
            m_textNo = no.Child<Label>("Text"),
            m_title = sheet.Child<Label>("Title/Text"),
            m_message = message,
        };
        // Order matters: the shade comes first to lie behind the rest, and the otter before the
        // sheet, whose panel covers the portrait's lowest 40 units.
        return Kit.BarePopup(
            popup,
            "UIMessagePopUp",
            Motions.Popup,
            Kit.Shade(0.35f),
            Kit.Picture("Otter", "Otter/portrait", 240, 264).At(0, 362),
            sheet
        );
    }

    // Three of them fit side by side.
    static SceneObject Answer(string name, Hue hue, Action clicked) => Kit.Button(name, "", hue, clicked, 190, 100);
}
