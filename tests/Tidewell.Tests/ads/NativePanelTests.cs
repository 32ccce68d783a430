/*
 * Checks what the pause popup of a running level shows: a native advertisement when the direct
 * network fills, or else the mediation network's medium rectangle. In both cases the bottom banner
 * gives way while the popup is open and returns once play goes on. Paused brings a game to that
 * point, and the tests differ in which network it lets fill.
 */
using Tidewell.Ads;
using Tidewell.Workbench;
using static Tidewell.TW_GAME_UIType;

namespace Tidewell.Tests;

public class NativePanelTests
{
    static CBEADManager_ver1 Manager => CBEADManager_ver1.Instance;

    [Fact]
    public void The_pause_popup_shows_a_native_advertisement_in_place_of_the_banner_and_asks_for_a_new_one_when_it_closes()
    {
        using var game = Paused(mediation: false, direct: true);
        var panel = Scene.Find<NativeAds>()!;

        Assert.True(panel.rootTrans.IsActive);
        Assert.Contains(
            Placard.Tips,
            tip =>
                Tidewell.Scenes.Kit.Say(tip.TitleKey) == panel.t_title.Text
                && Path.GetFileName(tip.Art) == panel.img_icon.Sprite?.Name
        );
        // Showing the advertisement uses up the preloaded one, so the flag stays false until the
        // load that follows the close has answered.
        Assert.False(NativeAdPreloader.unifiedNativeAdLoaded);
        Assert.Equal(0.9f, panel.rateMat.GetFloat(StarBarMaterial.kProgressValue), 3);
        Assert.False(((LocalBanner)Manager.bottomBanner!).IsShowing);

        game.Click("PlayOn");
        game.Host.Run(5);
        Assert.True(((LocalBanner)Manager.bottomBanner!).IsShowing);
        Assert.True(NativeAdPreloader.unifiedNativeAdLoaded);
    }

    [Fact]
    public void Without_a_native_advertisement_the_medium_rectangle_stands_in_and_the_banner_comes_back_after()
    {
        using var game = Paused(mediation: true, direct: false);
        var mediation = (LocalMediationSdk)Manager.MediationSdk;

        Assert.False(Scene.Find<NativeAds>()!.rootTrans.IsActive);
        Assert.True(mediation.IsShowing(Manager.mediationNativeID));
        Assert.False(mediation.IsShowing(Manager.mediationBannerID));

        game.Click("PlayOn");
        game.Host.Run(1);
        Assert.False(mediation.IsShowing(Manager.mediationNativeID));
        Assert.True(mediation.IsShowing(Manager.mediationBannerID));
        // A native advertisement that fails is asked for again every six seconds.
        Assert.All(AdNetworks.Direct.Gaps(AdFormat.Native), gap => Assert.Equal(6 + LocalAdNetwork.kLoadSeconds, gap));
    }

    static GameSession Paused(bool mediation, bool direct)
    {
        // The networks are set in the prepare callback, so the choice is in place before the first
        // loads.
        var game = GameSession.Start(prepare: host => AdNetworks.Set(host, mediation, direct));
        TWGameDataManager.Instance.MaxPlayAbleStage = 30;
        WUPUIManager_ver1.Instance.Close(kMain);
        PFEStageManager_ver1.Instance.SetCurrentStageNum(PlayType.kNormal, 29);
        WUPUIManager_ver1.Instance.Open(kStagePopup);
        game.Click("PlayButton");
        game.WaitUntil(() => StageFlow.AwaitsTap, "the first tap");
        // Gives loads time to answer, and a failing native load time to repeat: the check of its
        // gaps would pass on an empty list.
        game.Host.Run(20);
        game.Click("PauseButton");
        game.Host.Run(1);
        return game;
    }
}
