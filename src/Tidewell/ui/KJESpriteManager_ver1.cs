/*
 * Turns goal keys, booster items, rewards and currencies into the sprites that stand for them.
 * OnSetSprites fills the two dictionaries once, naming goal pictures through GoalArt and storing
 * them through AddGoals; before that call items come back null, and so do goals unless an OnAdd
 * method has registered them. The OnAdd methods share AddGoals, so they can replace or extend the
 * goal icons. Currency and life sprites are made with the object and need no such call.
 */
using Game.Library;
using static TileKind;

/// <summary>The pictures that screens show for goals, boosters, rewards and currencies.</summary>
public sealed class KJESpriteManager_ver1 : TMonoSingleton<KJESpriteManager_ver1>
{
    /// <summary>
    /// A goal key is kind * 100 + colour: a kind of value 7 in a colour of value 3 has the key 703.
    /// Colour values must stay under 100, or they run into the next kind's keys. Keys passed to
    /// GetClearTileSprite have to be built the same way.
    /// </summary>
    const int kKeysPerKind = 100;
    /// <summary>
    /// Covers the colour values from 0 to Yellow; a colour declared after Yellow would get no icon
    /// from OnSetSprites.
    /// </summary>
    const int kColorCount = (int)TileColorInfo.Yellow + 1;

    // A kind's icon on the board's sheet: without a colour of its own, and with one (null: the same).
    static readonly (TileKind Kind, string Plain, string? Colored)[] kGoalArt =
    [
        (normal, "normal_colorchanger_Any", "goal_normal_{0}"),
        (normal_colorchanger, "normal_colorchanger_Any", "normal_colorchanger_{0}"),
        (normal_timebomb, "normal_timebomb_Any", "normal_timebomb_{0}"),
        (normal_locationChanger, "normal_locationChanger_Any", "normal_locationChanger_{0}"),
        (special_horizontal, "special_horizontal", null),
        (special_vertical, "special_vertical", null),
        (etc_missile, "special_horizontal", null),
        (special_bomb, "special_bomb", null),
        (special_item, "special_item", null),
        (NormalLightObject, "NormalLightObject", null),
        (TWDiceObject, "TWDiceObject_0", "TWDiceObject_{0}_0"),
        (Ice, "Ice", null),
        (GiftBoxItem, "GiftBoxItem", "GiftBoxItem_{0}"),
        (DurableLightObject, "DurableLightObject_1", null),
        (DropItemObject, "DropItemObject", null),
        (MergeObject, "MergeObject_2", null),
        (StarLightObject, "StarLightObject", "StarLightObject_{0}"),
        (MultiFruitObject, "MultiFruitObject_0", null),
        (UpperlayerWrap, "goal_UpperlayerWrap", null),
        (Fence, "goal_Fence", null),
        (BigMultilayeredObject, "BigMultilayeredObject", "BigMultilayeredObject_{0}"),
        (obstacle_testboss, "obstacle_testboss", "obstacle_testboss_{0}"),
        (ObjectMaker, "sand_dollar", null),
        (IceMaker, "IceMaker", null),
        (BalloonMaker, "BalloonMaker_0", null),
        (WrapMaker, "WrapMaker_0", null),
        (UnderlayerBoard, "goal_UnderlayerBoard", null),
        (UnderlayerObject, "goal_UnderlayerObject", null),
        (Lever, "Lever_0", null),
        (Switch, "Switch_1", null),
        (UnderlayerItemMaker, "UnderlayerItemMaker", null),
        (ItemMaker, "ItemMaker_0", null),
        (obstacle_locationChanger, "obstacle_locationChanger", null),
        (OneLayerItemObject, "OneLayerItemObject", "OneLayerItemObject_{0}"),
        (UnderlayerHoney, "UnderlayerHoney", null),
        (Blank, "Blank", null),
        (BlockMaker, "BlockMaker", null),
    ];

    readonly Dictionary<IngameItemType, Sprite> m_inGameItemSpriteDict = [];
    bool m_isSetSprites;

    /// <summary>Goal icons by goal key.</summary>
    public Dictionary<int, Sprite> ClearTileDictionary { get; } = [];
    public Sprite RewardGold { get; } = Sprite.Named("Icons/gold");
    public Sprite RewardCash { get; } = Sprite.Named("Icons/cash");
    public Sprite Life { get; } = Sprite.Named("Icons/heart");
    public Sprite RewardGoldLarge { get; } = Sprite.Named("Icons/gold_pile");
    public Sprite RewardCashLarge { get; } = Sprite.Named("Icons/cash_pile");
    public Sprite DailyRewardItemGold => RewardGoldLarge;

    public void OnSetSprites()
    {
        // A second run would write the table's pictures over icons that OnAddTileSprites or
        // OnAddBaseTileSprites had put in since.
        if (m_isSetSprites)
            return;
        m_isSetSprites = true;
        // Each kind gets an entry for every colour value, even when it has a single picture, so a
        // key with a colour finds its icon without a fallback in the lookup.
        foreach (var (kind, plain, colored) in kGoalArt)
            OnAddTileSprites(
                kind,
                [.. Enumerable.Range(0, kColorCount).Select(color => GoalArt(plain, colored, (TileColorInfo)color))]
            );
        // Relies on the enum's order: items from hammer up to, but not including, Life are loaded,
        // each from a picture with the member's own name. Renaming a member changes the picture
        // asked for.
        for (var item = IngameItemType.hammer; item < IngameItemType.Life; item++)
            m_inGameItemSpriteDict[item] = Sprite.Named($"Items/{item}");
    }

    /// <summary>Registers sprite i as the kind's goal icon in colour i.</summary>
    public void OnAddTileSprites(TileKind kind, Sprite[] sprites) => AddGoals(kind, TileColorInfo.none, sprites);

    /// <summary>Registers the kind's goal icons from blue onwards.</summary>
    public void OnAddBaseTileSprites(TileKind kind, Sprite[] sprites) => AddGoals(kind, TileColorInfo.Blue, sprites);

    /// <summary>
    /// A key that was not registered gives null, so callers have to cope with a goal that has no
    /// picture.
    /// </summary>
    public Sprite? GetClearTileSprite(int goalKey) => ClearTileDictionary.GetValueOrDefault(goalKey);

    public Sprite? GetItemSprite(IngameItemType item) => m_inGameItemSpriteDict.GetValueOrDefault(item);

    /// <summary>
    /// The large flag counts just for gold and cash. A type without a case gives null,
    /// kUnlimitedLife among them, although GetRouletteRewardSprite shows the heart for that one.
    /// </summary>
    public Sprite? GetRewardSprite(RewardType type, int typeId, bool large = false) =>
        type switch
        {
            RewardType.kGold => GetCurrency(CurrencyType.kGold, large),
            RewardType.kCash => GetCurrency(CurrencyType.kCash, large),
            RewardType.kLife => Life,
            RewardType.kItem => GetItemSprite((IngameItemType)typeId),
            _ => null,
        };

    /// <summary>
    /// Gold is the large pile here, and an item without a sprite falls back to the same pile
    /// instead of null. Cash has no case and gives null.
    /// </summary>
    public Sprite? GetRouletteRewardSprite(RewardType type, int typeId) =>
        type switch
        {
            RewardType.kGold => DailyRewardItemGold,
            RewardType.kLife or RewardType.kUnlimitedLife => Life,
            RewardType.kItem => GetItemSprite((IngameItemType)typeId) ?? DailyRewardItemGold,
            _ => null,
        };

    /// <summary>
    /// Whatever is not kGold counts as cash, so every value gets a sprite, including an int that
    /// GetPriceTypeSprite casts without a check.
    /// </summary>
    public Sprite GetCurrency(CurrencyType type, bool large = false) =>
        type == CurrencyType.kGold ? (large ? RewardGoldLarge : RewardGold) : (large ? RewardCashLarge : RewardCash);

    public Sprite GetPriceTypeSprite(int priceType) => GetCurrency((CurrencyType)priceType);

    /// <summary>One sprite tag for each digit; null for a negative number.</summary>
    public string? GetNumberSpriteString(string assetName, int number) =>
        number < 0 ? null : string.Concat($"{number}".Select(digit => $"<sprite=\"{assetName}\" name=\"{digit}\">"));

    /// <summary>
    /// The colour's enum name goes into the pattern: normal in Blue gives Board/goal_normal_Blue. A
    /// colour below Blue, or a kind without a pattern, takes the plain name, which for normal is
    /// Board/normal_colorchanger_Any.
    /// </summary>
    static Sprite GoalArt(string plain, string? colored, TileColorInfo color) =>
        Sprite.Named(
            "Board/" + (colored != null && color >= TileColorInfo.Blue ? string.Format(colored, color) : plain)
        );

    /// <summary>
    /// The first sprite goes to firstColor and the rest to the colour values after it, so the array
    /// must be in enum order. Starting from Blue leaves the colourless icon as it was. An existing
    /// entry is overwritten, and an empty array changes nothing.
    /// </summary>
    void AddGoals(TileKind kind, TileColorInfo firstColor, Sprite[] sprites)
    {
        for (var i = 0; i < sprites.Length; i++)
            ClearTileDictionary[(int)kind * kKeysPerKind + (int)firstColor + i] = sprites[i];
    }
}
