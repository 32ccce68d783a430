/*
 * Measures pauses by driving a headless game frame by frame and comparing Time.Elapsed before and
 * after. Each test starts its own session, opens a screen by clicks or through the UI manager,
 * notes the time, and then steps until something visible or audible happens. Two tests leave the
 * stepping to SecondsUntil; the star test steps by hand because it needs the moment of several
 * events. Comparisons allow two frames of slack.
 */
using Tidewell.Workbench;
using static Tidewell.TW_GAME_UIType;

namespace Tidewell.Tests;

/// <summary>The pauses that the screens of an attempt keep, measured on the stepped clock.</summary>
public sealed class ScreenTimingTests
{
    /// <summary>A check runs once a frame, so it may see a moment up to a frame late.</summary>
    const float kFrame = HeadlessHost.FrameSeconds;

    static WUPUIManager_ver1 UI => WUPUIManager_ver1.Instance;

    /// <summary>
    /// Without a tap the card should be gone 5.1 seconds after it opened; with a tap at 0.5 it
    /// should be gone at 1.6, which is 1.1 seconds after the tap.
    /// </summary>
    [Theory]
    [InlineData(null, 5.1f)]
    [InlineData(0.5f, 1.6f)]
    public void The_goal_card_hands_the_stage_over_after_its_wait_or_a_tap(float? tapAt, float handOverAt)
    {
        using var game = Play.Home("B B G\nG B B");
        game.Click("StartButton");
        game.Click("PlayButton");
        Assert.True(UI.IsShown(kStartGoalPopUp));
        var opened = Time.Elapsed;
        if (tapAt is { } tap)
        {
            game.Host.Run(tap - kFrame);
            game.Click("UIStartGoalPopUp/ScreenButton");
        }

        Assert.Equal(handOverAt, SecondsUntil(game, () => !UI.IsShown(kStartGoalPopUp), opened), 2 * kFrame);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_stars_earned_stamp_in_one_by_one_each_followed_by_its_sound_and_the_third_at_1_1_seconds(int rating)
    {
        const float kWatchedSeconds = 2;
        double[] stamps = [0.5, 0.8, 1.1];
        double[] chimes = [0.8, 1.1, 1.4];
        using var game = Play.Stage("goals: blue 2\ntiles:\nB B G\nG Y Y");
        // The keys are copied to a list first, so the loop does not enumerate the collection it
        // writes to.
        foreach (var goal in StageFlow.Goals.Keys.ToList())
            StageFlow.Goals[goal] = 0;
        GameSession.Controller.m_currentStarRate = rating;
        var sounds = game.Host.AudioChannels[1].Played;
        var opened = Time.Elapsed;
        var popup = ((CQUUIResultPopUp_ver1)UI.Open(kPopUpResult)!).Owner;
        var stars = Enumerable
            .Range(0, MKYUIGame_ver1.kStars)
            .Select(i => popup.Child($"ClearSet/Stars/Star/Star/Star{i}"))
            .ToList();
        var shown = new double?[stars.Count];
        List<double> heard = [];

        while (Time.Elapsed - opened < kWatchedSeconds)
        {
            // Remembering the count before the step lets Skip pass over older clips, so a sound is
            // stamped with the frame in which it was played.
            var before = sounds.Count;
            game.Host.Step();
            var now = Time.Elapsed - opened;
            // A star still hidden leaves its slot null and is looked at again next frame; once a
            // time is stored, ??= keeps that first sighting.
            for (var i = 0; i < stars.Count; i++)
                shown[i] ??= stars[i].IsActive ? now : null;
            heard.AddRange(
                sounds
                    .Skip(before)
                    .Where(clip => clip.File.EndsWith("/tw_game_level_clear_popup_star.ogg", StringComparison.Ordinal))
                    .Select(_ => now)
            );
        }

        static bool Near(double? expected, double? actual) =>
            expected == null ? actual == null : actual != null && Math.Abs(expected.Value - actual.Value) <= 2 * kFrame;
        // For a rating of 2 this expects 0.5, 0.8 and null, so a third star that appears at all
        // fails the test.
        Assert.Equal(stamps.Select((at, i) => i < rating ? at : (double?)null), shown, Near);
        Assert.Equal(chimes.Take(rating), heard, (expected, actual) => Near(expected, actual));
    }

    [Fact]
    public void Bought_moves_arrive_1_87_seconds_after_the_click()
    {
        using var game = GameSession.Start();
        TWGameDataManager.Instance.Gold = 10_000;
        var arrived = false;
        ((VCKUIAddMovePopUp_ver1)UI.Open(kAddMove)!).SetAddMovePopUp(0, () => arrived = true, () => { });
        game.Click("AddMoveButton");
        var clicked = Time.Elapsed;

        Assert.Equal(VCKUIAddMovePopUp_ver1.kAddMoveSeconds, SecondsUntil(game, () => arrived, clicked), 2 * kFrame);
    }

    static double SecondsUntil(GameSession game, Func<bool> condition, double since)
    {
        game.WaitUntil(condition, "the moment", 10);
        return Time.Elapsed - since;
    }
}
