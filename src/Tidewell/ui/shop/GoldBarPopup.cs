/// <summary>A popup that sells something, and so has the gold bar above it while it is open.</summary>
public abstract class GoldBarPopup : UEBUIPopupBase_ver1
{
    public override void Open()
    {
        base.Open();
        OpenAnimationPopup(m_animator, m_kPlayPopupHashID);
        LiftGoldBar();
    }

    public override void Close()
    {
        ReturnGoldBar();
        ClosePopUp(m_animator);
    }
}
