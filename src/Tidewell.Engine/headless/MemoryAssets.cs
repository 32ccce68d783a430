namespace Tidewell.Engine;

/// <summary>Files in memory, over those of another source. A null entry hides a file.</summary>
public sealed class MemoryAssets(IAssetSource? under = null) : IAssetSource
{
    public Dictionary<string, byte[]?> Files { get; } = [];

    public bool Exists(string file) =>
        Files.TryGetValue(file, out var bytes) ? bytes != null : under?.Exists(file) == true;

    public byte[] Read(string file) =>
        Files.GetValueOrDefault(file) ?? under?.Read(file) ?? throw new FileNotFoundException(file);
}
