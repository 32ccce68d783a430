/*
 * Draws a tutorial step over the screen: darkness, text panel, pointers and the lifted interface
 * elements. Open resets the pointers and the touch block, so SetArrow has to come after it.
 * SetTutorialUI fills the panel, whose place is worked out by PlaceTextPanel and renewed each
 * frame. When a step ends, DisableTutorialTouch blocks touches until the next Open.
 */
using Tidewell;
using Tutorial;
using TWCore.Logic;

/// <summary>The tutorial's overlay: the darkness, the lifted interface elements, the text panel and the pointers.</summary>
public sealed partial class LNIUITutorial_ver1 : WDBUIBase_ver1
{
    const float kFadeSeconds = 0.2f;
    const int kArrowSprite = 1;
    const int kFingerSprite = 2;

    /// <summary>
    /// Holds for one opening: it must be set before Open, which reads it and clears it.
    /// </summary>
    public bool m_isColorTutorial;

    SceneObject m_tutorialOverUITrnasform = null!;
    SceneObject m_TextPanel = null!;
    Label m_textDescription = null!;
    SceneObject m_touchDisableBlackBack = null!;
    SceneObject m_alphaDisableTouchBack = null!;
    SceneObject m_arrowTransform = null!;
    SceneObject m_FingerTransform = null!;

    public override TW_GAME_UIType GetUIType() => TW_GAME_UIType.kTutorial;

    public override void Initialize()
    {
        m_tutorialOverUITrnasform = Owner.Child("OverUI");
        m_TextPanel = Owner.Child("TextPanel");
        m_textDescription = Owner.Child<Label>("TextPanel/PanelBack/BgGroup/Text");
        m_touchDisableBlackBack = Owner.Child("PopUpTouchDisableBackground");
        m_alphaDisableTouchBack = Owner.Child("AlphaTouchDisabled");
        m_arrowTransform = Owner.Child("Arrow");
        m_FingerTransform = Owner.Child("Finger");
        m_TextPanel.SetActive(false);
    }

    public override void Dispose() { }

    public override void Open()
    {
        Owner.SetActive(true);
        m_arrowTransform.SetActive(false);
        m_FingerTransform.SetActive(false);
        // A fade-out cut short by a closing leaves it clear.
        if (!m_touchDisableBlackBack.IsActive || m_touchDisableBlackBack.Alpha < 1)
        {
            // Any running fade is stopped first, or it would pull the alpha against the new one.
            // When the darkness is already full this block is skipped, so steps can follow each
            // other without a flicker.
            Tweens.Kill(m_touchDisableBlackBack);
            m_touchDisableBlackBack.Faded(0).SetActive(true);
            Tweens.Fade(m_touchDisableBlackBack, 1, kFadeSeconds);
        }
        m_alphaDisableTouchBack.SetActive(false);
        if (m_isColorTutorial && UI.GetUI(TW_GAME_UIType.kGame) is MKYUIGame_ver1 hud)
            hud.SetActiveDummy(true);
        m_isColorTutorial = false;
    }

    public override void Close() => Owner.SetActive(false);

    /// <summary>The back key does nothing while a step shows.</summary>
    public override bool OnBackPressed() => IsActive();

    public void SetTutorialUI(TutorialData row)
    {
        // A row with panel position zero has no text.
        if (row.TextPanelPos == 0)
        {
            m_TextPanel.SetActive(false);
            return;
        }
        m_panelPlace = row.TextPanelPos;
        // Must come before PlaceTextPanel, which returns at once while the panel is inactive.
        m_TextPanel.SetActive(true);
        m_textDescription.Text = Say(row.DescriptionID ?? "");
        PlaceTextPanel();
    }

    public void SetArrow(Vector2 position, ArrowDirection direction, int spriteId)
    {
        // Id 1 shows the arrow, 2 the finger, and any other id neither. Nothing is hidden here;
        // that is left to Open and DisableTutorialTouch.
        if (spriteId == kArrowSprite)
            m_arrowTransform.SetActive(true);
        else if (spriteId == kFingerSprite)
            m_FingerTransform.SetActive(true);
        m_arrowTransform.Position = position;
        // The angles count from an arrow that points left, so -90 points up and -45 up and to the
        // left. A direction not listed keeps the last angle.
        m_arrowTransform.Rotation = direction switch
        {
            ArrowDirection.kLeft => 0,
            ArrowDirection.kRight => 180,
            ArrowDirection.kUp => -90,
            ArrowDirection.kDown => 90,
            ArrowDirection.kBlock => -45,
            _ => m_arrowTransform.Rotation,
        };
        m_FingerTransform.Position = position;
        m_FingerTransform.Rotation = m_arrowTransform.Rotation;
    }

    /// <summary>Moves an interface element above the darkness, where it stays.</summary>
    public void SetOverUI(SceneObject element) => element.SetParent(m_tutorialOverUITrnasform, keepWorldPosition: true);

    /// <summary>Holds touches back between two steps, and with a long pause lets the darkness go.</summary>
    public void DisableTutorialTouch(bool unused, bool fade)
    {
        m_alphaDisableTouchBack.SetActive(true);
        m_arrowTransform.SetActive(false);
        m_FingerTransform.SetActive(false);
        if (!fade)
            return;
        m_TextPanel.SetActive(false);
        Tweens.Kill(m_touchDisableBlackBack);
        Tweens.Fade(m_touchDisableBlackBack, 0, kFadeSeconds);
        // Switches the darkness off once its fade is over. TutorialStep asks for a fade only when
        // its pause is longer than 0.5 seconds, so this 0.2 second wait ends before the next step
        // opens; with a shorter pause it could hide the new step's darkness.
        StartRoutine(MYKNQUtillity_ver1.SleepEndEvent(() => m_touchDisableBlackBack.SetActive(false), kFadeSeconds));
    }

    public void setColorTutorial(bool isColorTutorial) => m_isColorTutorial = isColorTutorial;
}
