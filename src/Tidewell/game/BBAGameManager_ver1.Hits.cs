using ProtoBufClientData;
using TWCore;

// What one hit does to a tile and to what lies over and under it.
public sealed partial class BBAGameManager_ver1
{
    enum HitOutcome
    {
        Destroyed,

        /// <summary>The tile took the hit and lives on, perhaps as another tile.</summary>
        Damaged,

        /// <summary>The hit did not reach the tile itself, or cannot harm its kind.</summary>
        Withstood,

        /// <summary>Nothing happened, and there are no points for it.</summary>
        Ignored,
    }

    HitOutcome Hit(Tile tile, Hits hits)
    {
        var outcome = HitShield(tile, hits) ?? HitBody(tile, hits);
        if (outcome != HitOutcome.Destroyed)
            hits.Survivors.Add(tile);
        return outcome;
    }

    /// <summary>Lets a net or a fixture take the hit. Null when the hit gets through.</summary>
    HitOutcome? HitShield(Tile tile, Hits hits)
    {
        if (HasFixingWrapper(tile))
        {
            hits.AdvancedGoal |= HitWrapper(tile, hits.Cause);
        }
        else if (tile.IsGenerator())
        {
            if (!GeneratorTileMatchProcess(tile))
                return HitOutcome.Ignored;

            // A wave scores the generator as one of its tiles; the other rounds score only what is gone.
            if (hits.Cause != DestroyBy.Default)
                Scoring.AddBrokenBlock(tile.m_kind);
        }
        else if (tile.IsSwitch())
        {
            SwitchTileMatchProcess(tile);
        }
        else if (tile.CanDestroy())
        {
            return null;
        }
        return HitOutcome.Withstood;
    }

    HitOutcome HitBody(Tile tile, Hits hits)
    {
        if (tile.IsDestroyBubbleToo())
            HitLayers(tile, hits);

        if (tile.IsSpawnAnotherTileAfterDestroy())
        {
            hits.AdvancedGoal |= OnDetectMagicHatTileAndProcess(tile, hits.Cause);
            return HitOutcome.Damaged;
        }
        if (!tile.HasMultiLife())
        {
            tile.Destroy(hits.Cause);
            return HitOutcome.Destroyed;
        }
        var survives = tile.IsMultiTile()
            ? BowlingPinProcess(tile, hits.Group, hits.Survivors)
            : DetectMultiLifeTileAndProcess(tile, hits.Cause);
        return survives ? HitOutcome.Damaged : HitOutcome.Destroyed;
    }

    /// <summary>Hits the wrapper and the underlay of a tile's cell.</summary>
    void HitLayers(Tile tile, Hits hits)
    {
        var cause = hits.Cause == DestroyBy.SuperOrb ? DestroyBy.SuperOrb : DestroyBy.Default;
        hits.AdvancedGoal |= HitWrapper(tile, cause);

        var result = DestroyUnderlay(tile.m_row, tile.m_column, cause);
        if (result == DestroyResult.Fail)
            return;
        hits.AdvancedGoal |= result == DestroyResult.SuccessWithClearCondition;
        hits.Underlays.Add(m_tileBoard.GetTileUnderlayAt(tile.m_row, tile.m_column)!);
        m_tileBoard.RemoveTileUnderlay(tile.m_row, tile.m_column);
    }

    /// <summary>Hits the wrapper over a tile and removes it if it breaks; true when that advanced a goal.</summary>
    bool HitWrapper(Tile tile, DestroyBy cause)
    {
        if (m_tileBoard.GetTileWrapperAt(tile.m_row, tile.m_column) is not { } wrapper)
            return false;
        var result = DestroyWrapper(wrapper, cause);
        if (result != DestroyResult.Fail)
        {
            m_tileBoard.RemoveTileWrapper(tile.m_row, tile.m_column);
            Scoring.AddBrokenBlock(wrapper.m_kind);
        }
        return result == DestroyResult.SuccessWithClearCondition;
    }

    public DestroyResult DestroyWrapper(TileWrapper wrapper, DestroyBy cause) =>
        DestroyWrapper(wrapper.m_row, wrapper.m_column, cause);

    /// <summary>Hits a cell's wrapper. The caller takes a destroyed one off the board.</summary>
    public DestroyResult DestroyWrapper(int row, int column, DestroyBy cause)
    {
        if (m_tileBoard.GetTileWrapperAt(row, column) is not { } wrapper)
            return DestroyResult.Fail;

        var isBubble = wrapper.m_kind == TileKind.UpperlayerWrap;
        Cue.Show(
            isBubble ? EffectType.BubbleExplosion : EffectType.DefaultWrapperExplosion,
            CellWorldPosition(row, column)
        );
        if (isBubble)
            Cue.Play(SoundType.TW_BlockBubbleExplosion);

        if (wrapper.HasMultiLife())
        {
            wrapper.DecreaseLife();
            Scoring.AddBrokenBlock(wrapper.m_kind);
            return DestroyResult.Fail;
        }
        wrapper.Destroy(cause);
        return Succeeded(m_clearConditionChecker.AddWrapperCount(wrapper.m_kind));
    }

    /// <summary>Hits a cell's underlay. The caller takes a destroyed one off the board.</summary>
    public DestroyResult DestroyUnderlay(int row, int column, DestroyBy cause)
    {
        if (m_tileBoard.GetTileUnderlayAt(row, column) is not { } underlay || !underlay.CanDestroy())
            return DestroyResult.Fail;

        if (underlay.HasMultiLife())
        {
            underlay.DecreaseLife();
            Scoring.AddBrokenBlock(underlay.m_kind);
            return DestroyResult.Fail;
        }
        underlay.Destroy(cause);
        return Succeeded(m_clearConditionChecker.AddUnderlayCount(underlay.m_kind));
    }

    public TileWrapper AddNewWrapper(TileKind kind, TileColorInfo color, int count, int row, int column)
    {
        var wrapper = m_tileBoard.AddWrapperAt(kind, row, column, count);
        m_tileWrapperBoardView.Place(wrapper);
        return wrapper;
    }

    static DestroyResult Succeeded(bool advancedGoal) =>
        advancedGoal ? DestroyResult.SuccessWithClearCondition : DestroyResult.Success;

    /// <summary>Takes a life from the tile; true when it survives.</summary>
    static bool DetectMultiLifeTileAndProcess(Tile tile, DestroyBy cause)
    {
        tile.m_count--;
        tile.RefreshSprite();
        if (!tile.HasMultiLife())
        {
            tile.Destroy(cause);
            return false;
        }
        Scoring.AddBrokenBlock(tile.m_kind);
        tile.PlayDestroyFX();
        return true;
    }

    /// <summary>Opens a chest. True when it advanced a goal and the super cube is left to show that.</summary>
    bool OnDetectMagicHatTileAndProcess(Tile chest, DestroyBy cause)
    {
        var needed = m_clearConditionChecker.AddMagicBoxCount(chest);
        if (needed && cause != DestroyBy.SuperOrb)
            GoalPanel.Fly(Cue.Show(EffectType.TrailParticle, chest.Position), GoalPanel.IconOf(chest));

        var content = DrawFromMagicHat();
        if (content.kind == TileKind.Ice)
        {
            m_iceTileCreatedByMagicHat = true;
            m_clearConditionChecker.IncreaseIceCount();
        }
        Unwrap(chest, content.kind, content.color, content.count);
        chest.ClearTurnMarks();
        Cue.Play(SoundType.TW_BlockMagicBox);
        Cue.Show(EffectType.MagicBoxExplosion, chest.Position);
        Scoring.AddBrokenBlock(TileKind.GiftBoxItem);
        return needed && cause == DestroyBy.SuperOrb;
    }

    /// <summary>What a chest, a geyser or a conch gives: a plain tile, when the stage's table comes up empty.</summary>
    TileInfo DrawFromMagicHat() =>
        m_currentStageSpec.GetRandomTileInfoCreatedByMagicHat() is { kind: not TileKind.none } drawn
            ? drawn
            : DrawPlainTile();

    TileInfo DrawPlainTile() => new() { kind = TileKind.normal, color = DrawSpawnColor() };

    /// <summary>Takes a layer from the nest that this is a cell of; true while the nest survives.</summary>
    bool BowlingPinProcess(Tile cell, List<Tile> group, List<Tile> survivors)
    {
        if (cell.FindMultiTile() is not { Count: > 0 } nest)
            return false;
        m_clearConditionChecker.AddBowlingPinCount(cell, 1);
        if (nest.DecreaseCount(cell))
            return true;
        BowlingPinDestroy(nest.ID, group, survivors);
        return false;
    }

    void BowlingPinDestroy(int id, List<Tile> group, List<Tile> survivors)
    {
        var cells = m_tileBoard.FindTiles(tile => tile.IsMultiTile() && tile.m_count == id);
        group.AddRange([.. cells.Except(group)]);
        survivors.RemoveAll(cells.Contains);
        m_multiTileDict[id].Destroy();
    }

    /// <summary>
    /// Whether a tile withstands a current's push, a conch's gift and a geyser. Ice is among them: its goal has counted
    /// every cell it spread to, and only breaking it may bring that down again.
    /// </summary>
    static bool StaysPut(Tile tile) => tile.IsFixture || tile.m_kind == TileKind.Ice;

    /// <summary>Removes a tile that something has pushed off its cell. It counts for no goal.</summary>
    void DestroyOnTheSpot(Tile tile)
    {
        m_tileSpawnChecker.RemoveOnBoard(tile.m_kind, tile.m_colorInfo);
        m_tileBoard.m_onOffSwitchList.Remove(tile);
        m_tileBoard.m_generatorLikeMagicHatList.Remove(tile);
        m_tileBoard.m_etcTileSpawner.Remove(tile);
        tile.DestroyImmediately();
    }
}
