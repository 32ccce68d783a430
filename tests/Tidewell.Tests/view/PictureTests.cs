/*
 * Looks up the picture of the pieces that the legend lists and fails with the cases that have
 * none. The member data supplies one kind per test run, Cases expands it into pairs of colour and
 * count, and the test keeps the pairs whose sprite fails IsDrawn, so one failure names the missing
 * looks of that kind together. Board pieces need a running stage, because their sprites are read
 * from views that the board has dressed. Goal icons, treasures and items are asked of the sprite
 * managers directly, so a started session is enough for them.
 */
using ProtoBufClientData;
using Tidewell.Workbench;
using static TileKind;

namespace Tidewell.Tests;

/// <summary>Nothing that a stage can hold, or a player can use, is invisible.</summary>
public sealed class PictureTests
{
    /// <summary>Counts that pieces reach in play beyond what a stage file writes.</summary>
    static readonly Dictionary<TileKind, (int Min, int Max)> kCountsInPlay = new()
    {
        [BalloonMaker] = (0, TileAnimations.kFullCharge),
        [WrapMaker] = (0, TileAnimations.kFullCharge),
        [ItemMaker] = (0, 3),
        [Lever] = (0, 1),
        [DurableLightObject] = (0, 3),
    };

    /// <summary>
    /// The enum's none member is in here too, so a kind that takes a colour must also have a
    /// picture without one.
    /// </summary>
    static readonly TileColorInfo[] kEveryColor = Enum.GetValues<TileColorInfo>();

    public static TheoryData<TileKind> TileKinds => [.. Legend.Tiles.Select(piece => piece.Kind)];

    /// <summary>
    /// The two conveyor kinds are appended by hand; Cases has count ranges of its own for them, so
    /// neither needs a legend entry.
    /// </summary>
    public static TheoryData<TileKind> CoverKinds =>
        [.. Legend.Wrappers.Concat(Legend.Underlays).Select(piece => piece.Kind), ConveyorBelt, ConveyorBeltPortal];

    public static TheoryData<TileKind> GoalKinds => [normal, .. Legend.Countable.Select(piece => piece.Kind)];

    [Theory]
    [MemberData(nameof(TileKinds))]
    public void Every_tile_is_drawn_in_each_of_its_colours_and_counts(TileKind kind)
    {
        using var game = Play.Stage("B B G");
        var board = GameSession.Controller.m_tileBoardView;
        var missing = Cases(kind)
            .Where(@case =>
            {
                var tile = new Tile
                {
                    m_kind = kind,
                    m_colorInfo = @case.Color,
                    m_count = @case.Count,
                };
                return !IsDrawn(LookOf(board, tile));
            })
            .ToList();

        Assert.Empty(missing);
    }

    [Theory]
    [MemberData(nameof(CoverKinds))]
    public void Every_net_bubble_and_underlay_is_drawn_in_each_of_its_counts(TileKind kind)
    {
        using var game = Play.Stage("B B G");
        // One object is popped from each view and dressed again for each case, so no cell of the
        // board is involved.
        var wrappers = GameSession.Controller.m_tileWrapperBoardView.Pop();
        var underlays = GameSession.Controller.m_tileUnderlayBoardView.Pop();
        var missing = Cases(kind)
            .Where(@case =>
            {
                Sprite? look;
                if (Tile.IsWrapperTileKind(kind))
                {
                    var view = wrappers.Require<SYJTileWrapperView_ver1>();
                    view.SetSprite(new TileWrapper { m_kind = kind, m_count = @case.Count });
                    look = view.m_baseSpriteRenderer.Sprite;
                }
                else
                {
                    var view = underlays.Require<RQCTileUnderlayView_ver1>();
                    view.SetSprite(
                        new TileUnderlay
                        {
                            m_kind = kind,
                            m_colorInfo = @case.Color,
                            m_count = @case.Count,
                        }
                    );
                    look = view.m_baseSpriteRenderer.Sprite;
                }
                return !IsDrawn(look);
            })
            .ToList();

        Assert.Empty(missing);
    }

    [Theory]
    [MemberData(nameof(GoalKinds))]
    public void Every_goal_a_stage_can_name_has_an_icon_in_each_colour(TileKind kind)
    {
        using var game = GameSession.Start();
        var missing = kEveryColor
            .Where(color =>
                !IsDrawn(KJESpriteManager_ver1.Instance.GetClearTileSprite(ClearCondition.GetKey(kind, color)))
            )
            .ToList();

        Assert.Empty(missing);
    }

    [Fact]
    public void Every_treasure_size_and_every_item_has_a_picture()
    {
        using var game = GameSession.Start();
        var treasures = Enum.GetValues<MTGTileSpriteManager_ver1.SizeID>()
            .SelectMany(size => Enumerable.Range(0, 10).Select(variant => (size, variant)))
            .Where(treasure =>
                !IsDrawn(
                    MTGTileSpriteManager_ver1.Instance.GetUnderlayObjectSprite((int)treasure.size, treasure.variant)
                )
            );
        // Enum.GetValues sorts by value, so the range drops the lowest and the highest member; a
        // new item is tested only if its value lies between them.
        var items = Enum.GetValues<IngameItemType>()[1..^1]
            .Where(item => !IsDrawn(KJESpriteManager_ver1.Instance.GetItemSprite(item)));

        Assert.Empty(treasures);
        Assert.Empty(items);
    }

    /// <summary>Every colour and count of the kind that a stage writes or play reaches.</summary>
    static IEnumerable<(TileColorInfo Color, int Count)> Cases(TileKind kind)
    {
        // Stays null for a kind that the legend lacks, which the colour choice below allows for.
        var piece = Legend
            .Tiles.Concat(Legend.Wrappers)
            .Concat(Legend.Underlays)
            .FirstOrDefault(piece => piece.Kind == kind);
        var colors = piece is { TakesColor: true } ? kEveryColor : [piece?.Color ?? TileColorInfo.none];
        // The fallback range is worked out before the table is searched, so a kind that reaches
        // the last arm needs a legend entry even if kCountsInPlay lists it.
        var (min, max) = kind switch
        {
            ConveyorBelt => (0, (int)ConveyorBeltDirection.LD),
            ConveyorBeltPortal => (0, 9 * TileUnderlay.kCountsPerPortalPair + (int)ConveyorBeltDirection.Down),
            ItemMaker => (0, 3),
            _ => kCountsInPlay.GetValueOrDefault(kind, (piece!.Count.Min, piece.Count.Max)),
        };
        // Both ends count: Lever's range of 0 to 1 gives 1 - 0 + 1 = 2 counts for each colour.
        return colors.SelectMany(color => Enumerable.Range(min, max - min + 1).Select(count => (color, count)));
    }

    /// <summary>What the board shows for the tile: its object's picture, or a nest's back picture.</summary>
    static Sprite? LookOf(JEFTileBoardView_ver1 board, Tile tile)
    {
        if (Tile.IsMultiTile(tile.m_kind))
        {
            var nest = BoardTemplates.MultiTileObject.Instantiate(board.Owner).Require<FVGMultiTileView_ver1>();
            nest.SetLook(tile.m_kind, tile.m_colorInfo);
            return nest.m_backboard.Sprite;
        }
        var tileObject = board.Place(tile).Owner;
        // A tile without the default view, or whose base renderer holds no sprite, is judged by
        // the first sprite found in its object tree.
        var look =
            tileObject.Get<VADDefaultTileView_ver1>()?.m_baseSpriteRenderer.Sprite
            ?? tileObject
                .Tree()
                .Select(part => part.Get<SpriteRenderer>()?.Sprite)
                .FirstOrDefault(sprite => sprite != null);
        // Done after the sprite is read: an inactive object can be handed out again by the next
        // Place, so the many cases need not pile up objects.
        tileObject.SetActive(false);
        return look;
    }

    /// <summary>
    /// Null fails the pattern as well as a sprite of zero width, so a missing picture and an empty
    /// one count alike.
    /// </summary>
    static bool IsDrawn(Sprite? sprite) => sprite is { Size.X: > 0 };
}
