/*
 * Sets up a stage for play, either fresh from the catalogue or as a replay. OnLoadStage finds the
 * scene's parts, clears the last attempt and has InitializeStage create the data, the views and
 * the portals. OnRestartGameStage keeps the stage's objects and resets them in place. Both deal
 * the tiles through BuildBoard and give up through AbandonStage when that fails. The order
 * matters: the stage spec comes first, then the checkers and dictionaries, then the board, and the
 * views last.
 */
using ProtoBufClientData;
using Tidewell;

// Loading and replaying a stage.
public sealed partial class BBAGameManager_ver1
{
    const string kPivotTag = "TileBoardPivot";
    const string kMascotTag = "Mascot";
    /// <summary>
    /// Bounds the dealing, so a stage that cannot yield a group ends in an error and not in an
    /// endless loop.
    /// </summary>
    const int kMaxBoardBuilds = 1000;
    const int kPortalMarkerOffset = 10;

    public readonly List<SceneObject> m_portalList = [];
    public SceneObject? m_multiTileParentTransform;
    SceneObject? m_portalTransform;

    public int m_tileBoardInitializeRetryProbabMax;
    public int m_tileBoardInitializeRetryProbCurrent;
    /// <summary>
    /// While set, the next replay puts the chance back to zero instead of raising it.
    /// </summary>
    bool m_needTileBoardInitializeRetryProbReset;

    /// <summary>Loads the catalogue's current stage. False when it cannot be played; the home screen is then open.</summary>
    public bool OnLoadStage()
    {
        // Comes before the reset, which needs the board pivot to find the tweens it must stop.
        FindSceneParts();
        OnResetGame();
        ResetTileboardInitializeRetryProb();
        if (InitializeStage(Catalogue.CurrentStageType, Catalogue.CurrentStageNum))
            return true;
        AbandonStage();
        return false;
    }

    /// <summary>Plays the loaded stage again, from its goal popup on.</summary>
    public void OnRestartGameStage()
    {
        // A running game is left untouched.
        if (m_gameState == GameState.Playing)
            return;

        OnResetGame();
        IncreaseTileboardInitializeRetryProb();
        // The replay reuses the move limit already cut for this stage, as well as the checker,
        // nests and treasures made by OnInitializeData. Each therefore has to be put back to its
        // starting state before the board is dealt.
        m_clearConditionChecker.Initialize(m_currentStageSpec.MoveLimit, m_currentStageSpec.ClearCondition);
        foreach (var record in m_currentStageSpec.MultiTiles ?? [])
        {
            m_multiTileDict[record.ID].Count = record.Count;
            m_multiTileDict[record.ID].ResetColor();
        }
        foreach (var treasure in m_underlayObjectDict.Values)
            treasure.Reset();
        if (!BuildBoard())
        {
            AbandonStage();
            return;
        }

        InitializeView();
        // OnResetGame has locked the input, and it opens again once board and views match.
        m_inputable = true;

        // Opening the display again fills its goal slots afresh; refreshing them first would shake last attempt's.
        Hud?.OnUpdateStarScore();
        UI.Open(TW_GAME_UIType.kGame, 0);
        UI.Open(TW_GAME_UIType.kStartGoalPopUp, 0);
    }

    /// <summary>Forgets the last attempt, with whatever it still had under way.</summary>
    public void OnResetGame()
    {
        // Routines are stopped first, so that no turn still under way can change the values reset
        // below.
        StopRoutines();
        foreach (var shown in m_tileBoardPivot?.Tree() ?? [])
            Tweens.Kill(shown);
        m_fillingBlockMakers = 0;
        m_animatingTile.Clear();
        m_elapsedTime = 0;
        m_colorChangeTarget = null;
        m_iceTileCreatedByMagicHat = false;

        m_inputable = m_switchOn = false;
        m_gameState = GameState.Ready;
        m_currentScore = m_currentStarRate = m_addMoveCount = m_currentUsedMoveCountForServer = 0;
        m_oneClearItemUseCount = m_colorClearItemUseCount = m_colorChangerItemUseCount = 0;
        m_shuffleItemUseCount = m_itemCreateUseCount = m_startItemsPlaced = 0;
        // There is no board yet when the first stage is loaded.
        m_tileBoard?.Reset();
        ANOMissionManager_ver1.Instance?.ResetProgres();

        // Drops the layers that were broken but never scored.
        Scoring.GetScore();
    }

    /// <summary>
    /// The data step sets the spec and the board that all later steps read, so a failure there ends
    /// the method before any view is drawn. The portals come last because they need the finished
    /// board.
    /// </summary>
    public bool InitializeStage(PlayType stageType, int stageNum)
    {
        OnInitializeMultiTileTransform();
        if (!OnInitializeData(stageType, stageNum))
            return false;
        OnInitializeBackground();
        InitializeView();
        OnInitializePortal();
        return true;
    }

    /// <summary>
    /// Called for each replay. With a step of 20 and a maximum of 50 the value goes 0, 20, 40, 50
    /// and stays there.
    /// </summary>
    public void IncreaseTileboardInitializeRetryProb()
    {
        if (m_needTileBoardInitializeRetryProbReset)
        {
            ResetTileboardInitializeRetryProb();
            return;
        }
        var raised = m_tileBoardInitializeRetryProbCurrent + m_gameConstData.TileBoardInitializeRetryProbPerPlay;
        m_tileBoardInitializeRetryProbCurrent = Math.Min(raised, m_tileBoardInitializeRetryProbabMax);
    }

    public void ResetTileboardInitializeRetryProb()
    {
        m_needTileBoardInitializeRetryProbReset = false;
        m_tileBoardInitializeRetryProbCurrent = 0;
    }

    // The board and the mascot are hidden between stages, so the search takes in inactive objects.
    void FindSceneParts()
    {
        // A living pivot means that the parts found earlier still hold. The search runs again once
        // the pivot has been destroyed.
        if (m_tileBoardPivot is { IsDestroyed: false })
            return;

        var objects = Scene.Roots.SelectMany(root => root.Tree()).ToList();
        // Throws when the scene lacks the part, as does the pivot search below. The mascot alone
        // may be missing.
        T Part<T>() => objects.SelectMany(found => found.Components).OfType<T>().First();

        m_tileBoardView = Part<JEFTileBoardView_ver1>();
        m_tileBackgroundView = Part<TileBGView>();
        m_tileWrapperBoardView = Part<SFGTileWrapperBoardView_ver1>();
        m_tileUnderlayBoardView = Part<OKTTileUnderlayBoardView_ver1>();
        m_underlayObjectBoardView = Part<MYJUnderlayObjectBoardView_ver1>();
        m_tileBoardPivot = objects.First(found => found.Tag == kPivotTag);
        m_tileBoardPivotAnimator = m_tileBoardPivot.Get<Animator>();
        if (objects.Find(found => found.Tag == kMascotTag) is { } mascot)
            SetCharacter(mascot);
    }

    void OnInitializeMultiTileTransform() => Renew(ref m_multiTileParentTransform, "MultiTileTransform");

    /// <summary>
    /// False for a stage that the catalogue lacks and for one whose board cannot be dealt.
    /// </summary>
    bool OnInitializeData(PlayType stageType, int stageNum)
    {
        if (Catalogue.GetStageSpec(stageNum, stageType) is not { } stage)
        {
            Log.Warning($"Can't find stageNum {stageNum}");
            return false;
        }

        m_currentStageSpec = stage;
        // Has to follow the assignment of the spec, which it writes to, and precede the checker,
        // which reads the move limit.
        OnReSetStageMoveLimit(stageType, stageNum);
        m_clearConditionChecker = new();
        m_clearConditionChecker.Initialize(stage.MoveLimit, stage.ClearCondition);
        m_tileSpawnChecker = new();
        m_multiTileDict = [];
        foreach (var record in stage.MultiTiles ?? [])
            m_multiTileDict[record.ID] = new(record);
        m_underlayObjectDict = [];
        foreach (var record in stage.UnderlayObjectDatas ?? [])
            m_underlayObjectDict[record.ID] = new(record);
        m_tileBoard = new(stage.Row, stage.Column);
        return BuildBoard();
    }

    /// <summary>
    /// Starts from FileMoveLimit, not from MoveLimit, so loading a stage repeatedly does not cut
    /// the limit again and again.
    /// </summary>
    void OnReSetStageMoveLimit(PlayType stageType, int stageNum) =>
        m_currentStageSpec.MoveLimit = MoveLimits.Cut(stageType, stageNum, m_currentStageSpec.FileMoveLimit);

    /// <summary>Deals the board until there is something to tap.</summary>
    bool BuildBoard()
    {
        for (var build = 0; build < kMaxBoardBuilds; build++)
        {
            // Every attempt starts from fresh spawn counts and unchecked tiles, or leftovers of
            // the rejected board would carry over.
            m_tileSpawnChecker.Reset();
            m_tileSpawnChecker.Initialize(m_currentStageSpec);
            m_tileBoard.UncheckAllTiles();
            m_tileBoard.Initialize(m_currentStageSpec);
            if (m_tileBoard.FindMatchTiles())
                return true;
        }
        Log.Error($"Stage {m_currentStageSpec.Number} yields no group to tap.");
        return false;
    }

    /// <summary>Goes home from a stage that never began, which must not cost a heart at the next launch either.</summary>
    void AbandonStage()
    {
        SetGameStateInvaild();
        Player.SetStartGameProperty(false);
        UI.Close(TW_GAME_UIType.kGame);
        UI.Open(TW_GAME_UIType.kMain, 0);
    }

    void OnInitializeBackground()
    {
        m_tileBackground = new(CurrentStageRow, CurrentStageColumn);
        m_tileBackground.Initialize(m_currentStageSpec.TileKindPreset);
        m_tileBackgroundView.Refresh(m_tileBackground);
    }

    /// <summary>
    /// Draws every layer from the current data, so it has to run after each successful BuildBoard.
    /// </summary>
    void InitializeView()
    {
        m_tileBoardView.Refresh(m_tileBoard);
        UpdateTileOverlayState();
        m_tileWrapperBoardView.Refresh(m_tileBoard);
        m_tileUnderlayBoardView.Refresh(m_tileBoard);
        InitializeBelt();
        m_underlayObjectBoardView.Refresh(m_underlayObjectDict);
    }

    void OnInitializePortal()
    {
        // The listed markers hang under the old container, which Renew destroys on the next line.
        m_portalList.Clear();
        var markers = Renew(ref m_portalTransform, "PortalTransform");
        // Stays null for a stage without portals, so that no manager is left over from the stage
        // before.
        m_portalManager = m_currentStageSpec.HasPortal ? new() : null;
        m_portalManager?.Initialize(m_currentStageSpec, m_tileBoard);
        foreach (var portal in m_currentStageSpec.PortalList ?? [])
        {
            var isEntry = portal.PortalType == Portal.Type.In;
            var marker = Instantiate(isEntry ? "Prefabs/BPortalIN" : "Prefabs/BPortalOUT", markers);
            // Entry markers sit 10 units below the centre of their cell and exit markers 10 above.
            var offset = new Vector2(0, isEntry ? -kPortalMarkerOffset : kPortalMarkerOffset);
            marker.LocalPosition = CellPosition(portal.Row, portal.Column) + offset;
            m_portalList.Add(marker);
        }
    }

    /// <summary>Replaces a container under the board pivot with an empty one.</summary>
    SceneObject Renew(ref SceneObject? container, string name)
    {
        // Nothing to remove on the first call, when the field is still null. The field is then
        // pointed at the new container, which is also the return value.
        container?.Inactive().Destroy();
        return container = SceneObject.Create(name, m_tileBoardPivot);
    }

    /// <summary>
    /// A missing template throws, so a marker is never silently left out.
    /// </summary>
    static SceneObject Instantiate(string path, SceneObject parent) =>
        Resources.Load<Template>(path)?.Instantiate(parent)
        ?? throw new InvalidOperationException($"The template {path} is missing.");
}
