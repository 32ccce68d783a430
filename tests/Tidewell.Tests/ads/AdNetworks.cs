using Tidewell.Ads;

namespace Tidewell.Tests;

/// <summary>Starts the global managers with each local network set to fill or to fail.</summary>
static class AdNetworks
{
    public static HeadlessHost Start(bool mediation, bool direct, Action<HeadlessHost>? prepare = null) =>
        Managers.Start(host =>
        {
            Set(host, mediation, direct);
            prepare?.Invoke(host);
        });

    public static void Set(HeadlessHost host, bool mediation, bool direct)
    {
        host.Settings[AdSettings.kMediationAds] = mediation ? LocalAdNetwork.kFill : "fail";
        host.Settings[AdSettings.kDirectAds] = direct ? LocalAdNetwork.kFill : "fail";
    }

    public static CBEADManager_ver1 Manager => CBEADManager_ver1.Instance;

    public static LocalAdNetwork Mediation => ((LocalMediationSdk)Manager.MediationSdk).Network;

    public static LocalAdNetwork Direct => ((LocalAdvertisingSdk)Manager.AdvertisingSdk).Network;

    /// <summary>The names that one service has written to the event file, in order.</summary>
    public static List<string> Sent(this HeadlessHost host, string service) =>
        [
            .. host
                .Journals.Where(entry => entry.Journal == EventJournal.kFileName)
                .Select(entry => entry.Line.Split(' '))
                .Where(words => words.Length > 3 && words[2] == service)
                .Select(words => words[3]),
        ];

    /// <summary>The seconds between one format's loads, to a tenth.</summary>
    public static double[] Gaps(this LocalAdNetwork network, AdFormat format)
    {
        var times = network.Loads.Where(load => load.Format == format).Select(load => load.At).ToArray();
        return [.. times.Zip(times.Skip(1), (earlier, later) => Math.Round(later - earlier, 1))];
    }
}
