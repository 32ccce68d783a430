// SKELETON
using Game.Library;
using Tidewell;

/// <summary>Registers, opens and closes screens and popups.</summary>
public sealed class WUPUIManager_ver1 : TMonoSingleton<WUPUIManager_ver1>
{
    public IUI? GetUI(TW_GAME_UIType type) => null;

    public IUI? Open(TW_GAME_UIType type, int screenType = 0) => null;

    public void OnLoadingActive(bool isActive, bool isLogin) { }

    public void InitScanScreenUI() { }

    public void ReleaseAllUI() { }

    public void OpenRewardItemPopup(Sprite? sprite, string text) { }
}
