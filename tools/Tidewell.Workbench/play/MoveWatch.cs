namespace Tidewell.Workbench;

/// <summary>
/// Watches, frame by frame, how the stage controller's gate closes: closed from play, it is a player's turn; closed
/// from a picked booster, the booster's work. The moves left are held against these counts at each open gate.
/// </summary>
public sealed class MoveWatch : Component
{
    bool m_wasOpen;
    GameState m_wasState;

    public int Turns { get; private set; }
    public int Boosters { get; private set; }

    /// <summary>The moves may change for other reasons since the last count: a continue, a clear, a new stage.</summary>
    public bool Interrupted { get; private set; } = true;

    public void Restart() => (Turns, Boosters, Interrupted) = (0, 0, false);

    // Made between frames, at an open gate, and the next frame may already take a tap.
    protected override void OnWake() => Sample();

    protected override void OnLateUpdate() => Sample();

    void Sample()
    {
        if (BBAGameManager_ver1.Instance is not { } game)
            return;
        var (open, state) = (game.m_inputable, game.m_gameState);
        if (!IsInPlay(state))
            Interrupted = true;
        else if (m_wasOpen && !open && m_wasState is GameState.Playing or GameState.Tutorial)
            Turns++;
        else if (m_wasOpen && !open && m_wasState is GameState.UseItem or GameState.ItemWaiting)
            Boosters++;
        (m_wasOpen, m_wasState) = (open, state);
    }

    static bool IsInPlay(GameState state) =>
        state
            is GameState.Playing
                or GameState.Tutorial
                or GameState.UseItem
                or GameState.ItemWaiting
                or GameState.ItemProcessing
                or GameState.ItemDisplaying;
}
