using Tidewell.Ads;
using Tidewell.Engine;

namespace Tidewell.Workbench;

/// <summary>
/// One careless player let loose on the whole game for a stretch of game time: clicks anywhere, double clicks, drags,
/// the back key, leaving the game and coming back, resizing the window, changing the clock and restarting from the
/// saved record. After every action the game must keep its rules; now and then, and at the end, it must find its way
/// home. An odd seed starts from an advanced player, an even one from a new one.
/// </summary>
public sealed class MonkeyRun(int seed, double minutes, TextWriter? log)
{
    /// <summary>Actions between two trips home.</summary>
    const int kActionsBetweenHomes = 250;

    const int kMostPause = 3;
    const float kLongestAfterAction = 1.2f;
    const float kLongestWait = 30;
    const float kDoubleClickSeconds = 0.12f;
    const int kDragSteps = 6;
    const int kPlayPercent = 90;

    /// <summary>The longest jump of the clock, forwards or back.</summary>
    const double kLongestJumpHours = 50;

    /// <summary>The records load within the first frames after a restart, at the clock's moment then.</summary>
    static readonly TimeSpan kFirstFrames = TimeSpan.FromSeconds(1);

    const int kAdvancedLeastCleared = 30;
    const int kAdvancedGold = 9000;
    const int kAdvancedMostItems = 12;
    const int kAdvancedHearts = 1;

    static readonly Vector2[] kScreenSizes =
    [
        new(750, 1334),
        new(540, 960),
        new(1366, 768),
        new(1920, 1080),
        new(720, 1280),
        new(1080, 2340),
        new(800, 600),
    ];

    readonly Random m_random = new(seed);
    readonly MemoryPreferenceStore m_preferences = new();
    readonly Dictionary<string, int> m_opened = [];
    GameSession? m_game;
    PlaytestRules m_rules = new();
    PlayerSnapshot? m_last;
    SavedRecords? m_saved;
    DateTimeOffset m_start;
    DateTimeOffset? m_now;
    double m_jumpedSeconds;
    Vector2 m_screen = kScreenSizes[0];
    bool m_adWasUp;
    int m_action;

    public bool IsAdvanced => seed % 2 != 0;

    static WUPUIManager_ver1 UI => WUPUIManager_ver1.Instance;
    static BBAGameManager_ver1 Game => BBAGameManager_ver1.Instance;
    static TWGameDataManager Player => TWGameDataManager.Instance;

    GameSession Session => m_game ?? throw new InvalidOperationException("No game is running.");
    HeadlessHost Host => Session.Host;

    double GameSeconds => m_game == null ? 0 : (Host.Now - m_start).TotalSeconds - m_jumpedSeconds;

    bool InPlay =>
        UI.IsShown(TW_GAME_UIType.kGame) && StageFlow.AwaitsTap && !UI.IsPopupOpened() && !AdScreen.IsCoveringScreen;

    public MonkeyResult Play()
    {
        string? broken = null;
        try
        {
            Start();
            if (IsAdvanced)
                Advance();
            while (GameSeconds < minutes * 60)
            {
                m_action++;
                Act();
                Check();
                if (m_action % kActionsBetweenHomes == 0)
                    GoHome();
            }
            GoHome();
        }
        catch (BrokenRuleException rule)
        {
            broken = rule.Message;
        }
        catch (Exception failure)
        {
            broken = $"exception: {failure}";
        }
        finally
        {
            Stop();
        }
        var at = broken == null ? "" : $"action {m_action}, game minute {GameSeconds / 60:F1}: ";
        return new MonkeyResult(seed, IsAdvanced, GameSeconds, m_action, m_opened, broken == null ? null : at + broken);
    }

    void Start()
    {
        m_game = GameSession.Start(
            m_random.Next(),
            host =>
            {
                host.Preferences = m_preferences;
                host.ScreenSize = m_screen;
                if (m_now is { } now)
                    host.Now = now;
                else
                    m_start = host.Now;
                host.Settings[AdSettings.kMediationAds] = m_random.Next(2) == 0 ? LocalAdNetwork.kFill : "";
                host.Settings[AdSettings.kDirectAds] = m_random.Next(2) == 0 ? LocalAdNetwork.kFill : "";
            },
            CheckReloaded
        );
        m_rules = new PlaytestRules();
        Count(TW_GAME_UIType.kMain.ToString());
        UI.Opened += type => Count(type.ToString());
        Check();
    }

    void Stop()
    {
        if (m_game == null)
            return;
        m_now = Host.Now;
        try
        {
            m_game.Dispose();
        }
        catch (Exception)
        {
            Host.World.Abandon();
            throw;
        }
        m_saved = SavedRecords.Read(m_preferences.Load());
    }

    /// <summary>What the game holds just after a restart must be, member by member, what it saved before it.</summary>
    void CheckReloaded()
    {
        if (m_saved == null)
            return;
        SavedRecords.SaveAll();
        // Achievements are first stored when one counts; until then a new record stands for them.
        var saved = m_saved with
        {
            Achievements = m_saved.Achievements ?? new(),
        };
        var reloaded = SavedRecords.Read(m_preferences.Load());
        AllowMomentsMendedToNow(saved.Player, reloaded.Player);
        if (saved.Differences(reloaded) is [_, ..] lost)
            throw new BrokenRuleException($"the restart did not load what was saved: {string.Join("; ", lost)}");
    }

    /// <summary>
    /// A clock set back further than a time zone can take it leaves the moments saved before lying ahead, which the
    /// game takes for damage and mends to the moment it loaded them: that mend, and only it, is what the restart may
    /// show for them.
    /// </summary>
    void AllowMomentsMendedToNow(UserProperty? saved, UserProperty? reloaded)
    {
        if (saved == null || reloaded == null || m_now is not { } restart)
            return;
        var (ahead, loadedBy) = (
            (restart + SavedValues.kLongestClockShift).DateTime.Ticks,
            (restart + kFirstFrames).DateTime.Ticks
        );
        bool MendedToNow(long before, long after) =>
            before > ahead && after >= restart.DateTime.Ticks && after <= loadedBy;
        if (MendedToNow(saved.LastDailyRewardClaimTime, reloaded.LastDailyRewardClaimTime))
            saved.LastDailyRewardClaimTime = reloaded.LastDailyRewardClaimTime;
        if (
            (saved.LifeInfo, reloaded.LifeInfo) is ({ } before, { } after)
            && MendedToNow(before.LastRefreshTime, after.LastRefreshTime)
        )
            before.LastRefreshTime = after.LastRefreshTime;
    }

    void Restart()
    {
        Stop();
        Start();
    }

    /// <summary>Makes the player one who has come far: many stages cleared, gold and items, and few hearts.</summary>
    void Advance()
    {
        var stages = PFEStageManager_ver1.Instance;
        var cleared = m_random.Next(Math.Min(kAdvancedLeastCleared, stages.TotalStages), stages.TotalStages);
        // Half of them stop at the end of a chapter with a star a stage, short of the stars the next one needs.
        var fewStars = m_random.Next(2) == 0;
        if (fewStars)
            cleared = Math.Max(cleared / TWGameDataManager.kStagesPerChapter, 1) * TWGameDataManager.kStagesPerChapter;
        for (var stage = 1; stage <= cleared; stage++)
        {
            var spec = stages.GetStageSpec(stage, PlayType.kNormal)!;
            var score = (fewStars ? 0 : m_random.Next(3)) switch
            {
                0 => spec.Star1Score,
                1 => spec.Star2Score,
                _ => spec.Star3Score,
            };
            Player.SetStageClearInfo(PlayType.kNormal, stage, score, 0);
        }
        Player.LastClearedStage = cleared;
        Player.MaxPlayAbleStage = Player.CurrentPlayingStage = cleared + 1;
        Player.Gold = kAdvancedGold;
        Player.life = kAdvancedHearts;
        foreach (var item in Player.ItemInfos)
            item.Count = m_random.Next(kAdvancedMostItems + 1);
        AQKUserManager_ver1.Instance.SaveClientData();
        log?.WriteLine($"advanced player: {cleared} stages cleared{(fewStars ? ", with few stars" : "")}");
        Restart();
    }

    void Act()
    {
        if (InPlay && m_random.Next(100) < kPlayPercent)
        {
            TapBoard();
            return;
        }
        switch (m_random.Next(100))
        {
            case < 34:
                ClickControl();
                break;
            case < 52:
                Say("click anywhere");
                ClickPixel(AnyPixel());
                break;
            case < 58:
                Say("double click");
                var pixel = AnyPixel();
                ClickPixel(pixel);
                Host.Run(kDoubleClickSeconds);
                ClickPixel(pixel);
                break;
            case < 66:
                Drag();
                break;
            case < 76:
                Say("back");
                Host.PressBackKey();
                break;
            case < 86:
                var seconds = (float)(m_random.NextDouble() * kLongestWait);
                Say($"wait {seconds:F1} s");
                Host.Run(seconds);
                break;
            case < 90:
                LeaveAndComeBack();
                break;
            case < 93:
                m_screen = kScreenSizes[m_random.Next(kScreenSizes.Length)];
                Say($"resize to {m_screen.X} x {m_screen.Y}");
                Host.ScreenSize = m_screen;
                break;
            case < 97:
                JumpClock((m_random.NextDouble() * 2 - 1) * kLongestJumpHours);
                break;
            default:
                Say("restart");
                Restart();
                break;
        }
        Host.Run((float)(m_random.NextDouble() * kLongestAfterAction));
    }

    void TapBoard()
    {
        var sight = BoardSight.Look();
        var move = RandomBot.AnyCell(sight, m_random);
        if (sight.Taps.Count > 0 && m_random.Next(10) > 0)
        {
            var tap = sight.Taps[m_random.Next(sight.Taps.Count)];
            move = new PlayerMove(tap.Row, tap.Column);
        }
        Say($"tap ({move.Row}, {move.Column})");
        PlaytestAttempt.TapCell(Session, move.Row, move.Column);
    }

    void ClickControl()
    {
        var controls = HomeWay.Controls();
        if (controls.Count == 0)
            return;
        var target = controls[m_random.Next(controls.Count)];
        Say($"click {target.Name}");
        Host.Click(GameSession.CentreOf(target));
    }

    void Drag()
    {
        var (from, to) = (AnyPixel(), AnyPixel());
        Say($"drag from {from} to {to}");
        Host.Input.Press(from);
        Host.Step();
        for (var step = 1; step <= kDragSteps; step++)
        {
            Host.Input.Move(Vector2.Lerp(from, to, step / (float)kDragSteps));
            Host.Step();
        }
        Host.Input.Release(to);
        Host.Step();
    }

    /// <summary>The game loses the focus for a while, as when the player looks at something else, and gets it back.</summary>
    void LeaveAndComeBack()
    {
        Say("leave the game");
        Host.Input.ApplicationPause(true);
        Host.Step();
        if (m_random.Next(2) == 0)
            JumpClock(m_random.NextDouble() * kMostPause);
        Host.Input.ApplicationPause(false);
        Host.Step();
    }

    void JumpClock(double hours)
    {
        Say($"clock {hours:+0.0;-0.0} h");
        var jump = TimeSpan.FromHours(hours);
        Host.Now += jump;
        m_jumpedSeconds += jump.TotalSeconds;
    }

    Vector2 AnyPixel() => new((float)m_random.NextDouble() * m_screen.X, (float)m_random.NextDouble() * m_screen.Y);

    void ClickPixel(Vector2 pixel)
    {
        Host.Input.Press(pixel);
        Host.Input.Release(pixel);
        Host.Step();
    }

    void GoHome()
    {
        Say("go home");
        if (HomeWay.Reach(Session, log) is { } problem)
            throw new BrokenRuleException(problem);
    }

    /// <summary>The rules after an action: the wallet and the clears, and at an open gate the rules of play.</summary>
    void Check()
    {
        if (Host.HasQuit)
        {
            Say("the game quit; start it again");
            Restart();
            return;
        }
        var now = PlayerSnapshot.Take();
        if (now.Problem(m_last) is { } problem)
            throw new BrokenRuleException(problem);
        m_last = now;
        if (AdScreen.IsCoveringScreen != m_adWasUp)
        {
            m_adWasUp = AdScreen.IsCoveringScreen;
            if (m_adWasUp)
                Count("FullScreenAdvertisement");
        }
        if (InPlay && PlaytestRules.MotionIsOver() && m_rules.Check() is { } broken)
            throw new BrokenRuleException(broken);
    }

    void Count(string screen) => m_opened[screen] = m_opened.GetValueOrDefault(screen) + 1;

    void Say(string what) => log?.WriteLine($"{m_action} at {GameSeconds:F1} s: {what}");
}
