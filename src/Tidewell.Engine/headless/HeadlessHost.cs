/*
 * Stands in for the machine under a game, so that a test can drive it and inspect what it did.
 * Start builds the world, after which Step and the methods based on it move the clock and tick the
 * world together. Input is queued before a step, and what the game asks of its host is collected
 * in public lists or flags. The world is owned here and goes with Dispose.
 */
using System.Runtime.ExceptionServices;

namespace Tidewell.Engine;

/// <summary>Runs a game without a window, on a stepped clock, from a seed, with scripted input. Any failure ends the run.</summary>
public sealed class HeadlessHost(int seed = 1) : IHost, IDisposable
{
    public const float FrameSeconds = 1f / 60;

    World? m_world;

    public DateTimeOffset Now { get; set; } = new(2026, 6, 15, 12, 0, 0, TimeSpan.Zero);
    public Random Random { get; set; } = new(seed);
    public InputQueue Input { get; } = new();
    public Vector2 ScreenSize { get; set; } = new(750, 1334);
    public float DotsPerInch { get; set; } = 96;
    public IPreferenceStore Preferences { get; set; } = new MemoryPreferenceStore();
    public IAssetSource Assets { get; set; } = new MemoryAssets();
    public IFontMetrics Fonts { get; set; } = new RoughMetrics();
    public string Language { get; set; } = "en";
    public Dictionary<string, string> Settings { get; } = [];

    public List<(LogLevel Level, string Message)> Logged { get; } = [];
    public List<(string Journal, string Line)> Journals { get; } = [];
    public List<RecordedChannel> AudioChannels { get; } = [];
    public List<string> OpenedLinks { get; } = [];
    public List<string> SavedPictures { get; } = [];
    public bool HasQuit { get; private set; }

    public World World => m_world ?? throw new InvalidOperationException("The host has not started a game.");

    /// <summary>Starts a game; without one, an empty scene with a camera.</summary>
    public HeadlessHost Start(GameDefinition? game = null)
    {
        m_world = new World(
            this,
            game
                ?? new GameDefinition
                {
                    BootScene = "Empty",
                    Scenes = new Dictionary<string, Func<IEnumerable<SceneObject>>>
                    {
                        ["Empty"] = () => [new SceneObject("Main Camera").With(new Camera())],
                    },
                }
        );
        return this;
    }

    public void Step(float seconds = FrameSeconds)
    {
        // The wall clock moves first, so code run by the tick already sees the time at the end of
        // the step.
        Now += TimeSpan.FromSeconds(seconds);
        World.Tick(seconds);
    }

    public void Run(float seconds)
    {
        // Rounds to whole frames: 0.03 seconds is 1.8 frames and runs 2.
        for (var frames = (int)MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            Step();
    }

    /// <summary>Steps until the condition holds; false when the time runs out first.</summary>
    public bool RunUntil(Func<bool> condition, float limitSeconds = 60)
    {
        // Cuts off a part frame, so a limit of 0.03 seconds allows 1 step. The condition is tested
        // before each step, and once more on return to cover the last one; it should have no side
        // effects.
        for (var frames = (int)(limitSeconds / FrameSeconds); frames > 0 && !condition(); frames--)
            Step();
        return condition();
    }

    /// <summary>Presses and releases at a world point within one frame.</summary>
    public void Click(Vector2 worldPoint)
    {
        // Needs a main camera, as the world point is turned into the pixel that input is given in.
        var pixel = Camera.Main!.WorldToScreen(worldPoint);
        Input.Press(pixel);
        Input.Release(pixel);
        Step();
    }

    public void PressBackKey()
    {
        Input.BackKey(true);
        Input.BackKey(false);
        Step();
    }

    public void Dispose() => m_world?.Dispose();

    string? IHost.GetSetting(string key) => Settings.GetValueOrDefault(key);

    IAudioChannel IHost.OpenAudioChannel()
    {
        AudioChannels.Add(new RecordedChannel());
        return AudioChannels[^1];
    }

    void IHost.Log(LogLevel level, string message) => Logged.Add((level, message));

    /// <summary>
    /// Throwing here stops the frame, and this way of rethrowing keeps the stack trace of the
    /// callback that failed.
    /// </summary>
    void IHost.OnCallbackFailed(Exception failure) => ExceptionDispatchInfo.Throw(failure);

    void IHost.AppendToJournal(string journal, string line) => Journals.Add((journal, line));

    void IHost.SavePicture(Sprite sprite, string fileName) => SavedPictures.Add(fileName);

    void IHost.OpenLink(string url) => OpenedLinks.Add(url);

    void IHost.Quit() => HasQuit = true;

    sealed class RoughMetrics : IFontMetrics
    {
        /// <summary>
        /// Estimates width from the character alone, whatever the font: ten Latin letters come to
        /// 5.5, ten characters from U+2E80 on to 10.
        /// </summary>
        public float Advance(Font font, char character) => character < '\u2e80' ? 0.55f : 1;
    }
}
