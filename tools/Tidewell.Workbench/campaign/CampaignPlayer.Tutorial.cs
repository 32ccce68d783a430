using static Tidewell.TW_GAME_UIType;

namespace Tidewell.Workbench;

// A tutorial's step: the player does what it points at, or taps to go on.
public sealed partial class CampaignPlayer
{
    string? m_lastStepText;

    /// <summary>Taps at the same step: what it points at is tapped and, if that does not end it, the screen.</summary>
    int m_stepTries;

    /// <summary>A step that shows again, as on a replay of its stage, is a new step.</summary>
    void ForgetTutorialStep() => m_lastStepText = null;

    void FollowTutorial()
    {
        game.Host.Run(kSettleSeconds);
        var overlay = Scene.Find("UITutorial");
        if (!Tutorials.IsShowingTutorial || overlay == null)
            return;
        // Between two steps the overlay holds the touches back.
        if (overlay.Child("AlphaTouchDisabled").IsActiveInScene)
            return;
        var text = overlay.Child("TextPanel").IsActiveInScene
            ? overlay.Child<Label>("TextPanel/PanelBack/BgGroup/Text").Text
            : null;
        m_stepTries = text == m_lastStepText ? m_stepTries + 1 : 0;
        if (text != null && text != m_lastStepText)
        {
            Progress.Tutorials.Add(text);
            log.WriteLine($"tutorial at {Catalogue.CurrentStageType} {Catalogue.CurrentStageNum}: \"{text}\"");
        }
        m_lastStepText = text;
        if (m_stepTries > 0)
            log.WriteLine($"tutorial step \"{text}\" still showing after a tap");

        var lifted = UI.IsShown(kGame) ? LessonSight.PointedTile(Game.m_tileBoard, overlay) : null;
        if (lifted != null)
            PlaytestAttempt.TapCell(game, lifted.m_row, lifted.m_column);
        else if (
            m_stepTries % 2 == 0
            && overlay.Child("OverUI").Children.FirstOrDefault(part => part.IsActiveInScene) is { } element
        )
            ClickAt(element);
        else
            // Nothing lifted: the step asks for a tap anywhere, or waits out its time.
            game.Host.Click(Camera.Main!.ScreenToWorld(game.Host.ScreenSize / 2));
    }
}
