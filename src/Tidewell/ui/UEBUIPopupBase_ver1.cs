using TWCore;

/// <summary>The base of every popup: its place on the popup stack, its sounds and its two animations.</summary>
public abstract class UEBUIPopupBase_ver1 : WDBUIBase_ver1
{
    public const string kDropState = "PopUp_Drop";
    public const string kCloseTrigger = "CloseTrigger";

    /// <summary>The child that keeps a leaving popup's buttons from being pressed again.</summary>
    public const string kClosingShield = "ClosingShield";

    protected static readonly int m_kCloseTriggerHashID = Animator.Hash(kCloseTrigger);
    protected static readonly int m_kPlayPopupHashID = Animator.Hash(kDropState);
    protected bool m_disableWhenAnimationComplete = true;
    protected bool m_closeAnimationStart;
    bool m_blocksTouches;

    protected Animator m_animator => Owner.Require<Animator>();
    public bool IsClosing => m_closeAnimationStart;

    protected virtual bool IsSilent => false;

    public override void Initialize() { }

    public override void Dispose() { }

    /// <summary>The opening step.</summary>
    public override void Open()
    {
        if (!IsSilent)
            Sound.PlayFX(SoundType.TW_GAMEPopupOpened);
        SetClosing(false);
        UI.OpenPopUp(this);
        Owner.SetActive(true);
    }

    public override void Close() => m_closeAnimationStart = true;

    /// <summary>The end of the closing animation.</summary>
    public virtual void aniEventDisableObject()
    {
        m_closeAnimationStart = false;
        if (m_disableWhenAnimationComplete)
            Owner.SetActive(false);
    }

    /// <summary>The end of the opening animation.</summary>
    public virtual void OpenAnimationEnd() => UnblockTouches();

    /// <summary>Plays an opening animation, with touches blocked until it ends.</summary>
    protected void OpenAnimationPopup(Animator animator, int state)
    {
        m_blocksTouches = true;
        UI.TouchDisable();
        animator.ResetTrigger(m_kCloseTriggerHashID);
        animator.Play(state);
    }

    /// <summary>Shows the popup with its usual drop, which blocks no touches.</summary>
    protected void DropWithoutBlocking()
    {
        SetClosing(false);
        Owner.SetActive(true);
        m_animator.ResetTrigger(m_kCloseTriggerHashID);
        m_animator.Play(m_kPlayPopupHashID);
    }

    /// <summary>The closing step.</summary>
    /// <param name="animator">Plays the closing animation, when given.</param>
    /// <param name="forNextPopup">Stay on the stack, to come back when the next popup closes.</param>
    /// <param name="isSpecialCase">Do not open the popup below again.</param>
    protected void ClosePopUp(Animator? animator, bool forNextPopup = false, bool isSpecialCase = false)
    {
        if (!IsSilent)
            Sound.PlayFX(SoundType.TW_GAMEPopupClosed);
        SetClosing(true);
        // Closed while still dropping, the popup never reaches the event that would do this.
        UnblockTouches();
        animator?.SetTrigger(m_kCloseTriggerHashID);
        if (!forNextPopup)
            UI.ClosePopUp(this, isSpecialCase);
    }

    void SetClosing(bool closing)
    {
        m_closeAnimationStart = closing;
        Owner.Find(kClosingShield)?.SetActive(closing);
    }

    void UnblockTouches()
    {
        if (m_blocksTouches)
            UI.TouchEnable();
        m_blocksTouches = false;
    }
}
