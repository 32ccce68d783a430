namespace Tidewell.Engine;

/// <summary>The one seam between a running game and the machine under it.</summary>
public interface IHost
{
    /// <summary>The wall clock.</summary>
    DateTimeOffset Now { get; }
    Random Random { get; }
    InputQueue Input { get; }

    /// <summary>The drawable area in pixels.</summary>
    Vector2 ScreenSize { get; }
    float DotsPerInch { get; }
    IPreferenceStore Preferences { get; }
    IAssetSource Assets { get; }
    IFontMetrics Fonts { get; }

    /// <summary>A language tag such as "en"; assets with that tag before their extension are preferred.</summary>
    string Language { get; }

    string? GetSetting(string key);
    IAudioChannel OpenAudioChannel();
    void Log(LogLevel level, string message);

    /// <summary>An exception has left a callback. The frame goes on unless this throws.</summary>
    void OnCallbackFailed(Exception failure);

    /// <summary>Appends a line to a size-bounded file in the data folder.</summary>
    void AppendToJournal(string journal, string line);

    /// <summary>Writes a sprite as a PNG file into the data folder.</summary>
    void SavePicture(Sprite sprite, string fileName);
    void OpenLink(string url);
    void Quit();
}
