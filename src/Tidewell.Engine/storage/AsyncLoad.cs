namespace Tidewell.Engine;

/// <summary>A load that finishes at the start of the next frame. A routine may wait for it.</summary>
public sealed class AsyncLoad
{
    readonly long m_startFrame = Time.Frame;

    internal AsyncLoad(object? asset = null) => Asset = asset;

    public object? Asset { get; }
    public bool IsDone => Time.Frame > m_startFrame;
    public float Progress => IsDone ? 1 : 0;
}
