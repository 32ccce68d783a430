namespace Tidewell.Workbench.Shots;

/// <summary>A first start, with nothing saved, and the same home screen once the day's free spin is used.</summary>
public sealed class StartShots : IShotFamily
{
    public IEnumerable<Shot> Shots =>
        [
            new("start", studio => studio.Host.Start(TidewellGame.Definition).Run(seconds: 5)),
            new(
                "start-spun",
                studio =>
                {
                    studio.Host.Start(TidewellGame.Definition).Run(seconds: 5);
                    TWGameDataManager.Instance.LastDailyRewardClaimTime = Time.LocalNow;
                    (WUPUIManager_ver1.Instance.GetUI(TW_GAME_UIType.kMain) as LHTUIMain_ver1)?.UpdateAlarmStatus();
                    studio.Host.Run(seconds: 1.5f);
                }
            ),
        ];
}
