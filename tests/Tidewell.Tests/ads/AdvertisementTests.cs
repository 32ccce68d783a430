/*
 * Drives the advertisement manager against two local networks that either fill or fail, and checks
 * what was loaded, shown, paid, counted and reported. A test starts a host, moves its clock with
 * Run, asks the manager for a show and closes AdScreen.Current itself. It then reads the networks'
 * load times, the stored count and the event file. The order matters: the clock must run before a
 * show so that the loads can answer, and again after a close so that the reward can settle.
 */
using Tidewell.Ads;
using static Tidewell.Tests.AdNetworks;

namespace Tidewell.Tests;

public class AdvertisementTests
{
    // Every load answers after this long, so a retry comes this much later than its back-off.
    const double kAnswer = LocalAdNetwork.kLoadSeconds;

    [Fact]
    public void Failing_networks_are_retried_after_growing_delays_and_nothing_is_ever_shown()
    {
        using var host = AdNetworks.Start(mediation: false, direct: false);
        var paid = false;
        // The delays checked below add up to 62 seconds for mediation and 120 for direct, before
        // the answer time of each load, so 260 seconds has room for them all.
        host.Run(260);
        Manager.ShowRewardBasedVideoAd(() => paid = true);
        Manager.ShowInterstitial();
        host.Run(2);

        // Mediation doubles its delay from 2 seconds and stays at 16, while direct triples from 3
        // with no ceiling within the four delays checked.
        Assert.Equal([2, 4, 8, 16, 16, 16], Mediation.Gaps(AdFormat.Interstitial).Take(6).Select(Back));
        Assert.Equal([2, 4, 8, 16, 16, 16], Mediation.Gaps(AdFormat.Rewarded).Take(6).Select(Back));
        Assert.Equal([3, 9, 27, 81], Direct.Gaps(AdFormat.Interstitial).Take(4).Select(Back));
        Assert.Equal([3, 9, 27, 81], Direct.Gaps(AdFormat.Rewarded).Take(4).Select(Back));
        // A banner, a medium rectangle or a rewarded interstitial that failed is not asked for again.
        Assert.Single(Mediation.Loads, load => load.Format == AdFormat.MediumRectangle);
        Assert.Single(Direct.Loads, load => load.Format == AdFormat.RewardedInterstitial);
        Assert.Equal(2, Direct.Loads.Count(load => load.Format is AdFormat.Banner or AdFormat.MediumRectangle));
        Assert.False(paid || AdScreen.IsCoveringScreen || Manager.isCanShowRewardBasedVideoAd());
        Assert.Equal(0, CBEADManager_ver1._totalAdsCount);
        Assert.Empty(host.Sent("event"));
    }

    [Fact]
    public void A_load_that_succeeds_between_failures_starts_each_back_off_over()
    {
        using var host = AdNetworks.Start(mediation: false, direct: false);
        // By now the delays have grown past their first step, so a return to 2 or 3 can be told
        // from the longer delay that would have come next.
        host.Run(60);
        // Each format is told once that a load succeeded, as a network that fills for a moment would tell it.
        var loaded = Time.Elapsed;
        Manager.OnInterstitialLoadedEvent("");
        Manager.OnRewardedAdLoadedEvent("");
        Manager.Interstitial_OnAdLoaded();
        Manager.HandleRewardBasedVideoLoaded();
        // A direct retry that is already waiting can be up to 81 seconds away, and one more load
        // must follow it.
        host.Run(200);

        // The first load after the success may still come from a retry set before it, so the gap
        // measured is the one from that load to the next.
        double FirstBackOffAfterwards(LocalAdNetwork network, AdFormat format)
        {
            var times = network.Loads.Where(load => load.Format == format && load.At > loaded).Select(load => load.At);
            return Back(times.Skip(1).First() - times.First());
        }
        Assert.Equal(
            [2, 2, 3, 3],
            new[]
            {
                FirstBackOffAfterwards(Mediation, AdFormat.Interstitial),
                FirstBackOffAfterwards(Mediation, AdFormat.Rewarded),
                FirstBackOffAfterwards(Direct, AdFormat.Interstitial),
                FirstBackOffAfterwards(Direct, AdFormat.Rewarded),
            }
        );
    }

    // The settings as a person may write them: "fill" in any case and with spaces round it fills, anything else fails.
    [Theory]
    [InlineData("fill", "fill", "mediation")]
    [InlineData(" Fill\n", "fail", "mediation")]
    [InlineData("fills", "FILL", "direct")]
    [InlineData("", "f ill", null)]
    public void The_mediation_network_is_asked_first_and_each_show_is_counted_and_reported(
        string mediation,
        string direct,
        string? shown
    )
    {
        // The callback runs after Start has written its own settings, so the raw texts of the row
        // replace both "fail" values.
        using var host = AdNetworks.Start(
            mediation: false,
            direct: false,
            host =>
                (host.Settings[AdSettings.kMediationAds], host.Settings[AdSettings.kDirectAds]) = (mediation, direct)
        );
        host.Run(15);
        // Asked for twice, say by two quick claims: the second finds the screen taken.
        Manager.ShowInterstitial();
        Manager.ShowInterstitial();
        host.Run(1.1f);
        Assert.Equal(shown != null, AdScreen.IsCoveringScreen);
        // When neither network fills, nothing covers the screen, yet Close is still called here
        // and after the rewarded show, so it has to be harmless then.
        AdScreen.Current.Close();
        var rewards = 0;
        Manager.ShowRewardBasedVideoAd(() => rewards++);
        host.Run(AdScreen.kRewardSeconds + 0.5f);
        AdScreen.Current.Close();
        host.Run(3);

        Assert.Equal(shown == null ? 0 : 1, rewards);
        // The interstitial and the rewarded show count one each, which makes 2. With no show the
        // key reads as null, not 0.
        Assert.Equal(shown == null ? null : 2, host.Preferences.Load().GetValueOrDefault("sum_count_"));
        // Each event waits a random moment, so they may arrive in either order.
        Assert.Equal(
            shown == null ? [] : [$"ShowInterstitial-{shown}", $"ShowRewardBasedVideoAd-{shown}"],
            host.Sent("event").Order(StringComparer.Ordinal)
        );
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(AdScreen.kRewardSeconds + 0.1f, true)]
    public void Only_the_latest_reward_action_runs_once_and_only_after_the_countdown(float watched, bool paid)
    {
        using var host = AdNetworks.Start(mediation: true, direct: false);
        host.Run(6);
        var (first, second) = (0, 0);
        Manager.ShowRewardBasedVideoAd(() => first++);
        // A second request, say from another button, replaces the action.
        Manager.ShowRewardBasedVideoAd(() => second++);
        host.Run(watched);
        AdScreen.Current.Close();
        // Closed within a quarter of a second of the reward, it still pays.
        host.Run(2);

        // The replaced action must not run in either row, even when the reward is paid.
        Assert.Equal((0, paid ? 1 : 0), (first, second));
        Assert.Equal(paid ? 1 : 0, CBEADManager_ver1._totalAdsCount);
        // An early close leaves the action pending, and paying it clears it.
        Assert.Equal(!paid, Manager.HasPendingReward);
    }

    /// <summary>
    /// The rows cover three routes, mediation rewarded, direct rewarded and direct rewarded
    /// interstitial, each closed one second before the countdown ends and a tenth after.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, AdScreen.kRewardSeconds - 1, 0)]
    [InlineData(false, true, false, AdScreen.kRewardSeconds - 1, 0)]
    [InlineData(false, true, true, AdScreen.kRewardSeconds - 1, 0)]
    [InlineData(true, false, false, AdScreen.kRewardSeconds + 0.1f, 1)]
    [InlineData(false, true, false, AdScreen.kRewardSeconds + 0.1f, 1)]
    [InlineData(false, true, true, AdScreen.kRewardSeconds + 0.1f, 1)]
    public void A_rewarded_advertisement_closed_before_its_countdown_ends_pays_nothing_on_either_network(
        bool mediation,
        bool direct,
        bool interstitial,
        float watched,
        int paid
    )
    {
        using var host = AdNetworks.Start(mediation, direct);
        host.Run(10);
        var rewards = 0;
        if (interstitial)
            Manager.ShowRewardInterstitial(() => rewards++);
        else
            Manager.ShowRewardBasedVideoAd(() => rewards++);
        // Without this check the rows that pay 0 would also pass if no advertisement had opened.
        Assert.True(AdScreen.IsCoveringScreen);

        host.Run(watched);
        AdScreen.Current.Close();
        host.Run(2);

        Assert.Equal((paid, paid), (rewards, CBEADManager_ver1._totalAdsCount));
        Assert.Equal(paid == 0 ? null : paid, host.Preferences.Load().GetValueOrDefault("sum_count_"));
    }

    [Fact]
    public void A_rewarded_interstitial_pays_at_once_and_the_next_is_loaded_ten_seconds_after_it_was_dismissed()
    {
        using var host = AdNetworks.Start(mediation: false, direct: true);
        host.Run(10);
        Assert.True(Manager.isRewardInterstitialLoaded);
        var paid = 0;
        Manager.ShowRewardInterstitial(() => paid++);
        host.Run(AdScreen.kRewardSeconds + 0.1f);
        // The action has run although the screen is still open, so the pay does not wait for the
        // close.
        Assert.Equal(1, paid);
        AdScreen.Current.Close();
        var dismissed = Time.Elapsed;
        Assert.False(Manager.isRewardInterstitialLoaded);
        // Twelve seconds hold the ten of waiting and leave about two for the new load to answer.
        host.Run(12);

        // The last load of this format is the reload, and rounding to whole seconds absorbs the
        // size of a clock step.
        Assert.Equal(
            10,
            Math.Round(Direct.Loads.Last(load => load.Format == AdFormat.RewardedInterstitial).At - dismissed)
        );
        Assert.True(Manager.isRewardInterstitialLoaded);
        Assert.Equal(["ShowRewardInterstitial"], host.Sent("event"));
        Assert.Equal(1, CBEADManager_ver1._totalAdsCount);
    }

    /// <summary>
    /// A gap runs from the start of one load to the start of the next, so it holds the answer time
    /// as well as the delay: a gap of kAnswer + 4 gives 4.
    /// </summary>
    static double Back(double gap) => Math.Round(gap - kAnswer, 1);
}
