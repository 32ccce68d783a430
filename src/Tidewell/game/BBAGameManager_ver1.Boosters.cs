/*
 * Takes a booster from its button to the end of its effect. SelectBooster stores the choice, and
 * OnItemUseInputProcess checks the tapped tile, then either refuses it, keeps it until
 * OnIETargetColorChange brings a colour, or uses up one item and starts the routine that
 * BeginBooster returns. The boosters that destroy tiles share ItemMatchProcess; the wand and the
 * mirror ball have routines of their own. m_currentIngameItem, m_gameState and m_inputable carry
 * the progress between these steps, and input stays closed while an effect runs.
 */
using TWCore;
using static IngameItemType;

// The items that the player uses on the board. None of them costs a move.
public sealed partial class BBAGameManager_ver1
{
    const float kSwingSeconds = 0.85f;
    const float kSpellSeconds = 0.8f;
    const float kCupidSeconds = 4.26f;

    const int kMirrorBallTutorialStage = 28;
    /// <summary>
    /// Bounds the search for a large group, so that an unlucky board cannot hang the game.
    /// </summary>
    const int kMaxTutorialShuffles = 1001;

    public IngameItemType m_currentIngameItem;
    /// <summary>
    /// Set only between the tap with the magic hat and the choice of a colour.
    /// </summary>
    Tile? m_colorChangeTarget;

    int m_oneClearItemUseCount;
    int m_colorClearItemUseCount;
    int m_colorChangerItemUseCount;
    int m_shuffleItemUseCount;
    int m_itemCreateUseCount;

    int BoostersUsed =>
        m_oneClearItemUseCount
        + m_colorClearItemUseCount
        + m_colorChangerItemUseCount
        + m_shuffleItemUseCount
        + m_itemCreateUseCount;

    public void UseIngameItemDrill() => SelectBooster(hammer);

    public void UseIngameItemRandomBox() => SelectBooster(magicWand);

    public void UseIngameItemColorClear() => SelectBooster(cupid);

    public void UseIngameItemColorChanger() => SelectBooster(magicHat);

    public void UseIngameItemShuffle() => SelectBooster(mirrorBall);

    public void UseIngameItemHorizontalClear() => SelectBooster(horizontalClear);

    public void UseIngameItemVerticalClear() => SelectBooster(verticalClear);

    public void CancelItemUse()
    {
        m_colorChangeTarget = null;
        // ItemDisplaying is not among these, so cancelling leaves the state of a running wand or
        // mirror ball alone.
        if (m_gameState is GameState.UseItem or GameState.ItemWaiting or GameState.ItemProcessing)
            m_gameState = GameState.Playing;
    }

    /// <summary>The magic hat, once the player has picked the colour for its tile.</summary>
    public IEnumerator OnIETargetColorChange(TileColorInfo color)
    {
        // Switching the toggles off cancels the booster, and its target with it.
        var target = m_colorChangeTarget;
        Hud?.DIsableAllItemPanel();
        m_colorChangeTarget = null;
        // The target is tested first, so no hat is spent when there is nothing to recolour.
        if (target == null || !Player.UseUserItem(magicHat))
        {
            ResumePlay();
            yield break;
        }

        Hud?.UpdateItemCount();
        m_inputable = false;
        Cue.Play(SoundType.TW_BoosterMagichatUsed);
        Cue.Show(EffectType.IngameItemMagicHat, target.Position);
        yield return Yielders.WaitForSeconds(kSpellSeconds);

        target.Become(target.m_kind, color, target.m_count);
        target.RefreshSprite();
        m_currentIngameItem = none;
        m_colorChangerItemUseCount++;
        // A new colour can split or join groups, so play resumes only by way of ShuffleThen.
        yield return ShuffleThen(ResumePlay);
    }

    void SelectBooster(IngameItemType booster)
    {
        if (m_inputable)
            (m_currentIngameItem, m_gameState) = (booster, GameState.UseItem);
    }

    void OnItemUseInputProcess(Vector2 screenPosition)
    {
        var booster = m_currentIngameItem;
        // A tap beside the tiles, or a booster the player has run out of, cancels the selection
        // and spends nothing.
        if (TileUnder(screenPosition) is not { } tile || Player.GetUserItemCount(booster) <= 0)
        {
            Hud?.UpdateSetItemInfo();
            CancelItemUse();
            return;
        }

        OnStopGameHint();
        if (!IsBoosterTarget(booster, tile))
        {
            Refuse(tile);
        }
        else if (!WorksOn(booster, tile))
        {
            // The booster stays selected and unspent, so the player can try another tile.
            m_gameState = GameState.UseItem;
            Cue.Play(SoundType.TW_BlockWrong);
        }
        else if (booster == magicHat)
        {
            // The hat is not spent yet; OnIETargetColorChange does that once a colour is picked.
            m_gameState = GameState.ItemWaiting;
            m_colorChangeTarget = tile;
            Hud?.SelectedTileColor(tile.m_colorInfo);
        }
        else
        {
            // ItemProcessing marks the boosters that destroy tiles, and EndBoosterTurn looks for
            // it when their turn is over.
            m_gameState = booster is magicWand or mirrorBall ? GameState.ItemDisplaying : GameState.ItemProcessing;
            Player.UseUserItem(booster);
            Hud?.UpdateSetItemInfo();
            m_inputable = false;
            StartRoutine(BeginBooster(booster, tile));
        }
    }

    /// <summary>
    /// Items and indestructible tiles are targets only for the sake of a fixing wrapper, which the
    /// cupid and the hat cannot be used on. An object maker counts only while the stage's goal
    /// needs it.
    /// </summary>
    bool IsBoosterTarget(IngameItemType booster, Tile tile) =>
        tile.IsItem() || !tile.CanDestroy()
            ? HasFixingWrapper(tile) && booster is not (cupid or magicHat)
            : tile.m_kind != TileKind.ObjectMaker || m_clearConditionChecker.NeedThisTile(tile);

    /// <summary>
    /// The four boosters in the last case work on whatever tile has passed IsBoosterTarget;
    /// anything else, none included, is turned down.
    /// </summary>
    bool WorksOn(IngameItemType booster, Tile tile) =>
        booster switch
        {
            magicWand => tile.CanTransformBySkill(),
            cupid => tile.CanDestroyByColorCube(tile.m_colorInfo) && !HasFixingWrapper(tile),
            magicHat => tile.CanColorChange(),
            _ => booster is hammer or mirrorBall or horizontalClear or verticalClear,
        };

    /// <summary>
    /// Not an iterator itself: the counting, sounds and effects here happen during the call, and
    /// only the returned routine runs over later frames. A yield in this method would delay them.
    /// </summary>
    IEnumerator BeginBooster(IngameItemType booster, Tile tile)
    {
        switch (booster)
        {
            case magicWand:
                m_itemCreateUseCount++;
                return OnItemRandomBoxProcess(tile);
            case mirrorBall:
                m_shuffleItemUseCount++;
                return ItemShuffleProcess();
            case hammer:
                m_oneClearItemUseCount++;
                Swing(EffectType.IngameItemHammer, SoundType.TW_BoosterHammerUsed, tile);
                return ItemMatchProcess(booster, tile, [tile], kSwingSeconds, 0);
            case cupid:
                m_colorClearItemUseCount++;
                Cue.Show(EffectType.IngameItemCupid, new(0, Camera.Main!.View.Min.Y));
                Cue.Play(SoundType.TW_BoosterCleanerUsed);
                return ItemMatchProcess(booster, tile, m_tileBoard.GetColorMatchTiles(tile.m_colorInfo), 0, 0);
            case horizontalClear:
                PlaySpecialHorizontalEffect(tile);
                return ItemMatchProcess(booster, tile, m_tileBoard.GetHorizontalTiles(tile.m_row), 0, 0);
            // Only verticalClear is left here: WorksOn turns down unknown boosters, and the hat
            // takes another branch in the caller.
            default:
                PlaySpecialVerticalEffect(tile);
                return ItemMatchProcess(booster, tile, m_tileBoard.GetVerticalTiles(tile.m_column), 0, 0);
        }
    }

    /// <summary>Shows a tool over a tile, mirrored in the left half so that it stays on the screen.</summary>
    void Swing(EffectType tool, SoundType sound, Tile tile)
    {
        var shown = Cue.Show(tool, tile.Position);
        // Whole-number division: with 9 columns, columns 0 to 3 are mirrored and the middle one,
        // 4, is not.
        if (tile.m_column < CurrentStageColumn / 2)
            shown?.LocalScale = s_mirrored;
        Cue.Play(sound);
    }

    /// <summary>The turn of a booster that destroys tiles. Nothing spreads, travels or counts down after it.</summary>
    IEnumerator ItemMatchProcess(
        IngameItemType booster,
        Tile tapped,
        List<Tile> tiles,
        float preDelay,
        int destroySequence
    )
    {
        // Lets the hammer finish its swing before the tile breaks; the other boosters pass 0.
        yield return Yielders.WaitForSeconds(preDelay);
        if (booster == cupid)
        {
            tiles.ForEach(tile => tile.Animator?.Play(AnimatorHash.Heart));
            PlayCleanerEffect(tapped, tiles);
            yield return Yielders.WaitForSeconds(kCupidSeconds);
        }
        yield return DestroyInWaves(tiles, underlays: [], destroySequence);

        Collect(tiles);
        Refill();
        if (booster == cupid)
            GoalPanel.Refresh(tapped.m_kind, tapped.m_colorInfo);
        ShowMatchResult(tiles.Count);

        yield return Settle();
        yield return CollectToysAndTreasures();
        // A won or failed stage leaves without EndBoosterTurn, so this routine does not open input
        // again after the stage is over.
        if (OnCheckStageWin())
            yield break;
        yield return SwitchTileProcess();
        yield return GeneratorTileProcess();
        if (!OnChecStageFailed())
            yield return ShuffleThen(EndBoosterTurn);
    }

    // A tutorial that ended during the turn has moved the state on, and that must stand.
    void EndBoosterTurn()
    {
        if (m_gameState == GameState.ItemProcessing)
            m_gameState = GameState.Playing;
        m_currentIngameItem = none;
        OpenGate();
    }

    IEnumerator OnItemRandomBoxProcess(Tile tile)
    {
        Swing(EffectType.IngameItemRandomItem, SoundType.TW_BoosterMagicwandUsed, tile);
        yield return Yielders.WaitForSeconds(kSwingSeconds);

        // The limits add up, so a draw from 0 to 99 gives 25% horizontal, 25% vertical, 45% bomb
        // and 5% special_item.
        var kind = Rand.Range(0, 100) switch
        {
            < 25 => TileKind.special_horizontal,
            < 50 => TileKind.special_vertical,
            < 95 => TileKind.special_bomb,
            _ => TileKind.special_item,
        };
        // Only special_item carries a colour.
        tile.Become(kind, kind == TileKind.special_item ? DrawSpawnColor() : TileColorInfo.none);
        tile.RefreshSprite();

        // A special can always be tapped on its own, and a netted tile was never a group's part, so no group is lost.
        m_tileBoard.FindMatchTiles();
        ResumePlay();
    }

    IEnumerator ItemShuffleProcess()
    {
        Cue.Play(SoundType.TW_BoosterMirrorballUsed);
        Cue.Show(EffectType.IngameItemMirrorBall);
        yield return Yielders.WaitForSeconds(kSpellSeconds);

        var isTaught =
            m_currentStageSpec.Number == kMirrorBallTutorialStage
            && UMFTutorialMananger_ver1.Instance?.IsShowingTutorial == true;
        yield return ShuffleUntilPlayable(isTaught ? ShuffleForLargeGroup : m_tileBoard.Shuffle);
        // After a failed shuffle there is no playable board, so play is not resumed.
        if (!m_shuffleFailed)
            ResumePlay();
    }

    /// <summary>The tutorial's mirror ball has to look worth having.</summary>
    void ShuffleForLargeGroup()
    {
        // If no shuffle gives a group of MinimumItemCount tiles, the last layout stands, and
        // ShuffleUntilPlayable deals with it.
        for (var shuffle = 0; shuffle < kMaxTutorialShuffles; shuffle++)
        {
            m_tileBoard.Shuffle();
            // FindMatchTiles has to come first, because MatchedList is read for the layout just
            // shuffled.
            if (
                m_tileBoard.FindMatchTiles() && m_tileBoard.MatchedList.Exists(group => group.Count >= MinimumItemCount)
            )
                return;
        }
    }
}
