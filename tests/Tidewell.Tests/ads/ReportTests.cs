/*
 * Checks what the advertisement manager reports and what it remembers between starts: level
 * events, attributions, the launches that connect, and the time of the first start. Results are
 * mostly read from the host's journals, log and preferences. Tests that restart call
 * Preferences.Save first, because the next host starts from what was saved. Tests that change the
 * current culture restore it in a finally block, since it belongs to the thread and would outlive
 * the host.
 */
using System.Globalization;
using Tidewell.Ads;
using static Tidewell.Tests.AdNetworks;

namespace Tidewell.Tests;

public class ReportTests
{
    const int kHalfAnHour = 1800;

    /// <summary>
    /// Level 130 sends its event but no attribution, even at 1800 seconds. Level 60 with a roll of
    /// 95 adds the event TW_STAGE_60 and an attribution named TW_STAGE120; with the default roll of
    /// 0 it adds neither.
    /// </summary>
    [Theory]
    [InlineData(20, 0, "", "")]
    [InlineData(35, 0, "", "")]
    [InlineData(30, 0, "TW_STAGE30", "")]
    [InlineData(120, 0, "TW_STAGE120", "")]
    [InlineData(120, kHalfAnHour, "TW_STAGE120", "TW_STAGE120")]
    [InlineData(130, kHalfAnHour, "TW_STAGE130", "")]
    [InlineData(150, kHalfAnHour, "TW_STAGE150", "TW_STAGE150")]
    [InlineData(60, kHalfAnHour, "TW_STAGE60", "")]
    [InlineData(60, kHalfAnHour, "TW_STAGE60 TW_STAGE_60", "TW_STAGE120", 95)]
    [InlineData(90, 0, "TW_STAGE90", "", 94)]
    public void A_first_clear_is_reported_at_some_levels_and_attributed_only_once_the_install_is_old_enough(
        int level,
        int installAge,
        string events,
        string attributions,
        int roll = 0
    )
    {
        // Only draws with an upper bound of 100 get the row's roll; the others stay seeded.
        using var host = AdNetworks.Start(
            mediation: false,
            direct: false,
            host => host.Random = new ScriptedRandom(_ => roll)
        );
        // The first start was recorded when the host started, so moving the clock on afterwards is
        // what ages the install.
        host.Now += TimeSpan.FromSeconds(installAge);
        Manager.OnSendEvent(level);
        host.Run(4);

        // Events may arrive in either order, so they are sorted. In ordinal order a digit comes
        // before an underscore, which puts TW_STAGE60 ahead of TW_STAGE_60.
        Assert.Equal(events, string.Join(" ", host.Sent("event").Order(StringComparer.Ordinal)));
        Assert.Equal(attributions, string.Join(" ", host.Sent("attribution")));
        // The fourth word of a line is the event's name, and the line has to end with that name
        // and "=1".
        Assert.All(
            host.Journals.Where(entry => entry.Line.Contains(" event TW_")),
            entry => Assert.EndsWith($"{entry.Line.Split(' ')[3]}=1", entry.Line)
        );
    }

    [Fact]
    public void The_attribution_service_connects_on_the_first_two_launches_and_then_on_every_third()
    {
        var host = AdNetworks.Start(mediation: false, direct: false);
        var connected = new List<bool>();
        for (var launch = 1; launch <= 8; launch++)
        {
            host.Run(1);
            connected.Add(host.Journals.Any(entry => entry.Line.Contains("attribution: connected")));
            // The launch count reaches the disk with the next save of a record.
            Preferences.Save();
            // The next host is made from this one, so this one is disposed only after Restart has
            // returned.
            var next = host.Restart();
            host.Dispose();
            host = next;
        }
        host.Dispose();
        // Launches 1, 2, 5 and 8 connect.
        Assert.Equal([true, true, false, false, true, false, false, true], connected);
    }

    [Fact]
    public void No_key_reaches_the_event_file_or_the_log()
    {
        string[] keys = ["EVENTKEY1234567890abcd", "MEDIATIONKEY0987654321", "ATTRIBUTIONKEY0123456789ABCDEFGH"];
        using var host = AdNetworks.Start(
            mediation: true,
            direct: true,
            host =>
            {
                host.Settings[AdSettings.kEventDevKey] = keys[0];
                host.Settings[AdSettings.kMediationSdkKey] = keys[1];
                host.Settings[AdSettings.kAttributionApiKey] = keys[2];
            }
        );
        host.Now += TimeSpan.FromSeconds(kHalfAnHour);
        host.Run(15);
        Manager.OnSendEvent(150);
        Manager.ShowInterstitial();
        host.Run(5);

        // These two checks prove that both services did write, so the absence of keys below is not
        // just silence.
        Assert.Contains("TW_STAGE150", host.Sent("attribution"));
        Assert.Contains("ShowInterstitial-mediation", host.Sent("event"));
        var written = host.Journals.Select(entry => entry.Line).Concat(host.Logged.Select(entry => entry.Message));
        Assert.DoesNotContain(written, line => keys.Any(line.Contains));
    }

    /// <summary>
    /// German and American dates swap day and month, and ar-SA uses another calendar by default, so
    /// text in the current culture's form would be misread or refused after the change.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "en-US")]
    [InlineData("ar-SA", "ja-JP")]
    public void The_first_start_is_remembered_in_a_form_that_a_change_of_region_still_reads(string first, string then)
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(first);
            using var host = Managers.Start();
            host.Step();
            var installed = Manager.installDateTime;
            Preferences.Save();
            CultureInfo.CurrentCulture = new CultureInfo(then);
            using var later = host.Restart(TimeSpan.FromHours(1));
            later.Step();

            Assert.Equal(installed, Manager.installDateTime);
            Assert.Equal(3600, Math.Round(Manager.GetInstallTimeSeconds()));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData("6/1/2026 8:30:00 AM", "2026-06-01T08:30:00", "6/1/2026 8:30:00 AM")]
    [InlineData("2026-06-01T08:30:00", "2026-06-01T08:30:00", "2026-06-01T08:30:00")]
    // Ahead of the clock, as after the clock was set back: the time since the first start is then negative.
    [InlineData("2099-01-01T00:00:00", "2099-01-01T00:00:00", "2099-01-01T00:00:00")]
    [InlineData("the first of June", "2026-06-15T12:00:00", "2026-06-15T12:00:00")]
    [InlineData("", "2026-06-15T12:00:00", "2026-06-15T12:00:00")]
    public void An_older_first_start_is_still_read_and_an_unreadable_one_starts_over_from_now(
        string stored,
        string read,
        string kept
    )
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // The first row is in the American form, where 6/1 is the first of June.
            CultureInfo.CurrentCulture = new CultureInfo("en-US");
            using var host = Managers.StartWith(new() { ["lauch"] = 4, ["launchDateTime"] = stored });
            host.Step();

            Assert.Equal(read, Manager.installDateTime.ToString("s", CultureInfo.InvariantCulture));
            Preferences.Save();
            // A readable value is kept as it was written, while an unreadable one is replaced by
            // the host's present time. Only the start is compared, so a stored text may go on
            // after the seconds.
            Assert.StartsWith(kept, host.Preferences.Load()["launchDateTime"] as string);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}
