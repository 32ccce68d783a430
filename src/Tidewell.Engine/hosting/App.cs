namespace Tidewell.Engine;

/// <summary>The running application as a whole.</summary>
public static class App
{
    public static string Language => World.Current.Host.Language;

    public static Vector2 ScreenSize => World.Current.Host.ScreenSize;

    public static float DotsPerInch => World.Current.Host.DotsPerInch;

    /// <summary>The most frames a second that the host should run.</summary>
    public static int TargetFrameRate
    {
        get => World.Current.TargetFrameRate;
        set => World.Current.TargetFrameRate = value;
    }

    public static bool KeepScreenAwake
    {
        get => World.Current.KeepScreenAwake;
        set => World.Current.KeepScreenAwake = value;
    }

    /// <summary>The game is up and playable: from here on, a failing callback no longer ends the start.</summary>
    public static void EndStartUp() => World.Current.IsStartingUp = false;

    public static void AppendToJournal(string journal, string line) =>
        World.Current.Host.AppendToJournal(journal, line);

    public static void SavePicture(Sprite sprite, string fileName) => World.Current.Host.SavePicture(sprite, fileName);

    public static void OpenLink(string url) => World.Current.Host.OpenLink(url);

    public static void Quit() => World.Current.Host.Quit();
}
