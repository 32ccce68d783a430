namespace Tidewell.Engine;

/// <summary>The one pointer and the back key, as of this frame. Positions are pixels, y up from the bottom left.</summary>
public static class Pointer
{
    static PointerState State => World.Current.Pointer;

    public static Vector2 Position => State.Position;
    public static bool WasPressed => State.WasPressed;
    public static bool WasReleased => State.WasReleased;
    public static bool IsHeld => State.IsHeld;

    /// <summary>The back key was down at some moment of this frame.</summary>
    public static bool BackKeyHeld => State.BackKeyHeld;

    /// <summary>The latest press landed on the interface, whatever has become of that element since.</summary>
    public static bool PressBeganOnInterface => State.PressHit != null;

    public static bool IsOverInterface => Canvas.HitTest(Position) != null;

    /// <summary>Pixels that a press must travel to become a drag.</summary>
    public static int DragThreshold
    {
        get => State.DragThreshold;
        set => State.DragThreshold = value;
    }
}
