using Tidewell.Workbench;

namespace Tidewell.Tests;

/// <summary>The real game, headless, with a drawn stage as its only one and no tutorials.</summary>
static class Play
{
    public static Dictionary<string, byte[]> FilesFor(params string[] stages)
    {
        var records = stages.Select(stage => StageText.Parse(stage)).ToList();
        for (var i = 0; i < records.Count; i++)
            records[i].Number = i + 1;
        return new()
        {
            ["GameStage/TWStageData.bytes"] = StageText.Encode(records),
            ["GameConfig/GuideTutorialData.plist"] = "<plist><dict/></plist>"u8.ToArray(),
        };
    }

    /// <summary>Makes the drawn stage the only bonus stage, that of the first chapter.</summary>
    public static Action<HeadlessHost> Bonus(string stage) =>
        host =>
        {
            var record = StageText.Parse(stage);
            record.Number = 1;
            ((MemoryAssets)host.Assets).Files["GameStage/TWBonusStage.bytes"] = StageText.Encode([record]);
        };

    public static GameSession Home(string stage, Action<HeadlessHost>? prepare = null) => Campaign([stage], prepare);

    /// <summary>The game at its home screen, with the drawn stages as its whole campaign, numbered from 1.</summary>
    public static GameSession Campaign(string[] stages, Action<HeadlessHost>? prepare = null) =>
        GameSession.Start(prepare: host =>
        {
            foreach (var (file, contents) in FilesFor(stages))
                ((MemoryAssets)host.Assets).Files[file] = contents;
            prepare?.Invoke(host);
        });

    /// <summary>The stage, ready for the first tap.</summary>
    public static GameSession Stage(string stage)
    {
        var game = Home(stage);
        try
        {
            game.EnterStage();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Waits until a tap on the board would be taken: the dimmed backdrop of popups fades out after the gate opens.</summary>
    public static void WaitForTheBoard(this GameSession game) =>
        game.WaitUntil(
            () => StageFlow.AwaitsTap && Canvas.HitTest(Camera.Main!.WorldToScreen(BoardSpace.Cell(0, 0))) == null,
            "the board"
        );

    /// <summary>Taps a cell and waits for the turn to end.</summary>
    public static void Turn(this GameSession game, int row, int column)
    {
        game.Tap(row, column);
        game.WaitUntil(() => GameSession.Controller.m_inputable, "the turn to end");
        game.Host.Run(1);
    }
}
