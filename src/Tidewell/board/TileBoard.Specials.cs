/*
 * Works out which tiles a fired special destroys and in which wave. A Use method marks cells
 * through a Blast, which appends tiles to the caller's destroy list and remembers those it was
 * first to hit. SetOffSpecials hands these to FindAndUseAdditionalItemInList, which calls Use
 * methods again for the specials among them, so a chain recurses. It ends because the shared list
 * admits a tile once and touchedByOtherItem lets a special chain once. The cubes mark or convert
 * tiles without starting a chain themselves.
 */
using static TileKind;

// Each special appends what it takes to the caller's destroy list and gives those tiles their destroy wave.
public sealed partial class TileBoard
{
    const int kBombReach = 1;
    const int kSuperBombReach = 3;
    const int kBombMissileReach = 1;

    public void UseSpecialBomb(Tile bombTile, List<Tile> tileList, int destroySequence)
    {
        var blast = new Blast(this, tileList);
        // The bomb is left out of its own square, since a marked bomb would count as newly hit and
        // SetOffSpecials could fire it again. AddFiredSpecial lists it instead.
        blast.MarkSquare(bombTile, kBombReach, destroySequence, except: bombTile);
        AddFiredSpecial(bombTile, tileList, destroySequence);
        blast.SetOffSpecials();
    }

    public void UseSuperBomb(Tile superBombTile, List<Tile> tileList, int destroySequence)
    {
        var blast = new Blast(this, tileList);
        // Reach 3 gives a square of 7 by 7. With no exception, the centre is marked like the rest
        // and needs no AddFiredSpecial.
        blast.MarkSquare(superBombTile, kSuperBombReach, destroySequence, except: null);
        blast.SetOffSpecials();
    }

    public void UseSpecialMissile(Tile missileTile, List<Tile> tileList, int destroySequence)
    {
        AddFiredSpecial(missileTile, tileList, destroySequence);
        var blast = new Blast(this, tileList);
        if (missileTile.m_kind is special_horizontal or special_cross)
        {
            blast.MarkRay(missileTile, 0, -1, destroySequence, special_horizontal);
            blast.MarkRay(missileTile, 0, 1, destroySequence, special_horizontal);
        }
        if (missileTile.m_kind is special_vertical or special_cross)
        {
            blast.MarkRay(missileTile, -1, 0, destroySequence, special_vertical);
            blast.MarkRay(missileTile, 1, 0, destroySequence, special_vertical);
        }
        blast.SetOffSpecials();
    }

    public void UseCrossMissile(Tile crossmissileTile, List<Tile> tileList, int destroySequence)
    {
        AddOnce(tileList, crossmissileTile);
        // The kind must change before the call, because UseSpecialMissile reads it to choose its
        // rays and special_cross passes both tests.
        crossmissileTile.m_kind = special_cross;
        UseSpecialMissile(crossmissileTile, tileList, destroySequence);
    }

    /// <summary>Takes three rows, and three columns one wave later.</summary>
    public void UseBombMissile(Tile bombMissileTile, List<Tile> tileList, int destroySequence)
    {
        var blast = new Blast(this, tileList);
        var (row, column) = (bombMissileTile.m_row, bombMissileTile.m_column);
        var threeRows = new Area(row - kBombMissileReach, 0, row + kBombMissileReach, m_columns - 1);
        var threeColumns = new Area(0, column - kBombMissileReach, m_rows - 1, column + kBombMissileReach);
        // The rows go first, and a tile in both areas keeps its first wave and direction. With the
        // special at row 4, column 4 of a full 9 by 9 board, rows 3 to 5 get the given wave, and
        // columns 3 to 5 add only the 18 cells outside those rows.
        blast.MarkArea(threeRows, destroySequence, special_horizontal, except: bombMissileTile);
        blast.MarkArea(threeColumns, destroySequence + 1, special_vertical, except: bombMissileTile);
        tileList.Add(bombMissileTile);
        blast.SetOffSpecials();
    }

    public void UseColorCube(Tile cubeTile, List<Tile> tileList, int destroySequence)
    {
        AddOnce(tileList, cubeTile);
        foreach (var tile in GetColorMatchTiles(cubeTile.m_colorInfo))
        {
            // A tile already waiting is still listed, but keeps its wave and is not tied to this
            // cube. The cube was listed first, so it is skipped if it matches its own colour.
            if (AddOnce(tileList, tile) && StartWaiting(tile, destroySequence))
            {
                tile.destroyByCube = true;
                tile.cubeSequenceNum = cubeTile.destroySequence;
            }
        }
    }

    /// <summary>Takes the whole board. The specials on it go without firing.</summary>
    public void UseSuperCube(Tile superCubeTile, List<Tile> tileList, int destroySequence) =>
        new Blast(this, tileList).MarkArea(new(0, 0, m_rows - 1, m_columns - 1), destroySequence, none, except: null);

    public void UseBombCube(Tile bombCubeTile, List<Tile> tileList, TileColorInfo cubeColor, int destroySequence) =>
        ConvertColor(bombCubeTile, tileList, cubeColor, static () => special_bomb);

    /// <summary>
    /// The callback runs once per converted tile, so one cube can leave both vertical and
    /// horizontal missiles.
    /// </summary>
    public void UseMissileCube(
        Tile missileCubeTile,
        List<Tile> tileList,
        TileColorInfo cubeColor,
        int destroySequence
    ) =>
        ConvertColor(
            missileCubeTile,
            tileList,
            cubeColor,
            static () => Rand.Range(0, 2) == 1 ? special_vertical : special_horizontal
        );

    /// <summary>The chain reaction: every loose special among the newly hit tiles fires one wave later.</summary>
    public void FindAndUseAdditionalItemInList(List<Tile> tileList, List<Tile> newDestroyedTileList)
    {
        // The nested Use calls collect hits in a Blast of their own, so this list does not change
        // while it is walked; only tileList grows.
        foreach (var tile in newDestroyedTileList)
        {
            bool chains = tile.m_kind is special_horizontal or special_vertical or special_bomb or special_item;
            if (!chains || tile.touchedByOtherItem || HasFixingWrapper(tile))
                continue;
            // Set before firing, so that no later hit in the recursion can set off the same
            // special.
            tile.touchedByOtherItem = true;
            // The raised wave is stored on the tile as well as passed on: a cube hit in wave 2
            // moves to wave 3, and so do the tiles it newly takes. StartWaiting would not move it,
            // as it is already waiting.
            if (tile.m_kind == special_item)
                UseColorCube(tile, tileList, ++tile.destroySequence);
            else if (tile.m_kind == special_bomb)
                UseSpecialBomb(tile, tileList, ++tile.destroySequence);
            else if (tile.m_kind != tile.destroyedBy) // A missile hit along its own line has nothing left to take.
                UseSpecialMissile(tile, tileList, ++tile.destroySequence);
        }
    }

    /// <summary>Puts the special that a group of this size earns in the tapped tile's cell.</summary>
    public Tile CreateItem(Tile selectedTile, int matchCount)
    {
        // A count outside both ranges, even a small one, gives special_item, so whether the group
        // earns a special must be settled before this call.
        var kind = matchCount switch
        {
            >= BBAGameManager_ver1.MissileMinCount and <= BBAGameManager_ver1.MissileMaxCount => Rand.Range(0, 2) == 0
                ? special_vertical
                : special_horizontal,
            >= BBAGameManager_ver1.BombMinCount and <= BBAGameManager_ver1.BombMaxCount => special_bomb,
            _ => special_item,
        };
        // Only special_item keeps a colour, because UseColorCube looks up its targets by it.
        var color = kind == special_item ? selectedTile.m_colorInfo : TileColorInfo.none;
        var special = CreateTile(kind, color, 0, selectedTile.m_row, selectedTile.m_column);
        CountNewSpecial(special);
        return special;
    }

    /// <summary>Turns the loose tiles of a colour into specials and lists them for the controller to fire.</summary>
    void ConvertColor(Tile cube, List<Tile> tileList, TileColorInfo color, Func<TileKind> nextKind)
    {
        // Listed before the search, so that the loop does not convert the cube itself if it
        // matches the new colour.
        AddOnce(tileList, cube);
        cube.m_colorInfo = color;
        foreach (var tile in GetColorMatchTiles(color))
        {
            if (!AddOnce(tileList, tile))
                continue;
            // The quota is keyed by kind and colour, so the old pair must be released before both
            // are overwritten. CountNewSpecial then adds the new pair.
            Quotas.RemoveOnBoard(tile.m_kind, tile.m_colorInfo);
            tile.RecordCurrentState();
            tile.m_kind = nextKind();
            tile.m_colorInfo = TileColorInfo.none;
            CountNewSpecial(tile);
        }
    }

    static void CountNewSpecial(Tile special)
    {
        Quotas.AddSpawn(special.m_kind, special.m_colorInfo);
        // Quotas count the exact kind, while missions count both line missiles under etc_missile.
        var counted = Tile.IsLineMissile(special.m_kind) ? etc_missile : special.m_kind;
        ANOMissionManager_ver1.Instance.AddSpecialBlockCreationCount(counted, 1);
    }

    static void AddFiredSpecial(Tile special, List<Tile> tileList, int wave)
    {
        // A special fired by a chain is listed already and keeps the wave it was given there.
        if (AddOnce(tileList, special))
            StartWaiting(special, wave);
    }

    static bool AddOnce(List<Tile> tileList, Tile tile)
    {
        if (tileList.Contains(tile))
            return false;
        tileList.Add(tile);
        return true;
    }

    /// <summary>Gives the tile its wave; false when it has one already.</summary>
    static bool StartWaiting(Tile tile, int wave)
    {
        // The first wave wins: a tile waiting for wave 2 stays there when wave 3 asks for it.
        if (tile.waitForDestroy)
            return false;
        tile.destroySequence = wave;
        tile.waitForDestroy = true;
        return true;
    }

    /// <summary>
    /// Both ends are inclusive, and the area may stick out of the board, where GetTileAt finds
    /// nothing.
    /// </summary>
    readonly record struct Area(int Top, int Left, int Bottom, int Right);

    /// <summary>The marking done by one special, which remembers the tiles that it was the first to hit.</summary>
    readonly struct Blast(TileBoard board, List<Tile> destroyList)
    {
        readonly List<Tile> m_newlyHit = [];

        public void MarkSquare(Tile centre, int reach, int wave, Tile? except)
        {
            var (row, column) = (centre.m_row, centre.m_column);
            MarkArea(new(row - reach, column - reach, row + reach, column + reach), wave, none, except);
        }

        public void MarkArea(Area area, int wave, TileKind direction, Tile? except)
        {
            for (int row = area.Top; row <= area.Bottom; row++)
            {
                for (int column = area.Left; column <= area.Right; column++)
                {
                    if (board.GetTileAt(row, column) is { } tile && tile != except)
                        Mark(tile, wave, direction);
                }
            }
        }

        public void MarkRay(Tile from, int rowStep, int columnStep, int wave, TileKind direction)
        {
            var (row, column) = (from.m_row, from.m_column);
            // The step comes before the test, so the starting cell is not marked. Empty cells do
            // not stop the ray, only the board's edge does, so one step must be non-zero.
            while (board.IsInTileBoard(row += rowStep, column += columnStep))
            {
                if (board.GetTileAt(row, column) is { } tile)
                    Mark(tile, wave, direction);
            }
        }

        public void SetOffSpecials() => board.FindAndUseAdditionalItemInList(destroyList, m_newlyHit);

        void Mark(Tile tile, int wave, TileKind direction)
        {
            // The order matters: a tile listed earlier stops before its wave is touched, and one
            // that was already waiting is listed but not counted as newly hit, so it does not
            // chain from here.
            if (tile.IsIgnored() || !AddOnce(destroyList, tile) || !StartWaiting(tile, wave))
                return;
            if (direction != none)
                tile.destroyedBy = direction;
            m_newlyHit.Add(tile);
        }
    }
}
