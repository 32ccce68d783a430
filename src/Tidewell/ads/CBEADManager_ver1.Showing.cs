// SKELETON
public sealed partial class CBEADManager_ver1
{
    public bool isCanShowRewardBasedVideoAd() => false;

    public void ShowRewardBasedVideoAd(Action? reward) { }

    public IEnumerator DelayShowInterstital()
    {
        yield break;
    }
}
