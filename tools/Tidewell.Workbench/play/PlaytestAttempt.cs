/*
 * Plays a single stage in a game session of its own and turns the outcome into an AttemptResult.
 * Play starts the session, Enter goes from the home screen to the first open gate, and a loop then
 * lets the board settle, checks the rules, asks the bot and makes its move until an end popup
 * opens. A rule found broken travels as a BrokenRuleException to Play, which adds what a replay
 * needs. The count of taps starts with the object, so each attempt takes a new instance.
 */
namespace Tidewell.Workbench;

/// <summary>One attempt at one stage, played with the pointer from the stage popup to the end-of-stage popup.</summary>
public sealed class PlaytestAttempt(
    PlaytestStages stages,
    StageRef stage,
    int seed,
    string bot,
    bool boosters,
    TextWriter? log
)
{
    /// <summary>Longer than any turn can take: the longest, a super bomb with its cascade, lasts well under a minute.</summary>
    const float kTurnSeconds = 120;
    /// <summary>
    /// Time allowed at an open gate for the motion to stop and the dimmer to fade.
    /// </summary>
    const float kMotionSeconds = 10;
    const float kStartSeconds = 60;

    /// <summary>The longest an effect may stay out of its pool once play is over: the slowest lasts a few seconds.</summary>
    const float kEffectSeconds = 20;

    /// <summary>A stage ends by its moves; boosters cost none, but they run out. Past this, it is stuck.</summary>
    const int kMostMoves = 400;

    /// <summary>
    /// Bounds what a boosted attempt is given of each item: the draw is Next(3 + 1), so 0 to 3.
    /// </summary>
    const int kMostOwned = 3;
    const int kStartItemPercent = 30;
    const int kEnoughHearts = 5;

    /// <summary>A stage high enough that every booster and start item is unlocked.</summary>
    const int kEverythingUnlocked = 1000;

    /// <summary>
    /// A field, as the catch blocks in Play report it; it is still 0 when the start or Enter fails.
    /// </summary>
    int m_move;

    /// <summary>The groups tapped, each a move of the limit.</summary>
    int m_taps;

    static BBAGameManager_ver1 Game => BBAGameManager_ver1.Instance;
    static WUPUIManager_ver1 UI => WUPUIManager_ver1.Instance;
    static TWGameDataManager Player => TWGameDataManager.Instance;

    /// <summary>
    /// Either popup ends the attempt: kAddMove is never answered here, and Result counts a win only
    /// with kPopUpResult open.
    /// </summary>
    static bool Ended => GameSession.IsOpen(TW_GAME_UIType.kPopUpResult) || GameSession.IsOpen(TW_GAME_UIType.kAddMove);

    public static bool IsDimmed =>
        Scene.Find("CanvasPopUp/PopUpTouchDisableBackground") != null || UI.IsTouchDisabled();

    /// <summary>
    /// A failure during play comes back as a result with a BrokenRule, whatever its exception type,
    /// so that one bad attempt does not stop the others in the parallel run.
    /// </summary>
    public AttemptResult Play()
    {
        GameSession? game = null;
        try
        {
            game = GameSession.Start(
                seed,
                host =>
                {
                    // Done before the host starts the game, so that its first load already finds
                    // the catalogue's files.
                    foreach (var (file, contents) in stages.Files)
                        ((MemoryAssets)host.Assets).Files[file] = contents;
                }
            );
            return Play(game);
        }
        catch (BrokenRuleException broken)
        {
            return new AttemptResult(false, 0, new BrokenRule(stage, seed, m_move, broken.Message));
        }
        catch (Exception failure)
        {
            return new AttemptResult(false, 0, new BrokenRule(stage, seed, m_move, $"exception: {failure}"));
        }
        finally
        {
            try
            {
                game?.Dispose();
            }
            catch (Exception)
            {
                // A failing Dispose must not take the place of the result already on its way out,
                // so the world is abandoned instead.
                game?.Host.World.Abandon();
            }
        }
    }

    AttemptResult Play(GameSession game)
    {
        // Serves only Enter. The bot gets its own generator from the same seed, so the draws for
        // items do not shift the bot's choices.
        var random = new Random(seed);
        var player = PlaytestBot.Create(bot, seed, boosters);
        Enter(game, random);
        var rules = new PlaytestRules();

        for (m_move = 0; m_move < kMostMoves; m_move++)
        {
            if (!game.Host.RunUntil(() => StageFlow.AwaitsTap || Ended, kTurnSeconds))
                throw new BrokenRuleException(
                    $"the turn never ended: the gate is shut, no popup came ({Game.GameState})"
                );
            if (Ended)
                return Result(game);
            // A player waits for the dimmer of the last popup to fade, as it takes the taps meanwhile.
            if (!game.Host.RunUntil(() => PlaytestRules.MotionIsOver() && !IsDimmed, kMotionSeconds))
                throw new BrokenRuleException("the board never came to rest");
            // The frames spent settling may have shut the gate or ended the stage. Going round
            // again waits afresh, at the cost of one of the kMostMoves rounds, so m_move can run
            // ahead of the moves really made.
            if (!StageFlow.AwaitsTap)
                continue;
            // Checked before the bot chooses, so what move 4 broke is found in the next round and
            // reported as move 5.
            if (rules.Check() is { } problem)
                throw new BrokenRuleException(problem);

            var sight = BoardSight.Look();
            var move = player.Choose(sight);
            log?.WriteLine(
                $"move {m_move}: {move}; moves left {Game.RemainMoves}, goals {string.Join(' ', StageFlow.Goals.Values)}"
            );
            Make(game, move, sight);
        }
        throw new BrokenRuleException($"the stage is still on after {kMostMoves} moves");
    }

    /// <summary>
    /// Sets the player's records before the stage popup opens, because the start items are then
    /// picked by clicking in that popup. Returns when the gate is open or the stage has already
    /// ended.
    /// </summary>
    void Enter(GameSession game, Random random)
    {
        Player.life = kEnoughHearts;
        // Max only raises the value: stage 12 without boosters needs at least 13, and with
        // boosters at least 1000.
        Player.MaxPlayAbleStage = Math.Max(Player.MaxPlayAbleStage, boosters ? kEverythingUnlocked : stage.Number + 1);
        if (boosters)
        {
            foreach (
                var item in MKYUIGame_ver1
                    .Boosters.Select(booster => booster.Item)
                    .Concat(BYHUIStagePopUp_ver1.StartItems)
            )
                Player.AddUserItem(item, random.Next(kMostOwned + 1));
        }
        UI.Close(TW_GAME_UIType.kMain);
        PFEStageManager_ver1.Instance.SetCurrentStageNum(stage.Type, stage.Number);
        UI.Open(TW_GAME_UIType.kStagePopup);
        if (boosters)
        {
            for (var i = 0; i < BYHUIStagePopUp_ver1.StartItems.Count; i++)
            {
                // The draw is made only for an item that is owned; Next(100) gives 0 to 99, so 30
                // of the 100 values pick it.
                if (
                    Player.GetUserItemCount(BYHUIStagePopUp_ver1.StartItems[i]) > 0
                    && random.Next(100) < kStartItemPercent
                )
                {
                    game.Click($"BoostItem/BoostItem{i}");
                    log?.WriteLine($"start item: {BYHUIStagePopUp_ver1.StartItems[i]}");
                }
            }
        }
        game.Click("PlayButton");
        if (!game.Host.RunUntil(() => StageFlow.AwaitsTap || Ended, kStartSeconds))
            throw new BrokenRuleException("the stage never started");
    }

    void Make(GameSession game, PlayerMove move, BoardSight sight)
    {
        if (move.UsesBooster)
        {
            UseBooster(game, move);
            return;
        }
        // Null when the cell is not the tap cell of a listed group, as can happen when the bot has
        // no group to choose and takes any cell. Such a tap may do nothing, so only a listed group
        // is required to shut the gate or end the stage.
        var candidate = sight.Taps.FirstOrDefault(tap => (tap.Row, tap.Column) == (move.Row, move.Column));
        m_taps++;
        TapCell(game, move.Row, move.Column);
        if (candidate != null && StageFlow.AwaitsTap && !Ended)
            throw new BrokenRuleException($"a tap on the group at ({move.Row}, {move.Column}) started no turn");
    }

    /// <summary>
    /// Works in up to three clicks: the toggle, the cell and, if the game then waits for a colour,
    /// a button of the panel. It leaves m_taps alone, as a booster is no move of the limit.
    /// </summary>
    void UseBooster(GameSession game, PlayerMove move)
    {
        var toggle = $"Bottom/ItemLayOut/ItemToggle{move.Booster}";
        game.Click(toggle);
        if (Game.GameState != GameState.UseItem)
            throw new BrokenRuleException(
                $"picking {MKYUIGame_ver1.Boosters[move.Booster].Item} did not ready it ({Game.GameState})"
            );
        TapCell(game, move.Row, move.Column);
        if (Game.GameState == GameState.ItemWaiting)
        {
            // Paint counts among the buttons on show, not among all of them. With buttons 0, 1, 3,
            // 4 and 5 showing, Paint 2 clicks Button3; the remainder keeps the index in range if
            // fewer are offered.
            var offered = Enumerable
                .Range(0, MKYUIGame_ver1.kPaintColors)
                .Where(button => Scene.Find($"ColorSelectPanel/Button{button}") is { IsActiveInScene: true })
                .ToList();
            if (offered.Count == 0)
                throw new BrokenRuleException("the magic hat offers no colour");
            game.Host.Run(1);
            game.Click($"ColorSelectPanel/Button{offered[move.Paint % offered.Count]}");
        }
        else if (Game is { GameState: GameState.UseItem, Inputable: true })
        {
            // The tile refused the booster: put it down again, as a player would.
            game.Click(toggle);
        }
    }

    public static void TapCell(GameSession game, int row, int column) =>
        game.Host.Click(Game.m_tileBoardView.Owner.ToWorld(BoardSpace.Cell(row, column)));

    /// <summary>
    /// A loss reports zero stars, score and moves.
    /// </summary>
    AttemptResult Result(GameSession game)
    {
        var won = Game.m_clearConditionChecker.IsCleared() && GameSession.IsOpen(TW_GAME_UIType.kPopUpResult);
        var stars = won ? Game.CurrentStarRate : 0;
        log?.WriteLine(won ? $"won with {stars} star(s), score {Game.CurrentScore}" : "lost");
        // Comes after the outcome is read, and can still overrule it: an effect that stays out
        // turns even a won attempt into a broken rule.
        if (!game.Host.RunUntil(() => !PlaytestRules.EffectsOut.Any(), kEffectSeconds))
            throw new BrokenRuleException($"the effect {PlaytestRules.EffectsOut.First()} never went back to its pool");
        return new AttemptResult(won, stars, null, won ? Game.CurrentScore : 0, won ? m_taps : 0);
    }
}
