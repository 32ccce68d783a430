using static Tidewell.TW_GAME_UIType;

namespace Tidewell.Workbench;

// The home screen and the chapter map: the next stage, a bonus stage that opened, and a chapter to unlock.
public sealed partial class CampaignPlayer
{
    /// <summary>Where the map is opened to go: a bonus stage, the chapter to unlock, or a replay for stars.</summary>
    (PlayType Type, int Number)? m_errand;

    /// <summary>Set when the gold fell short of an unlock: old stages are replayed for their missing stars.</summary>
    bool m_needStars;

    /// <summary>Replays for stars won in a row without a new star, and the stars when the last replay began.</summary>
    int m_fruitlessReplays;
    int m_starsBeforeReplay;

    int Frontier => Math.Min(Player.MaxPlayAbleStage, Catalogue.TotalStages);

    static int ChapterOf(int stage) => (stage - 1) / kStagesPerChapter + 1;

    bool FrontierLocked => ChapterOf(Frontier) > Player.LastPlayedChapter;

    void OnHome()
    {
        game.Host.Run(kSettleSeconds);
        var bonus = Enumerable.Range(1, LastStage / kStagesPerChapter).FirstOrDefault(IsBonusDue);
        if (bonus > 0)
            m_errand = (PlayType.kBonus, bonus);
        else if (FrontierLocked && m_needStars)
            m_errand = ReplayForStars();
        else if (FrontierLocked)
            m_errand = (PlayType.kNormal, Frontier);
        else
        {
            m_errand = null;
            ClickIn(kMain, "StartButton");
            return;
        }
        if (m_errand == null)
            throw new BrokenRuleException("stuck: the next chapter is locked, and every stage has three stars");
        ClickIn(kMain, "MapButton");
    }

    // The home screen may show more than once before a replay begins: only replays that were won count.
    (PlayType, int)? ReplayForStars()
    {
        if (m_fruitlessReplays >= options.MostAttempts)
            throw new BrokenRuleException(
                $"stuck: chapter {Player.LastPlayedChapter + 1} is locked, {m_fruitlessReplays} replays brought no star "
                    + $"and the gold falls short"
            );
        m_starsBeforeReplay = Player.GetTotalStarValue();
        return FewestStars() is { } stage ? (PlayType.kNormal, stage) : null;
    }

    void CountReplay() =>
        m_fruitlessReplays = Player.GetTotalStarValue() > m_starsBeforeReplay ? 0 : m_fruitlessReplays + 1;

    /// <summary>The open stage with the fewest stars, the earliest of them.</summary>
    static int? FewestStars() =>
        Enumerable
            .Range(1, Math.Min(Player.LastClearedStage, Player.LastPlayedChapter * kStagesPerChapter))
            .Where(stage => Player.GetStarTier(PlayType.kNormal, stage) < MKYUIGame_ver1.kStars)
            .Cast<int?>()
            .MinBy(stage => Player.GetStarTier(PlayType.kNormal, stage!.Value));

    void OnMap()
    {
        game.Host.Run(kSettleSeconds);
        if (m_errand is not var (type, number))
        {
            ClickIn(kStage, "Back");
            return;
        }
        var chapter = type == PlayType.kBonus ? number : ChapterOf(number);
        var shown = ChapterOf(MapStone("Stage (0)").StageNumber);
        log.WriteLine($"map: chapter {shown} shown, going for {type} {number}");
        if (shown != chapter)
        {
            ClickIn(kStage, shown < chapter ? "Next" : "Previous");
            return;
        }
        if (IsShownOnMap("Unlockable"))
        {
            ClickIn(kStage, "Unlock");
            return;
        }
        var stone = type == PlayType.kBonus ? "BonusStage" : $"Stage ({(number - 1) % kStagesPerChapter})";
        if (MapStone(stone).m_enableStageGo.IsActiveInScene)
        {
            ClickAt(MapStone(stone).m_enableStageGo);
            m_errand = null;
            return;
        }
        log.WriteLine($"the map shows {stone} of chapter {chapter} locked; back home");
        m_errand = null;
        ClickIn(kStage, "Back");
    }

    static GJBStageIcon_ver1 MapStone(string name) =>
        Scene.Find($"UIStage/StageLayout/{name}")!.Require<GJBStageIcon_ver1>();

    static bool IsShownOnMap(string panel) => Scene.Find($"UIStage/{panel}") is { IsActiveInScene: true };

    void OnUnlockPopup()
    {
        game.Host.Run(kSettleSeconds);
        var chapter = Player.LastPlayedChapter + 1;
        var price = JSYLogicDataManager_ver1.Instance.ChapterDataStorage.ChapterDataDict[chapter].unlockGold;
        if (Player.Gold < price)
        {
            log.WriteLine($"chapter {chapter} costs {price} gold and {Player.Gold} is not enough; replaying for stars");
            (m_needStars, m_errand) = (true, null);
            ClickIn(kUnlockChapterPopup, "CloseButton");
            return;
        }
        ClickIn(kUnlockChapterPopup, "Unlock");
        if (Player.LastPlayedChapter < chapter)
            return;
        m_needStars = false;
        Progress.Unlocks++;
        log.WriteLine($"unlocked chapter {chapter} for {price} gold; {Player.Gold} left");
    }
}
