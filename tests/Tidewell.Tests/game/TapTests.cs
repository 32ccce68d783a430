/*
 * Checks which taps start a turn, which are refused or ignored, and when the idle hint appears.
 * The tests stage a small board, drive the host's input or clock by hand, and read the moves left,
 * the state of the gate and the animator of one tile. A played tap takes a move, so an unchanged
 * count shows that nothing was started.
 */
using Tidewell.Workbench;

namespace Tidewell.Tests;

/// <summary>What a press and a release on the board start.</summary>
public sealed class TapTests
{
    const string kPair = "moves: 30\ntiles:\nB B G\nY P O";

    static BBAGameManager_ver1 Controller => GameSession.Controller;

    public enum Spot
    {
        Board,
        Interface,
    }

    [Theory]
    [InlineData(Spot.Board, Spot.Board, true)]
    [InlineData(Spot.Interface, Spot.Board, false)]
    public void A_tap_needs_its_press_and_its_release_on_the_board(Spot press, Spot release, bool plays)
    {
        using var game = Play.Stage(kPair);

        // Press and release fall in separate frames, so each is seen by itself; the two seconds
        // after them give a started turn time to finish.
        game.Host.Input.Press(PixelOf(press));
        game.Host.Step();
        game.Host.Input.Release(PixelOf(release));
        game.Host.Step();
        game.Host.Run(2);

        Assert.Equal(plays ? 25 : 26, Controller.RemainMoves);
    }

    [Theory]
    [InlineData("B B# G\nY Y O")]
    [InlineData("B# B G\nY Y O")]
    [InlineData("B G B\nY Y O")]
    public void A_tap_without_a_free_partner_is_refused_and_costs_nothing(string board)
    {
        using var game = Play.Stage(board);
        game.Tap(0, 0);
        // Read straight after the tap, because the refusal animation may be over once the host has
        // run another second.
        var look = Controller.m_tileBoard.GetTileAt(0, 0)!.Animator!.CurrentState()?.Name;
        game.Host.Run(1);

        Assert.Equal(26, Controller.RemainMoves);
        Assert.True(Controller.Inputable);
        Assert.Equal("CantSelect", look);
    }

    [Fact]
    public void A_tap_while_a_turn_runs_is_ignored()
    {
        using var game = Play.Stage("B B G\nY P P");
        game.Tap(0, 0);
        // The second tap lands on a pink pair that could be played, so only the running turn can
        // stop it. The pair lies in the bottom row and does not move when the blues above go.
        game.Tap(1, 1);
        game.WaitUntil(() => Controller.Inputable, "the turn to end");

        Assert.Equal(25, Controller.RemainMoves);
        Assert.Equal(TileKind.normal, Controller.m_tileBoard.GetTileAt(1, 1)?.m_kind);
    }

    [Fact]
    public void An_idle_player_is_shown_a_group_every_four_seconds_and_a_tap_stops_it()
    {
        using var game = Play.Stage("B B G\nY P O");
        var hinted = Controller.m_tileBoard.GetTileAt(0, 1)!;
        var effects = game.Host.AudioChannels[1].Played;
        // This tile has no partner, so the tap changes nothing on the board but starts the idle
        // time afresh. The hint is absent after 4.3 seconds and present 0.2 seconds later.
        game.Tap(1, 2);
        game.Host.Run(4.3f);
        Assert.NotEqual("Hint", hinted.Animator!.CurrentState()?.Name);
        game.Host.Run(0.2f);
        Assert.Equal("Hint", hinted.Animator!.CurrentState()?.Name);
        // Both tiles of the group nod, and the chime sounds once.
        Assert.Single(effects, IsHintChime);

        // A refused tap is enough to stop the hint, and it also restarts the wait.
        game.Tap(1, 2);

        Assert.Equal("Idle", hinted.Animator!.CurrentState()?.Name);

        // Under the pause popup the hint goes on without a sound.
        game.Click("PauseButton");
        // Removes the chime of the first hint, which would otherwise hide whether the second one
        // was silent.
        effects.Clear();
        game.Host.Run(4.5f);
        Assert.Equal("Hint", hinted.Animator!.CurrentState()?.Name);
        Assert.DoesNotContain(effects, IsHintChime);
    }

    static bool IsHintChime(AudioClip clip) => clip.File.EndsWith("/tw_block_hint.ogg", StringComparison.Ordinal);

    /// <summary>
    /// Input takes screen pixels, so both spots are found in world space and then projected through
    /// the main camera.
    /// </summary>
    static Vector2 PixelOf(Spot spot) =>
        spot switch
        {
            Spot.Board => Camera.Main!.WorldToScreen(BoardSpace.Cell(0, 0)),
            _ => Camera.Main!.WorldToScreen(CentreOf(Scene.Find("PauseButton")!)),
        };

    /// <summary>
    /// The centre of the rectangle is local to the object and has to be brought into world space.
    /// </summary>
    static Vector2 CentreOf(SceneObject target) => target.ToWorld(target.Rect.Centre);
}
