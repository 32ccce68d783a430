namespace Tidewell.Workbench.Shots;

/// <summary>The tutorial's kinds of step: tiles lifted on the board, each special made and then tapped, a start item
/// over the stage popup, a booster, a line about an obstacle.</summary>
public sealed class TutorialShots : IShotFamily
{
    const int kStartItemStage = 8;
    const int kHammerStage = 10;
    const int kRockStage = 37;
    const int kSandcastleStage = 85;

    /// <summary>The stages that teach a special: one step makes it, the next asks for a tap on it.</summary>
    static readonly (string Name, int Stage)[] kSpecials = [("fish", 2), ("puffer", 3), ("pearl", 4)];
    const int kCombinationStage = 5;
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
            .. kSpecials.SelectMany(special =>
                (Shot[])
                    [
                        new($"tutorial-{special.Name}", studio => Enter(studio, special.Stage, play: true)),
                        new(
                            $"tutorial-{special.Name}-use",
                            studio =>
                            {
                                Enter(studio, special.Stage, play: true);
                                TapWhereItPoints(studio);
                            }
                        ),
                    ]
            ),
            new("tutorial-combination", studio => Enter(studio, kCombinationStage, play: true)),
            new("tutorial-sandcastles", studio => Enter(studio, kSandcastleStage, play: true)),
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

    /// <summary>Taps the tile under the step's pointer and waits for the next step.</summary>
    static void TapWhereItPoints(Studio studio)
    {
        var pointer = new[] { "Finger", "Arrow" }
            .Select(Scene.Find)
            .OfType<SceneObject>()
            .First(part => part.IsActiveInScene);
        var tile = GameSession
            .Controller.m_tileBoard.m_tiles.OfType<Tile>()
            .Where(tile => tile.m_linkedGameObject?.Layer == UMFTutorialMananger_ver1.KtutorialLayerNumber)
            .MinBy(tile => Vector2.Distance(tile.m_linkedGameObject!.Position, pointer.Position))!;
        studio.Host.Click(tile.m_linkedGameObject!.Position);
        studio.Host.Run(seconds: 4);
    }
}
