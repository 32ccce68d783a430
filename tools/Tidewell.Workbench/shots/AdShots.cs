/*
 * Plays through the game's screens with each of two advertisement sources set to fill or to fail,
 * and snaps what shows. The three shots share `Walk`, whose flags choose the settings before the
 * game starts. With both sources filling, it also visits the popups over the home screen and the
 * offer to continue; otherwise it stops at the pause screen.
 */
using Tidewell.Ads;
using static Tidewell.TW_GAME_UIType;

namespace Tidewell.Workbench.Shots;

/// <summary>The local networks' advertisements over the game: banners, the native panel, and the full-screen ones.</summary>
public sealed class AdShots : IShotFamily
{
    const float kAllLoadedSeconds = 12;
    const int kStageNumber = 29;

    static WUPUIManager_ver1 UI => WUPUIManager_ver1.Instance;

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
        if (mediation && direct)
            BesideTheBanner(studio);
        // Past the first stages, whose lessons would cover the screen.
        Studio.Reach(kStageNumber);
        Click("StartButton", "stage");
        if (mediation || direct)
        {
            ads.ShowInterstitial();
            Settle("interstitial");
            AdScreen.Current.Close();
            ads.ShowRewardBasedVideoAd(null);
            Settle("rewarded");
            // `Settle` has already run 1.2 seconds of the advertisement, so the full reward time
            // is over when the next snap is taken.
            studio.Host.Run(AdScreen.kRewardSeconds);
            studio.Snap("rewarded-earned");
            AdScreen.Current.Close();
        }
        Click("PlayButton");
        // Six seconds let the board drop in and the goals banner go.
        studio.Host.Run(6);
        studio.Snap("play");
        Click("PauseButton", "pause");
        if (!(mediation && direct))
            return;
        Click("PlayOn");
        // The offer is opened directly, so no stage has to be lost first. Of the two callbacks,
        // the first does nothing and the second opens the result popup.
        var offer = (VCKUIAddMovePopUp_ver1)UI.Open(kAddMove)!;
        offer.SetButtonDescText();
        offer.SetAddMovePopUp(0, () => { }, () => UI.Open(kPopUpResult));
        Settle("continue");
        offer.Close();
        Settle("failed");

        void Click(string name, string? snap = null)
        {
            // The name must be in the scene at this moment, or the shot ends here with a null
            // reference.
            studio.Host.Click(Scene.Find(name)!.Position);
            Settle(snap);
        }

        void Settle(string? snap)
        {
            // The wait comes even without a snap, so the next click meets a screen that has had
            // time to change.
            studio.Host.Run(seconds: 1.2f);
            if (snap != null)
                studio.Snap(snap);
        }
    }

    // Every popup that stands over the home screen, each with its advertisement buttons ready.
    static void BesideTheBanner(Studio studio)
    {
        foreach (
            var (popup, snap) in new[] { (kShopPopup, "shop"), (kDailyReward, "wheel"), (kNoHeartLeft, "no-hearts") }
        )
        {
            UI.Open(popup);
            studio.Host.Run(seconds: 1.2f);
            studio.Snap(snap);
            UI.OnBackPressed();
            studio.Host.Run(seconds: 1);
        }
        UI.Close(kMain);
        UI.Open(kStage);
        studio.Host.Run(seconds: 1.2f);
        studio.Snap("map");
        // The home screen has to be back before this returns, because `Walk` goes on by clicking
        // its StartButton.
        UI.Close(kStage);
        UI.Open(kMain);
        studio.Host.Run(seconds: 1);
    }
}
