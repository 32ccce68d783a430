/*
 * Turns SDL's left-button, motion, wheel, Escape and window events into calls on the host's input.
 * The constructor registers OnEvent, which SDL calls back until Dispose removes it; window changes
 * go through m_attention, whose state also answers IsMinimised.
 */
namespace Tidewell.Desktop;

/// <summary>Queues input as SDL receives it. Polling once a frame would lose a click shorter than a frame.</summary>
sealed unsafe class InputWatcher : IDisposable
{
    readonly IHost m_host;
    /// <summary>
    /// Held for the watcher's lifetime, since SDL keeps only a native pointer, which does not stop
    /// the delegate from being collected.
    /// </summary>
    readonly Sdl.EventWatch m_watch;
    readonly WindowAttention m_attention = new();

    public InputWatcher(IHost host)
    {
        (m_host, m_watch) = (host, OnEvent);
        Sdl.AddEventWatch(m_watch, 0);
    }

    public bool IsMinimised => m_attention.IsMinimised;

    public void Dispose() => Sdl.RemoveEventWatch(m_watch, 0);

    int OnEvent(nint userData, SdlEvent* happened)
    {
        var input = m_host.Input;
        // The pixel's centre, with y turned to count up from the bottom: on a screen 1334 high,
        // row 0 becomes 1333.5. Only the mouse cases use it.
        var position = new Vector2(happened->X + 0.5f, m_host.ScreenSize.Y - happened->Y - 0.5f);
        switch (happened->Type)
        {
            case SdlEvent.Kind.MouseMotion:
                input.Move(position);
                break;
            case SdlEvent.Kind.MouseDown when happened->Button == SdlEvent.LeftButton:
                input.Press(position);
                break;
            case SdlEvent.Kind.MouseUp when happened->Button == SdlEvent.LeftButton:
                input.Release(position);
                break;
            case SdlEvent.Kind.MouseWheel:
                input.Wheel(happened->WheelNotches);
                break;
            // Repeats are dropped, so holding Escape counts as one press.
            case SdlEvent.Kind.KeyDown
            or SdlEvent.Kind.KeyUp when happened->Key == SdlEvent.EscapeKey && happened->KeyRepeat == 0:
                input.BackKey(happened->Type == SdlEvent.Kind.KeyDown);
                break;
            case SdlEvent.Kind.Window:
                OnWindowChanged(happened->Change);
                break;
        }
        // SDL ignores what an event watch returns.
        return 0;
    }

    void OnWindowChanged(SdlEvent.WindowChange change)
    {
        if (m_attention.Take(change))
            m_host.Input.ApplicationPause(m_attention.IsPaused);
    }
}
