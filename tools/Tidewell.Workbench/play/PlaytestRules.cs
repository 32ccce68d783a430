namespace Tidewell.Workbench;

/// <summary>
/// The rules that hold whenever the gate is open and nothing moves: the picture shows the model and nothing else, the
/// display shows the goals, moves and score, a group can be tapped, no tile keeps the marks of a turn, every effect
/// goes back to its pool, and since the last open gate each player's turn took one move and each booster none. Each
/// check answers what it found wrong, or null.
/// </summary>
public sealed class PlaytestRules
{
    /// <summary>A tile that slid or fell has come to rest this close to its cell.</summary>
    const float kOnCell = 0.5f;

    static readonly int kGone = Animator.Hash("Gone");

    readonly Dictionary<SceneObject, int> m_effectPoolSizes = [];
    MoveWatch? m_moveWatch;
    World? m_watchedWorld;
    int m_movesAtLastGate;

    static BBAGameManager_ver1 Game => BBAGameManager_ver1.Instance;
    static TileBoard Board => Game.m_tileBoard;
    static MTGTileSpriteManager_ver1 Sprites => MTGTileSpriteManager_ver1.Instance;

    /// <summary>The pools that hold the objects of tiles: ordinary tiles, cannons and the three makers.</summary>
    static IEnumerable<SceneObject> TilePools =>
        Game.m_tileBoardView.Owner.Children.Where(pool =>
            pool == Game.m_tileBoardView.m_defaultTiles
            || pool == Game.m_tileBoardView.m_cannonTiles
            || pool.Name is "BubbleMakerTiles" or "IceMakerTiles" or "BlockMakerTiles"
        );

    static IEnumerable<SceneObject> TileObjects => TilePools.SelectMany(pool => pool.Children);

    /// <summary>No tile slides, falls, flies or shrinks away, and no wrapper or underlay moves.</summary>
    public static bool MotionIsOver() =>
        TileObjects.All(shown => !shown.IsActive || !IsBreaking(shown))
        && TileObjects
            .Concat(Game.m_tileWrapperBoardView.Owner.Children)
            .Concat(Game.m_tileUnderlayBoardView.Owner.Children)
            .All(shown =>
                !shown.IsActive || (!Tweens.IsTweening(shown) && shown.Get<Body>() is null or { IsKinematic: true })
            );

    /// <summary>Shrinking away, or gone and about to give its object back to the pool.</summary>
    static bool IsBreaking(SceneObject shown) =>
        shown.Get<RSPTileView_ver1>()?.m_animator.CurrentState()?.Hash is { } state
        && (state == AnimatorHash.Destroy || state == kGone);

    /// <summary>All rules for an open gate, the first one broken.</summary>
    public string? Check() =>
        Bookkeeping()
        ?? Tiles()
        ?? MultiTiles()
        ?? Wrappers()
        ?? Underlays()
        ?? Display()
        ?? Moves()
        ?? Tappable()
        ?? Effects();

    /// <summary>What the moves left did since the last open gate, held against the turns and boosters seen.</summary>
    string? Moves()
    {
        if (m_moveWatch == null || m_watchedWorld != World.Current || m_moveWatch.Owner.IsDestroyed)
        {
            var watcher = SceneObject.Create(nameof(MoveWatch));
            watcher.SurvivesSceneLoads = true;
            (m_moveWatch, m_watchedWorld) = (watcher.Add<MoveWatch>(), World.Current);
        }
        var (before, now, turns, boosters) = (
            m_movesAtLastGate,
            Game.RemainMoves,
            m_moveWatch.Turns,
            m_moveWatch.Boosters
        );
        var counted = !m_moveWatch.Interrupted;
        m_moveWatch.Restart();
        m_movesAtLastGate = now;
        return !counted || now == before - turns
            ? null
            : $"the moves left went from {before} to {now} over {turns} turn(s) and {boosters} booster(s), "
                + "though a turn takes one move and a booster none";
    }

    static string? Bookkeeping()
    {
        foreach (var tile in Board.m_tiles.OfType<Tile>())
        {
            if (
                tile is { waitForDestroy: false, destroySequence: 0, destroyByCube: false, cubeSequenceNum: 0 }
                && tile is { touchedByOtherItem: false, destroyedBy: TileKind.none }
            )
                continue;
            return $"{tile} keeps the marks of a turn (waiting {tile.waitForDestroy}, wave {tile.destroySequence}, "
                + $"cube {tile.destroyByCube}/{tile.cubeSequenceNum}, touched {tile.touchedByOtherItem}, by {tile.destroyedBy})";
        }
        return null;
    }

    static string? Tiles()
    {
        HashSet<SceneObject> shown = [];
        var pools = TilePools.ToHashSet();
        foreach (var tile in Board.m_tiles.OfType<Tile>())
        {
            if (tile.m_linkedGameObject is not { } face)
                return $"{tile} has no object";
            if (!shown.Add(face))
                return $"{tile} shares its object with another tile";
            if (!face.IsActiveInScene || face.Parent == null || !pools.Contains(face.Parent))
                return $"{tile} is shown by {face}, which is {(face.IsActiveInScene ? "out of its pool" : "hidden")}";
            if (Vector2.Distance(face.LocalPosition, BoardSpace.Cell(tile)) > kOnCell)
                return $"{tile} is shown at {face.LocalPosition}, off its cell at {BoardSpace.Cell(tile)}";
            var view = face.Require<RSPTileView_ver1>();
            if (
                (view.kind, view.colorinfo, view.row, view.column)
                != (tile.m_kind, tile.m_colorInfo, tile.m_row, tile.m_column)
            )
                return $"{tile} is shown as {view.kind} {view.colorinfo} of ({view.row}, {view.column})";
            if (view is VADDefaultTileView_ver1 plain && PictureProblem(tile, plain) is { } problem)
                return $"{tile} {problem}";
        }
        var stray = TileObjects.FirstOrDefault(face => face.IsActive && !shown.Contains(face));
        return stray == null ? null : $"{stray} is on show, but no tile of the board has it ({Describe(stray)})";
    }

    /// <summary>A nest or wreck shows its one object while any of its cells is on the board, and none after.</summary>
    static string? MultiTiles()
    {
        foreach (var (id, multiTile) in Game.m_multiTileDict)
        {
            var onBoard = Board.m_tiles.Any(tile =>
                tile != null && Tile.IsMultiTile(tile.m_kind) && tile.m_count == id
            );
            var shown = multiTile.m_linkedGameObject is { IsActiveInScene: true };
            if (onBoard != shown)
                return $"the nest or wreck {id} at ({multiTile.TopLeftRow}, {multiTile.TopLeftColumn}) is "
                    + (onBoard ? "on the board but not on show" : "on show but off the board");
        }
        return null;
    }

    static string? PictureProblem(Tile tile, VADDefaultTileView_ver1 view)
    {
        if (!view.m_look.IsActive)
            return "is hidden";
        if (Tile.IsMultiTile(tile.m_kind))
            return null;
        var picture = view.m_baseSpriteRenderer;
        var expected = Sprites.GetBaseSprite(tile.m_kind, tile.m_colorInfo, tile.m_count);
        if (!picture.Enabled || !picture.Owner.IsActiveInScene || picture.Color.A < 1)
            return $"shows no picture (it should be {expected?.Name ?? "none"})";
        return picture.Sprite == expected
            ? null
            : $"shows {picture.Sprite?.Name ?? "no picture"}, not {expected?.Name ?? "none"}";
    }

    static string Describe(SceneObject stray) =>
        stray.Get<RSPTileView_ver1>() is { } view
            ? $"it shows {view.kind} {view.colorinfo} of ({view.row}, {view.column}), in its {view.m_animator.CurrentState()?.Name} state"
            : "";

    /// <summary>A wrapper or an underlay as the model has it, or as its view shows it.</summary>
    readonly record struct Cell(TileKind Kind, TileColorInfo Color, int Count, int Row, int Column)
    {
        public override string ToString() => $"{Kind} {Count} at ({Row}, {Column})";
    }

    static string? Wrappers() =>
        Layer(
            Board
                .m_tileWrappers.OfType<TileWrapper>()
                .Select(wrapper =>
                    (
                        wrapper.m_linkedGameObject,
                        new Cell(wrapper.m_kind, TileColorInfo.none, wrapper.m_count, wrapper.m_row, wrapper.m_column)
                    )
                ),
            Game.m_tileWrapperBoardView.Owner,
            face =>
                face.Require<SYJTileWrapperView_ver1>() is var view
                    ? (
                        new Cell(view.m_wrapperInfo, TileColorInfo.none, view.m_count, view.m_row, view.m_column),
                        view.m_baseSpriteRenderer
                    )
                    : default
        );

    static string? Underlays() =>
        Layer(
            Board
                .m_tileUnderlays.OfType<TileUnderlay>()
                .Select(underlay =>
                    (
                        underlay.m_linkedGameObject,
                        new Cell(
                            underlay.m_kind,
                            underlay.m_colorInfo,
                            underlay.m_count,
                            underlay.m_row,
                            underlay.m_column
                        )
                    )
                ),
            Game.m_tileUnderlayBoardView.Owner,
            face =>
                face.Require<RQCTileUnderlayView_ver1>() is var view
                    ? (
                        new Cell(view.m_underlayKind, TileColorInfo.none, view.m_count, view.m_row, view.m_column),
                        view.m_baseSpriteRenderer
                    )
                    : default
        );

    /// <summary>Each record has one object of the layer's pool, on its cell and right; every other object is hidden.</summary>
    static string? Layer(
        IEnumerable<(SceneObject? Face, Cell Model)> records,
        SceneObject pool,
        Func<SceneObject, (Cell Shown, SpriteRenderer Picture)> look
    )
    {
        HashSet<SceneObject> shown = [];
        foreach (var (face, model) in records.Where(record => record.Model.Kind != TileKind.none))
        {
            if (face == null)
                return $"{model} has no object";
            if (!shown.Add(face))
                return $"{model} shares its object";
            if (!face.IsActiveInScene || face.Parent != pool)
                return $"{model} is shown by {face}, which is {(face.IsActiveInScene ? "out of its pool" : "hidden")}";
            if (Vector2.Distance(face.LocalPosition, BoardSpace.Cell(model.Row, model.Column)) > kOnCell)
                return $"{model} is shown at {face.LocalPosition}, off its cell";
            var (seen, picture) = look(face);
            if (seen with { Color = model.Color } != model)
                return $"{model} is shown as {seen}";
            if (SpriteProblem(picture, Sprites.GetBaseSprite(model.Kind, model.Color, model.Count)) is { } problem)
                return $"{model} {problem}";
        }
        var stray = pool.Children.FirstOrDefault(face =>
            face.IsActive
            && !shown.Contains(face)
            && look(face).Picture is { Enabled: true, Sprite: not null, Owner.IsActiveInScene: true }
        );
        return stray == null
            ? null
            : $"{stray} is on show with {look(stray).Picture.Sprite!.Name}, but no record of the board has it";
    }

    static string? SpriteProblem(SpriteRenderer picture, Sprite? expected)
    {
        if (expected == null)
            return null;
        if (!picture.Enabled || !picture.Owner.IsActiveInScene)
            return $"shows no picture (it should be {expected.Name})";
        return picture.Sprite == expected ? null : $"shows {picture.Sprite?.Name ?? "no picture"}, not {expected.Name}";
    }

    static string? Display()
    {
        if ((WUPUIManager_ver1.Instance.GetUI(TW_GAME_UIType.kGame) as MKYUIGame_ver1) is not { } hud)
            return "the head-up display is missing";
        var goals = StageFlow.Goals.Values.ToList();
        var slots = hud.GoalSlots;
        if (slots.Length != goals.Count)
            return $"the display shows {slots.Length} goals, the stage has {goals.Count}";
        for (var i = 0; i < goals.Count; i++)
        {
            // A slot counts what flies to it as it lands, which may be after the turn.
            if (slots[i].IsAwaiting)
                continue;
            var collected = slots[i].Back.Child<Label>("Text").Text;
            var target = slots[i].Back.Child<Label>("goalNum").Text;
            if (
                !int.TryParse(collected, out var done)
                || !int.TryParse(target.TrimStart('/'), out var wanted)
                || wanted - done != goals[i]
            )
                return $"goal {i + 1} shows {collected}{target}, but {goals[i]} remain";
            if (slots[i].Back.Child("Tick").IsActive != (goals[i] == 0))
                return $"goal {i + 1} has {(goals[i] == 0 ? "no tick, though it is met" : "a tick, though it is not met")}";
        }
        var moves = hud.Owner.Child<Label>("Top/TopContent/MoveTarget/MovesInfo/TextMovesAmount").Text;
        if (moves != $"{Game.RemainMoves}")
            return $"the display shows {moves} moves, but {Game.RemainMoves} remain";
        var score = hud.Owner.Child<Label>("Top/ScoreLayout/Score").Text;
        return score == $"{Game.CurrentScore:N0}"
            ? null
            : $"the display shows a score of {score}, but it is {Game.CurrentScore:N0}";
    }

    static string? Tappable() => Board.FindMatchTiles() ? null : "no group can be tapped";

    /// <summary>Pools grow and are never trimmed: one with fewer children has lost an effect.</summary>
    string? Effects()
    {
        foreach (var pool in EffectPools)
        {
            if (pool.Children.Count < m_effectPoolSizes.GetValueOrDefault(pool))
                return $"an effect has left its pool {pool}";
            m_effectPoolSizes[pool] = pool.Children.Count;
        }
        return null;
    }

    /// <summary>The effects that are still on show; once play is over, each goes back to its pool by itself.</summary>
    public static IEnumerable<SceneObject> EffectsOut =>
        EffectPools.SelectMany(pool => pool.Children).Where(effect => effect.IsActive);

    static IEnumerable<SceneObject> EffectPools =>
        OMPEffectManager_ver1.Instance.Owner.Children.Where(pool => Enum.TryParse<EffectType>(pool.Name, out _));
}
