/*
 * Turns the end of a touch into a move, and plays a hint when no touch comes for a while.
 * OnInputEnd picks the handler by game state; in normal play TileUnder finds the tile,
 * CheckMatched gathers its group, and the group's size and kind decide between refusing, firing,
 * combining and matching. OnUpdate runs the hint timer, which OnInputBegin sets back to 0. The
 * hinted tiles stay in m_animatingTile until OnStopGameHint returns them to idle.
 */
using TWCore;

// What a tap on the board means, and the hint for a player who does not tap.
public sealed partial class BBAGameManager_ver1
{
    const float kSlideTogetherSeconds = 0.2f;

    readonly float m_hintTime = 4.4f;
    readonly List<Tile> m_animatingTile = [];
    float m_elapsedTime;

    public void OnInputBegin(Vector2 screenPosition) => m_elapsedTime = 0;

    public void OnInputEnd(Vector2 screenPosition)
    {
        if (!m_inputable)
            return;
        if (m_gameState is GameState.UseItem or GameState.ItemWaiting)
            OnItemUseInputProcess(screenPosition);
        else if (m_gameState is GameState.Playing or GameState.Tutorial)
            OnProcessNormalInput(screenPosition);
    }

    public void OnShowGameHint()
    {
        if (m_gameState != GameState.Playing || m_tileBoard.GetAvailableTileHint() is not { } group)
            return;
        foreach (var tile in group)
        {
            tile.Animator?.Play(AnimatorHash.Hint);
            // Hints repeat while the player waits, so the same tile can come up again before the
            // list is cleared.
            if (!m_animatingTile.Contains(tile))
                m_animatingTile.Add(tile);
        }
    }

    public void OnStopGameHint()
    {
        foreach (var tile in m_animatingTile)
            tile.Animator?.Play(AnimatorHash.Idle);
        m_animatingTile.Clear();
    }

    protected override void OnUpdate()
    {
        if (m_gameState != GameState.Playing || !m_inputable)
            return;
        m_elapsedTime += Time.Delta;
        if (m_elapsedTime < m_hintTime)
            return;
        // Subtracting keeps the overshoot: at 4.45 seconds the next wait starts from 0.05, not
        // from 0.
        m_elapsedTime -= m_hintTime;
        OnShowGameHint();
    }

    void OnProcessNormalInput(Vector2 screenPosition)
    {
        if (TileUnder(screenPosition) is not { } tapped)
            return;
        OnStopGameHint();

        List<Tile> group = [];
        var fenced = 0;
        var isMerge = tapped.m_kind == TileKind.MergeObject;
        m_tileBoard.UncheckAllTiles();
        // The call runs before fenced is read, so the subtraction uses the count it has just
        // filled in. Three matched with one fenced leave 2, enough for a match; two with one
        // fenced leave 1, which a plain tile refuses.
        var loose = m_tileBoard.CheckMatched(group, tapped.m_row, tapped.m_column, false, isMerge, ref fenced) - fenced;

        if (loose == 1 && tapped.IsItem())
        {
            FireLoneSpecial(tapped);
        }
        else if (loose < 2)
        {
            Refuse(tapped);
        }
        else if (tapped.IsItem())
        {
            Combine(tapped, group);
        }
        else
        {
            // This has to come before MatchProcess, since it takes the netted sandcastles out of
            // the group. MatchProcess is given the same 0.2 seconds that the slide takes.
            if (isMerge)
                MergeObjectProcess(tapped, group);
            StartRoutine(MatchProcess(tapped, group, isMerge ? kSlideTogetherSeconds : 0, 0));
        }
    }

    Tile? TileUnder(Vector2 screenPosition)
    {
        var point = Camera.Main!.ScreenToWorld(screenPosition);
        if (Physics.OverlapPoint(point)?.Get<RSPTileView_ver1>() is not { } view)
            return null;
        // The object hit counts only if the board still links it to the tile in that cell;
        // otherwise the cell is worked out from the touched point.
        if (m_tileBoard.GetTileAt(view.row, view.column) is { } tile && tile.m_linkedGameObject == view.Owner)
            return tile;

        // A tile on its way to the goal panel must not take the tap from the cell that it is passing over.
        var onBoard = m_tileBoardView.Owner.ToLocal(point);
        TileUtility.PositionToRowColumn(
            onBoard,
            CurrentStageRow,
            CurrentStageColumn,
            kCellSize,
            kCellSize,
            out var row,
            out var column
        );
        return m_tileBoard.GetTileAt(row, column);
    }

    static void Refuse(Tile tile)
    {
        tile.Animator?.Play(AnimatorHash.CantSelect);
        Cue.Play(SoundType.TW_BlockWrong);
    }

    void FireLoneSpecial(Tile special)
    {
        PlayCharacterAnimation(AnimatorHash.Like);
        // The special is alone in its group, and the match starts only if Fire returns true.
        List<Tile> group = [special];
        if (Fire(special, group))
            StartRoutine(MatchProcess(special, group, 0, 0));
    }

    /// <summary>Slides the other sandcastles into the tapped one. A netted one only loses its net.</summary>
    void MergeObjectProcess(Tile tapped, List<Tile> group)
    {
        // FindAll builds a separate list, which is what allows group.Remove inside the loop.
        foreach (var tile in group.FindAll(tile => tile != tapped && tile.m_kind == TileKind.MergeObject))
        {
            if (HasFixingWrapper(tile))
            {
                HitWrapper(tile, DestroyBy.Default);
                group.Remove(tile);
                continue;
            }

            // The goals pass over a sandcastle with a negative count.
            tile.m_count = -1;
            tile.SlideTo(CellPosition(tapped), kSlideTogetherSeconds)?.Eased(Eases.OutSine);
        }
    }
}
