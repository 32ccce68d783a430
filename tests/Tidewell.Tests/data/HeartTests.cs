/*
 * Tests how hearts return with time and how unlimited time runs down. The wait for a heart follows
 * the wall clock, which the tests move through game.Now or game.Restart, while game.Run lets play
 * go on for some seconds. A full bar is five hearts and one wait lasts thirty minutes. Runs end on
 * half seconds, so that a countdown is read well away from the moment it changes.
 */
namespace Tidewell.Tests;

public class HeartTests
{
    static TWGameDataManager Player => TWGameDataManager.Instance;

    // The second and third hearts are spent so long after the first.
    const int kLaterSpendSeconds = 300;

    /// <summary>
    /// Two hearts are left on leaving, with 300 seconds of the wait gone. After 1000 more, 1800 -
    /// 1300 - 0.5 leaves 499 whole seconds, or 00:08:19. After 3700, 4000 seconds hold two full
    /// waits, which gives 4 hearts, and the countdown begins afresh. A clock set back gives no
    /// heart and also starts a full wait.
    /// </summary>
    [Theory]
    [InlineData(1000, 2, "00:08:19")]
    [InlineData(3700, 4, "00:29:59")]
    [InlineData(90_000, 5, "FULL")]
    [InlineData(-90_000, 2, "00:29:59")]
    public void Hearts_come_back_by_the_wall_clock_which_restarts_when_set_back(
        int secondsAway,
        int hearts,
        string countdown
    )
    {
        using var game = Managers.Start();
        // Sets the first spend apart from the start of the game. Counted from the start, the first
        // row would have 1900 seconds behind it and a third heart.
        game.Now += TimeSpan.FromMinutes(10);
        // The clock starts with the first heart spent from a full bar; later ones do not restart it.
        Player.UseUserItem(IngameItemType.Life);
        game.Now += TimeSpan.FromSeconds(kLaterSpendSeconds);
        Player.UseUserItem(IngameItemType.Life);
        Player.UseUserItem(IngameItemType.Life);

        using var later = game.Restart(TimeSpan.FromSeconds(secondsAway));
        later.Run(0.5f);
        Assert.Equal((hearts, countdown), (Player.life, AQKUserManager_ver1.Instance.GetCurCoolTime()));
    }

    [Fact]
    public void A_heart_that_comes_back_in_play_is_saved_at_once_with_its_clock_and_lasts_through_a_crash()
    {
        // The arithmetic below relies on this being the time at which the game starts: 1790 of
        // 1800 seconds have passed, so the heart is due after 10.
        var start = new DateTimeOffset(2026, 6, 15, 12, 0, 0, TimeSpan.Zero);
        using var game = Managers.StartWith(
            new()
            {
                [AQKUserManager_ver1.m_kUserKeyStr] = Managers.Stored(
                    new UserProperty { LifeInfo = new(1, start.DateTime.AddSeconds(-1790).Ticks) }
                ),
            }
        );
        game.Run(9.5f);
        Assert.Equal(1, Player.life);
        game.Run(1);
        Assert.Equal(2, Player.life);
        var cameBack = Player.lastRefreshTime;
        Assert.InRange(cameBack, start.AddSeconds(10).Ticks, start.AddSeconds(10.5).Ticks);

        // Twenty minutes after a crash, ten are left of the wait that began when the heart came back.
        using var later = game.Restart(TimeSpan.FromMinutes(20));
        later.Run(0.5f);
        // The count alone would not reveal a missing save: the old record of one heart, some 3000
        // seconds into its wait, would also give 2. The unchanged refresh time does.
        Assert.Equal((2, cameBack), (Player.life, Player.lastRefreshTime));
        Assert.Equal("00:09:59", AQKUserManager_ver1.Instance.GetCurCoolTime());
    }

    [Fact]
    public void The_unlimited_time_left_and_the_heart_clock_are_kept_by_the_quit_s_save()
    {
        var store = new MemoryPreferenceStore();
        // The block ends the first game, and so makes its closing save, before the second one
        // opens the same store.
        using (var game = Managers.Start(host => host.Preferences = store))
        {
            Player.OnSendReward(new() { UnlimitedLife = 600 });
            game.Run(100.5f);
            Assert.Equal(500, Player.unlimitedLife);
        }

        using var again = Managers.Start(host => host.Preferences = store);
        Assert.Equal(500, Player.unlimitedLife);
    }

    [Fact]
    public void Unlimited_time_falls_one_second_a_second_and_no_heart_is_spent_meanwhile()
    {
        using var game = Managers.Start();
        game.Run(30);
        Player.OnSendReward(new() { UnlimitedLife = 120 });
        game.Run(10.5f);

        // The use succeeds although the count stays at 5.
        Assert.True(Player.UseUserItem(IngameItemType.Life));
        Assert.Equal((110, 5), (Player.unlimitedLife, Player.life));
    }

    [Fact]
    public void The_widget_shows_unlimited_time_even_with_five_hearts_and_then_the_hearts_again()
    {
        using var game = Managers.Start();
        var (count, time, sign) = (
            SceneObject.Create().Add<Label>(),
            SceneObject.Create().Add<Label>(),
            SceneObject.Create()
        );
        SceneObject
            .Create()
            .Add(
                new ELXLifeInfoUpdater_ver1
                {
                    m_textLife = count,
                    m_textTime = time,
                    m_unlimitedLifeObj = sign,
                }
            );

        // The calls to After add up: 1.5 seconds in, 2 whole seconds are left of the 3, and at 3.5
        // the unlimited time is over. The heart spent next starts a wait that shows 00:29:58 after
        // 1.5 seconds.
        Player.OnSendReward(new() { UnlimitedLife = 3 });
        Assert.Equal(("unlimited", "00:00:02"), After(1.5f));
        Assert.Equal(("5", "Free"), After(2));
        Player.UseUserItem(IngameItemType.Life);
        Assert.Equal(("4", "00:29:58"), After(1.5f));

        (string Hearts, string Time) After(float seconds)
        {
            game.Run(seconds);
            // Either the sign or the count is on show, not both and not neither.
            Assert.NotEqual(sign.IsActive, count.Owner.IsActive);
            return (sign.IsActive ? "unlimited" : count.Text, time.Text);
        }
    }
}
