namespace Tidewell.Desktop;

/// <summary>Looks on as the window runs each frame, to measure it.</summary>
public interface IFrameWatcher
{
    void BeforeTick(World world);

    void AfterTick(World world);

    void AfterDraw(int drawCalls);
}
