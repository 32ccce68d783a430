using Tidewell.Ads;

namespace Tidewell.Workbench.Shots;

/// <summary>The local networks' advertisements over the game: banners, the native panel, and the full-screen ones.</summary>
public sealed class AdShots : IShotFamily
{
    const float kAllLoadedSeconds = 12;
    const int kStage = 29;

    public IEnumerable<Shot> Shots =>
        [
            new("ads", studio => Walk(studio, mediation: true, direct: true)),
            new("ads-direct", studio => Walk(studio, mediation: false, direct: true)),
            new("ads-medium-rectangle", studio => Walk(studio, mediation: true, direct: false)),
        ];

    static void Walk(Studio studio, bool mediation, bool direct)
    {
        studio.Host.Settings[AdSettings.kMediationAds] = mediation ? LocalAdNetwork.kFill : "fail";
        studio.Host.Settings[AdSettings.kDirectAds] = direct ? LocalAdNetwork.kFill : "fail";
        studio.Host.Start(TidewellGame.Definition).Run(kAllLoadedSeconds);
        var ads = CBEADManager_ver1.Instance;
        studio.Snap("home");
        // Past the first stages, whose lessons would cover the screen.
        TWGameDataManager.Instance.MaxPlayAbleStage = kStage;
        Click("StartButton", "stage");
        if (mediation || direct)
        {
            ads.ShowInterstitial();
            Settle("interstitial");
            AdScreen.Current.Close();
            ads.ShowRewardBasedVideoAd(null);
            Settle("rewarded");
            studio.Host.Run(AdScreen.kRewardSeconds);
            studio.Snap("rewarded-earned");
            AdScreen.Current.Close();
        }
        Click("PlayButton");
        studio.Host.Run(6);
        studio.Snap("play");
        Click("PauseButton", "pause");

        void Click(string name, string? snap = null)
        {
            studio.Host.Click(Scene.Find(name)!.Position);
            Settle(snap);
        }

        void Settle(string? snap)
        {
            studio.Host.Run(seconds: 1.2f);
            if (snap != null)
                studio.Snap(snap);
        }
    }
}
