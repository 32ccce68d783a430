/*
 * Checks the callbacks that depend on frames: the back key, application pauses, sleeps, timers and
 * the update registry. Each test starts a headless host, makes the singleton it needs with Create,
 * and then moves time on by Run, for a number of seconds, or by Step, for one frame. Nothing waits
 * for real time, so the expected counts follow from the simulated time.
 */
using Game.Library;

namespace Tidewell.Tests;

public class FrameCallbackTests
{
    [Fact]
    public void A_held_back_key_repeats_five_times_a_second_even_while_paused()
    {
        using var game = new HeadlessHost().Start();
        var presses = 0;
        EUYSystemManager_ver1.Create().OnBackPressedCallback += () => presses++;
        EUYSystemManager_ver1.Instance.Pause();

        game.Input.BackKey(down: true);
        game.Run(1);
        // The press itself and a repeat each 0.2 seconds give six within one second, or five if
        // rounding of the frame times leaves the last repeat just outside.
        Assert.InRange(presses, 5, 6);
    }

    [Fact]
    public void A_pause_callback_registered_twice_is_called_once()
    {
        using var game = new HeadlessHost().Start();
        List<bool> pauses = [];
        EUYSystemManager_ver1.Create().SetOnApplicationPauseCallback(pauses.Add);
        // Each mention of pauses.Add makes a new delegate, so the manager has to recognise the
        // second one by equality and not by reference.
        EUYSystemManager_ver1.Instance.SetOnApplicationPauseCallback(pauses.Add);

        game.Input.ApplicationPause(true);
        game.Input.ApplicationPause(false);
        game.Run(0.1f);
        Assert.Equal([true, false], pauses);
    }

    [Fact]
    public void A_sleep_ends_while_the_game_is_paused()
    {
        using var game = new HeadlessHost().Start();
        var woke = false;
        // With the scale at zero, scaled time stands still, so the sleep can end only if it counts
        // unscaled time: not yet at 0.9 seconds, but by 1.1.
        Time.Scale = 0;
        UpdateManager.Create().StartRoutine(MYKNQUtillity_ver1.SleepEndEvent(() => woke = true, 1));
        game.Run(0.9f);
        Assert.False(woke);
        game.Run(0.2f);
        Assert.True(woke);
    }

    [Fact]
    public void A_timer_finishes_once_at_its_own_pace()
    {
        using var game = new HeadlessHost().Start();
        UpdateManager.Create();
        var (timer, finishes, progress) = (new UpdateTimer(), 0, 0f);
        timer.SetTimeScale(2);
        timer.Start(1, () => finishes++, (_, done) => progress = done);
        // The timer is already running, and Resume must not make it tick twice a frame. At scale
        // 2, 0.4 seconds count as 0.8, and double ticking would show in the progress below.
        timer.Resume();

        game.Run(0.4f);
        Assert.Equal(0.8f, progress, 0.01f);
        // By now 2.8 timer seconds have passed for a timer of one second, so a timer that
        // restarted or kept reporting its end would count more than one finish.
        game.Run(1);
        Assert.Equal(1, finishes);
    }

    [Fact]
    public void The_registry_takes_the_last_word_of_a_frame_and_ticks_each_object_once()
    {
        using var game = new HeadlessHost().Start();
        var registry = UpdateManager.Create();
        var (addedThenRemoved, removedThenAdded, addedTwice) = (new Ticks(), new Ticks(), new Ticks());
        registry.AddUpdate(removedThenAdded);
        game.Step();

        registry.AddUpdate(addedThenRemoved);
        registry.RemoveUpdate(addedThenRemoved);
        registry.RemoveUpdate(removedThenAdded);
        registry.AddUpdate(removedThenAdded);
        registry.AddUpdate(addedTwice);
        registry.AddUpdate(addedTwice);
        game.Step();
        game.Step();

        // The object added and then removed never ticks. The one removed and added again within a
        // frame misses nothing: one tick before and two after. The one added twice ticks once in
        // each of the two frames and not four times in all.
        Assert.Equal((0, 3, 2), (addedThenRemoved.Count, removedThenAdded.Count, addedTwice.Count));
        Assert.Same(Yielders.WaitForSeconds(0.5f), Yielders.WaitForSeconds(0.5f));
        Assert.NotSame(Yielders.WaitForSeconds(0.5f), Yielders.WaitForSeconds(0.25f));
    }

    [Fact]
    public void A_scene_switch_keeps_only_the_objects_marked_to_stay()
    {
        using var game = new HeadlessHost().Start();
        var (kept, dropped) = (new UpdateTimer(), new UpdateTimer());
        UpdateManager.Create().SetDontClearOnSceneChange(kept);
        kept.Start(1, null, null);
        dropped.Start(1, null, null);

        // The scene change is announced by hand, without loading a scene. The unmarked timer then
        // gets no more ticks, so it still has its full second left after the step, while the
        // marked one has 0.9.
        UpdateManager.Instance.OnSceneLoaded(SceneType.kGameScreen);
        game.Step(0.1f);
        Assert.Equal(0.9f, kept.RemainTime, 0.001f);
        Assert.Equal(1, dropped.RemainTime);
    }

    sealed class Ticks : IUpdatable
    {
        public int Count;

        public void Update(float dt) => Count++;
    }
}
