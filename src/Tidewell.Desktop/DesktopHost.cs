using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace Tidewell.Desktop;

/// <summary>The real machine, as the engine sees it.</summary>
sealed class DesktopHost(
    DesktopSettings settings,
    DataFolder data,
    AudioDevice audio,
    Rasteriser rasteriser,
    IAssetSource assets
) : IHost
{
    string? m_lastFailure;

    public DateTimeOffset Now => DateTimeOffset.Now;
    public Random Random { get; } = new();
    public InputQueue Input { get; } = new();
    public Vector2 ScreenSize { get; set; }
    public float DotsPerInch { get; } = Sdl.DotsPerInch();
    public IPreferenceStore Preferences => data.Preferences;
    public IAssetSource Assets => assets;
    public IFontMetrics Fonts => rasteriser.Fonts;
    public string Language => settings.Language;
    public bool WantsToQuit { get; private set; }

    public string? GetSetting(string key) => settings[key];

    public IAudioChannel OpenAudioChannel() => audio.OpenChannel();

    public void Log(LogLevel level, string message) => data.Log(level, message);

    public void OnCallbackFailed(Exception failure)
    {
        // Before the home screen is up, the game would stay on its splash for good: the start ends instead.
        if (World.Current.IsStartingUp)
            ExceptionDispatchInfo.Throw(failure);
        // A callback that fails every frame would otherwise push its own cause out of the log.
        var text = failure.ToString();
        if (text == m_lastFailure)
            return;
        m_lastFailure = text;
        Log(LogLevel.Error, text);
        StandardError.WriteLine(text);
    }

    public void AppendToJournal(string journal, string line) => data.AppendToJournal(journal, line);

    public void SavePicture(Sprite sprite, string fileName) =>
        data.Write(fileName, rasteriser.Draw(sprite, (int)sprite.Size.X, (int)sprite.Size.Y).ToPng());

    public void OpenLink(string url)
    {
        // The shell would run a local program as readily as it shows a page.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https" or "mailto"))
        {
            Log(LogLevel.Warning, $"\"{url}\" is not a web or mail link.");
            return;
        }
        try
        {
            Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log(LogLevel.Warning, $"A link could not be opened: {failure.Message}");
        }
    }

    public void Quit() => WantsToQuit = true;
}
