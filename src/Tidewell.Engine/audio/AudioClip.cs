namespace Tidewell.Engine;

/// <summary>A sound file among the assets; the host decodes it.</summary>
public sealed record AudioClip(string File);
