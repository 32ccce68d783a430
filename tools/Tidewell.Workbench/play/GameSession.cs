namespace Tidewell.Workbench;

/// <summary>The whole game on the headless host, worked with the pointer as a player works it.</summary>
public sealed class GameSession(HeadlessHost host) : IDisposable
{
    static readonly AssetFolder kShippedAssets = new(Repository.Assets);

    public HeadlessHost Host => host;

    public static BBAGameManager_ver1 Controller => BBAGameManager_ver1.Instance;

    /// <summary>Starts the game and runs it to the home screen. <paramref name="prepare"/> may change the host first.</summary>
    /// <param name="loaded">Runs after the first frame, when the records are loaded and no clock has run yet.</param>
    public static GameSession Start(int seed = 1, Action<HeadlessHost>? prepare = null, Action? loaded = null)
    {
        var host = new HeadlessHost(seed) { Assets = new MemoryAssets(kShippedAssets) };
        prepare?.Invoke(host);
        var session = new GameSession(host.Start(TidewellGame.Definition));
        try
        {
            if (loaded != null)
            {
                host.Step();
                loaded();
            }
            session.WaitUntil(
                () => SJBSceneManager_ver1.Instance is { IsSceneLoadedCompletly: true },
                "the home screen"
            );
            host.Step();
            return session;
        }
        catch
        {
            host.World.Abandon();
            throw;
        }
    }

    /// <summary>From the home screen into the offered stage, ready for the first tap.</summary>
    public void EnterStage()
    {
        Click("StartButton");
        Click("PlayButton");
        WaitUntil(() => Controller is { m_gameState: GameState.Playing, m_inputable: true }, "the stage");
        host.Run(1);
    }

    public static bool IsOpen(TW_GAME_UIType type) => WUPUIManager_ver1.Instance.GetUI(type)?.IsActive() == true;

    public void WaitUntil(Func<bool> condition, string what, float limitSeconds = 60)
    {
        if (!host.RunUntil(condition, limitSeconds))
            throw new TimeoutException($"Waited {limitSeconds} s in vain for {what}.");
    }

    /// <summary>Clicks the object of that name or path, once it is there and nothing covers it.</summary>
    public void Click(string name)
    {
        SceneObject? target = null;
        WaitUntil(() => (target = Scene.Find(name)) != null && IsUncovered(target), $"a click to reach {name}", 10);
        host.Click(CentreOf(target!));
    }

    public void Tap(int row, int column) => host.Click(CellInWorld(row, column));

    /// <summary>Where a cell's centre lies in the world, wherever the screen's layout has put the board.</summary>
    public static Vector2 CellInWorld(int row, int column) =>
        Controller.m_tileBoardView.Owner.ToWorld(BoardSpace.Cell(row, column));

    public void Dispose() => host.Dispose();

    public static Vector2 CentreOf(SceneObject target) => target.ToWorld(target.Rect.Centre);

    /// <summary>
    /// Where a click reaches the object: its middle, or else the middle of the first of its parts that a click
    /// reaches. A group has no area of its own, and its middle may lie on whatever is behind it.
    /// </summary>
    public static Vector2? PointOn(SceneObject target)
    {
        var parts = target.Tree(activeOnly: true).ToList();
        foreach (var part in parts)
        {
            var point = CentreOf(part);
            if (Canvas.HitTest(Camera.Main!.WorldToScreen(point)) is { } hit && parts.Contains(hit))
                return point;
        }
        return null;
    }

    /// <summary>A click at the middle of the object would reach it: nothing lies over it.</summary>
    public static bool IsUncovered(SceneObject target) =>
        Canvas.HitTest(Camera.Main!.WorldToScreen(CentreOf(target))) is { } hit && target.Tree().Contains(hit);
}
