/*
 * Lifts the gold bar after opening and returns it before closing, so the two calls must stay
 * paired; during the closing animation OnBackPressed returns false without asking the base.
 */
using Tidewell;

/// <summary>The shop. Its cells look after themselves.</summary>
public sealed class HKCUIShopPopup_ver1 : UEBUIPopupBase_ver1
{
    public override TW_GAME_UIType GetUIType() => TW_GAME_UIType.kShopPopup;

    public override void Open()
    {
        base.Open();
        DropWithoutBlocking();
        LiftGoldBar();
    }

    public override void Close()
    {
        ReturnGoldBar();
        ClosePopUp(m_animator, isSpecialCase: true);
    }

    public override bool OnBackPressed() => !m_closeAnimationStart && base.OnBackPressed();
}
