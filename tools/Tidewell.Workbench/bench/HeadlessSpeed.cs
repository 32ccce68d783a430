using System.Diagnostics;

namespace Tidewell.Workbench;

/// <summary>How many seconds of game a wall second plays on the headless host: stages from the home screen, tapped by a bot.</summary>
static class HeadlessSpeed
{
    const double kWallSeconds = 10;
    const float kTurnSeconds = 120;
    const int kEnoughHearts = 5;
    const int kEverythingUnlocked = 1000;

    /// <summary>Each stage in a game of its own, from the start of the program to the end of the stage.</summary>
    public static double Measure()
    {
        var wall = Stopwatch.StartNew();
        var gameSeconds = 0.0;
        var bot = PlaytestBot.Create("greedy", seed: 1, boosters: false);
        // Over and over, should the stages be played before the time is up.
        foreach (var stage in Enumerable.Repeat(0, int.MaxValue).SelectMany(_ => BenchStage.WithoutTutorials()))
        {
            if (wall.Elapsed.TotalSeconds > kWallSeconds)
                break;
            using var game = GameSession.Start(prepare: host => BenchStage.WithoutAdvertisements(host.Settings));
            var started = game.Host.Now;
            var player = TWGameDataManager.Instance;
            player.life = kEnoughHearts;
            player.MaxPlayAbleStage = kEverythingUnlocked;
            var ui = WUPUIManager_ver1.Instance;
            ui.Close(TW_GAME_UIType.kMain);
            PFEStageManager_ver1.Instance.SetCurrentStageNum(PlayType.kNormal, stage);
            ui.Open(TW_GAME_UIType.kStagePopup);
            game.Click("UIStagePopUp/PlayButton");
            game.WaitUntil(() => StageFlow.AwaitsTap, "the board");
            while (!IsOver())
            {
                var move = bot.Choose(BoardSight.Look());
                game.Host.Click(
                    BBAGameManager_ver1.Instance.m_tileBoardView.Owner.ToWorld(BoardSpace.Cell(move.Row, move.Column))
                );
                game.WaitUntil(() => StageFlow.AwaitsTap || IsOver(), "a turn to end", kTurnSeconds);
            }
            gameSeconds += (game.Host.Now - started).TotalSeconds;
        }
        return gameSeconds / wall.Elapsed.TotalSeconds;
    }

    static bool IsOver() =>
        GameSession.IsOpen(TW_GAME_UIType.kPopUpResult) || GameSession.IsOpen(TW_GAME_UIType.kAddMove);
}
