/*
 * Drives and times the game from the frame callbacks. Script is an iterator in which each yield
 * return lets one frame pass; the value it yields is ignored. AfterTick moves it one step and
 * quits the host when it ends. Script sets m_phase, and BeforeTick closes the books on the last
 * frame, then copies that phase for the new one, which decides where the frame's time, bytes and
 * draw calls go. The helpers that wait are iterators too, so Script must loop over them and pass
 * on their frames, or nothing in them runs.
 */
using System.Diagnostics;
using Tidewell.Desktop;

namespace Tidewell.Workbench;

/// <summary>
/// Plays the bench in the real window, frame by frame: to the home screen, the full board at rest, the heaviest
/// combination, then twenty stages in and out, and how much the last fifteen of them added; and writes what it
/// measured as "name value" lines. Started for its start only, it leaves at the home screen.
/// </summary>
sealed class WindowBench(TextWriter output, bool startOnly) : IFrameWatcher
{
    /// <summary>The boot and the loading bar wait this long whatever the machine.</summary>
    const double kFixedStartWaitMilliseconds = 1000;
    const int kRestFrames = 300;
    const float kLongestWaitSeconds = 60;
    const int kStages = 20;

    /// <summary>Stages played before the long run's growth is measured, for first uses and caches to settle.</summary>
    const int kSettlingStages = 5;
    const int kTapsAStage = 2;
    const int kEnoughHearts = 5;
    const int kEverythingUnlocked = 1000;

    enum Phase
    {
        Other,
        Rest,
        Combination,
    }

    readonly Stopwatch m_frameClock = new();
    readonly Stopwatch m_tickClock = new();
    readonly Random m_random = new(1);
    readonly List<double> m_restBytes = [];
    readonly List<double> m_combinationFrames = [];
    readonly List<double> m_combinationTicks = [];
    IEnumerator<bool>? m_script;
    Phase m_phase;
    /// <summary>
    /// The phase the current frame began in. The script changes m_phase in the middle of a frame,
    /// and that frame must still count for the phase it started in.
    /// </summary>
    Phase m_framePhase;
    long m_allocatedAtFrameStart;
    int m_mostDrawCallsAtRest;
    int m_mostDrawCalls;

    static WUPUIManager_ver1 UI => WUPUIManager_ver1.Instance;
    static TWGameDataManager Player => TWGameDataManager.Instance;

    public void BeforeTick(World world)
    {
        // Counts this thread's allocations only. The difference between two calls covers the whole
        // frame: tick, script step and drawing.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        // Before the first frame the clock is not running, and there is no earlier frame to
        // record.
        if (m_frameClock.IsRunning)
        {
            if (m_framePhase == Phase.Rest)
                m_restBytes.Add(allocated - m_allocatedAtFrameStart);
            if (m_framePhase == Phase.Combination)
                m_combinationFrames.Add(m_frameClock.Elapsed.TotalMilliseconds);
        }
        m_frameClock.Restart();
        m_framePhase = m_phase;
        m_allocatedAtFrameStart = allocated;
        m_tickClock.Restart();
    }

    public void AfterTick(World world)
    {
        // Read before the script moves on, so that its searches and clicks stay out of the tick's
        // time. They do count in the frame's time.
        if (m_framePhase == Phase.Combination)
            m_combinationTicks.Add(m_tickClock.Elapsed.TotalMilliseconds);
        m_script ??= Script(world).GetEnumerator();
        if (!m_script.MoveNext())
            world.Host.Quit();
    }

    public void AfterDraw(int drawCalls)
    {
        if (m_framePhase == Phase.Rest)
            m_mostDrawCallsAtRest = Math.Max(m_mostDrawCallsAtRest, drawCalls);
        if (m_framePhase != Phase.Other)
            m_mostDrawCalls = Math.Max(m_mostDrawCalls, drawCalls);
    }

    IEnumerable<bool> Script(World world)
    {
        foreach (var frame in Until(IsUsableHome, "the home screen"))
            yield return frame;
        // The fixed wait is taken off: 2600 ms since the process started is written as 1600.
        Write(
            "start_ms",
            (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds - kFixedStartWaitMilliseconds
        );
        if (startOnly)
            yield break;
        // The floor runs as fast as it can, so the game does too.
        App.TargetFrameRate = 0;
        Player.MaxPlayAbleStage = kEverythingUnlocked;

        foreach (var frame in EnterStage(world, BenchStage.Number))
            yield return frame;
        // Takes effect at the next BeforeTick; the yields below then give 300 whole frames in
        // which nothing is tapped.
        m_phase = Phase.Rest;
        for (var frame = 0; frame < kRestFrames; frame++)
            yield return true;
        // This runs after the tick, so the next frame is the first to count as Combination and the
        // first whose tick can see the tap.
        m_phase = Phase.Combination;
        Click(world, BoardPoint(BenchStage.CubeRow, BenchStage.CubeColumn));
        // Without this frame the wait below would find the board still awaiting a tap, from before
        // the click, and end at once.
        yield return true;
        foreach (var frame in Until(() => StageFlow.AwaitsTap || IsStageOver(), "the combination to end"))
            yield return frame;
        // The frame this runs in has added its tick but not yet its full time, which follows at
        // the next BeforeTick. The figures below therefore rest on one more tick than frames.
        m_phase = Phase.Other;
        Write("combination_frame_ms", Stats.Median(m_combinationFrames));
        Write("cpu_p99_ms", Stats.Percentile(m_combinationTicks, 99));
        // The combination is the first time this process plays its effects, so its worst tick shows any stall.
        Write("longest_tick_ms", m_combinationTicks.Max());
        Write("combination_frames", m_combinationFrames.Count);
        Write("idle_bytes_per_frame", Stats.Median(m_restBytes));
        Write("draw_calls", m_mostDrawCalls);
        Write("draw_calls_at_rest", m_mostDrawCallsAtRest);
        foreach (var frame in LeaveStage(world))
            yield return frame;

        // Stays null if there are no more than kSettlingStages stages to play, and reading its
        // Value at the end then throws.
        Sample? settled = null;
        foreach (var (index, stage) in BenchStage.WithoutTutorials().Take(kStages).Index())
        {
            if (index == kSettlingStages)
                settled = Sample.Take();
            foreach (var frame in EnterStage(world, stage))
                yield return frame;
            // Stops early when a tap leaves the board not awaiting another. The fixed seed of
            // m_random makes the same taps in each run.
            for (var tap = 0; tap < kTapsAStage && StageFlow.AwaitsTap; tap++)
            {
                var spec = BoardSpace.Stage;
                Click(world, BoardPoint(m_random.Next(spec.Row), m_random.Next(spec.Column)));
                yield return true;
                foreach (var frame in Until(() => StageFlow.AwaitsTap || IsStageOver(), "a turn to end"))
                    yield return frame;
            }
            foreach (var frame in LeaveStage(world))
                yield return frame;
        }
        // Read before the sample below, whose forced collection can change the resident memory.
        Write("rss_mb", Stats.ResidentMegabytes());
        var last = Sample.Take();
        Write("heap_growth_kb", (last.HeapBytes - settled!.Value.HeapBytes) / 1024.0);
        Write("rss_growth_mb", last.ResidentMegabytes - settled.Value.ResidentMegabytes);
        Write("objects_growth", last.SceneObjects - settled.Value.SceneObjects);
    }

    /// <summary>What a long run must not keep adding to: live managed memory, resident memory, scene objects.</summary>
    readonly record struct Sample(long HeapBytes, double ResidentMegabytes, int SceneObjects)
    {
        /// <summary>
        /// The arguments are evaluated in order, so the resident memory is read after the full
        /// collection, and garbage not yet collected does not pass for growth.
        /// </summary>
        public static Sample Take() =>
            new(
                GC.GetTotalMemory(forceFullCollection: true),
                Stats.ResidentMegabytes(),
                Scene.Roots.Sum(root => root.Tree().Count())
            );
    }

    /// <summary>
    /// Hearts are set anew at each entry, so that a long run of stages left unfinished cannot run
    /// out of them.
    /// </summary>
    IEnumerable<bool> EnterStage(World world, int number)
    {
        Player.life = kEnoughHearts;
        UI.Close(TW_GAME_UIType.kMain);
        PFEStageManager_ver1.Instance.SetCurrentStageNum(PlayType.kNormal, number);
        UI.Open(TW_GAME_UIType.kStagePopup);
        foreach (var frame in ClickWhenUncovered(world, "UIStagePopUp/PlayButton"))
            yield return frame;
        // The gate alone is not enough: a click would be lost while the popup's background still
        // covers the board or touches are disabled.
        foreach (
            var frame in Until(
                () =>
                    StageFlow.AwaitsTap
                    && Scene.Find("CanvasPopUp/PopUpTouchDisableBackground") == null
                    && !UI.IsTouchDisabled(),
                $"the board of stage {number}"
            )
        )
            yield return frame;
    }

    IEnumerable<bool> LeaveStage(World world)
    {
        // The way out below goes through the pause button of a running stage, so a stage that has
        // ended stops the bench here with a clear reason instead of a timeout.
        if (IsStageOver())
            throw new InvalidOperationException("A stage of the bench ended before it was left.");
        foreach (var frame in ClickWhenUncovered(world, "PauseButton"))
            yield return frame;
        foreach (var frame in ClickWhenUncovered(world, "Quit"))
            yield return frame;
        foreach (
            var frame in Until(
                () => UI.IsShown(TW_GAME_UIType.kMain) && !UI.IsShown(TW_GAME_UIType.kGame),
                "the home screen"
            )
        )
            yield return frame;
    }

    /// <summary>
    /// Looks the target up again on each frame, since it may not exist yet, and lets one frame pass
    /// after the click so that the caller's next condition sees its effect.
    /// </summary>
    IEnumerable<bool> ClickWhenUncovered(World world, string name)
    {
        SceneObject? target = null;
        foreach (var frame in Until(() => (target = Scene.Find(name)) != null && IsUncovered(target), name))
            yield return frame;
        Click(world, target!.ToWorld(target.Rect.Centre));
        yield return true;
    }

    /// <summary>
    /// Tests the condition before the first yield, so one that already holds costs no frame. The
    /// limit is in wall time, checked once a frame.
    /// </summary>
    static IEnumerable<bool> Until(Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > kLongestWaitSeconds)
                throw new TimeoutException($"The bench waited {kLongestWaitSeconds} s in vain for {what}.");
            yield return true;
        }
    }

    static bool IsUsableHome() =>
        SJBSceneManager_ver1.Instance is { IsSceneLoadedCompletly: true }
        && Scene.Find("StartButton") is { } start
        && IsUncovered(start);

    static bool IsStageOver() => UI.IsShown(TW_GAME_UIType.kPopUpResult) || UI.IsShown(TW_GAME_UIType.kAddMove);

    /// <summary>
    /// Whatever is hit at the target's centre must belong to the target's own tree; a popup in
    /// front of it makes this false.
    /// </summary>
    static bool IsUncovered(SceneObject target) =>
        Canvas.HitTest(Camera.Main!.WorldToScreen(target.ToWorld(target.Rect.Centre))) is { } hit
        && target.Tree().Contains(hit);

    static Vector2 BoardPoint(int row, int column) =>
        BBAGameManager_ver1.Instance.m_tileBoardView.Owner.ToWorld(BoardSpace.Cell(row, column));

    /// <summary>
    /// Presses and releases between two ticks, so callers yield a frame before they look for the
    /// result.
    /// </summary>
    static void Click(World world, Vector2 worldPoint)
    {
        var pixel = Camera.Main!.WorldToScreen(worldPoint);
        world.Host.Input.Press(pixel);
        world.Host.Input.Release(pixel);
    }

    /// <summary>
    /// The invariant culture keeps the decimal point whatever the machine's locale: 16.66667 is
    /// written as 16.667, and 300 as 300.
    /// </summary>
    void Write(string name, double value) => output.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));
}
