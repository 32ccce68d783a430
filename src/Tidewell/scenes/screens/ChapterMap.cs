/*
 * Builds the map screen: a stack of chapter pages, a trail with stones over it, and three
 * alternative headers for an open, an unlockable and an out-of-reach chapter. Place is the one
 * source of positions, used by both Stone and Trail, so that the pebbles run from stone to stone.
 * The pages are shared scenery, while a single set of stones serves whichever chapter is shown.
 * Build hands the parts to the map component, which is assigned late because the button callbacks
 * capture it.
 */
namespace Tidewell.Scenes;

/// <summary>The chapter map: sixteen stones on a trail that winds down through the chapter's stretch of sea.</summary>
public static class ChapterMap
{
    /// <summary>
    /// Each page loads art by its number, so raising this needs a back, a scene and a side picture
    /// for the new chapter.
    /// </summary>
    const int kPages = 8;
    const int kStages = HHKUIStage_ver1.kChatperStageMax;
    const int kStonesPerRow = 4;
    const int kBubblesPerStep = 7;
    const float kHeaderY = 490;
    const float kFooterY = -470;

    // Wide enough for a window of 16 by 9; beyond it, the page's plain back goes on.
    const float kSideWidth = 820;

    // The chapter's stars and all stars sit side by side under the title, clear of the scenery at the sides.
    const float kTallyX = 100;
    const float kTallyY = kHeaderY - 84;

    static readonly AnimatorController kBob = Motions.Drift(0, 5, 1.2f);

    public static SceneObject Build()
    {
        HHKUIStage_ver1 map = null!;
        // Chapters count from 1 and the array from 0, so pages[0] shows chapter 1. The pages are
        // built inactive.
        SceneObject[] pages = [.. Kit.Times(kPages, i => Page(i + 1))];
        // Header turns a y measured from the middle of the screen into one measured from its top
        // edge, by taking off half the design's height.
        var left = Header(
            Kit.RoundButton("Previous", "Icons/glyph_left", Palette.Blue, () => map.OnClickPreviousChapter()),
            -316,
            kHeaderY + 8
        );
        var right = Header(
            Kit.RoundButton("Next", "Icons/glyph_right", Palette.Blue, () => map.OnClickNextChapter()),
            316,
            kHeaderY + 8
        );
        // The group fills the screen so that the ribbon's top anchor inside it means the top of
        // the screen.
        var open = Kit.Group("Open", Header(Kit.Ribbon(""), 0, kHeaderY)).Filling();
        var unlockable = Kit.Group(
                "Unlockable",
                Header(Kit.Ribbon("", "Kit/ribbon_orange"), 0, kHeaderY),
                Notice(
                    400,
                    Kit.Text("Need", "", 44, 480).At(0, 20).Wiring(out Label need),
                    Kit.Button("Unlock", Kit.Say("map.unlock"), Palette.Green, () => map.OnClickUnlockChapter(), 340)
                        .At(0, -96)
                )
            )
            .Filling();
        var outOfReach = Kit.Group(
                "OutOfReach",
                Header(Kit.Ribbon("", "Kit/ribbon_purple"), 0, kHeaderY),
                Notice(320, Kit.Paragraph("Text", Kit.Say("map.outOfReach"), 36, 460, 130).At(0, -50))
            )
            .Filling();
        var chapterStars = Header(Tally("ChapterStars", "Icons/star"), -kTallyX, kTallyY);
        var totalStars = Header(Tally("TotalStars", "Icons/trophy"), kTallyX, kTallyY);
        // The chapter titles are found by the path "Title/Text" inside each header group, and the
        // tallies by "Text", so renaming those objects breaks the look-up.
        map = new()
        {
            m_chapterText = open.Child<Label>("Title/Text"),
            m_unlockAbleCaptureText = unlockable.Child<Label>("Title/Text"),
            m_disAbleCaptureText = outOfReach.Child<Label>("Title/Text"),
            m_unlockAbleNeedStarText = need,
            m_chapterStarText = chapterStars.Child<Label>("Text"),
            m_totalStarText = totalStars.Child<Label>("Text"),
            m_enableChapterBackGo = open,
            m_unlockAbleChapterBackGo = unlockable,
            m_disableChapturBackGo = outOfReach,
            m_leftButton = left.Require<Button>(),
            m_rightButton = right.Require<Button>(),
            m_pages = pages,
        };
        // By now map is assigned, so OnClickBack can be passed directly, unlike the lambdas above.
        // There is one stone more than kStages, the bonus. The Back button hangs from the bottom
        // edge, hence the half screen height added to its y.
        return Kit.Screen(
            "UIStage",
            map,
            Kit.Shield("SwipeSurface").Holding(pages),
            Kit.Group("StageLayout", [Trail(), .. Kit.Times(kStages + 1, Stone)]),
            open,
            unlockable,
            outOfReach,
            left,
            right,
            chapterStars,
            totalStars,
            Kit.RoundButton("Back", "Icons/glyph_home", Palette.Orange, map.OnClickBack, 104)
                .Anchored(Anchor.Bottom)
                .At(-296, kFooterY + Kit.kScreenHeight / 2)
        );
    }

    static SceneObject Page(int chapter)
    {
        SceneObject[] sides =
        [
            Side(chapter, "RightSide", Anchor.BottomRight),
            Side(chapter, "LeftSide", Anchor.BottomLeft),
        ];
        // The plain back stretches over the whole screen, and the scenery on it is fitted to the
        // design's proportions. Sides are children of the scenery, so they follow its edges.
        return Kit.Picture($"Page{chapter}", $"Scenery/chapter_{chapter}_back", 0, fit: ImageFit.Stretch)
            .Filling()
            .Inactive()
            .Holding(
                Kit.Picture("Scenery", $"Scenery/chapter_{chapter}", Kit.kScreenWidth, 0, fit: ImageFit.Stretch)
                    .Spanning(Anchor.Bottom, Anchor.Top)
                    .With(new ChapterPageFit { WidthPerHeight = Kit.kScreenWidth / Kit.kScreenHeight, Sides = sides })
                    .Holding(sides)
            );
    }

    /// <summary>The chapter's sea going on beside its page, on a window wider than the page: the same ground and light,
    /// with its own plants and creatures. The left one is the right one seen in a mirror.</summary>
    static SceneObject Side(int chapter, string name, Vector2 foot)
    {
        // Both anchors have the same x, so the picture is a strip along one edge of the page: its
        // height follows the page and its width stays kSideWidth.
        var side = Kit.Picture(name, $"Scenery/chapter_{chapter}_side", kSideWidth, 0, fit: ImageFit.Stretch)
            .Spanning(foot, foot with { Y = 1 });
        // With the pivot on its left edge, the right side grows outwards from the page. Scaling x
        // by -1 flips the left side about that same edge, so it grows outwards too; a central
        // pivot would leave half of it over the page.
        side.Pivot = Anchor.Left;
        return foot.X < 0.5f ? side.Scaled(-1, 1) : side;
    }

    /// <summary>The place of a stone: rows run right and left in turn, each sloping down to the next.</summary>
    static Vector2 Place(int index)
    {
        var (row, step) = Math.DivRem(index, kStonesPerRow);
        var x = (step - 1.5f) * 168;
        // Odd rows are mirrored, so a row starts under the end of the one before. Stone 0 lies at
        // (-252, 310), stone 3 at (252, 271) and stone 4, the first of the next row, at (252,
        // 122).
        return new(row % 2 == 0 ? x : -x, 310 - row * 188 - step * 13);
    }

    static SceneObject Trail() =>
        Kit.Group(
            "Trail",
            Kit.Times(
                kStages * kBubblesPerStep,
                i =>
                {
                    var (stone, bubble) = Math.DivRem(i, kBubblesPerStep);
                    // The cast keeps the fraction; whole-number division would give 0 and pile the
                    // pebbles on the stones. For i = 10, stone is 1 and bubble 3, so the pebble
                    // lies 3/7 of the way from (-84, 297) to (84, 284), at about (-12, 291). The
                    // last stretch ends at Place(kStages), the bonus stone.
                    var place = Vector2.Lerp(Place(stone), Place(stone + 1), (float)bubble / kBubblesPerStep);
                    return Kit.Picture("Pebble", "Kit/round_cream", 16).At(place.X, place.Y);
                }
            )
        );

    static SceneObject Stone(int index)
    {
        GJBStageIcon_ver1 icon = null!;
        // Indices run from 0 to kStages, and the last is the bonus: larger, with smaller
        // lettering, and marked by a gift instead of the ring with the otter.
        var bonus = index == kStages;
        var (size, fontSize) = bonus ? (156, 28) : (124, 44);
        var fresh = bonus
            ? Kit.Picture("New", "Icons/gift", 60).At(0, 66).Animated(kBob)
            : Kit.Picture("New", "Kit/stage_current", size)
                .Holding(Kit.Picture("Otter", "Otter/portrait", 62, 68).At(68, 36).Animated(kBob));
        // The array is made once because it is used twice, as children of the open look and as the
        // source of m_starRateStars; building the sockets again would wire up stars that are not
        // on screen. They sit at x = -38, 0 and 38, the middle one 8 lower.
        var sockets = Kit.Times(
                3,
                i =>
                    Kit.Picture($"Socket{i}", "Icons/star_empty", 42)
                        .At((i - 1) * 38, (i == 1 ? -8 : 0) - size * 0.37f)
                        .Holding(Kit.Picture("Star", "Icons/star", 46))
            )
            .ToArray();
        var open = Kit.Picture("Open", bonus ? "Kit/stage_bonus" : "Kit/stage_done", size)
            .Clickable(() => icon.OnClickStageIcon())
            .Holding([
                fresh,
                Kit.Caption("Number", "", fontSize, width: size * 0.7f).At(0, 9).Wiring(out Label number),
                .. sockets,
            ]);
        // Has a number label of its own, since the open and locked looks are siblings in the same
        // place and the icon component receives both.
        var locked = Kit.Picture("Locked", "Kit/stage_locked", size)
            .Holding(
                Kit.Caption("Number", "", fontSize, Palette.Grey.Outline, size * 0.7f)
                    .At(0, 9)
                    .Wiring(out Label lockedNumber),
                Kit.Picture("Lock", "Icons/lock", 42).At(0, -size * 0.32f)
            );
        icon = new()
        {
            m_enableStageGo = open,
            m_disableStageGo = locked,
            m_newStageGo = fresh,
            m_textStageNum = number,
            m_disableStageNum = lockedNumber,
            m_starRateStars = [.. sockets.Select(socket => socket.Child("Star"))],
        };
        return Kit.Group(bonus ? "BonusStage" : $"Stage ({index})", open, locked)
            .At(Place(index).X, Place(index).Y)
            .With(icon);
    }

    /// <summary>Keeps its distance from the top as on a screen of the design's height, so that a taller one puts more sea
    /// between the title and the stones rather than between the title and the top.</summary>
    static SceneObject Header(SceneObject thing, float x, float y) =>
        thing.Anchored(Anchor.Top).At(x, y - Kit.kScreenHeight / 2);

    /// <summary>
    /// The lock's centre is 56 below the panel's top edge, whatever the height. Being 150 tall, it
    /// sticks out 19 above that edge: at height 400 it is centred on y = 144 and reaches 219,
    /// against the panel's 200.
    /// </summary>
    static SceneObject Notice(float height, params IEnumerable<SceneObject> content) =>
        Kit.Panel("Notice", 540, height)
            .Animated(Motions.Appear)
            .Holding([Kit.Picture("Lock", "Icons/lock", 150).At(0, height / 2 - 56), .. content]);

    /// <summary>
    /// The label starts empty and is named "Text", the name by which Build fetches it for the map
    /// component.
    /// </summary>
    static SceneObject Tally(string name, string icon) =>
        Kit.Picture(name, "Kit/pill_dark", 160, 54)
            .Holding(Kit.Picture("Icon", icon, 62).At(-70, 2), Kit.Text("Text", "", 34, 100, Color.White).At(14, 0));
}
