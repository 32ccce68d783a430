namespace Tidewell.Workbench.Shots;

/// <summary>The tutorial's kinds of step: tiles lifted on the board, a start item over the stage popup, a booster, a
/// line about an obstacle.</summary>
public sealed class TutorialShots : IShotFamily
{
    const int kStartItemStage = 8;
    const int kHammerStage = 10;
    const int kRockStage = 37;
    const int kItemsForTheLesson = 3;

    public IEnumerable<Shot> Shots =>
        [
            new("tutorial-tiles", studio => Enter(studio, 1, play: true)),
            new(
                "tutorial-goals",
                studio =>
                {
                    Enter(studio, 1, play: true);
                    // The first lifted tile of the first stage.
                    studio.Host.Click(GameSession.CellInWorld(row: 2, column: 2));
                    studio.Host.Run(seconds: 3);
                }
            ),
            new("tutorial-start-items", studio => Enter(studio, kStartItemStage, play: false)),
            new("tutorial-booster", studio => Enter(studio, kHammerStage, play: true)),
            new("tutorial-obstacle", studio => Enter(studio, kRockStage, play: true)),
        ];

    static void Enter(Studio studio, int stage, bool play)
    {
        studio.Host.Start(TidewellGame.Definition).Run(seconds: 5);
        Studio.Reach(stage);
        var player = TWGameDataManager.Instance;
        foreach (var item in Enum.GetValues<IngameItemType>()[1..9])
            player.AddUserItem(item, kItemsForTheLesson);
        Click("StartButton");
        if (play)
        {
            Click("PlayButton");
            studio.Host.Run(seconds: 4);
            // The goals are shown first, and any click puts them away.
            studio.Host.Click(Vector2.Zero);
        }
        studio.Host.RunUntil(() => UMFTutorialMananger_ver1.Instance.IsShowingTutorial, 10);
        studio.Host.Run(seconds: 1);

        void Click(string name)
        {
            studio.Host.Click(Scene.Find(name)!.Position);
            studio.Host.Run(seconds: 1);
        }
    }
}
