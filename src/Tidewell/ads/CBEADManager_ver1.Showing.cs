// SKELETON
public sealed partial class CBEADManager_ver1
{
    public bool isRewardInterstitialLoaded;

    public void ShowInterstitial() { }

    public void OnSendEvent(int level) { }

    public void ShowRewardInterstitial(Action? reward) { }

    public bool isCanShowRewardBasedVideoAd() => false;

    public void ShowRewardBasedVideoAd(Action? reward) { }

    public IEnumerator DelayShowInterstital()
    {
        yield break;
    }
}
