/*
 * Holds the board's pictures in four dictionaries (base, overlay, multi-tile and underlay object),
 * all filled by Initialize under whole-number keys. The Add helpers end in AddBase, which also
 * notes each kind's highest count, while OnAddTileObject notes which kinds have colours.
 * GetBaseSprite uses those two notes to bring a request down to a picture that exists; the other
 * lookups take their keys more literally and can give null. Initialize can run only once on an
 * instance, since Add throws on a repeated key.
 */
using Game.Library;
using static TileKind;

/// <summary>Every picture of the board, by kind, colour and count.</summary>
public sealed class MTGTileSpriteManager_ver1 : TMonoSingleton<MTGTileSpriteManager_ver1>
{
    /// <summary>
    /// The numeric values go into both the keys and the picture names: TwoXTwo is 3, so its key is
    /// 300 and its picture UnderlayObject_3. Reordering the members would therefore change which
    /// picture each size shows.
    /// </summary>
    public enum SizeID
    {
        OneXOne,
        TwoXOne,
        OneXTwo,
        TwoXTwo,
        ThreeXTwo,
        TwoXThree,
        ThreeXThree,
        FourXFour,
    }

    readonly Dictionary<int, Sprite> m_baseSpriteDictionary = [];
    readonly Dictionary<int, Sprite> m_overlaySpriteDictionary = [];
    readonly Dictionary<int, Sprite> m_multiTileSpriteDictionary = [];
    readonly Dictionary<int, Sprite> m_underlaySpriteDictionary = [];
    /// <summary>
    /// Written by AddBase and read by GetBaseSprite as the upper limit of a count.
    /// </summary>
    readonly Dictionary<TileKind, int> m_highestCounts = [];
    readonly HashSet<TileKind> m_colouredKinds = [];

    readonly Sprite TileBlank = Picture("Blank");
    readonly Sprite sprintLineIn = Picture("belt_gate_in");
    readonly Sprite sprintLineOUT = Picture("belt_gate_out");

    /// <summary>
    /// Kind 3, colour 2 and count 1 give 30201. Two digits each are left for colour and count, so a
    /// count of 100 or more runs into the colour's digits.
    /// </summary>
    public static int GetSpriteKey(TileKind kind, TileColorInfo color, int count) =>
        (int)kind * 10000 + (int)color * 100 + count;

    public static int GetUnderlayObjectKey(int sizeID, int spriteID) => sizeID * 100 + spriteID;

    public override void Initialize()
    {
        // A normal tile without a colour shares the picture of a colourless normal_colorchanger.
        OnAddTileObject(normal, colourless: "normal_colorchanger_Any");
        foreach (var kind in (TileKind[])[normal_colorchanger, normal_timebomb, normal_locationChanger])
            OnAddTileObject(kind, colourless: $"{kind}_Any");
        foreach (
            var kind in (TileKind[])
                [
                    special_item,
                    GiftBoxItem,
                    StarLightObject,
                    OneLayerItemObject,
                    BigMultilayeredObject,
                    obstacle_testboss,
                ]
        )
            OnAddTileObject(kind, colourless: $"{kind}");
        OnAddTWDiceObject();

        TileKind[] plain =
        [
            special_horizontal,
            special_vertical,
            special_bomb,
            NormalLightObject,
            Ice,
            DropItemObject,
            Fence,
            ObjectMaker,
            IceMaker,
            Blank,
            UnderlayerItemMaker,
            obstacle_locationChanger,
            BlockMaker,
            ConveyorBeltPortal,
            UnderlayerHoney,
        ];
        // These have count 0 alone, so GetBaseSprite shows their one picture for any count, as for
        // a portal, whose count also encodes its direction.
        foreach (var kind in plain)
            AddBase(kind, TileColorInfo.none, 0, $"{kind}");
        foreach (var kind in (TileKind[])[MergeObject, MultiFruitObject, UpperlayerWrap, UnderlayerBoard])
            AddCounted(kind, highest: 2);
        foreach (var kind in (TileKind[])[BalloonMaker, WrapMaker, ItemMaker])
            AddCounted(kind, highest: 3);
        // Counts 0 and 1 both show picture 1.
        AddCounted(DurableLightObject, highest: 3, lowestPicture: 1);
        AddCounted(Lever, highest: 1);
        AddCounted(Switch, highest: 1);
        // The count of a belt is its direction, so there is one picture for each value up to LD.
        AddCounted(ConveyorBelt, highest: (int)ConveyorBeltDirection.LD);

        foreach (var color in TilePalette.Colors)
            m_overlaySpriteDictionary.Add(GetSpriteKey(normal, color, 0), Picture($"emblem_{color}"));
        m_overlaySpriteDictionary.Add(GetSpriteKey(special_horizontal, 0, 0), Picture("hint_missile"));
        m_overlaySpriteDictionary.Add(GetSpriteKey(special_bomb, 0, 0), Picture("hint_bomb"));
        m_overlaySpriteDictionary.Add(GetSpriteKey(special_item, 0, 0), Picture("hint_cube"));
        // GetOverlaySprite multiplies this kind's count by 100, so count 1 finds this entry and
        // count 2 the next. Counts 0 and 3 find nothing and show no overlay.
        m_overlaySpriteDictionary.Add(GetSpriteKey(DurableLightObject, 0, 100), Picture("DurableLightObject_1"));
        m_overlaySpriteDictionary.Add(GetSpriteKey(DurableLightObject, 0, 200), Picture("DurableLightObject_2"));

        foreach (var size in Enum.GetValues<SizeID>())
            m_underlaySpriteDictionary.Add(GetUnderlayObjectKey((int)size, 0), Picture($"UnderlayObject_{(int)size}"));
    }

    /// <summary>A count beyond the kind's last picture shows that picture.</summary>
    public Sprite? GetBaseSprite(TileKind kind, TileColorInfo color, int count)
    {
        if (kind == none)
            return TileBlank;
        // A kind without colours is stored under none, so its colour is dropped here; random has
        // no picture and also falls back to none.
        var shownColor = m_colouredKinds.Contains(kind) && color != TileColorInfo.random ? color : TileColorInfo.none;
        // Lever has pictures 0 and 1, so count 5 becomes 1 and a negative count 0. A kind that was
        // not added gets limit 0, and the lookup then gives null.
        var shownCount = Math.Clamp(count, 0, m_highestCounts.GetValueOrDefault(kind));
        return m_baseSpriteDictionary.GetValueOrDefault(GetSpriteKey(kind, shownColor, shownCount));
    }

    public Sprite? GetOverlaySprite(TileKind kind, TileColorInfo color, int count) =>
        m_overlaySpriteDictionary.GetValueOrDefault(
            kind switch
            {
                special_vertical => GetSpriteKey(special_horizontal, 0, 0),
                special_horizontal or special_bomb or special_item => GetSpriteKey(kind, 0, 0),
                TWDiceObject or DurableLightObject or MergeObject or MultiFruitObject or UpperlayerWrap => GetSpriteKey(
                    kind,
                    0,
                    count * 100
                ),
                _ => GetSpriteKey(kind, color, 0),
            }
        );

    /// <summary>
    /// Unlike GetBaseSprite, this does not fall back: a kind without colours, asked for in Blue,
    /// gives null.
    /// </summary>
    public Sprite? GetSprite(TileKind kind, TileColorInfo color) =>
        m_baseSpriteDictionary.GetValueOrDefault(GetSpriteKey(kind, color, 0));

    /// <summary>
    /// Gives null for a kind that Tile.IsMultiTile rejects, since AddBase stores no entry for it
    /// here.
    /// </summary>
    public Sprite? GetMultiTileSprite(TileKind kind, TileColorInfo color, int count) =>
        m_multiTileSpriteDictionary.GetValueOrDefault(GetSpriteKey(kind, color, 0));

    /// <summary>A picture number that a size lacks shows that size's first picture.</summary>
    public Sprite? GetUnderlayObjectSprite(int sizeID, int spriteID) =>
        m_underlaySpriteDictionary.GetValueOrDefault(GetUnderlayObjectKey(sizeID, spriteID))
        ?? m_underlaySpriteDictionary.GetValueOrDefault(GetUnderlayObjectKey(sizeID, 0));

    public Sprite onGetLineSprite(bool isIn) => isIn ? sprintLineIn : sprintLineOUT;

    static Sprite Picture(string name) => Sprite.Named($"Board/{name}");

    void OnAddTileObject(TileKind kind, string colourless, int count = 0, string suffix = "")
    {
        m_colouredKinds.Add(kind);
        AddBase(kind, TileColorInfo.none, count, colourless + suffix);
        foreach (var color in TilePalette.Colors)
            AddBase(kind, color, count, $"{kind}_{color}{suffix}");
    }

    void OnAddTWDiceObject()
    {
        for (var count = 0; count <= 2; count++)
            OnAddTileObject(TWDiceObject, nameof(TWDiceObject), count, $"_{count}");
    }

    void AddCounted(TileKind kind, int highest, int lowestPicture = 0)
    {
        for (var count = 0; count <= highest; count++)
            AddBase(kind, TileColorInfo.none, count, $"{kind}_{Math.Max(count, lowestPicture)}");
    }

    void AddBase(TileKind kind, TileColorInfo color, int count, string picture)
    {
        m_baseSpriteDictionary.Add(GetSpriteKey(kind, color, count), Picture(picture));
        // The last call wins, so a kind's counts must be added in rising order, as the loops above
        // do.
        m_highestCounts[kind] = count;
        if (Tile.IsMultiTile(kind))
            m_multiTileSpriteDictionary.Add(GetSpriteKey(kind, color, count), Picture(picture));
    }
}
