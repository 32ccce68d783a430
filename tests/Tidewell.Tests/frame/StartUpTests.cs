/*
 * Checks the way from start-up to the running game: the boot scene, the transition, the
 * initialisers with their progress bar, and the singleton managers. Two tests start the real game
 * definition on the repository's assets and run frames until the scene manager reports that it is
 * done. The others start a bare host and build just the objects they need, with the small
 * components at the end standing in for a manager, a scene master and a transition.
 */
using Game.Library;
using Tidewell.Workbench;

namespace Tidewell.Tests;

public class StartUpTests
{
    [Fact]
    public void The_game_goes_from_the_boot_scene_through_the_fade_to_the_game_scene()
    {
        using var game = new HeadlessHost { Assets = new AssetFolder(Repository.Assets) }.Start(
            TidewellGame.Definition
        );
        game.Run(0.4f);
        var scenes = SJBSceneManager_ver1.Instance;
        Assert.Equal(BootScene.Name, Scene.Name);

        // There are two stages: the scene counts as loaded while the transition still covers it,
        // and as completely loaded only when the transition is gone. The checks after each wait
        // depend on this order.
        Assert.True(game.RunUntil(() => scenes.IsSceneLoaded));
        Assert.NotNull(Scene.Find<VTTSceneTransition_ver1>());
        Assert.True(game.RunUntil(() => scenes.IsSceneLoadedCompletly));
        Assert.Null(Scene.Find<VTTSceneTransition_ver1>());
        Assert.Equal((SceneType.kHomeScreen, SceneType.kGameScreen), (scenes.PreScene, scenes.CurrentScene));
        Assert.True(BBAGameManager_ver1.Exists);
        Assert.True(App.KeepScreenAwake);
        Assert.DoesNotContain(game.Logged, line => line.Level == LogLevel.Warning);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("9999-12-30T23:00:00")]
    [InlineData("2024-03-01T08:00:00")]
    public void On_the_calendars_last_day_the_game_starts_whether_or_not_it_has_started_before(string? firstStart)
    {
        // One hour before the end of the range that DateTimeOffset can hold, so adding a day to
        // this time would throw.
        var now = new DateTimeOffset(9999, 12, 31, 23, 0, 0, TimeSpan.Zero);
        using var game = new HeadlessHost { Assets = new AssetFolder(Repository.Assets), Now = now };
        // Saved before Start, these values look to the game like those of an earlier run. The
        // first start time must then be kept, and without them the present time is written.
        if (firstStart != null)
            game.Preferences.Save(new Dictionary<string, object> { ["lauch"] = 2, ["launchDateTime"] = firstStart });
        game.Start(TidewellGame.Definition);

        Assert.True(game.RunUntil(() => SJBSceneManager_ver1.Instance is { IsSceneLoadedCompletly: true }));
        Assert.StartsWith(firstStart ?? "9999-12-31T23:00:00", Preferences.GetString("launchDateTime"));
        Assert.DoesNotContain(game.Logged, line => line.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_manager_is_made_once_a_run_and_a_second_copy_removes_itself()
    {
        // The second round shows that disposing a host also clears the static instance: without
        // that, Instance would not be null at its beginning.
        for (var run = 0; run < 2; run++)
        {
            using var game = new HeadlessHost().Start();
            Assert.Null(Counter.Instance);
            var first = Counter.Create();
            var second = SceneObject.Create().Add<Counter>();
            game.Step();

            Assert.Same(first, Counter.Create());
            Assert.Equal((1, 0, true), (first.Initialisations, second.Initialisations, second.IsDestroyed));
            // Initialize runs before the new object gets the name of its type, so it must not rely
            // on that name.
            Assert.Equal(("Object", "Counter"), (first.NameWhileInitialising, first.Owner.Name));
        }
    }

    [Fact]
    public void Initialisers_run_in_turn_and_share_the_second_half_of_the_bar()
    {
        using var game = new HeadlessHost().Start();
        var master = SceneObject.Create("SceneMaster").With(new KNKStageSceneMaster_ver1()).Add<SlowMaster>();
        var transition = SceneObject.Create().Add<Bar>();
        var completed = false;

        transition.StartTransition(["StageSceneInitialze", nameof(SlowMaster.Begin)], () => completed = true);
        // Report is set only when Begin has been called, so the first initialiser must have
        // finished within StartTransition. A report with false gives progress and does not end the
        // step, however long the game runs on.
        master.Report!(false, 0.5f);
        game.Run(1);
        Assert.False(completed);
        master.Report(true, 1);
        game.Run(0.6f);

        Assert.True(completed);
        // Two initialisers share the upper half, a quarter each. The first brings the bar from 0.5
        // to 0.75, half of the second adds 0.125 to make 0.875, and its end gives 1.
        Assert.Equal([0.5f, 0.75f, 0.875f, 1], transition.Shown);
    }

    /// <summary>
    /// The width stays at 750 and the height follows the screen: 750 * 2340 / 1080 = 1625. At 1920
    /// the same sum gives 1333.3, and the height stays at 1334.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 1625)]
    [InlineData(1080, 1920, 1334)]
    public void The_loading_canvases_grow_taller_only_on_screens_taller_than_sixteen_by_nine(
        int width,
        int height,
        int referenceHeight
    )
    {
        using var game = new HeadlessHost { ScreenSize = new(width, height) }.Start();
        var loading = SceneObject.Create().With(new Canvas()).Add<XMRLoadingSceneCanvas_ver1>();
        var cover = SceneObject.Create().With(new Canvas());
        var fade = cover.Add(new DUASceneTransitionFadeInOut_ver1 { m_canvasCroup = cover });
        game.Step();

        Assert.Equal(new(750, referenceHeight), loading.Owner.Require<Canvas>().ReferenceResolution);
        Assert.Equal(new(750, referenceHeight), fade.Owner.Require<Canvas>().ReferenceResolution);
    }

    sealed class Counter : TMonoSingleton<Counter>
    {
        public int Initialisations;
        public string? NameWhileInitialising;

        public override void Initialize() =>
            (Initialisations, NameWhileInitialising) = (Initialisations + 1, Owner.Name);
    }

    /// <summary>
    /// Holds on to the callback and does not call it, which lets the test decide when the step
    /// makes progress and when it ends.
    /// </summary>
    sealed class SlowMaster : Component
    {
        public Action<bool, float>? Report;

        public void Begin(Action<bool, float> report) => Report = report;
    }

    sealed class Bar : VTTSceneTransition_ver1
    {
        public List<float> Shown { get; } = [];

        public override void SetProgressValue(float progress, string description) => Shown.Add(progress);

        public override void PlayAnimation() { }

        /// <summary>
        /// Has to call done, as the transition completes only after that. Doing so at once leaves
        /// no closing animation to wait for.
        /// </summary>
        public override void EndAnimation(Action done) => done();
    }
}
