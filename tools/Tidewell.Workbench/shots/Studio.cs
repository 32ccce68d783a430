namespace Tidewell.Workbench.Shots;

/// <summary>Where one shot is arranged.</summary>
public sealed class Studio(HeadlessHost host, Action<string> snap)
{
    /// <summary>Not yet started; it has the real assets and font metrics, and the size and language asked for.</summary>
    public HeadlessHost Host => host;

    /// <summary>Takes an extra picture on the way, named after the shot and the suffix.</summary>
    public void Snap(string suffix) => snap(suffix);
}
