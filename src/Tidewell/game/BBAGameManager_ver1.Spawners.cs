// The pipes, which push new tiles into the empty cells below them after every refill.
public sealed partial class BBAGameManager_ver1
{
    const float kPipeDropSeconds = 0.3f;
    const float kPipeDropSpeed = 1000;
    static readonly Ease s_pipeDropEase = Eases.OutBack(1.1f);

    /// <summary>The pipes still at work. Until they are done the board cannot be judged.</summary>
    int m_fillingBlockMakers;

    void OnSpawnTileSpawner(List<Tile> spawned, bool exceptItem)
    {
        foreach (var pipe in m_tileBoard.m_etcTileSpawner)
        {
            if (m_portalManager != null)
                TileSpawnerProcessInPortalBoard(pipe, spawned, exceptItem);
            else
                StartRoutine(TileSpawnerProcess(pipe, exceptItem));
        }
    }

    IEnumerator TileSpawnerProcess(Tile pipe, bool exceptItem)
    {
        m_fillingBlockMakers++;
        var (column, poured) = (pipe.m_column, false);
        for (var row = pipe.m_row + 1; row < CurrentStageRow && m_tileBoard.GetTileAt(row, column) == null; row++)
        {
            if (!m_tileBoard.IsValidTileLocation(row, column))
                continue;
            if (Pour(row, column, CellPosition(pipe), exceptItem) is not { } tile)
                break;
            tile.SlideTo(CellPosition(tile), kPipeDropSeconds)?.Eased(s_pipeDropEase);
            poured = true;
            yield return null;
        }
        if (poured)
            pipe.Animator?.SetTrigger(AnimatorHash.Action);
        m_fillingBlockMakers--;
    }

    void TileSpawnerProcessInPortalBoard(Tile pipe, List<Tile> spawned, bool exceptItem)
    {
        var line = m_portalManager!.FindDropLineStartedFromTileSpawner(pipe) ?? [];
        var free = line.Skip(1)
            .TakeWhile(cell =>
                m_tileBoard.GetTileAt(cell.row, cell.column) == null && !HasFixingWrapper(cell.row, cell.column)
            );

        // The tiles queue above the pipe, the one with the longest way first.
        var queued = 0;
        foreach (var cell in free.Reverse())
        {
            if (
                Pour(cell.row, cell.column, CellPosition(pipe.m_row - queued, pipe.m_column), exceptItem)
                is not { View: { } view } tile
            )
                break;
            queued++;
            spawned.Add(tile);
            view.SetSortingLayer("Backend");
            // The tiles queued above a pipe at the top of its column are still outside the board.
            view.EnterFromAbove();
            view.SetStartPosition(CellPosition(pipe).Y);
            view.SetDestinationPosition();
            view.FindNextPortal(pipe.m_row, pipe.m_column, cell.row, cell.column, line);

            var body = view.Get<Body>() ?? view.Owner.Add<Body>();
            (body.IsKinematic, body.Velocity) = (false, new(0, -kPipeDropSpeed));
        }
        if (queued > 0)
            pipe.Animator?.SetTrigger(AnimatorHash.Action);
    }

    /// <summary>Makes a pipe's next tile for a cell, with its object at the start of its way. Null when none is drawn.</summary>
    Tile? Pour(int row, int column, Vector2 from, bool exceptItem)
    {
        var drawn = m_currentStageSpec.GetRandomTileInfoCreatedByBlockMaker(exceptItem);
        if (drawn.kind == TileKind.none)
            return null;

        // A stage without a table of its own draws from the common one, which holds specials whatever is asked.
        if (exceptItem && Tile.IsItem(drawn.kind))
            drawn = DrawPlainTile();
        return MakeTile(drawn, row, column, from);
    }

    /// <summary>Puts a new tile on the board, counted for the quotas, with its object shown somewhere else.</summary>
    Tile MakeTile(ProtoBufClientData.TileInfo drawn, int row, int column, Vector2 shownAt)
    {
        m_tileSpawnChecker.AddSpawn(drawn.kind, drawn.color);
        var tile = m_tileBoard.CreateTile(drawn.kind, drawn.color, drawn.count, row, column);
        m_tileBoardView.Place(tile).Owner.LocalPosition = shownAt;
        return tile;
    }
}
