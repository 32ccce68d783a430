/*
 * Checks which resources the cache keeps across a scene switch, how it treats its stored usage
 * record, and how background loads end. Loads are booked under the current scene,
 * OnSaveLocalResource stores that record in the preferences, and OnClearResources uses it to
 * choose what stays for the scene to come.
 */
using Game.Library;

namespace Tidewell.Tests;

public class ResourceManagerTests
{
    const string kHomeMusic = "GameSound/music/tidepool_morning";
    const string kGameMusic = "GameSound/music/gentle_currents";

    static ResourceManager Cache => ResourceManager.Instance;

    [Fact]
    public void A_switch_keeps_only_what_the_next_scene_used_before_also_in_an_earlier_run()
    {
        using var game = Managers.Start();
        Cache.Load<AudioClip>(kHomeMusic);
        Cache.OnClearResources(SceneType.kGameScreen);
        Assert.True(Cache.IsLoaded(kHomeMusic));
        // The scene must be set before the next load, so that the game music is recorded as used
        // by the game scene. The home music was loaded earlier and is not.
        SJBSceneManager_ver1.Instance.SetCurrentScene(SceneType.kGameScreen);
        Cache.Load<AudioClip>(kGameMusic);
        Cache.OnSaveLocalResource();

        using var again = game.Restart();
        Cache.Load<AudioClip>(kHomeMusic);
        Cache.Load<AudioClip>(kGameMusic);
        Cache.OnClearResources(SceneType.kGameScreen);
        // Both tracks were loaded in this run, so the difference comes from the record that the
        // first run stored.
        Assert.Equal((false, true), (Cache.IsLoaded(kHomeMusic), Cache.IsLoaded(kGameMusic)));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("not Base64!")]
    [InlineData("AAECAwQF")]
    public void An_absent_or_unreadable_record_is_stored_empty_at_once(string? stored)
    {
        using var game = stored is null
            ? Managers.Start()
            : Managers.StartWith(new() { [ResourceManager.mkResourceHashKey] = stored });
        Assert.NotNull(Cache.Load<AudioClip>(kHomeMusic));
        // The bad text must already be overwritten with an empty map, so the next start finds a
        // readable record.
        Assert.Equal(
            Managers.Stored(new Dictionary<int, List<int>>()),
            Preferences.GetString(ResourceManager.mkResourceHashKey)
        );
    }

    [Fact]
    public void A_background_load_is_shared_and_ends_in_the_cache()
    {
        using var game = Managers.Start();
        Assert.Same(Cache.LoadAsync(kHomeMusic), Cache.LoadAsync(kHomeMusic));
        game.Step();
        Assert.True(Cache.IsLoaded(kHomeMusic));
        // Once the resource is cached there is nothing to wait for and the answer is null, which
        // callers have to expect.
        Assert.Null(Cache.LoadAsync(kHomeMusic));
    }
}
