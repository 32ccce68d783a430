/*
 * Once a second of frame time this rewrites a label with the time left until the daily reset or
 * the next free spin, depending on timerType. OnUpdate drives it all: it picks UntilReset or
 * UntilFreeSpin, which return the remaining time and also call refreshAction when their moment has
 * passed. The owner therefore learns of a reset only while this component is being updated.
 */
using System.Globalization;
using TWCore.Logic;

/// <summary>A label that counts down to the next daily reset or the next free spin.</summary>
public sealed class JJJUIDailyMissionTimer_ver1 : Component
{
    public enum TimerType
    {
        None = 0,
        DailyRefreshTime = 1,
        Mission = 2,
        Roulette = 3,
    }

    const float refreshTime = 1;

    /// <summary>The key of a format that takes hours, minutes and seconds.</summary>
    public required string stringBagKey;
    public Label? target;
    public Action? refreshAction;
    public TimerType timerType = TimerType.DailyRefreshTime;

    /// <summary>
    /// Seconds until the next rewrite; zero on enabling, so the first frame that takes any time
    /// writes the label at once.
    /// </summary>
    float refreshRemainTime;
    /// <summary>
    /// Stays at MinValue until the first tick, and survives disabling, so a reset passed while
    /// hidden is noticed on return.
    /// </summary>
    DateTime prevResetTime;

    protected override void OnStart() => target ??= Get<Label>();

    protected override void OnEnable() => refreshRemainTime = 0;

    protected override void OnUpdate()
    {
        refreshRemainTime -= Time.Delta;
        if (refreshRemainTime >= 0)
            return;
        // Adding rather than assigning carries the overshoot over: at -0.02 the next wait is 0.98,
        // so ticks do not drift.
        refreshRemainTime += refreshTime;
        if (target == null || timerType is not (TimerType.DailyRefreshTime or TimerType.Roulette))
            return;
        var left = timerType == TimerType.Roulette ? UntilFreeSpin() : UntilReset();
        var format = JSYLogicDataManager_ver1.Instance.StringLocalize.GetString(stringBagKey);
        target.Text = string.Format(
            CultureInfo.InvariantCulture,
            format,
            (int)left.TotalHours,
            left.Minutes,
            left.Seconds
        );
    }

    TimeSpan UntilReset()
    {
        var hour = JSYLogicDataManager_ver1.Instance.GameConstantsDataStorage.GameConstantsData.DailyRefreshTime;
        var next = TimeUtility.CalculateNextHourResetTime(Time.LocalNow, hour);
        // The computed next reset jumps to another day once the old one passes; the MinValue test
        // keeps the first tick from counting as such a jump.
        if (prevResetTime != DateTime.MinValue && prevResetTime.Day != next.Day)
            refreshAction?.Invoke();
        prevResetTime = next;
        return next - Time.LocalNow;
    }

    TimeSpan UntilFreeSpin()
    {
        var left = TWGameDataManager.Instance.DailyRewardExpireTime - Time.LocalNow;
        if (left >= TimeSpan.Zero)
            return left;
        // Runs again at each tick until the expiry time moves ahead, so the handler must bear
        // repeated calls.
        refreshAction?.Invoke();
        return TimeSpan.Zero;
    }
}
