/*
 * Answers questions about a tile from its kind, and in a few cases from its colour or count. The
 * static forms take any kind, including those of wrappers and underlays, and the instance forms
 * ask about the tile's own m_kind. Many answers build on others: IsDropableTile feeds CanMix,
 * which feeds CanTouchable, CanShuffle and CanFreeze, and CanColorChange feeds IsNormalTile.
 * Adding a kind to one of the base lists therefore changes every answer built on it.
 */
using static TileKind;

// What each kind can do. The rules, the controller and the views ask here rather than list kinds themselves.
public sealed partial class Tile
{
    /// <summary>
    /// The last test is a range over the enum's numeric order, so any kind numbered between its two
    /// ends counts as an item.
    /// </summary>
    public static bool IsItem(TileKind kind) =>
        kind
            is special_horizontal
                or special_vertical
                or special_bomb
                or special_item
                or special_cross
                or (>= special_supercube and <= special_bombmissile);

    public static bool IsLineMissile(TileKind kind) => kind is special_horizontal or special_vertical;

    public static bool IsSwitch(TileKind kind) => kind is Lever or Switch;

    /// <summary>
    /// For these kinds m_count holds an object id, not lives; FindMultiTile looks the object up by
    /// it.
    /// </summary>
    public static bool IsMultiTile(TileKind kind) => kind is BigMultilayeredObject or obstacle_testboss;

    /// <summary>
    /// StageRecordCheck accepts the same two kinds in the wrapper layer, so a new wrapper kind has
    /// to be added in both places.
    /// </summary>
    public static bool IsWrapperTileKind(TileKind kind) => kind is UpperlayerWrap or Fence;

    public static bool FollowNormalTileColor(TileKind kind) => kind is special_item or StarLightObject;

    public static bool OnCheckMakeHoney(TileKind kind) => kind is UnderlayerHoney;

    public static bool IsTargetBySkill(TileKind kind) =>
        IsWrapperTileKind(kind)
        || kind
            is NormalLightObject
                or TWDiceObject
                or Ice
                or GiftBoxItem
                or DurableLightObject
                or StarLightObject
                or MultiFruitObject
                or BigMultilayeredObject
                or UnderlayerBoard
                or OneLayerItemObject
                or UnderlayerHoney;

    /// <summary>
    /// Both sizes are square, 2 x 2 or 4 x 4. Other kinds return false with -1 in both, so check
    /// the result before using the sizes.
    /// </summary>
    public static bool GetMultiTileRowColumn(TileKind kind, out int rows, out int columns)
    {
        rows = columns = kind switch
        {
            BigMultilayeredObject => 2,
            obstacle_testboss => 4,
            _ => -1,
        };
        return IsMultiTile(kind);
    }

    /// <summary>
    /// A normal_locationChanger counts as normal but is left out of CanColorChange, so it can't be
    /// recoloured or transformed.
    /// </summary>
    public bool IsNormalTile() => CanColorChange() || m_kind is normal_locationChanger;

    /// <summary>
    /// OnCheckTransform and CanTransformBySkill return this same answer, so a kind added here can
    /// be transformed as well.
    /// </summary>
    public bool CanColorChange() => m_kind is normal or normal_colorchanger or normal_timebomb;

    public bool OnCheckTransform() => CanColorChange();

    public bool CanTransformBySkill() => CanColorChange();

    /// <summary>
    /// Colourless tiles would match a cube of colour none, so that colour is refused first.
    /// </summary>
    public bool CanDestroyByColorCube(TileColorInfo color) =>
        color != TileColorInfo.none && m_colorInfo == color && IsNormalTile();

    /// <summary>Also true for a missile that the goal count has already turned into <c>etc_missile</c>.</summary>
    public bool IsItem() => IsItem(m_kind) || m_kind is etc_missile;

    public bool IsGenerator() =>
        m_kind is ObjectMaker or IceMaker or BalloonMaker or WrapMaker or UnderlayerItemMaker or ItemMaker;

    public bool IsSwitch() => IsSwitch(m_kind);

    public bool IsMultiTile() => IsMultiTile(m_kind);

    public bool IsTargetBySkill() => IsTargetBySkill(m_kind);

    public bool IsIgnored() => m_kind is BlockMaker;

    /// <summary>
    /// Lists what stays put, so a new kind falls unless it is added here or to one of the three
    /// groups.
    /// </summary>
    public bool IsDropableTile() =>
        !(
            IsMultiTile()
            || IsGenerator()
            || IsSwitch()
            || m_kind is TWDiceObject or Ice or Blank or BlockMaker or OneLayerItemObject
        );

    /// <summary>
    /// Narrows the tiles that fall to those that can take part in a mix: a DurableLightObject falls
    /// but doesn't mix.
    /// </summary>
    public bool CanMix() =>
        IsDropableTile()
        && m_kind
            is not (
                NormalLightObject
                or GiftBoxItem
                or DurableLightObject
                or DropItemObject
                or StarLightObject
                or MultiFruitObject
                or obstacle_locationChanger
            );

    public bool CanTouchable() => CanMix();

    /// <summary>
    /// Specials and MergeObject keep their place in a shuffle, though both pass CanMix.
    /// </summary>
    public bool CanShuffle() => CanMix() && !IsItem() && m_kind is not MergeObject;

    /// <summary>
    /// Names four specials instead of using IsItem, so special_cross, for one, can still freeze.
    /// </summary>
    public bool CanFreeze() =>
        CanMix()
        && m_kind is not (special_horizontal or special_vertical or special_bomb or special_item or MergeObject);

    /// <summary>
    /// A DropItemObject falls like other tiles but can't be destroyed. Of the generators only
    /// IceMaker is refused here.
    /// </summary>
    public bool CanDestroy() => m_kind is not (DropItemObject or IceMaker or Blank or BlockMaker);

    /// <summary>Whether the tile breaks where it stands when its group slides together into a special.</summary>
    public bool IsDestroyWithoutMove() =>
        IsMultiTile()
        || m_kind
            is NormalLightObject
                or TWDiceObject
                or Ice
                or GiftBoxItem
                or StarLightObject
                or MultiFruitObject
                or obstacle_locationChanger
                or OneLayerItemObject;

    /// <summary>Whether destroying the tile also hits the wrapper and the underlay of its cell.</summary>
    public bool IsDestroyBubbleToo() => IsNormalTile() || IsItem() || m_kind is MergeObject;

    /// <summary>
    /// True for all kinds but one, including those that aren't multi-cell, so ask IsMultiTile
    /// separately where that matters.
    /// </summary>
    public bool IsBackgroundShowMultiTile() => m_kind is not obstacle_testboss;

    public bool IsSpawnAnotherTileAfterDestroy() => m_kind is GiftBoxItem;

    /// <summary>
    /// SetOverlayOff leaves the overlay of these kinds alone, as it does for tiles with lives left.
    /// </summary>
    public bool HasUniqueOverlay() => m_kind is normal_timebomb or MergeObject;

    public bool OnCheckMakeIceFrozen() => m_kind is Ice or IceMaker;

    /// <summary>Whether a hit takes a life from the tile rather than destroying it outright.</summary>
    public bool HasMultiLife() =>
        m_kind switch
        {
            TWDiceObject or MultiFruitObject => m_count >= 0,
            DurableLightObject or MergeObject => m_count > 0,
            BigMultilayeredObject or obstacle_testboss => FindMultiTile() is { Count: > 0 },
            _ => false,
        };

    /// <summary>The nest or wreck that this tile is a cell of.</summary>
    public TWCore.MultiTile? FindMultiTile() =>
        IsMultiTile() ? BBAGameManager_ver1.Instance.m_multiTileDict.GetValueOrDefault(m_count) : null;
}
