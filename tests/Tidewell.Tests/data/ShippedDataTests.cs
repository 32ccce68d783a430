/*
 * Checks the shipped game data for consistency: stages, tutorials, boosters, fonts, wheel prizes,
 * shop shelves and achievements. Each test starts the game through Managers or GameSession first,
 * then reads tables through the Tables singleton, and disposes of the game when it ends. Stages
 * come straight from the asset files instead, deserialized and sorted by number. Pieces turns a
 * stage into the names of the new things on it, and Joined replays a tap on the drawn board, so
 * that tutorial rows can be compared with real layouts.
 */
using ProtoBufClientData;
using SkiaSharp;
using Tidewell.Workbench;
using Tutorial;
using TWCore.Logic;

namespace Tidewell.Tests;

/// <summary>The shipped tables and stages against each other: what one names, the other has.</summary>
public class ShippedDataTests
{
    /// <summary>
    /// Works in both directions: an achievement row with a goal outside this list fails, and so
    /// does a listed goal that has no row. A new goal therefore needs its entry here and its rows
    /// together.
    /// </summary>
    static readonly GoalType[] kMeasuredGoals =
    [
        GoalType.getStars,
        GoalType.getThreeStarLevels,
        GoalType.getThreeStarTimes,
        GoalType.clearLevelTimes,
        GoalType.clearLevelNumber,
        GoalType.brokenBlocks,
        GoalType.createdPowerBlocks,
        GoalType.useItems,
        GoalType.useRoulette,
        GoalType.clearLevelLastTouch,
        GoalType.brokenBlocksOneTouch,
    ];

    /// <summary>Goals that are met or not against the row's objectValue.</summary>
    static readonly GoalType[] kYesOrNoGoals = [GoalType.clearLevelNumber, GoalType.brokenBlocksOneTouch];

    const int kWheelCells = 8;

    /// <summary>
    /// Looked up again at each use, so it follows the game that the running test has started; use
    /// it only after that start.
    /// </summary>
    static JSYLogicDataManager_ver1 Tables => JSYLogicDataManager_ver1.Instance;

    static IEnumerable<TutorialData> Tutorials => Tables.TutorialDataStorage.TutorialDataPack.Values;

    static List<StageSpec> NormalStages => Stages(PFEStageManager_ver1.kNormalStagesPath);

    /// <summary>
    /// The order by number matters: the search for a piece's first stage keeps the first match it
    /// meets. Every call reads and deserializes the file again, so hold on to the list when using
    /// it repeatedly.
    /// </summary>
    static List<StageSpec> Stages(string path) =>
        [
            .. ProtoBufClientData_Compiler
                .Deserialize<StageSpecInfo>(File.ReadAllBytes(Path.Combine(Repository.Assets, path + ".bytes")))
                .Specs!.OrderBy(stage => stage.Number),
        ];

    [Fact]
    public void Every_piece_has_a_line_of_tutorial_at_the_first_stage_that_holds_it_and_bonus_stages_hold_only_pieces_met()
    {
        using var game = Managers.Start();
        // Only rows that show at the start of play and have a description count as teaching; an
        // arrow without text does not.
        var taught = Tutorials
            .Where(row => row is { CheckType: CheckType.kGameStart, DescriptionID: not null })
            .Select(row => row.StageNum)
            .ToHashSet();
        // DistinctBy keeps the earliest pair of each piece, which is its lowest stage because the
        // stages arrive sorted.
        var firsts = NormalStages
            .SelectMany(stage => Pieces(stage).Select(piece => (piece, stage.Number)))
            .DistinctBy(first => first.piece);

        // The match is by stage number alone, so one row covers all the pieces that first appear
        // on its stage.
        var untaught = firsts
            .Where(first => !taught.Contains(first.Number))
            .Select(first => $"{first.piece} at {first.Number}");
        Assert.Equal([], untaught);

        // The bonus stage of a chapter opens when its last stage is won.
        var met = firsts.ToDictionary(first => first.piece, first => first.Number);
        // Bonus stage 2 may hold a piece first met no later than stage 2 * kStagesPerChapter. A
        // piece that no normal stage holds gets int.MaxValue and is always reported.
        var unmet = Stages(PFEStageManager_ver1.kBonusStagesPath)
            .SelectMany(bonus => Pieces(bonus).Select(piece => (piece, bonus.Number)))
            .Where(bonus =>
                met.GetValueOrDefault(bonus.piece, int.MaxValue) > bonus.Number * PFEStageManager_ver1.kStagesPerChapter
            )
            .Select(bonus => $"{bonus.piece} on bonus stage {bonus.Number}");
        Assert.Equal([], unmet);
    }

    [Fact]
    public void Every_cell_a_tutorial_lifts_is_drawn_on_its_stage_and_a_tap_where_it_points_takes_just_those()
    {
        using var game = Managers.Start();
        var stages = NormalStages.ToDictionary(stage => stage.Number);
        // A follow-up step lights the board as the step before it left it, which the walk through the lessons checks.
        var rows = Tutorials
            .Where(row =>
                row.ObjectType is ObjectType.kBlock or ObjectType.kBlocks && row.CheckType != CheckType.kInvaild
            )
            .ToList();
        // Without this, an empty selection would let the loop below pass having checked nothing.
        Assert.NotEmpty(rows);
        foreach (var row in rows)
        {
            var stage = stages[row.StageNum];
            // The name holds cell numbers here, so "12, 13" gives 12 and 13. Anything that is not
            // a number throws and fails the test.
            var cells = row.OverObjectName!.Split([',', ' '], StringSplitOptions.RemoveEmptyEntries).Select(int.Parse);
            var lifted = cells.ToHashSet();
            var pointed = row.BlockArrowPosition;
            Assert.Contains(pointed, lifted);
            // Cells are numbered row by row from 0, so a board of 9 by 9 ends at 80. The bound is
            // tested before the preset is indexed, and since the pointed cell is among the lifted
            // ones, the lookups after this are within the board too.
            Assert.All(
                lifted,
                cell =>
                    Assert.True(
                        cell < stage.Row * stage.Column
                            && (TileKind)stage.TileKindPreset![cell] is not (TileKind.etc_allrandom or TileKind.none),
                        $"stage {row.StageNum} draws cell {cell}"
                    )
            );
            // The kind under the arrow picks the rule: a special gathers touching specials,
            // anything else gathers its matching group.
            var special = Tile.IsItem((TileKind)stage.TileKindPreset![pointed]);
            // Set equality fails both ways, on a lifted cell that the tap would leave and on a
            // taken cell that is not lifted.
            Assert.True(
                Joined(stage, pointed, special).SetEquals(lifted),
                $"a tap on cell {pointed} of stage {row.StageNum} takes just the lifted cells"
            );
        }
    }

    [Fact]
    public void Each_booster_and_the_start_items_are_taught_where_they_unlock_and_only_to_a_player_with_three()
    {
        using var game = GameSession.Start();
        var items = Tables.ItemInfoDataStorage.ItemInfoDataPack;
        var player = TWGameDataManager.Instance;
        var tutorials = UMFTutorialMananger_ver1.Instance;
        (IngameItemType[] Items, string Target, CheckType Check)[] lessons =
        [
            .. MKYUIGame_ver1
                .Boosters.Take(MKYUIGame_ver1.kMainBoosters)
                .Select((booster, i) => (new[] { booster.Item }, $"ItemToggle{i}", CheckType.kGameStart)),
            (
                [IngameItemType.missile, IngameItemType.bomb, IngameItemType.star],
                "BoostItem",
                CheckType.kAfterStagePopup
            ),
        ];

        foreach (var (lesson, target, check) in lessons)
        {
            // Items taught together share one lesson, so they must unlock at the same stage; the
            // first one's stage then stands for them all.
            var stage = items[(int)lesson[0]].UnlockStageNum;
            Assert.All(lesson, item => Assert.Equal(stage, items[(int)item].UnlockStageNum));
            Assert.Contains(
                Tutorials,
                row => row.StageNum == stage && row.CheckType == check && row.OverObjectName == target
            );
            // The session is moved to the lesson's stage before the tutorial is asked about it.
            PFEStageManager_ver1.Instance.SetCurrentStageNum(PlayType.kNormal, stage);
            // Each item is tested alone: with 3 of it the lesson is offered, using one leaves 2
            // and the lesson is withheld, and adding one back restores 3 for the next round.
            foreach (var item in lesson)
            {
                Assert.Equal(3, player.GetItemCount(item));
                Assert.True(tutorials.CheckTutorial(stage, check), $"the lesson of stage {stage}");
                player.UseUserItem(item);
                Assert.False(tutorials.CheckTutorial(stage, check), $"the lesson of stage {stage} with 2 {item}");
                player.AddUserItem(item, 1);
            }
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zh-Hans")]
    public void Every_text_of_a_language_has_all_its_letters_in_the_font_of_that_language(string language)
    {
        // The language is set as the game starts, because both the default font and the localized
        // strings are read from the running game below.
        using var game = Managers.Start(host => host.Language = language);
        var font = World.Current.DefaultFont.File;
        using var typeface = SKTypeface.FromFile(Path.Combine(Repository.Assets, font));
        using var sized = new SKFont(typeface);
        // Supplies only the keys; the letters checked are those the game's own string table
        // returns for them.
        var texts = new PList(
            System.Xml.XmlReader.Create(
                Path.Combine(Repository.Assets, "GameConfig", $"Localize.{language}.plist"),
                PList.ReaderSettings
            )
        );

        // Control characters such as line breaks are skipped, as they need no glyph. Each gap is
        // reported with its key and letter.
        var missing = texts
            .Keys.SelectMany(key => Tables.StringLocalize.GetString(key).Select(letter => (key, letter)))
            .Where(text => !char.IsControl(text.letter) && !sized.ContainsGlyph(text.letter))
            .Select(text => $"{text.key}: '{text.letter}'");

        Assert.Empty(missing);
    }

    [Fact]
    public void The_wheel_has_eight_different_prizes_of_gold_and_items_each_with_a_name_and_a_picture()
    {
        using var game = GameSession.Start();
        var prizes = Tables.DailyRewardDataStorage.GetRewardList();
        var items = Tables.ItemInfoDataStorage.ItemInfoDataPack;

        Assert.Equal(kWheelCells, prizes.Count);
        // Prizes differ if type, ID or amount differs: 100 gold and 200 gold are two prizes, while
        // 100 gold twice is one and fails.
        Assert.Equal(
            kWheelCells,
            prizes.Select(prize => (prize.rewardType, prize.rewardID, prize.amount)).Distinct().Count()
        );
        Assert.All(prizes, prize => Assert.True(prize.probSelect > 0 && prize.amount > 0));
        // Gold needs no further row, but an item prize must have its ID in the item table. Any
        // other reward type fails.
        Assert.All(
            prizes,
            prize =>
                Assert.True(
                    (RewardType)prize.rewardType == RewardType.kGold
                        || ((RewardType)prize.rewardType == RewardType.kItem && items.ContainsKey(prize.rewardID))
                )
        );
        Assert.Contains(prizes, prize => prize.rewardID == (int)IngameItemType.horizontalClear);
        Assert.Contains(prizes, prize => prize.rewardID == (int)IngameItemType.verticalClear);
        // The pattern rejects a null sprite as well as one with no width.
        Assert.All(
            prizes,
            prize =>
                Assert.True(
                    KJESpriteManager_ver1.Instance.GetRouletteRewardSprite((RewardType)prize.rewardType, prize.rewardID)
                        is { Size.X: > 0 }
                )
        );
    }

    [Fact]
    public void Every_shelf_of_the_shop_names_a_stock_or_package_row_and_the_line_clears_are_on_sale()
    {
        using var game = GameSession.Start();
        var stock = Tables.StoreStockDataStorage.StoreStockDataDict;
        // Shelves in hidden popups are included, since the search walks the whole scene whether or
        // not an object is shown.
        var shelves = Everywhere<EKRUIShopGemStock_ver1>().Select(cell => cell.TEMPSTOCKID).ToList();
        var products = Everywhere<CTIUIShopPackageStock_ver1>().Select(cell => cell.IAPID).ToList();

        Assert.NotEmpty(shelves);
        Assert.All(shelves, id => Assert.True(stock.ContainsKey(id), $"stock row {id}"));
        Assert.All(products, id => Assert.True(Tables.IAPDataStorage.IAPDataDict.ContainsKey(id), $"product {id}"));
        // The buy-item popup sells every item singly and by the pack, and hearts by the pack.
        Assert.All(
            Tables.ItemInfoDataStorage.ItemInfoDataPack.Keys,
            item =>
                Assert.True(
                    MVNUIBuyItemPopUp_ver1.FindStock(RewardType.kItem, item, 1) != null
                        && MVNUIBuyItemPopUp_ver1.FindStock(RewardType.kItem, item, MVNUIBuyItemPopUp_ver1.kPackAmount)
                            != null,
                    $"item {item} is on sale"
                )
        );
        Assert.NotNull(MVNUIBuyItemPopUp_ver1.FindStock(RewardType.kLife, 1, MVNUIBuyItemPopUp_ver1.kPackAmount));
        // Indexing by shelf ID cannot miss here, because every ID was found in the stock table
        // above.
        var sold = shelves.Select(id => stock[id].reward.RewardId).ToList();
        Assert.Contains((int)IngameItemType.horizontalClear, sold);
        Assert.Contains((int)IngameItemType.verticalClear, sold);

        // A package can be the reward of a stock row or of a product, so both tables are gathered
        // before their IDs are looked up.
        var packages = stock
            .Values.Select(row => row.reward)
            .Concat(Tables.IAPDataStorage.IAPDataDict.Values.Select(product => product.reward))
            .Where(reward => reward.RewardType == (int)RewardType.kPackage);
        Assert.All(
            packages,
            reward => Assert.True(Tables.PackageTableDataStorage.PackageTableDataDict.ContainsKey(reward.RewardId))
        );
    }

    [Fact]
    public void Every_goal_that_achievements_measure_has_one_rising_chain_that_a_player_can_finish()
    {
        using var game = Managers.Start();
        var rows = Tables.AchievementDataStorage.AchievementDataDict.Values.ToList();
        // Counts one bonus stage for each full chapter. If a chapter had 20 stages, 50 normal
        // stages would give 50 + 2 = 52, the division dropping the unfinished chapter.
        var normal = Tables.GameConstantsDataStorage.GameConstantsData.LastStage;
        var all = normal + normal / PFEStageManager_ver1.kStagesPerChapter;

        Assert.All(rows, row => Assert.Contains(row.goalType, kMeasuredGoals));
        foreach (var goal in kMeasuredGoals)
        {
            var yesOrNo = kYesOrNoGoals.Contains(goal);
            List<AchievementData> chain = [];
            // Walks from the row without a prerequisite to the row that names it, and so on.
            // SingleOrDefault throws if two rows qualify, so a second start or a fork fails the
            // test.
            for (
                var next = rows.SingleOrDefault(row => row.goalType == goal && row.prerequisiteID == 0);
                next != null;
                next = rows.SingleOrDefault(row => row.prerequisiteID == next.ID)
            )
                chain.Add(next);

            Assert.NotEmpty(chain);
            // A row of the goal that the walk never reached shows up as a difference in count.
            Assert.Equal(rows.Count(row => row.goalType == goal), chain.Count);
            var marks = chain.Select(row => yesOrNo ? row.objectValue : row.goalCount).ToList();
            // Holds only for strictly rising marks: 10, 20, 20 loses its repeat and 20, 10 changes
            // order, so neither equals its sorted, distinct form.
            Assert.Equal(marks.Order().Distinct(), marks);
            Assert.All(
                chain,
                row =>
                {
                    Assert.Equal(yesOrNo ? row.objectValue : row.goalCount, row.displayValue);
                    Assert.True(!yesOrNo || row.goalCount == 1, $"achievement {row.ID} can be finished");
                    Assert.True(row.reward is { RewardType: (int)RewardType.kGold, RewardAmount: > 0 });
                }
            );
            // The chain is not empty and rises, so its last mark is the hardest, and if that can
            // be reached the earlier ones can too.
            var last = marks[^1];
            // A stage gives at most three stars, so 52 stages would cap that goal at 156. Stage
            // numbers are held against normal stages only, and goals without a case have no
            // ceiling.
            var reachable = goal switch
            {
                GoalType.getStars => last <= 3 * all,
                GoalType.getThreeStarLevels => last <= all,
                GoalType.clearLevelNumber => last <= normal,
                // Its counter is 1 once a stage is won with the last move.
                GoalType.clearLevelLastTouch => last == 1,
                _ => true,
            };
            Assert.True(reachable, $"the last {goal} achievement asks for {last}");
        }
    }

    /// <summary>The components of every object of the scene, shown or not.</summary>
    static IEnumerable<T> Everywhere<T>() => Scene.Roots.SelectMany(root => root.GetAllInChildren<T>());

    /// <summary>The new things a stage holds, beyond plain tiles and specials.</summary>
    static IEnumerable<string> Pieces(StageSpec stage)
    {
        // Specials and plain or random tiles are left out, so they ask for no lesson of their own.
        static bool IsNew(TileKind kind) =>
            kind is not (TileKind.none or TileKind.normal or TileKind.etc_allrandom) && !Tile.IsItem(kind);

        for (var cell = 0; cell < stage.TileKindPreset!.Length; cell++)
        {
            var kind = (TileKind)stage.TileKindPreset[cell];
            // A crate with a colour gets its own name, so it needs a lesson apart from the
            // uncoloured one. Names may repeat within a stage; they serve only as keys to compare.
            if (IsNew(kind))
                yield return kind == TileKind.TWDiceObject && stage.TileColorPreset![cell] != 0
                    ? "painted crate"
                    : $"{kind}";
        }
        // Either layer may be absent from a stage, which counts as empty.
        foreach (var layer in new[] { stage.TileWrapperPreset, stage.TileUnderlayPreset })
        {
            foreach (var kind in (layer ?? []).Select(kind => (TileKind)kind).Where(IsNew))
                yield return $"{kind}";
        }
        // Kinds that can spawn during play count as held by the stage even if none is drawn on it.
        foreach (var entry in (stage.SpawnableTileInfos ?? []).Where(entry => IsNew(entry.kind)))
            yield return $"{entry.kind}";
        // Portals and underlay objects are kept in lists of their own rather than as tile kinds,
        // so they get fixed names.
        if (stage.PortalList is { Count: > 0 })
            yield return "whirlpool";
        if (stage.UnderlayObjects is { Count: > 0 })
            yield return "treasure";
    }

    /// <summary>The cells that a tap on this one takes on the drawn board: its group, or the specials it touches.</summary>
    static HashSet<int> Joined(StageSpec stage, int first, bool specials)
    {
        // The first cell's kind, colour and count stay the yardstick for the whole search. Outside
        // the specials, a wrapped neighbour never joins; a stage without a wrapper layer counts as
        // having none wrapped.
        var kind = (TileKind)stage.TileKindPreset![first];
        bool Joins(int cell) =>
            specials ? Tile.IsItem((TileKind)stage.TileKindPreset![cell])
            // Merge objects join their equals of the same count.
            : kind == TileKind.MergeObject
                ? (TileKind)stage.TileKindPreset![cell] == kind
                    && stage.TileCountPreset![cell] == stage.TileCountPreset[first]
                    && (stage.TileWrapperPreset?[cell] ?? 0) == 0
            : (TileKind)stage.TileKindPreset![cell] == TileKind.normal
                && stage.TileColorPreset![cell] == stage.TileColorPreset[first]
                && (stage.TileWrapperPreset?[cell] ?? 0) == 0;

        // The first cell is in the result without being tested, so a tile with no match yields
        // just itself.
        HashSet<int> found = [first];
        Queue<int> next = new([first]);
        while (next.TryDequeue(out var cell))
        {
            // With 9 columns, cell 20 is row 2, column 2, and its neighbours are 11, 29, 19 and
            // 21.
            var (row, column) = (cell / stage.Column, cell % stage.Column);
            foreach (var (r, c) in new[] { (row - 1, column), (row + 1, column), (row, column - 1), (row, column + 1) })
            {
                var neighbour = r * stage.Column + c;
                // The bounds come before Joins, which indexes the presets. The column test also
                // stops wrapping: with 9 columns, left of cell 9 would be 8, the far end of the
                // row above. Add returns false for a cell already found, so none is queued twice
                // and the loop ends.
                if (r >= 0 && r < stage.Row && c >= 0 && c < stage.Column && Joins(neighbour) && found.Add(neighbour))
                    next.Enqueue(neighbour);
            }
        }
        return found;
    }
}
