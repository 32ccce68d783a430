using Tidewell.Workbench;

namespace Tidewell.Tests;

public sealed class TurnTests
{
    [Fact]
    public void A_click_that_meets_the_goal_wins_the_stage_and_is_recorded()
    {
        using var game = Play.Stage("goals: pink 4\ntiles:\nP P G\nP P B\nY G B");
        game.Tap(row: 0, column: 0);
        game.WaitUntil(() => GameSession.IsOpen(TW_GAME_UIType.kPopUpResult), "the result");
        Assert.Equal(1, TWGameDataManager.Instance.LastClearedStage);
    }
}
