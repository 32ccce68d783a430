namespace Tutorial;

/// <summary>The moment at which a tutorial step is due.</summary>
public enum CheckType
{
    kInvaild = 0,
    kBeforeStagePopup = 1,
    kAfterStagePopup = 2,
    kGameStart = 3,
    kGameClear = 4,
    kTutorailLoad = 5,
    kCloseGachaPopup = 6,
    kCharacterSceneLoad = 7,
}
