using Tidewell.Workbench;
using static IngameItemType;

namespace Tidewell.Tests;

public sealed class MoveCostTests
{
    static BBAGameManager_ver1 Game => GameSession.Controller;

    const string kGroup = "group";

    // The mixed board has one group, of three in its bottom right corner; the specials go into its middle row from
    // the second column on, and the tap goes to the first of them. The last number is what the turn adds to the
    // boosters that the achievements count, which leave out the line boosters.
    public static TheoryData<string, IngameItemType, int, int> Turns =>
        new()
        {
            { kGroup, none, 1, 0 },
            { "sc sc", none, 1, 0 },
            { "-", none, 1, 0 },
            { "|", none, 1, 0 },
            { "*", none, 1, 0 },
            { "B@", none, 1, 0 },
            { "B@ G@", none, 1, 0 },
            { "B@ *", none, 1, 0 },
            { "B@ -", none, 1, 0 },
            { "* *", none, 1, 0 },
            { "* -", none, 1, 0 },
            { "- |", none, 1, 0 },
            { kGroup, hammer, 0, 1 },
            { kGroup, magicWand, 0, 1 },
            { kGroup, cupid, 0, 1 },
            { kGroup, magicHat, 0, 1 },
            { kGroup, mirrorBall, 0, 1 },
            { kGroup, horizontalClear, 0, 0 },
            { kGroup, verticalClear, 0, 0 },
        };

    [Theory]
    [MemberData(nameof(Turns))]
    public void A_players_turn_of_any_kind_takes_one_move_and_a_booster_none(
        string specials,
        IngameItemType booster,
        int moves,
        int counted
    )
    {
        using var game = Play.Stage(specials == kGroup ? Boards.Mixed(false) : Boards.WithSpecials(specials, false));
        var before = Game.RemainMoves;
        var achievements = TOGUserAchievementManager_ver1.Instance;
        var used = achievements.UseItems;

        if (booster == none)
            game.Tap(specials == kGroup ? 4 : 2, specials == kGroup ? 4 : 1);
        else
        {
            TWGameDataManager.Instance.AddUserItem(booster, 1);
            MKYUIGame_ver1.Boosters.Single(known => known.Item == booster).Select(Game);
            game.Tap(2, 2);
            if (booster == magicHat)
                game.Click("ColorSelectPanel/Button0");
        }
        game.AssertSettled();

        Assert.Equal(GameState.Playing, Game.m_gameState);
        Assert.Equal(before - moves, Game.RemainMoves);
        Assert.Null(new PlaytestRules().Check());
        Game.GameQuit(retry: false, null);
        Assert.Equal(used + counted, achievements.UseItems);
    }
}
