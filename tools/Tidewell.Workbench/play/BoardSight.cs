using ProtoBufClientData;

namespace Tidewell.Workbench;

/// <summary>
/// What a player sees at an open gate: the groups on the board, what each would take towards the goals, the moves left
/// and the boosters owned. Nothing here looks at what the game will draw next.
/// </summary>
public sealed class BoardSight
{
    BoardSight(List<Candidate> taps, List<int> boosters, List<(int Row, int Column)> cells) =>
        (Taps, Boosters, Cells) = (taps, boosters, cells);

    /// <summary>Every group that a tap would clear, and every special that would go off alone.</summary>
    public List<Candidate> Taps { get; }

    /// <summary>The indices of the boosters that the player owns and may use.</summary>
    public List<int> Boosters { get; }

    /// <summary>The cells that show a tile.</summary>
    public List<(int Row, int Column)> Cells { get; }

    /// <summary>A group, with the cell to tap and what it would bring.</summary>
    public sealed record Candidate(int Row, int Column, int Loose, int Specials, int GoalGain)
    {
        public bool Combines => Specials > 1;
    }

    static BBAGameManager_ver1 Game => BBAGameManager_ver1.Instance;
    static OrderedDictionary<int, int> Goals => StageFlow.Goals;

    public static BoardSight Look()
    {
        var board = Game.m_tileBoard;
        board.FindMatchTiles();
        List<Candidate> taps =
        [
            .. board.MatchedList.Where(group => group.Count > 0).Select(group => Weigh(board, group)),
        ];
        var hud = (WUPUIManager_ver1.Instance.GetUI(TW_GAME_UIType.kGame) as MKYUIGame_ver1);
        List<int> boosters =
        [
            .. Enumerable
                .Range(0, MKYUIGame_ver1.Boosters.Count)
                .Where(i =>
                    TWGameDataManager.Instance.GetUserItemCount(MKYUIGame_ver1.Boosters[i].Item) > 0
                    && StageFlow.IsUnlocked(MKYUIGame_ver1.Boosters[i].Item)
                    && hud?.Owner.Find($"Bottom/ItemLayOut/ItemToggle{i}") is { IsActiveInScene: true }
                ),
        ];
        List<(int, int)> cells = [.. board.m_tiles.OfType<Tile>().Select(tile => (tile.m_row, tile.m_column))];
        return new BoardSight(taps, boosters, cells);
    }

    static Candidate Weigh(TileBoard board, List<Tile> group)
    {
        var tapped = group[0];
        var loose = Game.ValidTileCountInList(group);
        var specials = group.Count(tile => tile.IsItem());
        var gain = group.Count(Wanted);
        HashSet<(int, int)> beside = [];
        foreach (var tile in group)
        {
            if (
                board.GetTileUnderlayAt(tile.m_row, tile.m_column) is { } underlay
                && Wants(underlay.m_kind, TileColorInfo.none)
            )
                gain++;
            if (
                board.GetTileWrapperAt(tile.m_row, tile.m_column) is { } wrapper
                && Wants(wrapper.m_kind, TileColorInfo.none)
            )
                gain++;
            foreach (var (dr, dc) in (ReadOnlySpan<(int, int)>)[(-1, 0), (1, 0), (0, -1), (0, 1)])
            {
                if (
                    board.GetTileAt(tile.m_row + dr, tile.m_column + dc) is { } next
                    && !next.CanMix()
                    && beside.Add((next.m_row, next.m_column))
                    && Wanted(next)
                )
                    gain++;
            }
        }
        return new Candidate(tapped.m_row, tapped.m_column, loose, specials, gain);
    }

    static bool Wanted(Tile tile) =>
        Wants(tile.m_kind, tile.m_colorInfo)
        || (
            tile.m_kind is TileKind.normal_colorchanger or TileKind.normal_timebomb
            && Wants(TileKind.normal, tile.m_colorInfo)
        );

    static bool Wants(TileKind kind, TileColorInfo color) =>
        Remaining(kind, color) > 0
        || Remaining(kind, TileColorInfo.random) > 0
        || Remaining(kind, TileColorInfo.none) > 0;

    static int Remaining(TileKind kind, TileColorInfo color) =>
        Goals.TryGetValue(ClearCondition.GetKey(kind, color), out var left) ? left : 0;
}
