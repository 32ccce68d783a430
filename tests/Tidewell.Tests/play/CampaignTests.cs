using Tidewell.Workbench;

namespace Tidewell.Tests;

public sealed class CampaignTests
{
    // Won by the first tap, but never for a star.
    const string kStarless = "goals: blue 3\nmoves: 5\nstars: 90000 95000 99000\ntiles:\nB B B\nY G O\nG O P";

    // One move, and a goal beyond it: every attempt is lost.
    const string kHopeless = "goals: blue 999\nmoves: 1\ntiles:\nB B G\nY Y O\nG O P";

    static TWGameDataManager Player => TWGameDataManager.Instance;

    [Fact]
    public void A_new_player_gets_through_the_first_chapter_and_its_bonus_stage_by_the_screens_and_tutorials()
    {
        using var game = GameSession.Start(seed: 1);
        var log = new StringWriter();
        var player = new CampaignPlayer(game, new CampaignOptions { Stages = 15 }, log);

        player.Play();

        Assert.True(Player.LastClearedStage >= 15, log.ToString());
        Assert.True(Player.IsClearedStage(PlayType.kBonus, 1), log.ToString());
        // The first stage teaches the first tap: the bot got past it by tapping the tiles that it lifts.
        Assert.Contains(
            "Click a group of two or more touching tiles of one colour to clear it!",
            player.Progress.Tutorials
        );
        Assert.Contains("tutorial at kNormal 10", log.ToString());
        // Every step ended on the bot's first tap, the one on the display that a step lifts too.
        Assert.DoesNotContain("still showing after a tap", log.ToString());
    }

    [Fact]
    public void A_chapter_that_the_stars_do_not_open_is_unlocked_for_gold_on_the_map()
    {
        using var game = Play.Campaign(
            [.. Enumerable.Repeat(kStarless, 2 * TWGameDataManager.kStagesPerChapter)],
            Play.Bonus(kStarless)
        );
        var log = new StringWriter();
        var player = new CampaignPlayer(game, new CampaignOptions { Stages = 16 }, log);

        player.Play();

        // Each stage and the bonus stage was won at its first attempt, the last one's printed and counted too.
        Assert.Equal(
            (16, 2, 1, 17),
            (Player.LastClearedStage, Player.LastPlayedChapter, player.Progress.Unlocks, player.Progress.Attempts)
        );
        Assert.Contains("stage 16: won", log.ToString());
        Assert.True(
            Player.GetTotalStarValue()
                < JSYLogicDataManager_ver1.Instance.ChapterDataStorage.ChapterDataDict[2].needStar
        );
        Assert.Contains("unlocked chapter 2 for 200 gold", log.ToString());
        Assert.True(Player.IsClearedStage(PlayType.kBonus, 1));
    }

    [Fact]
    public void Short_of_gold_for_a_locked_chapter_it_replays_old_stages_for_stars_and_stops_when_they_bring_none()
    {
        using var game = Play.Campaign([.. Enumerable.Repeat(kStarless, 2 * TWGameDataManager.kStagesPerChapter)]);
        var log = new StringWriter();
        new CampaignPlayer(game, new CampaignOptions { Stages = TWGameDataManager.kStagesPerChapter }, log).Play();
        Player.Gold = 0;
        var player = new CampaignPlayer(game, new CampaignOptions { Stages = 16, MostAttempts = 3 }, log);

        var stuck = Assert.Throws<BrokenRuleException>(player.Play);

        Assert.Equal("stuck: chapter 2 is locked, 3 replays brought no star and the gold falls short", stuck.Message);
        Assert.Contains("chapter 2 costs 200 gold and 0 is not enough; replaying for stars", log.ToString());
        Assert.Equal((15, 1), (Player.LastClearedStage, Player.LastPlayedChapter));
        // The three replays, each won, and nothing before them.
        Assert.Equal(3, player.Progress.Wins);
    }

    [Fact]
    public void A_stage_that_is_always_lost_waits_for_hearts_on_the_clock_and_then_stops_as_stuck_with_what_it_saw()
    {
        var log = new StringWriter();
        using var game = Play.Campaign([kHopeless]);
        var player = new CampaignPlayer(game, new CampaignOptions { MostAttempts = 7 }, log);

        var stuck = Assert.Throws<BrokenRuleException>(player.Play);

        Assert.Equal("stuck: stage 1 lost 7 times", stuck.Message);
        Assert.Equal(7, player.Progress.Attempts);
        // Five hearts for five attempts; each of the last two waited for a heart to come back.
        Assert.Equal(2, player.Progress.HeartWaits);
        Assert.InRange(
            player.Progress.HeartWaitSeconds,
            AQKUserManager_ver1.kHeartRefillSeconds,
            2 * AQKUserManager_ver1.kHeartRefillSeconds
        );
        Assert.Contains("hearts 0", CampaignPlayer.Seen());
    }
}
