using TWCore;

// Clears, stars and chapters.
public sealed partial class TWGameDataManager
{
    public const int kStagesPerChapter = 15;

    public List<StageClearInfo> StageClearInfos { get; private set; } = [];
    public int LastClearedStage { get; set; }

    /// <summary>The highest chapter opened.</summary>
    public int LastPlayedChapter { get; set; } = 1;

    /// <summary>The highest normal stage that may be played.</summary>
    public int MaxPlayAbleStage { get; set; }
    public int CurrentPlayingStage { get; set; }

    /// <summary>The chapter map should offer the stage named by the next two properties.</summary>
    public bool IsShowNextStagePopup { get; set; }
    public int NextPlayStageNum { get; set; } = 1;
    public PlayType NextPlayStageType { get; set; } = PlayType.kNormal;

    /// <summary>The chapter whose bonus stage is still to be offered, because the next chapter's offer came first; or 0.</summary>
    public int LaterBonusOffer { get; set; }

    /// <summary>Records a clear and answers whether it is the stage's first.</summary>
    public bool SetStageClearInfo(PlayType type, int stageNum, int score, int starRate)
    {
        var earlier = FindClear(type, stageNum);
        if (earlier is not null)
        {
            earlier.Score = Math.Max(earlier.Score, score);
        }
        else
        {
            StageClearInfos.Add(
                new()
                {
                    PlayType = (TWCore.PlayType)type,
                    Stage = stageNum,
                    Score = score,
                    ReceivedRewardTier = type == PlayType.kBonus ? starRate : 0,
                }
            );
        }
        updateLastPlayedChapter();
        Save();
        return earlier is null;
    }

    public bool IsClearedStage(PlayType type, int stageNum) => FindClear(type, stageNum) is not null;

    /// <summary>-1 for a stage never cleared.</summary>
    public int GetBestScore(PlayType type, int stageNum) => FindClear(type, stageNum)?.Score ?? -1;

    public int GetStarTier(PlayType type, int stageNum) =>
        FindClear(type, stageNum) is { } clear ? GetStarTier(clear) : 0;

    public static int GetStarTier(StageClearInfo clear) =>
        PFEStageManager_ver1.Instance.GetStageSpec(clear.Stage, (PlayType)clear.PlayType) switch
        {
            { } stage when clear.Score >= stage.Star3Score => 3,
            { } stage when clear.Score >= stage.Star2Score => 2,
            { } stage when clear.Score >= stage.Star1Score => 1,
            _ => 0,
        };

    public int GetTotalStarValue()
    {
        var stars = 0;
        for (var chapter = 1; FirstStageOf(chapter) <= LastClearedStage; chapter++)
            stars += GetChapterTotalStar(chapter);
        return stars;
    }

    public int GetChapterTotalStar(int chapter)
    {
        var last = chapter * kStagesPerChapter;
        var stars = last <= LastClearedStage ? GetStarTier(PlayType.kBonus, chapter) : 0;
        for (var stage = FirstStageOf(chapter); stage <= Math.Min(last, LastClearedStage); stage++)
            stars += GetStarTier(PlayType.kNormal, stage);
        return stars;
    }

    /// <summary>Offers what follows the stage just won: the chapter's bonus stage after its last, else the frontier.</summary>
    public void SetNextPlayStage(int stageNum)
    {
        if (stageNum % kStagesPerChapter == 0)
            Offer(PlayType.kBonus, stageNum / kStagesPerChapter);
        else
            Offer(PlayType.kNormal, MaxPlayAbleStage);
    }

    static int FirstStageOf(int chapter) => (chapter - 1) * kStagesPerChapter + 1;

    // Any clear can bring the missing star, a replay in an old chapter too.
    void updateLastPlayedChapter()
    {
        while (
            Tables.ChapterDataStorage.ChapterDataDict.TryGetValue(LastPlayedChapter + 1, out var next)
            && IsClearedStage(PlayType.kNormal, LastPlayedChapter * kStagesPerChapter)
            && GetTotalStarValue() >= next.needStar
        )
        {
            if (IsShowNextStagePopup && NextPlayStageType == PlayType.kBonus)
                LaterBonusOffer = NextPlayStageNum;
            LastPlayedChapter++;
            Offer(PlayType.kNormal, MaxPlayAbleStage);
        }
    }

    void Offer(PlayType type, int stageNum)
    {
        NextPlayStageType = type;
        NextPlayStageNum = stageNum;
        IsShowNextStagePopup = true;
    }

    StageClearInfo? FindClear(PlayType type, int stageNum) =>
        StageClearInfos.Find(clear => clear.Stage == stageNum && (PlayType)clear.PlayType == type);
}
