using Game.Library;
using TWCore;
using StageSpecInfo = ProtoBufClientData.StageSpecInfo;

/// <summary>The catalogue of all stages, and the one the player has chosen.</summary>
public sealed class PFEStageManager_ver1 : TMonoSingleton<PFEStageManager_ver1>
{
    public const int kMaxClearConditionNum = 4;
    public const int kStagesPerChapter = 15;
    public const string kNormalStagesPath = "GameStage/TWStageData";
    public const string kBonusStagesPath = "GameStage/TWBonusStage";

    readonly List<StageSpec> m_stageSpecs = [];
    readonly List<StageSpec> m_bonusStageSpecs = [];
    int m_totalstages;
    PlayType m_currentStageType = PlayType.kInvalid;
    int m_currentStageNum;

    public int TotalStages => m_totalstages;

    public PlayType CurrentStageType => m_currentStageType;

    public int CurrentStageNum => m_currentStageNum;

    public int CurrentChapter =>
        m_currentStageType == PlayType.kNormal ? (m_currentStageNum - 1) / kStagesPerChapter + 1 : m_currentStageNum;

    public override void Initialize()
    {
        LoadShipped(kNormalStagesPath, PlayType.kNormal);
        LoadShipped(kBonusStagesPath, PlayType.kBonus);
        m_totalstages = Math.Min(
            m_stageSpecs.Count,
            JSYLogicDataManager_ver1.Instance.GameConstantsDataStorage.GameConstantsData.LastStage
        );
        m_currentStageNum = 1;
    }

    /// <summary>Appends the stages of one stage file.</summary>
    /// <exception cref="InvalidDataException">The file is truncated or corrupted.</exception>
    public bool LoadPBData(TextAsset textAsset, PlayType pType)
    {
        var file = ProtoBufClientData_Compiler.Deserialize<StageSpecInfo>(textAsset.Bytes);
        foreach (var record in file.Specs ?? throw new InvalidDataException("The stage file holds no stages."))
        {
            StageRecordCheck.Verify(record);
            var stage = new StageSpec(record);
            stage.Initialize(pType);
            StagesOf(pType).Add(stage);
        }
        return true;
    }

    /// <summary>The stage with this number. The bonus stage of chapter k is numbered k.</summary>
    public StageSpec? GetStageSpec(int stageNum, PlayType pType)
    {
        if (FindStage(stageNum, pType) is { } stage)
            return stage;
        Log.Warning($"stage Num : {stageNum} doesn't exists!");
        return null;
    }

    /// <summary>Whether the stage exists; unlike <see cref="GetStageSpec"/>, silent when it does not.</summary>
    public bool HasStage(int stageNum, PlayType pType) => FindStage(stageNum, pType) is not null;

    StageSpec? FindStage(int stageNum, PlayType pType) => StagesOf(pType).Find(stage => stage.Number == stageNum);

    public void SetCurrentStageNum(PlayType type, int stageNum)
    {
        m_currentStageType = type;
        m_currentStageNum = stageNum;
    }

    public void SetCurrentStageType(PlayType stageType) => m_currentStageType = stageType;

    /// <summary>The pattern of a stage's title, for the caller to format the number into.</summary>
    public string GetPlayTypeString(PlayType pType) =>
        pType switch
        {
            PlayType.kNormal or PlayType.kRanking => "Lv. {0}",
            PlayType.kBonus => "Reward",
            PlayType.kEvent => "Event {0}",
            _ => "",
        };

    /// <exception cref="StartupException">The file is missing or damaged: the game cannot be played without it.</exception>
    void LoadShipped(string path, PlayType pType)
    {
        var file = Resources.Load<TextAsset>(path) ?? throw new StartupException($"The stage file {path} is missing.");
        try
        {
            LoadPBData(file, pType);
        }
        catch (InvalidDataException error)
        {
            throw new StartupException($"The stage file {path} cannot be read. {error.Message}", error);
        }
    }

    List<StageSpec> StagesOf(PlayType pType) => pType == PlayType.kBonus ? m_bonusStageSpecs : m_stageSpecs;
}
