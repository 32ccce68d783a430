namespace Tidewell.Engine;

/// <summary>
/// A static variable that belongs to one run of the game: it starts afresh with every <see cref="World"/>
/// and goes with it. Keep it in a <c>static readonly</c> field.
/// </summary>
public sealed class RunLocal<T>(Func<T>? initial = null)
{
    readonly int m_slot = World.ReserveSlot();

    public ref T Value
    {
        get
        {
            var world = World.Current;
            if (world.Slot(m_slot) is not Box box)
            {
                box = new Box { Value = initial == null ? default! : initial() };
                world.Slot(m_slot) = box;
            }
            return ref box.Value;
        }
    }

    sealed class Box
    {
        public T Value = default!;
    }
}
