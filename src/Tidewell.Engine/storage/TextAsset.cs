namespace Tidewell.Engine;

/// <summary>The contents of a table or data file.</summary>
public sealed record TextAsset(string File, byte[] Bytes);
