// SKELETON
using Game.Library;

/// <summary>The board's sprites.</summary>
public sealed class MTGTileSpriteManager_ver1 : TMonoSingleton<MTGTileSpriteManager_ver1>;
