/*
 * Starts the game for each shot, brings the home screen into one state and gives it a second to
 * settle. `AtHome` does the starting and settling round an action that arranges the rest. Those
 * actions set the player's progress first and open the map or popup after it, so that it opens on
 * that progress. `OpenMap` and `Clear` do this for the map, while `Spin` and `EveryChapter` also
 * take snaps along the way.
 */
using static Tidewell.TW_GAME_UIType;

namespace Tidewell.Workbench.Shots;

/// <summary>The chapter map and the popups round the stages, each over the home screen.</summary>
public sealed class PopupShots : IShotFamily
{
    public IEnumerable<Shot> Shots =>
        [
            AtHome("map", _ => OpenMap(cleared: 8)),
            AtHome("map-out-of-reach", _ => OpenMap(cleared: 8).OnClickNextChapter()),
            AtHome("map-unlockable", _ => OpenMap(cleared: 15, stars: 1).OnClickNextChapter()),
            AtHome("map-bonus", _ => OpenMap(cleared: 15, stars: 1)),
            AtHome("map-chapters", EveryChapter),
            AtHome(
                "map-next-stage",
                _ =>
                {
                    // `OpenMap` is not used here, because it would open the map before the flag
                    // and the next stage are set.
                    Clear(stages: 3, stars: null);
                    Player.IsShowNextStagePopup = true;
                    Player.SetNextPlayStage(3);
                    UI.Close(kMain);
                    UI.Open(kStage);
                }
            ),
            AtHome(
                "popup-unlock",
                _ =>
                {
                    // The same progress as in "map-unlockable", taken one click further: the map
                    // must be on the next chapter before its unlock button is pressed.
                    var map = OpenMap(cleared: 15, stars: 1);
                    map.OnClickNextChapter();
                    map.OnClickUnlockChapter();
                }
            ),
            AtHome(
                "popup-message",
                _ => EUCUIMessagePopUp_ver1.ShowNotice("Purchase Success", "Your purchase was successful.")
            ),
            AtHome(
                "popup-buy-item",
                _ =>
                    ((MVNUIBuyItemPopUp_ver1)UI.Open(kBuyItemPopUp)!).SetItemInfo(
                        RewardType.kItem,
                        (int)IngameItemType.bomb,
                        kMain
                    )
            ),
            AtHome(
                "popup-no-hearts",
                _ =>
                {
                    Player.life = 0;
                    UI.Open(kNoHeartLeft);
                }
            ),
            AtHome("popup-shop", _ => UI.Open(kShopPopup)),
            AtHome("popup-settings", _ => UI.Open(kSetting)),
            AtHome(
                "popup-achievements",
                _ =>
                {
                    Clear(stages: 12, stars: 3);
                    TOGUserAchievementManager_ver1.Instance.UpdateRouletteCount();
                    UI.Open(kAchievementPopup);
                }
            ),
            AtHome("popup-toast", _ => UI.ShowToastMessage(Scenes.Kit.Say("hearts.full"))),
            AtHome("popup-wheel", Spin),
        ];

    /// <summary>
    /// Read anew at each use, since a shot's action runs only after its own game has started.
    /// </summary>
    static WUPUIManager_ver1 UI => WUPUIManager_ver1.Instance;
    static TWGameDataManager Player => TWGameDataManager.Instance;

    static Shot AtHome(string name, Action<Studio> arrange) =>
        new(
            name,
            studio =>
            {
                studio.Host.Start(TidewellGame.Definition).Run(seconds: 5);
                arrange(studio);
                studio.Host.Run(seconds: 1);
            }
        );

    static void Spin(Studio studio)
    {
        var wheel = (LQEUIDailyReward_ver1)UI.Open(kDailyReward)!;
        studio.Host.Run(seconds: 1);
        studio.Snap("free");
        wheel.OnClickSpinStart(isAd: false);
        // The wheel needs this time to turn before the reward can be snapped.
        studio.Host.Run(seconds: 4);
        studio.Snap("reward");
        UI.OnBackPressed();
    }

    /// <summary>Each chapter's page, from the last open one back to the first.</summary>
    static void EveryChapter(Studio studio)
    {
        var chapters = PFEStageManager_ver1.Instance.TotalStages / HHKUIStage_ver1.kChatperStageMax;
        // Clears all the chapters before the last and eight stages of the last. With 60 stages in
        // chapters of 20, say, that is 2 * 20 + 8 = 48.
        Clear((chapters - 1) * HHKUIStage_ver1.kChatperStageMax + 8, stars: null);
        (Player.LastPlayedChapter, Player.IsShowNextStagePopup) = (chapters, false);
        // Zero makes `Clear` do nothing, so the progress set above stands.
        var map = OpenMap(cleared: 0);
        // Stops at chapter 2, whose click leads to the first page. That page gets no snap here: it
        // stays on the screen while `AtHome` runs its last second.
        for (var chapter = chapters; chapter > 1; chapter--)
        {
            studio.Host.Run(seconds: 1);
            studio.Snap($"{chapter}");
            map.OnClickPreviousChapter();
        }
    }

    static HHKUIStage_ver1 OpenMap(int cleared, int? stars = null)
    {
        Clear(cleared, stars);
        UI.Close(kMain);
        return (HHKUIStage_ver1)UI.Open(kStage)!;
    }

    /// <summary>Clears the first stages, with one to three stars in turn unless told how many.</summary>
    static void Clear(int stages, int? stars)
    {
        for (var stage = 1; stage <= stages; stage++)
        {
            var spec = PFEStageManager_ver1.Instance.GetStageSpec(stage, PlayType.kNormal)!;
            int[] scores = [spec.Star1Score, spec.Star2Score, spec.Star3Score];
            // Without a given count, stage 1 gets 2 stars, stage 2 gets 3 and stage 3 gets 1, and
            // so on round. A given count must be 1 to 3, as it picks from the three scores.
            var tier = stars ?? stage % scores.Length + 1;
            (Player.LastClearedStage, Player.MaxPlayAbleStage) = (stage, stage + 1);
            // The score is the exact threshold of the tier, so score and stars agree: 2 stars go
            // with `Star2Score`.
            Player.SetStageClearInfo(PlayType.kNormal, stage, scores[tier - 1], tier);
        }
    }
}
