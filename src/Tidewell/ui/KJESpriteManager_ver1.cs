// SKELETON
using Game.Library;

/// <summary>The interface's sprites.</summary>
public sealed class KJESpriteManager_ver1 : TMonoSingleton<KJESpriteManager_ver1>
{
    public Sprite? DailyRewardItemGold => null;

    public void OnSetSprites() { }
}
