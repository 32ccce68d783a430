namespace Tidewell.Engine;

/// <summary>The files that ship with the game, by a path with forward slashes and an extension.</summary>
public interface IAssetSource
{
    bool Exists(string file);
    byte[] Read(string file);
}
