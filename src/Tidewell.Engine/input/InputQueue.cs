namespace Tidewell.Engine;

/// <summary>What the player did, in order, waiting for the next frames. Positions are pixels, y up from the bottom left.</summary>
public sealed class InputQueue
{
    internal readonly Queue<Entry> Entries = [];

    internal enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        BackDown,
        BackUp,
        Pause,
        Resume,
    }

    public void Move(Vector2 position) => Entries.Enqueue(new(Kind.Move, position));

    public void Press(Vector2 position) => Entries.Enqueue(new(Kind.Press, position));

    public void Release(Vector2 position) => Entries.Enqueue(new(Kind.Release, position));

    /// <summary>Positive notches are away from the player.</summary>
    public void Wheel(float notches) => Entries.Enqueue(new(Kind.Wheel, new Vector2(0, notches)));

    public void BackKey(bool down) => Entries.Enqueue(new(down ? Kind.BackDown : Kind.BackUp, default));

    public void ApplicationPause(bool paused) => Entries.Enqueue(new(paused ? Kind.Pause : Kind.Resume, default));

    internal readonly record struct Entry(Kind Kind, Vector2 Value);
}
