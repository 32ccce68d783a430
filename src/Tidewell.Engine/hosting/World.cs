using System.Globalization;
using System.Runtime.ExceptionServices;

namespace Tidewell.Engine;

/// <summary>One run of a game, on the thread that made it. A host steps it with <see cref="Tick"/>.</summary>
public sealed class World : IDisposable
{
    /// <summary>A stall longer than this is not replayed.</summary>
    const float kLongestFrameSeconds = 0.1f;

    /// <summary>Sums of frame times miss a round duration by a rounding error; this much counts as reached.</summary>
    internal const double TimeTolerance = 1e-5;

    [ThreadStatic]
    static World? s_current;
    static int s_slotCount;

    readonly CultureInfo m_outerCulture = CultureInfo.CurrentCulture;
    object?[] m_slots = new object?[64];
    double m_fixedTime;

    internal readonly SceneTree Tree;
    internal readonly RoutineRunner Routines;
    internal readonly TweenRunner Tweens;
    internal readonly PointerState Pointer;
    internal readonly ResourceLoader Resources;
    internal readonly PreferenceTable Preferences;
    internal readonly Painter Painter;

    public World(IHost host, GameDefinition game)
    {
        if (s_current != null)
            throw new InvalidOperationException("A game is already running on this thread.");
        Host = host;
        Game = game;
        DefaultFont = game.DefaultFont(host.Language);
        Tree = new SceneTree(this);
        Routines = new RoutineRunner(this);
        Tweens = new TweenRunner(this);
        Pointer = new PointerState(this);
        Resources = new ResourceLoader(host, game);
        Preferences = new PreferenceTable(host);
        Painter = new Painter(this);

        s_current = this;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            Tree.Load(game.BootScene);
        }
        catch
        {
            Abandon();
            throw;
        }
    }

    public static World Current => s_current ?? throw new InvalidOperationException("No game is running.");

    public IHost Host { get; }
    public GameDefinition Game { get; }
    public Font DefaultFont { get; }
    public int TargetFrameRate { get; internal set; } = 60;
    public bool KeepScreenAwake { get; internal set; }

    /// <summary>True until the game says that it has started; a host may end a start that fails before then.</summary>
    public bool IsStartingUp { get; internal set; } = true;

    /// <summary>Why the last save of the preferences failed; nothing when it reached the store.</summary>
    public string? SaveFailure => Preferences.SaveFailure;

    internal float Delta { get; private set; }
    internal double Elapsed { get; private set; }
    internal double RealElapsed { get; private set; }
    internal long Frame { get; private set; }
    internal float TimeScale { get; set; } = 1;

    /// <summary>Runs one frame. With a draw list, the frame is also painted into it.</summary>
    public void Tick(float seconds, DrawList? drawList = null)
    {
        Frame++;
        RealElapsed += seconds;
        Delta = Math.Min(seconds, kLongestFrameSeconds) * TimeScale;
        Elapsed += Delta;

        Tree.FinishLoading();
        Pointer.Read();
        while (m_fixedTime + Time.FixedStep <= Elapsed + TimeTolerance)
        {
            m_fixedTime += Time.FixedStep;
            Tree.Run(Phase.FixedUpdate);
            Tree.Run(Phase.Physics);
            Routines.Resume(RoutinePhase.FixedStep);
        }
        Tree.StartNewComponents();
        Tree.Run(Phase.Update);
        Routines.Resume(RoutinePhase.Update);
        Tweens.Advance(Delta);
        Tree.Run(Phase.Animation);
        Tree.Run(Phase.LateUpdate);
        if (drawList != null)
            Paint(drawList);
        Routines.Resume(RoutinePhase.EndOfFrame);
        Tree.DestroyDoomed();
    }

    /// <summary>Paints the scene as it stands. Changes nothing in the game.</summary>
    public void Paint(DrawList drawList) => Painter.Paint(drawList);

    /// <summary>Ends the run: tells the components, saves the preferences and destroys every object.</summary>
    public void Dispose()
    {
        if (s_current != this)
            return;
        try
        {
            try
            {
                Tree.NotifyQuit();
            }
            finally
            {
                Preferences.SaveNow();
            }
            Tree.DestroyAll();
        }
        finally
        {
            Abandon();
        }
    }

    /// <summary>Ends the run as a killed process would: nothing is called and nothing is saved.</summary>
    public void Abandon()
    {
        if (s_current != this)
            return;
        s_current = null;
        CultureInfo.CurrentCulture = m_outerCulture;
    }

    internal void Fail(Exception failure)
    {
        if (failure is StartupException)
            ExceptionDispatchInfo.Throw(failure);
        Host.OnCallbackFailed(failure);
    }

    internal static int ReserveSlot() => Interlocked.Increment(ref s_slotCount) - 1;

    internal ref object? Slot(int index)
    {
        if (index >= m_slots.Length)
            Array.Resize(ref m_slots, index * 2);
        return ref m_slots[index];
    }
}
