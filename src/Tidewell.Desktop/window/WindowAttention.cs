namespace Tidewell.Desktop;

/// <summary>Whether the window has the player: minimised or without focus, the game takes its application pause.</summary>
sealed class WindowAttention
{
    bool m_unfocused;

    public bool IsMinimised { get; private set; }

    public bool IsPaused => IsMinimised || m_unfocused;

    /// <summary>Takes a change of the window; true when it begins or ends the pause.</summary>
    public bool Take(SdlEvent.WindowChange change)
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
        return IsPaused != wasPaused;
    }
}
