/*
 * Names the goals by which UserAchievement.UpdateProgress chooses a counter. A new value needs its
 * own arm there, or achievements of that goal stay at a progress of 0.
 */
namespace TWCore.Logic;

/// <summary>What an achievement measures.</summary>
public enum GoalType
{
    none = 0,
    getStars = 1,
    getThreeStarLevels = 2,
    getThreeStarTimes = 3,
    clearLevelTimes = 4,
    clearLevelNumber = 5,
    completeBonusLevels = 6,
    brokenBlocks = 7,
    createdPowerBlocks = 8,
    useItems = 11,
    obtainedCharacters = 12,
    obtainedFurniture = 13,
    achievedCollections = 14,
    gachaNumbers = 15,
    combineNumbers = 16,
    sendHearts = 17,
    useSkills = 18,
    useRoulette = 19,
    clearLevelTouchNumber = 20,
    clearLevelLastTouch = 21,
    brokenBlocksOneTouch = 22,
    clearDailyMission = 23,
}
