namespace Tidewell.Workbench.Shots;

/// <summary>Every shipped stage's opening board, as the player first sees it: `opening-007`, `opening-b3` (bonus).</summary>
public sealed class OpeningShots : IShotFamily
{
    /// <summary>Long enough for the board to drop in and the goals banner to go.</summary>
    const float kSettleSeconds = 6;

    public IEnumerable<Shot> Shots =>
        Stages("normal")
            .Select(number => Opening($"opening-{number:000}", PlayType.kNormal, number))
            .Concat(Stages("bonus").Select(number => Opening($"opening-b{number}", PlayType.kBonus, number)));

    /// <summary>The numbers of the stage files in that folder of the stage sources.</summary>
    static IEnumerable<int> Stages(string folder) =>
        Directory
            .GetFiles(Path.Combine(Repository.Stages, folder), "*.stage")
            .Select(file => int.Parse(Path.GetFileNameWithoutExtension(file)))
            .Order();

    static Shot Opening(string name, PlayType type, int number) =>
        new(
            name,
            studio =>
            {
                studio.WithoutTutorials();
                studio.Host.Start(TidewellGame.Definition).Run(seconds: 5);
                var ui = WUPUIManager_ver1.Instance;
                ui.Close(TW_GAME_UIType.kMain);
                PFEStageManager_ver1.Instance.SetCurrentStageNum(type, number);
                ui.Open(TW_GAME_UIType.kStagePopup);
                studio.Host.Run(seconds: 1);
                studio.Click("PlayButton");
                studio.Host.Run(kSettleSeconds);
            }
        );
}
