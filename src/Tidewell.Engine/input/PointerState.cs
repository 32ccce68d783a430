/*
 * Turns queued input into the pointer flags of one frame and into calls on controls, scroll views
 * and drag handlers. World.Tick calls Read before any update phase, and Read gives the entries one
 * by one to Handle. Press picks the control and the drag handler for the whole gesture, MoveTo
 * decides whether it becomes a drag, and Release ends it as a drag or a click.
 */
namespace Tidewell.Engine;

/// <summary>Reads the input queue at the start of a frame, and hands presses, clicks and drags to the interface.</summary>
sealed class PointerState(World world)
{
    Control? m_hovered;
    IDragHandler? m_dragHandler;
    Vector2 m_pressPosition;
    bool m_dragging;
    bool m_backKeyDown;

    public Vector2 Position { get; private set; } = new(-1, -1);
    public bool WasPressed { get; private set; }
    public bool WasReleased { get; private set; }
    public bool IsHeld { get; private set; }
    public bool BackKeyHeld { get; private set; }
    public int DragThreshold { get; set; } = 10;
    public SceneObject? PressHit { get; private set; }
    public Control? Pressed { get; private set; }

    public void Read()
    {
        (WasPressed, WasReleased, BackKeyHeld) = (false, false, false);
        foreach (var canvas in world.Tree.Canvases)
            canvas.Fit();
        var entries = world.Host.Input.Entries;
        // Taken before the loop drains the queue. A hovered control is tested again even without
        // input, since it may have moved from under a resting pointer.
        var hoverMayChange = entries.Count > 0 || m_hovered != null;
        // A frame sees one click at most; a second one waits for the next frame instead of being lost.
        while (!WasReleased && entries.TryDequeue(out var entry))
        {
            try
            {
                Handle(entry);
            }
            catch (Exception failure)
            {
                // Fail rethrows a StartupException, which ends the frame; after other failures the
                // loop goes on with the next entry.
                world.Fail(failure);
            }
        }
        // Held means still down once this frame's events are in: a release that a slow frame kept back is no second press.
        BackKeyHeld |= m_backKeyDown;
        if (hoverMayChange)
            UpdateHover();
    }

    void Handle(InputQueue.Entry entry)
    {
        switch (entry.Kind)
        {
            case InputQueue.Kind.Move:
                MoveTo(entry.Value);
                break;
            // A press while held, like a release while not held, matches no case and is dropped.
            case InputQueue.Kind.Press when !IsHeld:
                Press(entry.Value);
                break;
            case InputQueue.Kind.Release when IsHeld:
                // The release may lie away from the last move, so this last stretch can still
                // start a drag, which Release then ends.
                MoveTo(entry.Value);
                Release();
                break;
            case InputQueue.Kind.Wheel:
                Canvas.HitTest(Position)?.GetInParents<ScrollView>()?.OnWheel(entry.Value.Y);
                break;
            case InputQueue.Kind.BackDown or InputQueue.Kind.BackUp:
                m_backKeyDown = entry.Kind == InputQueue.Kind.BackDown;
                // Down and up within one frame leave m_backKeyDown false but BackKeyHeld true, so
                // a short tap is still seen.
                BackKeyHeld |= m_backKeyDown;
                break;
            case InputQueue.Kind.Pause or InputQueue.Kind.Resume:
                world.Tree.NotifyPause(entry.Kind == InputQueue.Kind.Pause);
                break;
        }
    }

    void Press(Vector2 position)
    {
        (Position, m_pressPosition, WasPressed, IsHeld, m_dragging) = (position, position, true, true, false);
        PressHit = Canvas.HitTest(position);
        Pressed = PressHit?.GetInParents<Control>();
        Pressed?.IsPressed = true;
        m_dragHandler = PressHit?.GetInParents<IDragHandler>();
        m_dragHandler?.OnPotentialDrag(Event());
    }

    void MoveTo(Vector2 position)
    {
        var delta = position - Position;
        Position = position;
        if (!IsHeld || m_dragHandler == null || delta == Vector2.Zero)
            return;
        // With a threshold of 10, a press at x 100 and moves to 106 and 112 give nothing at 106;
        // at 112 OnBeginDrag gets the whole 12 and OnDrag the last step of 6. Once begun, the drag
        // goes on even if the pointer returns.
        if (!m_dragging && Vector2.Distance(position, m_pressPosition) >= DragThreshold)
        {
            m_dragging = true;
            Pressed?.IsPressed = false;
            m_dragHandler.OnBeginDrag(Event(position - m_pressPosition));
        }
        if (m_dragging)
            m_dragHandler.OnDrag(Event(delta));
    }

    void Release()
    {
        (WasReleased, IsHeld) = (true, false);
        Pressed?.IsPressed = false;
        // A drag rules out the click. Otherwise the control under the pointer must be the one that
        // was pressed.
        if (m_dragging)
            m_dragHandler!.OnEndDrag(Event());
        else if (Pressed != null && Pressed == ControlUnderPointer())
            Pressed.Click();
    }

    void UpdateHover()
    {
        m_hovered?.IsHovered = false;
        m_hovered = ControlUnderPointer();
        m_hovered?.IsHovered = true;
    }

    Control? ControlUnderPointer() => Canvas.HitTest(Position)?.GetInParents<Control>();

    PointerEvent Event(Vector2 delta = default) => new(Position, m_pressPosition, delta);
}
