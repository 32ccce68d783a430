/*
 * Checks that no member of a saved record is lost between the game and the save file. A sample
 * with every member set is written to disk, the game is started on it twice, each start storing
 * again what it holds, and the file is then compared with the sample. The second start reads what
 * the first one wrote, so a member dropped on loading or on storing shows up as a difference.
 */
using Tidewell.Desktop;
using Tidewell.Workbench;

namespace Tidewell.Tests;

public sealed class SaveRoundTripTests : IDisposable
{
    readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory();

    /// <summary>
    /// Hides System.IO.File inside this class, so File here is the path of the save.
    /// </summary>
    string File => Path.Combine(m_folder.FullName, "preferences.json");

    public void Dispose() => m_folder.Delete(recursive: true);

    /// <summary>A player who has bought chapter 2 with gold before earning its stars, with every member set.</summary>
    static SavedRecords Sample(DateTime now) =>
        new(
            new UserProperty
            {
                Cash = 37,
                Gold = 4321,
                ItemInfos = [.. Enumerable.Range(1, 8).Select(item => new UserItemInfo(item, 10 - item))],
                LastClearedStage = 15,
                LastDailyRewardClaimTime = now.AddHours(-3).Ticks,
                LastPlayedChapter = 2,
                LifeInfo = new(3, now.AddMinutes(-10).Ticks),
                ReadTutorialList = [30001, 40002],
                StageClearInfos =
                [
                    .. Enumerable.Range(1, 15).Select(stage => new UserStageClearInfo(stage, 1500, 0, 1, 0)),
                    new UserStageClearInfo(1, 2500, 2, 10, 7),
                ],
                UnlimitedLife = 5400,
            },
            new UserAchievementProperty
            {
                GetThreeStarTimes = 1,
                ClearLevelTimes = 16,
                BrokenBlocks = 900,
                CreatedPowerBlocks = 41,
                UseItems = 5,
                UseRoulette = 3,
                ClearLevelLastTouch = 1,
                BrokenBlocksOneTouch = 27,
                clearedAchievementIDList = [1, 2],
            },
            new() { [(int)SceneType.kGameScreen] = [11, 22], [(int)SceneType.kHomeScreen] = [33] }
        );

    [Fact]
    public void Every_member_of_every_saved_record_survives_a_restart_through_the_save_file()
    {
        // One moment serves the sample and both starts, so the sample's times stay three hours and
        // ten minutes in the past and the clock gives no reason to alter them.
        var now = new HeadlessHost().Now;
        var sample = Sample(now.DateTime);
        // A member added to a record later must be given a value here, or this test would not see it lost.
        Assert.Empty(RecordComparer.Unset(sample, nameof(SavedRecords)));
        // The sample is stored by hand under the three keys the game reads, so the first start
        // already has to load it.
        new PreferenceFile(File, _ => { }).Save(
            new Dictionary<string, object>
            {
                [AQKUserManager_ver1.m_kUserKeyStr] = Managers.Stored(sample.Player!),
                [TOGUserAchievementManager_ver1.m_kUserAchievementKey] = Managers.Stored(sample.Achievements!),
                [Game.Library.ResourceManager.mkResourceHashKey] = Managers.Stored(sample.ResourceCache!),
            }
        );

        // Each start loads the records into the game, which stores them again from what it holds.
        for (var start = 0; start < 2; start++)
            using (Managers.Start(host => (host.Preferences, host.Now) = (new PreferenceFile(File, _ => { }), now)))
                SavedRecords.SaveAll();

        // An empty list means that both sides agree; otherwise the failure shows the differences.
        Assert.Empty(sample.Differences(SavedRecords.Read(new PreferenceFile(File, _ => { }).Load())));
    }
}
