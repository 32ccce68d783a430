using Game.Library;
using Tidewell;
using TWCore;
using TWCore.Logic;

/// <summary>The controller of the stage being played: it owns the model, takes the taps and runs every turn.</summary>
public sealed partial class BBAGameManager_ver1 : TMonoSingleton<BBAGameManager_ver1>
{
    public const int kStarMaxNum = 3;
    public const int kInGameItemMax = 5;
    public const int kTileColorMax = 6;
    public const int MoveAlertNum = 5;
    public const float SkillUseDelay = 2.15f;
    public const float SkillShootTime = 0.5f;
    public const int MissileSpeed = 1000;

    // The sizes of the groups that leave a special behind.
    public const int MinimumItemCount = 5;
    public const int MissileMinCount = 5;
    public const int MissileMaxCount = 6;
    public const int BombMinCount = 7;
    public const int BombMaxCount = 8;
    public const int ColorCubeMinCount = 9;

    const int kCellSize = 80;

    public GameState m_gameState;

    /// <summary>The input gate. Every turn closes it for its whole length, while the state stays as it is.</summary>
    public bool m_inputable;

    // The model. The stage and the board exist from the first load on.
    public StageSpec m_currentStageSpec = null!;
    public TileBoard m_tileBoard = null!;
    public ClearConditionChecker m_clearConditionChecker = new();
    public TileSpawnChecker m_tileSpawnChecker = new();
    public PortalManager? m_portalManager;
    public OrderedDictionary<int, MultiTile> m_multiTileDict = [];
    public OrderedDictionary<int, UnderlayObject> m_underlayObjectDict = [];
    TileBackground? m_tileBackground;
    GameConfigData m_gameConstData = null!;

    // The scene's part, found by each load.
    public JEFTileBoardView_ver1 m_tileBoardView = null!;
    public SFGTileWrapperBoardView_ver1 m_tileWrapperBoardView = null!;
    public OKTTileUnderlayBoardView_ver1 m_tileUnderlayBoardView = null!;
    TileBGView m_tileBackgroundView = null!;
    MYJUnderlayObjectBoardView_ver1 m_underlayObjectBoardView = null!;
    SceneObject? m_tileBoardPivot;
    Animator? m_tileBoardPivotAnimator;
    Animator? m_characterAnimator;

    /// <summary>What a hit did to a wrapper or an underlay. After <c>Fail</c> it is still there, if it ever was.</summary>
    public enum DestroyResult
    {
        None = 0,
        Fail = 1,
        Success = 2,
        SuccessWithClearCondition = 3,
    }

    public GameState GameState => m_gameState;
    public bool Inputable => m_inputable;
    public StageSpec CurrentStage => m_currentStageSpec;
    public int CurrentStageRow => m_currentStageSpec.Row;
    public int CurrentStageColumn => m_currentStageSpec.Column;
    public int CurrentStageWidth => kCellSize;
    public int CurrentStageHeight => kCellSize;
    public int RemainMoves => m_clearConditionChecker.RemainMoves;
    public List<SceneObject> PortalList => m_portalList;
    public TileSpawnChecker TileSpawnChecker => m_tileSpawnChecker;
    public PortalManager? PortalManager => m_portalManager;

    static MKYUIGame_ver1? Hud => GoalPanel.Hud;
    static WUPUIManager_ver1 UI => WUPUIManager_ver1.Instance;
    static TWGameDataManager Player => TWGameDataManager.Instance;
    static PFEStageManager_ver1 Catalogue => PFEStageManager_ver1.Instance;
    static HNMScoreCalculator_ver1 Scoring => HNMScoreCalculator_ver1.Instance;

    public override void Initialize()
    {
        m_gameConstData = JSYLogicDataManager_ver1.Instance.GameConstantsDataStorage.GameConstantsData;
        m_tileBoardInitializeRetryProbabMax = m_gameConstData.TileBoardInitializeRetryProbMax;
        ResetTileboardInitializeRetryProb();
    }

    public void OnGameStateChange(GameState state) => m_gameState = state;

    public void SetGameStateInvaild() => m_gameState = GameState.Invalid;

    public void SetInputAvailable() => m_inputable = true;

    public void SetCharacter(SceneObject character) => m_characterAnimator = character.GetInChildren<Animator>();

    public void PlayCharacterAnimation(int animationHash) => m_characterAnimator?.Play(animationHash);

    public void SetCharacterAnimationBool(int animatorHash, bool value) =>
        m_characterAnimator?.SetBool(animatorHash, value);

    public void SetAnimatorParamToTiles(List<Tile> tiles, int animatorHash, bool value)
    {
        foreach (var tile in tiles)
            tile.Animator?.SetBool(animatorHash, value);
    }

    public void SetActiveTileBoardPivot(bool active) => m_tileBoardPivot?.SetActive(active);

    public bool HasFixingWrapper(int row, int column) => m_tileBoard.HasFixingWrapper(row, column);

    public bool HasFixingWrapper(Tile tile) => m_tileBoard.HasFixingWrapper(tile);

    /// <summary>The centre of a cell in board space.</summary>
    public Vector2 CellPosition(int row, int column) =>
        TileUtility.RowColumnToPosition(CurrentStageRow, CurrentStageColumn, kCellSize, kCellSize, row, column);

    /// <summary>A colour by the spawn weights of plain tiles, else of colour changers, else of time bombs.</summary>
    public void GetRandomColorBasedOnSpawnableInfo(ref TileColorInfo color)
    {
        if (
            !m_currentStageSpec.GetRandomColorBasedOnSpawnableInfo(TileKind.normal, out color)
            && !m_currentStageSpec.GetRandomColorBasedOnSpawnableInfo(TileKind.normal_colorchanger, out color)
        )
            m_currentStageSpec.GetRandomColorBasedOnSpawnableInfo(TileKind.normal_timebomb, out color);
    }

    TileColorInfo DrawSpawnColor()
    {
        var color = TileColorInfo.none;
        GetRandomColorBasedOnSpawnableInfo(ref color);
        return color;
    }

    Vector2 CellPosition(Tile tile) => CellPosition(tile.m_row, tile.m_column);

    Vector2 CellWorldPosition(int row, int column) => m_tileBoardView.Owner.ToWorld(CellPosition(row, column));

    List<Tile> TilesOfKind(TileKind kind) => m_tileBoard.FindTiles(tile => tile.m_kind == kind);

    /// <summary>Turns a tile into another and keeps the spawn quotas true. Its picture is left to the caller.</summary>
    void Convert(Tile tile, TileKind kind, TileColorInfo color = TileColorInfo.none, int count = 0)
    {
        m_tileSpawnChecker.RemoveOnBoard(tile.m_kind, tile.m_colorInfo);
        tile.Become(kind, color, count);
        m_tileSpawnChecker.AddSpawn(kind, color);
    }

    /// <summary>Turns a tile into a gift where it stands, in a new object when the gift is a maker or was one.</summary>
    void Unwrap(Tile tile, TileKind kind, TileColorInfo color, int count)
    {
        var wasShownAlike = JEFTileBoardView_ver1.ShowsAlike(tile.m_kind, kind);
        Convert(tile, kind, color, count);
        if (wasShownAlike || tile.m_linkedGameObject is not { } old)
        {
            tile.RefreshSprite();
            return;
        }
        Tweens.Kill(old);
        old.SetActive(false);
        m_tileBoardView.Place(tile);
    }
}
