using System.Collections.Concurrent;

namespace Tidewell.Engine;

/// <summary>Assets in a folder. Safe to share between games on different threads.</summary>
public sealed class AssetFolder(string root) : IAssetSource
{
    readonly ConcurrentDictionary<string, bool> m_exists = new();

    public bool Exists(string file) => m_exists.GetOrAdd(file, name => File.Exists(Path.Combine(root, name)));

    public byte[] Read(string file) => File.ReadAllBytes(Path.Combine(root, file));
}
