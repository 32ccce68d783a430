using Game.Library;

// SKELETON: only what the board model reaches.
/// <summary>The controller of the stage being played.</summary>
public sealed partial class BBAGameManager_ver1 : TMonoSingleton<BBAGameManager_ver1>
{
    public const int MinimumItemCount = 5;
    public const int MissileMinCount = 5;
    public const int MissileMaxCount = 6;
    public const int BombMinCount = 7;
    public const int BombMaxCount = 8;

    public int CurrentStarRate { get; set; }

    public GameState m_gameState;
    public bool m_inputable;
    public TWCore.StageSpec m_currentStageSpec = null!;
    public TileBoard m_tileBoard = null!;
    public ClearConditionChecker m_clearConditionChecker = new();
    public TileSpawnChecker m_tileSpawnChecker = new();
    public PortalManager? m_portalManager;
    public List<SceneObject> m_portalList = [];
    public OrderedDictionary<int, TWCore.MultiTile> m_multiTileDict = [];
    public int m_tileBoardInitializeRetryProbabMax;
    public int m_tileBoardInitializeRetryProbCurrent;

    /// <summary>A colour by the spawn weights of plain tiles, else of colour changers, else of time bombs.</summary>
    public void GetRandomColorBasedOnSpawnableInfo(ref TileColorInfo color)
    {
        if (
            !m_currentStageSpec.GetRandomColorBasedOnSpawnableInfo(TileKind.normal, out color)
            && !m_currentStageSpec.GetRandomColorBasedOnSpawnableInfo(TileKind.normal_colorchanger, out color)
        )
            m_currentStageSpec.GetRandomColorBasedOnSpawnableInfo(TileKind.normal_timebomb, out color);
    }

    /// <summary>The other belt portal of a pair.</summary>
    public TileUnderlay? FindLinkedPortal(TileUnderlay portal, int pairIndex) =>
        Array.Find(
            m_tileBoard.m_tileUnderlays,
            other => other is { IsBeltPortal: true } && other != portal && other.PortalPair == pairIndex
        );

    public bool m_useStartItemMissile,
        m_useStartItemBomb,
        m_useStartItemColorCube;
    public bool Inputable => false;
    public int CurrentScore { get; set; }
    public int RemainMoves => m_clearConditionChecker.RemainMoves;
    public TWCore.StageSpec CurrentStage => m_currentStageSpec;

    public bool OnLoadStage() => false;

    public void PlayCharacterAnimation(int hash) { }

    public void SetCharacterAnimationBool(int hash, bool value) { }

    public void SetActiveTileBoardPivot(bool active) { }

    public void GameQuit(bool retry, Action? onEnd) { }

    public IEnumerator OnIETargetColorChange(TileColorInfo color)
    {
        yield break;
    }

    public void SetGameStateInvaild() { }

    public void OnRestartGameStage() { }

    public void StageStart() { }

    public void CancelItemUse() { }

    public void UseIngameItemDrill() { }

    public void UseIngameItemRandomBox() { }

    public void UseIngameItemColorClear() { }

    public void UseIngameItemColorChanger() { }

    public void UseIngameItemShuffle() { }

    public void UseIngameItemHorizontalClear() { }

    public void UseIngameItemVerticalClear() { }
}
