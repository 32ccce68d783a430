namespace Tidewell.Workbench.Shots;

/// <summary>Where one shot is arranged.</summary>
public sealed class Studio(HeadlessHost host, Action<string> snap)
{
    /// <summary>Not yet started; it has the real assets and font metrics, and the size and language asked for.</summary>
    public HeadlessHost Host => host;

    /// <summary>Takes an extra picture on the way, named after the shot and the suffix.</summary>
    public void Snap(string suffix) => snap(suffix);

    /// <summary>Starts the game with a drawn stage as its only one, and clicks through to the stage's board.</summary>
    public void EnterStage(string stage)
    {
        WithoutTutorials().Files["GameStage/TWStageData.bytes"] = StageText.Encode([StageText.Parse(stage)]);
        host.Start(TidewellGame.Definition).Run(seconds: 5);
        Click("StartButton");
        Click("PlayButton");
    }

    /// <summary>Makes the player one who has reached the stage, with its chapter open, so that Start offers it.</summary>
    public static void Reach(int stage)
    {
        var player = TWGameDataManager.Instance;
        player.MaxPlayAbleStage = stage;
        player.LastPlayedChapter = (stage - 1) / PFEStageManager_ver1.kStagesPerChapter + 1;
    }

    /// <summary>Takes the tutorials out of the game's assets, and answers the assets for further changes.</summary>
    public MemoryAssets WithoutTutorials()
    {
        var assets = new MemoryAssets(host.Assets);
        assets.Files["GameConfig/GuideTutorialData.plist"] = "<plist><dict/></plist>"u8.ToArray();
        host.Assets = assets;
        return assets;
    }

    /// <summary>Clicks the object of that name and gives the click a second.</summary>
    public void Click(string name)
    {
        host.Click(Scene.Find(name)!.Position);
        host.Run(seconds: 1);
    }
}
