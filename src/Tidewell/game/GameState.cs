/// <summary>Where an attempt at a stage stands. Whether a turn is running is a separate matter: the input gate.</summary>
public enum GameState
{
    Invalid = 0,
    Ready = 1,
    Tutorial = 2,
    StartItemSetting = 3,
    StartSkill = 4,
    Playing = 5,
    UseItem = 6,
    ItemWaiting = 7,
    ItemProcessing = 8,
    ItemDisplaying = 9,
    SkillProcessing = 10,
    Paused = 11,
    GameOver = 12,
    Clear = 13,
}
