namespace Tidewell.Desktop;

/// <summary>Queues input as SDL receives it. Polling once a frame would lose a click shorter than a frame.</summary>
sealed unsafe class InputWatcher : IDisposable
{
    readonly IHost m_host;
    readonly Sdl.EventWatch m_watch;
    bool m_unfocused;

    public InputWatcher(IHost host)
    {
        (m_host, m_watch) = (host, OnEvent);
        Sdl.AddEventWatch(m_watch, 0);
    }

    public bool IsMinimised { get; private set; }

    bool IsPaused => IsMinimised || m_unfocused;

    public void Dispose() => Sdl.RemoveEventWatch(m_watch, 0);

    int OnEvent(nint userData, SdlEvent* happened)
    {
        var input = m_host.Input;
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
            case SdlEvent.Kind.KeyDown
            or SdlEvent.Kind.KeyUp when happened->Key == SdlEvent.EscapeKey && happened->KeyRepeat == 0:
                input.BackKey(happened->Type == SdlEvent.Kind.KeyDown);
                break;
            case SdlEvent.Kind.Window:
                OnWindowChanged(happened->Change);
                break;
        }
        return 0;
    }

    void OnWindowChanged(SdlEvent.WindowChange change)
    {
        var wasPaused = IsPaused;
        (IsMinimised, m_unfocused) = change switch
        {
            SdlEvent.WindowChange.Minimised => (true, m_unfocused),
            SdlEvent.WindowChange.Restored or SdlEvent.WindowChange.Maximised => (false, m_unfocused),
            SdlEvent.WindowChange.FocusLost => (IsMinimised, true),
            SdlEvent.WindowChange.FocusGained => (false, false),
            _ => (IsMinimised, m_unfocused),
        };
        if (IsPaused != wasPaused)
            m_host.Input.ApplicationPause(IsPaused);
    }
}
