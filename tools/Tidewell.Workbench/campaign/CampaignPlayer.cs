using static Tidewell.TW_GAME_UIType;

namespace Tidewell.Workbench;

/// <summary>
/// A new player's way through the campaign, by clicks on the screens and the board alone: the home screen, the map,
/// the popups, the tutorials' steps and the greedy bot's taps. Out of hearts, it waits for the clock to bring one.
/// </summary>
public sealed partial class CampaignPlayer(GameSession game, CampaignOptions options, TextWriter log)
{
    const int kStagesPerChapter = TWGameDataManager.kStagesPerChapter;

    /// <summary>Actions with no attempt ended between them; a stage takes a few hundred at most.</summary>
    const int kMostIdleActions = 3000;

    const float kSettleSeconds = 0.5f;
    const double kSecondsPerMinute = 60;
    const float kTurnSeconds = 120;
    const float kMotionSeconds = 10;
    const float kEffectSeconds = 20;

    readonly PlaytestRules m_rules = new();
    readonly PlaytestBot m_bot = PlaytestBot.Create("greedy", options.Seed, boosters: false);
    int m_idle;

    public CampaignProgress Progress { get; } = new();

    static TWGameDataManager Player => TWGameDataManager.Instance;
    static WUPUIManager_ver1 UI => WUPUIManager_ver1.Instance;
    static BBAGameManager_ver1 Game => BBAGameManager_ver1.Instance;
    static PFEStageManager_ver1 Catalogue => PFEStageManager_ver1.Instance;
    static UMFTutorialMananger_ver1 Tutorials => UMFTutorialMananger_ver1.Instance;

    int LastStage => Math.Min(options.Stages, Catalogue.TotalStages);

    public int BonusesCleared =>
        Enumerable
            .Range(1, Catalogue.TotalStages / kStagesPerChapter)
            .Count(c => Player.IsClearedStage(PlayType.kBonus, c));

    // The clear is saved before its result shows: the last attempt is over, and printed and counted, once it is read.
    bool IsDone =>
        !Ended
        && Player.LastClearedStage >= LastStage
        && Enumerable.Range(1, LastStage / kStagesPerChapter).All(chapter => !IsBonusDue(chapter));

    /// <summary>A bonus stage that is open, not yet won and not yet given up.</summary>
    bool IsBonusDue(int chapter) =>
        chapter <= Player.LastClearedStage / kStagesPerChapter
        && !Player.IsClearedStage(PlayType.kBonus, chapter)
        && Progress.BonusLosses.GetValueOrDefault(chapter) < options.MostAttempts;

    /// <summary>Plays until the last stage asked for is won; throws at a broken rule or when nothing moves on.</summary>
    public void Play()
    {
        while (!IsDone)
        {
            if (++m_idle > kMostIdleActions)
                throw new BrokenRuleException($"stuck: {kMostIdleActions} actions without an attempt ending");
            Act();
        }
    }

    /// <summary>Does the one thing that the screen asks for, from the topmost layer down.</summary>
    void Act()
    {
        if (!Tutorials.IsShowingTutorial)
            ForgetTutorialStep();
        if (Tutorials.IsShowingTutorial && UI.IsShown(kTutorial))
            FollowTutorial();
        else if (Scene.Find("UIRewardItemPopup") is { IsActiveInScene: true } reward)
            ClickAt(reward);
        else if (UI.IsShown(kPopUpResult))
            OnResult();
        else if (UI.IsShown(kAddMove))
            // No continue: a player saves the gold for the chapters.
            ClickIn(kAddMove, "CloseButton");
        else if (UI.IsShown(kUnlockChapterPopup))
            OnUnlockPopup();
        else if (Above() is { } other)
            ClickIn(other, "CloseButton");
        else if (UI.IsShown(kStagePopup))
            OnStagePopup();
        else if (UI.IsShown(kGame))
            PlayTurn();
        else if (UI.IsShown(kStage))
            OnMap();
        else if (UI.IsShown(kMain))
            OnHome();
        else
            game.Host.Run(kSettleSeconds);
    }

    /// <summary>Popups that the campaign has no use for, such as the shop or a question: they are closed.</summary>
    static readonly TW_GAME_UIType[] kUnwanted =
    [
        kNoHeartLeft,
        kShopPopup,
        kMessagePopUp,
        kBuyItemPopUp,
        kDailyReward,
        kAchievementPopup,
        kSetting,
    ];

    static TW_GAME_UIType? Above() => kUnwanted.Where(UI.IsShown).Cast<TW_GAME_UIType?>().FirstOrDefault();

    void OnStagePopup()
    {
        // The map offers the next stage by itself; an errand elsewhere turns that down.
        if (m_errand is { } errand && errand != (Catalogue.CurrentStageType, Catalogue.CurrentStageNum))
        {
            ClickIn(kStagePopup, "CloseButton");
            return;
        }
        if (!StageFlow.HasHearts())
            WaitForHearts();
        game.Host.Run(kSettleSeconds);
        if (ClickIn(kStagePopup, "PlayButton"))
            Progress.StageAttempts++;
    }

    void OnResult()
    {
        game.Host.Run(kSettleSeconds);
        var (type, number) = (Catalogue.CurrentStageType, Catalogue.CurrentStageNum);
        var won = Game.m_clearConditionChecker.IsCleared();
        if (!game.Host.RunUntil(() => !PlaytestRules.EffectsOut.Any(), kEffectSeconds))
            throw new BrokenRuleException($"the effect {PlaytestRules.EffectsOut.First()} never went back to its pool");
        Progress.Attempts++;
        var name = type == PlayType.kBonus ? $"bonus stage {number}" : $"stage {number}";
        m_idle = 0;
        if (won)
        {
            log.WriteLine(
                $"{name}: won with {Game.CurrentStarRate} star(s) at attempt {Progress.StageAttempts}; "
                    + $"hearts {Player.life}, gold {Player.Gold}, stars {Player.GetTotalStarValue()}"
            );
            Progress.Wins++;
            Progress.StageAttempts = 0;
            if (m_needStars)
                CountReplay();
            Leave("NextButton");
            return;
        }
        log.WriteLine($"{name}: lost attempt {Progress.StageAttempts}; hearts {Player.life}");
        if (type == PlayType.kBonus)
        {
            var losses = Progress.BonusLosses[number] = Progress.BonusLosses.GetValueOrDefault(number) + 1;
            if (losses >= options.MostAttempts)
            {
                log.WriteLine($"{name}: left after {losses} losses");
                Progress.StageAttempts = 0;
                Leave("CloseButton");
                return;
            }
        }
        else if (Progress.StageAttempts >= options.MostAttempts)
            throw new BrokenRuleException($"stuck: {name} lost {Progress.StageAttempts} times");
        Leave("TryAgainButton");
    }

    /// <summary>Leaves the result by one of its buttons, and waits for it to go.</summary>
    void Leave(string button)
    {
        if (ClickIn(kPopUpResult, button))
            game.Host.RunUntil(() => !UI.IsShown(kPopUpResult), kMotionSeconds);
    }

    /// <summary>Plays one move of the greedy bot once the board is at rest, after checking the game's rules.</summary>
    void PlayTurn()
    {
        static bool Picked() => Game is { GameState: GameState.UseItem, Inputable: true };
        static bool Painting() => Game is { GameState: GameState.ItemWaiting, Inputable: true };
        if (
            !game.Host.RunUntil(
                () => StageFlow.AwaitsTap || Picked() || Painting() || Tutorials.IsShowingTutorial || Ended || Leaving,
                kTurnSeconds
            )
        )
            throw new BrokenRuleException($"the turn never ended: the gate is shut, no popup came ({Game.GameState})");
        if (Tutorials.IsShowingTutorial || Ended || Leaving)
            return;
        if (!game.Host.RunUntil(() => PlaytestRules.MotionIsOver() && !PlaytestAttempt.IsDimmed, kMotionSeconds))
            throw new BrokenRuleException("the board never came to rest");
        if (Painting())
        {
            // The magic hat asks for a colour: the first one offered.
            var paint = Enumerable
                .Range(0, MKYUIGame_ver1.kPaintColors)
                .Select(button => Scene.Find($"ColorSelectPanel/Button{button}"))
                .FirstOrDefault(button => button is { IsActiveInScene: true });
            if (paint != null)
                ClickAt(paint);
            return;
        }
        if (Picked())
        {
            // A booster that a tutorial step had the player pick: it goes on the tile the bot likes best.
            var target = m_bot.Choose(BoardSight.Look());
            PlaytestAttempt.TapCell(game, target.Row, target.Column);
            return;
        }
        if (!StageFlow.AwaitsTap)
            return;
        if (m_rules.Check() is { } problem)
            throw new BrokenRuleException(problem);
        var move = m_bot.Choose(BoardSight.Look());
        PlaytestAttempt.TapCell(game, move.Row, move.Column);
    }

    /// <summary>The board fades out behind the home screen.</summary>
    static bool Leaving => UI.IsShown(kMain) || UI.IsShown(kStagePopup) || !UI.IsShown(kGame);

    static bool Ended => UI.IsShown(kPopUpResult) || UI.IsShown(kAddMove);

    void WaitForHearts()
    {
        var start = game.Host.Now;
        if (!game.Host.RunUntil(() => StageFlow.HasHearts(), AQKUserManager_ver1.kHeartRefillSeconds * 2))
            throw new BrokenRuleException("no heart came back on the clock");
        var waited = (game.Host.Now - start).TotalSeconds;
        Progress.HeartWaitSeconds += waited;
        Progress.HeartWaits++;
        log.WriteLine($"waited {waited / kSecondsPerMinute:F1} min of game time for a heart");
    }

    /// <summary>Clicks the named control of an open screen; false when it is not there to click.</summary>
    bool ClickIn(TW_GAME_UIType type, string name)
    {
        var owner = (UI.GetUI(type) as Component)?.Owner;
        var control = owner?.Tree().FirstOrDefault(part => part.Name == name && part.IsActiveInScene);
        if (control == null)
        {
            game.Host.Run(kSettleSeconds);
            return false;
        }
        return ClickAt(control);
    }

    bool ClickAt(SceneObject control)
    {
        Vector2? point = null;
        if (!game.Host.RunUntil(() => (point = GameSession.PointOn(control)) != null, kMotionSeconds))
            return false;
        game.Host.Click(point!.Value);
        return true;
    }

    /// <summary>What is on screen, for the report of a run that stopped.</summary>
    public static string Seen()
    {
        var open = Enum.GetValues<TW_GAME_UIType>().Where(UI.IsShown);
        var text = Scene.Find("UITutorial/TextPanel/PanelBack/BgGroup/Text")?.Get<Label>()?.Text;
        return $"open: {string.Join(", ", open)}; stage {Catalogue.CurrentStageType} {Catalogue.CurrentStageNum}, "
            + $"state {(BBAGameManager_ver1.Exists ? Game.GameState : default)}, hearts {Player.life}, gold {Player.Gold}, "
            + $"stars {Player.GetTotalStarValue()}, cleared {Player.LastClearedStage}, chapter {Player.LastPlayedChapter}"
            + (Tutorials.IsShowingTutorial ? $", tutorial \"{text}\"" : "");
    }
}
