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
}
