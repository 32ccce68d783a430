using Tidewell.Ads;

namespace Tidewell.Workbench;

/// <summary>
/// The way back to the home screen that a player always has: the back key, and the quit button of the pause popup.
/// Whatever was left up on the way (a touch blocker, a cover, an overlay) keeps the home screen from showing.
/// </summary>
public static class HomeWay
{
    /// <summary>Enough for the deepest stack of screens and popups, each taking a step.</summary>
    public const int kMostSteps = 24;

    /// <summary>Time for a popup's closing animation, a cover's fade or a stage to wind down.</summary>
    const float kStepSeconds = 3;

    static WUPUIManager_ver1 UI => WUPUIManager_ver1.Instance;

    /// <summary>The home screen shows, uncovered, with nothing over it that takes the clicks.</summary>
    public static bool IsHome =>
        UI.IsShown(TW_GAME_UIType.kMain)
        && !UI.IsShown(TW_GAME_UIType.kGame)
        && !UI.IsPopupOpened()
        && !UI.IsTouchDisabled()
        && !AdScreen.IsCoveringScreen
        && Scene.Find("UIMain/StartButton") is { IsActiveInScene: true } start
        && GameSession.IsUncovered(start);

    /// <summary>Goes home within a bounded number of steps; answers what kept it away, or null.</summary>
    public static string? Reach(GameSession game, TextWriter? log = null)
    {
        for (var step = 0; step < kMostSteps; step++)
        {
            if (game.Host.RunUntil(() => IsHome, kStepSeconds))
                return null;
            if (UMFTutorialMananger_ver1.Instance is { IsShowingTutorial: true })
            {
                // A tutorial takes no back key: the player does what it shows.
                log?.WriteLine("home: follow the tutorial");
                FollowTutorial(game);
            }
            else if (
                UI.GetUI(TW_GAME_UIType.kPausePopUp) is WDBUIBase_ver1 { Owner.IsActive: true } pause
                && pause.Owner.Find("Quit") is { } quit
                && GameSession.IsUncovered(quit)
            )
            {
                log?.WriteLine("home: quit the stage");
                game.Host.Click(GameSession.CentreOf(quit));
            }
            else
            {
                log?.WriteLine("home: back");
                game.Host.PressBackKey();
            }
        }
        return game.Host.RunUntil(() => IsHome, kStepSeconds)
            ? null
            : $"the home screen could not be reached in {kMostSteps} steps: {WhatIsUp()}";
    }

    /// <summary>The controls that a click would reach now.</summary>
    public static List<SceneObject> Controls() =>
        [
            .. Scene
                .Roots.SelectMany(root => root.Tree(activeOnly: true))
                .Where(found => found.Get<Control>() is { Interactable: true } && GameSession.IsUncovered(found)),
        ];

    /// <summary>Taps the tile that the tutorial points at, or else the first control that a click reaches.</summary>
    static void FollowTutorial(GameSession game)
    {
        if (
            BBAGameManager_ver1.Exists
            && BBAGameManager_ver1.Instance.m_tileBoard is { } board
            && UI.GetUI(TW_GAME_UIType.kTutorial) is WDBUIBase_ver1 { Owner: { IsActive: true } overlay }
            && LessonSight.PointedTile(board, overlay) is { } pointed
        )
        {
            PlaytestAttempt.TapCell(game, pointed.m_row, pointed.m_column);
            return;
        }
        if (Controls() is [var first, ..])
            game.Host.Click(GameSession.CentreOf(first));
        else
            game.Host.Click(Vector2.Zero);
    }

    /// <summary>Everything that is up and might keep the home screen away.</summary>
    public static string WhatIsUp()
    {
        List<string> up = [.. Enum.GetValues<TW_GAME_UIType>().Where(UI.IsShown).Select(type => type.ToString())];
        if (UI.IsPopupOpened())
            up.Add("a popup on the stack");
        if (UMFTutorialMananger_ver1.Instance is { IsShowingTutorial: true })
            up.Add("a tutorial");
        if (UI.IsTouchDisabled())
            up.Add("the touch blocker");
        if (AdScreen.IsCoveringScreen)
            up.Add("a full-screen advertisement");
        if (Scene.Find("UIMain/StartButton") is { } start && start.IsActiveInScene)
        {
            var hit = Canvas.HitTest(Camera.Main!.WorldToScreen(GameSession.CentreOf(start)));
            if (hit != null && !start.Tree().Contains(hit))
                up.Add($"{hit} over the start button");
        }
        return up.Count == 0 ? "nothing to see" : string.Join(", ", up);
    }
}
